/*
 * Extends Pen with hills, plants and a fence. Trees, bushes, cypresses and flowers are drawn
 * around their own foot in a scaled scope, while hills and fences take the caller's coordinates.
 * Tree and Bush share Foliage for their crowns, and FlowerBed places flowers by calling Flower.
 * Much of the variety comes from pen.Dice, so placement differs from plant to plant.
 */
namespace Tuckaway.Art.Interface.Scenery;

/// <summary>Hills and what grows on them, seen from the side and placed by the foot.</summary>
internal static class Greenery
{
    /// <summary>A grassy slope, with tufts strewn over <paramref name="tufted"/>.</summary>
    public static void Hill(this Pen pen, Shape outline, SKColor grass, SKRect tufted)
    {
        const int AreaPerTuft = 2200;
        using var hill = pen.Inside(outline, grass);
        pen.Rim(outline, grass.Lit(0.35), 3, 11);
        // The number of tufts follows the area of the rectangle, not of the outline: 330 by 240
        // gives 79200 / 2200 = 36, and an empty rectangle gives none. Tufts that fall outside the
        // outline are left to the hill's scope to trim.
        for (var tuft = 0; tuft < tufted.Width * tufted.Height / AreaPerTuft; tuft++)
        {
            using (pen.At(pen.Dice.Between(tufted.Left, tufted.Right), pen.Dice.Between(tufted.Top, tufted.Bottom)))
                pen.Stroke("M-4 0L-6-5M0 0V-7M4 0L6-5", grass.Mix(Pine, 0.35), 1.8);
        }
    }

    public static void Tree(this Pen pen, double x, double y, double scale, SKColor leaves, SKColor? fruit = null)
    {
        using var place = pen.At(x, y, scale);
        pen.Shade(Oval(6, 0, 26, 5), 0.15);
        pen.Solid("M-8 0Q-4-16-5-44H5Q4-16 8 0Z", Bark);
        // The crown is centred at -66 and reaches down to about -33, so it covers the top of the
        // trunk at -44.
        Foliage(pen, -66, 36, 33, leaves, fruit);
    }

    public static void Bush(this Pen pen, double x, double y, double scale, SKColor leaves, SKColor? blossom = null)
    {
        using (pen.At(x, y, scale))
            Foliage(pen, -16, 34, 20, leaves, blossom);
    }

    public static void Cypress(this Pen pen, double x, double y, double scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Rect(-3, -12, 6, 12, Bark);
        pen.Plump("M0-96C14-70 18-44 16-26C14-3-14-3-16-26C-18-44-14-70 0-96Z", Pine, depth: 9);
    }

    public static void Flower(this Pen pen, double x, double y, double scale, SKColor petals)
    {
        using var place = pen.At(x, y, scale, turn: pen.Dice.Jitter(12));
        pen.Stroke("M0 0Q3-14 0-30", Pine, 3.2);
        pen.Patch("M1-6Q4-19 15-17Q13-5 1-6M1-3Q-3-15-13-13Q-10-2 1-3Z", Pine);
        using (pen.At(0, -34))
        {
            for (var petal = 0; petal < 5; petal++)
            {
                // The divisor must stay 5.0, since whole-number division would put all five petals
                // in one place. Subtracting a quarter turn sets the first petal at the top.
                var centre = Modelling.Polar(petal / 5.0 - 0.25, 8.5);
                pen.Circle(centre.X, centre.Y, 6.5, petals);
            }

            // Fills the middle, where the petals overlap, before the smaller orange centre goes
            // on.
            pen.Dot(0, 0, 9, petals);
            pen.Dot(0, 0, 4.6, Orange);
        }
    }

    /// <summary>A row of flowers whose feet stray up to <paramref name="depth"/> from the line.</summary>
    public static void FlowerBed(this Pen pen, SKPoint from, SKPoint to, int count, double depth)
    {
        SKColor[] colors = [White, Rose, Yellow, Lilac, White, Red];
        for (var i = 0; i < count; i++)
        {
            // Each flower keeps to the middle half of its share of the line, so neighbours cannot
            // swap places: with five flowers, the first lands 0.05 to 0.15 of the way along.
            var foot = Lerp(from, to, (i + 0.5 + pen.Dice.Jitter(0.25)) / count);
            pen.Flower(foot.X, foot.Y + pen.Dice.Jitter(depth), pen.Dice.Between(0.85, 1.2), colors[i % colors.Length]);
        }
    }

    public static void Fence(this Pen pen, SKPoint from, SKPoint to, int pickets)
    {
        // The rails, 16 and 38 above the foot, come first so that the pickets, 60 tall, stand in
        // front.
        pen.Tube(Line(from - Point(0, 16), to - Point(0, 16)).And(Line(from - Point(0, 38), to - Point(0, 38))), 5, Stone);
        for (var i = 0; i < pickets; i++)
        {
            using (pen.At(Lerp(from, to, (i + 0.5) / pickets), turn: pen.Dice.Jitter(3)))
                pen.Plump("M-8 0V-50L0-60L8-50V0Z", White, depth: 6);
        }
    }

    /// <summary>
    /// Builds a puffed crown around (0, y) and marks it with seven spots. They are berries if a
    /// colour is given, otherwise short curved strokes in a darker leaf colour.
    /// </summary>
    private static void Foliage(Pen pen, double y, double radiusX, double radiusY, SKColor leaves, SKColor? berries)
    {
        using var crown = pen.InsidePlump(Cloud(pen.Dice, 0, y, radiusX, radiusY, puffs: 9), leaves, depth: 10);
        for (var i = 0; i < 7; i++)
        {
            // Spots alternate between an outer and an inner ring, four and three of them, so they
            // do not line up in one circle.
            var reach = i % 2 == 0 ? 0.68 : 0.36;
            var spot = Point(0, y) + Around(i / 7.0 + pen.Dice.Jitter(0.04), radiusX * reach, radiusY * reach);
            if (berries is { } color)
                pen.Dot(spot.X, spot.Y, 3.6, color);
            else
                pen.Stroke(Curve(spot - Point(5, 0), spot + Point(0, 6), spot + Point(5, 0)), leaves.Shaded(0.6), 1.8);
        }
    }
}
