using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// A sliced image put together at one size in pixels. Nine small draws cost several times what one does, so an image that
/// keeps its size from one frame to the next is drawn from such a copy.
/// </summary>
internal sealed class SlicedCopy : IDisposable
{
    private SKImage? pixels;
    private Slicing made;
    private Slicing lastAsked;
    private (SKImage? Source, SKRectI Middle, SKColor? Colour) flat;

    /// <summary>Whether the slicing asked for last was also asked for in the frame before, and so is worth a copy.</summary>
    public bool IsSteady { get; private set; }

    /// <summary>The copy of this slicing, if there is one.</summary>
    public SKImage? Find(SKImage source, SKRectI middle, SKSizeI size)
    {
        var asked = new Slicing(source, middle, size);
        IsSteady = asked == lastAsked;
        lastAsked = asked;
        return pixels is not null && made == asked ? pixels : null;
    }

    /// <summary>Takes the copy of the slicing last asked for, in place of any other.</summary>
    public SKImage Keep(SKImage composed)
    {
        Dispose();
        made = lastAsked;
        return pixels = composed;
    }

    /// <summary>
    /// The one colour of the middle of <paramref name="source"/>, if it has only one, as a plate's has: stretched through a
    /// change of size, a flat middle is filled with it rather than filtered pixel by pixel, at a fraction of the cost.
    /// </summary>
    public SKColor? FlatMiddle(SKImage source, SKRectI middle)
    {
        if (flat.Source != source || flat.Middle != middle)
        {
            flat = (source, middle, OneColour(source, middle));
        }

        return flat.Colour;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        pixels = null;
    }

    private static SKColor? OneColour(SKImage image, SKRectI area)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != 4 || area.IsEmpty || !SKRectI.Create(pixmap.Width, pixmap.Height).Contains(area))
        {
            return null;
        }

        var all = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / 4;
        var first = all[(area.Top * stride) + area.Left];
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (all.Slice((y * stride) + area.Left, area.Width).ContainsAnyExcept(first))
            {
                return null;
            }
        }

        return pixmap.GetPixelColor(area.Left, area.Top);
    }

    private readonly record struct Slicing(SKImage? Source, SKRectI Middle, SKSizeI Size);
}
