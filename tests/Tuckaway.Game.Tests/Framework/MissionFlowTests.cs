/*
 * Plays missions through the buttons and commands of a headless game and checks progress, locks,
 * review requests and lives. Each test chains player actions on a TestGame, then reads the mission
 * selector, the saved locations or the recorded service calls.
 */
namespace Tuckaway.Game.Tests.Framework;

/// <summary>From one mission to the next, by the buttons that a player presses.</summary>
public sealed class MissionFlowTests
{
    [Theory]
    [InlineData(DeviceUIType.Phone)]
    [InlineData(DeviceUIType.Tablet)]
    public void A_new_player_plays_two_missions_and_goes_home(DeviceUIType device)
    {
        using var game = TestGame.NewPlayer(GameSetup.On(device));

        game.FollowTutorial().Win().Tap(game.The<WinPopupUI>().NextButton).WaitForLoad();
        Assert.Equal(1, game.Get<MissionSelector>().CurrentMissionIndex);
        game.Win().Tap(game.The<WinPopupUI>().HomeButton).WaitForLoad();

        Assert.True(game.IsShown<LobbyUI>());
        var progress = game.Saved<LocationsSaveData>()!.Locations;
        // Two missions were won with three stars each and the third is untouched. Below, the third
        // is open and the fourth locked, so winning opens just the next one.
        Assert.Equal(
            [(true, 3), (true, 3), (false, 0)],
            TestGame.Missions().Take(3)
                .Select(mission => progress[mission.LocationName])
                .Select(saved => (saved.Completed, saved.StarsCollectedAmount)));
        Assert.False(game.Get<LocationsManager>().IsLocationLocked(TestGame.Missions()[2].LocationName));
        Assert.True(game.Get<LocationsManager>().IsLocationLocked(TestGame.Missions()[3].LocationName));
    }

    /// <summary>
    /// Indexes count from zero. Winning index 13 brings no request, 14 and 49 bring one each, and
    /// 14 under another tag brings none, so both index and tag decide.
    /// </summary>
    [Theory]
    [InlineData(TestGame.MainTag, 13, 0)]
    [InlineData(TestGame.MainTag, 14, 1)]
    [InlineData(TestGame.MainTag, 49, 1)]
    [InlineData("Nightfall", 14, 0)]
    public void A_review_is_asked_for_after_two_missions_of_the_main_line(string tag, int index, int requests)
    {
        using var game = TestGame.InMission(index, tag: tag).Win();

        Assert.Equal(requests, game.Services.Review.Requests);
    }

    [Fact]
    public void A_lost_level_is_over_until_it_is_continued_and_a_restart_begins_it_afresh()
    {
        // Five misses use up all five lives and end the mission.
        using var game = TestGame.InMission(2).Find(3).Miss(5);
        var missions = game.Get<MissionSelector>();
        Assert.False(missions.IsInMission);

        game.Command<ContinueMissionCommand>().Execute();
        // Continuing refills the lives to five and keeps the three finds; the restart below keeps
        // the mission but drops the finds to zero.
        Assert.Equal((true, 5, 3), (missions.IsInMission, game.Gameplay.AvailableLives, game.Gameplay.HiddenObjectsFound));

        game.Await(game.Command<RestartMissionCommand>().ExecuteAsync());
        Assert.Equal((2, 0), (missions.CurrentMissionIndex, game.Gameplay.HiddenObjectsFound));
        Assert.False(game.IsShown<LosePopup>());
    }
}
