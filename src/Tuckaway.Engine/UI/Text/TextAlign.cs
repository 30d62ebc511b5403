namespace Tuckaway.Engine.UI.Text;

/// <summary>Where a label's lines stand in its rectangle.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
