/*
 * Takes the window's focus away and gives it back, to check when the popup that waits for a tap
 * appears and that the returning click is spent on it. It belongs to a level in play, and must
 * stay away over the tutorial, a loss, a win and after a video.
 */
namespace Tuckaway.Game.Tests.Popups;

/// <summary>Coming back to the game's window.</summary>
public sealed class TapToContinueTests
{
    [Fact]
    public void The_tap_that_comes_with_the_focus_costs_no_life()
    {
        using var game = TestGame.InMission(2);
        game.Host.App.SetFocus(false);
        game.Run(1);
        Assert.False(game.IsShown<TapToContinuePopup>());

        // A click into a window behind another brings the focus and the press in one frame.
        var closed = game.Record<UiClosedMessage>();
        // No frame runs between the focus and the tap, so the popup has to be up in time to take
        // the press.
        game.Host.App.SetFocus(true);
        game.Host.Tap(Screen.Size * new Vector2(0.1f, 0.7f));

        Assert.Equal([("tap_to_continue", UiShowReason.application_on_focus)], closed.Select(message => (message.Id, message.Reason)));
        Assert.Equal((0, 0), (game.Gameplay.MissclickAmount, game.Gameplay.HiddenObjectsFound));
        Assert.False(game.IsShown<TapToContinuePopup>());
    }

    [Fact]
    public void It_waits_only_in_a_level_that_is_being_played()
    {
        using var game = TestGame.NewPlayer();
        Assert.False(Waits(), "Over the tutorial.");

        game.FollowTutorial().Run(1);
        Assert.True(Waits());

        game.Press<TapToContinuePopup>("Tap to continue").Lose();
        Assert.False(Waits(), "Over a loss.");

        game.Press<LosePopup>("Continue").RunUntil(() => game.Services.Ads.IsPlaying).Services.Ads.WatchToTheEnd();
        game.Run(2).Win();
        Assert.False(Waits(), "Over a win.");

        // A true result leaves the popup open, so the caller has to press it away before playing
        // on.
        bool Waits() => game.SwitchAwayAndBack().IsShown<TapToContinuePopup>();
    }

    [Fact]
    public void It_does_not_follow_a_video()
    {
        using var game = TestGame.InMission(2);
        // The task is kept and awaited at the end, because it cannot finish until the video has
        // been started and watched below.
        var video = game.Get<AdsManager>().ShowRewardedAds(AdsAnalytics.AdPlacement.ad_on_use_hint, game.Gameplay.UntilFinished);

        game.RunUntil(() => game.Services.Ads.IsPlaying).SwitchAwayAndBack().Services.Ads.WatchToTheEnd();

        Assert.False(game.Await(video).IsShown<TapToContinuePopup>());
    }
}
