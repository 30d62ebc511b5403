namespace Tuckaway.Templates;

/// <summary>The game as a host sees it: a catalog of everything authored, and the scene to start with.</summary>
public static class TuckawayGame
{
    public const string FirstScene = "Boot";

    public static AssetCatalog CreateCatalog(string contentDirectory)
    {
        if (!Directory.Exists(contentDirectory))
        {
            throw new DirectoryNotFoundException($"The game's content is missing: {contentDirectory}");
        }

        TextStyles.LoadFonts(Path.Combine(contentDirectory, "fonts"));
        var catalog = new AssetCatalog();
        catalog.AddScene(FirstScene, () => new SceneObject(FirstScene));
        return catalog;
    }
}
