namespace Tuckaway.Art.Props;

/// <summary>Things of cloth that props and buildings are fitted with.</summary>
public static class Canopies
{
    private static readonly SKColor[] PennantColors = [Red, Gold, Teal, White, Blue, Pink];

    /// <summary>A striped slope along the world's x, from its high edge at <paramref name="back"/> to its scalloped one.</summary>
    public static void Awning(Pen pen, double x, double width, (double Y, double Z) back, (double Y, double Z) front, SKColor color)
    {
        var stripes = (int)(width / 19) | 1;
        var step = width / stripes;
        Shape Band(double from, double to) =>
            Polygon(Iso(x + from, back.Y, back.Z), Iso(x + to, back.Y, back.Z), Iso(x + to, front.Y, front.Z),
                Iso(x + from, front.Y, front.Z));

        pen.Blank(Band(0, width), White);
        for (var i = 0; i < stripes; i += 2)
            pen.Stripe(Band(i * step, (i + 1) * step), color.Lit(0.1));

        pen.Ink(Band(0, width));
        using (pen.Front(x, front.Y, front.Z))
        {
            for (var i = 0; i < stripes; i++)
                pen.Solid(Scallop(i * step, 0, step, 15), (i % 2 == 0 ? color : White).Shaded(0.15));
        }

        pen.Offer(
            Perch.Roof, Iso(x + width * pen.Dice.Between(0.25, 0.75), (back.Y + 2 * front.Y) / 3, (back.Z + 2 * front.Z) / 3));
    }

    /// <summary>A tongue of cloth hanging from its top left corner.</summary>
    public static Shape Scallop(double x, double y, double width, double drop) => new Shape()
        .MoveTo(x, y).LineTo(x + width, y).LineTo(x + width, y + drop / 2)
        .RoundTo(Point(x + width, y + drop), Point(x + width / 2, y + drop))
        .RoundTo(Point(x, y + drop), Point(x, y + drop / 2))
        .Close();

    /// <summary>A striped cone with its rim at height <paramref name="z"/>: a parasol, or the roof of a tent.</summary>
    public static void Parasol(
        Pen pen, double z, double radius, SKColor color, int gores = 10, double pitch = 0.62, SKColor? second = null)
    {
        var peak = Point(0, -z - radius * pitch);
        SKPoint Rim(double gore) => Point(0, -z) + Around(gore / gores, radius, radius * 0.36);

        foreach (var gore in Enumerable.Range(0, gores).OrderBy(gore => Rim(gore + 0.5).Y))
        {
            var (from, to, hem) = (Rim(gore), Rim(gore + 1), Point(0, Math.Min(radius * 0.2, 30)));
            var cloth = (gore % 2 == 0 ? color : second ?? White).Shaded((from.X + to.X) * pen.ShadeSide > radius / 2 ? 0.3 : 0);
            if (Rim(gore + 0.5).Y > -z)
                pen.Solid(new Shape().MoveTo(from).CubicTo(from + hem, to + hem, to).Close(), cloth.Shaded(0.2));
            pen.Solid(Polygon(peak, from, to), cloth);
        }

        pen.Circle(peak.X, peak.Y - 2, 4, Gold);
    }

    /// <summary>A pennant on a pole that stands on a point.</summary>
    public static void Flag(Pen pen, SKPoint foot, SKColor color)
    {
        using var pole = pen.At(foot);
        pen.Ink("M0 0V-42");
        pen.Solid("M0-42Q18-44 36-32Q18-26 0-24Z", color);
    }

    /// <summary>An ornament for a garland: bunting by day, a string of lights after dark.</summary>
    public static void Bunting(Pen pen, SKPoint span, int index)
    {
        var (color, middle) = (PennantColors[index % PennantColors.Length], Lerp(default, span, 0.5));
        if (!pen.IsDusk)
        {
            pen.Solid(Polygon(Lerp(default, span, 0.1), Lerp(default, span, 0.9), middle + Point(0, 23)), color);
            return;
        }

        pen.Glow(middle.X, middle.Y + 8, 40, 40, Lamplight, 0.6);
        using (pen.Shining())
            pen.Oval(middle.X, middle.Y + 8, 6, 7.5, color.Lit(0.45));
    }
}
