/*
 * Draws findables into grids of eight columns and saves them as PNG files. WriteSheets cuts the
 * library, with the clover added at its end, into pages and puts the poses of all coloring kinds
 * on one more sheet. WriteSheet sizes a sheet to its number of findables, and PaintCell fills each
 * cell with an icon on a card and a small drawing to its right.
 */
using System.CommandLine;
using SkiaSharp;
using Tuckaway.Art.Coloring;
using Tuckaway.Art.Drawing;
using Tuckaway.Art.Findables;

namespace Tuckaway.Bake;

/// <summary>Writes contact sheets of the things to find, each as an icon and at its smallest in play.</summary>
internal static class FindablesCommand
{
    private const int Columns = 8;
    private const int PerSheet = 48;
    private const int IconSize = 150;
    private const int PlaySize = 44;
    private const int Gap = 4;
    /// <summary>
    /// A cell is 150 + 44 + 8 = 202 pixels wide and 158 high, so a full page of 48, six rows,
    /// measures 1616 by 948.
    /// </summary>
    private const int CellWidth = IconSize + PlaySize + 2 * Gap;
    private const int CellHeight = IconSize + 2 * Gap;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the sheets go." };
        var command = new Command("findables", "Writes contact sheets of the hidden objects and the coloring kinds.") { folder };
        command.SetAction(parsed => WriteSheets(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void WriteSheets(DirectoryInfo folder)
    {
        folder.Create();
        // The last chunk may be shorter than the others. File numbers start at 1, and a rerun
        // overwrites sheets of the same number but deletes none left by a longer run.
        foreach (var (index, page) in FindableLibrary.All.Append(FindableLibrary.Clover).Chunk(PerSheet).Index())
            WriteSheet(Path.Combine(folder.FullName, $"objects-{index + 1}.png"), page);
        WriteSheet(Path.Combine(folder.FullName, "coloring.png"), [.. ColoringKind.All.SelectMany(kind => kind.Poses)]);
    }

    private static void WriteSheet(string path, IReadOnlyList<Findable> findables)
    {
        // Rounds up so that a partly filled row gets its space: 9 findables give 16 / 8 = 2 rows.
        var rows = (findables.Count + Columns - 1) / Columns;
        using var sheet = Raster.Of(Columns * CellWidth, rows * CellHeight, canvas =>
        {
            canvas.Clear(Palette.Paving);
            // Cells fill row by row: index 10 lands in column 2 of row 1, with its content at 2 *
            // 202 + 4 = 408 across and 158 + 4 = 162 down.
            foreach (var (index, findable) in findables.Index())
                PaintCell(canvas, findable, index % Columns * CellWidth + Gap, index / Columns * CellHeight + Gap);
        });
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void PaintCell(SKCanvas canvas, Findable findable, int left, int top)
    {
        using var sketch = Sketch.Of(findable.Draw, PenStyle.Daylight with { InkWeight = 0.85, Wobble = 0.5 });
        using var icon = sketch.Fit(IconSize, IconSize, margin: 10);
        // Drawn a second time rather than scaled down from the icon. The scale comes from the
        // first sketch's bounds, so that one must exist before: a longer side of 220 gives 44 /
        // 220 = 0.2.
        using var inPlay = Sketch.Of(pen =>
        {
            // Shrunk with the pen, as in a level, where the ink keeps its full weight.
            using (pen.At(0, 0, scale: PlaySize / Math.Max(sketch.Bounds.Width, sketch.Bounds.Height)))
                findable.Draw(pen);
        });
        using var small = inPlay.Fit(PlaySize, PlaySize, margin: 0);
        using var card = new SKPaint { Color = Palette.Cream, IsAntialias = true };
        canvas.DrawRoundRect(left, top, IconSize, IconSize, 18, 18, card);
        canvas.DrawImage(icon, left, top, SKSamplingOptions.Default);
        // Lines the small drawing's bottom up with the card's, 150 - 44 = 106 pixels below its
        // top.
        canvas.DrawImage(small, left + IconSize + Gap, top + IconSize - PlaySize, SKSamplingOptions.Default);
    }
}
