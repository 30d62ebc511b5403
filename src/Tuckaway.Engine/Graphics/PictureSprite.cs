using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>A sprite of ready-made pixels, which it owns. Its natural size need not be their number.</summary>
public sealed class PictureSprite(SKImage image, Vector2 size) : Sprite
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Crisp = new(SKCubicResampler.CatmullRom);

    private readonly Halvings halvings = new(image);

    public override Vector2 Size => size;

    /// <summary>Reads a picture file; its pixels are decoded when they are first drawn.</summary>
    public static PictureSprite FromFile(string path)
    {
        var image = SKImage.FromEncodedData(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is not a picture.");
        return new PictureSprite(image, new Vector2(image.Width, image.Height)) { IsOpaque = image.AlphaType == SKAlphaType.Opaque };
    }

    public override void Dispose()
    {
        base.Dispose();
        halvings.Dispose();
    }

    internal override SKImage Near(RasterKey key, ScratchCanvas? scratch) =>
        key.IsPlain ? halvings.Smallest(key.Width) : base.Near(key, scratch);

    private protected override void Paint(SKCanvas canvas, SKSize pixels)
    {
        // Decoded here rather than by the canvas, whose cache would keep the pixels of every picture ever shown.
        var source = halvings.Smallest((int)pixels.Width);
        using var decoded = source.IsLazyGenerated ? SKBitmap.Decode(source.EncodedData) : null;
        using var decodedImage = decoded is null ? null : SKImage.FromPixels(decoded.PeekPixels());
        canvas.DrawImage(decodedImage ?? source, SKRect.Create(pixels), pixels.Width > source.Width ? Crisp : Smooth);
    }
}
