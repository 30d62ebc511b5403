/*
 * Runs whole games against save files and checks what is written, when, and how damaged or absurd
 * files are survived. The first tests trigger saves by time, scene loads, focus loss or quitting
 * and read the records back with Saved. The later ones write a file by hand before Boot, or make
 * the disk refuse, and then play on to a win or a found object. A file must be written while no
 * game is running, or the running one could overwrite it.
 */
namespace Tuckaway.Game.Tests.Framework;

/// <summary>When the running game writes its saves, and what it makes of files that something has happened to.</summary>
public sealed class AutosaveTests
{
    private const string Common = SaveFileNames.SAVE_LOAD_COMMON_KEY;

    /// <summary>
    /// Keyed by name so that the theory passes plain strings as its data and looks up the action
    /// inside the test.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Occasions = new()
    {
        ["two minutes"] = game => game.LetTimePass(TimeSpan.FromSeconds(120)),
        ["a scene load"] = game => game.GoToLobby(),
        ["the loss of the focus"] = game => game.Host.App.SetFocus(false),
        ["quitting"] = game => game.Host.App.Quit(),
    };

    public static TheoryData<string> OccasionNames => [.. Occasions.Keys];

    [Theory]
    [MemberData(nameof(OccasionNames))]
    public void Progress_is_written_after(string occasion)
    {
        using var game = TestGame.InLobby();
        game.Get<PlayerMetaController>().SetCoins(4321);
        // Five seconds alone must write nothing, otherwise the check after the occasion would
        // prove nothing.
        Assert.Null(game.Run(5).Saved<PlayerMetaSaveData>());

        Occasions[occasion](game);

        Assert.Equal(4321, game.Run(0.1f).Saved<PlayerMetaSaveData>()?.Coins);
    }

    [Fact]
    public void A_periodic_save_that_writes_nothing_still_restarts_the_interval()
    {
        using var game = TestGame.NewPlayer();
        // The interval runs out during the tutorial, where the periodic save writes nothing; that
        // moment is the start of the next interval.
        game.LetTimePass(TimeSpan.FromSeconds(120));
        var skipped = game.Stopwatch.GetUtcNow();

        game.FollowTutorial().Win();
        Assert.True(game.Get<TutorialManager>().IsStepCompleted(TutorialKeys.FIRST_MISSION_TUTORIAL));
        Assert.NotNull(game.Saved<TutorialSaveData>());

        // The win saved at once; the periodic save still counts from the trigger that wrote nothing.
        var saves = Saves(game);
        // Moves to 118 seconds after the skipped save. One more second makes 119 and no save, and
        // another 1.1 makes 120.1, just past the interval, so exactly one save is added.
        game.Host.LetTimePass(skipped.AddSeconds(118) - game.Stopwatch.GetUtcNow());
        Assert.Equal(saves, Saves(game.Run(1)));

        Assert.Equal(saves + 1, Saves(game.Run(1.1f)));
    }

    [Fact]
    public void A_level_writes_every_module_and_the_lobby_drops_those_of_the_level()
    {
        // Starting the mission loads a scene, which is itself an occasion to save.
        using var game = TestGame.InLobby().StartMission(1);
        Assert.NotNull(game.Saved<HiddenObjectsGameplaySaveData>());
        Assert.NotNull(game.Saved<StarsControllerSaveData>());

        game.GoToLobby();

        // The records of the level are gone from the save, while those that outlive a level
        // remain.
        Assert.Null(game.Saved<HiddenObjectsGameplaySaveData>());
        Assert.Null(game.Saved<StarsControllerSaveData>());
        Assert.NotNull(game.Saved<PuzzlesCollectionSaveData>());
        Assert.NotNull(game.Saved<GameEventsSaveData>());
        Assert.NotNull(game.Saved<AnalyticsSaveData>());
        Assert.NotNull(game.Saved<LocationsObjectFilterSaveData>());
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_the_one_before_it_is_played()
    {
        using var game = TestGame.InLobby(won: 3);
        game.Get<PlayerMetaController>().SetCoins(900);
        // Losing the focus writes 900, and quitting writes 901 and leaves the 900 file as the .bak
        // copy. Tearing the newer file must therefore bring back 900, not 901.
        game.Host.App.SetFocus(false);
        game.Get<PlayerMetaController>().SetCoins(901);
        game.Quit();
        File.WriteAllText(game.PathOf(Common), "{ \"CommonSaves\": [ { \"$ty");

        game.Boot();

        Assert.Equal(900, game.Get<PlayerMetaController>().Coins);
        Assert.Single(Directory.GetFiles(game.PathOf(""), $"{Common}.damaged*"));
        Assert.Contains($"Loaded {Common}.bak instead", game.Host.LogLines);
    }

    [Fact]
    public void A_damaged_save_with_no_good_copy_starts_a_new_game_and_is_kept()
    {
        // No game has run in this folder yet, so there is no .bak copy to fall back on.
        using var game = new TestGame();
        File.WriteAllText(game.PathOf(Common), "torn");

        game.Boot().FollowTutorial().Win().Quit();

        Assert.Equal(200, game.Saved<PlayerMetaSaveData>()?.Coins);
        // The damaged text must be intact even after the new game has saved under the usual name.
        Assert.Equal("torn", File.ReadAllText(game.PathOf($"{Common}.damaged")));
    }

    [Fact]
    public void A_save_that_cannot_be_written_does_not_stop_a_scene_load()
    {
        var disk = new RefusingDisk { OnlyOf = SaveFileNames.SAVE_LOAD_ANALYTICS_DATA };
        using var game = TestGame.InLobby(won: 3, GameSetup.Tablet with { Disk = disk });
        // Refusal begins only after the lobby is reached, so the saves of the setup go through.
        disk.Refuses = true;

        game.StartMission(2).Find(1);

        Assert.Contains(game.Host.TakeErrors(), line => line.Contains(SaveFileNames.SAVE_LOAD_ANALYTICS_DATA));
        // Only the analytics file is refused; the mission choice must still reach the disk.
        Assert.Equal(2, game.Saved<MissionSelectorSaveData>()?.LocationIndex);
    }

    /// <summary>
    /// Each record is well-formed JSON, so the file is not set aside as damaged and the odd values
    /// reach the code that uses them.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"LocationsSaveData","Locations":null}""")]
    [InlineData("""{"$type":"LocationsSaveData","Locations":{"a":null,"b":{"LocationId":null,"StarsCollectedAmount":-4}}}""")]
    [InlineData("""{"$type":"MissionSelectorSaveData","LocationName":null,"LocationIndex":-3,"TagName":null,"IsInMission":true}""")]
    [InlineData("""{"$type":"GameEventsSaveData","gameEvents":null}""")]
    [InlineData("""{"$type":"GameEventsSaveData","gameEvents":[null,{"$type":"GameEventSaveData","EventId":null}]}""")]
    [InlineData("""{"$type":"PlayerMetaSaveData","Coins":-5,"Hints":-1,"InfiniteLivesDurationTimeSeconds":"NaN"}""")]
    [InlineData("""{"$type":"PlayerMetaSaveData","InfiniteLivesDurationTimeSeconds":1e30}""")]
    [InlineData("""{"$type":"PlayerMetaSaveData","InfiniteLivesStartedTime":"9999-12-31T23:59:59Z"}""")]
    [InlineData("""{"$type":"PuzzlesCollectionSaveData","SeenPuzzlesAmount":-2,"SeenDelta":-9}""")]
    [InlineData("""{"$type":"LocationsObjectFilterSaveData","UsedItems":{"a":null,"b":[null]},"LastLocationsOrder":null}""")]
    public void A_readable_save_with_impossible_values_can_still_be_played(string record)
    {
        using var game = new TestGame();
        // Both steps count as completed, so the game can start a mission directly; the null entry
        // is one more impossible value.
        var tutorial = """{"$type":"TutorialSaveData","completedSteps":["FirstMission","CoreGameplay",null]}""";
        File.WriteAllText(game.PathOf(Common), $$"""{"CommonSaves":[{{tutorial}},{{record}}]}""");

        game.Boot().StartMission(0).Win().GoToLobby().Quit();

        Assert.True(game.Saved<LocationsSaveData>()!.Locations[TestGame.Missions()[0].LocationName].Completed);
        // Negative amounts must have been raised to zero or more, and the not-a-number, huge or
        // far-future lives must have ended as a duration of 0.
        Assert.True(game.Saved<PlayerMetaSaveData>() is { Coins: >= 0, Hints: >= 0, InfiniteLivesDurationTimeSeconds: 0 });
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9999)]
    public void Events_saved_at_a_goal_that_they_do_not_have_can_still_be_played(int goalIndex)
    {
        using var game = TestGame.InLobby(won: 5).Quit();
        var events = game.Saved<GameEventsSaveData>()!;
        // One index lies before the first goal and the other past the last, and the missing
        // rewards and the null goal are added to both cases.
        foreach (var saved in events.gameEvents.Cast<GameEventSaveData>())
        {
            (saved.CurrentGoalIndex, saved.LastSeenGoalIndex, saved.rewards) = (goalIndex, goalIndex, null!);
            saved.goals.Add(null!);
        }

        game.WriteRecords(game.Saved<TutorialSaveData>()!, game.Saved<LocationsSaveData>()!, events).Boot();
        // Opening the screen makes it work with the saved goal indexes, which merely booting might
        // not do.
        game.Get<CommandRunner>().ShowUi<PlayPassUI>(UiShowReason.pressed_open_button, UiGlobalRegion.lobby);
        // Missions count from zero, so after five wins index 5 is the next one.
        game.Run(3).StartMission(5).Win();

        Assert.True(game.Get<LocationsManager>().IsLocationComplete(5, game.Get<LocationsManager>().DefaultLocationTag));
    }

    /// <summary>
    /// Counts log lines that are exactly "Save", so callers compare two counts rather than rely on
    /// a total.
    /// </summary>
    private static int Saves(TestGame game) => game.Host.LogLines.Count(line => line == "Save");
}
