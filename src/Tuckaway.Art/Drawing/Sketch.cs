using System.Runtime.InteropServices;

namespace Tuckaway.Art.Drawing;

/// <summary>What a pen has drawn, kept as paths so that it can be painted at any scale, from any thread.</summary>
public sealed class Sketch : IDisposable
{
    private readonly List<SKPath> paths = [];
    private readonly List<Mark> marks = [];

    private Sketch()
    {
    }

    /// <summary>The rectangle around everything drawn, ink included.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>The things that the drawing declared with <see cref="Pen.Shows"/>.</summary>
    internal HashSet<string> Motifs { get; } = [];

    internal List<Spot> Spots { get; } = [];

    internal int Depth => marks.Count;

    public static Sketch Of(Action<Pen> draw, PenStyle? style = null, int seed = 0)
    {
        style ??= PenStyle.Daylight;
        var sketch = new Sketch();
        using var hand = new Hand(style.Wobble);
        draw(new Pen(sketch, hand, style, new Dice(seed)));
        return sketch;
    }

    /// <summary>Paints under the canvas's own transform, which scales the ink too.</summary>
    public void Paint(SKCanvas canvas) => Paint(canvas, fromDepth: 0, opaqueOnly: false);

    /// <summary>Pixels of <paramref name="area"/>, transparent where nothing was drawn.</summary>
    public SKImage Rasterise(SKRect area, double scale) => Raster.Of(area, scale, Paint);

    /// <summary>The whole drawing, centred and as large as fits, with a margin in pixels.</summary>
    public SKImage Fit(int width, int height, double margin = 2)
    {
        var scale = Math.Min((width - 2 * margin) / Bounds.Width, (height - 2 * margin) / Bounds.Height);
        return Raster.Of(width, height, canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale((float)scale);
            canvas.Translate(-Bounds.MidX, -Bounds.MidY);
            Paint(canvas);
        });
    }

    public void Dispose()
    {
        foreach (var path in paths)
            path.Dispose();
        paths.Clear();
        marks.Clear();
    }

    internal void Paint(SKCanvas canvas, int fromDepth, bool opaqueOnly)
    {
        var visible = canvas.LocalClipBounds;
        using var painter = new Painter(canvas);
        foreach (ref readonly var mark in CollectionsMarshal.AsSpan(marks)[fromDepth..])
        {
            if (mark.Bounds.IntersectsWith(visible) && (!opaqueOnly || mark.IsOpaque))
                painter.Paint(mark);
        }
    }

    internal SKPath Keep(SKPath path)
    {
        paths.Add(path);
        return path;
    }

    internal void Add(MarkKind kind, SKPath path, SKColor color, double size, Clip? clip)
    {
        var bounds = path.TightBounds;
        var spread = (float)(kind == MarkKind.Blur ? size * 3 : size / 2);
        bounds.Inflate(spread, spread);
        if (clip is not null)
            bounds.Intersect(clip.Bounds);
        if (bounds.IsEmpty)
            return;

        Bounds = marks.Count == 0 ? bounds : SKRect.Union(Bounds, bounds);
        marks.Add(new Mark(kind, path, color, (float)size, bounds, clip));
    }
}
