using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// A picture that looks the same at every turn but for an outline through which its light is seen, such as rays. Drawn
/// turned, its parts are copied upright and only the outline turns: filtering a large picture through a turn in every frame
/// costs many times as much. Faded, the ground shows a little through the light, as it would not in one copy of the whole.
/// </summary>
public sealed class RadialSprite : Sprite
{
    private readonly Action<SKCanvas> paintGround;
    private readonly Action<SKCanvas> paintLight;

    /// <param name="size">The natural size; the picture is centred in it.</param>
    /// <param name="ground">Paints what lies under the outline's light, whole, in a box of the natural size, Y down.</param>
    /// <param name="light">Paints the light, whole, in the same box; only what the outline takes in of it shows.</param>
    /// <param name="outline">In the same box. The sprite owns it.</param>
    public RadialSprite(Vector2 size, Action<SKCanvas> ground, Action<SKCanvas> light, SKPath outline)
    {
        Size = size;
        Outline = outline;
        OutlineCopy = new SKPath(outline);
        paintGround = ground;
        paintLight = light;
        Ground = new DrawnSprite(size, ground);
        Light = new DrawnSprite(size, light);
    }

    public override Vector2 Size { get; }

    internal DrawnSprite Ground { get; }

    internal DrawnSprite Light { get; }

    internal SKPath Outline { get; }

    /// <summary>A copy of the outline, which only the drawing thread reads.</summary>
    internal SKPath OutlineCopy { get; }

    public override void Dispose()
    {
        base.Dispose();
        Ground.Dispose();
        Light.Dispose();
        Outline.Dispose();
        OutlineCopy.Dispose();
    }

    /// <summary>Its parts too, for a picture that starts turning as it appears.</summary>
    internal override void Prepare(RasterKey key)
    {
        base.Prepare(key);
        Ground.Prepare(key);
        Light.Prepare(key);
    }

    private protected override void Paint(SKCanvas canvas, SKSize pixels)
    {
        canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
        paintGround(canvas);
        canvas.Save();
        canvas.ClipPath(Outline, antialias: true);
        paintLight(canvas);
        canvas.Restore();
    }
}
