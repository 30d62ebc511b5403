/*
 * Supplies the tool entries of the findables catalogue and the methods that draw them. All hands
 * each method over as a delegate beside its id, perches and reference point, and a Pen arrives
 * when the drawing is wanted. Many of the tools are laid out straight along an axis and then
 * tilted by a pen.At scope, so their numbers are local to that scope and not to the finished
 * picture. Nothing is kept between calls; overlap within a figure follows the order of its pen
 * calls.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Things from the shed and the workbench.</summary>
internal static class Tools
{
    /// <summary>
    /// Points are in the finished picture's coordinates, so for a tilted tool they must be worked
    /// back through its turn. The magnet's (-8, -10) becomes about (0, 19) in its own frame, which
    /// is on the bend, between the inner radius of 9 and the outer of 23. The horseshoe's (-19,
    /// -22) likewise sits on the left arm and not in the open middle.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("hammer", Hammer, Perch.Ground | Perch.Table | Perch.Roof | Perch.Wall, Point(10, -44)),
        new("saw", Saw, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -22)),
        new("wrench", Wrench, Perch.Ground | Perch.Table | Perch.Wall, Point(14, -35)),
        new("screwdriver", Screwdriver, Perch.Ground | Perch.Table, Point(-10, -16)),
        new("scissors", Scissors, Perch.Ground | Perch.Table | Perch.Wall, Point(-4, -22)),
        new("watering_can", WateringCan, Perch.Ground | Perch.Table, Point(2, -24)) { Places = AllBut(Snow) },
        new("paintbrush", Paintbrush, Perch.Ground | Perch.Table | Perch.Roof, Point(14, -42)),
        new("axe", Axe, Perch.Ground, Point(12, -48)) { Size = 1.15 },
        new("magnet", Magnet, Perch.Ground | Perch.Table, Point(-8, -10)),
        new("padlock", Padlock, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -22)) { Size = 0.85 },
        new("torch", Torch, Perch.Ground | Perch.Table, Point(12, -28)),
        new("pencil", Pencil, Perch.Ground | Perch.Table, Point(0, -25)),
        new("palette", Palette, Perch.Ground | Perch.Table | Perch.Wall, Point(0, -24)),
        new("horseshoe", Horseshoe, Perch.Ground | Perch.Table | Perch.Wall, Point(-19, -22)),
        new("spool", Spool, Perch.Ground | Perch.Table, Point(0, -24)) { Size = 0.85 },
        new("oil_can", OilCan, Perch.Ground | Perch.Table, Point(-4, -20)),
        new("trowel", Trowel, Perch.Ground | Perch.Table, Point(12, -36)),
    ];

    private static void Hammer(Pen pen)
    {
        // Local coordinates start near the foot of the handle, and a positive turn leans the tool
        // right. The handle's top at (0, -50) therefore ends up near (12, -45), which is why the
        // hammer's Point is (10, -44).
        using (pen.At(-14, -3, turn: 32))
        {
            pen.Rect(-4, -50, 8, 48, Wood, 3);
            pen.Rect(-5, -22, 10, 22, Red, 4);
            pen.Solid("M14-58H-6Q-20-57-26-42Q-15-49-7-46V-43H7V-46H14Z", Silver);
            pen.Rect(13, -61, 9, 18, Slate, 2);
            pen.Gleam("M-6-54H6");
        }
    }

    private static void Saw(Pen pen)
    {
        using (pen.At(0, -21, turn: -12))
        {
            pen.Plump("M-14-13L37-4V7L33 11L29 7L24 12L20 8L15 13L11 9L6 14L2 10L-3 15L-7 11L-14 15Z", Silver);
            // The second subpath is the grip hole. It runs the opposite way round from the
            // handle's outline, which keeps it open; reversing either one could fill it in.
            pen.Plump("M-12-15Q-4 0-12 13L-35 14Q-39 8-33 3Q-39-8-35-15ZM-27-8V6H-19V-8Z", Terracotta);
            pen.Dot(30, 1, 1.8, Ink);
            pen.Gleam("M0-5L18-2");
        }
    }

    private static void Wrench(Pen pen)
    {
        using (pen.At(0, -25, turn: -35))
        {
            // The two strings form a single path, so the break must stay between commands. The
            // last subpath is the hanging hole, radius 4 around (-29, 0), wound against the
            // outline so that it stays empty.
            pen.Plump("M-20-5H12Q16-16 28-14L35-7H24L21 0L24 7H35L28 14Q16 16 12 5H-20"
                + "C-26 17-40 9-38 0C-40-9-26-17-20-5ZM-33 0A4 4 0 1 0-25 0A4 4 0 1 0-33 0Z", Silver);
            pen.Rect(-15, -6, 22, 12, Blue, 3);
        }
    }

    private static void Screwdriver(Pen pen)
    {
        using (pen.At(0, -23, turn: -35))
        {
            pen.Solid("M-4-2.5H22L26-5.5L37-3V3L26 5.5L22 2.5H-4Z", Silver);

            using (pen.InsidePlump(Rect(-35, -9, 30, 18, 7), Gold))
                pen.Stroke("M-29-3H-12M-29 4H-12", Red, 3);

            // The shaft begins at x = -4 and the handle ends at -5. This collar spans -8 to -1 and
            // hides that gap, so it is drawn after both.
            pen.Rect(-8, -7, 7, 14, Red, 2);
        }
    }

    private static void Scissors(Pen pen)
    {
        // The two halves are mirror images in y, turned by 24 and -24 about the same origin. That
        // origin, (0, -20), is where the rivet dot goes at the end, so moving the pivot means
        // changing three places.
        using (pen.At(0, -20, turn: 24))
        {
            pen.Solid("M-12-3L6-6Q26-5 38 2L-12 4Z", Silver);
            pen.Tube("M-33 0A10 7 0 1 1-13 0A10 7 0 1 1-33 0Z", 4, Red);
        }

        using (pen.At(0, -20, turn: -24))
        {
            pen.Solid("M-12 3L6 6Q26 5 38-2L-12-4Z", Silver);
            pen.Tube("M-33 0A10 7 0 1 1-13 0A10 7 0 1 1-33 0Z", 4, Red);
        }

        pen.Dot(0, -20, 2.4, Ink);
    }

    private static void WateringCan(Pen pen)
    {
        // Handles and spout go down before the body, which hides their inner ends. The spout
        // starts at (13, -10), while the body's edge at that height is near x = 15.
        pen.Tube("M-19-34Q-38-36-34-18Q-31-9-20-9M-14-40Q-3-60 10-40", 3, Teal);
        pen.Tube("M13-10L30-36", 5, Teal);

        using (pen.At(32, -39, turn: 38))
            pen.Oval(0, 0, 9, 5, Silver);

        using (pen.InsidePlump("M-19-38L-22-5Q-3 5 16-5L13-38Z", Teal))
            pen.Stroke("M-22-14Q-3-5 16-14", Mint, 4);

        pen.Oval(-3, -38, 16, 6, Pine);
        pen.Blossom(-4, -22, 3.6, White);
    }

    private static void Paintbrush(Pen pen)
    {
        using (pen.At(-18, -3, turn: 36))
        {
            pen.Plump("M-3-30Q-8-4 0 0Q8-4 3-30L13-35H-13Z", Red);

            using (pen.InsidePlump("M-13-43L-15-64H15L13-43Z", Butter))
                pen.Patch("M-17-66H17V-55Q12-50 9-56Q5-45 1-55Q-6-50-9-56Q-13-51-17-55Z", Blue);

            // The ferrule covers -44 to -34, bridging the bristles that stop at -43 and the handle
            // that starts at -35.
            pen.Rect(-14, -44, 28, 10, Silver, 2);
            pen.Dot(0, -8, 1.8, Ink);
        }
    }

    private static void Axe(Pen pen)
    {
        using (pen.At(-10, -2, turn: 14))
        {
            pen.Tube("M-2-3Q4-20 0-34V-62", 6, Wood);

            using (pen.InsidePlump("M-9-58H6Q16-59 24-66Q33-50 24-34Q16-43 6-43H-9Z", Red))
                pen.Patch("M18-68Q26-50 18-32H34V-68Z", Silver);

            pen.Gleam("M-4-54H6");
        }
    }

    private static void Magnet(Pen pen)
    {
        using (pen.At(0, -27, turn: 24))
        {
            // The silver bar runs straight across both arms and the gap between them. Held inside
            // the horseshoe outline, it leaves just the two pole tips, from -23 down to -12.
            using (pen.InsidePlump("M-23-23H-9V2A9 9 0 0 0 9 2V-23H23V2A23 23 0 0 1-23 2Z", Red))
                pen.Plump(Rect(-25, -26, 50, 14), Silver);

            pen.Gleam("M-18-5V3Q-17 10-13 13");
        }
    }

    private static void Padlock(Pen pen)
    {
        pen.Tube("M-12-30V-41A12 12 0 0 1 12-41V-30", 5, Silver);
        pen.Plump(Rect(-22, -33, 44, 33, 8), Orange);
        pen.Dot(0, -20, 4.5, Ink);
        pen.Patch("M-2-19H2L4-7H-4Z", Ink);
        pen.Gleam("M-16-26V-17");
    }

    private static void Torch(Pen pen)
    {
        using (pen.At(0, -21, turn: -25))
        {
            pen.Rect(-14, -12, 11, 6, Coal, 2);
            pen.Plump(Rect(-33, -8, 44, 16, 5), Blue);
            pen.Plump("M8-8L19-15H28V15H19L8 8Z", Red);
            pen.Oval(28, 0, 5.5, 15, Yellow);
            pen.Ink("M-25-7V7M-20-7V7", Pen.Fine);
            pen.Gleam("M-12-3H2");
        }
    }

    private static void Pencil(Pen pen)
    {
        // A turn of 142 points the pencil down and to the left: the tip at local (37, 0) lands
        // near (-29, -2), just above the ground. Local up also becomes down, so the orange shading
        // at -5.5 appears on the underside.
        using (pen.At(0, -25, turn: 142))
        {
            pen.Rect(-36, -8, 13, 16, Rose, 4);

            using (pen.InsidePlump(Rect(-21, -8, 39, 16), Gold))
                pen.Stroke("M-21-5.5H20", Orange, 5);

            pen.Ink("M-20-2.5H17M-20 3H17", Pen.Fine);
            pen.Rect(-27, -8, 7, 16, Silver);

            using (pen.Inside("M18-8L37 0L18 8Z", Cream))
                pen.Patch("M27-6H38V6H27Z", Ink);
        }
    }

    private static void Palette(Pen pen)
    {
        // The thumb hole is the closing pair of arcs, run against the direction of the outer edge.
        // The paint blobs are placed clear of it.
        pen.Plump("M-31-22C-31-50 26-54 31-30C33-16 14-24 12-14C12-8 16-1-2 0"
            + "Q-31 0-31-22ZM-6-11A4.5 4.5 0 1 0 3-11A4.5 4.5 0 1 0-6-11Z", Butter);
        pen.Circle(-18, -14, 5, Red);
        pen.Circle(-19, -28, 5, Blue);
        pen.Circle(-5, -36, 5, Green);
        pen.Circle(9, -37, 5, Plum);
        pen.Circle(21, -31, 4.5, Orange);
    }

    private static void Horseshoe(Pen pen)
    {
        pen.Plump("M-23-50L-9-48Q-18-28-12-18Q0-4 12-18Q18-28 9-48L23-50L22-43Q40 0 0 0Q-40 0-22-43Z", Silver);

        // Nail holes are listed for the right arm and repeated on the left, so a change to one
        // side applies to both.
        pen.OnBothSides(() =>
        {
            pen.Dot(19, -34, 1.8, Ink);
            pen.Dot(20, -22, 1.8, Ink);
            pen.Dot(12, -9, 1.8, Ink);
        });
    }

    private static void Spool(Pen pen)
    {
        pen.Tube("M-4-20L27-50", 1.2, Silver);
        // The spool is stacked from the bottom up: lower disc, thread, upper disc, then the hole.
        // The upper disc reaches down to -37 and so hides the flat top of the thread at -42.
        pen.Oval(-4, -6, 20, 6, Wood);

        using (pen.InsidePlump("M-19-42H11V-9Q-4-2-19-9Z", Plum))
            pen.Stroke("M-19-32Q-4-27 11-34M-19-24Q-4-19 11-26M-19-16Q-4-11 11-18", Lilac, 1.8);

        pen.Oval(-4, -43, 20, 6, Wood);
        pen.Patch(Oval(-4, -43, 4, 1.8), Ink);
        pen.Tube("M11-16Q24-18 21-9Q19-2 30-3", 1.5, Plum);
    }

    private static void OilCan(Pen pen)
    {
        pen.Tube("M-18-26C-36-30-34-8-20-9", 2.5, Coal);
        pen.Tube("M-4-32V-40L28-56", 3, Gold);
        pen.Plump("M-13-32H5L16-7V0H-24V-7Z", Green);
        pen.Rect(-11, -37, 14, 6, Gold, 2);
        pen.Plump("M-4-26Q8-9-4-8Q-16-9-4-26Z", Cream);
        pen.Solid("M30-49Q37-38 30-38Q24-39 30-49Z", Coal);
    }

    private static void Trowel(Pen pen)
    {
        using (pen.At(-20, -5, turn: 42))
        {
            // The neck spans -36 to -20, overlapping the blade at one end and the grip at the
            // other, so both must be drawn after it.
            pen.Tube("M0-20V-36", 2.5, Silver);
            pen.Plump("M-13-34Q-15-54 0-68Q15-54 13-34Q0-29-13-34Z", Silver);
            pen.Ink("M0-33V-52", Pen.Fine);
            pen.Rect(-5.5, -24, 11, 26, Green, 5);
            pen.Dot(0, -4, 1.6, Ink);
        }
    }
}
