using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// Copies of large images that are drawn turned, made once an image keeps its turn from one drawing to the next. Filtering
/// through a turn costs several times what copying pixels does, and most turned pictures stand still. One that keeps its
/// turn while it grows or shrinks is drawn from a copy turned at its own size, stretched upright, at a third of the cost.
/// </summary>
internal sealed class TurnedCopies : IDisposable
{
    private const float SmallestArea = 96 * 96;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly List<Key> unused = [];
    private readonly Dictionary<TurnKey, Growing> growing = [];
    private readonly List<TurnKey> unusedGrowing = [];
    private long drawing;

    /// <summary>How many copies are kept, of both kinds.</summary>
    public int Count => entries.Count + growing.Count;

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
            return TryDrawGrowing(canvas, image, area, transform, paint);
        }

        if (entry.Pixels is null)
        {
            entry.Pixels = Turned(image, area, transform, out entry.Corner);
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
        DropUnused(entries, unused, drawing);
        DropUnused(growing, unusedGrowing, drawing);
        drawing++;
    }

    public void Dispose()
    {
        DropUnused(entries, unused, long.MaxValue);
        DropUnused(growing, unusedGrowing, long.MaxValue);
    }

    /// <summary>Disposes and removes the copies last used before <paramref name="drawing"/>.</summary>
    private static void DropUnused<TKey, TCopy>(Dictionary<TKey, TCopy> copies, List<TKey> unused, long drawing)
        where TKey : notnull
        where TCopy : struct, IKeptCopy
    {
        foreach (var (key, copy) in copies)
        {
            if (copy.LastUsed < drawing)
            {
                copy.Pixels?.Dispose();
                unused.Add(key);
            }
        }

        foreach (var key in unused)
        {
            copies.Remove(key);
        }

        unused.Clear();
    }

    /// <summary>From the copy of the image at this turn and its own size, if it was drawn at this turn the time before.</summary>
    private bool TryDrawGrowing(SKCanvas canvas, SKImage image, SKRect area, in SKMatrix transform, SKPaint paint)
    {
        var scale = MathF.Sqrt((transform.ScaleX * transform.ScaleX) + (transform.SkewY * transform.SkewY));
        var tolerance = scale * 1e-3f;
        if (Math.Abs(transform.ScaleX - transform.ScaleY) > tolerance || Math.Abs(transform.SkewX + transform.SkewY) > tolerance)
        {
            return false;
        }

        // Hundredths of a degree: the same turn reached through another scale is not always the same number.
        var degrees = float.RadiansToDegrees(MathF.Atan2(transform.SkewY, transform.ScaleX));
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(growing, new TurnKey(image, area, (int)MathF.Round(degrees * 100)), out var seen);
        copy.LastUsed = drawing;
        if (!seen)
        {
            return false;
        }

        var density = image.Width / area.Width;
        if (copy.Pixels is null)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
            var turn = new SKMatrix(cos * density, -sin * density, 0, sin * density, cos * density, 0, 0, 0, 1);
            copy.Pixels = new Halvings(Turned(image, area, turn, out copy.Corner));
        }

        var stretch = scale / density;
        var whole = copy.Pixels.Whole;
        var target = SKRect.Create(
            transform.TransX + (stretch * copy.Corner.X), transform.TransY + (stretch * copy.Corner.Y), stretch * whole.Width, stretch * whole.Height);
        canvas.DrawImage(copy.Pixels.Smallest(target.Width), target, Smooth, paint);
        return true;
    }

    /// <summary>The image over <paramref name="area"/> through <paramref name="transform"/>, on the whole pixels it covers.</summary>
    private static SKImage Turned(SKImage image, SKRect area, in SKMatrix transform, out SKPointI corner)
    {
        var bounds = transform.MapRect(area);
        corner = new SKPointI((int)MathF.Floor(bounds.Left), (int)MathF.Floor(bounds.Top));
        var info = new SKImageInfo((int)MathF.Ceiling(bounds.Right) - corner.X, (int)MathF.Ceiling(bounds.Bottom) - corner.Y);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(-corner.X, -corner.Y);
        surface.Canvas.Concat(transform);
        surface.Canvas.DrawImage(image, area, Smooth);
        return surface.Snapshot();
    }

    private readonly record struct Key(SKImage Image, SKRect Area, float ScaleX, float SkewX, float SkewY, float ScaleY);

    private readonly record struct TurnKey(SKImage Image, SKRect Area, int Hundredths);

    private interface IKeptCopy
    {
        long LastUsed { get; }

        IDisposable? Pixels { get; }
    }

    private struct Growing : IKeptCopy
    {
        public long LastUsed;
        public Halvings? Pixels;
        public SKPointI Corner;

        readonly long IKeptCopy.LastUsed => LastUsed;

        readonly IDisposable? IKeptCopy.Pixels => Pixels;
    }

    private struct Entry : IKeptCopy
    {
        public long LastUsed;
        public SKImage? Pixels;
        public SKPointI Corner;
        public SKPoint MadeAt;

        readonly long IKeptCopy.LastUsed => LastUsed;

        readonly IDisposable? IKeptCopy.Pixels => Pixels;
    }
}
