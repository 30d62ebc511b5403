namespace Tuckaway.Art.Interface;

/// <summary>The rounded, glossy look that the interface's pictures share.</summary>
internal static class Modelling
{
    /// <summary>An inked solid that looks thick: lit along its top and shaded along its bottom.</summary>
    public static void Plump(this Pen pen, Shape shape, SKColor color, double depth = 7) =>
        pen.InsidePlump(shape, color, depth).Dispose();

    /// <summary>A plump solid that is inked when the scope ends; until then, drawing stays inside it.</summary>
    public static Pen.Scope InsidePlump(this Pen pen, Shape shape, SKColor color, double depth = 7)
    {
        var inside = pen.Inside(shape, color);
        pen.Rim(shape, color.Lit(0.5), 0.3 * depth, 0.7 * depth);
        pen.Rim(shape, color.Deep(), -0.45 * depth, -depth);
        return inside;
    }

    /// <summary>Colours the part of a shape that a copy of it, shifted by an offset, would leave uncovered.</summary>
    public static void Rim(this Pen pen, Shape shape, SKColor color, double shiftX, double shiftY)
    {
        using (pen.At(shiftX, shiftY))
        using (pen.Outside(shape))
        using (pen.At(-shiftX, -shiftY))
            pen.Patch(shape, color);
    }

    /// <summary>The shade of a colour; yellows turn to amber, where the usual shade would make them muddy.</summary>
    public static SKColor Deep(this SKColor color) =>
        color.Red > 235 && color.Green > 170 && color.Blue < 110 ? color.Mix(Orange, 0.75) : color.Shaded(0.5);

    public static void Gleam(this Pen pen, Shape line, double width = 5) => pen.Stroke(line, White.Faded(0.85), width);

    /// <summary>A four-pointed glint.</summary>
    public static void Twinkle(this Pen pen, double x, double y, double radius, SKColor color)
    {
        using (pen.At(x, y, radius / 10))
            pen.Patch("M0-10Q1.4-1.4 10 0Q1.4 1.4 0 10Q-1.4 1.4-10 0Q-1.4-1.4 0-10Z", color);
    }

    /// <summary>A polygon whose corners are rounded off, starting <paramref name="reach"/> before each.</summary>
    public static Shape Softened(double reach, params ReadOnlySpan<SKPoint> corners)
    {
        var shape = new Shape();
        for (var i = 0; i < corners.Length; i++)
        {
            var entry = Toward(corners[i], corners[(i + corners.Length - 1) % corners.Length], reach);
            var exit = Toward(corners[i], corners[(i + 1) % corners.Length], reach);
            (i == 0 ? shape.MoveTo(entry) : shape.LineTo(entry)).RoundTo(corners[i], exit);
        }

        return shape.Close();
    }

    public static Shape SoftStar(double x, double y, double radius) => Softened(radius * 0.17,
    [
        .. Enumerable.Range(0, 10).Select(i => Point(x, y) + Polar(i / 10.0 - 0.25, i % 2 == 0 ? radius : radius * 0.53)),
    ]);

    /// <summary>A point at a distance from the origin, a share of a full turn clockwise from the right.</summary>
    public static SKPoint Polar(double turns, double radius) => Around(turns, radius, radius);

    private static SKPoint Toward(SKPoint from, SKPoint to, double distance) =>
        Lerp(from, to, Math.Min(0.5, distance / (to - from).Length));
}
