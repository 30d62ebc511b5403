/*
 * Draws field plants as props standing on the origin. The static props wrap the private drawing
 * methods, while PumpkinPile, Row and Gourds reuse finished props through DrawAt, so a change to
 * one plant reaches them too. Colours, sizes and tilts come from pen.Dice at the time of drawing,
 * so plants of one kind can differ.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>What grows in the fields, a plant or a row at a time.</summary>
internal static class Crops
{
    public static readonly Prop Pumpkin = new(DrawPumpkin, 32, 32, 34);
    public static readonly Prop Cabbage = new(pen => DrawCabbage(pen, Lime, Pine.Mix(Green, 0.6)), 32, 32, 28);
    public static readonly Prop RedCabbage = new(pen => DrawCabbage(pen, Lilac, Plum), 32, 32, 28);
    public static readonly Prop Sunflower = new(DrawSunflower, 30, 30, 84);
    public static readonly Prop Lavender = new(DrawLavender, 32, 32, 40);
    public static readonly Prop Tomatoes = new(DrawTomatoes, 32, 32, 66);
    public static readonly Prop Wheat = new(DrawWheat, 40, 30, 46);
    public static readonly Prop Maize = new(DrawMaize, 30, 30, 62);

    public static readonly Prop PumpkinPile = new(pen =>
    {
        Pumpkin.DrawAt(pen, Point(2, -24));
        Pumpkin.DrawAt(pen, Point(-21, 0));
        // Offered between the two rear pumpkins and the front one, to match its depth in the pile.
        pen.Offer(Perch.Ground, 8, 0);
        Pumpkin.DrawAt(pen, Point(22, 6));
    }, 50, 50, 56);

    /// <summary>A row of one plant along the world's x, with room to tuck something between two of them.</summary>
    public static Prop Row(Prop plant, int count) => new(pen =>
    {
        // One index is chosen in advance, so a row offers at most one perch. Plants of 50 or
        // taller, such as sunflowers at 84, offer none.
        var gap = pen.Dice.Below(count);
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the origin. Four plants 32 wide stand 41.6 apart, at -62.4,
            // -20.8, 20.8 and 62.4, before a small jitter in depth.
            var foot = Iso((i - (count - 1) / 2.0) * plant.Width * 1.3, pen.Dice.Jitter(2));
            if (i == gap && plant.Height < 50)
                pen.Offer(Perch.Ground, foot + Point(-14, -10));
            plant.DrawAt(pen, foot, pen.Dice.Between(0.85, 1.1));
        }
    }, count * plant.Width * 1.3, plant.Depth, plant.Height);

    /// <summary>Small pumpkins, for a crate or a stall.</summary>
    public static void Gourds(Pen pen, double size) => Pumpkin.DrawAt(pen, Point(0, 4), size / 44);

    private static void DrawPumpkin(Pen pen)
    {
        // Orange fills three of the five places, so plain orange pumpkins are the most common.
        var rind = pen.Dice.Pick(Orange, Orange, Orange, Orange.Mix(Red, 0.35), Gold);
        pen.Solid("M-8-4Q-22-22-30-8Q-26 4-8-4Z", Green);
        using (pen.Inside("M0-26C28-38 30 6 0 2C-30 6-28-38 0-26Z", rind))
        {
            pen.Shade(Oval(20 * pen.ShadeSide, -6, 12, 20), 0.14);
            pen.Stroke("M-3-26Q-16-12-5 2M3-26Q16-12 5 2", rind.Shaded(1));
        }
        pen.Solid("M-3-25L0-35L5-33L3-25Z", Pine);
        // At dusk 22 in 100 go on to get a glowing face. By day the first test settles it, and no
        // chance is taken from the dice.
        if (!pen.IsDusk || !pen.Dice.Chance(0.22))
            return;

        using var candlelit = pen.Shining();
        pen.Glow(0, -12, 46, 38, Lamplight, 0.55);
        pen.Patch("M-12-15L-7-22L-3-15ZM3-15L7-22L12-15ZM-12-10Q0-6 12-10Q0 4-12-10Z", Yellow);
    }

    private static void DrawCabbage(Pen pen, SKColor heart, SKColor leaves)
    {
        pen.Solid(Cloud(pen.Dice, 0, -9, 19, 11, 6), leaves);
        pen.Circle(0, -15, 11, heart);
        pen.Stroke("M-8-20Q2-18 2-5M8-21Q2-19 0-15", leaves);
    }

    private static void DrawSunflower(Pen pen)
    {
        // The head's position is settled first because the stem must end exactly where the flower
        // is drawn.
        var head = Point(pen.Dice.Jitter(6), -pen.Dice.Between(56, 72));
        pen.Tube(Line(default, head), 1.5, Green);
        pen.Solid("M0-16Q-6-38-21-28Q-14-14 0-16ZM0-26Q8-46 21-36Q14-22 0-26Z", Green);
        pen.Solid(Cloud(pen.Dice, head.X, head.Y, 15, 15, 11, 1.1), Yellow);
        pen.Circle(head.X, head.Y, 8, Bark);
    }

    private static void DrawLavender(Pen pen)
    {
        // The scope lasts to the end of the method, so the green base and the stalks are cut off
        // at the bush's outline.
        using var bush = pen.Inside(Cloud(pen.Dice, 0, -17, 24, 18, 11, 0.9), Plum.Mix(Lilac, 0.45));
        pen.Patch(Oval(0, 2, 20, 10), Green);
        pen.Stroke("M-12-14L-18-24M-5-18L-8-30M4-18L6-31M12-14L18-24", Lilac.Lit(), 3.5);
    }

    private static void DrawTomatoes(Pen pen)
    {
        pen.Tube("M-12 0L3-68M12 0L-3-68", 1.5, Wood);
        pen.Solid(Cloud(pen.Dice, 0, -28, 15, 23, 8), Green);
        // Places the fruit in a zigzag up the plant: (-6, -14), (6, -27), (-6, -40).
        for (var i = 0; i < 3; i++)
            pen.Circle(i % 2 * 12 - 6, -14 - i * 13, 5, Red);
    }

    private static void DrawWheat(Pen pen)
    {
        var gold = Gold.Mix(Orange, pen.Dice.Between(0, 0.22));
        // All five stalks and ears are gathered into two shapes, so that each layer is painted at
        // once, over the darker backing.
        var (stalks, ears) = (new Shape(), new Shape());
        for (var i = -2; i <= 2; i++)
        {
            // The feet run on a slant from (-18, -6) to (18, 6), and the necks fan out a little
            // wider.
            var (foot, neck) = (Point(i * 9, i * 3), Point(i * 11 + pen.Dice.Jitter(2), i * 3 - pen.Dice.Between(22, 36)));
            var tip = neck + Point(i + 4, -23);
            stalks.And(Line(foot, neck));
            // The curve goes up one side to the tip and down the other to the neck, which closes
            // the ear.
            ears.MoveTo(neck).QuadTo(neck + Point(-8, -12), tip).QuadTo(neck + Point(10, -7), neck).Close();
        }
        pen.Blank(Polygon(Point(-24, -6), Point(-27, -34), Point(27, -22), Point(24, 6)), gold.Shaded(0.25));
        pen.Stroke(stalks, Bark, 1.6);
        pen.Blank(ears, gold.Lit(0.4));
        pen.Ink(ears, Pen.Fine);
    }

    private static void DrawMaize(Pen pen)
    {
        var green = Green.Mix(pen.Dice.Pick(Pine, Lime, Lime), 0.35);
        pen.Blank(Oval(0, -12, 22, 17), Pine);
        pen.Ink("M0-48V-66M0-54L-7-64M0-54L7-64", Pen.Fine);
        pen.Tube("M0 4V-50", 2, green);
        const string Leaves = "M0 0Q-10-30-30-10Q-14-14 0 0Q10-30 30-10Q14-14 0 0Z";
        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers start at 2, -14 and -30 with scales of 1, 0.9 and 0.8. Each scope ends
            // with its pass, so the shifts do not add up, and upper leaves overlap lower ones.
            using var height = pen.At(0, 2 - tier * 16, 1 - tier * 0.1, pen.Dice.Jitter(12));
            pen.Blank(Leaves, green.Lit(tier * 0.12));
            pen.Ink(Leaves, Pen.Fine);
        }
        // Drawn last so that the yellow cob, present on 60 plants in 100, lies over the leaves.
        if (pen.Dice.Chance(0.6))
            pen.Solid("M2-16Q0-32 10-38Q14-24 2-16Z", Yellow);
    }
}
