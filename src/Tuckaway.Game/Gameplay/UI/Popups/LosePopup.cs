/*
 * Offers two ways on from a lost level. ContinueButton plays a rewarded ad and then runs
 * ContinueMissionCommand, while RetryButton first asks through ConfirmationPopup and then restarts
 * the mission. SetPayload supplies the action that has to run before such a restart.
 */
namespace Tuckaway.Game.Gameplay.UI.Popups;

/// <summary>Shown when the lives have run out: more lives for a video, or the level from its start.</summary>
public sealed class LosePopup : PopupBase, IShowHideUiWithPayload<IUiPayload>
{
    private CommandRunner commandRunner = null!;
    private AdsManager adsManager = null!;
    private HiddenObjectGameplay gameplay = null!;
    /// <summary>
    /// Null until a LosePopupPayload arrives; Retry then skips it and only restarts.
    /// </summary>
    private Action? confirmLoseAction;

    public required Button ContinueButton { get; init; }

    public required Button RetryButton { get; init; }

    public required SceneObject PopupSceneObject { get; init; }

    public required Label GetLivesDescription { get; init; }

    public override string UiId => UIIds.Popups.LOSE;

    public void Construct(CommandRunner commandRunner, UIInjector uiInjector, AdsManager adsManager, HiddenObjectGameplay gameplay)
    {
        this.commandRunner = commandRunner;
        this.adsManager = adsManager;
        this.gameplay = gameplay;
        uiInjector.RegisterWhileAlive(this);
    }

    public void SetPayload(IUiPayload? payload)
    {
        if (payload is LosePopupPayload lose)
        {
            confirmLoseAction = lose.ConfirmLoseAction;
        }
    }

    public override void Show(UiShowReason showReason, UiGlobalRegion region)
    {
        base.Show(showReason, region);
        PopupSceneObject.Active = true;
    }

    public override void Hide()
    {
        base.Hide();
        PopupSceneObject.Active = false;
    }

    protected override void OnCreated()
    {
        // The lambda reads gameplay at the tap, so the token belongs to the gameplay set by the
        // latest Construct.
        ContinueButton.Clicked += () => ContinueForVideo(gameplay.UntilFinished).Forget();
        RetryButton.Clicked += AskToRetry;
        GetLivesDescription.Text = $"Get {GameConstants.I.Lives.LivesRestoringByAds} lives";
    }

    private async Task ContinueForVideo(CancellationToken level)
    {
        // An ad that earned no reward leaves the popup open for another choice. The token is
        // checked again after the await, because the level may have ended while the video played,
        // and its continuation must not run then.
        if (await adsManager.ShowRewardedAds(AdsAnalytics.AdPlacement.get_health_on_lose_level, level)
            && !level.IsCancellationRequested)
        {
            commandRunner.Require<ContinueMissionCommand>().Execute();
            Close("accept_continue");
        }
    }

    private void AskToRetry() => commandRunner.ShowUi<ConfirmationPopup>(
        ConfirmationPopupPayload.BeforeLosingProgress("Retry the level?", Retry),
        UiShowReason.need_to_confirm_action,
        UiGlobalRegion.game);

    private void Retry()
    {
        // The lose action is invoked before the restart command starts, so it runs while the lost
        // level is still the current one.
        confirmLoseAction?.Invoke();
        commandRunner.Require<RestartMissionCommand>().ExecuteAsync().Forget();
    }
}
