using SkiaSharp;
using Tuckaway.Art.Levels;
using Tuckaway.Templates.Level;

namespace Tuckaway.Game.Tests.Support;

/// <summary>Keeps the levels played last, so that the tests do not spend their time drawing the same few.</summary>
internal static class LevelCache
{
    // A level takes about 30 MB.
    private const int Capacity = 12;

    private static readonly OrderedDictionary<(string Name, float ScreenHeight), RenderedLevel> Drawn = [];

    public static void Serve(AssetCatalog catalog, string contentDirectory)
    {
        foreach (var entry in LevelTable.Read(contentDirectory))
        {
            catalog.AddTemplate(entry.Name, () => LevelTree.Build(Borrow(Draw(entry))));
        }
    }

    private static RenderedLevel Draw(LevelEntry entry)
    {
        var key = (entry.Name, Screen.Height);
        Drawn[key] = Drawn.Remove(key, out var kept) ? kept : LevelTree.Draw(entry);
        if (Drawn.Count > Capacity)
        {
            Drawn.GetAt(0).Value.Dispose();
            Drawn.RemoveAt(0);
        }

        return Drawn[key];
    }

    // A level frees its images when it ends, so it gets images of its own over the kept pixels.
    private static RenderedLevel Borrow(RenderedLevel level) => new(
        Borrow(level.Picture),
        [.. level.Objects.Select(Borrow)],
        level.RequredIds,
        level.LevelIcon is null ? null : Borrow(level.LevelIcon));

    private static RenderedObject Borrow(RenderedObject hidden) => hidden with
    {
        Sprite = Borrow(hidden.Sprite),
        Icon = Borrow(hidden.Icon),
        Shadow = hidden.Shadow is null ? null : Borrow(hidden.Shadow),
        Cover = hidden.Cover is null ? null : Borrow(hidden.Cover),
    };

    private static Layer Borrow(Layer layer) => layer with { Image = Borrow(layer.Image) };

    private static SKImage Borrow(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return SKImage.FromPixels(pixels);
    }
}
