/*
 * Holds the sports gear entries and their artwork. A drawing is a run of Pen calls in which later
 * shapes cover earlier ones. InsidePlump opens a scope that confines markings to the shape it
 * draws, so stripes and panels may overrun the edge on purpose. Gear that leans is laid out
 * upright around a handy pivot, then moved and turned by At. Mirrored and repeated parts come from
 * OnBothSides and Radially, whose callbacks draw one copy.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Sports gear.</summary>
internal static class Sports
{
    /// <summary>
    /// The points follow the tilted result, not the upright layout: the racket's head, at (0, -50)
    /// before the move, ends near (5, -48), and its entry gives (6, -46).
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("football", Football, Perch.Ground | Perch.Roof | Perch.Water | Perch.Tree, Point(0, -23)),
        new("tennis_racket", TennisRacket, Perch.Ground | Perch.Roof | Perch.Wall, Point(6, -46)) { Size = 1.15 },
        new("skateboard", Skateboard, Perch.Ground, Point(0, -22)) { Size = 1.15 },
        new("roller_skate", RollerSkate, Perch.Ground, Point(0, -28)),
        new("bowling_pin", BowlingPin, Perch.Ground | Perch.Table | Perch.Water, Point(0, -40)),
        new("boxing_glove", BoxingGlove, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -32)),
        new("shuttlecock", Shuttlecock, Perch.Ground | Perch.Roof | Perch.Tree, Point(0, -28)),
        new("dumbbell", Dumbbell, Perch.Ground, Point(0, -17)),
        new("boomerang", Boomerang, Perch.Ground | Perch.Roof | Perch.Wall | Perch.Tree, Point(0, -32)),
        new("whistle", Whistle, Perch.Ground | Perch.Table | Perch.Wall, Point(4, -16)) { Size = 0.85 },
        new("diving_mask", DivingMask, Perch.Ground | Perch.Table | Perch.Wall | Perch.Water, Point(-4, -22)),
        new("dartboard", Dartboard, Perch.Ground | Perch.Wall, Point(0, -26)) { Places = AllBut(Funfair) },
    ];

    private static void Football(Pen pen)
    {
        using (pen.InsidePlump(Circle(0, -23, 23), White))
        {
            pen.Patch("M0-32L9-26L5-15H-5L-9-26Z", Coal);

            // Seams run from 9 to 17 units out, starting at the tips of the middle panel, since
            // -23 - 9 = -32. The outer panels reach 28, past the ball's radius of 23, so the edge
            // cuts them off as if they wrapped around.
            pen.Radially(0, -23, copies: 5, () =>
            {
                pen.Ink("M0-9V-17", Pen.Fine);
                pen.Patch("M0-16L9-22L0-28L-9-22Z", Coal);
            });
        }
    }

    private static void TennisRacket(Pen pen)
    {
        using (pen.At(-14, -2, turn: 22))
        {
            pen.Tube("M0-14V-24L-7-34M0-24L7-34", 3, Blue);
            pen.Rect(-4, -18, 8, 18, Coal, 3);
            pen.Plump(Oval(0, -50, 18, 22), Blue);

            // The inner oval is 5 units smaller in both radii, which leaves an even blue frame;
            // the strings overrun it and are trimmed.
            using (pen.InsidePlump(Oval(0, -50, 13, 17), Cream))
                pen.Stroke("M-7-68V-32M0-68V-32M7-68V-32M-14-58H14M-14-50H14M-14-42H14", Slate, 1.5);
        }

        // The ball is outside the turned block, so it keeps its place if the racket's lean
        // changes.
        pen.Circle(16, -8, 7.5, Lime);
        pen.Ink("M11-13Q18-9 13-2", Pen.Fine);
    }

    private static void Skateboard(Pen pen)
    {
        using (pen.At(0, -22, turn: -16))
        {
            pen.OnBothSides(() =>
            {
                pen.Rect(14, 2, 8, 9, Silver);
                pen.Circle(18, 13, 6.5, Gold);
                pen.Dot(18, 13, 1.8, Ink);
            });

            // The orange slab ends at y = 7 and the teal deck painted over it at 3, leaving a 4
            // unit edge visible below.
            pen.Plump(Rect(-35, -9, 70, 16, 8), Orange);

            using (pen.InsidePlump(Rect(-35, -14, 70, 17, 8.5), Teal))
                pen.Patch("M-20-3L-2-11L-1-7L20-9L2 0L1-4Z", Yellow);
        }
    }

    private static void RollerSkate(Pen pen)
    {
        pen.Circle(27, -13, 4.5, Coal);

        using (pen.InsidePlump("M-21-56H1Q1-36 16-33Q28-30 27-17H-23Z", Pink))
            pen.Stroke("M-24-48H3", Teal, 4);

        pen.Ink("M-5-41L2-42M-2-35L5-38M3-30L9-34", Pen.Fine);
        pen.Patch(Star(-12, -31, 6.5, 3.25), Gold);
        pen.Rect(-24, -19, 52, 6, White, 2);
        // The wheels sit at x = -13 and 14, not evenly about zero, so they are written out instead
        // of mirrored. With centre -7 and radius 7 they touch y = 0.
        pen.Circle(-13, -7, 7, Teal);
        pen.Circle(14, -7, 7, Teal);
        pen.Dot(-13, -7, 2.4, White);
        pen.Dot(14, -7, 2.4, White);
    }

    private static void BowlingPin(Pen pen)
    {
        using (pen.InsidePlump("M-7 0Q-19-20-8-38Q-4-44-7-52C-14-72 14-72 7-52Q4-44 8-38Q19-20 7 0Z", White))
            pen.Stroke("M-10-47H10M-10-40H10", Red, 3.2);

        pen.Plump(Circle(17, -12, 12), Navy);
        pen.Dot(14, -17, 1.9, White);
        pen.Dot(20, -16, 1.9, White);
        pen.Dot(16, -11, 1.9, White);
    }

    private static void BoxingGlove(Pen pen)
    {
        pen.Plump("M-13-14Q-25-30-20-44C-12-62 22-60 20-36C34-38 28-18 12-14Z", Red);
        pen.Ink("M20-36Q11-34 10-26", Pen.Fine);

        // The cuff starts at y = -15 and the glove ends at -14, so the cuff, drawn later, covers
        // the seam.
        using (pen.InsidePlump(Rect(-14, -15, 28, 15, 3), White))
            pen.Stroke("M-15-7H15", Blue, 3);

        pen.Gleam("M-14-39Q-12-47-4-49");
    }

    private static void Shuttlecock(Pen pen)
    {
        using (pen.At(-9, -7, turn: 28))
        {
            using (pen.InsidePlump("M-7-8L-21-44Q-17-52-11-46Q-6-55 0-48Q6-55 11-46Q17-52 21-44L7-8Z", White))
                pen.Stroke("M-16-24Q0-28 16-24", Blue, 3);

            // The ribs are outside the feather scope but still inside the tilt; the cork comes
            // last, where they meet.
            pen.Ink("M-11-46L-4-9M0-48V-9M11-46L4-9", Pen.Fine);
            pen.Plump("M-8-9H8C11 10-11 10-8-9Z", Red);
        }
    }

    private static void Dumbbell(Pen pen)
    {
        pen.Rect(-34, -20, 68, 7, Silver, 3);

        pen.OnBothSides(() =>
        {
            pen.Rect(22, -28, 8, 23, Navy, 3);
            pen.Rect(13, -34, 10, 34, Blue, 4);
        });

        // Highlights are not mirrored, so both sit 4 units in from the left edge of their plate:
        // -23 + 4 = -19 and 13 + 4 = 17. Mirroring would move one to the right-hand side.
        pen.Gleam("M-19-28V-21M17-28V-21");
    }

    private static void Boomerang(Pen pen)
    {
        using (pen.InsidePlump("M-32-6Q-22-42 0-45Q22-42 32-6Q28 3 21-4Q12-27 0-28Q-12-27-21-4Q-28 3-32-6Z", Wood))
        {
            pen.OnBothSides(() =>
            {
                pen.Stroke("M16-14L31-20", Red, 4);
                pen.Stroke("M11-21L26-29", Teal, 4);
            });

            // This dot lies on the axis, so it is drawn once, outside the mirrored callbacks.
            pen.Dot(0, -36, 3, White);
            pen.OnBothSides(() => pen.Dot(9, -33, 1.8, White));
        }
    }

    private static void Whistle(Pen pen)
    {
        pen.Tube("M22-24C42-44 14-56 14-40Q16-32 22-24", 2, Red);
        pen.Plump("M-31-31H8C30-30 28 0 8 0Q-7-1-8-18L-31-21Z", Silver);
        pen.Patch("M-9-31H0V-25H-9Z", Ink);
        pen.Circle(8, -15, 7, Sky);
        pen.Gleam("M-26-27H-15");
    }

    private static void DivingMask(Pen pen)
    {
        pen.Tube("M27-54V-16Q26-2 10-5", 5, Orange);
        pen.Rect(22, -58, 10, 9, Teal, 2);
        pen.Plump("M-22-40H10Q20-39 19-26Q18-12 6-13Q-2-15-6-21Q-10-15-18-13Q-30-12-31-26Q-32-39-22-40Z", Teal);
        // The lens is a smaller version of the frame's outline laid on top, so the two paths need
        // changing together to keep the rim even.
        pen.Plump("M-20-35H8Q15-34 14-26Q13-17 6-18Q-6-32-18-18Q-25-17-26-26Q-27-34-20-35Z", Sky);
        pen.Gleam("M-21-26L-17-31");
    }

    private static void Dartboard(Pen pen)
    {
        pen.Plump(Circle(0, -26, 26), Coal);

        // Each wedge is about 37 degrees wide (8 across at 24 out, either side), and five stand 72
        // degrees apart, so green and cream take nearly equal shares. They extend past the radius
        // of 21 and are trimmed.
        using (pen.InsidePlump(Circle(0, -26, 21), Cream))
            pen.Radially(0, -26, copies: 5, () => pen.Patch("M0 0L-8-24H8Z", Pine));

        // Two half circles of radius 12 close the ring, because one arc cannot end where it began.
        pen.Stroke("M-12-26A12 12 0 1 1 12-26A12 12 0 1 1-12-26Z", Red, 3);
        pen.Circle(0, -26, 4.5, Red);
        pen.Tube("M1-27L20-46", 1.5, Silver);
        pen.Solid("M17-43L19-55L24-50L29-45Z", Gold);
    }
}
