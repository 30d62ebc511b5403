/*
 * Checks the play pass from its first win through tiers and daily rewards to the end of a season
 * and the start of the next. Tests move the clock by hand, then run or restart the game so that it
 * notices, and judge the result mostly by the wallet. A new wallet holds 200 coins and one hint
 * and a daily reward is 50 coins, so the expected sums show how many rewards were paid. A finished
 * season stays finished until the game returns to the lobby or restarts.
 */
using Tuckaway.Game.Tests.EventScreens;
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.PlayPassUpdateMessage;

namespace Tuckaway.Game.Tests.MetaGameplay;

/// <summary>The play pass's tiers, daily rewards and seasons, on a stepped clock.</summary>
public sealed class PlayPassTests
{
    private static readonly TimeSpan Season = TimeSpan.FromDays(28);

    [Fact]
    public void Nothing_is_due_or_counted_until_the_first_win_starts_the_pass()
    {
        using var game = TestGame.NewPlayer(new GameSetup { KeepsDailyReward = true });
        game.EarnStars(5);
        game.Pass.GetDailyReward();

        Assert.False(game.IsShown<PlayPassDailyRewardUI>());
        // Before the first win both the stars and the claim have no effect: no progress, and the
        // 200 coins unchanged.
        Assert.Equal((200, 0), (game.Wallet.Coins, game.Pass.CurrentGoal.CurrentAmount));

        game.FollowTutorial().Win();
        game.Pass.GetDailyReward();

        Assert.True(game.Pass.EventInProgress);
        Assert.Equal(250, game.Wallet.Coins);
    }

    [Fact]
    public void Stars_overflow_through_several_tiers_with_one_level_up_and_are_never_taken_back()
    {
        using var game = TestGame.InLobby();
        var updates = game.Record<PlayPassUpdateMessage>();

        // Eight stars fill two tiers of three and leave two in the third. The loss of two stars
        // changes nothing, and the restart shows that the progress was saved.
        game.EarnStars(8).EarnStars(-2).Restart();

        // Two tiers were completed, but the whole chain is announced by a single message.
        Assert.Equal(PlayPassActionType.lvl_up, Assert.Single(updates).ActionType);
        Assert.Equal([3, 3, 2, 0], game.Pass.Goals.Take(4).Select(goal => goal.CurrentAmount));
        Assert.Equal(2, game.Pass.CurrentGoalIndex);
    }

    [Fact]
    public void A_tier_waits_for_both_its_rewards_to_be_claimed()
    {
        using var game = TestGame.InLobby();
        game.EarnStars(3);
        var (pass, first) = (game.Pass, game.Pass.Goals[0]);

        // The multiplier doubles this tier's 25 coins to 50. Its other reward, a hint, is still
        // open, so the tier stays in front.
        first.GetReward(multiplier: 2);
        Assert.True(pass.HasAnyUnclaimedReward);
        Assert.Same(first, pass.FirstGoalWithRewardOrCurrent);

        pass.GetRewardInfo(first).GetReward(multiplier: 1);
        Assert.False(pass.HasAnyUnclaimedReward);
        Assert.Same(pass.Goals[1], pass.FirstGoalWithRewardOrCurrent);
        Assert.Equal((250, 2), (game.Wallet.Coins, game.Wallet.Hints));
    }

    [Fact]
    public void A_full_pass_counts_no_more_stars()
    {
        using var game = TestGame.InLobby();
        // The sum of the targets fills the pass exactly, so the three further stars would show up
        // as more than 10/10 if they were counted.
        game.EarnStars(game.Pass.Goals.Sum(goal => goal.TargetAmount)).EarnStars(3);

        Assert.Equal((true, 1, "10/10"), (game.Pass.IsEventCompleted, game.Pass.TotalPercent, game.Pass.LastProgressGoal.ProgressText));
    }

    [Fact]
    public void Missed_days_accumulate_and_are_offered_at_start_up_only_while_unclaimed()
    {
        using var game = TestGame.InLobby(setup: new GameSetup { KeepsDailyReward = true });

        // Three days and five hours reach into the fourth day, so four rewards are due. The second
        // claim below must pay nothing.
        game.Restart(closedFor: new TimeSpan(days: 3, hours: 5, 0, 0));
        Assert.True(game.IsShown<PlayPassDailyRewardUI>());
        game.Pass.GetDailyReward();
        game.Pass.GetDailyReward();

        // Adding 18 hours gives 3 days and 23 hours, still the fourth day, so nothing new is due
        // and the window stays closed.
        game.Restart(closedFor: TimeSpan.FromHours(18));
        Assert.False(game.IsShown<PlayPassDailyRewardUI>());
        Assert.Equal(200 + (4 * 50), game.Wallet.Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_season_ends_pays_what_is_due_once_and_restarts(bool whileClosed)
    {
        using var game = TestGame.InLobby();
        game.EarnStars(11);
        // Claims one of the first tier's two rewards early, so that the season's end must pay only
        // the other.
        game.Pass.Goals[0].GetReward(1);

        if (whileClosed)
        {
            game.Restart(closedFor: Season);
        }
        else
        {
            game.Time.Advance(Season);
            // These stars arrive after the end and before the new season, so they must count for
            // neither.
            game.Run(1.1f).EarnStars(20);
            Assert.True(game.Pass.EventFinished);
            game.GoToLobby();
        }

        // An extra restart in both cases: a payment that wasn't recorded as made would be repeated
        // here.
        game.Restart();

        // Fourteen days of 50 coins, and both rewards of three tiers: 25 coins and a hint, a hint and 50, 25 and 15 minutes.
        Assert.Equal((200 + 700 + 25 + 50 + 25, 1 + 2), (game.Wallet.Coins, game.Wallet.Hints));
        Assert.Equal(TimeSpan.FromMinutes(15), game.Wallet.LivesController.Duration);
        Assert.Equal((true, 0, 0), (game.Pass.EventInProgress, game.Pass.CurrentElapsedDay, game.Pass.TotalPercent));
        Assert.DoesNotContain(game.Pass.Rewards, reward => reward.RewardGot);
    }

    [Fact]
    public void The_second_season_of_one_run_ends_too()
    {
        using var game = TestGame.InLobby();
        for (var season = 0; season < 2; season++)
        {
            game.Time.Advance(Season);
            Assert.True(game.Run(1.1f).Pass.EventFinished);
            // The new season begins with the return to the lobby, so the next round's advance is
            // measured from there.
            Assert.True(game.GoToLobby().Run(1.1f).Pass.EventInProgress);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_never_shows_more_of_the_season_than_its_length(bool whileClosed)
    {
        using var game = TestGame.InLobby();
        game.Time.Advance(TimeSpan.FromDays(3));
        game.Run(1.1f);

        // Far more than the three days elapsed, so the clock lies well before the season's start.
        var back = TimeSpan.FromDays(65);
        if (whileClosed)
        {
            game.Quit().SetClock(-back).Boot();
        }
        else
        {
            game.SetClock(-back).Run(1.1f);
        }

        // Three of 28 days were used, so 25 are left at most, and the timer's text begins with 2
        // for either 24 or 25 days.
        Assert.InRange(game.Pass.EventTimeLeft, TimeSpan.FromDays(24), Season - TimeSpan.FromDays(3));
        Assert.StartsWith("2", game.OpenPlayPass().The<PlayPassUI>().Timer.TimerText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_clock_set_back_and_forth_pays_each_reward_once()
    {
        using var game = TestGame.InLobby();
        // Added up, the clock stands at day 1, -2, 0, -1 and 0, so it never passes day 1 and later
        // visits to earlier days must pay nothing new.
        foreach (var days in new[] { 1, -3, 2, -1, 1 })
        {
            game.SetClock(TimeSpan.FromDays(days)).Restart().Pass.GetDailyReward();
            Assert.Equal(200 + (50 * game.Pass.Rewards.Count(reward => reward.RewardGot)), game.Wallet.Coins);
        }

        // Past the season's end every daily reward is paid, once; going back and restarting owes nothing more.
        game.SetClock(Season).Run(1.1f).GoToLobby();
        // Fourteen rewards of 50 coins in all, whether claimed in the loop or paid at the season's
        // end.
        Assert.Equal(200 + 700, game.Wallet.Coins);
        game.SetClock(-Season).Run(1.1f).GoToLobby().Restart().Run(1.1f);

        Assert.Equal(200 + 700, game.Wallet.Coins);
        Assert.True(game.Pass.EventInProgress);
        Assert.DoesNotContain(game.Pass.Rewards, reward => reward.RewardGot);
        Assert.InRange(game.Pass.EventTimeLeft, TimeSpan.Zero, Season);
    }
}
