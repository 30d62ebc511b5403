/*
 * Plays the game through the touch helpers of Player and checks what the player has gained. The
 * first test goes from level to level by the win screen and, when a tag has no open level left,
 * goes home, collects from the pass and the puzzles and starts the next tag. The second starts
 * from prepared progress to reach a coloring level and one level of each further tag. Kind names
 * the level about to be played.
 */
using System.Diagnostics;

namespace Tuckaway.Game.Tests.Proof;

/// <summary>A new player plays every level, claims the pass and finishes the hunt with nothing but taps, drags and the wheel.</summary>
public sealed class WholeGameTests
{
    [Theory]
    [InlineData(DeviceUIType.Tablet)]
    [InlineData(DeviceUIType.Phone)]
    public void A_new_player_plays_the_whole_game_by_touch(DeviceUIType device)
    {
        var clock = Stopwatch.StartNew();
        // Loads of their own pace: the player must wait for whatever the curtain hides, not for a fixed time.
        var slowness = new Random(LongRun.Seed);
        using var game = TestGame.NewPlayer(GameSetup.On(device) with
        {
            Seed = LongRun.Seed,
            Latency = _ => slowness.NextSingle() * 0.5f,
        });
        var missions = Content.Locations.AllGroups.SelectMany(group => group.Locations).ToList();
        // Four levels are enough for a brief run to meet its first clover, as the kinds expected
        // below show.
        var levels = LongRun.Pick(brief: 4, full: missions.Count);
        List<string> kinds = [];

        // The loop has no condition: it breaks right after the last win, with the win screen still
        // open for the tap on HomeButton that follows it.
        for (var played = 1; ; played++)
        {
            kinds.Add(Kind(game));
            game.PlayToTheWin();
            AssertPurseHolds(game);
            if (played == levels)
            {
                break;
            }

            // An empty id means that the current tag has no open level left to win, so the way on
            // leads through the lobby.
            if (game.Locations.GetLastOpenLocationId(game.Selector.CurrentLocationTagName) is { Length: > 0 })
            {
                game.Tap(game.The<WinPopupUI>().NextButton).WaitForLoad();
            }
            else
            {
                game.Tap(game.The<WinPopupUI>().HomeButton).WaitForLoad().Dismiss();
                game.ClaimThePass().SeeThePuzzles().StartTheNextMission();
            }
        }

        // The last win may have earned rewards too, so the trip through the pass and the puzzles
        // is made once more before anything is counted.
        game.Tap(game.The<WinPopupUI>().HomeButton).WaitForLoad().Dismiss().ClaimThePass().SeeThePuzzles();
        LongRun.Report($"{device}: {levels} levels, {game.Host.LogLines.Count()} log lines, {clock.Elapsed.TotalMinutes:0.0} min");

        if (LongRun.IsOn)
        {
            Assert.Equal(levels, game.Locations.CompletedLocationsAmount);
            // Daily rewards are the only ones that may stay unclaimed.
            Assert.All(game.Pass.Rewards, reward => Assert.True(reward.RewardGot || IsDaily(game, reward), reward.Id));
            // One tuple holds both facts, so a failure shows the state of the hunt beside the
            // number of clovers.
            Assert.Equal(
                (true, TestGame.Missions().Count(mission => mission.HasBadge)),
                (game.Hunt.EventFinished, game.Get<BadgesCollectionManager>().CollectedBadgesAmount));
        }
        else
        {
            Assert.Equal(["classic", "classic", "classic", "classic with a clover"], kinds);
            Assert.True(game.Pass.Goals[0].Reward.RewardGot);
            Assert.Equal(1, game.Get<BadgesCollectionManager>().CollectedBadgesAmount);
        }

        // The player is home and no level is under way, so the standings are compared as they are,
        // without Settled.
        var standing = Standing.Of(game);
        game.Restart();
        Assert.Equal(standing, Standing.Of(game));
    }

    [Fact]
    public void A_coloring_level_and_the_other_groups_are_played_by_touch()
    {
        // Levels are counted from 0, so with this many won the next open one is the coloring level
        // itself.
        using var game = TestGame.InLobby(won: TestGame.ColoringMission, GameSetup.Tablet with { Seed = LongRun.Seed });

        game.StartTheNextMission();
        Assert.Equal("coloring", Kind(game));
        game.PlayToTheWin().Tap(game.The<WinPopupUI>().HomeButton).WaitForLoad().Dismiss();

        foreach (var tag in Content.Locations.LocationTags.Skip(1))
        {
            // Progress is written between Quit and Boot, so that the boot finds it and the running
            // game cannot write over it.
            game.Quit().WriteProgress(LocationsManager.LOCATIONS_COMPLETE_TO_UNLOCK_GROUPS, tag.TagName).Boot();
            game.StartTheNextMission(tag.TagName).PlayToTheWin();
            // The number of levels already won is also the index of the next: with 5 won, it is
            // index 5, the sixth, that has just been played.
            var won = TestGame.Missions(tag.TagName)[LocationsManager.LOCATIONS_COMPLETE_TO_UNLOCK_GROUPS].LocationName;
            Assert.True(game.Locations.GetLocationProgressSaveData(won).Completed);
            game.Tap(game.The<WinPopupUI>().NextButton).WaitForLoad();
        }
    }

    private static GlobalDataContainer Content => TestGame.Content;

    /// <summary>
    /// The arms are tried in order, so a coloring level is named so even with a badge. A badge
    /// counts only while the hunt is in progress, otherwise the level is plain classic.
    /// </summary>
    private static string Kind(TestGame game) => game.Selector.CurrentLocationData switch
    {
        { GameplayType: GameplayType.coloring } => "coloring",
        { HasBadge: true } when game.Hunt.EventInProgress => "classic with a clover",
        _ => "classic",
    };

    /// <summary>
    /// Looks the reward up under each day, from 0 to DailyRewardsAmount - 1.
    /// </summary>
    private static bool IsDaily(TestGame game, GameEventReward reward) =>
        Enumerable.Range(0, game.Pass.DailyRewardsAmount).Any(day => game.Pass.GetDailyReward(day) == reward);

    private static void AssertPurseHolds(TestGame game) =>
        Assert.True(game.Wallet is { Coins: >= 0, Hints: >= 0 }, $"The purse holds {game.Wallet.Coins} coins, {game.Wallet.Hints} hints.");
}
