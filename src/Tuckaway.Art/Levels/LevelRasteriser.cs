/*
 * Paints the scenery first, then cuts a sprite, a shadow and a cover for each hiding, in parallel.
 * The finished picture has to come first because covers take their colours from it. All these
 * layers go through Cut, which snaps their edges to the picture's pixels, so they line up when
 * laid over it. Worker threads share the level and the picture but only read them, and each writes
 * to its own slot or its own rows. The images pass to the RenderedLevel, which disposes them.
 */
using Tuckaway.Art.Findables;

namespace Tuckaway.Art.Levels;

/// <summary>Turns a composed level into images that all share the picture's pixel grid.</summary>
internal sealed class LevelRasteriser
{
    private const int IconSize = 176;
    private const int LevelIconSize = 256;
    private const int Strips = 24;
    private static readonly PenStyle IconStyle = new() { InkWeight = 0.85, Wobble = 0.4 };

    private readonly Level level;
    private readonly SKImageInfo size;
    private readonly float scale;

    public LevelRasteriser(Level level, double scale)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);

        // The picture is 3 by 2, so only a whole number of pixels to each of those parts scales both sides alike.
        var part = Raster.Pixels(Frame.Height / 2.0, scale);
        this.level = level;
        // Recomputed from the whole pixels, so it can differ a little from the scale asked for.
        // All later cuts must use this one to stay on the grid. A part of 840 gives 2520 by 1680
        // pixels.
        this.scale = part * 2f / Frame.Height;
        size = new SKImageInfo(part * 3, part * 2);
    }

    public static void PaintTinted(SKCanvas canvas, Sketch sketch, SKColor tint)
    {
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        // The sketch is painted into a layer of its own, and Restore multiplies it by the tint:
        // white turns into the tint and black stays black.
        canvas.SaveLayer(SKRect.Inflate(sketch.Bounds, 2, 2), paint);
        sketch.Paint(canvas);
        canvas.Restore();
    }

    public RenderedLevel Rasterise()
    {
        var picture = PaintPicture();
        var levelIcon = level.Coloring is { } kind ? Icon(kind.Icon, LevelIconSize, kind.Tints[0]) : null;
        // The first hidings of a classic level are the presets, so the order of Hidings decides
        // both the required ids and the fixed icon places. Coloring levels have none, and every
        // index becomes -1.
        var presets = level.Coloring is null ? Casting.Presets : 0;
        var objects = new RenderedObject[level.Hidings.Count];
        Parallel.For(0, objects.Length,
            index => objects[index] = Render(level.Hidings[index], index < presets ? index : -1, picture, levelIcon));
        return new RenderedLevel(picture, objects, [.. objects.Take(presets).Select(preset => preset.Id)], levelIcon);
    }

    private static SKImage Icon(Findable findable, int side, SKColor? tint = null)
    {
        using var sketch = Sketch.Of(findable.Draw, IconStyle);
        if (tint is null)
            return sketch.Fit(side, side);

        // The longer side plus 2 makes the square, which leaves one unit free at each end: bounds
        // of 60 by 40 give a span of 62 around their middle.
        var (bounds, span) = (sketch.Bounds, Math.Max(sketch.Bounds.Width, sketch.Bounds.Height) + 2);
        var square = SKRect.Create(bounds.MidX - span / 2, bounds.MidY - span / 2, span, span);
        return Raster.Of(square, side / span, canvas => PaintTinted(canvas, sketch, tint.Value));
    }

    private SKImage PaintPicture()
    {
        using var bitmap = new SKBitmap(size);
        var pixels = bitmap.GetPixels();
        Parallel.For(0, Strips, strip =>
        {
            // Multiplying before dividing makes each strip begin where the last one ended, with no
            // row lost. A height of 100 gives rows 0 to 4, then 4 to 8, and the last strip ends at
            // 100. Below 24 rows some strips are empty and are skipped.
            var (top, bottom) = (size.Height * strip / Strips, size.Height * (strip + 1) / Strips);
            if (bottom == top)
                return;

            // Each surface draws straight into its own rows of the shared bitmap, so the threads
            // need no lock. The shift by -top is in pixels because it is set before the scale.
            using var surface = SKSurface.Create(
                size.WithSize(size.Width, bottom - top), pixels + (nint)top * size.RowBytes, size.RowBytes);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale(scale);
            level.Sketch.Paint(surface.Canvas);
        });
        // Skia may share the pixels of an immutable bitmap with the image instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private RenderedObject Render(Hiding hiding, int iconPlace, SKImage picture, SKImage? levelIcon)
    {
        // Only classic levels have shadows. The cover's area takes in the shadow too, so that
        // whatever stands in front of the object also hides its shadow.
        using var shadow = levelIcon is null ? Sketch.Of(hiding.DrawShadow) : null;
        return new RenderedObject
        {
            Id = hiding.Id,
            Sprite = Cut(hiding.Sketch.Bounds, hiding.Sketch.Paint),
            Icon = levelIcon ?? Icon(hiding.Findable, IconSize),
            Shadow = shadow is null ? null : Cut(shadow.Bounds, shadow.Paint),
            Cover = CutCover(SKRect.Union(hiding.Sketch.Bounds, (shadow ?? hiding.Sketch).Bounds), hiding.Spot.Depth, picture),
            TapArea = hiding.TapArea,
            IsBadge = hiding.Findable == FindableLibrary.Clover,
            IconSiblingIndex = iconPlace,
            Tint = hiding.Tint,
        };
    }

    // What was drawn after the spot only gives the shape. The colours are the picture's own, so nothing changes when it goes.
    private Layer? CutCover(SKRect area, int depth, SKImage picture)
    {
        var cover = Cut(area, canvas =>
        {
            level.Sketch.Paint(canvas, depth, opaqueOnly: true);
            // SrcIn keeps the picture only where something was painted just before, in proportion
            // to its alpha.
            using var within = new SKPaint { BlendMode = SKBlendMode.SrcIn };
            canvas.DrawImage(picture, Frame.Picture, SKSamplingOptions.Default, within);
        });
        using (var pixels = cover.Image.PeekPixels())
        {
            // All bytes zero means that nothing lies in front, so the empty layer is disposed here
            // and null is returned. Otherwise the caller owns it.
            if (pixels.GetPixelSpan().ContainsAnyExcept((byte)0))
                return cover;
        }

        cover.Dispose();
        return null;
    }

    private Layer Cut(SKRect bounds, Action<SKCanvas> paint)
    {
        // Cut along every second pixel, a layer still shares the picture's grid when both are halved.
        var step = 2 / scale;
        // One spare step is added on each side. At scale 0.5 a step is 4 units, so an extent from
        // 10 to 21 becomes 4 to 28, which is 12 whole pixels.
        var area = new SKRect(
            (MathF.Floor(bounds.Left / step) - 1) * step, (MathF.Floor(bounds.Top / step) - 1) * step,
            (MathF.Ceiling(bounds.Right / step) + 1) * step, (MathF.Ceiling(bounds.Bottom / step) + 1) * step);
        return new Layer(Raster.Of(area, scale, paint), area);
    }
}
