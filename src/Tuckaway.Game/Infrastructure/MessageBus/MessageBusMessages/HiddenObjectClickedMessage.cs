namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A hidden object was tapped; the position is the object's own, in the world.</summary>
public readonly record struct HiddenObjectClickedMessage(
    string Id,
    bool IsBadge,
    Sprite ImageSprite,
    SpriteRenderer Renderer,
    Vector2 ClickPosition);
