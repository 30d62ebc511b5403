namespace Tuckaway.Game.Tests.EventScreens;

/// <summary>The toasts of rewards paid together or in a burst: every one, in order, soon, and each long enough to read.</summary>
public sealed class RewardToastTests
{
    private const string Paying = "Getting reward ";

    // A toast stays in full view a few frames into its slide-out.
    private const float Frames = 5 * HeadlessHost.FrameTime;

    // The third reward comes half a second into the first toast's hold.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_rewards_paid_together_both_hold_in_full_and_a_third_ends_the_first_hold_at_once(bool third)
    {
        using var game = TestGame.InLobby();
        var (toast, reward) = (game.The<PlayPassRewardGotNotificationUI>(), game.Pass.GetDailyReward(0));
        toast.AddRewardToDisplay(reward, multiplier: 1);
        toast.AddRewardToDisplay(reward, multiplier: 2);

        var toasts = game.WatchToastTimes(7, (third ? toast.ShowTimer + 0.5f : 99, () => toast.AddRewardToDisplay(reward, 3)));

        Assert.Equal(third ? ["+50", "+100", "+150"] : ["+50", "+100"], toasts.Select(shown => shown.Text));
        Assert.Equal(
            [third ? 0.5f : toast.DisplayTimer, .. toasts.Skip(1).Select(_ => toast.DisplayTimer)],
            Holds(toasts),
            (held, expected) => Math.Abs(held - expected) <= Frames);
    }

    // At the authored pace the eighth of a burst would come into view only after eleven seconds.
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(30)]
    public void Rewards_paid_together_hold_in_full_while_all_fit_in_the_queue_time_and_never_shorter_than_a_reading(int count)
    {
        using var game = TestGame.InLobby();
        var (toast, reward) = (game.The<PlayPassRewardGotNotificationUI>(), game.Pass.GetDailyReward(0));
        for (var multiplier = 1; multiplier <= count; multiplier++)
        {
            toast.AddRewardToDisplay(reward, multiplier);
        }

        var toasts = game.WatchToastTimes(count * 1.6f);

        Assert.Equal(Enumerable.Range(1, count).Select(multiplier => $"+{50 * multiplier}"), toasts.Select(shown => shown.Text));
        var holds = Holds(toasts);
        Assert.All(holds, held => Assert.InRange(held, toast.ReadTimer - Frames, toast.DisplayTimer + Frames));
        Assert.Equal(toast.DisplayTimer, holds[^1], tolerance: Frames);
        var allFit = count <= 5;
        Assert.All(holds[..^1], held => Assert.Equal(allFit, held > toast.DisplayTimer - Frames));
        if (count <= 12)
        {
            Assert.InRange(toasts[^1].Came, 0, toast.QueueTimer + Frames);
        }
        else
        {
            Assert.All(holds[..^1], held => Assert.Equal(toast.ReadTimer, held, tolerance: Frames));
        }
    }

    [Fact]
    public void A_curtain_held_past_the_queue_time_leaves_every_toast_in_view_long_enough_to_read()
    {
        using var game = TestGame.InLobby();
        var (toast, reward) = (game.The<PlayPassRewardGotNotificationUI>(), game.Pass.GetDailyReward(0));
        var curtain = game.The<LoadingScreen>();
        (float, Action)[] meanwhile =
        [
            (0, () => curtain.SetEnable(true).Forget()),
            .. Enumerable.Range(1, 10).Select(
                multiplier => (multiplier * 0.5f, (Action)(() => toast.AddRewardToDisplay(reward, multiplier)))),
            (12, () => curtain.SetEnable(false).Forget()),
        ];

        var toasts = game.WatchToastTimes(12 + 10, meanwhile);

        Assert.Equal(Enumerable.Range(1, 10).Select(multiplier => $"+{50 * multiplier}"), toasts.Select(shown => shown.Text));
        Assert.All(toasts, shown => Assert.True(shown.Came > 12 + curtain.FadeInDelay, $"{shown.Text} came under the curtain."));
        Assert.All(Holds(toasts), held => Assert.InRange(held, toast.ReadTimer - Frames, toast.DisplayTimer + Frames));
    }

    [Fact]
    public void A_season_that_ended_while_closed_is_announced_whole_and_in_order_each_long_enough_to_read()
    {
        using var game = TestGame.InLobby(setup: GameSetup.Phone with { KeepsDailyReward = true });
        game.EarnStars(1000).Quit().Time.Advance(TimeSpan.FromDays(28));

        // What the player sees begins when the curtain of the start lifts.
        game.Launch().RunUntil(() => game.All<LoadingScreen>() is [{ LoadingInProgress: false }]);

        // The new season's first day is claimed while the old one is still being announced.
        const float claimed = 3;
        var toasts = game.WatchToastTimes(60, (claimed, Claim));

        List<string> paid = [.. game.Host.LogLines.Where(line => line.Contains(Paying, StringComparison.Ordinal))
            .Select(line => "+" + line[(line.IndexOf(Paying, StringComparison.Ordinal) + Paying.Length)..])];
        Assert.Equal(64 + 1, paid.Count);
        Assert.Equal(paid, toasts.Select(toast => toast.Text));
        var notice = game.The<PlayPassRewardGotNotificationUI>();

        // The claim ends the hold of the toast in view at once, as any reward paid during a hold does.
        var uncut = toasts.Where(toast => toast.Came > claimed || toast.Left < claimed).ToList();
        Assert.InRange(toasts.Count - uncut.Count, 0, 1);
        Assert.All(Holds(uncut), held => Assert.InRange(held, notice.ReadTimer - Frames, notice.DisplayTimer + Frames));
        Assert.Equal(notice.DisplayTimer, toasts[^1].Left - toasts[^1].Came, tolerance: Frames);

        // A press and its release within one frame, so that the watch misses none of the frames.
        void Claim()
        {
            var (input, place) = (game.Host.App.Input, game.The<PlayPassDailyRewardUI>().ClaimButton.Object.WorldRect.Center);
            input.Press(0, place);
            input.Release(0, place);
        }
    }

    private static float[] Holds(List<(string Text, float Came, float Left)> toasts) =>
        [.. toasts.Select(toast => toast.Left - toast.Came)];
}
