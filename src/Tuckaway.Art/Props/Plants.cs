/*
 * Draws garden and wayside plants, nearly all built from two shared helpers: Blooms for low clumps
 * of flowers and Foliage for leafy masses. Both take a centre and a size, so callers shift the pen
 * or pass coordinates and layer several clumps to fill a pot, bed or hedge. Rear clumps are
 * painted before front ones, and perches are offered in between so that leaves come after them.
 * Shapes, colours and sizes vary through pen.Dice.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>Bushes, flowers and beds, and the foliage that trees are made of.</summary>
public static class Plants
{
    public static readonly Prop Bush = new(DrawBush, 44, 44, 42);
    public static readonly Prop Pot = new(DrawPot, 26, 26, 52);
    public static readonly Prop Tub = new(DrawTub, 42, 42, 42);
    public static readonly Prop Planter = new(DrawPlanter, 80, 32, 40);
    public static readonly Prop FlowerPatch = new(DrawFlowerPatch, 36, 36, 26);
    public static readonly Prop Hedge = new(DrawHedge, 100, 32, 50);
    public static readonly Prop VegetableBed = new(DrawVegetableBed, 220, 120, 24, PropKind.Flat);
    public static readonly Prop Rock = new(DrawRock, 44, 44, 32);
    public static readonly Prop Reeds = new(DrawReeds, 28, 28, 56, PropKind.Flat);
    public static readonly Prop Lilies = new(DrawLilies, 50, 50, 12, PropKind.Flat);

    /// <summary>A clump of leaves dotted with flowers of one colour.</summary>
    public static void Blooms(Pen pen, double x, double y, double radius, int count)
    {
        var dice = pen.Dice;
        // Height is capped at 9 and there are at least six puffs: a radius of 10 gives 6 high and
        // 6 puffs, a radius of 40 gives 9 high and 18 puffs.
        pen.Solid(Cloud(dice, x, y, radius, Math.Min(radius * 0.6, 9), Math.Max(6, (int)(radius / 2.2))), Green);
        var (petals, hearts) = (new Shape(), new Shape());
        for (var i = 0; i < count; i++)
        {
            // Flowers are spaced evenly over 85% of the radius to either side and alternate
            // between 5 above and 2 below y. With radius 18 and count 5, x runs -12.2, -6.1, 0,
            // 6.1, 12.2. A count of 0 skips the loop, so nothing is divided by it.
            var at = Point(x + radius * (1.7 * (i + 0.5) / count - 0.85), y + i % 2 * 7 - 5 + dice.Jitter(1));
            petals.And(Circle(at.X, at.Y, 4));
            hearts.And(Circle(at.X, at.Y, 1.4));
        }

        var color = dice.Pick(Red, Red, Pink, Gold, White, Plum);
        pen.Patch(petals, color);
        // Gold hearts would vanish on gold petals, so those get white ones.
        pen.Patch(hearts, color == Gold ? White : Gold);
    }

    /// <summary>A mass of leaves in three tones, with fruit or blossom if a colour is given.</summary>
    public static void Foliage(Pen pen, double x, double y, double radiusX, double radiusY, SKColor color, SKColor? fruit = null)
    {
        var (dice, side) = (pen.Dice, pen.ShadeSide);
        var puffs = Math.Max(7, (int)((radiusX + radiusY) / 9));
        // The darkest tone is both the base and the limit: the lighter clouds are shifted up and
        // away from the shaded side, and whatever passes the outline is trimmed.
        using (pen.Inside(Cloud(dice, x, y, radiusX, radiusY, puffs), color.Shaded(0.45)))
        {
            pen.Patch(Cloud(dice, x - side * radiusX * 0.17, y - radiusY * 0.22, radiusX * 0.88, radiusY * 0.82, puffs), color);
            pen.Patch(Cloud(dice, x - side * radiusX * 0.36, y - radiusY * 0.48, radiusX * 0.46, radiusY * 0.36, 7),
                color.Mix(Butter, 0.3));
        }

        // The number of marks grows with the area: radii of 27 and 23 give 621 / 260 = 2.4 and so
        // three marks, while 11 and 8 still give one.
        for (var i = 0; i < radiusX * radiusY / 260; i++)
        {
            // The square root spreads marks evenly over the area, where a plain random radius
            // would crowd them in the middle. The factor 0.82 holds their centres in from the
            // edge.
            var reach = Math.Sqrt(dice.Between(0, 1)) * 0.82;
            using var leaf = pen.At(Point(x, y) + Around(dice.Between(0, 1), radiusX * reach, radiusY * reach));
            // Without a fruit colour the marks are leaf strokes. With one, even marks are fruit
            // and odd ones leaves; white and pink count as blossom and get a small dot in place of
            // an outlined circle.
            if (fruit is not { } tint || i % 2 == 1)
                pen.Stroke("M-7-1Q-4 5 0 0Q4 5 7-1", color.Shaded(0.9));
            else if (tint == White || tint == Pink)
                pen.Dot(0, 0, 3.5, tint);
            else
                pen.Circle(0, 0, 5, tint);
        }
    }

    private static void DrawBush(Pen pen)
    {
        var dice = pen.Dice;
        // The type argument is needed because null has no type of its own and SKColor is a struct.
        // One bush in three, on average, stays plain.
        Foliage(pen, 0, -19, dice.Between(26, 38), dice.Between(19, 25), dice.Pick(Green, Green, Pine),
            dice.Pick<SKColor?>(null, White, Pink));
    }

    private static void DrawPot(Pen pen)
    {
        using var size = pen.At(0, 0, pen.Dice.Between(1, 1.3));
        pen.Cylinder(0, 9, 18, pen.Dice.Pick(Terracotta, Terracotta, Blue), 13, Bark);
        // A clipped ball on a stem is one form and ends the method. Its leaves reach down to about
        // -31, over the top of the stem at -36.
        if (pen.Dice.Chance(0.4))
        {
            pen.Ink("M0-18V-36");
            Foliage(pen, 0, -45, 14, 14, Green);
            return;
        }

        // The smaller, higher clump goes first so that the wider one in front overlaps it.
        Blooms(pen, 0, -31, 10, 3);
        Blooms(pen, 0, -23, 15, 4);
    }

    private static void DrawTub(Pen pen)
    {
        pen.Cylinder(0, 20, 16, Cream, 26, Bark);
        Blooms(pen, 0, -28, 20, 5);
        // Comes between the two clumps, so the front flowers are painted after whatever this spot
        // stands for.
        pen.Offer(Perch.Tree, 0, -16);
        Blooms(pen, 0, -18, 25, 6);
    }

    private static void DrawPlanter(Pen pen)
    {
        pen.Box(-40, -16, 0, 80, 32, 20, pen.Dice.Pick(Cream, Wood), top: Bark);
        for (var i = -1; i <= 1; i++)
        {
            // Waits for the last clump, so two are painted before the spot is offered and one
            // after it.
            if (i == 1)
                pen.Offer(Perch.Ground, Iso(4, 0, 22));
            using (pen.At(Iso(i * 26, 0, 26)))
                Blooms(pen, 0, 0, 18, 5);
        }
    }

    private static void DrawFlowerPatch(Pen pen)
    {
        Blooms(pen, -8, -12, 16, 4);
        Blooms(pen, 8, -4, 18, 5);
    }

    private static void DrawHedge(Pen pen)
    {
        for (var i = -1; i <= 1; i++)
        {
            using (pen.At(Iso(i * 32, 0)))
                Foliage(pen, 0, -22, 27, 23, Green.Mix(Pine, 0.55));
        }
    }

    private static void DrawVegetableBed(Pen pen)
    {
        using (pen.Top())
            pen.Rect(-110, -60, 220, 120, Bark, 14);
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 6; i++)
            {
                // Six plants 36 apart, from -90 to 90, in rows at -38, 0 and 38. The pen is moved
                // for one plant at a time and restored before the next.
                using var plant = pen.At(Iso(i * 36 - 90, row * 38 - 38));
                if (row == 1)
                {
                    pen.Oval(0, -9, 14, 11, Orange);
                    pen.Ink("M-4-19Q-9-9-4 1M4-19Q9-9 4 1M0-19L2-25", 1.6);
                }
                else
                {
                    Foliage(pen, 0, -8, 11, 8, row == 0 ? Green : Lime);
                }
            }

            // Lies 18 in front of the row just painted and 20 behind the next, whose plants are
            // therefore painted later.
            pen.Offer(Perch.Ground, Iso(pen.Dice.Jitter(80), row * 38 - 20));
        }
    }

    private static void DrawRock(Pen pen)
    {
        var color = Grey.Mix(Stone, pen.Dice.Between(0.1, 0.7));
        // Two outlines share the same light and dark patches, which run past both and are trimmed
        // by Inside.
        using (pen.Inside(pen.Dice.Pick("M-30 0L-26-20L-8-33L16-28L31-8L26 5L0 11Z", "M-34 2L-22-22L4-27L27-17L33 3L6 11Z"), color))
        {
            pen.Patch("M-30-18L-8-36L20-28L6-14Z", color.Lit(0.35));
            pen.Patch("M6-14L20-28L40-8L30 14H0Z", color.Shaded(0.45));
        }

        pen.Offer(Perch.Table, 0, -20);
    }

    private static void DrawLilies(Pen pen)
    {
        foreach (var pad in (ReadOnlySpan<SKPoint>)[Point(-20, -4), Point(20, -8), Point(4, 10)])
        {
            using (pen.At(pad, pen.Dice.Between(0.8, 1.1), flip: pen.Dice.Toss()))
                pen.Solid("M0 0L16-4C8-13-18-10-18 0S12 13 17 3Z", Green);
        }
        // The flower is centred on x = -20, over the first pad, and is therefore drawn after the
        // pads.
        pen.Solid("M-28-14L-23-11L-20-18L-16-11L-11-14Q-12-3-20-3Q-27-3-28-14Z", Pink);
    }

    private static void DrawReeds(Pen pen)
    {
        pen.Stroke(Oval(0, 0, 26, 8), Water.Lit(0.6));
        pen.Ink("M-5 0L-9-44M6 0L10-52", 1.8);
        pen.Tube("M-9-40L-10-50M10-46L11-57", 4, Bark);
        // The leaves come last to cover the feet of the stalks.
        pen.Solid("M-12 2Q-14-18-25-32Q-8-24-4-10L0-40L6-10Q12-26 25-30Q14-16 13 2Z", Green);
    }
}
