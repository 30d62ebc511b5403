/*
 * Paints the ground of the funfair's terrains. Tiles, Sawdust and Boards are passed by Fairground
 * to the midway, the showground and the boardwalk, and receive the whole surface of such a terrain
 * with its cells and outline. Tiles and Boards work cell by cell, flat on the ground and clipped
 * to the outline, so patterns may overrun the edge. PaintLawn stands apart: it draws around the
 * pen's origin, and FairLandmarks calls it for the garden of the big wheel.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>What the fair stands on.</summary>
internal static class FairSurfaces
{
    /// <summary>Chequered tiles in a colour of the level's own, crossed by painted paths, under a fall of confetti.</summary>
    public static void Tiles(Pen pen, Surface surface)
    {
        const int Tile = 64;
        var paint = pen.Dice.Pick(Pink.Mix(Lilac, 0.2), Mint, Sky, Lilac.Lit(0.2), Coral.Lit(0.4), Stone.Lit(0.1));
        using (pen.Top())
        using (pen.Within(surface.Outline))
        {
            pen.Patch(surface.Outline, paint.Lit(0.12));
            foreach (var cell in surface.Cells)
            {
                var tiles = new Shape();
                // Five tiles of 64 make a row, and since five is odd, steps of two give a chequer:
                // 0, 2, 4, then 6, which is row 1, column 1. Neighbouring cells start at 0 and 1
                // by turns, so the pattern runs on across their border. The & 1 also gives 0 or 1
                // for negative sums, where % 2 could give -1.
                for (var i = (cell.X + cell.Y) & 1; i < 25; i += 2)
                    tiles.And(Rect(cell.Corner.X + i % 5 * Tile + 2, cell.Corner.Y + i / 5 * Tile + 2, Tile - 4, Tile - 4, 8));
                pen.Patch(tiles, paint.Lit(0.45));
                // The star's centre at 160 is the middle of 5 × 64 = 320.
                var star = Star(cell.Corner.X + 160, cell.Corner.Y + 160, 30, 14);
                pen.Patch(star, Trimmings.Rainbow(pen.Dice.Below(8)).Mix(paint, 0.55));
                if (pen.Style.LineArt)
                    pen.Stroke(star, surface.Color);
            }

            PaintPaths(pen);
        }

        // Runs after both scopes have closed, so the confetti lies over the paths and Strew starts
        // from the pen's earlier state.
        Confetti(pen, surface);
    }

    public static void Sawdust(Pen pen, Surface surface)
    {
        Textures.Grit(pen, surface);
        Confetti(pen, surface);
    }

    public static void Boards(Pen pen, Surface surface)
    {
        const int Board = 32;
        using var flat = pen.Top();
        using var deck = pen.Within(surface.Outline);
        foreach (var cell in surface.Cells)
        {
            var joints = new Shape();
            for (var y = cell.Corner.Y; y < cell.Corner.Y + Cell.Size; y += Board)
            {
                // The joint falls at a random place in each row, so joints do not line up. The
                // tinted piece is 150 long and may pass the end of the cell.
                var butt = cell.Corner.X + pen.Dice.Between(40, 280);
                joints.And(Line(cell.Corner.X, y, cell.Corner.X + Cell.Size, y)).And(Line(butt, y, butt, y + Board));
                pen.Patch(Rect(butt, y, 150, Board), pen.Dice.Toss() ? surface.Color.Lit(0.22) : surface.Color.Shaded(0.14));
            }

            // The lines are gathered and drawn after the tints, which would otherwise cover them.
            pen.Stroke(joints, surface.Color.Shaded(0.6));
        }
    }

    /// <summary>An oval of mown grass in a kerb, around the origin.</summary>
    public static void PaintLawn(Pen pen, double radiusX, double radiusY)
    {
        using var flat = pen.Top();
        pen.Oval(0, 0, radiusX, radiusY, Cream);
        // The lawn is 12 smaller all round, which leaves the cream as a kerb; both radii must be
        // above 12. Stripes and daisies are laid over the full rectangle and cut to this oval.
        using var lawn = pen.Inside(Oval(0, 0, radiusX - 12, radiusY - 12), Lime.Mix(Green, 0.3));
        for (var x = -radiusX; x < radiusX; x += 96)
            pen.Patch(Rect(x, -radiusY, 48, 2 * radiusY), Lime);
        for (var daisy = 0; daisy < 70; daisy++)
            pen.Dot(pen.Dice.Jitter(radiusX), pen.Dice.Jitter(radiusY), 3.4, pen.Dice.Pick(White, Gold));
    }

    // They follow the borders between cells, which districts leave clear.
    private static void PaintPaths(Pen pen)
    {
        var dice = pen.Dice;
        for (var path = 0; path < 4; path++)
        {
            var (line, phase) = ((path / 2 * 3 + 2 + dice.Below(2)) * Cell.Size - 30, dice.Between(0, Math.Tau));
            // The second argument is a count: steps run from -24 to 79, or -1200 to 3950 along the
            // path. Odd paths swap x and y to run the other way. The query is read within the same
            // turn of the loop, while path still has its value.
            var points = Enumerable.Range(-24, 104)
                .Select(step => Point(step * 50, line + 34 * Math.Sin(step / 2.4 + phase)))
                .Select(at => path % 2 == 0 ? at : Point(at.Y, at.X));
            var (course, color) = (Line([.. points]), dice.Pick(Gold, Coral, Rose, Orange));
            // Three strokes, wide to narrow, make the border, the path and its light middle; the
            // cream shows (84 - 68) / 2 = 8 on each side.
            pen.Stroke(course, Cream, 84);
            pen.Stroke(course, color.Lit(0.3), 68);
            pen.Stroke(course, color.Lit(0.55), 22);
        }
    }

    private static void Confetti(Pen pen, Surface surface) => Textures.Strew(pen, surface, 20, () =>
        pen.Patch(Oval(0, 0, 3.6, 2.2), Trimmings.Rainbow(pen.Dice.Below(8)).Faded(0.7)));
}
