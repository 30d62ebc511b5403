/*
 * Draws the bazaar's selling places as props and sets them out on lots. Of wraps a ware-drawing
 * delegate in a shared frame of poles, carpet, seller, counters and cloth, so that its stalls
 * differ in the delegate alone, while the carpets, the vat and the pitch have drawing code of
 * their own. Colours, poses and small shifts come from the pen's dice, or from the lot's in
 * PutTrade, which surrounds a stall with a customer and stock. Later strokes cover earlier ones,
 * so the order of the calls is part of the picture.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;
using static Tuckaway.Art.Places.Bazaar.BazaarFolk;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>Stalls under stretched cloths, and the workplaces of the crafts.</summary>
internal static class Stalls
{
    public static readonly Prop Spices = Of(Wares.Spice);
    public static readonly Prop Pottery = Of(Wares.Pottery);
    public static readonly Prop Lanterns = Of(Wares.Lamp);
    public static readonly Prop Fruit = Of(Wares.Fruit);
    public static readonly Prop Silks = Of(Wares.Bolts);
    public static readonly Prop Carpets = new(DrawCarpets, 200, 120, 150);
    public static readonly Prop Vat = new(DrawVat, 76, 76, 50);

    /// <summary>
    /// Static fields are set in the order of the text, so this array must stay below the props it
    /// lists or it would hold nulls. Vat and Pitch are left out of it.
    /// </summary>
    public static readonly Prop[] All = [Spices, Pottery, Lanterns, Fruit, Silks, Carpets];

    /// <summary>Wares of one kind laid out on a carpet before their seller.</summary>
    public static readonly Prop Pitch = new(pen =>
    {
        // Picked once per drawing, so the four heaps at x -54, -18, 18 and 54 are of one kind,
        // though each call may pick its own colours.
        var ware = pen.Dice.Pick<Action<Pen>>(Wares.Spice, Wares.Pottery, Wares.Lamp);
        Ornament.Spread(pen, default, 140, 96);
        Locals.Draw(pen, Iso(-6, -32), Pose.Lounge with { Arms = Arms.Explaining }, flip: true);
        pen.Offer(Perch.Table, Iso(52, -14));
        for (var x = -54; x < 60; x += 36)
        {
            using (pen.At(Iso(x, 32)))
                ware(pen);
        }
    }, 140, 96, 64, PropKind.Flat);

    /// <summary>A cloth that sags between its corners, along the world's x, with tassels on its lower edge.</summary>
    public static void Cloth(Pen pen, double x, double width, (double Y, double Z) back, (double Y, double Z) front)
    {
        var (dye, stripe) = (pen.Dice.Pick(Dyes), pen.Dice.Pick(Cream, Butter));
        // Along runs from 0 to 1 over the width, down from the back edge to the front. The sag is
        // zero at both ends and deepest halfway, at 0.065 of the width: about 12 for a cloth of
        // 188. Nothing is clamped, so the shading below can use points beyond the cloth.
        SKPoint At(double along, double down) => Iso(
            x + width * along,
            double.Lerp(back.Y, front.Y, down),
            double.Lerp(back.Z, front.Z, down) - width * 0.26 * along * (1 - along));
        SKPoint[] Thread(double down) => [.. Enumerable.Range(0, 11).Select(step => At(step / 10.0, down))];

        foreach (var knot in Thread(1))
            pen.Solid(Polygon(knot, knot + Point(4, 13), knot + Point(-4, 13)), Gold);
        // The front edge is reversed so that the outline runs round the cloth instead of crossing
        // itself.
        using (pen.Inside(Polygon([.. Thread(0), .. Thread(1).Reverse()]), dye))
        {
            foreach (var down in (ReadOnlySpan<double>)[0.14, 0.44, 0.74])
                pen.Inlay(Polygon([.. Thread(down), .. Thread(down + 0.12).Reverse()]), stripe);
            pen.Shade(Polygon(At(0.55, -1), At(1.1, -1), At(1.1, 2), At(0.7, 2)), 0.1);
        }

        pen.Offer(Perch.Roof, At(pen.Dice.Between(0.3, 0.7), 0.6));
    }

    /// <summary>Puts a stall on a lot, with someone haggling before it and stock beside it.</summary>
    public static void PutTrade(this Lot lot, double x, double y, Prop stall, bool flip = false)
    {
        // A flip swaps the x and y offsets, so the company keeps its place relative to the stall:
        // the first piece of clutter moves from (122, 30) to (30, 122).
        var (dice, along) = (lot.Dice, lot.Dice.Between(-80, -50));
        var customer = Locals.Person(dice.Pick(Pose.Talk, Pose.PointAt, Pose.Wait), dice.Pick(null, null, Held.Basket));
        lot.Put(x, y, stall, flip);
        lot.Put(x + (flip ? 88 : along), y + (flip ? along : 88), customer, flip);
        lot.Put(x + (flip ? 30 : 122), y + (flip ? 122 : 30), dice.PickFrom(Wares.Clutter));
        lot.Put(x + (flip ? 84 : 70), y + (flip ? 70 : 84), dice.PickFrom(Wares.Clutter));
    }

    private static Prop Of(Action<Pen> ware) => new(pen =>
    {
        var dice = pen.Dice;
        pen.Tube(Poles(-62, 186), 4, Bark);
        using (pen.Front(0, -62, 100))
            Ornament.Carpet(pen, 160, 110);
        pen.GlowAtDusk(0, -50, 170, 130, Lamplight, 0.8);
        Locals.Draw(pen, Iso(dice.Between(0, 30), -20), dice.Pick(Pose.Wave, Pose.Talk, Pose.Cheer), flip: true);
        for (var tier = 0; tier < 2; tier++)
        {
            // Tier 0 stands at y -4 with height 36, and tier 1 at y 26 with height 16, so the
            // lower front counter leaves the goods behind it in view.
            var (y, height, cloth) = (tier * 30 - 4, 36 - tier * 20, dice.Pick(Dyes));
            pen.Box(-84, y, 0, 168, 30, height, Wood, length => Ornament.Frieze(pen, 0, -height, length, 15, cloth));
            for (var place = 0; place < 5; place++)
            {
                using var shelf = pen.At(Iso(place * 33 - 66, y + 16, height));
                // One of five places on each tier is kept free as a perch: place 3 on the back
                // tier, place 1 on the front one. The ware is thus drawn eight times.
                if (place == 3 - tier * 2)
                    pen.Offer(Perch.Table);
                else
                    ware(pen);
            }
        }

        // Held back until the goods are drawn, since these poles stand in front of them. The cloth
        // comes last and runs from x -94 to 94, 4 past the poles on either side.
        pen.Tube(Poles(4, 172), 4, Bark);
        Ornament.Lantern(pen, Iso(-66, 4, 158));
        Cloth(pen, -94, 188, (-66, 184), (6, 168));
    }, 184, 120, 165);

    private static Shape Poles(double y, double height) =>
        Line(Iso(-90, y), Iso(-90, y, height)).And(Line(Iso(90, y), Iso(90, y, height)));

    private static void DrawCarpets(Pen pen)
    {
        pen.Tube(Poles(-54, 166).And(Line(Iso(-102, -54, 156), Iso(102, -54, 156))), 4, Bark);
        using (pen.Front(0, -52))
        {
            for (var x = -58; x < 60; x += 58)
                Ornament.Hang(pen, x, -152, pen.Dice.Between(100, 132), 56);
        }

        pen.Offer(Perch.Roof, Iso(-20, -54, 158));
        // Four carpets, 6 apart in height and each shifted a little, put the top one at 18; the
        // perch at 20 sits just above it.
        for (var layer = 0; layer < 4; layer++)
            Ornament.Spread(pen, Iso(pen.Dice.Jitter(5) - 26, 18, layer * 6), 116, 74);
        pen.Offer(Perch.Table, Iso(-30, 20, 20));
        Locals.Draw(pen, Iso(76, 10), Pose.Talk, flip: true);
    }

    private static void DrawVat(Pen pen)
    {
        var dye = pen.Dice.Pick(Dyes);
        pen.Cylinder(0, 52, 32, Sandstone, decorate: () => pen.Stroke("M-30-14V4M-20-10V-2M14-8V14M24-10V0", dye, 6), top: Cream);
        pen.Oval(0, -32, 42, 20, dye);
        pen.Stroke("M-24-32Q-10-44 14-39M-8-25Q10-22 22-31", dye.Lit(0.5));
        // About 35 vats in 100 get a dyer, drawn within an outline that ends near the surface of
        // the dye, so the legs stay hidden. The with expression copies Locals, so the shared folk
        // keep their own cloths.
        if (!pen.Dice.Chance(0.35))
            return;

        // Dyers end up the colour of their vat.
        using (pen.Within("M-70-200H70V-30H20Q0-22-20-30H-70Z"))
            (Locals with { Cloths = [dye] }).Draw(pen, Point(0, -6), pen.Dice.Pick(Pose.Cheer, Pose.Wait));
    }
}
