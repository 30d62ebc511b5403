/*
 * Offers things to wear as objects to hide, and draws them. The list ties an id to a drawing
 * method, its perches and a point on the figure; a method runs when the holder of an entry calls
 * it with a pen, not while the list is built. The drawings are independent of one another and rest
 * on y 0 or close to it. Within one, parts that hide a seam, such as cuffs, soles and knots, must
 * stay after the parts they join.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Things to wear that the townsfolk do not.</summary>
internal static class Clothes
{
    /// <summary>
    /// The point is not simply the middle of the figure. Between the lenses of the sunglasses there
    /// is only a gap below the bridge, so theirs is (13, -16), inside the right lens, which spans x
    /// 9 to 29 and y -20 to -5. Check it whenever a drawing changes shape.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("boot", Boot, Perch.Ground | Perch.Roof | Perch.Water, Point(0, -24)),
        new("top_hat", TopHat, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(0, -28)),
        new("sock", Sock, Perch.Ground | Perch.Roof | Perch.Wall | Perch.Tree, Point(0, -24)),
        new("mitten", Mitten, Perch.Ground | Perch.Table | Perch.Wall | Perch.Tree, Point(0, -28)),
        new("bow_tie", BowTie, Perch.Ground | Perch.Table, Point(0, -17)) { Size = 0.85 },
        new("sunglasses", Sunglasses, Perch.Ground | Perch.Table, Point(13, -16)),
        new("high_heel", HighHeel, Perch.Ground | Perch.Table, Point(0, -20)),
        new("necktie", Necktie, Perch.Table | Perch.Wall, Point(0, -26)),
        new("wizard_hat", WizardHat, Perch.Ground | Perch.Table | Perch.Roof, Point(0, -26)) { Places = AllBut(Castle) },
        new("pirate_hat", PirateHat, Perch.Ground | Perch.Table | Perch.Roof | Perch.Water, Point(0, -22)),
        new("viking_helmet", VikingHelmet, Perch.Ground | Perch.Table, Point(0, -22)),
        new("mask", Mask, Perch.Ground | Perch.Table | Perch.Wall | Perch.Tree, Point(0, -16)),
        new("sneaker", Sneaker, Perch.Ground | Perch.Roof, Point(0, -18)),
        new("fan", Fan, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -26)),
        new("umbrella", Umbrella, Perch.Ground | Perch.Roof | Perch.Wall | Perch.Tree, Point(0, -50)) { Size = 1.15 },
        new("wristwatch", Wristwatch, Perch.Ground | Perch.Table, Point(0, -30)) { Size = 0.85 },
    ];

    private static void Boot(Pen pen)
    {
        pen.Plump("M-22-52H5L6-27Q10-22 22-20Q32-17 31-5H-22Z", Gold);
        pen.Gleam("M-16-40V-16");
        pen.Rect(-24, -57, 31, 9, Orange, 3);
        // The sole starts at y -7, 2 above the bottom of the boot, so no gap shows. The step up to
        // -3 between x -9 and -4 sets the heel apart.
        pen.Solid("M-23-7H32V0H-4V-3H-9V0H-23Z", Bark);
        pen.Ink("M14-21Q10-14 12-7", Pen.Fine);
    }

    private static void TopHat(Pen pen)
    {
        pen.Plump(Oval(0, -9, 30, 9), Coal);

        using (pen.InsidePlump("M-17-11L-20-48H20L17-11Q0-4-17-11Z", Coal))
        {
            pen.Stroke("M-20-18Q0-11 20-18", Red, 9);
            pen.Stroke("M-12-39L-11-27", Grey, 3);
        }

        // The lid is as wide as the top of the crown, 20 either side, and goes last to cover its
        // flat upper edge with an ellipse.
        pen.Oval(0, -48, 20, 6, Slate);
    }

    private static void Sock(Pen pen)
    {
        // Heel and toe are whole discs that overrun the sock; the scope cuts them to caps. The
        // stripes likewise start at x -23, 2 outside the leg.
        using (pen.InsidePlump("M-21-54H3V-27L20-18C32-8 22 4 10-1L-14-12Q-23-17-21-28Z", White))
        {
            pen.Stroke("M-23-42H5M-23-32H5", Red, 5);
            pen.Dot(-20, -16, 10, Teal);
            pen.Dot(23, -5, 12, Teal);
        }

        pen.Rect(-23, -58, 28, 9, Teal, 3);
    }

    private static void Mitten(Pen pen)
    {
        using (pen.At(2, -2, turn: -10))
        {
            pen.Plump("M-12-12L-24-26C-30-36-20-40-14-31C-20-64 22-64 18-32L14-12Z", Red);
            // Three strokes share the midpoint (2, -33) and form a star: for the slanting ones,
            // (-6 + 10) / 2 is 2 and (-38 - 28) / 2 is -33.
            pen.Stroke("M2-43V-23M-6-38L10-28M10-38L-6-28", White, 2);
            pen.Rect(-14, -13, 30, 12, White, 4);
            pen.Ink("M-6-12V-2M1-12V-2M8-12V-2", Pen.Fine);
        }
    }

    private static void BowTie(Pen pen)
    {
        pen.OnBothSides(() =>
        {
            // The scope opens and closes inside the delegate, so whichever side is being drawn
            // gets its own trimming.
            using (pen.InsidePlump("M3-21L25-34Q33-17 25 0L3-13Z", Plum))
            {
                pen.Dot(21, -25, 2.6, White);
                pen.Dot(23, -12, 2.6, White);
                pen.Dot(13, -15, 2.2, White);
            }

            pen.Ink("M5-19L13-22", Pen.Fine);
        });

        // The wings stop at x 3 on either side, leaving a gap of 6 that the knot, 12 wide, has to
        // cover.
        pen.Rect(-6, -24, 12, 14, Rose, 4);
    }

    private static void Sunglasses(Pen pen)
    {
        pen.OnBothSides(() => pen.Tube("M30-22L22-36Q18-39 15-34", 2, Red));
        pen.Tube("M-5-18Q0-22 5-18", 3, Red);

        // The frames start at x 4 and the bridge ends at 5, so painting them after it tucks its
        // ends away.
        pen.OnBothSides(() =>
        {
            pen.Plump("M4-24H34Q35 0 19 0Q4 0 4-24Z", Red);
            pen.Patch("M9-20H29Q29-5 19-5Q9-5 9-20Z", Coal);
        });

        // Written out for both lenses instead of mirrored, so that the two glints slant the same
        // way. The second is the first moved by 38, the distance between the lens centres.
        pen.Gleam("M-24-11L-19-17M14-11L19-17");
    }

    private static void HighHeel(Pen pen)
    {
        pen.Solid("M-27-28L-22 0H-17L-14-26Z", Coal);
        pen.Plump("M-24-48Q-12-38-3-24Q4-14 13-20Q30-12 33-2Q16 2 0-1Q-8-18-26-25Q-32-36-24-48Z", Red);
        pen.Blossom(14, -18, 3.5, Gold);
        pen.Gleam("M-23-37Q-23-33-19-30");
    }

    private static void Necktie(Pen pen)
    {
        using (pen.At(0, -34, turn: -14))
        {
            // The stripes run from x -14 to 14 while the blade is at most 13 wide either side, so
            // they reach both edges. They lie 13 apart, and the knot afterwards overlaps the
            // blade's top by 1.
            using (pen.InsidePlump("M-4-20H4L13 20L0 33L-13 20Z", Blue))
                pen.Stroke("M-14-2L14-16M-14 11L14-3M-14 24L14 10", Gold, 4);

            pen.Solid("M-9-32H9L5-19H-5Z", Blue);
        }
    }

    private static void WizardHat(Pen pen)
    {
        pen.Plump(Oval(0, -8, 31, 8), Navy);

        using (pen.InsidePlump("M-19-10Q-11-40 0-56Q14-66 27-49Q16-52 12-45Q13-28 19-10Q0-3-19-10Z", Blue))
            pen.Stroke("M-20-14Q0-6 20-14", Gold, 5);

        pen.Twinkle(-3, -27, 7, Yellow);
        pen.Twinkle(4, -43, 5, Yellow);
        pen.Dot(9, -22, 2, Yellow);
        pen.Circle(27, -47, 4, Gold);
    }

    private static void PirateHat(Pen pen)
    {
        using (pen.InsidePlump("M-35-8Q-34-24-22-24C-16-50 16-50 22-24Q34-24 35-8Q20 2 0-4Q-20 2-35-8Z", Coal))
            pen.Stroke("M-35-10Q-20 0 0-6Q20 0 35-10", Gold, 4);

        pen.Stroke("M-10-21L10-12M10-21L-10-12", White, 2.6);
        pen.Patch(Oval(0, -28, 7.5, 6.5), White);
        pen.Patch("M-4-24H4V-19H-4Z", White);
        pen.OnBothSides(() => pen.Dot(3, -28, 2, Ink));
    }

    private static void VikingHelmet(Pen pen)
    {
        pen.OnBothSides(() => pen.Plump("M17-16Q42-22 29-51Q27-33 13-30Z", Cream));

        // The gold strip spans y -42 to -8, beyond both the dome's peak near -38 and its base at
        // -9. The rim painted next covers that base.
        using (pen.InsidePlump("M-22-9C-23-48 23-48 22-9Z", Silver))
            pen.Rect(-4, -42, 8, 34, Gold);

        pen.Rect(-24, -11, 48, 11, Terracotta, 3);

        pen.OnBothSides(() =>
        {
            pen.Dot(16, -5.5, 2, Gold);
            pen.Dot(6, -5.5, 2, Gold);
        });

        pen.Gleam("M-15-20Q-14-26-10-29");
    }

    private static void Mask(Pen pen)
    {
        pen.Plump("M16-24Q10-46 24-54Q30-38 16-24Z", Rose);
        pen.Plump("M19-23Q24-41 37-41Q35-27 19-23Z", Gold);
        pen.Plump("M0-22Q14-31 33-28Q31 0 14 0Q6 0 0-8Q-6 0-14 0Q-31 0-33-28Q-14-31 0-22Z", Teal);
        // The eye openings are painted cream, not cut out, so the scenery does not show through
        // them.
        pen.OnBothSides(() => pen.Plump("M7-13Q14-23 24-18Q19-6 7-13Z", Cream));
        pen.Circle(0, -20, 3, Gold);
    }

    private static void Sneaker(Pen pen)
    {
        // The toe cap is a full circle reaching x 42, cut to the front of the shoe. The sole then
        // overlaps the upper by 2.
        using (pen.InsidePlump("M-29-7L-27-38Q-18-33-8-40Q2-22 20-20Q32-18 31-7Z", Blue))
            pen.Plump(Circle(29, -9, 13), White);

        pen.Stroke("M-10-29L-4-32M-4-23L2-27M3-19L8-23", White, 2.6);
        pen.Circle(-18, -21, 5.5, White);
        pen.Rect(-31, -9, 64, 9, White, 4);
        pen.Stroke("M-27-4.5H29", Red, 1.8);
    }

    private static void Fan(Pen pen)
    {
        using (pen.InsidePlump("M0-5L-34-27Q-22-48 0-48Q22-48 34-27Z", Red))
        {
            pen.Stroke("M-33-26Q-21-45 0-45Q21-45 33-26", Gold, 4);
            pen.Plump(Circle(0, -5, 16), Cream);
        }

        // The ribs lie outside the scope, so nothing trims them: their ends are placed on the
        // fan's edge by hand. Changing the curve above means moving them as well.
        pen.Ink("M0-5L-23-40M0-5L-9-47M0-5L9-47M0-5L23-40", Pen.Fine);
        pen.Circle(0, -5, 4.5, Gold);
    }

    private static void Umbrella(Pen pen)
    {
        // The shaft starts at y -72, 5 above the canopy, so its tip still shows once the canopy
        // has covered the middle.
        pen.Tube("M0-72V-9Q0-2-6-2Q-12-2-12-8", 3, Bark);
        pen.Plump("M-34-38Q-31-66 0-67Q31-66 34-38Q24-46 14-37Q0-46-14-37Q-24-46-34-38Z", Plum);
        // The lower edge repeats the canopy's middle scallop, from x 14 to -14 through the same
        // control point, so the two must be changed together.
        pen.Plump("M0-67Q15-59 14-37Q0-46-14-37Q-15-59 0-67Z", Pink);
    }

    private static void Wristwatch(Pen pen)
    {
        using (pen.At(0, -31, turn: 22))
        {
            pen.Plump(Rect(-8, -31, 16, 62, 5), Terracotta);
            pen.Dot(0, 20, 1.2, Ink);
            pen.Dot(0, 25, 1.2, Ink);
            pen.Rect(-9, -30, 18, 6, Gold, 2);
            pen.Rect(13, -3, 6, 6, Gold, 1);
            // The case, 16 in radius, hides the middle of the strap and the inner half of the
            // winder, which runs from x 13 to 19.
            pen.Plump(Circle(0, 0, 16), Gold);
            pen.Plump(Circle(0, 0, 11.5), White);
            pen.Ink("M0-7V0L5 3");
        }
    }
}
