/*
 * Extends Pen with skies and festive backdrops. Cloud and Balloon draw in their own scaled scope,
 * while Sun, Bunting and Sunburst compute points in the caller's coordinates. Balloon gets its
 * nested panels from Gore, and Bunting hangs pennants on the same curve that it inks. Confetti
 * alone takes random values, so the rest look the same for the same arguments.
 */
namespace Tuckaway.Art.Interface.Scenery;

/// <summary>What floats above a landscape.</summary>
internal static class Skyscape
{
    public static void Cloud(this Pen pen, double x, double y, double scale, SKColor color, bool flip = false)
    {
        const string Puffs =
            "M-84 0C-112 0-108-38-78-34C-78-62-44-68-32-50C-22-92 42-88 42-46C60-60 84-48 80-28C108-30 110 0 86 0Z";
        using (pen.At(x, y, scale, flip: flip))
        {
            pen.Patch(Puffs, color);
            pen.Rim(Puffs, color.Shaded(0.16), -5, -11);
        }
    }

    public static void Sun(this Pen pen, double x, double y, double radius, SKColor color)
    {
        // The radius is that of the disc alone; the faint halo reaches twice as far, 148 for a
        // radius of 74. Larger circles go first so that the disc stays on top.
        pen.Dot(x, y, radius * 2, Cream.Faded(0.16));
        pen.Dot(x, y, radius * 1.45, Cream.Faded(0.28));
        pen.Dot(x, y, radius, color);
    }

    public static void Gulls(this Pen pen, double x, double y, SKColor color)
    {
        // The offsets are fixed, so the flock has one size. Half the vertical offset also serves
        // as the tilt: 0, -10 and 8 degrees.
        foreach (var (right, down, scale) in new[] { (0, 0, 1), (44, -20, 0.8), (58, 16, 0.65) })
        {
            using (pen.At(x + right, y + down, scale, turn: down / 2.0))
                pen.Stroke("M-16-4Q-7-11 0 1Q7-11 16-4", color, 3.4);
        }
    }

    /// <summary>A hot-air balloon, placed by the middle of its envelope, which is 140 units wide.</summary>
    public static void Balloon(this Pen pen, double x, double y, double scale, SKColor cloth, SKColor stripe)
    {
        using var place = pen.At(x, y, scale);
        pen.Ink("M-17 84L-14 114M17 84L14 114", Pen.Fine);
        using (pen.Inside("M-19 112H19L16 133Q15 137 11 137H-11Q-15 137-16 133Z", Wood))
            pen.Stroke("M-18 124H18M-17 130H17M-7 112V137M7 112V137", Bark, 1.4);
        pen.Rect(-22, 109, 44, 8, Bark, corner: 4);

        // Three outlines painted from widest to narrowest leave five panels that alternate between
        // cloth and stripe.
        using (pen.Inside(Gore(70), cloth))
        {
            pen.Patch(Gore(50), stripe);
            pen.Patch(Gore(19), cloth);
            // Seams get thinner on balloons below full size but no thicker on larger ones.
            pen.Ink(Gore(50).And(Gore(19)), Pen.Fine * Math.Min(1, scale));
            pen.Rim(Gore(70), Shadow.Faded(0.17), -17, -8);
            pen.Gleam("M-56-16Q-53-40-34-54");
        }

        // Covers both the envelope's lower edge at 80 and the tops of the ropes at 84.
        pen.Rect(-20, 78, 40, 10, cloth.Deep(), corner: 3);
    }

    /// <summary>A string of pennants that hangs <paramref name="sag"/> below the straight line between its ends.</summary>
    public static void Bunting(this Pen pen, SKPoint from, SKPoint to, double sag, double size)
    {
        SKColor[] colors = [Red, Gold, Teal, White, Rose, Blue];
        // A quadratic curve passes halfway between its chord and its control point, so the control
        // hangs twice as low: a sag of 26 needs 52.
        var control = Lerp(from, to, 0.5) + Point(0, 2 * sag);
        // The fraction is dropped, so a length of 420 with size 32 gives 13 pennants. A line
        // shorter than one pennant gives zero; the loop is then skipped, and nothing divides by
        // count.
        var count = (int)((to - from).Length / size);
        // Repeated interpolation with the same control point follows the inked curve, which keeps
        // the pennants attached to the cord.
        SKPoint Along(double pennants) =>
            Lerp(Lerp(from, control, pennants / count), Lerp(control, to, pennants / count), pennants / count);

        pen.Ink(Curve(from, control, to), 2);
        for (var i = 0; i < count; i++)
            pen.Solid(Polygon(Along(i + 0.08), Along(i + 0.92), Along(i + 0.5) + Point(0, size)), colors[i % colors.Length]);
    }

    public static void Sunburst(this Pen pen, SKPoint centre, double radius, SKColor color)
    {
        const int Rays = 16;
        for (var ray = 0; ray < Rays; ray++)
        {
            // Each ray spans half of its sixteenth of a turn, 11.25 degrees, so rays and gaps are
            // equally wide.
            var first = centre + Modelling.Polar((ray - 0.25) / Rays, radius);
            var second = centre + Modelling.Polar((ray + 0.25) / Rays, radius);
            pen.Patch(Polygon(centre, first, second), color);
        }
    }

    /// <summary>Confetti and glints, scattered over an area.</summary>
    public static void Confetti(this Pen pen, SKRect area, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var color = pen.Dice.Pick(Yellow, Pink, Mint, White, Sky);
            // Each piece has its own column, which spreads them evenly across while their height
            // is left to chance.
            var across = (i + pen.Dice.Between(0, 1)) / count;
            var place = Point(area.Left + area.Width * across, pen.Dice.Between(area.Top, area.Bottom));
            // Every run of three yields a glint, a strip and a dot, so a count of 48 gives 16 of
            // each.
            if (i % 3 == 0)
            {
                pen.Twinkle(place.X, place.Y, pen.Dice.Between(7, 14), color);
                continue;
            }

            using (pen.At(place, pen.Dice.Between(0.6, 1.1), pen.Dice.Between(0, 180)))
                pen.Patch(i % 3 == 1 ? Rect(-7, -3.5, 14, 7, 2) : Circle(0, 0, 4), color);
        }
    }

    /// <summary>
    /// Only the widths scale with halfWidth. The heights are fixed, so gores of different widths
    /// share a crown at -72 and a mouth at 80.
    /// </summary>
    private static Shape Gore(float halfWidth) => new Shape()
        .MoveTo(-0.26 * halfWidth, 80)
        .CubicTo(new(-0.5f * halfWidth, 52), new(-halfWidth, 36), new(-halfWidth, -6))
        .CubicTo(new(-halfWidth, -94), new(halfWidth, -94), new(halfWidth, -6))
        .CubicTo(new(halfWidth, 36), new(0.5f * halfWidth, 52), new(0.26f * halfWidth, 80))
        .Close();
}
