/*
 * Checks how the play pass screen plays back earned stars, places its selector and pays rewards.
 * xUnit creates the class anew for each test, so the game in the field is a fresh lobby that
 * Dispose closes. Stars are credited at once, but a goal keeps ProgressNotSeen until the open
 * screen has played the progress.
 */
using static Tuckaway.Game.Lobby.UI.BottomBar.BottomBarButtons;

namespace Tuckaway.Game.Tests.Lobby;

public sealed class PlayPassTabTests : IDisposable
{
    private readonly TestGame game = TestGame.InLobby();

    private StarsPlayPassEvent Pass => game.Pass;

    private PlayPassRewardsCollectionUI Track => game.The<PlayPassRewardsCollectionUI>();

    private List<PlayPassRewardItemUI> Rows => game.All<PlayPassRewardItemUI>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stars_earned_behind_the_hidden_screen_wait_for_its_next_showing()
    {
        // The screen is opened and left once beforehand, so the stars arrive behind a screen that
        // has already been shown.
        game.TapTab(PLAY_PASS_BUTTON_INDEX).TapTab(HOME_BUTTON_INDEX);

        game.EarnStars(Pass.Goals[0].TargetAmount).Run(8);
        Assert.True(Pass.Goals[0].ProgressNotSeen);

        game.TapTab(PLAY_PASS_BUTTON_INDEX).Run(8);
        Assert.False(Pass.Goals[0].ProgressNotSeen);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    [InlineData(2.1f)]
    [InlineData(2.5f)]
    public void Progress_left_halfway_plays_on_at_the_next_showing(float watchedFor)
    {
        // One star beyond the first goal gives two goals progress to play. TapTab itself runs 0.4
        // seconds, so the screen is left between 0.5 and 2.9 seconds in.
        game.EarnStars(Pass.Goals[0].TargetAmount + 1).TapTab(PLAY_PASS_BUTTON_INDEX).Run(watchedFor);

        game.TapTab(HOME_BUTTON_INDEX).Run(8);
        Assert.True(Pass.Goals[1].ProgressNotSeen);

        game.TapTab(PLAY_PASS_BUTTON_INDEX).Run(8);
        Assert.DoesNotContain(Pass.Goals, goal => goal.ProgressNotSeen);
        // Vertical scrolling must be possible again once the interrupted playback has been
        // completed.
        Assert.True(Track.ScrollRect.Vertical);
        AssertSelectorOn(row: 1);
    }

    [Fact]
    public void The_selector_comes_back_when_a_completed_season_restarts()
    {
        game.EarnStars(Pass.Goals.Sum(goal => goal.TargetAmount)).TapTab(PLAY_PASS_BUTTON_INDEX);
        // Once the last goal has been played there is no row left to mark, so the selector is off.
        game.RunUntil(() => !Pass.Goals[^1].ProgressNotSeen).Run(1);
        Assert.False(Track.Selector.Active);

        game.Time.Advance(TimeSpan.FromDays(30));
        // The update brings in the new season after the jump in time, and the selector has to
        // start at its first row.
        game.Run(2).Get<GameEventsManager>().UpdateAvailableEvents();
        game.TapTab(PLAY_PASS_BUTTON_INDEX).Run(1);

        AssertSelectorOn(row: 0);
    }

    [Fact]
    public void A_reward_is_paid_once_however_many_fingers_claim_it()
    {
        game.EarnStars(Pass.Goals[0].TargetAmount).TapTab(PLAY_PASS_BUTTON_INDEX).Run(8);
        var payments = 0;
        // Subscribed after the goal was reached, so only state changes caused by claiming are
        // counted.
        Pass.Goals[0].Reward.OnStateChanged += () => payments++;
        var claim = Rows[0].CommonRewardUI.ClaimButton.Object.WorldRect.Center;

        var input = game.Host.App.Input;
        // Both fingers are down before either lifts, so two clicks on one button overlap; the
        // later tap is a third attempt.
        input.Press(0, claim);
        input.Press(1, claim);
        input.Release(0, claim);
        input.Release(1, claim);
        game.Host.Tap(claim);

        Assert.Equal(1, payments);
    }

    private void AssertSelectorOn(int row)
    {
        Assert.True(Track.Selector.IsActiveInScene);
        Assert.All(Track.SelectorUI.AnimatedImages, image => Assert.Equal(1, image.FillAmount));
        Assert.Equal(Rows[row].Object.WorldPosition.Y, Track.Selector.WorldPosition.Y, tolerance: 0.5f);
    }
}
