/*
 * Holds the winter palette and the small snow and ice pieces that other drawings of this place
 * borrow. Lumpy returns a shape for its caller to paint, while the other methods paint at once
 * with the pen they are given. Those that vary roll that pen's dice, so adding or reordering a
 * roll shifts the later ones from the same dice. FairyLights hangs a Bulb 7 units below the middle
 * of its span.
 */
namespace Tuckaway.Art.Places.Snow;

/// <summary>The colours of winter, and the ways in which snow, ice and steam lie on things.</summary>
internal static class Snowfall
{
    public static readonly SKColor Powder = new(0xFFF8F9FF);
    public static readonly SKColor Frost = new(0xFFD9E3F8);
    public static readonly SKColor Hollow = new(0xFFB9C2EC);
    public static readonly SKColor Ice = new(0xFF93D6E6);
    public static readonly SKColor Crag = new(0xFFA596BE);

    private static readonly SKColor[] BulbColors = [Red, Yellow, Teal, Rose, Orange, Blue];

    /// <summary>A polygon, given clockwise, whose sides bulge like settled snow.</summary>
    public static Shape Lumpy(Dice dice, double lump, params ReadOnlySpan<SKPoint> corners)
    {
        var shape = new Shape().MoveTo(corners[0]);
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var (from, to) = (corners[corner], corners[(corner + 1) % corners.Length]);
            // A side shorter than one lump still gets one curve; a side of 100 with a lump of 30
            // gets three.
            var lumps = Math.Max(1, (int)((to - from).Length / lump));
            for (var i = 0; i < lumps; i++)
            {
                // Dividing by the count keeps the bulge in proportion to a lump, not to the whole
                // side: 100 units in three lumps push the control points out by 3.3 to 10.7.
                var swell = dice.Between(0.1, 0.32) / lumps;
                var outward = Point((to.Y - from.Y) * swell, (from.X - to.X) * swell);
                shape.QuadTo(Lerp(from, to, (i + 0.5) / lumps) + outward, Lerp(from, to, (i + 1.0) / lumps));
            }
        }

        return shape.Close();
    }

    public static void Icicles(Pen pen, SKPoint from, SKPoint to)
    {
        var (dice, icicles) = (pen.Dice, new Shape());
        // The step of 10 to 30 units is turned into a fraction of the edge, so long and short
        // edges are hung equally densely.
        for (var along = 0.04; along < 0.97; along += dice.Between(10, 30) / (to - from).Length)
        {
            var root = Lerp(from, to, along);
            icicles.And(Polygon(root - Point(4, 3), root + Point(4, -3), root + Point(0, dice.Between(12, 30))));
        }

        pen.Blank(icicles, Ice.Mix(Powder, 0.55));
        pen.Ink(icicles, Pen.Fine);
    }

    /// <summary>A heap of snow with its foot on a point.</summary>
    public static void Drift(Pen pen, SKPoint foot, double scale = 1)
    {
        using var place = pen.At(foot, scale, flip: pen.Dice.Toss());
        using (pen.Inside("M-42 2Q-34-16-18-15Q-8-32 10-24Q20-21 24-12Q38-12 44 2Q22 12 0 9Q-22 12-42 2Z", Powder))
            pen.Patch("M-46 0Q-20 4 4 0Q18-2 22-14L50-10V20H-46Z", Frost);
    }

    /// <summary>Puffs that grow as they rise from a point and blow to the left.</summary>
    public static void Steam(Pen pen, SKPoint source, int puffs = 3)
    {
        for (var puff = 0; puff < puffs; puff++)
        {
            // The drift grows with the square and the rise evenly: puffs 0, 1 and 2 sit 0, 6 and
            // 24 to the left and 12, 39 and 66 up.
            var at = source - Point(puff * puff * 6, 12 + puff * 27);
            pen.Solid(Cloud(pen.Dice, at.X, at.Y, 7 + puff * 7, 5 + puff * 4, 6), White);
        }
    }

    public static void Bulb(Pen pen, SKPoint at, int index, double radius = 5)
    {
        // The index wraps, so 7 gives Yellow again, but it must not be negative.
        var color = BulbColors[index % BulbColors.Length];
        pen.GlowAtDusk(at.X, at.Y, 28, 28, Lamplight, 0.6);
        using (pen.Shining())
            pen.Circle(at.X, at.Y, radius, pen.IsDusk ? color.Lit(0.45) : color);
    }

    /// <summary>An ornament for a garland.</summary>
    public static void FairyLights(Pen pen, SKPoint span, int index) => Bulb(pen, Lerp(default, span, 0.5) + Point(0, 7), index, 7);
}
