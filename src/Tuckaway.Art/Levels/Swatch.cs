namespace Tuckaway.Art.Levels;

/// <summary>Coarse pixels of a sketch around a spot, for measuring.</summary>
internal sealed class Swatch
{
    private const int Step = 2;
    private const int Size = 80;
    private const byte Solid = 128;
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
    public double ShareFreeOf(Swatch cover, SKPoint middle = default, double radius = double.PositiveInfinity)
    {
        var (drawn, free) = (0, 0);
        for (var pixel = 0; pixel < Size * Size; pixel++)
        {
            if (!IsDrawn(pixel) || (corner + new SKPoint(pixel % Size * Step, pixel / Size * Step) - middle).Length > radius)
                continue;

            drawn++;
            free += cover.IsDrawn(pixel) ? 0 : 1;
        }

        return drawn == 0 ? 0 : (double)free / drawn;
    }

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

    private bool IsDrawn(int pixel) => rgba[pixel * 4 + 3] >= Solid;
}
