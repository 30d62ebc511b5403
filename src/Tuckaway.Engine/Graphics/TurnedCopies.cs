using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// Copies of large images that are drawn turned, made once an image keeps its turn from one drawing to the next. Filtering
/// through a turn costs several times what copying pixels does, and most turned pictures stand still.
/// </summary>
internal sealed class TurnedCopies : IDisposable
{
    private const float SmallestArea = 96 * 96;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly List<Key> unused = [];
    private long drawing;

    /// <summary>Draws the image over <paramref name="area"/> under the canvas's own transform; false to leave it to the caller.</summary>
    public bool TryDraw(SKCanvas canvas, SKImage image, SKRect area, in SKMatrix transform, SKPaint paint)
    {
        var bounds = transform.MapRect(area);
        if (bounds.Width * bounds.Height < SmallestArea)
        {
            return false;
        }

        var key = new Key(image, area, transform.ScaleX, transform.SkewX, transform.SkewY, transform.ScaleY);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var seen);
        entry.LastUsed = drawing;
        if (!seen)
        {
            return false;
        }

        if (entry.Pixels is null)
        {
            var corner = new SKPointI((int)MathF.Floor(bounds.Left), (int)MathF.Floor(bounds.Top));
            var info = new SKImageInfo((int)MathF.Ceiling(bounds.Right) - corner.X, (int)MathF.Ceiling(bounds.Bottom) - corner.Y);
            using var surface = SKSurface.Create(info);
            surface.Canvas.Translate(-corner.X, -corner.Y);
            surface.Canvas.Concat(transform);
            surface.Canvas.DrawImage(image, area, Smooth);
            entry.Pixels = surface.Snapshot();
            entry.Corner = corner;
            entry.MadeAt = new SKPoint(transform.TransX, transform.TransY);
        }

        // A turned picture that only moves keeps its copy, put on the nearest whole pixel.
        var left = entry.Corner.X + MathF.Round(transform.TransX - entry.MadeAt.X);
        var top = entry.Corner.Y + MathF.Round(transform.TransY - entry.MadeAt.Y);
        canvas.DrawImage(entry.Pixels, left, top, PixelForPixel, paint);
        return true;
    }

    /// <summary>Drops the copies of every image that was not drawn since the last call.</summary>
    public void EndDrawing()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < drawing)
            {
                entry.Pixels?.Dispose();
                unused.Add(key);
            }
        }

        foreach (var key in unused)
        {
            entries.Remove(key);
        }

        unused.Clear();
        drawing++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Pixels?.Dispose();
        }

        entries.Clear();
    }

    private readonly record struct Key(SKImage Image, SKRect Area, float ScaleX, float SkewX, float SkewY, float ScaleY);

    private struct Entry
    {
        public long LastUsed;
        public SKImage? Pixels;
        public SKPointI Corner;
        public SKPoint MadeAt;
    }
}
