/*
 * Builds one cell for each day when constructed, then keeps the cells and the coin total current
 * as the event changes state. The claim button collects through the event, leaves the result in
 * view for CloseDelay seconds and closes the popup.
 */
namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>Lists the season's daily rewards and claims all that are due. Claiming is the only way to close it.</summary>
public sealed class PlayPassDailyRewardUI : PopupBase
{
    private const float CloseDelay = 1;

    private readonly List<PlayPassDailyRewardItemUI> rewardsUI = [];
    private StarsPlayPassEvent gameEvent = null!;
    private PeriodClock clock = null!;
    private DateTime timeToFinish;

    public override string UiId => UIIds.Popups.PLAY_PASS_DAILY_REWARD;

    public required Label AmountToClaim { get; init; }

    public required SceneObject RewardsContent { get; init; }

    /// <summary>Copied for each day.</summary>
    public required PlayPassDailyRewardItemUI DailyRewardTemplate { get; init; }

    public required TimerDisplayerUI Timer { get; init; }

    public required Button ClaimButton { get; init; }

    public void Construct(GameEventsManager gameEventsManager, UIInjector injector, PeriodClock clock)
    {
        this.clock = clock;
        injector.RegisterWhileAlive(this);
        // The event must exist by now, since SetupUI reads it at once.
        gameEvent = gameEventsManager.GetGameEvent<StarsPlayPassEvent>()!;
        SetupUI();
        UpdateUI();
    }

    /// <summary>
    /// Meant to run once, since each call adds another full set of cells.
    /// </summary>
    public void SetupUI()
    {
        // Reads timeToFinish whenever it is called, so it follows the value that UpdateUI sets
        // later. Past the finish it gives zero, not a negative time.
        Timer.Setup(() => timeToFinish - clock.Now is { Ticks: > 0 } left ? left : TimeSpan.Zero);
        for (var day = 0; day < gameEvent.DailyRewardsAmount; day++)
        {
            var cell = DailyRewardTemplate.Object.Copy(RewardsContent).Get<PlayPassDailyRewardItemUI>()!;
            cell.SetReward(gameEvent.GetDailyReward(day), gameEvent, day);
            rewardsUI.Add(cell);
        }
    }

    public void UpdateUI()
    {
        timeToFinish = gameEvent.StartedTime.AddDays(gameEvent.DailyRewardsAmount);
        // Adds up the unclaimed coins of all days up to the current one. If days 0 to 2 are due at
        // 50 coins each and day 0 is claimed, the label reads "+100". Rewards of other kinds add
        // nothing to this number.
        var coinsDue = Enumerable.Range(0, gameEvent.DailyRewardsAmount)
            .Where(day => day <= gameEvent.CurrentElapsedDay)
            .Select(day => gameEvent.GetDailyReward(day))
            .Sum(reward => reward is { RewardGot: false, Data.ParamsData: CoinsRewardParamsData coins } ? coins.Coins : 0);
        AmountToClaim.Text = $"+{coinsDue}";
        rewardsUI.ForEach(cell => cell.UpdateUI());
    }

    protected override void OnCreated() => ClaimButton.Clicked += () => HandleClaimButtonClicked().Forget();

    protected override void OnFirstFrame()
    {
        gameEvent.OnStateChanged += UpdateUI;
        AtDestruction(() => gameEvent.OnStateChanged -= UpdateUI);
    }

    private async Task HandleClaimButtonClicked()
    {
        gameEvent.GetDailyReward();
        // Bound to the popup's lifetime, so a popup destroyed during the delay is not closed
        // afterwards.
        await Wait.Seconds(CloseDelay, Lifetime);
        Close("accept");
    }
}
