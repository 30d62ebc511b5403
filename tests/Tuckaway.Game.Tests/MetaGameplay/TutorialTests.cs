namespace Tuckaway.Game.Tests.MetaGameplay;

/// <summary>The tutorial's opening sweep, and the input lock that it holds.</summary>
public sealed class TutorialTests
{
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

        game.Run(0.3f);
        Assert.True(EventSystem.Current.Enabled);
        Assert.True(game.IsShown<GamePlayTutorialUI>());
        Assert.True(Camera.Main.Position.X > start + 1);
    }

    [Fact]
    public void A_level_without_cells_is_skipped_and_can_be_played()
    {
        using var game = TestGame.InMission(index: 0, PointerNeverFollowed, tag: "Coloring");

        game.Find(1);

        Assert.False(game.IsShown<GamePlayTutorialUI>());
        Assert.False(game.Get<TutorialManager>().IsStepCompleted(TutorialKeys.CORE_GAMEPLAY_TUTORIAL));
    }

    [Fact]
    public void A_level_that_ends_during_the_sweep_leaves_input_unlocked()
    {
        using var game = TestGame.InLobby(setup: PointerNeverFollowed);
        game.StartMission(1);
        Assert.False(EventSystem.Current.Enabled);

        game.GoToLobby();

        Assert.True(EventSystem.Current.Enabled);
    }
}
