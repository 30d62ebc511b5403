/*
 * Registers the builders of the lobby's objects under the keys by which they are asked for. The
 * catalog receives methods rather than finished objects, so AddTo builds no screen, and the choice
 * between phone and tablet in MissionPage is made when that method runs.
 */
namespace Tuckaway.Templates.Lobby;

/// <summary>Puts the lobby's templates into the catalog.</summary>
public static class LobbyTemplates
{
    /// <summary>
    /// Used twice, and both must agree: AddTo registers the tile under it, and MissionPage gives it
    /// to the page, which carries the key in place of any tiles.
    /// </summary>
    private const string TileKey = "UI/MissionTile";

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(TemplateKeys.LobbyScreen, LobbyScreen.Create);
        catalog.AddTemplate(TemplateKeys.BottomBar, BottomBar.Create);
        catalog.AddTemplate(TemplateKeys.SettingsPopup, SettingsPanel.Create);
        catalog.AddTemplate(TemplateKeys.MissionPage, MissionPage);
        catalog.AddTemplate(TemplateKeys.MissionPageToggle, MissionSelection.Tag);
        catalog.AddTemplate(TileKey, MissionTile.Create);

        // The events' definitions name their cards by these keys.
        catalog.AddTemplate("PlayPassCard", EventCard.PlayPass.ForPhone);
        catalog.AddTemplate("PlayPassCardTablet", EventCard.PlayPass.ForTablet);
        catalog.AddTemplate("BadgeHuntCard", EventCard.BadgeHunt.ForPhone);
        catalog.AddTemplate("BadgeHuntCardTablet", EventCard.BadgeHunt.ForTablet);
    }

    /// <summary>
    /// A tablet gets three columns and wider margins, any other device type two columns.
    /// </summary>
    private static SceneObject MissionPage() => UIFactoryAdaptor.CurrentUIType == DeviceUIType.Tablet
        ? MissionSelection.Page(TileKey, columns: 3, margin: 34)
        : MissionSelection.Page(TileKey, columns: 2, margin: 16);
}
