/*
 * Draws pictures of the places, and the app's icon, around the origin and within about 50 units of
 * it. Methods paint from back to front, so the order of calls decides what covers what. A using
 * block holds a clip or a placement until it is disposed: details go inside it, and whatever must
 * stick out comes after it. No state is kept between calls. AppIcon borrows the magnifier from
 * Tools and passes it Hut to show in its lens.
 */
using static Tuckaway.Art.Interface.Modelling;

namespace Tuckaway.Art.Interface.Symbols;

/// <summary>The places that a tab or a button leads to.</summary>
internal static class Destinations
{
    public static void Home(Pen pen)
    {
        // The chimney comes first so that the roof, drawn last, hides its foot.
        pen.Rect(17, -38, 13, 26, Terracotta, corner: 2);
        using (pen.InsidePlump("M-32-4L0-32L32-4V37Q32 42 27 42H-27Q-32 42-32 37Z", Cream, depth: 5))
        {
            // The eaves' shadow follows the roof's lower edge and is drawn within the walls' clip,
            // so it can't spill past them. The roof later covers its upper half.
            pen.Stroke("M-36 8L0-22L36 8", Shadow.Faded(0.18), 10);
            pen.Plump("M-11 46V23C-11 8 11 8 11 23V46Z", Teal, depth: 4);
            pen.Dot(4.5, 29, 2, Gold);
        }

        pen.Circle(0, -4, 6.5, Sky);
        pen.Plump(Softened(6, new(-48, -2), new(0, -46), new(48, -2), new(37, 9), new(0, -24), new(-37, 9)), Red, depth: 5);
    }

    public static void Map(Pen pen)
    {
        using (pen.Inside(Softened(3, new(-44, -24), new(-15, -33), new(15, -24), new(44, -33), new(44, 33), new(15, 42),
            new(-15, 33), new(-44, 42)), Water))
        {
            const string Land = "M-46-14C-30-26-14-14 0-20C16-28 44-26 38 0C34 16 22 12 14 24C4 36-20 22-46 32Z";
            pen.Patch(Land, Lime);
            pen.Stroke(Land, Sand, 4);
            // The shade fills the middle panel, x -15 to 15, between the two folds in the sheet's
            // outline, so the folds and the shade have to move together.
            pen.Shade(Rect(-15, -40, 30, 90), 0.16);
            pen.Stroke("M-34 18L-30 14M-24 9L-19 7M-11 8L-6 10M2 12L7 11", Red, 4);
        }

        // The pin's tip is the origin of its path, so this placement is the very spot it marks.
        using (pen.At(18, 6))
        {
            pen.Plump("M0 0C-6-10-18-20-18-33C-18-57 18-57 18-33C18-20 6-10 0 0Z", Red, depth: 5);
            pen.Circle(0, -33, 7, White);
        }
    }

    public static void Shop(Pen pen)
    {
        using (pen.InsidePlump(Rect(-37, -20, 74, 62, 5), Cream, depth: 5))
        {
            pen.Shade(Rect(-37, -20, 74, 25));
            pen.Rect(9, 9, 19, 40, Teal, corner: 3);
            using (pen.Inside(Rect(-28, 9, 29, 21, 3), Sky))
                pen.Gleam("M-21 24L-12 14", 3);
        }

        for (var stripe = 0; stripe < 5; stripe++)
        {
            // Stripes are 14 wide at the top and 18 at the hem, so the awning flares without gaps:
            // stripe 4 runs from 21 to 35 above and from 27 to 45 below, mirroring stripe 0.
            var (top, hem) = (-35 + stripe * 14, -45 + stripe * 18);
            var cloth = new Shape().MoveTo(top, -36).LineTo(top + 14, -36).LineTo(hem + 18, -10)
                .CubicTo(new(hem + 18, 4), new(hem, 4), new(hem, -10)).Close();
            pen.Plump(cloth, stripe % 2 == 0 ? Red : White, depth: 4);
        }

        pen.Plump(Rect(-39, -43, 78, 10, 4), Gold, depth: 3);
    }

    public static void Podium(Pen pen)
    {
        // The three blocks share a base at y 44, as in 16 + 28, 24 + 20 and 2 + 42. The middle one
        // overlaps each neighbour by 5 units and is therefore the last of them.
        pen.Plump(Rect(-45, 16, 33, 28, 4), Blue, depth: 5);
        pen.Plump(Rect(12, 24, 33, 20, 4), Teal, depth: 5);
        pen.Plump(Rect(-17, 2, 34, 42, 4), Red, depth: 5);
        pen.Stroke("M-5 17L1 12V32", White, 5.5);
        pen.Plump(SoftStar(0, -22, 27), Yellow, depth: 5);
        pen.Twinkle(-33, -6, 8, Gold);
        pen.Twinkle(33, 2, 7, Gold);
    }

    public static void Album(Pen pen)
    {
        pen.Rect(-36, 22, 70, 20, Cream, corner: 8);
        pen.Stroke("M-26 36H30", Stone, 2);
        pen.Solid("M10 30H23V47L16.5 42L10 47Z", Red);
        using (pen.InsidePlump(Rect(-37, -45, 74, 75, 8), Plum, depth: 5))
            pen.Rect(-42, -50, 18, 90, Plum.Deep());
        using (pen.At(6, -8, turn: 6))
        using (pen.Inside(Rect(-21, -22, 42, 44, 3), White))
        using (pen.Within(Rect(-15, -16, 30, 28, 2)))
        {
            pen.Patch(Rect(-15, -16, 30, 28), Sky.Mix(Glass, 0.4));
            pen.Dot(7, -8, 4.5, Yellow);
            pen.Patch("M-16 6Q-7-9 3 5Q10-2 16 5V14H-16Z", Green);
        }
    }

    public static void PaintersPalette(Pen pen)
    {
        pen.Plump("M0-40C28-40 46-22 44-4C42 12 26 6 18 13C10 20 22 36 2 40C-24 44-46 24-46 0C-46-24-26-40 0-40Z", Wood.Lit(0.4));
        foreach (var (x, y, paint) in new[] { (-18, 20, Blue), (-29, -2, Green), (-15, -22, Yellow), (9, -24, Red) })
        {
            pen.Circle(x, y, 9, paint);
            pen.Dot(x - 2.5, y - 2.5, 2, White.Faded(0.8));
        }

        using (pen.At(26, 5, turn: 20))
        {
            pen.Plump("M-5-8H5L3.5 38Q0 44-3.5 38Z", Teal, depth: 3);
            pen.Plump("M-5-16C-14-26-2-32 1-43C10-32 12-22 5-16Z", Plum, depth: 3);
            // The band comes last to cover the joint: the bristles end at y -16 and the handle
            // starts at -8, while it spans -16 to -6.
            pen.Rect(-5.5, -16, 11, 10, Silver, corner: 1);
        }
    }

    public static void Moon(Pen pen)
    {
        using (pen.InsidePlump("M-6-42C-28-10 2 30 40 14C34 34 16 44-2 44C-52 42-60-30-6-42Z", Yellow.Lit(0.2)))
        {
            pen.Dot(-28, 2, 5, Gold.Mix(Orange, 0.3));
            pen.Dot(-14, 23, 6.5, Gold.Mix(Orange, 0.3));
            pen.Gleam("M-33-13Q-30-21-24-26", 3.5);
        }

        pen.Plump(SoftStar(21, -17, 20), Lilac.Lit(), depth: 4);
    }

    public static void Suitcase(Pen pen)
    {
        pen.Tube("M-14-22V-31Q-14-37-8-37H8Q14-37 14-31V-22", 5, Bark);
        using (pen.InsidePlump(Rect(-45, -24, 90, 64, 11), Orange.Mix(Wood, 0.4)))
        {
            // Straps run from y -30 to 50, past the case's -24 to 40, and rely on its clip to cut
            // them flush.
            foreach (var x in new[] { -33, 23 })
            {
                pen.Rect(x, -30, 10, 80, Bark);
                pen.Rect(x - 1, -4, 12, 10, Yellow, corner: 2);
            }

            pen.Dot(-6, -4, 10, White);
            pen.Dot(-6, -4, 7, Teal);
            using (pen.At(6, 19, turn: -14))
            {
                pen.Patch(Rect(-12, -8, 24, 16, 3), White);
                pen.Patch(Rect(-9, -5, 18, 10, 2), Red);
            }
        }
    }

    public static void AppIcon(Pen pen)
    {
        using (pen.InsidePlump(Rect(-47, -47, 94, 94, 22), Water, depth: 5))
        {
            pen.Patch("M-50 22Q-20 8 10 22T50 12V50H-50Z", Lime);
            pen.Patch("M-50 36Q0 24 50 40V50H-50Z", Green);
            pen.Twinkle(33, -30, 7, White);
        }

        using (pen.At(2, 2, scale: 0.86))
            Tools.Magnifier(pen, seen: () => Hut(pen));
    }

    /// <summary>
    /// Relies on the lens's clip of radius 26, as the lawn reaches 34 units to each side. The
    /// lawn's top is at y 12 and the walls end at 17, so the hut stands on the grass.
    /// </summary>
    private static void Hut(Pen pen)
    {
        pen.Dot(0, 0, 27, Sky.Lit(0.4));
        pen.Patch(Oval(0, 28, 34, 16), Lime);
        pen.Rect(-12, -1, 26, 18, Butter);
        pen.Patch("M-3 17V9Q1 3 5 9V17Z", Ink);
        pen.Solid(Softened(2, new(-19, 1), new(1, -18), new(21, 1)), Red);
    }
}
