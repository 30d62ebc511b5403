/*
 * Runs the win screen from the opening pause to the final effects, and turns its buttons into
 * analytics and commands. Construct must supply the services before Show, which starts ShowPopup
 * without awaiting it; that task opens the panel, lights the collected stars one by one and ends
 * with the final particles. ResetUI stops a reveal still in progress and switches off what it had
 * switched on, so that the same screen can be shown again. Clicks go through SendAnalytics first,
 * and the two navigation buttons then run a command taken from the CommandRunner.
 */
namespace Tuckaway.Game.Gameplay.UI.Win;

/// <summary>The screen of a won level: its stars, what it did for the two events, and the way on.</summary>
public sealed class WinPopupUI : ScreenBase, IResettableUi
{
    /// <summary>
    /// Shared by Show and ResetUI: each Show starts a reveal under a token from here, and ResetUI
    /// cancels it while it waits.
    /// </summary>
    private readonly CancellationSlot showing = new();
    private CommandRunner commandRunner = null!;
    private StarsProgressionOnLevelController starsController = null!;
    private IAudioService audioService = null!;
    private MissionSelector missionSelector = null!;
    private IPublisher<WinPopupUIClickedMessage> clickedPublisher = null!;

    public required Button NextButton { get; init; }

    public required Button HomeButton { get; init; }

    /// <summary>The panel; inactive until the opening pause has passed.</summary>
    public required SceneObject PopupSceneObject { get; init; }

    public float OpenPopupDelay { get; init; } = 1.3f;

    /// <summary>
    /// Replaces OpenPopupDelay when the current location is a coloring level.
    /// </summary>
    public float OpenPopupColoringDelay { get; init; } = 0.5f;

    /// <summary>In the order in which they light up. Stars beyond these are not shown.</summary>
    public required IReadOnlyList<SceneObject> Stars { get; init; }

    /// <summary>One for each star.</summary>
    public required IReadOnlyList<ParticleSystem> StarParticles { get; init; }

    public required IReadOnlyList<ParticleSystem> FinalParticles { get; init; }

    /// <summary>
    /// Waited before each star and once more before the final particles.
    /// </summary>
    public float BetweenStarsDelay { get; init; } = 0.5f;

    public required WinPopupBadgeUI BadgeUI { get; init; }

    public required WinPopupStarsUI StarsUI { get; init; }

    public override string UiId => UIIds.Screens.WIN;

    public void Construct(
        CommandRunner commandRunner,
        StarsProgressionOnLevelController starsController,
        IAudioService audioService,
        MissionSelector missionSelector,
        UIInjector uiInjector,
        IPublisher<WinPopupUIClickedMessage> clickedPublisher)
    {
        this.commandRunner = commandRunner;
        this.starsController = starsController;
        this.audioService = audioService;
        this.missionSelector = missionSelector;
        this.clickedPublisher = clickedPublisher;
        uiInjector.RegisterWhileAlive(this);
    }

    public override void Show(UiShowReason showReason, UiGlobalRegion region)
    {
        base.Show(showReason, region);

        // The pause before the panel is time enough to paint its large pictures, which would otherwise stall its first frames.
        Visual.PrepareCopies(PopupSceneObject);
        // Show returns while the panel is still inactive. The gameplay type is read within this
        // call, since ShowPopup runs synchronously up to its first wait.
        ShowPopup(showing.Restart(Lifetime)).Forget();
    }

    /// <summary>The screen stays until its factory resets or releases it.</summary>
    public override void Hide()
    {
    }

    public void ResetUI()
    {
        // Cancelled before anything is hidden, or a reveal waiting on a delay could later activate
        // the panel or a star again.
        showing.Cancel();
        PopupSceneObject.Active = false;
        foreach (var star in Stars)
        {
            star.Active = false;
        }

        foreach (var effect in StarParticles.Concat(FinalParticles))
        {
            effect.Clear();
        }
    }

    /// <summary>
    /// Reads the mission from the selector at the moment of the click, so it has to run while the
    /// level just won is still the current one.
    /// </summary>
    public void SendAnalytics(WinPopupUIClickedMessage.WinPopupUIType uiType) => clickedPublisher.Publish(
        new WinPopupUIClickedMessage(uiType, missionSelector.CurrentMissionId, missionSelector.CurrentMissionIndex));

    protected override void OnCreated()
    {
        // The handlers use the injected services only when clicked, so Construct has to come
        // before the first click, not before this method.
        NextButton.Clicked += PlayNext;
        HomeButton.Clicked += GoHome;
        StarsUI.OnStarsButtonClicked += () => SendAnalytics(WinPopupUIClickedMessage.WinPopupUIType.PlayPassEventUI);
        BadgeUI.OnBadgeUiClicked += () => SendAnalytics(WinPopupUIClickedMessage.WinPopupUIType.CloverBadgeEventUI);
    }

    private void PlayNext()
    {
        // Sent before the command runs, because starting the next mission may change the mission
        // that the message reports.
        SendAnalytics(WinPopupUIClickedMessage.WinPopupUIType.PlayNextButton);
        commandRunner.Require<StartNextMissionCommand>()
            .ExecuteAsync(new LevelInfoPayload(LevelsAnalytics.LevelLoginActionEnum.win_popup))
            .Forget();
    }

    private void GoHome()
    {
        SendAnalytics(WinPopupUIClickedMessage.WinPopupUIType.HomeButton);
        commandRunner.Require<LoadLobbyCommand>().ExecuteAsync().Forget();
    }

    private async Task ShowPopup(CancellationToken token)
    {
        var isColoring = missionSelector.CurrentLocationData.GameplayType == GameplayType.coloring;
        await Wait.Seconds(isColoring ? OpenPopupColoringDelay : OpenPopupDelay, token);
        audioService.PlaySoundOneShot(SoundsKeys.LEVEL_WIN);
        BadgeUI.UpdateStateAnimated();
        StarsUI.UpdateUIAnimated();
        PopupSceneObject.Active = true;

        // With 3 collected stars, 5 star objects and the default delay, stars 0 to 2 light 0.5, 1
        // and 1.5 seconds after the panel opens, and the finale plays at 2. With no stars the loop
        // is skipped and the finale plays after 0.5. StarParticles shares the index but not the
        // bound, so it must be at least as long as the number of stars lit.
        for (var i = 0; i < Math.Min(starsController.CurrentCollectedStars, Stars.Count); i++)
        {
            await Wait.Seconds(BetweenStarsDelay, token);
            Stars[i].Active = true;
            StarParticles[i].Play();
        }

        await Wait.Seconds(BetweenStarsDelay, token);
        foreach (var effect in FinalParticles)
        {
            effect.Play();
        }
    }
}
