namespace Tuckaway.Game.Tests.EventScreens;

// Each day's reward is 50 coins.
public sealed class DailyRewardTests
{
    [Fact]
    public void Missed_days_are_summed_paid_once_and_announced_one_after_another()
    {
        using var game = TestGame.InLobby(setup: GameSetup.Phone with { KeepsDailyReward = true }).Run(1);
        game.Tap(game.The<PlayPassDailyRewardUI>().ClaimButton).Restart(closedFor: TimeSpan.FromDays(2.5)).Run(1);
        var popup = game.The<PlayPassDailyRewardUI>();
        var days = popup.RewardsContent.GetInTree<PlayPassDailyRewardItemUI>();
        var coins = game.Wallet.Coins;
        Assert.Equal("+100", popup.AmountToClaim.Text);
        Assert.Equal(["claimed", "50", "50", "day 4"], days.Take(4).Select(Look));
        Assert.StartsWith("11d", popup.Timer.TimerText.Text, StringComparison.Ordinal);
        game.AssertStandsStill();

        game.Hammer(popup.ClaimButton);

        Assert.Equal(["claimed", "claimed", "claimed", "day 4"], days.Take(4).Select(Look));
        Assert.Equal(["+50", "+50"], game.WatchToasts(6));
        Assert.Equal(coins + 100, game.Wallet.Coins);
        Assert.False(game.IsShown<PlayPassDailyRewardUI>());
        Assert.False(game.Restart().IsShown<PlayPassDailyRewardUI>());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    public void A_reward_cuts_short_the_toast_that_is_holding_but_not_one_that_is_arriving(float later, bool cutsShort)
    {
        using var game = TestGame.InLobby();
        var toast = game.The<PlayPassRewardGotNotificationUI>();

        game.Pass.GetDailyReward(0).GetReward(multiplier: 1);
        game.Run(later).Pass.GetDailyReward(1).GetReward(multiplier: 3);
        game.Run(1 - later);

        Assert.Equal(cutsShort ? "+150" : "+50", toast.Text.Text);
        Assert.Equal("+150", game.WatchToasts(4)[^1]);
        Assert.Equal(0, toast.CanvasGroup.Alpha);
    }

    private static string Look(PlayPassDailyRewardItemUI day) =>
        (day.CheckMark.Active ? "claimed" : "")
        + (day.AmountText.Object.Active ? day.AmountText.Text : "")
        + (day.DayNumber.Object.Active ? $"day {day.DayNumber.Text}" : "");
}
