/*
 * Draws the helping, timing and guiding signs in layers, from back to front. The magnifier is
 * split in two: one method draws the tool and calls back for what its lens shows, the other
 * supplies plain glass. In Magnifier and Clock a placement lasts to the end of the method and
 * moves all that is drawn after it.
 */
using static Tuckaway.Art.Interface.Modelling;

namespace Tuckaway.Art.Interface.Symbols;

/// <summary>The things that help, time and guide the player.</summary>
internal static class Tools
{
    public static void Magnifier(Pen pen) => Magnifier(pen, seen: () =>
    {
        pen.Dot(0, 0, 27, Sky);
        pen.Rim(Circle(0, 0, 27), Glass, -4, -7);
    });

    /// <summary>A magnifier whose lens shows what <paramref name="seen"/> draws, within 27 units of the origin.</summary>
    public static void Magnifier(Pen pen, Action seen)
    {
        using var lens = pen.At(-11, -11);
        using (pen.At(0, 0, turn: -45))
        {
            pen.Rect(-6, 30, 12, 14, Gold.Deep());
            using (pen.InsidePlump(Rect(-9, 41, 18, 36, 8), Red, depth: 5))
                pen.Stroke("M3 49V64", Coral, 3.5);
        }

        pen.Plump(Circle(0, 0, 35), Gold, depth: 4.5);
        using (pen.Inside(Circle(0, 0, 26), Sky))
        {
            // Runs within the lens's placement and clip, so the callback draws around its own (0,
            // 0) and is cut off at radius 26. The gleam follows so as to stay on top.
            seen();
            pen.Gleam("M-18-5Q-16-15-6-18", 4.5);
        }
    }

    public static void Lock(Pen pen)
    {
        pen.Tube("M-20 0V-19C-20-47 20-47 20-19V0", 9, Silver);
        pen.Stroke("M22-6V-19", Silver.Deep(), 4);
        using (pen.InsidePlump(Rect(-36, -10, 72, 55, 12), Gold))
            pen.Gleam("M-27 12V3Q-27-1-22-1", 4);
        pen.Dot(0, 11, 8, Ink);
        pen.Solid("M-1 12H1L3 28H-3Z", Ink);
    }

    public static void Video(Pen pen)
    {
        pen.Plump(Rect(-40, -12, 80, 54, 8), Blue);
        using (pen.At(-1, 14, scale: 0.42))
            pen.Solid(Glyphs.PlayTriangle(), White);
        using (pen.At(-41, -11, turn: -13))
        using (pen.Inside(Rect(0, -17, 82, 17, 4), White))
        {
            // x takes 6, 32 and 58. Each stripe leans 9 units to the right, so the last one ends
            // at 80, just inside the 82-unit board.
            for (var x = 6; x < 80; x += 26)
                pen.Patch(Polygon(new(x, 0), new(x + 9, -17), new(x + 22, -17), new(x + 13, 0)), Navy);
        }
    }

    public static void Clock(Pen pen)
    {
        pen.Rect(-5, -40, 10, 12, Gold.Deep());
        pen.Plump(Rect(-12, -46, 24, 10, 4), Gold, depth: 3);
        using var face = pen.At(0, 7);
        pen.Plump(Circle(0, 0, 39), Teal, depth: 5);
        using (pen.Inside(Circle(0, 0, 29), White))
        {
            // The wedge sweeps 120 degrees, from the upright hand to (26, 15), which lies along
            // the other hand's (12, 7). Its radius of 30 passes the face's 29, and the clip trims
            // it.
            pen.Patch("M0 0V-30A30 30 0 0 1 26 15Z", Butter);
            for (var quarter = 0; quarter < 4; quarter++)
            {
                // Dividing by 4.0 keeps the fraction; whole-number division would give 0 for all
                // four dots.
                var hour = Polar(quarter / 4.0, 22);
                pen.Dot(hour.X, hour.Y, 2, Bark);
            }
        }

        pen.Ink("M0-16V0L12 7", 3.4);
        pen.Dot(0, 0, 4.2, Red);
    }

    public static void Calendar(Pen pen)
    {
        using (pen.InsidePlump(Rect(-40, -35, 80, 79, 11), White))
        {
            pen.Plump(Rect(-46, -41, 92, 30), Red, depth: 5);
            // The remainder picks the column and whole division the row: day 4 lands at x -29 + 1
            // * 21 = -8 and y -2 + 1 * 19 = 17.
            for (var day = 0; day < 6; day++)
                pen.Patch(Rect(-29 + day % 3 * 21, -2 + day / 3 * 19, 15, 13, 3), day < 4 ? Green : Stone);
        }

        pen.Tube("M-20-42V-28M20-42V-28", 6, Silver);
    }

    /// <summary>Its finger ends at <see cref="Icons.FingerTip"/>.</summary>
    public static void PointingHand(Pen pen)
    {
        const string Glove = "M-21 6V-36C-21-48-3-48-3-36V-16C0-22 11-21 12-12C16-17 25-15 26-7C31-11 38-8 38 0V12" +
            "Q38 26 28 35H-11Q-22 27-36 6C-42-4-30-10-21 6Z";
        using (pen.InsidePlump(Glove, White, depth: 6))
            pen.Ink("M-3-16V-3M12-12V-1M26-7V2M-21 6V10", 2);
        pen.Plump(Rect(-16, 33, 49, 13, 5), Blue, depth: 4);
    }
}
