namespace Tuckaway.Game.Data.Reading;

/// <summary>Reads the content folder. Whatever is wrong with it is a one-line <see cref="InvalidDataException"/>.</summary>
public static class ContentReader
{
    /// <param name="contentDirectory">The folder with the JSON files.</param>
    /// <param name="findIcon">Gives the icon of a name, or nothing when there is no such icon.</param>
    public static GlobalDataContainer ReadData(string contentDirectory, Func<string, Sprite?> findIcon)
    {
        var locations = new LocationsReader().Read(ContentNode.Open(contentDirectory, "locations.json"));
        return new GlobalDataContainer
        {
            Locations = locations,
            GameEvents = GameEventsReader.Read(ContentNode.Open(contentDirectory, "events.json"), locations, findIcon),
            Constants = new GameConstants { ConstantsData = ReadConstants(ContentNode.Open(contentDirectory, "constants.json")) },
        };
    }

    /// <summary>Adds the mixer and every sound container to the catalog.</summary>
    public static void AddSounds(AssetCatalog catalog, string contentDirectory) => SoundsReader.AddTo(catalog, contentDirectory);

    private static ConstantsData ReadConstants(ContentNode file)
    {
        var defaults = new ConstantsData();
        return new ConstantsData
        {
            Hints = new(
                file["hints"]["showHintTimer"].Optional?.Number() ?? defaults.Hints.ShowHintTimer,
                file["hints"]["hintCoinsPrice"].Optional?.Whole() ?? defaults.Hints.HintCoinsPrice),
            Lives = new(file["lives"]["livesRestoringByAds"].Optional?.Whole() ?? defaults.Lives.LivesRestoringByAds),
        };
    }
}
