/*
 * Supplies household objects for hiding and the routines that paint them. An entry couples an id
 * with a routine, the perches it suits and a point on the drawing; the routine is passed by
 * reference and waits for a caller with a pen. The routines keep nothing between calls and can be
 * run in any order. Inside one, the order is fixed by overlap: a later shape hides the raw ends of
 * earlier ones. Tilted objects are laid out straight inside an At scope, which places and turns
 * them together.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Things from about the house.</summary>
internal static class Household
{
    /// <summary>
    /// Points avoid gaps in the figures: binoculars and headphones are empty on the midline at y
    /// -20, so theirs lie to the right, at x 14 and 18. For a tilted object the turn counts: the
    /// bristles' centre (23.5, -8), turned by -28 degrees about (0, -20), comes to about (17, -38),
    /// next to the toothbrush's (18, -38).
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("teapot", Teapot, Perch.Ground | Perch.Table, Point(0, -24)),
        new("alarm_clock", AlarmClock, Perch.Ground | Perch.Table, Point(0, -28)),
        new("camera", Camera, Perch.Ground | Perch.Table, Point(2, -20)),
        new("telephone", Telephone, Perch.Ground | Perch.Table, Point(0, -24)),
        new("radio", Radio, Perch.Ground | Perch.Table, Point(0, -20)),
        new("candle", Candle, Perch.Ground | Perch.Table, Point(0, -44)),
        new("light_bulb", LightBulb, Perch.Ground | Perch.Table, Point(0, -40)) { Size = 0.85 },
        new("iron", Iron, Perch.Ground | Perch.Table, Point(0, -22)),
        new("comb", Comb, Perch.Ground | Perch.Table, Point(0, -22)),
        new("envelope", Envelope, Perch.Ground | Perch.Table | Perch.Roof, Point(0, -20)),
        new("ball_of_yarn", BallOfYarn, Perch.Ground | Perch.Table, Point(0, -22)),
        new("binoculars", Binoculars, Perch.Ground | Perch.Table, Point(14, -20)),
        new("headphones", Headphones, Perch.Table | Perch.Wall, Point(18, -20)),
        new("toaster", Toaster, Perch.Ground | Perch.Table, Point(0, -26)),
        new("rolling_pin", RollingPin, Perch.Ground | Perch.Table, Point(0, -20)),
        new("toothbrush", Toothbrush, Perch.Ground | Perch.Table, Point(18, -38)),
        new("perfume", Perfume, Perch.Ground | Perch.Table, Point(0, -22)),
        new("gift", Gift, Perch.Ground | Perch.Table | Perch.Roof, Point(0, -30)) { Places = AllBut(Snow) },
        new("whisk", Whisk, Perch.Table | Perch.Wall, Point(8, -42)),
    ];

    private static void Teapot(Pen pen)
    {
        pen.Tube("M-19-34Q-38-38-34-22Q-31-12-19-13", 4, Blue);
        pen.Plump("M18-26Q27-26 28-40L38-41Q34-12 18-10Z", White);
        pen.Circle(0, -50, 4.5, Blue);

        // The body hides the inner ends of the handle and spout, so both come before it. The blue
        // band runs past the sides and is trimmed to them.
        using (pen.InsidePlump("M-13 0Q-26-8-24-24Q-22-38-12-40H12Q22-38 24-24Q26-8 13 0Z", White))
        {
            pen.Stroke("M-25-8Q0 2 25-8", Blue, 6);
            pen.Blossom(0, -23, 6, Blue);
        }

        // The lid peaks at about y -46.5, just above the knob's lowest point at -45.5, and its
        // base overlaps the body by 1, which closes both joins.
        pen.Solid("M-14-39Q0-54 14-39Z", Blue);
    }

    private static void AlarmClock(Pen pen)
    {
        pen.Tube("M-12-10L-18-2M12-10L18-2M-10-54Q0-66 10-54", 2.5, Grey);

        pen.OnBothSides(() =>
        {
            // At lies inside the mirrored delegate, so position and tilt are both mirrored: the
            // left bell stands at x -16 and leans the other way.
            using (pen.At(16, -47, turn: 35))
                pen.Solid("M-11 2Q-10-10 0-10Q10-10 11 2Z", Gold);
        });

        pen.Plump(Circle(0, -27, 23), Red);
        pen.Plump(Circle(0, -27, 17), White);
        // Both hands are one stroke that bends at (0, -27), the centre of the case and face;
        // moving the clock means moving all three.
        pen.Ink("M0-38V-27L8-22");
        pen.Ink("M-14-27H-12M12-27H14M0-15V-13", Pen.Fine);
    }

    private static void Camera(Pen pen)
    {
        pen.Rect(-23, -43, 10, 7, Red, 2);
        pen.Solid("M-10-36L-6-46H10L14-36Z", Silver);

        // The band is 64 wide on a body of 58, so its side edges fall outside and are cut away,
        // leaving only the upper and lower ones. The body also hides the lowest 2 of the button
        // and the viewfinder hump.
        using (pen.InsidePlump(Rect(-29, -38, 58, 38, 6), Silver))
            pen.Plump(Rect(-32, -28, 64, 21), Teal);

        pen.Plump(Circle(2, -18, 15), White);
        pen.Plump(Circle(2, -18, 9), Navy);
        pen.Dot(-1, -21, 2.6, White);
        pen.Dot(22, -33, 2.6, Gold);
    }

    private static void Telephone(Pen pen)
    {
        pen.Plump("M-13-36H13Q17-22 25-12V0H-25V-12Q-17-22-13-36Z", Red);
        pen.Plump("M-31-29Q-34-49 0-49Q34-49 31-29H17L15-39H-15L-17-29Z", Red);
        pen.Plump(Circle(0, -17, 12), Cream);
        // The five finger holes form a ring about 7 from the dial's centre at (0, -17); for
        // example, (5, -12) is 5 away on both axes, which gives 7.07.
        pen.Dot(0, -24, 1.9, Ink);
        pen.Dot(6.5, -20, 1.9, Ink);
        pen.Dot(-6.5, -20, 1.9, Ink);
        pen.Dot(-5, -12, 1.9, Ink);
        pen.Dot(5, -12, 1.9, Ink);
        pen.Dot(0, -17, 2.5, Red);
        pen.Gleam("M-24-39Q-19-44-10-44");
    }

    private static void Radio(Pen pen)
    {
        pen.Ink("M16-38L29-58");
        pen.Circle(29, -58, 3, Red);
        pen.Tube("M-17-38V-46H7V-38", 3, Bark);
        pen.Plump(Rect(-30, -38, 60, 38, 8), Mint);

        // The grille lines run from x -26 to 2 and the speaker from -24.5 to 0.5, so they end
        // exactly on its edge.
        using (pen.InsidePlump(Circle(-12, -19, 12.5), Cream))
            pen.Ink("M-26-25H2M-26-19H2M-26-13H2", Pen.Fine);

        pen.Rect(6, -31, 18, 10, Butter, 2);
        pen.Stroke("M13-29V-23", Red, 2);
        pen.Circle(10, -11, 3.6, Red);
        pen.Circle(21, -11, 3.6, Red);
    }

    private static void Candle(Pen pen)
    {
        pen.Tube("M17-8C34-8 30-27 19-18Q16-14 17-8", 3, Gold);

        // The melted wax starts 2 above the candle and 2 outside it on both sides; once trimmed,
        // only its dripping lower edge can be seen as a line.
        using (pen.InsidePlump(Rect(-8, -44, 16, 35, 2), Cream))
            pen.Plump("M-10-46H10V-35Q5-29 3-37Q0-24-4-36Q-7-33-10-37Z", White);

        // The dish starts at y -10 and the candle ends at -9, so the dish has to follow to seat
        // it.
        pen.Solid("M-22-10H22Q18 0 0 0Q-18 0-22-10Z", Gold);

        using (pen.InsidePlump("M0-68Q14-50 0-46Q-12-49 0-68Z", Orange))
            pen.Patch(Oval(0, -51, 3, 5), Yellow);
    }

    private static void LightBulb(Pen pen)
    {
        pen.Oval(0, -4, 5, 4, Coal);
        pen.Plump("M-9-18Q-10-26-17-33C-30-68 30-68 17-33Q10-26 9-18Z", Yellow);
        pen.Ink("M-3-18L-7-38L-2-34L0-39L2-34L7-38L3-18", Pen.Fine);
        // The cap starts at y -19 and covers the ends of the filament at -18, along with the neck
        // of the glass and the top of the contact below.
        pen.Plump(Rect(-10, -19, 20, 14, 3), Silver);
        pen.Ink("M-10-14H10M-10-10H10", Pen.Fine);
        pen.Gleam("M-14-43Q-13-51-6-54");
    }

    private static void Iron(Pen pen)
    {
        // The second piece of the path is the handle opening. It runs the opposite way round to
        // the outer one, so it stays a hole under the nonzero as well as the even-odd fill rule;
        // keep that direction when editing.
        pen.Plump("M-28-7L-24-36Q-22-42-12-42Q22-42 32-7ZM-15-33L-16-23H12Q6-34-15-33Z", Teal);
        pen.Solid("M-30-8H33L35 0H-30Z", Silver);
        pen.Circle(-3, -15, 4, Gold);
        pen.Ink("M-26-28Q-38-30-34-44");
        pen.Gleam("M14-16H22");
    }

    private static void Comb(Pen pen)
    {
        using (pen.At(0, -19, turn: -16))
        {
            // Seven teeth stand 7 apart from x -21 to 21. Their upper ends at y -4 lie under the
            // spine, which reaches -3 and is painted next.
            pen.Tube("M-21-4V10M-14-4V10M-7-4V10M0-4V10M7-4V10M14-4V10M21-4V10", 2, Rose);
            pen.Plump("M-31 11V-6Q-31-13-22-13H22Q31-13 31-6V11H26V-3H-26V11Z", Rose);
            pen.Gleam("M-23-8H-6");
        }
    }

    private static void Envelope(Pen pen)
    {
        using (pen.At(0, -22, turn: -7))
        {
            pen.Plump(Rect(-28, -18, 56, 36, 3), White);
            // The fold lines stop at x 7 either side, where the edge of the flap passes at about y
            // -0.7, so they meet it without showing above it.
            pen.Ink("M-27 17L-7-1M27 17L7-1", Pen.Fine);
            pen.Plump("M-27-17H27L0 5Z", Cream);
            pen.Plump("M0 11C-16 0-6-8 0-2C6-8 16 0 0 11Z", Red);
        }
    }

    private static void BallOfYarn(Pen pen)
    {
        pen.Tube("M-18-8L22-52M14-10L-14-55", 2, Silver);
        pen.Circle(23, -53, 3.6, Gold);
        pen.Circle(-15, -56, 3.6, Gold);
        // The loose end starts at (8, -3), inside the ball, which then covers the start so that
        // the thread seems to come from beneath.
        pen.Tube("M8-3Q22 1 27-6Q32-12 35-4", 2, Rose);

        using (pen.InsidePlump(Circle(0, -21, 21), Rose))
            pen.Ink("M-20-28Q-2-26 12-3M-16-35Q4-32 17-9M-9-40Q10-36 21-17M-21-16L-11-25M-17-8L-4-21M-9-2L2-15", Pen.Fine);
    }

    private static void Binoculars(Pen pen)
    {
        pen.Rect(-8, -36, 16, 13, Coal, 2);

        // Eyepiece, barrel and lens overlap in that order: the barrel hides the last 2 of the
        // eyepiece, and the lens hides the barrel's lower edge.
        pen.OnBothSides(() =>
        {
            pen.Rect(7, -51, 14, 10, Coal, 2);
            pen.Plump("M6-43H22L29-14H3Z", Pine);
            pen.Plump(Circle(16, -13, 13), Coal);
            pen.Plump(Circle(16, -13, 8), Sky);
        });

        // The second glint is the first moved by 32, the distance between the lenses, so both have
        // the light on the same side.
        pen.Gleam("M-20-14Q-19-18-16-18M12-14Q13-18 16-18");
    }

    private static void Headphones(Pen pen)
    {
        pen.Tube("M-23-22C-30-64 30-64 23-22", 4.5, Navy);

        pen.OnBothSides(() =>
        {
            pen.Rect(18, -26, 12, 22, Red, 6);
            // The pad overlaps the cup by 3, from x 18 to 21, and reaches y 0, so the headphones
            // rest on their pads and not on the cups, which end at -4.
            pen.Rect(12, -30, 9, 30, Cream, 4.5);
        });
    }

    private static void Toaster(Pen pen)
    {
        using (pen.InsidePlump("M-15-34V-45C-24-58 20-58 12-45V-34Z", Wood))
            pen.Patch("M-11-34V-47C-15-53 11-53 8-47V-34Z", Butter);

        pen.Rect(24, -26, 9, 5, Coal, 2);
        // The housing starts at y -36 and covers the open lower end of the toast at -34 and the
        // first 2 of the lever.
        pen.Plump("M-27-4V-24Q-27-36-14-36H13Q26-36 26-24V-4Z", Sky);
        pen.Rect(-29, -6, 57, 6, Coal, 2);
        pen.Circle(12, -16, 4.5, Red);
        pen.Gleam("M-20-14V-24Q-20-29-14-30");
    }

    private static void RollingPin(Pen pen)
    {
        using (pen.At(0, -21, turn: -26))
        {
            // One bar serves as both handles: the barrel hides its middle and leaves 12 showing at
            // either end (35 - 23).
            pen.Tube("M-35 0H35", 5, Red);
            pen.Plump(Rect(-23, -10, 46, 20, 4), Wood);
            pen.Stroke("M-16-4H8", Butter, 2.5);
            pen.Ink("M2 4H15", Pen.Fine);
        }
    }

    private static void Toothbrush(Pen pen)
    {
        using (pen.At(0, -20, turn: -28))
        {
            pen.Rect(13, -14, 21, 12, White, 1);
            pen.Ink("M18-13V-3M23-13V-3M28-13V-3", Pen.Fine);
            pen.Solid("M-34-4Q-10-7 6-2H35V3H6Q-10 7-34 5Q-39 0-34-4Z", Blue);
            // The paste dips below the bristle tops at y -14, so it goes on after them.
            pen.Solid("M11-15Q12-23 22-20Q30-19 35-25Q39-12 26-14Z", Mint);
            pen.Gleam("M-29 0H-16");
        }
    }

    private static void Perfume(Pen pen)
    {
        pen.Ink("M4-43Q16-46 19-38");
        pen.Oval(23, -33, 7, 8, Plum);
        pen.Plump(Rect(-9, -48, 14, 14, 3), Gold);

        // The liquid reuses the bottle's corners from the shoulders at y -20 downwards, so the two
        // paths must be changed together.
        using (pen.InsidePlump("M-12-35H8L20-20L9 0H-13L-24-20Z", Pink))
            pen.Patch("M-24-20H20L9 0H-13Z", Rose);

        pen.Solid("M-2-27L6-18L-2-8L-10-18Z", Cream);
        pen.Gleam("M-17-22L-11-30");
    }

    private static void Gift(Pen pen)
    {
        pen.OnBothSides(() => pen.Plump("M0-40C8-62 30-44 0-40Z", Gold));

        // The ribbon runs from y -32 to 4 less than that depth at 2, past the box at both ends, so
        // no teal shows at its edges. The strip on the lid has the same x range, -5 to 5, to line
        // up with it.
        using (pen.InsidePlump(Rect(-21, -30, 42, 30, 2), Teal))
            pen.Rect(-5, -32, 10, 34, Gold);

        using (pen.Inside(Rect(-24, -40, 48, 11, 2), Teal))
            pen.Rect(-5, -42, 10, 15, Gold);

        pen.Circle(0, -42, 4, Gold);
        pen.Dot(-13, -20, 2.2, White);
        pen.Dot(13, -11, 2.2, White);
        pen.Dot(-13, -8, 2.2, White);
        pen.Dot(13, -22, 2.2, White);
    }

    private static void Whisk(Pen pen)
    {
        using (pen.At(-14, -3, turn: 28))
        {
            pen.Plump("M0-26C-42-78 42-78 0-26Z", Sky);
            // The wires start where the balloon does, at (0, -26). Balloon and inner loop share
            // control heights of -78 and so peak together at (2 * -26 + 6 * -78) / 8 = -65, which
            // is where the straight wire ends.
            pen.Ink("M0-26C-20-78 20-78 0-26");
            pen.Ink("M0-26V-65", Pen.Fine);
            pen.Rect(-5, -25, 10, 25, Coral, 4.5);
            // The collar spans y -29 to -23 and goes last, hiding both the start of the wires and
            // the top of the handle.
            pen.Rect(-5.5, -29, 11, 6, Silver, 2);
        }
    }
}
