/*
 * Draws storage goods and a cart, from single pieces up to groups made by placing those pieces
 * with DrawAt. The fixed goods are static props over private Draw methods, while Crate and Cart
 * build a new prop around a produce callback. Groups are painted from back to front, and a perch
 * offered part-way through has the later pieces painted after it. Variety comes from pen.Dice at
 * drawing time.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>Crates, barrels, sacks and what carries them.</summary>
public static class Goods
{
    /// <summary>
    /// Clutter reads Barrel and Sack while the class is being initialised, and static fields are
    /// set in the order they are written, so these must stay above it or the list would hold nulls.
    /// </summary>
    public static readonly Prop Barrel = new(DrawBarrel, 32, 32, 46);
    public static readonly Prop Sack = new(DrawSack, 28, 28, 42);
    public static readonly Prop Woodpile = new(DrawWoodpile, 80, 40, 54);
    public static readonly Prop Rope = new(DrawRope, 28, 28, 24);
    public static readonly Prop Cargo = new(DrawCargo, 92, 88, 76);
    public static readonly Prop BarrelStack = new(DrawBarrelStack, 76, 70, 56);

    /// <summary>Small things that stand about by a wall.</summary>
    public static readonly IReadOnlyList<Prop> Clutter = [Barrel, Barrel, Sack, Crate(), Crate(32, 20, Produce.Fruit)];

    /// <summary>A closed crate, or an open one heaped with <see cref="Produce"/>.</summary>
    public static Prop Crate(double size = 40, double height = 34, Action<Pen, double>? produce = null) =>
        new(pen => DrawCrate(pen, size, height, produce), size, size, height + 6);

    public static Prop Cart(Action<Pen, double> produce) => new(pen => DrawCart(pen, produce), 110, 52, 62);

    /// <summary>A spoked wheel about the origin.</summary>
    public static void Wheel(Pen pen, double x, double y, double radius, SKColor rim, double rimWidth = 3)
    {
        var (hub, spokes) = (Point(x, y), new Shape());
        // A line runs right through the hub at 0, 1/8, 2/8 and 3/8 of a turn, so four lines make
        // eight spokes. The rim is painted afterwards and covers their ends.
        for (var i = 0; i < 4; i++)
            spokes.MoveTo(hub + Around(i / 8.0, radius, radius)).LineTo(hub - Around(i / 8.0, radius, radius));
        pen.Ink(spokes, rimWidth > 2 ? 2 : 1);
        pen.Tube(Circle(x, y, radius), rimWidth, rim);
        pen.Circle(x, y, rimWidth + 1, Gold);
    }

    private static void DrawWoodpile(Pen pen)
    {
        // Rows of four, three and two logs, 18 apart and shifted by 9 from row to row so that a
        // log rests in the gap below. The order runs from the bottom up, so upper logs cover lower
        // ones.
        foreach (var (x, z) in new[] { (-27, 9), (-9, 9), (9, 9), (27, 9), (-18, 25), (0, 25), (18, 25), (-9, 41), (9, 41) })
        {
            pen.Tube(Line(Iso(x, -16, z), Iso(x, 18, z)), 15, Bark);
            pen.Circle(Iso(x, 18, z).X, Iso(x, 18, z).Y, 9, Sand);
        }
        pen.Offer(Perch.Table, 0, -48);
    }

    private static void DrawCrate(Pen pen, double size, double height, Action<Pen, double>? produce)
    {
        var (wood, half) = (pen.Dice.Pick(Wood, Wood, Wood.Lit()), size / 2);
        // Sides over 25 high get a frame with a diagonal: at 40 by 34 the frame is 30 by 24 and
        // the line runs from (5, -5) to (35, -29). Lower sides have room for just one line at half
        // height.
        pen.Box(-half, -half, 0, size, size, height, wood, top: produce is null ? null : Bark, decorate: length => pen.Stroke(
            height > 25
                ? Rect(5, 5 - height, length - 10, height - 10).And(Line(5, -5, length - 5, 5 - height))
                : Line(0, -height / 2, length, -height / 2),
            Bark));
        // Moves the origin up to the lid until the method ends, so produce can draw around (0, 0)
        // without knowing the crate's height. An open crate returns early and gets neither slats
        // nor a perch.
        using var lid = pen.At(0, -height);
        if (produce is not null)
        {
            produce(pen, size);
            return;
        }

        for (var i = -1; i <= 1; i++)
            pen.Stroke(Line(Iso(-half, i * size / 4), Iso(half, i * size / 4)), wood.Shaded());
        pen.Offer(Perch.Table, 0, 4);
    }

    private static void DrawBarrel(Pen pen)
    {
        using (pen.Inside("M-17-42Q-25-20-17-2Q0 10 17-2Q25-20 17-42Z", Wood))
        {
            pen.Stroke("M-8-36Q-12-14-8 4M5-36Q8-14 5 4", Bark, 1.6);
            pen.Stroke("M-22-31Q0-18 22-31M-22-13Q0 0 22-13", Slate, 4.5);
            // The two positions mirror each other, 8 to 28 against -28 to -8, which keeps the
            // shadow on the same side of the picture when the prop is flipped.
            pen.Shade(Rect(pen.IsMirrored ? -28 : 8, -50, 20, 60));
        }

        pen.Oval(0, -42, 17, 8, Wood.Lit());
        pen.Stroke(Oval(0, -42, 12, 5), Bark, 1.5);
        pen.Offer(Perch.Table, 0, -39);
    }

    private static void DrawSack(Pen pen)
    {
        using (pen.Inside("M-15 0Q-24-18-7-33L-11-41H11L7-33Q24-18 16 0Q0 6-15 0Z", pen.Dice.Pick(Butter, Stone)))
            pen.Shade(Oval(18 * pen.ShadeSide, -12, 12, 26), 0.16);
        pen.Ink("M-7-33H7");
        pen.Stroke(Circle(-2, -14, 6), Terracotta);
    }

    private static void DrawRope(Pen pen)
    {
        for (var i = 0; i < 3; i++)
            pen.Tube(Oval(0, -3 - i * 5, 17 - i, 8), 3.5, Butter);
    }

    private static void DrawCargo(Pen pen)
    {
        var dice = pen.Dice;

        // This one has another on top, which leaves its lid no room.
        pen.Box(-42, -38, 0, 40, 40, 34, Wood, length => pen.Stroke(Rect(5, -29, length - 10, 24), Bark));
        // The box below is centred on (-22, -18) and is 34 high, so this crate stands squarely on
        // it. Change one and the other must follow.
        Crate(36, 30).DrawAt(pen, Iso(-22, -18, 34));
        Crate().DrawAt(pen, Iso(22, -18));
        dice.Pick(Barrel, Sack).DrawAt(pen, Iso(-22, 26));
        pen.Offer(Perch.Ground, Iso(6, 22));
        dice.Pick(Sack, Rope, Crate(34, 18, Produce.Fruit)).DrawAt(pen, Iso(30, 28));
    }

    private static void DrawBarrelStack(Pen pen)
    {
        Barrel.DrawAt(pen, Iso(-20, -18));
        Barrel.DrawAt(pen, Iso(20, -16));
        // Offered after the two rear barrels and before the front piece, which is then painted
        // over part of the spot.
        pen.Offer(Perch.Ground, Iso(22, 16));
        pen.Dice.Pick(Barrel, Sack).DrawAt(pen, Iso(-8, 20));
    }

    private static void DrawCart(Pen pen, Action<Pen, double> produce)
    {
        // The body spans -42 to 42 but the shafts go on to 72; shifting by -12 makes that -54 to
        // 60, roughly even about the origin.
        using var centred = pen.At(Iso(-12, 0));
        pen.Tube(Line(Iso(30, -16, 32), Iso(72, -16, 40)).And(Line(Iso(30, 16, 32), Iso(72, 16, 40))), 3, Bark);
        pen.Tube(Line(Iso(36, 18, 24), Iso(36, 18)), 3, Bark);
        pen.Box(-42, -22, 22, 84, 44, 22, pen.Dice.Pick(Teal, Red, Blue));
        // Height 44 is the body's base of 22 plus its own 22. At 36 wide, centred on -20 and 20,
        // the two trays leave a gap of 4 between them.
        Crate(36, 6, produce).DrawAt(pen, Iso(-20, 0, 44));
        pen.Offer(Perch.Table, Iso(4, -6, 46));
        Crate(36, 6, produce).DrawAt(pen, Iso(20, 0, 44));
        // The plane at 25 lies just outside the body's side at 22. A centre 21 up with a radius of
        // 20 brings the rim down to the ground.
        using (pen.Front(-12, 25))
            Wheel(pen, 0, -21, 20, Wood);
    }
}
