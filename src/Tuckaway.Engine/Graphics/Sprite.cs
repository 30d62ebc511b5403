using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>A picture that can be shown at any size. It keeps copies at the pixel sizes in use, which draw sharp and fast.</summary>
public abstract class Sprite : IDisposable
{
    /// <summary>Drains most of the colour and lifts what is left, as for something that cannot be used yet.</summary>
    private static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix(
    [
        0.38f, 0.33f, 0.04f, 0, 0.23f,
        0.15f, 0.56f, 0.04f, 0, 0.21f,
        0.15f, 0.33f, 0.27f, 0, 0.21f,
        0, 0, 0, 1, 0,
    ]);

    /// <summary>
    /// Pixels a side up to which a copy made on the frame thread is painted on its shared canvas. Larger ones keep a surface of
    /// their own: moving their rows together and copying them out showed in the slowest frames, for handles that are little
    /// beside their pixels.
    /// </summary>
    private const int ScratchedUpTo = 128;

    private readonly RasterCache rasters = new();
    private readonly Dictionary<RasterKey, Lazy<SKImage>> preparing = [];
    private long madeInGame;

    /// <summary>The natural size, in the sprite's own pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>How many of the sprite's own pixels make one unit of the world.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The edges that keep their size when an image stretches the sprite; none for a plain stretch.</summary>
    public Edges Border { get; init; }

    /// <summary>Promises that no pixel lets anything through, which makes drawing cheaper.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>
    /// Promises that the picture looks the same at every turn, so that it is drawn upright however it is turned: filtering it
    /// through a turn would cost several times as much.
    /// </summary>
    public bool IsRound { get; init; }

    public bool IsDisposed { get; private set; }

    public virtual void Dispose()
    {
        IsDisposed = true;
        DropCopies();
    }

    /// <summary>
    /// The copy to draw from: an exact one once the sprite is drawn over the same <paramref name="pixels"/> as the
    /// <paramref name="last"/> time, and tinted in the colour unless that differs from the last frame's, in which case the
    /// colour is left to the drawing. Until it rests, a copy of another size stands in unless there is an exact one, so that a
    /// picture that eases in and out or grows slowly paints none at the sizes it passes through.
    /// </summary>
    internal SKImage CopyFor(RasterKey key, Vector2 pixels, ref LastCopy last, ref Color color, ScratchCanvas? scratch)
    {
        var wanted = key with { Tint = RasterKey.TintOf(color) };
        var first = last.Key == default;
        var sameSize = !first && last.Key.Width == key.Width && last.Key.Height == key.Height;
        var resting = sameSize && last.Pixels == pixels;
        var tinted = first || last.Key.Tint == wanted.Tint;
        last = new LastCopy(wanted, pixels);
        if (tinted)
        {
            key = wanted;
            color = Color.White.WithAlpha(color.A);
        }

        return first ? First(key, scratch)
            : resting ? Exact(key, scratch)
            : sameSize ? Existing(key) ?? Near(key, scratch)
            : Near(key, scratch);
    }

    internal SKImage Exact(RasterKey key, ScratchCanvas? scratch)
    {
        KeepPrepared(key);
        return rasters.Find(key) ?? rasters.Add(key, Rasterise(key, scratch));
    }

    /// <summary>The exact copy, if there is one.</summary>
    internal SKImage? Existing(RasterKey key)
    {
        KeepPrepared(key);
        return rasters.Find(key);
    }

    /// <summary>
    /// For a first drawing, which cannot tell whether the picture rests or is growing into view: an exact copy if there is one,
    /// else one made ahead to stand in, as it would once the picture changed size. Only without either is one painted.
    /// </summary>
    internal SKImage First(RasterKey key, ScratchCanvas? scratch)
    {
        KeepPrepared(key);
        return rasters.Find(key) ?? rasters.FindLarger(key) ?? Exact(key, scratch);
    }

    /// <summary>
    /// Good enough for something that is changing size, without a new copy in every frame. Growing from nothing towards a copy
    /// made ahead, it shrinks that copy rather than make ever larger ones on the way.
    /// </summary>
    internal virtual SKImage Near(RasterKey key, ScratchCanvas? scratch)
    {
        KeepPrepared(key);
        return rasters.FindNear(key) ?? rasters.FindLarger(key) ?? Exact(key.Scaled(1.25f), scratch);
    }

    /// <summary>
    /// Starts making a copy on a worker thread, for a picture about to appear: large ones take longer to paint than a frame
    /// lasts. Whoever wants it before it is done waits for it, or paints it if no worker has begun.
    /// </summary>
    internal virtual void Prepare(RasterKey key)
    {
        KeepToThisGame();
        if (!IsDisposed && rasters.Find(key) is null && !preparing.ContainsKey(key))
        {
            var copy = new Lazy<SKImage>(() => Rasterise(key, scratch: null), LazyThreadSafetyMode.ExecutionAndPublication);
            preparing[key] = copy;
            ThreadPool.QueueUserWorkItem(static copy => _ = copy.Value, copy, preferLocal: false);
        }
    }

    /// <summary>Paints the whole sprite over a rectangle from the origin to <paramref name="pixels"/>, Y down.</summary>
    private protected abstract void Paint(SKCanvas canvas, SKSize pixels);

    /// <summary>Takes in the copies made ahead that are done, and waits for one that <paramref name="wanted"/> could be drawn from.</summary>
    private void KeepPrepared(RasterKey wanted)
    {
        KeepToThisGame();
        if (preparing.Count == 0)
        {
            return;
        }

        foreach (var (key, copy) in preparing)
        {
            if (copy.IsValueCreated || key == wanted || key.CanStandInFor(wanted) || key.CanShrinkTo(wanted))
            {
                preparing.Remove(key);
                rasters.Add(key, copy.Value, madeAhead: true);
            }
        }
    }

    /// <summary>
    /// A sprite may outlive the game that drew it, and which copies another game left would choose the ones this game is drawn
    /// from: each starts without any.
    /// </summary>
    private void KeepToThisGame()
    {
        if (madeInGame != App.Games)
        {
            madeInGame = App.Games;
            DropCopies();
        }
    }

    private void DropCopies()
    {
        rasters.Clear();
        foreach (var copy in preparing.Values)
        {
            copy.Value.Dispose();
        }

        preparing.Clear();
    }

    /// <summary>
    /// Paints a new copy, kept nowhere: a small one on the frame thread's <paramref name="scratch"/> canvas where there is one,
    /// since a surface of its own leaves about two kilobytes of handles behind.
    /// </summary>
    internal SKImage Rasterise(RasterKey key, ScratchCanvas? scratch)
    {
        var alphaType = IsOpaque && key.CornerRadius == 0 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        if (scratch is not null && key.Width <= ScratchedUpTo && key.Height <= ScratchedUpTo)
        {
            PaintCopy(scratch.Begin(key.Width, key.Height), key);
            return scratch.Copy(alphaType);
        }

        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, alphaType));
        PaintCopy(surface.Canvas, key);
        return surface.Snapshot();
    }

    private void PaintCopy(SKCanvas canvas, RasterKey key)
    {
        var depth = canvas.SaveCount;
        var pixels = new SKSize(key.Width, key.Height);
        if (key.CornerRadius > 0)
        {
            using var corners = new SKRoundRect(SKRect.Create(pixels), key.CornerRadius);
            canvas.ClipRoundRect(corners, antialias: true);
        }

        // A colour filter triples the cost of every pixel drawn, so a lasting tint is painted into the copy once.
        using var tint = key.Tint == 0 ? null : SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        using var tinting = tint is null ? null : new SKPaint { ColorFilter = tint };
        if (tinting is not null)
        {
            canvas.SaveLayer(tinting);
        }

        using var greying = key.Greyed ? new SKPaint { ColorFilter = GreyFilter } : null;
        if (greying is not null)
        {
            canvas.SaveLayer(greying);
        }

        if (key.Crops)
        {
            var covering = Size * Math.Max(key.Width / Size.X, key.Height / Size.Y);
            canvas.Translate((key.Width - covering.X) / 2, (key.Height - covering.Y) / 2);
            pixels = new SKSize(covering.X, covering.Y);
        }

        Paint(canvas, pixels);
        canvas.RestoreToCount(depth);
    }
}
