namespace Tuckaway.Art.Levels;

/// <summary>Coarse pixels of a sketch around a spot, for measuring.</summary>
internal sealed class Swatch
{
    /// <summary>Picture units to a pixel.</summary>
    public const int Step = 2;
    private const int Size = 80;
    private const byte Solid = 128;

    // A line that crosses an edge here covers more of it in a coarser picture, where it takes a whole pixel.
    private const byte Faint = 64;
    private static readonly SKPoint Foot = new(80, 130);

    private readonly SKPoint corner;
    private readonly byte[] rgba;

    public Swatch(Spot spot, Action<SKCanvas> paint)
    {
        corner = spot.Position - Foot;
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1f / Step);
        canvas.Translate(-corner.X, -corner.Y);
        paint(canvas);
        rgba = bitmap.Bytes;
    }

    /// <summary>
    /// The share of what is drawn here that a cover leaves free, counting only what lies within a radius of a point.
    /// </summary>
    public double ShareFreeOf(Swatch cover, SKPoint middle = default, double radius = double.PositiveInfinity) =>
        ShareFreeOf(
            cover, pixel => (corner + new SKPoint(pixel % Size * Step, pixel / Size * Step) - middle).Length <= radius, Solid);

    /// <summary>The share of the edge of what is drawn here that a cover leaves free.</summary>
    public double OutlineFreeOf(Swatch cover) => ShareFreeOf(cover, pixel =>
    {
        var (x, y) = (pixel % Size, pixel / Size);
        return !(IsDrawn(x - 1, y) && IsDrawn(x + 1, y) && IsDrawn(x, y - 1) && IsDrawn(x, y + 1));
    }, Faint);

    /// <summary>How far the average colour of what is drawn here is from that of the scenery in its place, from 0 to 1.</summary>
    public double ContrastWith(Swatch scenery)
    {
        Span<long> difference = stackalloc long[3];
        var drawn = 1;
        for (var pixel = 0; pixel < Size * Size; pixel++)
        {
            if (!IsDrawn(pixel))
                continue;

            drawn++;
            for (var channel = 0; channel < 3; channel++)
                difference[channel] += rgba[pixel * 4 + channel] - scenery.rgba[pixel * 4 + channel];
        }

        return (Math.Abs(difference[0]) + Math.Abs(difference[1]) + Math.Abs(difference[2])) / (3.0 * byte.MaxValue * drawn);
    }

    private double ShareFreeOf(Swatch cover, Func<int, bool> counts, byte covering)
    {
        var (drawn, free) = (0, 0);
        for (var pixel = 0; pixel < Size * Size; pixel++)
        {
            if (!IsDrawn(pixel) || !counts(pixel))
                continue;

            drawn++;
            free += cover.rgba[pixel * 4 + 3] >= covering ? 0 : 1;
        }

        return drawn == 0 ? 0 : (double)free / drawn;
    }

    private bool IsDrawn(int x, int y) => x is >= 0 and < Size && y is >= 0 and < Size && IsDrawn(y * Size + x);

    private bool IsDrawn(int pixel) => rgba[pixel * 4 + 3] >= Solid;
}
