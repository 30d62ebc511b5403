/*
 * Draws the bazaar's goods in two forms: finished props with a footprint, and plain methods that
 * draw an item with the pen they are given. The methods that take a pen alone fit Action<Pen>, so
 * Stalls can pass them about as wares and call them after moving the pen to a place on a shelf or
 * carpet. Jar is reused at other scales, and Cone serves both the bowl and the sack of spice. Many
 * colours are picked anew at each drawing, so repeated goods vary.
 */
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>Pots, spices and the other goods that stand about the bazaar.</summary>
internal static class Wares
{
    public static readonly Prop Jar = new(DrawJar, 28, 28, 50);
    public static readonly Prop SpiceSack = new(DrawSpiceSack, 32, 32, 46);
    public static readonly Prop Hamper = new(DrawHamper, 32, 32, 50);

    public static readonly Prop Jars = new(pen =>
    {
        Jar.DrawAt(pen, Point(0, -10), 1.4);
        pen.Offer(Perch.Ground, 34, -2);
        Jar.DrawAt(pen, Point(-24, 6));
        Jar.DrawAt(pen, Point(14, 12), 0.85);
    }, 56, 56, 70);

    public static readonly Prop Rolls = new(pen =>
    {
        // The order matters: each upper roll follows the two it rests on, as (-11, 29) follows
        // (-22, 10) and (0, 10). With centres 22 apart, a rise of 19 lets the rolls nest.
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-22, 10), (0, 10), (-11, 29), (22, 10), (11, 29)])
        {
            var (dye, end) = (pen.Dice.Pick(Dyes), Iso(x, 32, z));
            pen.Tube(Line(Iso(x, -32, z), end), 18, dye);
            pen.Circle(end.X, end.Y, 10, dye.Lit(0.5));
            pen.Ink(Circle(end.X, end.Y, 4), Pen.Fine);
        }

        pen.Offer(Perch.Table, Iso(0, -6, 38));
    }, 68, 80, 44);

    public static readonly Prop LampPost = new(pen =>
    {
        pen.GlowAtDusk(0, -20, 170, 110, Lamplight, 0.55);
        pen.Cylinder(0, 12, 14, Sandstone);
        // The arms end at (-26, -152) and (26, -152), the points where the lanterns hang; move
        // them together.
        pen.Tube("M0-14V-172M-26-152Q-14-174 0-156Q14-174 26-152", 3.5, Bark);
        Ornament.Lantern(pen, Point(-26, -152));
        Ornament.Lantern(pen, Point(26, -152));
    }, 18, 18, 180);

    /// <summary>
    /// Must stay below Jar, SpiceSack and Hamper, which are read while this list is built. Jar and
    /// SpiceSack stand twice to weigh more in a pick.
    /// </summary>
    public static readonly IReadOnlyList<Prop> Clutter =
        [Jar, Jar, SpiceSack, SpiceSack, Hamper, Plants.Pot, Goods.Crate(32, 20, Produce.Fruit)];

    /// <summary>A bowl with a cone of spice, on the origin.</summary>
    public static void Spice(Pen pen)
    {
        // The heap goes first so that the bowl covers its foot.
        Cone(pen, -9, 15);
        pen.Solid("M-17-11Q0-3 17-11Q14 3 0 3Q-14 3-17-11Z", pen.Dice.Pick(Gold, Cream, Cobalt));
    }

    public static void Pottery(Pen pen)
    {
        if (pen.Dice.Toss())
        {
            Jar.DrawAt(pen, default, 0.75);
            return;
        }

        pen.Oval(0, -4, 17, 7, Terracotta);
        pen.Solid("M-14-7Q-4-18-3-27H3Q4-18 14-7Q0 0-14-7Z", pen.Dice.Pick(Glazes));
        pen.Oval(0, -28, 5, 3, Cream);
    }

    public static void Lamp(Pen pen) => Ornament.Lantern(pen, Point(0, -42), 1.25);

    public static void Fruit(Pen pen) => Goods.Crate(28, 8, Produce.Fruit).Draw(pen);

    public static void Bolts(Pen pen)
    {
        // Stacked from the bottom up at heights 0, 9 and 18, so each bolt covers the top of the
        // one below.
        for (var bolt = 0; bolt < 3; bolt++)
            pen.Box(-13, -13, bolt * 9, 26, 26, 9, pen.Dice.Pick(Dyes));
    }

    /// <summary>A low brass table with glasses of tea.</summary>
    public static void TeaTable(Pen pen, SKPoint foot)
    {
        using var table = pen.At(foot);
        pen.Cylinder(0, 15, 18, Bark);
        pen.Oval(0, -20, 26, 12, Gold);
        pen.Offer(Perch.Table, 2, -20);
        pen.Rect(-17, -30, 7, 11, Terracotta, 2);
        pen.Rect(10, -27, 7, 11, Terracotta, 2);
    }

    /// <summary>
    /// The outline is 15 wide on either side of its middle, hence the scale of radius / 15: the
    /// bowl's 15 gives 1, the sack's 16 about 1.07.
    /// </summary>
    private static void Cone(Pen pen, double y, double radius)
    {
        var spice = pen.Dice.Pick(Madder, Saffron, Orange, Yellow, Green, Bark, Red);
        using var heap = pen.At(0, y, radius / 15);
        using (pen.Inside("M-15 0Q-6-12-2-25Q0-28 2-25Q6-12 15 0Q0 8-15 0Z", spice))
            pen.Shade(Polygon(Point(0, -28), Point(pen.ShadeSide * 20, -4), Point(pen.ShadeSide * 5, 8)));
    }

    private static void DrawJar(Pen pen)
    {
        // Clay and paint are picked as a pair, because separate picks could put white on white or
        // cobalt on cobalt and lose the pattern.
        var (clay, paint) = pen.Dice.Pick(
            (Terracotta, Cream), (Adobe, Wine), (Terracotta, Coal), (Turquoise, White), (White, Cobalt), (Cobalt, Gold));
        // Handles come before the body, which then covers their joints.
        if (pen.Dice.Toss())
            pen.Tube("M-7-41Q-22-42-15-28M7-41Q22-42 15-28", 2, clay);
        using (pen.Inside("M-9 0Q-28-27-7-38L-9-47H9L7-38Q28-27 9 0Q0 4-9 0Z", clay))
        {
            pen.Stroke("M-20-24l5 5l5-4l5 6l5-5l5 5l5-6l5 4l5-5M-18-31Q0-24 18-31", paint);
            pen.Shade(Oval(pen.ShadeSide * 19, -18, 12, 34), 0.16);
        }

        pen.Oval(0, -47, 9, 3.5, Cocoa);
    }

    private static void DrawSpiceSack(Pen pen)
    {
        pen.Solid("M-18-26Q-24-4-15 2Q0 8 15 2Q24-4 18-26Z", pen.Dice.Pick(Cream, Sandstone));
        pen.Oval(0, -26, 21, 9, Cream);
        // A radius of 16 within the rim's 21 leaves a border of cloth around the spice.
        Cone(pen, -27, 16);
    }

    private static void DrawHamper(Pen pen)
    {
        using (pen.Inside("M-14-36Q-28-14-13 2Q0 7 13 2Q28-14 14-36Z", Ochre))
        {
            pen.Stroke(Hoop(33, 24).And(Hoop(15, 24)), Bark, 1.6);
            pen.Stroke(Hoop(24, 24), pen.Dice.Pick(Dyes), 5);
        }

        // Drawn after the basket's outline is closed, as the lid reaches x 18 where the basket's
        // top stops at 14.
        pen.Solid("M-18-36L0-52L18-36Q0-27-18-36Z", Ochre.Lit());
    }
}
