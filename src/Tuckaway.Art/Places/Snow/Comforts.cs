/*
 * Draws the warm spots of the snowy village as props: a market booth, a cauldron, a hot tub and a
 * hot spring. The drawing methods layer from back to front, so people are drawn between what is
 * behind them and what hides part of them. The tub and the spring share DrawBather, which shows a
 * person only from the water up. Choices of colour, pose and wares come from the pen's dice.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.Snowfall;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>Where the village warms up: market booths, hot drinks and hot water.</summary>
internal static class Comforts
{
    public static readonly Prop Booth = new(DrawBooth, 176, 110, 170);
    public static readonly Prop Cauldron = new(DrawCauldron, 70, 70, 110);
    public static readonly Prop HotTub = new(DrawHotTub, 110, 110, 100);
    public static readonly Prop HotSpring = new(DrawHotSpring, 380, 380, 40, PropKind.Flat);

    private static void DrawBooth(Pen pen)
    {
        var dice = pen.Dice;
        var paint = dice.Pick(Red, Red, Teal, Pine, Plum, Blue);
        // Picked once, so the crates on the counter hold the same kind of wares.
        var wares = dice.Pick<Action<Pen, double>>(Produce.Bread, Produce.BricABrac, Produce.Fruit, Baubles);
        using (pen.Front(-80, -50))
        using (pen.Inside(Rect(0, -150, 160, 150), Wood))
            Walls.Texture(pen, Walling.Boards, Wood, 160, 150);
        pen.GlowAtDusk(0, -50, 180, 140, Lamplight, 0.9);
        Bakers.Draw(pen, Iso(dice.Jitter(16), -14), dice.Pick(Pose.Wave, Pose.Talk), flip: true);
        // The counter comes after the baker and hides the legs. Its height of 38 is also the
        // height at which the trays are set.
        pen.Box(-80, 2, 0, 160, 46, 38, paint, top: Wood.Lit(), decorate: length =>
        {
            for (var x = 20; x < length - 10; x += 30)
                pen.Solid(Star(x, -19, 9, 4.5), Cream);
        });
        for (var tray = 0; tray < 4; tray++)
        {
            // The trays are at -58, -19, 20 and 59. The third place is left empty and offered as a
            // perch.
            var at = Iso(tray * 39 - 58, 26, 38);
            if (tray == 2)
                pen.Offer(Perch.Table, at);
            else
                Goods.Crate(33, 8, wares).DrawAt(pen, at);
        }

        using (pen.Side(80, -50))
        using (pen.Inside("M0 0V-150L28-184L56-150V0Z", Wood))
            Walls.Texture(pen, Walling.Boards, Wood, 56, 184);
        pen.Tube(Line(Iso(-80, 4, 38), Iso(-80, 4, 150)), 4, Bark);
        var (left, right) = (Iso(-90, 14, 148), Iso(90, 14, 148));
        Roofs.Slope(pen, Iso(-90, -22, 188), Iso(90, -22, 188), right, left, paint, Roofing.Scales);
        // The edge of the roof seen from the side falls by 40 to both sides of the ridge, 36
        // forwards and 36 back. Only the front slope gets tiles.
        pen.Tube(Line(right, Iso(90, -22, 188), Iso(90, -58, 148)), 6, paint);
        using (pen.Inside(Lumpy(dice, 44, Iso(-90, -34, 196), Iso(90, -34, 194), Iso(92, -4, 172), Iso(-92, -4, 172)), Powder))
            pen.Stroke(Line(Iso(-96, 0, 168), Iso(96, 0, 168)), Frost, 16);
        pen.Offer(Perch.Roof, Iso(dice.Jitter(50), -16, 184));
        // Eight bulbs in the middle of equal shares of the eaves, so the end ones stay half a
        // share away from the corners.
        for (var bulb = 0; bulb < 8; bulb++)
            Bulb(pen, Lerp(left, right, (bulb + 0.5) / 8) + Point(0, 12), bulb);
    }

    /// <summary>
    /// Has the same shape as the Produce methods, so that it can be picked as wares alongside them.
    /// </summary>
    private static void Baubles(Pen pen, double size) => Produce.Heap(pen, size, pen.Dice.Pick(Rose, Blue, Gold));

    private static void DrawCauldron(Pen pen)
    {
        Bakers.Draw(pen, Point(-44, -12), Pose.Push);
        Homestead.Campfire.DrawAt(pen, Point(10, 4), 0.8);
        // Raises the pot over the campfire, which is drawn first so that the pot covers it.
        using var pot = pen.At(10, -22);
        pen.Solid("M-26-30Q-36 4 0 4Q36 4 26-30Z", Terracotta);
        pen.Oval(0, -30, 27, 10, Bark);
        pen.Tube("M-4-30L-26-46", 2.5, Wood);
        Steam(pen, Point(10, -34), 2);
    }

    private static void DrawBather(Pen pen, SKPoint at, bool flip)
    {
        using var place = pen.At(at);
        pen.Stroke(Oval(0, -3, 30, 10), White);
        // The origin is the surface of the water. The person's feet are 42 below it, and the
        // window drawn here ends about there with a slight dip in the middle, so the lower body
        // stays hidden.
        using (pen.Within("M-60-120H60V-6H24Q0 8-24-6H-60Z"))
            Soakers.Draw(pen, Point(0, 42), pen.Dice.Pick(Pose.Wave, Pose.Cheer, Pose.Talk), flip: flip);
    }

    private static void DrawHotTub(Pen pen)
    {
        pen.Cylinder(0, 70, 44, Wood, top: Butter, decorate: () => pen.Stroke(Hoop(10, 70).And(Hoop(32, 70)), Bark, 4));
        pen.Oval(0, -44, 60, 28, Water);
        // The farther bather comes first, so the nearer one may overlap.
        DrawBather(pen, Point(-26, -44), flip: false);
        DrawBather(pen, Point(28, -40), flip: true);
        pen.Offer(Perch.Water, 0, -22);
        Steam(pen, Point(-56, -70), 2);
    }

    private static void DrawHotSpring(Pen pen)
    {
        // Must be even, as each call of DrawRim draws half of the stones. With 25, the halves
        // would be 12 to 23 and 0 to 11, and the last stone would be missing.
        const int Stones = 24;
        var dice = pen.Dice;
        pen.Patch(Cloud(dice, 0, 4, 320, 166, 11, 0.3), Lime.Mix(Mint, 0.5));
        pen.Glow(0, 0, 380, 220, pen.IsDusk ? Mint : White, 0.4);
        using (pen.Shining(pen.IsDusk))
        using (pen.Inside(Oval(0, 0, 256, 128), Water.Mix(Mint, 0.3)))
            pen.Patch(Cloud(dice, 0, 6, 170, 76, 8, 0.3), Water.Mix(Teal, 0.4));
        // The rim is split around the bathers: stones 12 to 23 go behind them now, and stones 0 to
        // 11 are drawn after them, in front.
        DrawRim(Stones / 2);
        Homestead.Boulder.DrawAt(pen, Point(-60, -122), 2);
        Homestead.Boulder.DrawAt(pen, Point(30, -116), 2.7);
        pen.Solid("M14-176Q28-184 40-176Q50-130 48-84H6Q4-130 14-176Z", Water.Lit(0.4));
        pen.Stroke("M20-164L16-100M34-156L37-104", White);
        pen.Solid(Cloud(dice, 27, -82, 34, 10, 8), White);
        foreach (var (x, y) in new[] { (-110, -50), (130, -40), (-180, 14), (-20, 0), (180, 34), (-90, 74), (70, 84) })
            DrawBather(pen, Point(x, y), flip: x > 0);
        pen.Offer(Perch.Water, 80, 0);
        pen.Offer(Perch.Water, -10, 104);
        DrawRim(0);
        Steam(pen, Point(-190, -60));
        Steam(pen, Point(220, -50));

        void DrawRim(int first)
        {
            var rim = Enumerable.Range(first, Stones / 2).Select(stone => Around((stone + 0.5) / Stones, 258, 134));
            // Sorted from far to near so that a nearer stone overlaps the one behind it.
            foreach (var at in rim.OrderBy(at => at.Y))
                Homestead.Boulder.DrawAt(pen, at + Point(0, 8), dice.Between(0.75, 1.05), dice.Toss());
        }
    }
}
