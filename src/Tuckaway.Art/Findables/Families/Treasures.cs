/*
 * Supplies the precious and magical entries of the findables catalogue and draws them. All binds
 * ids to drawing delegates together with perches, a point on the figure and, for some, limits on
 * place or a Kin word; a Pen passed to the delegate receives the shapes. Openings are made in two
 * ways: by an inner subpath wound against the outer one, or by painting over a shape, and only the
 * first leaves a real gap. The methods are independent of each other and hold no state.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Things precious or magical.</summary>
internal static class Treasures
{
    /// <summary>
    /// Kin is a plain string, so a misspelling compiles without complaint; crystal_ball and
    /// snow_globe must keep the same "globe" to stay linked. Places appears in both forms: crown
    /// names the place to leave out, while anchor names Harbour as the one it allows. The key's
    /// Point (-11, -16) is 11 from the centre of its bow, between the hole's radius of 6 and the
    /// rim's 15, so it lands on metal.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("key", Key, Perch.Ground | Perch.Table | Perch.Roof | Perch.Wall, Point(-11, -16)),
        new("crown", Crown, Perch.Ground | Perch.Table | Perch.Roof, Point(0, -24)) { Places = AllBut(Castle) },
        new("ring", Ring, Perch.Ground | Perch.Table, Point(0, -40)) { Size = 0.85 },
        new("ruby", Ruby, Perch.Ground | Perch.Table, Point(0, -26)) { Size = 0.85 },
        new("trophy", Trophy, Perch.Ground | Perch.Table, Point(0, -42)),
        new("treasure_map", TreasureMap, Perch.Ground | Perch.Table | Perch.Wall, Point(6, -24)),
        new("message_bottle", MessageBottle, Perch.Ground | Perch.Water, Point(-4, -20)),
        new("compass", Compass, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -24)) { Size = 0.85 },
        new("hourglass", Hourglass, Perch.Ground | Perch.Table, Point(0, -32)),
        new("spyglass", Spyglass, Perch.Ground | Perch.Table | Perch.Roof, Point(12, -26)),
        new("magic_lamp", MagicLamp, Perch.Ground | Perch.Table, Point(0, -20)),
        new("crystal_ball", CrystalBall, Perch.Ground | Perch.Table, Point(0, -34)) { Kin = "globe" },
        new("potion", Potion, Perch.Ground | Perch.Table, Point(0, -20)),
        new("medal", Medal, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -18)),
        new("pearl", Pearl, Perch.Ground | Perch.Table, Point(0, -20)) { Kin = "shell" },
        new("magic_wand", MagicWand, Perch.Ground | Perch.Table, Point(10, -44)),
        new("quill", Quill, Perch.Ground | Perch.Table, Point(10, -46)),
        new("anchor", Anchor, Perch.Ground | Perch.Wall, Point(0, -30)) { Size = 1.15, Places = [Harbour] },
        new("snow_globe", SnowGlobe, Perch.Ground | Perch.Table, Point(0, -34)) { Kin = "globe" },
        new("treasure_chest", TreasureChest, Perch.Ground | Perch.Water, Point(0, -26)),
    ];

    private static void Key(Pen pen)
    {
        pen.Plump("M-10-20H34V-1H27V-8H22V-3H15V-12H-10Z", Gold);
        // Both circles are centred on (-22, -16). The sweep flag is 1 for the outer arcs and 0 for
        // the inner ones, and this opposite winding keeps the hole open.
        pen.Plump("M-37-16A15 15 0 1 1-7-16A15 15 0 1 1-37-16ZM-28-16A6 6 0 1 0-16-16A6 6 0 1 0-28-16Z", Gold);
        pen.Rect(-7, -23, 5, 14, Orange, 2);
        pen.Gleam("M-33-20Q-31-26-24-27");
    }

    private static void Crown(Pen pen)
    {
        using (pen.InsidePlump("M-23-3L-29-36L-13-23L0-43L13-23L29-36L23-3Q0 3-23-3Z", Gold))
            pen.Stroke("M-26-8Q0-2 26-8", Orange, 5);

        pen.OnBothSides(() =>
        {
            pen.Circle(29, -38, 4, White);
            pen.Dot(15, -15, 3.2, Teal);
        });

        pen.Circle(0, -46, 4, White);
        pen.Solid("M0-27L6-19L0-11L-6-19Z", Red);
    }

    private static void Ring(Pen pen)
    {
        // Radii of 19 and 12 about (0, -19) leave a band 7 wide that touches the ground. The inner
        // arcs sweep the other way to keep the finger hole clear, and the gem is painted later,
        // over the top of the band.
        pen.Plump("M-19-19A19 19 0 1 1 19-19A19 19 0 1 1-19-19ZM-12-19A12 12 0 1 0 12-19A12 12 0 1 0-12-19Z", Gold);

        using (pen.InsidePlump("M-9-57H9L16-48L0-33L-16-48Z", Sky))
            pen.Patch("M-9-57H0L-5-48H-16Z", White);

        pen.Ink("M-16-48H16M-5-48L0-34L5-48L0-57Z", Pen.Fine);
    }

    private static void Ruby(Pen pen)
    {
        // The facets reuse the corners (0, -45), (11, -30), (0, 0) and (-11, -30), and the ink
        // lines repeat them. Shift a corner in all the paths or the colours will part from the
        // lines.
        using (pen.InsidePlump("M-15-45H15L28-30L0 0L-28-30Z", Red))
        {
            pen.Patch("M-15-45H0L-11-30H-28Z", Coral);
            pen.Patch("M0-45L11-30L0 0L-11-30Z", Rose);
        }

        pen.Ink("M-28-30H28M0-45L-11-30L0 0L11-30Z", Pen.Fine);
        pen.Gleam("M-19-34L-14-40");
    }

    private static void Trophy(Pen pen)
    {
        // The handles end at x = 11 and 16, under the cup, so they are drawn before it.
        pen.OnBothSides(() => pen.Tube("M16-53H27Q29-34 11-32", 3, Gold));
        pen.Solid("M-4-28H4L5-17L11-12H-11L-5-17Z", Gold);
        pen.Plump("M-19-59H19Q20-27 0-25Q-20-27-19-59Z", Gold);
        pen.Rect(-21, -63, 42, 6, Butter, 3);
        pen.Solid(Star(0, -43, 9, 4.5), Red);
        pen.Rect(-16, -13, 32, 13, Bark, 2);
        pen.Patch("M-8-9H8V-4H-8Z", Butter);
    }

    private static void TreasureMap(Pen pen)
    {
        using (pen.InsidePlump("M-30-44L-10-48L10-43L30-48V-5L10 0L-10-5L-30 0Z", Sand))
        {
            // The folds are at x = -10 and 10, where the top and bottom edges change direction.
            // This middle panel must match those corners for the sheet to look creased.
            pen.Patch("M-10-48L10-43V0L-10-5Z", Butter);
            pen.Patch(Oval(-25, -4, 14, 11), Water);
            pen.Patch("M-26-30L-20-41L-14-30Z", Green);
        }

        pen.Ink("M-18-20L-15-22M-11-24L-7-24M-3-22L-1-19M2-15L6-14M10-16L12-19", Pen.Fine);
        pen.Stroke("M13-36L24-25M24-36L13-25", Red, 4);
    }

    private static void MessageBottle(Pen pen)
    {
        using (pen.At(0, -21, turn: -22))
        {
            // The cork starts at x = 28 and the neck ends at 31, so painting the bottle second
            // leaves the cork seated three units inside.
            pen.Rect(28, -5, 10, 10, Wood, 2);
            pen.Plump("M-28-13H8Q15-13 19-6H31V6H19Q15 13 8 13H-28Q-34 0-28-13Z", Mint);
            pen.Rect(-23, -5, 32, 12, Cream, 3);
            pen.Stroke("M-7-4V6", Red, 3.5);
            pen.Gleam("M-24-9H4");
        }
    }

    private static void Compass(Pen pen)
    {
        pen.Tube("M-5-48C-10-60 10-60 5-48", 2.5, Gold);
        pen.Plump(Circle(0, -24, 24), Gold);
        pen.Plump(Circle(0, -24, 18), Cream);
        pen.Ink("M0-42V-38M0-6V-10M-18-24H-14M18-24H14", Pen.Fine);

        // The needle gets its own scope so that it turns about the dial's centre. Its halves share
        // a base through that point; changing the angle moves both together.
        using (pen.At(0, -24, turn: 35))
        {
            pen.Solid("M-5 0L0-15L5 0Z", Red);
            pen.Solid("M-5 0L0 15L5 0Z", Blue);
        }
    }

    private static void Hourglass(Pen pen)
    {
        pen.OnBothSides(() => pen.Tube("M19-56V-6", 2.5, Bark));

        using (pen.InsidePlump("M-14-57Q-15-39-3-31Q-15-23-14-6H14Q15-23 3-31Q15-39 14-57Z", Sky))
            pen.Patch("M-15-45H15L1-30V-20L16-10V-4H-16V-10L-1-20V-30Z", Gold);

        pen.Rect(-23, -63, 46, 7, Wood, 3);
        pen.Rect(-23, -7, 46, 7, Wood, 3);
        pen.Gleam("M-9-53V-49");
    }

    private static void Spyglass(Pen pen)
    {
        using (pen.At(0, -21, turn: -22))
        {
            // The tubes thicken from 10 to 14 to 18 towards the lens and overlap where they meet.
            // The gold ring at -2 hides the join between the second and third.
            pen.Rect(-35, -5, 20, 10, Gold, 2);
            pen.Plump(Rect(-18, -7, 20, 14, 2), Gold);
            pen.Plump(Rect(0, -9, 28, 18, 2), Navy);
            pen.Rect(-2, -10, 5, 20, Gold, 2);
            pen.Rect(25, -12, 8, 24, Gold, 3);
            pen.Oval(34, 0, 3.5, 10, Sky);
            pen.Rect(-38, -7, 5, 14, Orange, 2);
            pen.Gleam("M8-4H20");
        }
    }

    private static void MagicLamp(Pen pen)
    {
        pen.Tube("M-18-26C-40-38-38-10-17-15", 3, Gold);
        pen.Solid("M-4-11H4L12 0H-12Z", Gold);
        pen.Plump("M-22-27H12Q24-26 31-37L38-36Q30-8 0-8Q-20-8-22-27Z", Gold);
        pen.Plump("M-14-27Q-3-45 8-27Z", Orange);
        pen.Circle(-3, -39, 3.5, Red);
        pen.Circle(-3, -18, 3.8, Teal);
        pen.Gleam("M-16-22Q-15-18-12-16");
    }

    private static void CrystalBall(Pen pen)
    {
        using (pen.InsidePlump(Circle(0, -34, 23), Lilac))
        {
            pen.Patch("M-24-26Q-10-36 2-27Q14-20 24-32V-8H-24Z", Plum);
            pen.Twinkle(6, -40, 8, White);
            pen.Twinkle(-7, -28, 4, Butter);
        }

        // The stand goes over the ball: its upper edge dips to about -12.5 and the ball reaches
        // -11, so the ball looks seated in it.
        pen.Solid("M-15-16Q0-9 15-16L21 0H-21Z", Gold);
        pen.Dot(0, -6, 2.8, Red);
        pen.Gleam("M-16-39Q-14-48-7-50");
    }

    private static void Potion(Pen pen)
    {
        pen.Rect(-6, -61, 12, 11, Wood, 2);

        using (pen.InsidePlump("M-7-50V-39C-30-30-25 0-8 0H8C25 0 30-30 7-39V-50Z", Sky))
        {
            // The liquid's surface is the wavy top edge near -24. The patch is wider than the
            // flask and needs its scope to take the flask's shape.
            pen.Patch("M-26-24Q-12-30 0-24Q12-19 26-26V2H-26Z", Rose);
            pen.Dot(7, -13, 3, White);
            pen.Dot(-4, -8, 2, White);
            pen.Dot(3, -32, 2.5, Rose);
        }

        pen.Rect(-10, -53, 20, 6, Sky, 3);
        pen.Gleam("M-15-19Q-16-27-11-31");
    }

    private static void Medal(Pen pen)
    {
        pen.Plump("M20-62H6L-7-34H6Z", Blue);

        using (pen.InsidePlump("M-20-62H-6L7-34H-6Z", Red))
            pen.Stroke("M-13-62L0-34", White, 3);

        // The ribbons end at -34 and the disc's top is at -38, so the disc is painted after them
        // to cover the ends.
        pen.Plump(Circle(0, -19, 19), Gold);
        pen.Plump(Circle(0, -19, 13), Butter);
        pen.Solid(Star(0, -19, 10, 5), Orange);
    }

    private static void Pearl(Pen pen)
    {
        // The open shell is built from back to front: upper half, ridges, lower half with its
        // lining, and then the pearl, which would be hidden if drawn sooner.
        pen.Plump("M-14-14Q-34-24-26-36Q-26-48-14-47Q-8-56 0-51Q8-56 14-47Q26-48 26-36Q34-24 14-14Z", Lilac);
        pen.Ink("M-25-36L-10-18M-14-46L-5-20M0-50V-20M14-46L5-20M25-36L10-18", Pen.Fine);

        using (pen.InsidePlump("M-29-14Q0-24 29-14Q24 0 0 0Q-24 0-29-14Z", Lilac))
            pen.Patch(Oval(0, -15, 26, 7), Pink);

        pen.Plump(Circle(0, -21, 10), White);
        pen.Gleam("M-5-23Q-4-26-1-26");
    }

    private static void MagicWand(Pen pen)
    {
        pen.Tube("M-16-3L6-38", 4.5, Plum);

        // The star is drawn around its own origin, placed by the stick's end at (6, -38), so the
        // turn spins it about its centre and covers that end.
        using (pen.At(10, -45, turn: 14))
        {
            pen.Plump("M0-23L7-10L22-7L11 4L13 19L0 12L-13 19L-11 4L-22-7L-7-10Z", Gold);
            pen.Circle(0, 0, 4.5, Rose);
        }
    }

    private static void Quill(Pen pen)
    {
        pen.Plump("M-3-26Q-5-60 29-70Q29-58 22-52L16-51L20-47Q13-33-3-26Z", Teal);
        pen.Ink("M-7-18Q4-46 21-61M6-42L4-52", Pen.Fine);
        // The ink pot follows the feather because the shaft runs down to -18, past the pot's top
        // at -21, and the overlap makes the quill stand in it.
        pen.Plump("M-14-21H0V-17Q10-15 9 0H-23Q-24-15-14-17Z", Navy);
        pen.Rect(-16, -25, 18, 6, Gold, 2);
        pen.Patch("M-14-11H0V-4H-14Z", Cream);
    }

    private static void Anchor(Pen pen)
    {
        // Shank, crossbar and curved arms are three subpaths of a single tube. The ring is
        // separate, and its lowest point at -54 meets the shank's top at -53.
        pen.Tube("M0-53V-5M-15-45H15M-25-22Q-20-4 0-4Q20-4 25-22", 6, Slate);
        pen.Tube("M-7-61A7 7 0 1 1 7-61A7 7 0 1 1-7-61Z", 4, Slate);
        pen.OnBothSides(() => pen.Solid("M32-15L29-33L16-21Z", Slate));
        pen.Stroke("M-1-39V-14", Sky, 2.1);
    }

    private static void SnowGlobe(Pen pen)
    {
        using (pen.InsidePlump(Circle(0, -34, 23), Sky))
        {
            pen.Patch(Oval(0, -12, 26, 11), White);
            pen.Plump("M0-50L8-38H4L12-25H-12L-4-38H-8Z", Pine);
            pen.Dot(-15, -35, 2, White);
            pen.Dot(13, -43, 2, White);
            pen.Dot(16, -32, 2, White);
            pen.Dot(-9, -47, 2, White);
        }

        // The base is painted after the globe, whose lower edge at -11 would otherwise cut across
        // the base's top at -14.
        using (pen.Inside("M-17-14H17L22 0H-22Z", Red))
            pen.Stroke("M-22-7H22", Gold, 3);
    }

    private static void TreasureChest(Pen pen)
    {
        using (pen.InsidePlump("M-26-24L-27-42Q-26-52-16-52H16Q26-52 27-42L26-24Z", Terracotta))
            pen.Patch("M-21-24V-41Q-21-46-15-46H15Q21-46 21-41V-24Z", Cocoa);

        pen.Circle(-15, -27, 7, Yellow);
        pen.Circle(15, -27, 7, Yellow);
        pen.Circle(-6, -32, 7, Yellow);
        pen.Circle(7, -30, 7, Yellow);
        pen.Twinkle(16, -39, 6, White);

        // The front of the chest covers the coins below its top at -25, so they seem to be heaped
        // inside.
        using (pen.InsidePlump(Rect(-28, -25, 56, 25, 3), Bark))
        {
            pen.Ink("M-28-16H28M-28-8H28", Pen.Fine);
            // The straps run from -28 to 2, past the box at both ends, so they have to be drawn in
            // its scope. The lock comes later, to lie on top.
            pen.OnBothSides(() => pen.Rect(16, -28, 7, 30, Gold));
        }

        pen.Rect(-6, -25, 12, 14, Gold, 3);
        pen.Dot(0, -18, 2.2, Ink);
    }
}
