/*
 * Supplies the cake and sweet entries of the findables catalogue, together with the code that
 * draws them. Each entry in All joins an id to a drawing method, its perches and a point on the
 * figure; the method goes in as a delegate and does its work when called with a Pen. The methods
 * share no state and send their output to that Pen. Paths use SVG-style commands with y growing
 * downwards, so figures rest on y = 0 and rise into negative y. Later calls overlap earlier ones,
 * which makes call order part of each picture.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Cakes and sweets.</summary>
internal static class Sweets
{
    /// <summary>
    /// Built once, when the class is initialised; naming a method here passes it without drawing
    /// anything. An entry that sets no Places or Size keeps whatever Findable gives it. When a
    /// drawing changes, check that its Point still falls on it: for ice_cream, (0, -46) is in the
    /// scoops, above the cone's rim at -34.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("ice_cream", IceCream, Perch.Table, Point(0, -46)) { Places = AllBut(Snow, Funfair) },
        new("cupcake", Cupcake, Perch.Ground | Perch.Table, Point(0, -32)) { Size = 0.85 },
        new("doughnut", Doughnut, Perch.Ground | Perch.Table, Point(0, -24)) { Size = 0.85 },
        new("pretzel", Pretzel, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -24)),
        new("lollipop", Lollipop, Perch.Ground | Perch.Table, Point(0, -46)) { Places = AllBut(Funfair) },
        new("candy_cane", CandyCane, Perch.Ground | Perch.Table | Perch.Wall, Point(-4, -48)) { Places = AllBut(Snow) },
        new("gingerbread_man", GingerbreadMan, Perch.Ground | Perch.Table, Point(0, -36)),
        new("honey_pot", HoneyPot, Perch.Ground | Perch.Table, Point(0, -24)),
        new("cake_slice", CakeSlice, Perch.Ground | Perch.Table, Point(0, -22)),
        new("ice_lolly", IceLolly, Perch.Table, Point(0, -38)),
        new("toffee", Toffee, Perch.Ground | Perch.Table, Point(0, -18)) { Size = 0.85 },
        new("croissant", Croissant, Perch.Table, Point(0, -20)),
        new("chocolate_bar", ChocolateBar, Perch.Ground | Perch.Table, Point(4, -36)),
    ];

    private static void IceCream(Pen pen)
    {
        // The waffle lines overshoot the cone: at y = -30 its edge is near x = 12, yet they start
        // at 14. They must be stroked before this scope ends to be held to the cone.
        using (pen.InsidePlump("M-14-34L0 0L14-34Z", Wood))
            pen.Stroke("M-14-30L8-10M-6-34L12-18M14-30L-8-10M6-34L-12-18", Bark, 1.5);

        pen.Plump("M-15-37Q-17-54 0-54Q17-54 15-37Q18-29 9-31Q4-26 0-31Q-6-27-9-31Q-18-29-15-37Z", Mint);
        pen.Plump("M-13-51Q-14-67 0-67Q14-67 13-51Q10-44 5-48Q0-43-5-48Q-11-44-13-51Z", Pink);
        pen.Circle(1, -70, 4.5, Red);
    }

    private static void Cupcake(Pen pen)
    {
        pen.Plump("M-20-24L-14 0H14L20-24Z", Teal);
        pen.Ink("M-10-22L-7-1M0-22V-1M10-22L7-1", Pen.Fine);
        // The icing's lower edge dips to about -19, so painting it after the case hides the rim at
        // -24 and the tops of the pleats at -22.
        pen.Plump("M-20-21Q-29-30-17-35Q-19-46-7-46Q0-53 7-46Q19-46 17-35Q29-30 20-21Q0-17-20-21Z", Pink);
        pen.Ink("M-17-35Q-4-29 8-34", Pen.Fine);
        pen.Circle(0, -52, 5.5, Red);
        pen.Dot(-12, -26, 1.8, White);
        pen.Dot(12, -27, 1.8, Plum);
        pen.Dot(6, -41, 1.8, White);
        pen.Dot(0, -25, 1.8, Gold);
    }

    private static void Doughnut(Pen pen)
    {
        pen.Plump("M-27-23A27 23 0 1 1 27-23A27 23 0 1 1-27-23Z", Wood);
        pen.Plump("M-25-27C-22-51 22-51 25-27Q26-14 17-16Q14-6 6-11Q-2-5-8-12Q-18-9-19-17Q-26-18-25-27Z", Rose);
        // The hole is a dark oval laid over the icing, not a gap in the dough, so it has to come
        // after both.
        pen.Oval(0, -27, 8, 5.5, Bark);
        pen.Stroke("M-17-29L-14-33M9-38L13-36M3-16L7-17", White, 2.4);
        pen.Stroke("M-6-38L-2-39M15-26L18-23M-13-21L-9-19", Yellow, 2.4);
    }

    private static void Pretzel(Pen pen)
    {
        // One path makes the whole knot, its second half mirroring the first about x = 0. The salt
        // dots are placed by hand along it and must move with it.
        pen.Tube("M-18-7C20-26 10-46-11-42C-36-34-28-4 0-4C28-4 36-34 11-42C-10-46-20-26 18-7", 6, Wood);
        pen.Dot(-21, -34, 1.4, White);
        pen.Dot(21, -34, 1.4, White);
        pen.Dot(-24, -22, 1.4, White);
        pen.Dot(24, -22, 1.4, White);
        pen.Dot(-4, -4, 1.4, White);
        pen.Dot(5, -4, 1.4, White);
        pen.Dot(12, -41, 1.4, White);
        pen.Dot(-12, -41, 1.4, White);
    }

    private static void Lollipop(Pen pen)
    {
        pen.Tube("M0-30V-2", 3, White);

        using (pen.InsidePlump(Circle(0, -47, 20), White))
            pen.Stroke("M0-47Q6-51 6-44Q3-37-5-41Q-13-50-3-57Q12-61 16-46Q16-30 0-29Q-18-32-19-48Q-17-64-2-67", Red, 5);

        pen.Solid("M0-21L-10-26V-15ZM0-21L10-26V-15Z", Teal);
    }

    private static void CandyCane(Pen pen)
    {
        // Inside this block the origin is (-13, 0), near the cane's foot, so the turn leans the
        // top to the right while the foot stays on the ground.
        using (pen.At(-13, 0, turn: 10))
        {
            using (pen.InsidePlump("M-5-4V-46C-5-70 29-70 29-46V-42Q24-36 19-42V-46C19-56 5-56 5-46V-4Q0 3-5-4Z", White))
                pen.Stroke("M-8-6L8-14M-8-19L8-27M-8-32L8-40M-8-52L7-49M6-66L11-52M27-61L16-51M17-41H31", Red, 5);
        }
    }

    private static void GingerbreadMan(Pen pen)
    {
        pen.Plump("M-8-38C-24-64 24-64 8-38L21-37Q30-30 21-25L11-25L19-8"
            + "Q18 3 8-2L0-13L-8-2Q-18 3-19-8L-11-25L-21-25Q-30-30-21-37Z", Wood);

        // Coordinates are given for the right side, and the eye at 4.5 is repeated at -4.5. The
        // mouth and buttons lie on the centre line and stay outside, or they would be drawn twice.
        pen.OnBothSides(() =>
        {
            pen.Dot(4.5, -49, 1.7, Ink);
            pen.Stroke("M19-34L17-31L19-28M9-9L12-10L14-13", White, 2);
        });

        pen.Stroke("M-5-44Q0-39 5-44", White, 2);
        pen.Dot(0, -31, 2.6, Red);
        pen.Dot(0, -23, 2.6, Green);
    }

    private static void HoneyPot(Pen pen)
    {
        pen.Tube("M6-40L19-55", 3, Wood);
        pen.Circle(20, -56, 4, Wood);
        pen.Plump("M-14 0Q-32-20-16-37H16Q32-20 14 0Z", Blue);
        pen.Plump("M-19-38Q-18-44-10-43H12Q21-43 19-36V-29Q15-25 13-32Q8-20 4-31Q-3-27-7-32Q-13-22-15-32Q-20-32-19-38Z", Gold);
        // The wings reach down to -15 and the bee's body starts at -17, so the body goes on
        // afterwards to cover where they join.
        pen.Patch(Oval(-3, -19, 3, 4), White);
        pen.Patch(Oval(2, -19, 3, 4), White);

        using (pen.Inside(Oval(0, -11, 9, 6), Yellow))
            pen.Stroke("M-3-18V-4M2.5-18V-4", Ink, 2.4);
    }

    private static void CakeSlice(Pen pen)
    {
        using (pen.InsidePlump("M-29-24L27-28V-3L-29 0Z", Butter))
        {
            pen.Stroke("M-30-15L28-19", Rose, 5);
            pen.Stroke("M-30-6L28-10", Bark, 5);
        }

        pen.Plump("M-29-24L10-45Q26-42 27-28Q24-21 18-26Q10-19 4-25Q-4-19-10-24Q-20-18-29-24Z", White);
        pen.Ink("M10-46Q10-54 16-56", Pen.Fine);
        pen.Circle(9, -40, 6, Red);
    }

    private static void IceLolly(Pen pen)
    {
        using (pen.At(-5, 0, turn: 14))
        {
            pen.Rect(-3.5, -20, 7, 20, Wood, 3);

            using (pen.InsidePlump("M-15-17V-48Q-15-63 0-63H3Q1-55 8-55Q7-47 15-47V-17Z", Orange))
            {
                pen.Patch("M-17-66H17V-45Q0-39-17-45Z", Red);
                pen.Patch("M-17-27Q0-23 17-29V-15H-17Z", Lime);
            }

            pen.Gleam("M-9-51V-36");
        }
    }

    private static void Toffee(Pen pen)
    {
        using (pen.At(0, -19, turn: -16))
        {
            // The wrapper ends start at x = 13 while the sweet reaches 18, so drawing them first
            // tucks five units underneath it.
            pen.OnBothSides(() => pen.Plump("M13 0L31-14L28-5L33 0L28 5L31 14Z", Gold));

            using (pen.InsidePlump(Oval(0, 0, 18, 14), Plum))
                pen.Stroke("M-12 12L-3-14M1 14L10-13", Pink, 4);

            pen.Gleam("M-12-3Q-11-7-8-8");
        }
    }

    private static void Croissant(Pen pen)
    {
        pen.OnBothSides(() =>
        {
            pen.Plump("M18-24Q34-18 30-1Q22-2 15-11Z", Wood);
            pen.Plump("M7-33Q22-34 25-21Q20-10 8-10Z", Wood);
        });

        pen.Plump("M-12-34Q0-41 12-34Q13-18 6-9H-6Q-13-18-12-34Z", Orange);
        pen.Stroke("M-6-31Q0-34 4-32", Butter, 2.5);
    }

    private static void ChocolateBar(Pen pen)
    {
        using (pen.At(-5, -3, turn: 16))
        {
            pen.Plump(Rect(-15, -56, 30, 34, 2), Bark);
            pen.Ink("M-5-56V-26M5-56V-26M-15-46H15M-15-36H15", Pen.Fine);
            pen.Plump(Rect(-17, -28, 34, 28, 2), Plum);
            // The foil goes on last but for the label, because it spans -36 to -21 and so covers
            // the wrapper's top edge at -28.
            pen.Solid("M-17-30L17-36L20-27L10-23L3-27L-6-21L-12-25L-20-22Z", Silver);
            pen.Patch(Oval(0, -11, 9, 5), Gold);
        }
    }
}
