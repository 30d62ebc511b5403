namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>The level's picture, and the way from the world to its pixels.</summary>
public sealed class HiddenObjectLevelBackground : Component
{
    public required SpriteRenderer SpriteRenderer { get; init; }

    /// <summary>Pixels from the picture's lower left corner. Points outside the picture are not clamped.</summary>
    public Vector2 ConvertFromWorldToTextureCoordinates(Vector2 worldPosition)
    {
        var sprite = SpriteRenderer.Sprite;
        return (SpriteRenderer.Object.ToLocal(worldPosition) * sprite.PixelsPerUnit) + (sprite.Size / 2);
    }
}
