using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>A sprite made by code, and so sharp at every size.</summary>
public sealed class DrawnSprite : Sprite
{
    private readonly Action<SKCanvas, SKSize> paint;

    /// <summary>Paints in a box of the natural size, Y down; the canvas is scaled to the pixels needed.</summary>
    public DrawnSprite(Vector2 size, Action<SKCanvas> paint)
        : this(size, (canvas, pixels) =>
        {
            canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
            paint(canvas);
        })
    {
    }

    /// <summary>Paints straight into the pixels needed, for a picture that suits itself to any shape.</summary>
    public DrawnSprite(Vector2 size, Action<SKCanvas, SKSize> paint)
    {
        Size = size;
        this.paint = paint;
    }

    public override Vector2 Size { get; }

    private protected override void Paint(SKCanvas canvas, SKSize pixels) => paint(canvas, pixels);
}
