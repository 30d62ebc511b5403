/*
 * Draws market goods as heaps, rows or pairs of small shapes around the pen's origin. The drawings
 * that take a size spread their pieces in proportion to it, or choose their number by it, while
 * single pieces such as a fish, a loaf or a ware have fixed measures and are placed by a pen.At
 * scope around them. Colours and kinds come from pen.Dice during the drawing, so the order of the
 * picks is part of the result.
 */
namespace Tuckaway.Art.Props;

/// <summary>What is for sale. Each draws a heap around the origin that fills the top of a crate of the given size.</summary>
public static class Produce
{
    public static void Fruit(Pen pen, double size) => Heap(pen, size, pen.Dice.Pick(Red, Orange, Lime, Gold, Green));

    public static void Heap(Pen pen, double size, SKColor color)
    {
        // A size of 30 still gives 2 by 2 fruits, and anything above it gives 3 by 3.
        var across = size > 30 ? 3 : 2;
        for (var i = 0; i < across * across; i++)
        {
            // Offsets are centred on the origin: -5.5 and 5.5 for two across, -11, 0 and 11 for
            // three. Index 4 is the middle of the 3 by 3 heap and is raised to 9; a 2 by 2 heap
            // ends at index 3 and stays level.
            var at = Iso((i / across - (across - 1) / 2.0) * 11, (i % across - (across - 1) / 2.0) * 11, i == 4 ? 9 : 3);
            pen.Oval(at.X, at.Y, 7, 6.6, color);
            pen.Dot(at.X - 2, at.Y - 2, 1.8, color.Lit(0.6));
        }
    }

    public static void Fish(Pen pen, double size)
    {
        for (var i = -1; i <= 1; i++)
        {
            // The scope ends with each pass, so the shifts and turns do not add up.
            using (pen.At(Iso(0, i * size * 0.28, 4), 1.05, 24))
                OneFish(pen, pen.Dice.Pick(Sky, Sky, Coral));
        }
    }

    public static void Bread(Pen pen, double size)
    {
        for (var i = -1; i <= 1; i++)
        {
            using (pen.At(Iso(i * size * 0.28, 0, 5), turn: -25))
                Loaf(pen);
        }
    }

    public static void Flowers(Pen pen, double size)
    {
        Plants.Blooms(pen, 0, -12, size * 0.5, 5);
        Plants.Blooms(pen, 0, -1, size * 0.55, 5);
    }

    public static void BricABrac(Pen pen, double size)
    {
        using (pen.At(Iso(-size / 6, -size / 4), 0.8))
            Ware(pen);
        using (pen.At(Iso(0, size / 4), 0.85))
            Ware(pen);
    }

    public static void OneFish(Pen pen, SKColor color)
    {
        pen.Solid("M-9 0L-17-6V6Z", color);
        pen.Solid("M-11 0Q2-11 15 0Q2 10-11 0Z", color);
        pen.Dot(9, -1, 1.2, Ink);
    }

    public static void Loaf(Pen pen)
    {
        pen.Rect(-15, -6, 30, 12, Wood, 6);
        pen.Ink("M-7-3L-4 2M0-3L3 2M7-3L9 1", Pen.Fine);
    }

    /// <summary>A vase, books, a jar, a picture or bowls, standing on the origin.</summary>
    public static void Ware(Pen pen)
    {
        var dice = pen.Dice;
        // Picked before the kind, so each ware takes this pick from the dice, though only the vase
        // uses the colour.
        var color = dice.Pick(Terracotta, Sky, Teal, Coral, Blue, Plum, Gold);
        switch (dice.Below(5))
        {
            case 0:
                using (pen.Inside("M-7 0Q-19-18-6-28L-9-37H9L6-28Q19-18 7 0Z", color))
                    pen.Stroke("M-16-16Q0-10 16-16", White, 4);
                break;
            case 1:
                // Counting from 1 puts the lowest book's top at -8 and its foot on the origin.
                for (var i = 1; i <= 4; i++)
                    pen.Rect(dice.Jitter(3) - 15, -i * 8, 30, 8, dice.Pick(Red, Teal, Blue, Gold, Cream), 2);
                break;
            case 2:
                pen.Rect(-10, -24, 20, 24, dice.Pick(Red, Green, Plum), 4);
                pen.Rect(-11, -29, 22, 7, White, 2);
                pen.Patch(Rect(-5, -16, 10, 9, 2), Cream);
                break;
            case 3:
                pen.Rect(-15, -36, 30, 36, Wood, 2);
                using (pen.Inside(Rect(-10, -31, 20, 26), Sky))
                    pen.Patch(Oval(-2, -4, 16, 11).And(Circle(5, -22, 4)), Green);
                break;
            default:
                // Bowls are 12 high but rise by 7, so each later one overlaps the one below by 5.
                for (var i = 0; i < 3; i++)
                {
                    using (pen.At(0, -i * 7))
                        pen.Solid("M-15-12H15Q13 0 0 0Q-13 0-15-12Z", dice.Pick(Terracotta, Sky, Cream));
                }

                break;
        }
    }
}
