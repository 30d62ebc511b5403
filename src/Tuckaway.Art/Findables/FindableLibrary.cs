using Tuckaway.Art.Findables.Families;

namespace Tuckaway.Art.Findables;

/// <summary>Everything that a classic level can hide.</summary>
public static class FindableLibrary
{
    /// <summary>Every findable but the <see cref="Clover"/>. Reordering these changes what each level hides.</summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        .. Toys.All,
        .. Treasures.All,
        .. Household.All,
        .. Tools.All,
        .. Instruments.All,
        .. Sweets.All,
        .. Food.All,
        .. Clothes.All,
        .. Sports.All,
        .. Animals.All,
        .. Minibeasts.All,
        .. SeaLife.All,
        .. Keepsakes.All,
    ];

    /// <summary>The badge of the badge hunt: a four-leaf clover on a gold medallion.</summary>
    public static Findable Clover { get; } =
        new("clover", DrawClover, Perch.Ground | Perch.Table | Perch.Wall | Perch.Roof | Perch.Tree, Point(0, -29)) { Size = 0.9 };

    private static void DrawClover(Pen pen)
    {
        pen.Plump(Circle(0, -29, 29), Gold);
        pen.Circle(0, -29, 23.5, Cream);
        pen.Ink("M0-29Q0-16 5-9");
        using (pen.At(0, -30, turn: 45))
        {
            pen.Radially(0, 0, copies: 4, () =>
            {
                using (pen.Inside("M0 0Q-13-10-8-17Q-3-21 0-15Q3-21 8-17Q13-10 0 0Z", Green))
                    pen.Stroke("M0-4V-11", Lime, 2.2);
            });
        }
    }
}
