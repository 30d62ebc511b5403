using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// One canvas that many small copies are painted on in turn, each read out before the next: its pixels written elsewhere
/// (<see cref="End"/>), or an image of its own (<see cref="Copy"/>). A surface for each copy leaves about two kilobytes of
/// handles behind it, and an image for each about a hundred bytes.
/// </summary>
internal sealed unsafe class ScratchCanvas : IDisposable
{
    /// <summary>Pixels that the canvas grows by at a time, so that copies a little larger than the last do not remake it.</summary>
    private const int Grain = 64;

    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI size;
    private SKSizeI painted;
    private void* pixels;

    /// <summary>The bytes from one row of <see cref="End"/>'s pixels to the next.</summary>
    public int RowBytes => size.Width * 4;

    /// <summary>The canvas cleared and clipped to <paramref name="width"/> by <paramref name="height"/> at its top left.</summary>
    public SKCanvas Begin(int width, int height)
    {
        if (canvas is null || width > size.Width || height > size.Height)
        {
            var grown = new SKSizeI(Math.Max(size.Width, Grown(width)), Math.Max(size.Height, Grown(height)));
            Dispose();
            size = grown;
            var info = new SKImageInfo(size.Width, size.Height);
            pixels = NativeMemory.AllocZeroed((nuint)info.BytesSize64);
            surface = SKSurface.Create(info, (nint)pixels, info.RowBytes);
            canvas = surface.Canvas;
        }

        painted = new SKSizeI(width, height);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    /// <summary>The pixels painted since <see cref="Begin"/>, at the top left of the canvas, in the platform's colour type.</summary>
    public nint End()
    {
        canvas!.RestoreToCount(1);
        return (nint)pixels;
    }

    /// <summary>
    /// The pixels painted since <see cref="Begin"/> as an image of their own. Its rows are moved together first: an image copied
    /// in the canvas's rows would keep the canvas's width of pixels for each of its rows.
    /// </summary>
    public SKImage Copy(SKAlphaType alphaType)
    {
        var info = new SKImageInfo(painted.Width, painted.Height, SKImageInfo.PlatformColorType, alphaType);
        var start = (byte*)End();
        for (var row = 1; row < info.Height; row++)
        {
            var from = new ReadOnlySpan<byte>(start + ((long)row * RowBytes), info.RowBytes);
            from.CopyTo(new Span<byte>(start + ((long)row * info.RowBytes), info.RowBytes));
        }

        return SKImage.FromPixelCopy(info, (nint)start, info.RowBytes);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        canvas = null;
        NativeMemory.Free(pixels);
        pixels = null;
    }

    private static int Grown(int pixels) => (pixels + Grain - 1) / Grain * Grain;
}
