using static Tuckaway.Art.Places.Bazaar.BazaarColors;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>Arches, tilework, domes and carpets: the forms that all of the bazaar is decorated with.</summary>
internal static class Ornament
{
    /// <summary>A pointed arch with the middle of its sill on a point.</summary>
    public static Shape Arch(double x, double y, double width, double height)
    {
        var (half, apex) = (width / 2, y - height);
        var spring = apex + width * 0.62;
        return new Shape().MoveTo(x - half, y).LineTo(x - half, spring)
            .CubicTo(Point(x - half * 1.15, apex + half * 0.5), Point(x - half * 0.3, apex + half * 0.4), Point(x, apex))
            .CubicTo(Point(x + half * 0.3, apex + half * 0.4), Point(x + half * 1.15, apex + half * 0.5), Point(x + half, spring))
            .LineTo(x + half, y).Close();
    }

    /// <summary>An arch into a room: dim by day and lamplit after dark.</summary>
    public static void Opening(Pen pen, double x, double y, double width, double height)
    {
        if (!pen.IsDusk)
        {
            pen.Solid(Arch(x, y, width, height), Cocoa.Mix(Wine, 0.3));
            return;
        }

        pen.Glow(x, y - height / 2, width * 1.3, height, Lamplight, 0.5);
        using (pen.Shining())
            pen.Solid(Arch(x, y, width, height), Lamplight.Mix(Orange, 0.2));
    }

    /// <summary>A band of glazed tiles with a row of lozenges.</summary>
    public static void Frieze(Pen pen, double left, double top, double length, double height, SKColor glaze)
    {
        pen.Rect(left, top, length, height, glaze);
        var (count, lozenges) = ((int)(length / height), new Shape());
        for (var i = 0; i < count; i++)
            lozenges.And(Star(left + (i + 0.5) * length / count, top + height / 2, height * 0.34, height * 0.34, 2));
        pen.Inlay(lozenges, White);
    }

    /// <summary>A tiled onion dome that rests on a point.</summary>
    public static void Dome(Pen pen, SKPoint foot, double radius, SKColor glaze)
    {
        using var scaled = pen.At(foot, radius / 100);
        pen.Tube("M0-170V-222", 4, Gold);
        pen.Circle(0, -200, 9, Gold);
        using var shell = pen.Inside(
            "M-86 0C-135-80-60-130-24-156Q-6-168 0-186Q6-168 24-156C60-130 135-80 86 0C60 52-60 52-86 0Z", glaze);
        if (pen.Dice.Toss())
        {
            for (var rib = -3; rib <= 3; rib++)
                pen.Marking(Curve(Point(rib * 22, 44), Point(rib * 46, -74), Point(0, -170)), glaze.Lit(0.6), 6);
        }
        else
        {
            var stars = new Shape();
            for (var i = 0; i < 28; i++)
            {
                var (row, x) = (i / 7, (i % 7 - 3 + i / 7 % 2 * 0.5) * 32);
                stars.And(Star(x * (1 - row * 0.08), -14 - row * 33 - x * x / 330, 13 - row, 6, 4));
            }

            pen.Inlay(stars, glaze.Lit(0.75));
        }

        pen.Tube("M-100-18C-60 42 60 42 100-18", 12, glaze == Gold ? Cobalt : Gold);
        using (pen.At(0, 0, flip: pen.IsMirrored))
            pen.Shade("M0-186Q100-60 30 50H130V-186Z");
    }

    /// <summary>A knotted carpet about the origin of whichever plane the pen is on, fringed at the ends of its length.</summary>
    public static void Carpet(Pen pen, double length, double width)
    {
        var dice = pen.Dice;
        var (field, border) = dice.Pick(
            (Madder, Navy), (Madder, Saffron), (Cobalt, Madder), (Turquoise, Wine), (Saffron, Madder), (Plum, Teal),
            (Magenta, Navy));
        var (fringe, motifs) = (new Shape(), new Shape());
        for (var y = 3 - width / 2; y < width / 2; y += 7)
            fringe.And(Line(-length / 2 - 7, y, length / 2 + 7, y));
        pen.Ink(fringe, 1.3);
        pen.Rect(-length / 2, -width / 2, length, width, border);
        var inner = Rect(8 - length / 2, 8 - width / 2, length - 16, width - 16);
        pen.Patch(inner, field);
        pen.Stroke(inner, Cream);
        var points = dice.Pick(2, 4, 8);
        pen.Inlay(Star(0, 0, width * 0.3, width * (points == 2 ? 0.3 : 0.19), points), Cream);
        pen.Dot(0, 0, width * 0.11, border);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            motifs.And(Star(side * length * 0.3, width * 0.14, width * 0.1, width * 0.05, 4));
            motifs.And(Star(side * length * 0.3, -width * 0.14, width * 0.1, width * 0.05, 4));
        }

        pen.Inlay(motifs, Butter);
    }

    /// <summary>A carpet spread at a point.</summary>
    public static void Spread(Pen pen, SKPoint middle, double length, double width)
    {
        using (pen.At(middle))
        using (pen.Top())
            Carpet(pen, length, width);
    }

    /// <summary>A carpet that hangs from a point of an upright face.</summary>
    public static void Hang(Pen pen, double x, double top, double length, double width)
    {
        using (pen.At(x, top + length / 2, turn: 90))
            Carpet(pen, length, width);
    }

    /// <summary>A lantern of coloured glass that hangs from a point.</summary>
    public static void Lantern(Pen pen, SKPoint hook, double scale = 1)
    {
        using var hung = pen.At(hook, scale);
        var glass = pen.Dice.Pick(Red, Saffron, Turquoise, Magenta, Orange);
        var body = pen.Dice.Pick("M-6 13H6L11 22L5 33H-5L-11 22Z", "M-6 13H6Q17 26 0 36Q-17 26-6 13Z");
        pen.GlowAtDusk(0, 22, 46, 46, Lamplight, 0.6);
        pen.Ink("M0 0V8", Pen.Fine);
        using (pen.Shining(pen.IsDusk))
            pen.Solid(body, glass.Lit(pen.IsDusk ? 0.5 : 0.1));
        pen.Stroke("M-2 15L-4 22L-2 30M3 15L4 22L2 30", Cream, Pen.Fine);
        pen.Solid("M-7 14Q0 0 7 14Z", Gold);
    }

    /// <summary>An ornament for a garland: a lantern on every other piece.</summary>
    public static void Lanterns(Pen pen, SKPoint span, int index)
    {
        if (index % 2 == 1)
            Lantern(pen, Lerp(default, span, 0.5), 1.1);
    }

    /// <summary>An ornament for a garland: lengths of dyed cloth hung up to dry.</summary>
    public static void Silks(Pen pen, SKPoint span, int index)
    {
        var (drop, dye) = (Point(pen.Dice.Jitter(3), pen.Dice.Between(56, 80)), Dyes[index / 2 % Dyes.Length]);
        pen.Solid(Polygon(default, span, span + drop, drop), dye.Lit(index % 2 * 0.2));
    }
}
