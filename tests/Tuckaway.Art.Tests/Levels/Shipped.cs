/*
 * Gives the tests the level table, read once from the content folder beside the test binaries, and
 * helpers that render an entry and copy out an image's pixels.
 */
using SkiaSharp;
using Tuckaway.Art.Levels;

namespace Tuckaway.Art.Tests.Levels;

/// <summary>The levels that the game ships.</summary>
internal static class Shipped
{
    /// <summary>
    /// Must stay above `Levels`: static initialisers run from top to bottom, and that one reads
    /// this folder.
    /// </summary>
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    public static IReadOnlyList<LevelEntry> Levels { get; } = LevelTable.Read(Folder);

    public static RenderedLevel Render(this LevelEntry entry, double scale)
    {
        using var level = Level.Compose(entry.Recipe, entry.HasBadge);
        return level.Rasterise(scale);
    }

    public static SKColor[] Pixels(this SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
