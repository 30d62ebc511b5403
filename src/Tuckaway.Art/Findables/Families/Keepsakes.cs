using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Finds from the wood and the garden.</summary>
internal static class Keepsakes
{
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("toadstool", Toadstool, Perch.Ground, Point(0, -32)) { Places = AllBut(Bazaar) },
        new("acorn", Acorn, Perch.Ground | Perch.Table | Perch.Tree, Point(0, -26)) { Size = 0.85, Places = AllBut(Bazaar) },
        new("maple_leaf", MapleLeaf, Perch.Ground | Perch.Roof | Perch.Water, Point(0, -30)) { Places = AllBut(Bazaar) },
        new("peacock_feather", PeacockFeather, Perch.Ground | Perch.Table, Point(10, -44)),
        new("nest", Nest, Perch.Roof | Perch.Tree, Point(0, -22)),
        new("bone", Bone, Perch.Ground, Point(0, -20)),
        new("garden_gnome", GardenGnome, Perch.Ground, Point(0, -36)) { Size = 1.15 },
        new("birdhouse", Birdhouse, Perch.Wall | Perch.Tree, Point(0, -28)),
    ];

    private static void Toadstool(Pen pen)
    {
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
            using (pen.InsidePlump("M0-62L7-50L13-53L11-37L21-45L22-39L30-39L25-28L28-24L14-16L15-11L0-14"
                + "L-15-11L-14-16L-28-24L-25-28L-30-39L-22-39L-21-45L-11-37L-13-53L-7-50Z", Terracotta))
                pen.Dot(-1, -26, 13, Orange);

            pen.Ink("M0-14V-49M0-20L17-32M0-20L-17-32", Pen.Fine);
            pen.Ink("M0-14V0");
        }
    }

    private static void PeacockFeather(Pen pen)
    {
        using (pen.At(-16, 0, turn: 28))
        {
            pen.Plump("M0-12Q-14-22-13-30L-9-29Q-24-54 0-72Q24-54 12-35L9-33H13Q12-20 0-12Z", Green);
            pen.Plump(Oval(0, -50, 9, 12), Gold);
            pen.Patch(Oval(0, -48, 6.5, 8), Teal);
            pen.Patch(Oval(0, -47, 3.8, 4.6), Navy);
            pen.Ink("M0 0V-36");
        }
    }

    private static void Nest(Pen pen)
    {
        pen.Oval(0, -22, 26, 7, Cocoa);
        pen.Plump(Oval(-12, -28, 8, 10), Sky);
        pen.Plump(Oval(12, -28, 8, 10), Sky);
        pen.Plump(Oval(0, -29, 8.5, 12), Sky);
        pen.Dot(-2, -34, 1.4, Blue);
        pen.Dot(3, -29, 1.4, Blue);
        pen.Dot(-14, -31, 1.4, Blue);
        pen.Dot(14, -31, 1.4, Blue);
        pen.Ink("M-26-18L-35-24M25-15L35-18");

        using (pen.InsidePlump("M-29-23Q0-15 29-23Q28 0 0 0Q-28 0-29-23Z", Wood))
            pen.Stroke("M-28-16Q-10-8 10-14M-4-9Q14-7 28-17M-20-7Q-4-2 14-5", Bark, 2);
    }

    private static void Bone(Pen pen)
    {
        using (pen.At(0, -22, turn: -22))
            pen.Plump("M-18-5H18C22-21 41-10 30 0C41 10 22 21 18 5H-18C-22 21-41 10-30 0C-41-10-22-21-18-5Z", Cream);
    }

    private static void GardenGnome(Pen pen)
    {
        pen.OnBothSides(() => pen.Oval(8, -3.5, 8, 4, Bark));
        pen.Plump("M-13-32H13L18-6H-18Z", Blue);
        pen.OnBothSides(() => pen.Circle(18, -18, 4, Pink));
        pen.Plump("M-14-39Q-17-20 0-11Q17-20 14-39Z", White);
        pen.Plump(Oval(0, -38, 11, 8), Pink);
        pen.OnBothSides(() => pen.Dot(5, -38.5, 1.5, Ink));
        pen.Circle(0, -33.5, 3.8, Coral);
        pen.Plump("M-15-41Q-8-62 6-72Q7-56 15-41Q0-46-15-41Z", Red);
    }

    private static void Birdhouse(Pen pen)
    {
        pen.Plump("M-19-34L0-52L19-34L15-4H-15Z", Mint);
        pen.Tube("M-25-31L0-55L25-31", 5, Red);
        pen.Circle(0, -29, 7, Cocoa);
        pen.Circle(0, -14, 2.8, Wood);
        pen.Rect(-21, -5, 42, 5, Wood, 2);
    }
}
