using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// One canvas that many small copies are painted on in turn, each taken out as an image of its own. A surface for each copy
/// leaves about two kilobytes of handles behind it, and a burst of confetti makes thousands of copies.
/// </summary>
internal sealed class ScratchCanvas : IDisposable
{
    /// <summary>Pixels that the canvas grows by at a time, so that copies a little larger than the last do not remake it.</summary>
    private const int Grain = 64;

    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI size;

    /// <summary>The canvas cleared and clipped to <paramref name="width"/> by <paramref name="height"/> at its top left.</summary>
    public SKCanvas Begin(int width, int height)
    {
        if (canvas is null || width > size.Width || height > size.Height)
        {
            Dispose();
            size = new SKSizeI(Math.Max(size.Width, Grown(width)), Math.Max(size.Height, Grown(height)));
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            canvas = surface.Canvas;
        }

        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    /// <summary>What was painted since <see cref="Begin"/>, as an image of its size with rows of its own width.</summary>
    public SKImage Take(int width, int height)
    {
        canvas!.RestoreToCount(1);
        return surface!.Snapshot(SKRectI.Create(width, height));
    }

    public void Dispose()
    {
        surface?.Dispose();
        canvas = null;
    }

    private static int Grown(int pixels) => (pixels + Grain - 1) / Grain * Grain;
}
