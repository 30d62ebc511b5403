using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>What the fair stands on.</summary>
internal static class FairSurfaces
{
    /// <summary>Chequered tiles, with a coloured star here and there, under a fall of confetti.</summary>
    public static void Tiles(Pen pen, Surface surface)
    {
        const int Tile = 64;
        using (pen.Top())
        using (pen.Within(surface.Outline))
        {
            foreach (var cell in surface.Cells)
            {
                var tiles = new Shape();
                for (var i = (cell.X + cell.Y) & 1; i < 25; i += 2)
                    tiles.And(Rect(cell.Corner.X + i % 5 * Tile + 2, cell.Corner.Y + i / 5 * Tile + 2, Tile - 4, Tile - 4, 8));
                pen.Patch(tiles, surface.Color.Lit(0.42));
                var star = Star(cell.Corner.X + 160, cell.Corner.Y + 160, 30, 14);
                pen.Patch(star, Trimmings.Rainbow(pen.Dice.Below(8)).Mix(surface.Color, 0.55));
                if (pen.Style.LineArt)
                    pen.Stroke(star, surface.Color);
            }
        }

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
                var butt = cell.Corner.X + pen.Dice.Between(40, 280);
                joints.And(Line(cell.Corner.X, y, cell.Corner.X + Cell.Size, y)).And(Line(butt, y, butt, y + Board));
                pen.Patch(Rect(butt, y, 150, Board), pen.Dice.Toss() ? surface.Color.Lit(0.22) : surface.Color.Shaded(0.14));
            }

            pen.Stroke(joints, surface.Color.Shaded(0.6));
        }
    }

    private static void Confetti(Pen pen, Surface surface) => Textures.Strew(pen, surface, 20, () =>
        pen.Patch(Oval(0, 0, 3.6, 2.2), Trimmings.Rainbow(pen.Dice.Below(8)).Faded(0.7)));
}
