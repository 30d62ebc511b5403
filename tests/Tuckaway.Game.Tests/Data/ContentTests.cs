/*
 * Checks the shipped game content for agreement between numbers that are set in different places,
 * such as goals, season length, rewards and hidden badges. The tests read the shared content of
 * the test game, except that the sounds are loaded through a catalog of their own and the reward
 * texts are made from values built here. A failure usually means that one number was changed
 * without its partners.
 */
using Tuckaway.Templates;

namespace Tuckaway.Game.Tests.Data;

public sealed class ContentTests
{
    private static GameEventsDataBase Events => TestGame.Content.GameEvents;

    [Fact]
    public void Every_infinite_lives_reward_stays_under_the_day_that_its_text_would_drop()
    {
        var pass = Events.StarsPlayPassEvent;
        // Goals, premium and daily rewards are gathered together. OfType drops the rewards of
        // other kinds and those without parameters.
        var durations = pass.Goals.Select(goal => goal.RewardData).Concat(pass.PremiumPlayPassRewards).Concat(pass.DailyRewards)
            .Select(reward => reward.ParamsData).OfType<InfiniteLivesRewardParamsData>().ToList();

        // Assert.All passes on an empty list, so this keeps the next check from proving nothing.
        Assert.NotEmpty(durations);
        // The largest multiplier counts: 12 hours doubled is a full day, so Days would be 1 and
        // the test would fail.
        Assert.All(durations, lives => Assert.Equal(0, (lives.DurationTime.Value * pass.AdRewardMultiplier.Max()).Days));
    }

    [Fact]
    public void A_season_can_be_filled_by_the_main_line_and_lasts_for_all_its_daily_rewards()
    {
        var pass = Events.StarsPlayPassEvent;

        Assert.InRange(pass.Goals.Sum(goal => goal.GoalAmount), 1, 2 * (TestGame.Missions().Count - 1));
        // At least a week of rewards, and no more than the season has whole days to claim them in.
        Assert.InRange(pass.DailyRewards.Count, 7, pass.EventDurationTime.Value.Days);

        // The interface promises the first day's amount for every day.
        Assert.Single(pass.DailyRewards.Select(reward => reward.ParamsData!.ToAnalyticsString(1)).Distinct());
    }

    [Fact]
    public void The_clovers_lie_on_classic_levels_that_the_hunt_leads_to_and_add_up_to_its_cups_and_puzzles()
    {
        var hunt = Events.PuzzleEvent;
        var start = Assert.IsType<LevelCompletedEventConditionData>(Assert.Single(hunt.ConditionsData)).LocationIndex;
        // The slice starts after the level that opens the hunt and leaves out its end index.
        var hiding = TestGame.Missions()[(start + 1)..StartNextCloverMissionCommand.CLOVER_LEVELS_AMOUNT]
            .Count(mission => mission is { HasBadge: true, GameplayType: GameplayType.classic });

        Assert.Equal(hunt.TotalClovers, hiding);
        Assert.Equal(hunt.TotalClovers, hunt.Goals.Sum(goal => goal.GoalAmount));
        Assert.Equal(hunt.TotalClovers, hunt.TotalPuzzlesAmount * hunt.CollectPuzzleGoalData.GoalAmount);
    }

    [Fact]
    public void Every_sound_key_has_clips()
    {
        using var catalog = TuckawayGame.CreateCatalog(Path.Combine(AppContext.BaseDirectory, "content"));
        // Reflection picks up each public field, so a new key is covered without a change here.
        var keys = typeof(SoundsKeys).GetFields().Select(key => (string)key.GetValue(null)!);

        Assert.All(keys, key => Assert.NotEmpty(catalog.Load<SoundContainer>(key)!.AudioClips));
    }

    [Fact]
    public void Rewards_word_their_multiplied_amounts()
    {
        var lives = new InfiniteLivesRewardParamsData { DurationTime = new TimeSpanInspector(Hours: 1, Minutes: 15) };

        // Twice 01:15 is 02:30, and the analytics text uses the multiplied amount too.
        Assert.Equal(("01:15", "02:30", "infinite_lives:02h30m"), Texts(lives));
        Assert.Equal(("50", "100", "coins:100"), Texts(new CoinsRewardParamsData { Coins = 50 }));
        Assert.Equal(("3", "6", "free_hints:6"), Texts(new HintsRewardParamsData { HintsAmount = 3 }));

        static (string?, string, string) Texts(GameEventRewardParamsData reward) =>
            (reward.ToString(), reward.ToStringMultipleTimes(2), reward.ToAnalyticsString(2));
    }
}
