/*
 * Checks how wins turn into unlocked locations and how the game reads saves that no longer match
 * its content or hold odd values. Most tests seed a game through its number of wins or through
 * ready-made records, act on Locations, and often restart to see that the result was stored. The
 * last test writes raw save files before the first boot instead, since such values can't be
 * produced by playing. Locations are addressed by their index in a group, which Name turns into
 * the name used as a key in the saves.
 */
namespace Tuckaway.Game.Tests.MetaGameplay;

/// <summary>What wins unlock, and how saved progress fits content that has changed.</summary>
public sealed class LocationProgressTests
{
    /// <summary>
    /// Reads the unedited content, so it keeps giving the former name even in the test that renames
    /// a location.
    /// </summary>
    private static string Name(int index, string tag = TestGame.MainTag) => TestGame.Missions(tag)[index].LocationName;

    [Fact]
    public void A_replay_keeps_the_best_stars_and_counts_the_location_once()
    {
        using var game = TestGame.InLobby(won: 1);
        // Recording has to start before the first completion, or the +3 would be missed.
        var stars = game.Record<StarsCollectedMessage>();

        game.Locations.SetCompleteLocation(Name(1), 3);
        // The same location in capitals must find the existing entry. One star after three is
        // announced as 1 - 3 = -2, yet the stored best stays 3.
        game.Locations.SetCompleteLocation(Name(1).ToUpperInvariant(), 1);

        Assert.Equal([3, -2], stars.Select(message => message.StarsDelta));
        // One location from the seeded win plus this one; counting the replay or the other
        // spelling would give 3.
        Assert.Equal(2, game.Locations.CompletedLocationsAmount);
        Assert.Equal(3, game.Restart().Locations.GetLocationProgressSaveData(Name(1)).StarsCollectedAmount);
    }

    [Fact]
    public void The_other_groups_open_with_the_fifth_win_and_only_their_first_locations()
    {
        using var game = TestGame.InLobby(won: 4);
        // Four wins, indexes 0 to 3, are one short, and a group with nothing open answers with an
        // empty string, not null.
        Assert.Equal("", game.Locations.GetLastOpenLocationId("Nightfall"));

        // Index 4 is the fifth win, the one that opens the other groups.
        game.Locations.SetCompleteLocation(Name(4), 1);

        Assert.Equal(Name(0, "Nightfall"), game.Locations.GetLastOpenLocationId("Nightfall"));
        Assert.Equal(Name(0, "Coloring"), game.Locations.GetLastOpenLocationId("Coloring"));
        Assert.True(game.Locations.IsLocationLocked(Name(1, "Nightfall")));
    }

    [Fact]
    public void Everything_before_the_furthest_unlocked_location_is_unlocked_at_start_up()
    {
        // Only index 7 is in the save, with no entries for 0 to 6, so the game has to fill the gap
        // itself at start-up.
        var progress = new LocationsSaveData { Locations = new() { [Name(7)] = new() { LocationId = Name(7) } } };
        using var game = TestGame.InLobby(setup: new GameSetup { Records = [progress] });

        // FindIndex gives the first locked mission. With 0 to 7 unlocked that is 8; a gap would
        // give a smaller number, and no lock at all would give -1.
        Assert.Equal(8, TestGame.Missions().FindIndex(mission => game.Locations.IsLocationLocked(mission.LocationName)));
    }

    [Fact]
    public void Progress_under_a_former_name_moves_once_and_next_still_finds_its_location()
    {
        // Values are inserted as JSON text, so strings carry their own quotes. The location at
        // index 2 gets a new name and states its old one as the source to migrate from.
        using var content = new EditedContent()
            .Set("locations.json", "groups.0.locations.2.name", "\"Renamed\"")
            .Set("locations.json", "groups.0.locations.2.deprecatedDataName", $"\"{Name(2)}\"")
            .Set("locations.json", "groups.0.locations.2.migratedDataName", "true");
        using var game = TestGame.InLobby(won: 2, new GameSetup { ChangeCatalog = content.ReplaceIn });

        Assert.Contains($"migrate {Name(2)} to Renamed", game.Host.LogLines);
        // The old key must be gone after the move, otherwise the next start would migrate it
        // again.
        Assert.False(game.Locations.LocationProgress.ContainsKey(Name(2)));
        // Two wins cover indexes 0 and 1, so the renamed location at index 2 is next, both now and
        // after the restart.
        Assert.Equal(2, game.Selector.GetNextUnlockedMissionIndex());

        game.Restart();

        Assert.DoesNotContain(game.Host.LogLines, line => line.StartsWith("migrate", StringComparison.Ordinal));
        Assert.Equal(2, game.Selector.GetNextUnlockedMissionIndex());
    }

    /// <summary>
    /// The rows cover, in order: a name that beats a different index, an unknown name with a usable
    /// index, an index that leads nowhere, an unknown group, and no group at all. The last three
    /// fall back to index 0 of the main group and stay in the lobby.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "Nightfall", 3, "Nightfall", true)]
    [InlineData(null, 4, "Nightfall", 4, "Nightfall", true)]
    [InlineData(null, 15, "Nightfall", 0, TestGame.MainTag, false)]
    [InlineData(3, 3, "Gone", 0, TestGame.MainTag, false)]
    [InlineData(null, 3, null, 0, TestGame.MainTag, false)]
    public void A_saved_mission_is_found_by_name_then_by_index_and_else_replaced_by_the_first(
        int? namedIndex, int savedIndex, string? savedTag, int index, string tag, bool resumed)
    {
        var saved = new MissionSelectorSaveData
        {
            LocationName = namedIndex is { } named ? Name(named, "Nightfall") : "gone",
            LocationIndex = savedIndex,
            TagName = savedTag!,
            IsInMission = true,
        };
        using var game = TestGame.InLobby(won: 5, new GameSetup { Records = [saved] });

        // The save claims to be in a mission, so only a mission that was found is resumed.
        Assert.Equal(resumed, !game.IsInLobby);
        // Quitting writes what the selector settled on, so the name, index and tag must agree
        // again even where the save contradicted itself.
        var written = game.Quit().Saved<MissionSelectorSaveData>()!;
        Assert.Equal((Name(index, tag), index, tag), (written.LocationName, written.LocationIndex, written.TagName));
    }

    [Fact]
    public void Odd_values_in_readable_saves_give_way_to_sane_ones()
    {
        // Constructed without booting, so both files can be written before the game reads them.
        using var game = new TestGame();
        File.WriteAllText(game.PathOf("CommonSaves"), """
            { "CommonSaves": [
              { "$type": "TutorialSaveData", "completedSteps": ["FirstMission", "CoreGameplay"] },
              { "$type": "LocationsSaveData", "Locations": {
                "empty": null, "FIRST": { "LocationId": null, "Completed": true, "StarsCollectedAmount": -2 } } },
              { "$type": "PlayerMetaSaveData", "Coins": 7, "InfiniteLivesDurationTimeSeconds": 1e30 },
              { "$type": "PuzzlesCollectionSaveData", "SeenPuzzlesAmount": -3, "SeenDelta": 9 },
              { "$type": "GameEventsSaveData", "gameEvents": [
                null,
                { "$type": "GameEventSaveData", "EventId": "clover_hunt_event", "CurrentGoalIndex": 99, "goals": null, "rewards": [null] },
                { "$type": "GameEventSaveData", "EventId": "star_seeker_event", "CurrentGoalIndex": -4, "LastSeenGoalIndex": -1,
                  "goals": [null, { "GoalId": "tier_01", "CurrentGoalProgressAmount": -5 }], "rewards": null } ] } ] }
            """.Replace("FIRST", Name(0)));
        File.WriteAllText(game.PathOf("LocationsObjectsCache"), """
            { "LocationsObjectsCache": [
              { "$type": "LocationsObjectFilterSaveData", "UsedItems": { "a": null }, "LastLocationsOrder": [null] } ] }
            """);

        // Playing a mission and restarting sends the corrected values through a save and a second
        // load, so they must hold there too.
        game.Boot().StartMission(1).Restart();

        Assert.Equal(0, game.Locations.GetLocationProgressSaveData(Name(0)).StarsCollectedAmount);
        // 1e30 seconds is far beyond what a TimeSpan can hold, and it ends as no infinite lives.
        // The readable coins beside it are kept.
        Assert.Equal((7, false), (game.Wallet.Coins, game.Wallet.LivesController.HasInfiniteLives));
        // The goal index -4, the last seen index -1 and the progress -5 all come out as 0, and the
        // missing parts of the lists are filled from the content.
        Assert.Equal((0, 0, "0/3"), (game.Pass.CurrentGoalIndex, game.Pass.LastSeenGoalIndex, game.Pass.CurrentGoal.ProgressText));
        Assert.Equal(0, game.Get<PuzzlesCollectionMechanics>().SeenPuzzlesAmount);
    }
}
