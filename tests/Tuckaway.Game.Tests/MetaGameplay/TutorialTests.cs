/*
 * Plays real games to check when input is locked around the tutorial's camera sweep and when the
 * core gameplay step counts as completed. Two tests launch a new game and run it until loading
 * ends or the pointer shows; the other two start from PointerNeverFollowed, where that step is
 * still open. EventSystem.Current and Camera.Main are static, so they are read while the test's
 * own game is alive.
 */
namespace Tuckaway.Game.Tests.MetaGameplay;

/// <summary>The tutorial's opening sweep, and the input lock that it holds.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// Only the first mission's step is saved as completed, so the core gameplay step is still due
    /// when a level starts.
    /// </summary>
    private static readonly GameSetup PointerNeverFollowed = new()
    {
        Records = [new TutorialSaveData { completedSteps = [TutorialKeys.FIRST_MISSION_TUTORIAL] }],
    };

    [Fact]
    public void Input_stays_locked_while_the_camera_sweeps_right_to_the_first_object()
    {
        using var game = new TestGame();
        game.Launch();
        game.RunUntil(() => !game.Get<LoadingScreen>().LoadingInProgress);
        var start = Camera.Main!.Position.X;

        game.Run(1.9f);
        Assert.False(EventSystem.Current.Enabled);
        Assert.False(game.IsShown<GamePlayTutorialUI>());

        // The two runs bracket the unlock: still locked 1.9 s after loading, open with the pointer
        // shown by 2.2 s.
        game.Run(0.3f);
        Assert.True(EventSystem.Current.Enabled);
        Assert.True(game.IsShown<GamePlayTutorialUI>());
        Assert.True(Camera.Main.Position.X > start + 1);
    }

    [Fact]
    public void A_tap_on_the_pointer_counts_for_it_from_the_first_frame_of_its_fade_in()
    {
        using var game = new TestGame();
        game.Launch();
        game.RunUntil(game.IsShown<GamePlayTutorialUI>);
        var pointer = game.The<GamePlayTutorialUI>();

        // As it stands when its fade-in begins: a tap then must not reach the picture beneath and find the object unguided.
        pointer.Object.Get<CanvasGroup>()!.Alpha = 0;
        game.Tap(pointer.OnClickHandler).Run(0.5f);

        Assert.True(game.Get<TutorialManager>().IsStepCompleted(TutorialKeys.CORE_GAMEPLAY_TUTORIAL));
        Assert.False(game.IsShown<GamePlayTutorialUI>());
        Assert.Single(game.Gameplay.HiddenObjectStates, state => state.Value.Found);
    }

    [Fact]
    public void A_level_without_cells_is_skipped_and_can_be_played()
    {
        using var game = TestGame.InMission(index: 0, PointerNeverFollowed, tag: "Coloring");

        game.Find(1);

        // Skipping shows no pointer and leaves the step uncompleted.
        Assert.False(game.IsShown<GamePlayTutorialUI>());
        Assert.False(game.Get<TutorialManager>().IsStepCompleted(TutorialKeys.CORE_GAMEPLAY_TUTORIAL));
    }

    [Fact]
    public void A_level_that_ends_during_the_sweep_leaves_input_unlocked()
    {
        using var game = TestGame.InLobby(setup: PointerNeverFollowed);
        game.StartMission(1);
        // Without this check the last assertion would also pass if the sweep had never taken the
        // lock.
        Assert.False(EventSystem.Current.Enabled);

        game.GoToLobby();

        Assert.True(EventSystem.Current.Enabled);
    }
}
