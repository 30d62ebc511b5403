/*
 * Defines who lives in the village and what they wear and carry. Villagers is the base; the other
 * groups are copies that replace some of its lists and keep the rest, so a change to Villagers
 * reaches them wherever they don't override it. Garments and hats are methods that take the pen
 * and the wearer's looks, while things held pair an arm pose with a drawing. Hat paths lie at
 * about y -46 to -6, chest height in the garments' coordinates, so the two kinds can't be swapped.
 */
using Tuckaway.Art.People;
using static Tuckaway.Art.Places.Snow.Snowfall;

namespace Tuckaway.Art.Places.Snow;

/// <summary>The people of the snowy village, and what keeps them warm.</summary>
internal static class WinterFolk
{
    /// <summary>
    /// Repeated entries weigh the choice, and null stands for nothing: two of the nine belongings
    /// leave the hands empty.
    /// </summary>
    public static readonly Folk Villagers = new()
    {
        Cloths = [Red, Red, Gold, Teal, Blue, Navy, Plum, Orange, Green, Rose, Wine, Pine],
        MensCuts = [Cut.Coat, Cut.Coat, Cut.Shirt],
        WomensCuts = [Cut.Coat, Cut.Coat, Cut.Robe],
        Patterns = [Knit, Knit, Quilting, FurTrim, FurTrim, Patterns.Buttons, Patterns.Checks],
        Hats = [Hats.Beanie, Hats.Beanie, FurHat, Earmuffs, StockingCap],
        Neckwear = [Patterns.Scarf, Patterns.Scarf, LongScarf],
        Belongings = [null, null, Held.Basket, Held.Parcel, Held.Bag, Firewood, Skis, Lantern, Held.Cup],
        ShortSleeveShare = 0,
    };

    /// <summary>
    /// The copies must stay below Villagers, because static fields initialise in textual order and
    /// would otherwise copy an unset value.
    /// </summary>
    public static readonly Folk Athletes = Villagers with
    {
        MensCuts = [Cut.Shirt],
        WomensCuts = [Cut.Shirt],
        Patterns = [Knit, Quilting, Patterns.Stripes],
        Hats = [Goggles, Hats.Beanie, StockingCap],
        Neckwear = [LongScarf],
        ChildShare = 0.25,
    };

    public static readonly Folk Trappers = Villagers with { Hats = [FurHat], Patterns = [FurTrim, Patterns.Checks] };

    public static readonly Folk Bakers = Villagers with { Patterns = [Patterns.Apron] };

    /// <summary>
    /// Hats, belongings and cloths still come from Villagers; the single null replaces its scarves
    /// with nothing.
    /// </summary>
    public static readonly Folk Soakers = Villagers with
    {
        MensCuts = [Cut.Swimsuit],
        WomensCuts = [Cut.Swimsuit],
        Patterns = [Patterns.Stripes],
        Neckwear = [null],
    };

    /// <summary>
    /// The held things are computed on each read, not stored. Villagers uses several of them
    /// although they are declared below it; as static fields they would still be unset at that
    /// moment.
    /// </summary>
    public static Held Firewood => new(Arms.Carrying, pen =>
    {
        foreach (var (x, y) in new[] { (10, -44), (23, -44), (16, -55) })
            Homestead.LogEnd(pen, x, y, 7);
    });

    public static Held Skis => new(Arms.Carrying, pen =>
        pen.Tube("M24-6L28-104Q29-112 35-113M31-6L35-100Q36-108 42-109", 3, pen.Dice.Pick(Red, Gold, Teal)));

    public static Held Shovel => new(Arms.InLap, pen =>
    {
        pen.Tube("M6-52L38-16", 2.5, Wood);
        pen.Solid("M30-14L44-24L62-6L44 4Z", Red);
        pen.Solid(Cloud(pen.Dice, 52, -14, 10, 6, 5), Powder);
    });

    public static Held Snowball => new(Arms.OneRaised, pen => pen.Circle(29, -85, 7, Powder));

    public static Held Lantern => new(Arms.Explaining, pen =>
    {
        pen.GlowAtDusk(32, -40, 70, 70, Lamplight, 0.9);
        pen.Solid("M24-46L32-55L40-46Z", Wine);
        using (pen.Shining())
            pen.Rect(26, -46, 12, 15, Lamplight, 2);
    });

    private static void Knit(Pen pen, Looks wearer)
    {
        // Eight relative steps of 5 carry the zigzag from x -20 to 20, the same width as the band
        // beneath.
        pen.Stroke("M-20-44l5-5l5 5l5-5l5 5l5-5l5 5l5-5l5 5", White, 2.6);
        pen.Stroke("M-20-36Q0-32 20-36", wearer.Accent, 3.4);
    }

    private static void Quilting(Pen pen, Looks wearer) =>
        pen.Stroke("M-20-52Q0-46 20-52M-20-43Q0-37 20-43M-20-34Q0-28 20-34M-20-25Q0-19 20-25", wearer.Cloth.Shaded(0.9));

    /// <summary>
    /// A robe is longer, so its trim runs down to y -8 and its hem sits at -10; every other cut
    /// stops at -20 and -23.
    /// </summary>
    private static void FurTrim(Pen pen, Looks wearer) =>
        pen.Stroke(wearer.Cut == Cut.Robe ? "M4-62V-8M-20-10Q0-3 20-10" : "M4-62V-20M-20-23Q0-16 20-23", Cream, 6);

    private static void LongScarf(Pen pen, Looks wearer)
    {
        pen.Tube("M11-61Q1-56-10-61Q-20-54-32-60", 5.5, wearer.Accent);
        pen.Stroke("M-20-60V-55M-27-61V-56M0-61V-56", White, 2.4);
    }

    private static void FurHat(Pen pen, Looks wearer)
    {
        var fur = pen.Dice.Pick(Cream, Stone, Wood);
        pen.Solid("M-15-26Q-14-42 0-42Q14-42 15-26Z", wearer.Accent);
        pen.Rect(-21, -28, 9, 22, fur, 4.5);
        // The band comes last, to cover the lower edge of the crown and the top of the ear flap.
        pen.Rect(-18, -33, 36, 10, fur, 5);
    }

    private static void Earmuffs(Pen pen, Looks wearer)
    {
        pen.Tube("M-15-18Q-14-35 1-35Q14-34 16-20", 2, wearer.Accent);
        pen.Oval(17, -16, 3.5, 6, wearer.Accent);
        pen.Circle(-14, -15, 7, wearer.Accent);
    }

    private static void StockingCap(Pen pen, Looks wearer)
    {
        pen.Solid("M15-26Q10-46-8-43Q-24-40-28-20L-15-26Z", wearer.Accent);
        pen.Circle(-28, -17, 5, White);
        pen.Rect(-17, -29, 34, 7, White, 3.5);
    }

    private static void Goggles(Pen pen, Looks wearer)
    {
        pen.Solid("M-17-16Q-19-39 0-39Q17-38 17-23L-8-23Z", wearer.Accent);
        pen.Rect(-4, -33, 22, 9, Sky, 4);
    }
}
