/*
 * Draws the selected levels as a grid of tiles, 2400 pixels wide, and saves it as sheet.jpg. Write
 * derives the number of columns from the number of levels, renders the tiles in parallel and then
 * paints them one by one. A tile is the level's preview or, with --whole, its full picture
 * flattened by LevelCommand.
 */
using System.CommandLine;
using SkiaSharp;
using Tuckaway.Art.Drawing;
using Tuckaway.Art.Levels;

namespace Tuckaway.Bake.Levels;

/// <summary>The <c>sheet</c> command: a contact sheet of levels, in the order of the table.</summary>
internal static class SheetCommand
{
    private const int Width = 2400;
    private const int Gap = 6;

    public static Command Create()
    {
        var whole = new Option<bool>("--whole") { Description = "Whole pictures in place of the previews." };
        var command = new Command("sheet", "Writes a contact sheet of levels, as sheet.jpg.") { whole };
        return new LevelSelection().Bind(command, (parsed, levels, folder) => Write(levels, parsed.GetValue(whole), folder));
    }

    private static void Write(IReadOnlyList<LevelEntry> levels, bool whole, DirectoryInfo folder)
    {
        // The square root keeps columns and rows near each other in number: 100 levels give 10
        // columns of whole pictures, or 11 of previews, whose side is then 2400 / 11 - 6 = 212.
        var columns = (int)Math.Ceiling(Math.Sqrt(levels.Count * (whole ? 1 : 1.2)));
        var side = Width / columns - Gap;
        // A tile's index decides its place, so AsOrdered must keep the table's order although the
        // tiles finish in any order.
        var tiles = levels.AsParallel().AsOrdered()
            .Select(entry => whole ? Whole(entry, side) : Level.Preview(entry.Recipe, side)).ToList();
        // The first tile sets the height of all rows. LevelSelection does not call this with an
        // empty list, so there is a first one.
        var rowHeight = tiles[0].Height + Gap;
        using var sheet = Raster.Of(Width, (tiles.Count + columns - 1) / columns * rowHeight, canvas =>
        {
            canvas.Clear(Palette.Ink);
            foreach (var (index, tile) in tiles.Index())
            {
                // Each tile is disposed as soon as it is painted, so this callback can run only
                // once.
                using (tile)
                    canvas.DrawImage(tile, index % columns * (side + Gap), index / columns * rowHeight, SKSamplingOptions.Default);
            }
        });
        Jpeg.Write(sheet, folder, "sheet");
    }

    private static SKImage Whole(LevelEntry entry, int width)
    {
        using var level = Level.Compose(entry.Recipe, entry.HasBadge);
        // Picks the scale at which the full frame comes out as wide as the tile.
        using var rendered = level.Rasterise((double)width / Art.Frame.Width);
        return LevelCommand.Flatten(rendered, isMarked: false);
    }
}
