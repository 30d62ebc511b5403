/*
 * Plays the clover hunt's popup in a whole running game, from the first look at new clovers to the
 * end of the hunt. InHunt starts a game in the lobby with clovers already earned, and opening the
 * popup then uncovers full blocks, moves the bar and presents each cup reached. The tests step
 * through that sequence by waiting for a text or popup to change. Look turns a block into one word
 * or its count, and AssertAt compares a cup with the place it should fill.
 */
namespace Tuckaway.Game.Tests.EventScreens;

// A block takes 5 clovers, and the cups 10, 20 and 30 more.
public sealed class PuzzlePopupTests
{
    [Fact]
    public void New_clovers_uncover_a_block_and_then_move_the_bar_once()
    {
        using var game = InHunt(clovers: 8).OpenPuzzle();
        var popup = game.The<PuzzleUIPopup>();
        // Eight clovers are 5 + 3: the first block is full but still covered, and the second is
        // locked until the first has opened.
        Assert.Equal(["5/5", "locked", "locked"], popup.PuzzleBlocks.Take(3).Select(Look));

        // Stops at the first change of the total, by which time the blocks must already have their
        // final look.
        game.RunUntil(() => popup.ProgressText.Text != "0/60");
        Assert.Equal(["open", "3/5", "locked"], popup.PuzzleBlocks.Take(3).Select(Look));
        Assert.Equal("8/60", game.Watch(popup.ProgressText, 2)[^1]);
        Assert.Equal(BronzeShareOf(8), popup.ProgressBar.CurrentPercent, tolerance: 0.001f);
        Assert.False(game.IsShown<PuzzleWellDonePopup>());
        game.AssertStandsStill();

        // On a second look nothing is replayed: the blocks, the text and the bar are final at
        // once.
        game.Tap(popup.CloseButton).OpenPuzzle();
        Assert.Equal(["open", "3/5", "locked"], popup.PuzzleBlocks.Take(3).Select(Look));
        Assert.Equal(["8/60"], game.Watch(popup.ProgressText, 2));
        Assert.Equal(BronzeShareOf(8), popup.ProgressBar.CurrentPercent, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(810, 1080)]
    public void Cups_are_presented_in_turn_and_fly_to_their_places(int width, int height)
    {
        using var game = InHunt(clovers: 60, new GameSetup { ScreenSize = new Vector2(width, height) }).OpenPuzzle();
        // The counts are running totals: 10, then 10 + 20 = 30, then 30 + 30 = 60.
        var (popup, wellDone) = (game.The<PuzzleUIPopup>(), game.The<PuzzleWellDonePopup>());
        (CupUI, string, string)[] cups =
            [(popup.BronzeCup, "bronze", "10/60"), (popup.SilverCup, "silver", "30/60"), (popup.GoldenCup, "golden", "60/60")];
        foreach (var (cup, metal, count) in cups)
        {
            // After five more seconds nothing may move: the sequence holds at each cup until the
            // player closes the popup.
            game.RunUntil(game.IsShown<PuzzleWellDonePopup>).Run(5).AssertStandsStill();
            Assert.Equal($"You have reached\n the {metal} cup!", wellDone.DescriptionText.Text);
            Assert.Equal(count, popup.ProgressText.Text);

            game.Tap(wellDone.CloseButtons[0]);
            // The flight begins at the place and size the cup had in the closing popup, and 1.5
            // seconds later it must have ended on its own place.
            AssertAt(wellDone.CupTransform, cup.FoundIcon.Object);
            game.Run(1.5f);
            AssertAt(cup.Object, cup.FoundIcon.Object);
        }

        game.Run(EventPlay.Playback);
        Assert.False(game.IsShown<PuzzleWellDonePopup>());
        Assert.True(popup.CompleteIcon.IsActiveInScene && popup.CompletedTextSceneObject.IsActiveInScene);
        Assert.All(popup.PuzzleBlocks, block => Assert.Equal("open", Look(block)));
        // Cups are announced by their popup, so the toast must have stayed empty.
        Assert.Equal("", game.The<PlayPassRewardGotNotificationUI>().Text.Text);
    }

    [Fact]
    public void A_cup_that_the_player_left_too_early_for_waits_for_the_next_look()
    {
        // Ten clovers earn the bronze cup, but half a second of the first look is too short to
        // reach its presentation.
        using var game = InHunt(clovers: 10).OpenPuzzle().Run(0.5f);
        var popup = game.The<PuzzleUIPopup>();

        game.Tap(popup.CloseButton).Run(EventPlay.Playback);
        Assert.False(game.IsShown<PuzzleWellDonePopup>());
        // The reward is paid with the presentation, not when the clovers are earned.
        Assert.False(game.Hunt.Goals[0].Reward.RewardGot);

        game.OpenPuzzle().Run(0.5f);
        Assert.True(game.IsShown<PuzzleWellDonePopup>());
        Assert.True(game.Hunt.Goals[0].Reward.RewardGot);
    }

    [Fact]
    public void When_the_time_is_over_the_bar_goes_and_the_cups_not_won_are_lost()
    {
        // Twelve clovers reach bronze at 10 but not silver at 30, so after the hunt has ended one
        // cup is still presented and two are marked as not found.
        using var game = InHunt(clovers: 12);
        var popup = game.The<PuzzleUIPopup>();
        game.Time.Advance(TimeSpan.FromDays(61));

        game.Run(2).OpenPuzzle().RunUntil(game.IsShown<PuzzleWellDonePopup>).Run(0.5f);
        game.Tap(game.The<PuzzleWellDonePopup>().CloseButtons[0]).Run(2);

        Assert.True(popup.NotCompletedTextSceneObject.IsActiveInScene);
        Assert.False(popup.ProgressText.Object.IsActiveInScene || popup.TimerSceneObject.IsActiveInScene);
        Assert.Equal([false, true, true],
            new[] { popup.BronzeCup, popup.SilverCup, popup.GoldenCup }.Select(cup => cup.NotFoundIcon.Active));
    }

    [Fact]
    public void From_the_win_screen_it_explains_the_hunt_and_starts_a_level()
    {
        using var game = TestGame.InMission(EventPlay.BothEventsStarted).Win();
        var popup = game.The<PuzzleUIPopup>();

        game.Tap(game.The<WinPopupBadgeUI>()).Run(1).Tap(popup.InfoButton);
        Assert.True(game.IsShown<BadgeTutorPopup>());
        game.Get<CommandRunner>().HideUi<BadgeTutorPopup>();

        game.Tap(popup.PlayButton).Run(0.5f).WaitForLoad();
        Assert.False(game.IsShown<PuzzleUIPopup>());
        Assert.False(game.IsShown<WinPopupUI>());
    }

    private static TestGame InHunt(int clovers, GameSetup? setup = null) =>
        TestGame.InLobby(EventPlay.BothEventsStarted, setup).EarnBadges(clovers);

    /// <summary>Each cup has a third of the bar, however many clovers it takes, and the bar reaches a little past its mark.</summary>
    private static float BronzeShareOf(int clovers) => (clovers / 10f / 3) + PuzzleUIPopup.CORRECTION_PERCENT;

    /// <summary>
    /// Activity of the block is tested first, because an uncovered block is inactive and its lock
    /// and count no longer matter.
    /// </summary>
    private static string Look(PuzzleBlockUI block) =>
        !block.Object.Active ? "open" : block.LockIcon.Object.Active ? "locked" : block.CurrentProgressText.Text;

    /// <summary>
    /// Position may differ by half a unit, but the size must match exactly, so a cup that landed
    /// without being scaled fails.
    /// </summary>
    private static void AssertAt(SceneObject place, SceneObject cup)
    {
        Assert.InRange(Vector2.Distance(place.WorldPosition, cup.WorldPosition), 0, 0.5f);
        Assert.Equal(place.Size, cup.Size);
    }
}
