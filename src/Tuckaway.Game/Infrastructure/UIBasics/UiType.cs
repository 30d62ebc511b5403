namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>The kind of a UI element. The names go out to analytics.</summary>
public enum UiType
{
    unknown = 0,
    popup = 1,
    screen = 2,
}
