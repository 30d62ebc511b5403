/*
 * Lets the player resume a paused level or leave it for the lobby. The home button hides this
 * popup and opens a ConfirmationPopup, whose answer leads either to Leave or back here through
 * ComeBack.
 */
namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>The pause in a level, with the way home. Its three switches are a <see cref="SettingsSwitches"/> in its tree.</summary>
public sealed class SettingsPausePopup : PopupBase
{
    private CommandRunner commandRunner = null!;
    private HiddenObjectGameplay hiddenObjectGameplay = null!;

    public required IReadOnlyList<Button> CloseButtons { get; init; }

    public required Button HomeButton { get; init; }

    public override string UiId => UIIds.Popups.SETTINGS_PAUSE;

    public void Construct(
        UIInjector injector,
        CommandRunner commandRunner,
        TutorialManager tutorialManager,
        HiddenObjectGameplay hiddenObjectGameplay)
    {
        this.commandRunner = commandRunner;
        this.hiddenObjectGameplay = hiddenObjectGameplay;
        // The way home stays disabled until the first mission's tutorial step is complete.
        HomeButton.Interactable = tutorialManager.IsStepCompleted(TutorialKeys.FIRST_MISSION_TUTORIAL);
        injector.RegisterWhileAlive(this);
    }

    protected override void OnCreated()
    {
        HomeButton.Clicked += AskToLeave;
        CloseOnClick(CloseButtons);
    }

    private void AskToLeave()
    {
        // Hidden rather than closed, since a declined question brings this same popup back through
        // ComeBack.
        Hide();
        var question = ConfirmationPopupPayload.BeforeLosingProgress("Leave the level?", Leave, ComeBack);
        commandRunner.ShowUi<ConfirmationPopup>(question, UiShowReason.need_to_confirm_action, UiGlobalRegion.game);
    }

    private void ComeBack() => Show(UiShowReason.previous_popup_closed, UiGlobalRegion.game);

    private void Leave()
    {
        // The result is sent before the lobby starts to load, while the level being left is still
        // current.
        hiddenObjectGameplay.SendLevelFinished(LevelFinishedResult.leave);
        commandRunner.Require<LoadLobbyCommand>().ExecuteAsync().Forget();
    }
}
