using SkiaSharp;

namespace Tuckaway.Templates.Level;

/// <summary>Makes the sprites of one drawn level, and frees their pixels when the level ends.</summary>
public sealed class LevelPictures : Component
{
    /// <summary>Units of the drawing to one of the world.</summary>
    public const float PixelsPerUnit = 100;

    private readonly Dictionary<SKImage, Sprite> sprites = [];

    /// <summary>
    /// The world's origin is the picture's lower left corner. The camera keeps that on a whole pixel, and so every layer
    /// that was cut along the picture's pixels lies exactly on them.
    /// </summary>
    public static Rect InWorld(SKRect area) =>
        new(new Vector2(area.Left, Art.Frame.Height - area.Bottom) / PixelsPerUnit, SizeOf(area) / PixelsPerUnit);

    public Sprite Covering(SKImage image, SKRect area, bool isOpaque = false) => sprites.TryGetValue(image, out var sprite)
        ? sprite
        : sprites[image] = Own(new PictureSprite(image, SizeOf(area)) { PixelsPerUnit = PixelsPerUnit, IsOpaque = isOpaque });

    public Sprite Icon(SKImage image) => Covering(image, image.Info.Rect);

    private static Vector2 SizeOf(SKRect area) => new(area.Width, area.Height);
}
