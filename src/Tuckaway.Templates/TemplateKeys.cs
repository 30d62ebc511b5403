/*
 * Holds the strings that tie the factories in UiRoot to the templates in the asset catalog:
 * ShellTemplates registers Loader, for example, and SharedUIFactory is given the same key. A key
 * has to be the same on both sides, so use these constants rather than literals; as they are
 * const, assemblies that use them must be rebuilt when a value changes.
 */
namespace Tuckaway.Templates;

/// <summary>The keys under which the UI factories ask the catalog for their templates.</summary>
public static class TemplateKeys
{
    // Both scenes
    public const string Loader = "UI/Loader";
    public const string NotificationPopup = "UI/NotificationPopup";
    public const string PlayPass = "UI/PlayPass";
    /// <summary>
    /// Goes to PlayPassUIFactory, not to SharedUIFactory with the other play pass keys.
    /// </summary>
    public const string PlayPassRewardRow = "UI/PlayPassRewardRow";
    public const string PlayPassDailyReward = "UI/PlayPassDailyReward";
    public const string BadgeTutorPopup = "UI/BadgeTutorPopup";
    public const string PuzzlePopup = "UI/PuzzlePopup";
    public const string PuzzleWellDonePopup = "UI/PuzzleWellDonePopup";

    // The lobby
    public const string LobbyScreen = "UI/LobbyScreen";
    public const string BottomBar = "UI/BottomBar";
    public const string SettingsPopup = "UI/SettingsPopup";
    public const string MissionPage = "UI/MissionPage";
    public const string MissionPageToggle = "UI/MissionPageToggle";

    // A level
    public const string ClassicHud = "UI/ClassicHud";
    public const string ColoringHud = "UI/ColoringHud";
    /// <summary>
    /// Goes to HiddenObjectsUIFactory, which GamePlayUIFactory holds.
    /// </summary>
    public const string ObjectCell = "UI/ObjectCell";
    public const string TutorialPointer = "UI/TutorialPointer";
    public const string WinScreen = "UI/WinScreen";
    public const string LosePopup = "UI/LosePopup";
    public const string PausePopup = "UI/PausePopup";
    public const string TapToContinuePopup = "UI/TapToContinuePopup";
    public const string ConfirmationPopup = "UI/ConfirmationPopup";
}
