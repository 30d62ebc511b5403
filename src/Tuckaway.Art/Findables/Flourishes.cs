namespace Tuckaway.Art.Findables;

/// <summary>The touches that findables share, so that they look like the work of one hand.</summary>
internal static class Flourishes
{
    private const double RimWidth = 3.2;
    private const double RimShade = 0.42;

    /// <summary>A solid rounded by a rim of shade on the side away from the sun.</summary>
    public static void Plump(this Pen pen, Shape shape, SKColor color) => pen.InsidePlump(shape, color).Dispose();

    /// <summary>A <see cref="Plump"/> solid that keeps the drawing inside it until the scope ends.</summary>
    public static Pen.Scope InsidePlump(this Pen pen, Shape shape, SKColor color)
    {
        var inside = pen.Inside(shape, color.Shaded(RimShade));
        using (pen.At(-RimWidth * pen.ShadeSide, -RimWidth))
            pen.Patch(shape, color);
        return inside;
    }

    public static void Gleam(this Pen pen, Shape line) => pen.Stroke(line, White.Faded(0.85), 2.5);

    public static void Eye(this Pen pen, double x, double y)
    {
        pen.Patch(Oval(x, y, 2.3, 2.6), Ink);
        pen.Dot(x - 0.7 * pen.ShadeSide, y - 0.9, 0.8, White);
    }

    public static void Twinkle(this Pen pen, double x, double y, double radius, SKColor color) =>
        pen.Patch(Star(x, y, radius, radius * 0.38, points: 4), color);

    /// <summary>A painted flower, as on china.</summary>
    public static void Blossom(this Pen pen, double x, double y, double radius, SKColor color)
    {
        pen.Radially(x, y, copies: 5, () => pen.Dot(0, -radius, radius * 0.64, color));
        pen.Dot(x, y, radius / 2, Orange);
    }

    /// <summary>Draws a part and its mirror image across the upright axis.</summary>
    public static void OnBothSides(this Pen pen, Action draw)
    {
        draw();
        using (pen.At(0, 0, flip: true))
            draw();
    }

    /// <summary>Draws a part several times, turned evenly about a centre that becomes its origin.</summary>
    public static void Radially(this Pen pen, double x, double y, int copies, Action draw)
    {
        for (var i = 0; i < copies; i++)
        {
            using (pen.At(x, y, turn: 360.0 * i / copies))
                draw();
        }
    }
}
