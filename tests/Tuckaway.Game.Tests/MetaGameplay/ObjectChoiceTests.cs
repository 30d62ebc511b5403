/*
 * Checks which hidden objects a play asks for, as read from RemainingItemsIds once a mission has
 * started. Replays draw on objects not yet asked for, presets are forced until the level is won,
 * and the memory behind this is saved for a limited number of levels. The first two tests gather
 * ids over several plays of one level, while the last seeds a full memory and reads the saved
 * record after quitting.
 */
namespace Tuckaway.Game.Tests.MetaGameplay;

/// <summary>Which objects of a level each play asks for.</summary>
public sealed class ObjectChoiceTests
{
    [Fact]
    public void Replays_show_every_object_of_a_level_before_any_comes_again_across_restarts_too()
    {
        using var game = TestGame.InLobby(won: 3);
        game.StartMission(2).Restart();
        // Badges are left out, since they aren't among the objects a play asks for.
        var candidates = game.All<HiddenObjectHandler>().Count(hidden => !hidden.IsBadge);
        var shown = game.Gameplay.RemainingItemsIds.ToHashSet();

        shown.UnionWith(game.StartMission(2).Gameplay.RemainingItemsIds);
        // Two plays of 15 give 30 different ids only if none is repeated, although a restart lies
        // between them.
        Assert.Equal(30, shown.Count);

        while (shown.Count < candidates)
        {
            // Computed before the union changes the count. With 40 candidates, for example, 30
            // shown gives min(40, 45) = 40, so the last new objects come first and repeats only
            // fill up the play.
            var expected = Math.Min(candidates, shown.Count + 15);
            shown.UnionWith(game.StartMission(2).Gameplay.RemainingItemsIds);
            Assert.Equal(expected, shown.Count);
        }

        Assert.Equal(15, game.StartMission(2).Gameplay.RemainingItemsIds.Count);
    }

    [Fact]
    public void Presets_are_asked_for_until_the_level_is_won()
    {
        using var game = TestGame.InMission(index: 0);
        var presets = game.The<HiddenObjectLevel>().RequredIds.ToHashSet();

        Assert.NotEmpty(presets);
        game.StartMission(0);
        Assert.Superset(presets, game.Gameplay.RemainingItemsIds.ToHashSet());

        game.Locations.SetCompleteLocation(game.Selector.CurrentMissionId, 0);
        // The plays run lazily, while the assertion goes through them. Several are allowed because
        // a single play may still happen to include all presets.
        var plays = Enumerable.Range(0, 3).Select(_ => presets.IsSubsetOf(game.StartMission(0).Gameplay.RemainingItemsIds));
        Assert.Contains(false, plays);
    }

    [Fact]
    public void The_twenty_first_level_pushes_out_the_one_remembered_first()
    {
        var levels = Enumerable.Range(0, LocationsObjectsFilterController.LOCATIONS_LIMIT).Select(index => $"level {index}").ToList();
        // The queue is one longer than the limit and its first name has no used items, so the two
        // collections start out of step.
        var memory = new LocationsObjectFilterSaveData
        {
            UsedItems = levels.ToDictionary(level => level, _ => new HashSet<string>()),
            LastLocationsOrder = new Queue<string>(["never remembered", .. levels]),
        };
        using var game = TestGame.InMission(index: 1, new GameSetup { Records = [memory] });
        game.Run(1);

        var saved = game.Quit().Saved<LocationsObjectFilterSaveData>()!;

        // Both the extra name and "level 0" have to go, which leaves the limit's number of names
        // with the new level at the end.
        Assert.Equal([.. levels[1..], TestGame.Missions()[1].LocationName], saved.LastLocationsOrder!);
        // Queue and dictionary must name the same levels; they are sorted because a dictionary
        // promises no order.
        Assert.Equal(saved.LastLocationsOrder!.Order(), saved.UsedItems!.Keys.Order());
    }
}
