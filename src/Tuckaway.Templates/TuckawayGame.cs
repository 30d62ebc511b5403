/*
 * Gathers the game's content into one AssetCatalog. CreateCatalog reads the data, loads the fonts,
 * and then passes the catalog to each group of templates to fill; ReadContent gives the data
 * alone, and throws if the folder does not exist.
 */
using Tuckaway.Templates.Events;
using Tuckaway.Templates.Level;
using Tuckaway.Templates.Lobby;
using Tuckaway.Templates.Popups;
using Tuckaway.Templates.Shell;

namespace Tuckaway.Templates;

/// <summary>The game as a host sees it: a catalog of everything authored, and the scene to start with.</summary>
public static class TuckawayGame
{
    public const string FirstScene = "Boot";

    public static AssetCatalog CreateCatalog(string contentDirectory)
    {
        var data = ReadContent(contentDirectory);
        // A text style copies the typeface when it is read, so the fonts come before the
        // templates; a style read earlier would hold null.
        TextStyles.LoadFonts(Path.Combine(contentDirectory, "fonts"));

        var catalog = new AssetCatalog();
        ContentReader.AddSounds(catalog, contentDirectory);
        AddPreviews(catalog, data.Locations, contentDirectory);
        ShellTemplates.AddTo(catalog, data);
        LobbyTemplates.AddTo(catalog);
        LevelTemplates.AddTo(catalog, contentDirectory);
        PopupTemplates.AddTo(catalog);
        EventScreenTemplates.AddTo(catalog);
        return catalog;
    }

    public static GlobalDataContainer ReadContent(string contentDirectory) => Directory.Exists(contentDirectory)
        ? ContentReader.ReadData(contentDirectory, FindIcon)
        : throw new DirectoryNotFoundException($"The game's content is missing: {contentDirectory}");

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined turns away one that no icon has. An unknown name
    /// gives null, and case matters.
    /// </summary>
    private static Sprite? FindIcon(string name) =>
        Enum.TryParse<Icon>(name, out var icon) && Enum.IsDefined(icon) ? Sprites.Of(icon) : null;

    private static void AddPreviews(AssetCatalog catalog, LocationsDataBase locations, string contentDirectory)
    {
        foreach (var location in locations.AllGroups.SelectMany(group => group.Locations))
        {
            var key = location.LocationPreviewSprite;
            catalog.AddAsset(key, () => PictureSprite.FromFile(Path.Combine(contentDirectory, $"{key}.jpg")));
        }
    }
}
