/*
 * Paints the ground of pastures, fields and railway from the cells of a surface. Pasture and
 * railway start from a shared texture, while both kinds of field start from stripes and strew
 * plants on top. The cell list must not be empty, since its smallest and largest coordinates set
 * the extent.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Places.Farm;

/// <summary>The surfaces of fields, pastures and the railway.</summary>
internal static class FarmGround
{
    private const double Gauge = 64;

    public static void Pasture(Pen pen, Surface surface)
    {
        Textures.Grass(pen, surface);
        if (!pen.IsDusk)
            return;

        Textures.Strew(pen, surface, 5, () =>
        {
            using var firefly = pen.Shining();
            pen.Glow(0, 0, 16, 16, Yellow, 0.8);
            pen.Dot(0, 0, 2.4, Cream);
        });
    }

    public static void Furrows(Pen pen, Surface surface)
    {
        Stripes(pen, surface, 40, 14);
        Textures.Strew(pen, surface, 26, () => pen.Marking("M0 0Q-2-8-8-9M0 0Q2-9 8-11", Lime, 3.5));
    }

    public static void Stubble(Pen pen, Surface surface)
    {
        Stripes(pen, surface, 80, 34);
        Textures.Strew(pen, surface, 50, () => pen.Stroke("M-7 0V-7M-1 2V-8M5 0L6-7", surface.Color.Shaded(0.65), 1.8));
        Textures.Strew(pen, surface, 6, () =>
        {
            pen.Dot(0, 0, 5, Red);
            pen.Dot(0, 0, 1.6, Cocoa);
        });
    }

    public static void Track(Pen pen, Surface surface)
    {
        Textures.Grit(pen, surface);
        var cells = surface.Cells;
        // A single cell also counts as running along x.
        var runsAlongX = cells.All(cell => cell.Y == cells[0].Y);
        // X + Y less the fixed coordinate gives the moving one, whichever way the line runs. Cells
        // 2 to 4 in row 3 have sums 5 to 7, so first is 4 and last is 9; less 3, the track goes
        // from 1 to 6, one cell beyond both ends.
        var (first, last) = (cells.Min(cell => cell.X + cell.Y) - 1, cells.Max(cell => cell.X + cell.Y) + 2);
        var line = runsAlongX ? cells[0].Y : cells[0].X;
        var (from, to, middle) = ((first - line) * Cell.Size, (last - line) * Cell.Size, (line + 0.5) * Cell.Size);
        // Flipping swaps the two ground directions, so a line along y can be drawn with the code
        // for x.
        using var direction = pen.At(0, 0, flip: !runsAlongX);
        using var flat = pen.Top();
        for (var x = from; x < to; x += 40)
            pen.Rect(x, middle - 52, 17, 104, Bark.Lit(0.15));
        foreach (var y in (ReadOnlySpan<double>)[middle - Gauge / 2, middle + Gauge / 2])
            pen.Tube(Line(from, y, to, y), 4, Silver);
    }

    /// <summary>
    /// Bands run along x over the whole bounding box, with 100 to spare at both ends, and the clip
    /// cuts them to the outline. Width must be less than spacing to leave lighter ground between:
    /// furrows are 14 in every 40.
    /// </summary>
    private static void Stripes(Pen pen, Surface surface, int spacing, double width)
    {
        using var flat = pen.Top();
        using var field = pen.Within(surface.Outline);
        var cells = surface.Cells;
        var (left, right) = (cells.Min(cell => cell.X) * Cell.Size - 100, cells.Max(cell => cell.X + 1) * Cell.Size + 100);
        for (var y = cells.Min(cell => cell.Y) * Cell.Size; y < cells.Max(cell => cell.Y + 1) * Cell.Size; y += spacing)
            pen.Patch(Rect(left, y, right - left, width), surface.Color.Shaded(0.2));
    }
}
