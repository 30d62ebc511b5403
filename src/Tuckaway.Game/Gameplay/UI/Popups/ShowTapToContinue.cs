/*
 * Reacts to the application's focus and shows TapToContinuePopup when it returns, provided that a
 * mission is running, no ad is on screen and the core tutorial is done.
 */
namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>Opens the tap-to-continue popup when the player comes back to a level that is being played.</summary>
public sealed class ShowTapToContinue : Component, IInjectable
{
    private MissionSelector missionSelector = null!;
    private AdsManager adsManager = null!;
    private TutorialManager tutorialManager = null!;
    private CommandRunner commandRunner = null!;

    public void Construct(
        MissionSelector missionSelector, AdsManager adsManager, TutorialManager tutorialManager, CommandRunner commandRunner)
    {
        this.missionSelector = missionSelector;
        this.adsManager = adsManager;
        this.tutorialManager = tutorialManager;
        this.commandRunner = commandRunner;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Losing focus does nothing. The tutorial check keeps this popup away while
        // GamePlayTutorialUI may be up, as that pointer registers only while the same step is
        // incomplete.
        if (hasFocus
            && missionSelector.IsInMission
            && !adsManager.AdsShown
            && tutorialManager.IsStepCompleted(TutorialKeys.CORE_GAMEPLAY_TUTORIAL))
        {
            commandRunner.ShowUi<TapToContinuePopup>(UiShowReason.application_on_focus, UiGlobalRegion.game);
        }
    }
}
