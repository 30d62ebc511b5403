using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// A sliced image put together at one size in pixels. Nine small draws cost several times what one does, so an image that
/// keeps its size from one frame to the next is drawn from such a copy.
/// </summary>
internal sealed class SlicedCopy : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private SKImage? pixels;
    private Slicing made;
    private Slicing lastAsked;
    private SKSize lastExactSize;
    private (SKImage? Source, SKRectI Middle, SKColor? Colour) flat;

    /// <summary>
    /// Whether the slicing asked for last was also asked for in the frame before, over the same exact size, and so is worth a
    /// copy. Growing by less than a pixel a frame, an image keeps its size in whole pixels for a frame or two on its way.
    /// </summary>
    public bool IsSteady { get; private set; }

    /// <summary>The copy of this slicing at <paramref name="size"/>, <paramref name="exactSize"/> in whole pixels, if there is one.</summary>
    public SKImage? Find(SKImage source, SKRectI middle, SKSizeI size, SKSize exactSize)
    {
        var asked = new Slicing(source, middle, size);
        IsSteady = asked == lastAsked && exactSize == lastExactSize;
        (lastAsked, lastExactSize) = (asked, exactSize);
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

    /// <summary>The image put together at <paramref name="size"/> pixels, its border pixel for pixel.</summary>
    public static SKImage Compose(SKImage image, SKRectI middle, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        DrawSlices(surface.Canvas, image, middle, 1, SKRect.Create(size), PixelForPixel, paint: null);
        return surface.Snapshot();
    }

    /// <summary>
    /// Too small for its border, the image shrinks as a whole and its corners stay round. A middle of <paramref name="flat"/>
    /// colour is filled with it.
    /// </summary>
    public static void DrawSlices(
        SKCanvas canvas,
        SKImage image,
        SKRectI middle,
        float unitsPerPixel,
        SKRect target,
        SKSamplingOptions sampling,
        SKPaint? paint,
        SKColor? flat = null)
    {
        var border = new SKSize(image.Width - middle.Width, image.Height - middle.Height);
        var shrink = Math.Min(1, Math.Min(target.Width / border.Width, target.Height / border.Height) / unitsPerPixel);
        var scale = unitsPerPixel * shrink;
        ReadOnlySpan<float> fromX = [0, middle.Left, middle.Right, image.Width];
        ReadOnlySpan<float> fromY = [0, middle.Top, middle.Bottom, image.Height];
        ReadOnlySpan<float> toX = [target.Left, target.Left + (fromX[1] * scale), target.Right - ((fromX[3] - fromX[2]) * scale), target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + (fromY[1] * scale), target.Bottom - ((fromY[3] - fromY[2]) * scale), target.Bottom];
        sampling = shrink == 1 ? sampling : Smooth;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (row == 1 && column == 1 && flat is { } colour && paint is not null)
                {
                    var drawing = paint.Color;
                    paint.Color = colour.WithAlpha((byte)(((colour.Alpha * drawing.Alpha) + 127) / 255));
                    canvas.DrawRect(to, paint);
                    paint.Color = drawing;
                }
                else
                {
                    canvas.DrawImage(image, from, to, sampling, paint);
                }
            }
        }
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
