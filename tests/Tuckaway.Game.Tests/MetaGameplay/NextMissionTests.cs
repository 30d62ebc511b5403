/*
 * Checks where the commands behind the play buttons lead for different amounts of progress. Each
 * test seeds a number of wins, may move the selector elsewhere first, and runs a command through
 * Choose, which waits for it and returns the index and group the selector then holds. Commands run
 * one after another in a test build on the selection the previous one left.
 */
namespace Tuckaway.Game.Tests.MetaGameplay;

/// <summary>The mission that each kind of play button leads to.</summary>
public sealed class NextMissionTests
{
    [Fact]
    public void Next_is_the_first_open_mission_of_the_group_whatever_was_played_last()
    {
        using var game = TestGame.InLobby(won: 6);
        // Moves the selection to a mission already won, to show that next doesn't simply count on
        // from there; with indexes 0 to 5 won the answer stays 6.
        game.Selector.SetCurrentLocationIndex(1);

        Assert.Equal((6, TestGame.MainTag), Choose<StartNextMissionCommand>(game));
    }

    [Fact]
    public void In_a_finished_group_next_goes_round_in_order()
    {
        using var game = TestGame.InLobby(won: 90);

        Assert.Equal((0, TestGame.MainTag), Choose<StartNextMissionCommand>(game));
        // Continues from index 0, where the command before it left the selection, so the order of
        // these two lines matters.
        Assert.Equal((1, TestGame.MainTag), Choose<StartNextNotCollectedStarsLevelCommand>(game));
    }

    [Fact]
    public void Once_everything_is_won_next_is_random()
    {
        using var game = TestGame.InLobby(won: 90);
        // The 90 wins cover the main group only; the other groups must be finished too, or an open
        // mission would remain to be chosen.
        foreach (var location in TestGame.Content.Locations.AllGroups.SelectMany(group => group.Locations))
        {
            game.Locations.SetCompleteLocation(location.LocationName, 0);
        }

        Choose<StartNextMissionCommand>(game);

        // The target can't be predicted, so the log line and having left the lobby stand in for an
        // index.
        Assert.Contains("start random level", game.Host.LogLines);
        Assert.False(game.IsInLobby);
    }

    [Fact]
    public void The_badge_hunt_leads_back_to_the_main_line_from_another_group()
    {
        using var game = TestGame.InLobby(won: 6);
        game.Selector.StartMission(0, "Nightfall");

        Assert.Equal((6, TestGame.MainTag), Choose<StartNextCloverMissionCommand>(game));
    }

    [Fact]
    public void With_the_main_line_won_the_badge_hunt_leads_to_the_first_clover_left()
    {
        using var game = TestGame.InLobby(won: 90);
        game.EarnBadges(2);
        // ElementAt counts from zero, so 2 is the third mission with a badge, the first one left
        // after two have been earned.
        var third = TestGame.Missions().Index().Where(mission => mission.Item.HasBadge).ElementAt(2).Index;

        Assert.Equal((third, TestGame.MainTag), Choose<StartNextCloverMissionCommand>(game));
    }

    [Fact]
    public void The_last_available_mission_is_the_furthest_unlocked_and_a_locked_group_has_none()
    {
        using var game = TestGame.InLobby(won: 2);
        // Two wins are too few to open Nightfall, so the command finds no mission there and must
        // leave the game in the lobby.
        game.Selector.StartMission(3, "Nightfall");
        Choose<StartLastAvailableMissionCommand>(game);
        Assert.True(game.IsInLobby);

        game.Selector.StartMission(0, TestGame.MainTag);
        Assert.Equal((2, TestGame.MainTag), Choose<StartLastAvailableMissionCommand>(game));
    }

    /// <summary>
    /// Reads the selector only after the command has finished, as its choice is not settled before.
    /// </summary>
    private static (int Index, string Tag) Choose<T>(TestGame game)
        where T : class, IPayloadCommandAsync<LevelInfoPayload>
    {
        game.Await(game.Command<T>().ExecuteAsync(new LevelInfoPayload(LevelsAnalytics.LevelLoginActionEnum.win_popup)));
        return (game.Selector.CurrentMissionIndex, game.Selector.CurrentLocationTagName);
    }
}
