namespace Tuckaway.Game.Tests.EventScreens;

/// <summary>The toasts of rewards paid in a burst: every one, in order, and soon.</summary>
public sealed class RewardToastTests
{
    private const string Paying = "Getting reward ";
    private const float Soon = 10;

    [Fact]
    public void A_season_that_ended_while_closed_is_announced_whole_and_in_order_within_seconds()
    {
        using var game = TestGame.InLobby(setup: GameSetup.Phone with { KeepsDailyReward = true });
        game.EarnStars(1000).Quit().Time.Advance(TimeSpan.FromDays(28));

        // What the player sees begins when the curtain of the start lifts.
        game.Launch().RunUntil(() => game.All<LoadingScreen>() is [{ LoadingInProgress: false }]);

        // The new season's first day is claimed while the old one is still being announced.
        var toasts = game.WatchToastTimes(Soon + 3, (3, Claim));

        List<string> paid = [.. game.Host.LogLines.Where(line => line.Contains(Paying, StringComparison.Ordinal))
            .Select(line => "+" + line[(line.IndexOf(Paying, StringComparison.Ordinal) + Paying.Length)..])];
        Assert.Equal(64 + 1, paid.Count);
        Assert.Equal(paid, toasts.Select(toast => toast.Text));
        Assert.InRange(toasts[^1].Came, 3, Soon);
        Assert.InRange(toasts[^1].Left - toasts[^1].Came, game.The<PlayPassRewardGotNotificationUI>().DisplayTimer, Soon);
        Assert.All(toasts[..^1], toast => Assert.True(toast.Left - toast.Came < 0.2f, $"{toast.Text} held {toast.Left - toast.Came} s."));

        // A press and its release within one frame, so that the watch misses none of the frames.
        void Claim()
        {
            var (input, place) = (game.Host.App.Input, game.The<PlayPassDailyRewardUI>().ClaimButton.Object.WorldRect.Center);
            input.Press(0, place);
            input.Release(0, place);
        }
    }
}
