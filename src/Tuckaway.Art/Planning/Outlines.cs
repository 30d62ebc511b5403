namespace Tuckaway.Art.Planning;

/// <summary>Turns sets of cells into closed loops of world points, with the inside on the right-hand side.</summary>
internal static class Outlines
{
    private const int SmoothingPasses = 3;

    /// <summary>Loops with a point at every corner of a cell.</summary>
    public static List<SKPoint[]> Around(IReadOnlyList<Cell> cells)
    {
        var inside = cells.ToHashSet();
        var sides = new List<(Cell From, Cell To)>();
        foreach (var cell in cells)
        {
            Cell[] corners = [cell, cell.Step(1, 0), cell.Step(1, 1), cell.Step(0, 1)];
            Cell[] beyond = [cell.Step(0, -1), cell.Step(1, 0), cell.Step(0, 1), cell.Step(-1, 0)];
            for (var side = 0; side < 4; side++)
            {
                if (!inside.Contains(beyond[side]))
                    sides.Add((corners[side], corners[(side + 1) % 4]));
            }
        }

        var loops = new List<SKPoint[]>();
        while (sides.Count > 0)
        {
            var loop = new List<SKPoint>();
            for (var next = 0; next >= 0;)
            {
                var (from, to) = sides[next];
                sides.RemoveAt(next);
                loop.Add(from.Corner);
                next = sides.FindIndex(side => side.From == to);
            }

            loops.Add([.. loop]);
        }

        return loops;
    }

    /// <summary>The loop with its corners worn round, moved inward and made to meander.</summary>
    public static SKPoint[] Winding(SKPoint[] loop, double inset, double phase)
    {
        for (var pass = 0; pass < SmoothingPasses; pass++)
            loop = [.. Sides(loop).SelectMany(side => new[] { Lerp(side.From, side.To, 0.25), Lerp(side.From, side.To, 0.75) })];

        return [.. loop.Select((point, index) =>
        {
            var meander = 15 * Math.Sin(point.X / 97 + phase) + 15 * Math.Sin(point.Y / 83 + 2 * phase);
            return point + Outward(loop[(index + loop.Length - 1) % loop.Length], loop[(index + 1) % loop.Length], meander - inset);
        })];
    }

    public static IEnumerable<(SKPoint From, SKPoint To)> Sides(SKPoint[] loop) =>
        loop.Select((point, index) => (point, loop[(index + 1) % loop.Length]));

    /// <summary>A step of a given length straight out from a side.</summary>
    public static SKPoint Outward(SKPoint from, SKPoint to, double length)
    {
        var along = to - from;
        return Point(along.Y * length / along.Length, -along.X * length / along.Length);
    }
}
