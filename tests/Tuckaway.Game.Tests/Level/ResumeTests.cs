namespace Tuckaway.Game.Tests.Level;

public sealed class ResumeTests
{
    private static readonly Dictionary<string, Action<HiddenObjectsGameplaySaveData>> Misfits = new()
    {
        ["of another level"] = record => record.LevelName = TestGame.Missions()[0].LocationName,
        ["without lives"] = record => record.AvailableLives = 0,
        ["without states"] = record => record.states.Clear(),
        ["with only the badge"] = record => record.states = record.states.Where(pair => pair.Value.IsBadge).ToDictionary(),
        ["with an object that is gone"] = record => record.states["gone"] = new HiddenObjectStateSaveData { Id = "gone" },
    };

    public static TheoryData<string> MisfitNames => [.. Misfits.Keys];

    [Theory]
    [InlineData(DeviceUIType.Tablet)]
    [InlineData(DeviceUIType.Phone)]
    public void A_level_closed_halfway_resumes_with_its_objects_finds_lives_stars_and_badge(DeviceUIType device)
    {
        using var game = TestGame.InMission(TestGame.BadgeMission, GameSetup.On(device));
        var badge = game.BadgeId;
        game.Miss(2).Find(4).Find(badge);
        var remaining = game.Gameplay.RemainingItemsIds.ToList();
        var found = game.Gameplay.HiddenObjectStates.Values.Where(state => state.Found).Select(state => state.Id).ToList();

        game.Restart();

        Assert.Equal(("4/15", "3", 1), (game.FoundText, game.LivesText, game.LitStars));
        Assert.Equal(1.2f / 3, game.StarsBarShare, tolerance: 0.001f);
        Assert.Equal(remaining, game.Gameplay.RemainingItemsIds);
        Assert.All(found, id => Assert.False(game.Hidden(id).Object.Active));

        var strip = game.Strip.ContentTransform.Children.Where(child => child.Active).ToList();
        Assert.Same(game.Strip.FakeBadgeItemUI!.Object, strip[11]);
        Assert.All(strip[12..], cell => Assert.True(cell.Get<HiddenObjectItemUI>()!.CompletedIcon.Active));
        Assert.False(game.Strip.BadgeUi!.MovementTransform.Active);

        game.Win();
        var mission = game.Get<MissionSelector>().CurrentMissionId;
        Assert.True(game.Get<LocationsManager>().GetLocationProgressSaveData(mission).BadgeCollected);
    }

    [Fact]
    public void A_resumed_coloring_level_shows_its_finds_in_colour()
    {
        using var game = TestGame.InMission(TestGame.ColoringMission);
        var id = game.Gameplay.RemainingItemsIds[0];

        game.Find(id).Restart();

        Assert.StartsWith("1/", game.FoundText);
        Assert.Equal(id, Assert.Single(game.All<HiddenObjectHandler>(), hidden => hidden.ObjectRenderer.Color != Color.White).Id);
    }

    [Theory]
    [MemberData(nameof(MisfitNames))]
    public void A_record_that_does_not_fit_gives_a_fresh_level_with_nothing_of_the_old_one(string misfit)
    {
        using var game = TestGame.InMission(TestGame.BadgeMission);
        game.Miss(2).Find(4).Find(game.BadgeId).Quit();

        Rewrite(game, Misfits[misfit]).Boot();

        Assert.Equal(("0/15", "5", 0, 0f), (game.FoundText, game.LivesText, game.LitStars, game.StarsBarShare));
        Assert.Equal((false, 0), (game.Gameplay.BadgeCollected, game.Gameplay.MissclickAmount));
        Assert.Equal(15, game.Gameplay.RemainingItemsIds.Count);
    }

    [Fact]
    public void A_record_with_everything_found_wins_once()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        game.Quit();

        Rewrite(game, record => record.states.Values.ToList().ForEach(state => state.Found = true)).Launch();
        var finishes = game.Record<LevelFinishedMessage>();

        game.RunUntil(game.IsShown<WinPopupUI>).Run(3);
        Assert.Single(finishes);
    }

    [Fact]
    public void A_kill_on_the_win_screen_keeps_the_win_and_all_that_it_changed()
    {
        using var game = TestGame.InMission(TestGame.BadgeMission);
        var (won, next) = (game.Selector.CurrentLocationData.LocationName, TestGame.Missions()[TestGame.BadgeMission + 1].LocationName);
        game.Find(game.BadgeId).Find(int.MaxValue).RunUntil(game.IsShown<WinPopupUI>);
        var atKill = WhatTheWinChanged();

        game.Kill().Boot();

        Assert.Equal(atKill, WhatTheWinChanged());
        Assert.StartsWith($"{won}: won 3, clover, {next}: open", atKill, StringComparison.Ordinal);

        string WhatTheWinChanged()
        {
            var (record, after) = (game.Locations.GetLocationProgressSaveData(won), game.Locations.GetLocationProgressSaveData(next));
            var pass = string.Join(" ", game.Pass.Goals.Select(goal => goal.CurrentAmount));
            var hunt = string.Join(" ", game.Hunt.Goals.Select(goal => goal.CurrentAmount));
            return $"{won}: {(record.Completed ? "won" : "not won")} {record.StarsCollectedAmount}, {(record.BadgeCollected ? "clover" : "no clover")}, "
                + $"{next}: {(after.Locked ? "locked" : "open")}, pass {pass}, hunt {hunt}, in a mission: {game.Selector.IsInMission}";
        }
    }

    [Theory]
    [InlineData(DeviceUIType.Tablet)]
    [InlineData(DeviceUIType.Phone)]
    public void Closing_the_game_between_two_levels_starts_the_new_one_afresh(DeviceUIType device)
    {
        using var game = TestGame.InMission(TestGame.BadgeMission, GameSetup.On(device));
        game.Miss(2).Find(game.BadgeId).Win().Tap(game.The<WinPopupUI>().NextButton);

        game.Restart();

        var next = game.Get<MissionSelector>().CurrentLocationData;
        Assert.Equal(TestGame.BadgeMission + 1, game.Get<MissionSelector>().CurrentMissionIndex);
        Assert.True(next.HasBadge);
        Assert.Equal(("0/15", "5", 0), (game.FoundText, game.LivesText, game.LitStars));
        Assert.Equal((false, true), (game.Gameplay.BadgeCollected, game.Strip.BadgeUi!.MovementTransform.Active));
    }

    [Fact]
    public void A_won_level_that_is_entered_right_after_the_next_start_up_begins_afresh()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        game.Miss(2).Win().Quit();
        Assert.NotEmpty(game.Saved<HiddenObjectsGameplaySaveData>()!.states);

        game.Launch().RunUntil(() => game.IsInLobby && !game.Get<LoadingSceneManager>().LoadInProgress);
        game.StartMission(TestGame.PlainMission);

        Assert.Equal(("0/15", "5", 0), (game.FoundText, game.LivesText, game.LitStars));
    }

    private static TestGame Rewrite(TestGame game, Action<HiddenObjectsGameplaySaveData> change)
    {
        var record = game.Saved<HiddenObjectsGameplaySaveData>()!;
        change(record);
        return game.WriteRecords(
            record,
            game.Saved<StarsControllerSaveData>()!,
            game.Saved<TutorialSaveData>()!,
            game.Saved<LocationsSaveData>()!,
            game.Saved<MissionSelectorSaveData>()!);
    }
}
