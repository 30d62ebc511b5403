/*
 * Paints the ground of a terrain, with methods that fit Terrain.Texture. Flat work is drawn inside
 * pen.Top() in world coordinates, by Pave and Blotches, while Strew projects each point with Iso
 * and draws an upright mark there. Later calls paint over earlier ones, so the broad patches come
 * before the small marks. Most points come from Surface.Sprinkle, which drops those too close to
 * an edge, so narrow ground gets fewer marks.
 */
namespace Tuckaway.Art.Planning;

/// <summary>The surfaces of common terrains: tone on tone, without ink.</summary>
public static class Textures
{
    public static void Cobbles(Pen pen, Surface surface)
    {
        const int Rows = 15;
        var (dice, color) = (pen.Dice, surface.Color);
        SKColor[] tones = [color.Lit(0.4), color.Shaded(0.13), color.Shaded(0.22).Mix(Coral, 0.1), color.Shaded(0.28)];
        Pave(pen, surface, tones, (cell, stones) =>
        {
            for (var row = 0; row < Rows; row++)
            {
                var y = cell.Corner.Y + row * (double)Cell.Size / Rows;
                // Odd rows start 12 further along, which staggers the joints. The step is the
                // length picked in the body, so each stone begins where the one before ended, with
                // a gap of 4 because stones are drawn 4 short.
                for (double x = cell.Corner.X + row % 2 * 12, length; x < cell.Corner.X + Cell.Size - 14; x += length)
                {
                    length = dice.Between(22, 34);
                    var wear = Math.Sin(x / 130 + Math.Sin(y / 170) * 2) * Math.Sin(y / 110 + x / 310);
                    // Wear lies between -1 and 1 and depends on world position, so worn areas run
                    // on across cell borders. In line art stones appear only where it exceeds
                    // 0.375, which leaves clusters; otherwise the share runs from 0.18 to 1.18.
                    var share = pen.Style.LineArt ? wear * 1.6 - 0.6 : 0.68 + wear * 0.5;
                    if (dice.Chance(share) && surface.Contains(Point(x + 12, y + 9), 16))
                        dice.Pick(stones).And(Rect(x, y, length - 4, 17, 6));
                }
            }
        });
    }

    public static void Grass(Pen pen, Surface surface)
    {
        var dice = pen.Dice;
        Blotches(pen, surface, surface.Color.Mix(Green, 0.24), surface.Color.Mix(Butter, 0.26));
        Strew(pen, surface, 26, () => pen.Stroke("M-6-6L-3 0M0-9V0M6-7L3 0", surface.Color.Mix(Pine, 0.45)));
        Strew(pen, surface, 10, () =>
        {
            pen.Dot(0, 0, 3.6, dice.Pick(White, Gold, Pink));
            pen.Dot(0, 0, 1.3, Orange);
        });
    }

    /// <summary>Sand, dust or trodden earth.</summary>
    public static void Grit(Pen pen, Surface surface)
    {
        var (dice, color) = (pen.Dice, surface.Color);
        Blotches(pen, surface, color.Shaded(0.08), color.Lit(0.3));
        Strew(pen, surface, 34, () => pen.Patch(Oval(0, 0, dice.Between(2, 4), 1.6), color.Shaded(0.4)));
        Strew(pen, surface, 5, () => pen.Stroke("M-24 0Q-12-6 0-1T24-2M-12 8Q0 3 14 7", color.Shaded(0.24)), margin: 30);
    }

    public static void Waves(Pen pen, Surface surface)
    {
        var (dice, color) = (pen.Dice, surface.Color);
        using (pen.Top())
        {
            // The second pass needs more water around each point and mixes in more blue, so the
            // colour deepens away from the shore. A straight channel less than 420 wide gets
            // neither.
            foreach (var (margin, depth) in new[] { (210, 0.13), (380, 0.27) })
            {
                foreach (var point in surface.Sprinkle(dice, 2.5, margin))
                    pen.Patch(Cloud(dice, point.X, point.Y, 190, 170, 7, 0.3), color.Mix(Blue, depth));
            }
        }

        Strew(pen, surface, pen.Style.LineArt ? 9 : 17, () => pen.Marking(
            dice.Pick("M-20 0Q-13 6-7 0Q0 6 7 0Q13 6 20 0", "M-12 0Q-6 5 0 0Q6 5 12 0", "M-14 0H14", "M-8 0H8"),
            dice.Chance(0.6) ? color.Lit(0.55) : color.Mix(Navy, 0.24),
            2.6));
    }

    /// <summary>
    /// Lays stones on the level plane of each cell, one shape to each of the tones: thousands of single stones would be the
    /// slowest part of a level.
    /// </summary>
    public static void Pave(Pen pen, Surface surface, SKColor[] tones, Action<Cell, Shape[]> lay)
    {
        using var flat = pen.Top();
        foreach (var cell in surface.Cells)
        {
            // Each cell starts with empty shapes in the order of the tones. The callback must add
            // to these in place, because Zip then pairs shape and tone by position.
            var stones = Array.ConvertAll(tones, _ => new Shape());
            lay(cell, stones);
            foreach (var (shape, tone) in stones.Zip(tones))
                pen.Inlay(shape, tone);
        }
    }

    /// <summary>Large soft patches in the given tones.</summary>
    public static void Blotches(Pen pen, Surface surface, params SKColor[] tones)
    {
        var dice = pen.Dice;
        using var flat = pen.Top();
        foreach (var point in surface.Sprinkle(dice, 2.4, margin: 90))
            pen.Patch(Cloud(dice, point.X, point.Y, dice.Between(50, 92), dice.Between(40, 84), 8, 0.4), dice.Pick(tones));
    }

    /// <summary>Draws something small and upright at random points, about so many to a cell.</summary>
    public static void Strew(Pen pen, Surface surface, double perCell, Action draw, double margin = 14)
    {
        foreach (var point in surface.Sprinkle(pen.Dice, perCell, margin))
        {
            // Only the point is projected, not the drawing, so the mark stays upright.
            using (pen.At(Iso(point.X, point.Y), pen.Dice.Between(0.85, 1.2)))
                draw();
        }
    }
}
