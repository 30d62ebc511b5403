namespace Tuckaway.Game.Lobby.UI.BottomBar;

/// <summary>How a tab looks in one of its two states.</summary>
public sealed record SelectorBottomBarButtonData
{
    public required Sprite IconSprite { get; init; }

    public required Sprite ShadowSprite { get; init; }

    public required Sprite BackgroundSprite { get; init; }

    public required Color TextColor { get; init; }

    public required float BackgroundAlpha { get; init; }
}
