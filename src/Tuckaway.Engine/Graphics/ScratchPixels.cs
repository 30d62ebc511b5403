using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// Pixels to draw into and then draw from, kept for as long as frames use them: new ones in every frame would be new memory,
/// whose first touch costs more than the drawing.
/// </summary>
internal sealed class ScratchPixels : IDisposable
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private SKImage? image;
    private bool used;

    /// <summary>The pixels as an image, which shows what was last drawn into them.</summary>
    public SKImage Image => image ?? throw new InvalidOperationException("Nothing was drawn.");

    /// <summary>A canvas over pixels of this size, as they were left.</summary>
    public SKCanvas Of(SKSizeI size)
    {
        used = true;
        if (bitmap is null || bitmap.Width != size.Width || bitmap.Height != size.Height)
        {
            Dispose();
            bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height));
            canvas = new SKCanvas(bitmap);

            // It shares the pixels, which nothing caches on the CPU.
            image = SKImage.FromPixels(bitmap.PeekPixels());
        }

        return canvas!;
    }

    /// <summary>Lets the pixels go if no frame used them since the last call.</summary>
    public void EndDrawing()
    {
        if (!used)
        {
            Dispose();
        }

        used = false;
    }

    public void Dispose()
    {
        image?.Dispose();
        canvas?.Dispose();
        bitmap?.Dispose();
        (image, canvas, bitmap) = (null, null, null);
    }
}
