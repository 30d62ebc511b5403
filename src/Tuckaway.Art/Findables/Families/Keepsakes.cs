/*
 * Supplies the finds from wood and garden, each as a catalogue entry tied to the method that
 * paints it. The static imports let entries name place kinds such as Bazaar directly and build
 * their Places with AllBut. Painting runs from back to front on the caller's Pen, and upright
 * subjects stand on y = 0. Leaning ones are drawn straight inside an At block, which moves and
 * turns them as a whole.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Finds from the wood and the garden.</summary>
internal static class Keepsakes
{
    /// <summary>
    /// Entries that set no Places keep the default of Findable; the toadstool, acorn and maple leaf
    /// leave out one place kind.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("toadstool", Toadstool, Perch.Ground, Point(0, -32)) { Places = AllBut(Bazaar) },
        new("acorn", Acorn, Perch.Ground | Perch.Table | Perch.Tree, Point(0, -26)) { Size = 0.85, Places = AllBut(Bazaar) },
        new("maple_leaf", MapleLeaf, Perch.Ground | Perch.Roof | Perch.Water, Point(0, -30)) { Places = AllBut(Bazaar) },
        new("peacock_feather", PeacockFeather, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(10, -44)),
        new("nest", Nest, Perch.Roof | Perch.Tree, Point(0, -24)),
        new("bone", Bone, Perch.Ground | Perch.Roof, Point(0, -20)),
        new("garden_gnome", GardenGnome, Perch.Ground | Perch.Roof, Point(0, -34)) { Size = 1.15 },
        new("birdhouse", Birdhouse, Perch.Wall | Perch.Tree, Point(0, -28)),
    ];

    private static void Toadstool(Pen pen)
    {
        // The stem reaches y = -26, some 5 units above the middle of the cap's lower edge, so the
        // cap must be painted after it to hide the top.
        pen.Plump("M-8-26H8L12-4Q0 3-12-4Z", Cream);

        using (pen.InsidePlump("M-29-25C-27-60 27-60 29-25Q0-17-29-25Z", Red))
        {
            pen.Dot(-15, -34, 5, White);
            pen.Patch(Oval(2, -44, 5, 4), White);
            pen.Dot(17, -32, 4.5, White);
            pen.Dot(1, -29, 3, White);
        }
    }

    private static void Acorn(Pen pen)
    {
        // The origin is the acorn's tip, so the turn tilts it about the point that rests on the
        // ground.
        using (pen.At(-3, 0, turn: 12))
        {
            pen.Tube("M0-44Q0-52 5-54", 3, Bark);
            pen.Plump("M-17-30Q-19-7 0 0Q19-7 17-30Z", Wood);

            using (pen.InsidePlump("M-21-28C-24-52 24-52 21-28Q0-23-21-28Z", Bark))
                pen.Stroke("M-18-40L-8-26M-8-46L4-26M4-46L15-27M18-40L8-26M8-46L-4-26M-4-46L-15-27", Wood, 1.5);

            pen.Gleam("M-11-20Q-10-13-6-10");
        }
    }

    private static void MapleLeaf(Pen pen)
    {
        using (pen.At(0, 0, turn: 10))
        {
            // The two literals join into one path, so the second has to open with a command
            // letter. It repeats the right half in reverse with x negated: moving (30, -39) means
            // moving (-30, -39) as well.
            pen.Plump("M0-62L7-50L13-53L11-37L21-45L22-39L30-39L25-28L28-24L14-16L15-11L0-14"
                + "L-15-11L-14-16L-28-24L-25-28L-30-39L-22-39L-21-45L-11-37L-13-53L-7-50Z", Orange);
            pen.Ink("M0-14V-49M0-20L17-32M0-20L-17-32", Pen.Fine);
            pen.Tube("M0-14V0", 1, Bark);
        }
    }

    private static void PeacockFeather(Pen pen)
    {
        using (pen.At(-16, 0, turn: 28))
        {
            pen.Plump("M0-12Q-14-22-13-30L-9-29Q-24-54 0-72Q24-54 12-35L9-33H13Q12-20 0-12Z", Green);
            // The eye is three ovals, largest first, since a later one covers the middle of the
            // one before. Their centres drop from y = -50 to -47, which leaves the rings thicker
            // at the top.
            pen.Plump(Oval(0, -50, 9, 12), Gold);
            pen.Patch(Oval(0, -48, 6.5, 8), Teal);
            pen.Patch(Oval(0, -47, 3.8, 4.6), Navy);
            pen.Ink("M0 0V-36");
        }
    }

    private static void Nest(Pen pen)
    {
        pen.Oval(0, -22, 26, 7, Cocoa);
        pen.Plump(Oval(-13, -29, 8.5, 11), Sky);
        pen.Plump(Oval(13, -29, 8.5, 11), Sky);
        // The middle egg comes after the side ones because it overlaps them, reaching x = -9 while
        // the left egg extends to -4.5.
        pen.Plump(Oval(0, -31, 9, 13), Sky);
        pen.Dot(-2, -37, 1.4, Blue);
        pen.Dot(3, -31, 1.4, Blue);
        pen.Dot(-15, -33, 1.4, Blue);
        pen.Dot(15, -32, 1.4, Blue);
        // The front wall hides the eggs' lower ends: they reach y = -18, and the wall's top edge
        // dips to about -20.5 in the middle.
        pen.Plump("M-27-24Q0-17 27-24L33-27L30-18L34-14L26-11L27-5L18-5Q0 4-18-4L-27-4L-26-11L-34-13L-29-18L-34-26Z", Wood);
        pen.Ink("M-25-17Q-10-10 4-15M-2-10Q12-8 25-18M-18-9Q-8-4 8-5M10-17L18-19", Pen.Fine);
        pen.Solid("M17-22Q20-36 33-36Q32-22 17-22Z", Green);
    }

    private static void Bone(Pen pen)
    {
        // The outline is centred on zero, so the bone turns about its middle, with the right end
        // raised.
        using (pen.At(0, -22, turn: -22))
            pen.Plump("M-18-5H18C22-21 41-10 30 0C41 10 22 21 18 5H-18C-22 21-41 10-30 0C-41-10-22-21-18-5Z", Cream);
    }

    private static void GardenGnome(Pen pen)
    {
        pen.OnBothSides(() => pen.Oval(9, -3.5, 9, 4, Bark));
        pen.Plump("M-15-32H15L21-6H-21Z", Blue);
        pen.OnBothSides(() => pen.Circle(21, -17, 4.5, Pink));
        pen.Plump("M-17-39Q-20-18 0-9Q20-18 17-39Z", White);
        // The face covers the top of the beard, so it has to follow it and come before the eyes
        // and nose.
        pen.Plump(Oval(0, -37, 13, 9), Pink);

        pen.OnBothSides(() =>
        {
            pen.Dot(6, -37, 1.8, Ink);
            pen.Dot(9, -33, 2.5, Coral);
        });

        pen.Patch(Oval(0, -33, 4, 3.4), Coral);
        pen.Ink("M-3-24Q0-22 3-24", Pen.Fine);
        // The hat goes on last; its brim sits at y = -43 in the middle and covers the top of the
        // face, which reaches -46.
        pen.Plump("M-18-40Q-12-62 9-69Q8-56 18-40Q0-46-18-40Z", Red);
    }

    private static void Birdhouse(Pen pen)
    {
        pen.Plump("M-19-34L0-52L19-34L15-4H-15Z", Mint);
        // The roof tube follows the walls' sloping top and overhangs it, from x = -25 to 25
        // against walls 19 wide each way.
        pen.Tube("M-25-31L0-55L25-31", 5, Red);
        pen.Circle(0, -29, 7, Cocoa);
        pen.Circle(0, -14, 2.8, Wood);
        pen.Rect(-21, -5, 42, 5, Wood, 2);
    }
}
