/*
 * Plays the daily reward popup and its toasts through a whole test game. The first test claims a
 * day, restarts the game days later and claims what was missed. The second pays rewards directly
 * and times their toasts. Both depend on order: balances and timers are read around the moment of
 * payment, and toasts are seen only while the game is being stepped.
 */
namespace Tuckaway.Game.Tests.EventScreens;

// Each day's reward is 50 coins.
public sealed class DailyRewardTests
{
    // A toast stays in full view a few frames into its slide-out.
    private const float Frames = 5 * HeadlessHost.FrameTime;

    [Fact]
    public void Missed_days_are_summed_paid_once_and_announced_one_after_another()
    {
        using var game = TestGame.InLobby(setup: GameSetup.Phone with { KeepsDailyReward = true }).Run(1);
        // Being closed for 2.5 days opens days 2 and 3 but not day 4, hence two unclaimed rewards
        // and +100.
        game.Tap(game.The<PlayPassDailyRewardUI>().ClaimButton).Restart(closedFor: TimeSpan.FromDays(2.5)).Run(1);
        var popup = game.The<PlayPassDailyRewardUI>();
        var days = popup.RewardsContent.GetInTree<PlayPassDailyRewardItemUI>();
        // Read after the restart and before the claim, so the difference is this claim alone.
        var coins = game.Wallet.Coins;
        Assert.Equal("+100", popup.AmountToClaim.Text);
        Assert.Equal(["claimed", "50", "50", "day 4"], days.Take(4).Select(Look));
        Assert.StartsWith("11d", popup.Timer.TimerText.Text, StringComparison.Ordinal);
        game.AssertStandsStill();

        // Twelve quick presses must still pay 100 once.
        game.Hammer(popup.ClaimButton);

        Assert.Equal(["claimed", "claimed", "claimed", "day 4"], days.Take(4).Select(Look));
        // Two toasts of 50, where the popup showed their sum.
        Assert.Equal(["+50", "+50"], game.WatchToasts(6));
        Assert.Equal(coins + 100, game.Wallet.Coins);
        Assert.False(game.IsShown<PlayPassDailyRewardUI>());
        Assert.False(game.Restart().IsShown<PlayPassDailyRewardUI>());
    }

    // The first toast slides in for a quarter of a second: a reward paid before it is in view leaves its hold whole.
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, true)]
    public void A_reward_cuts_short_the_toast_that_is_holding_but_not_one_that_is_arriving(float later, bool cutsShort)
    {
        using var game = TestGame.InLobby();
        var toast = game.The<PlayPassRewardGotNotificationUI>();

        // Paid just before the watch starts, so the times below count from this payment.
        game.Pass.GetDailyReward(0).GetReward(multiplier: 1);
        var toasts = game.WatchToastTimes(5, (later, () => game.Pass.GetDailyReward(1).GetReward(multiplier: 3)));

        Assert.Equal(["+50", "+150"], toasts.Select(shown => shown.Text));
        Assert.Equal(toast.ShowTimer, toasts[0].Came, tolerance: Frames);
        // With later at 0.5 and an arrival at 0.25, the first toast holds for 0.25 seconds.
        // Otherwise it keeps its full display time.
        var held = cutsShort ? later - toast.ShowTimer : toast.DisplayTimer;
        Assert.Equal(held, toasts[0].Left - toasts[0].Came, tolerance: Frames);
        Assert.Equal(toast.DisplayTimer, toasts[1].Left - toasts[1].Came, tolerance: Frames);
        Assert.Equal(0, toast.CanvasGroup.Alpha);
    }

    /// <summary>
    /// Joins the text of each visible part, so a plain "claimed" also proves that the amount and
    /// day number are hidden.
    /// </summary>
    private static string Look(PlayPassDailyRewardItemUI day) =>
        (day.CheckMark.Active ? "claimed" : "")
        + (day.AmountText.Object.Active ? day.AmountText.Text : "")
        + (day.DayNumber.Object.Active ? $"day {day.DayNumber.Text}" : "");
}
