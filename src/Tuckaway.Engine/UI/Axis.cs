namespace Tuckaway.Engine.UI;

/// <summary>One of the screen's two directions; also the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
