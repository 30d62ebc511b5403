/*
 * Follows the badge hunt through its goals of 10, 20 and 30 clovers, 60 in all, and the puzzles
 * that take 5 clovers each. Cups and puzzles are counted apart: a hunt with all its goals reached
 * is completed, but it is finished only when the puzzles have been seen and the events are updated
 * or the game is restarted.
 */
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.GameEventUpdatedMessage;

namespace Tuckaway.Game.Tests.MetaGameplay;

/// <summary>The badge hunt from its start to its end, and the puzzles that its clovers complete.</summary>
public sealed class BadgeHuntTests
{
    [Fact]
    public void The_hunt_runs_from_the_third_win_through_its_cups_and_ends_once_the_last_puzzle_is_seen()
    {
        using var game = TestGame.InLobby(won: 2);
        var events = game.Get<GameEventsManager>();
        var updates = game.Record<GameEventUpdatedMessage>();
        Assert.False(game.Hunt.EventStarted);

        game.Locations.SetCompleteLocation(TestGame.Missions()[2].LocationName, 0);
        events.UpdateAvailableEvents();
        game.EarnBadges(11);
        Assert.Equal(new("clover_hunt_event", GameEventActionType.start, "0/10", "0/10", 0), updates[0]);
        // Entry 0 is the start and each clover adds one entry, so entry 10 is the tenth clover.
        // The eleventh already counts towards the second goal.
        Assert.Equal(new("clover_hunt_event", GameEventActionType.progress, "9/10", "10/10", 0), updates[10]);
        Assert.Equal(new("clover_hunt_event", GameEventActionType.progress, "0/20", "1/20", 1), updates[11]);

        // 11 and 49 make 60 clovers, which fill the three goals exactly and complete 60 / 5 = 12
        // puzzles with none left over.
        game.EarnBadges(49);
        var puzzles = game.Get<PuzzlesCollectionMechanics>();
        Assert.Equal((true, false), (game.Hunt.IsEventCompleted, game.Hunt.EventFinished));
        Assert.Equal([10, 20, 30], game.Hunt.Goals.Select(goal => goal.CurrentAmount));
        Assert.Equal((12, 0, true), (puzzles.CollectedPuzzles, puzzles.CurrentBadgesProgressAmount, puzzles.CompletedPuzzle));

        puzzles.SeePuzzles();
        events.UpdateAvailableEvents();
        Assert.Equal(new("clover_hunt_event", GameEventActionType.end, "30/30", "30/30", 3), updates[^1]);
        Assert.True(game.Restart().Hunt.EventFinished);
    }

    [Fact]
    public void A_hunt_that_is_complete_is_finished_by_the_start_up_even_into_a_level()
    {
        using var game = TestGame.InLobby(won: 3);
        game.EarnBadges(60).Get<PuzzlesCollectionMechanics>().SeePuzzles();
        // Seeing the puzzles does not finish the hunt by itself; the restart below has to,
        // although it leads into a level and not the lobby.
        Assert.False(game.Hunt.EventFinished);

        game.StartMission(3).Restart();

        Assert.False(game.IsInLobby);
        Assert.True(game.Hunt.EventFinished);
    }

    [Fact]
    public void After_its_time_clovers_count_for_puzzles_but_not_for_cups_and_the_hunt_can_still_end()
    {
        using var game = TestGame.InLobby(won: 3);
        game.EarnBadges(4);

        // The game stays closed for exactly the time that is left, so the next 8 clovers come too
        // late for the cups.
        game.Restart(closedFor: game.Hunt.EventTimeLeft).EarnBadges(8);

        Assert.True(game.Hunt.EventInProgress);
        Assert.Equal(4, game.Hunt.Goals[0].CurrentAmount);
        // The cup stays at 4 while the puzzles count all 12 clovers: two complete and 2 of 5
        // towards the third.
        Assert.Equal(("2/5", 2), (game.Hunt.CurrentGoal.ProgressText, game.Get<PuzzlesCollectionMechanics>().CollectedPuzzles));

        // 48 more bring the puzzles to 60 clovers, which lets the hunt end although its cups were
        // never filled.
        game.EarnBadges(48).Get<PuzzlesCollectionMechanics>().SeePuzzles();
        Assert.True(game.Restart().Hunt.EventFinished);
    }

    [Fact]
    public void A_puzzle_completed_in_play_is_unseen_but_the_recount_at_start_up_changes_nothing()
    {
        using var game = TestGame.InLobby(won: 3);
        game.EarnBadges(12);
        game.Get<PuzzlesCollectionMechanics>().SeePuzzles();

        var puzzles = game.Restart().Get<PuzzlesCollectionMechanics>();
        // 12 clovers are two puzzles and 0.4 of a third, and the one in progress counts as seen
        // too, hence 3.
        Assert.Equal((3, 0.4f), (puzzles.SeenPuzzlesAmount, puzzles.CurrentPuzzleProgressPercent));

        game.EarnBadges(3);
        // The third puzzle is now complete but not yet looked at in that state, so the seen count
        // drops from 3 to 2.
        Assert.Equal((2, 3), (puzzles.SeenPuzzlesAmount, puzzles.CollectedPuzzles));
    }
}
