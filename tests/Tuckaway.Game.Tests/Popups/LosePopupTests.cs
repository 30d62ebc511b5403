/*
 * Loses a level and follows the two buttons of the loss popup: Continue, which depends on a
 * rewarded video, and Retry, which goes through a confirmation. The recorders are attached after
 * the loss, so they hold just the messages that the choices cause. Assertions on lives and found
 * objects then tell a continued level from one that began again.
 */
namespace Tuckaway.Game.Tests.Popups;

/// <summary>The ways on from a lost level.</summary>
public sealed class LosePopupTests
{
    [Theory]
    [InlineData(DeviceUIType.Phone)]
    [InlineData(DeviceUIType.Tablet)]
    public void Only_a_video_watched_to_its_end_continues_the_level(DeviceUIType device)
    {
        using var game = TestGame.InMission(2, GameSetup.On(device)).Find(3).Lose();
        var closed = game.Record<UiClosedMessage>();
        Assert.Contains("Get 5 lives", game.TextsOf<LosePopup>());

        // A video closed early gives nothing: the popup is still there and the lives are still 0.
        game.Press<LosePopup>("Continue").RunUntil(() => game.Services.Ads.IsPlaying).Services.Ads.CloseVideo();
        game.Run(2);
        Assert.Equal((true, 0), (game.IsShown<LosePopup>(), game.Gameplay.AvailableLives));

        game.Press<LosePopup>("Continue").RunUntil(() => game.Services.Ads.IsPlaying).Services.Ads.WatchToTheEnd();
        game.Run(2).Find();
        // The three finds from before the loss are kept and one is added, hence 4; a restarted
        // level would give 1.
        Assert.Equal((5, 4), (game.Gameplay.AvailableLives, game.Gameplay.HiddenObjectsFound));
        Assert.Equal([("lose", "accept_continue")], closed.Select(message => (message.Id, message.Result)));

        Assert.Contains("Continue", game.Lose().TextsOf<LosePopup>());
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_can_still_choose()
    {
        using var game = TestGame.InMission(2).Lose();
        game.Services.Device.IsInternetReachable = false;
        var closed = game.Record<UiClosedMessage>();

        game.Press<LosePopup>("Continue");
        // The unavailable video logs an error, which is taken here as expected.
        Assert.NotEmpty(game.Host.TakeErrors());
        Assert.Equal(["Video is not available now. Try again later", "OK", "Oops!"], game.TextsOf<NotificationPopup>());
        game.Press<NotificationPopup>("OK").Press<LosePopup>("Retry");

        Assert.Equal([("notification", "accept")], closed.Select(message => (message.Id, message.Result)));
        Assert.True(game.IsShown<ConfirmationPopup>());
    }

    [Fact]
    public void A_retry_reports_the_loss_once_and_only_when_it_is_confirmed()
    {
        using var game = TestGame.InMission(2).Find(3).Lose();
        var closed = game.Record<UiClosedMessage>();
        var finished = game.Record<LevelFinishedMessage>();

        game.Press<LosePopup>("Retry");
        Assert.Contains("Retry the level?", game.TextsOf<ConfirmationPopup>());
        game.Press<ConfirmationPopup>("No");
        Assert.Empty(finished);

        var yes = game.The<ConfirmationPopup>().ConfirmButton;
        // The second tap on the same button must not report a second loss or start another load.
        game.Press<LosePopup>("Retry").Tap(yes).Tap(yes).WaitForLoad();

        Assert.Equal([LevelFinishedResult.lose], finished.Select(message => message.LevelFinishedResult));
        Assert.Equal([("confirmation", "declined")], closed.Select(message => (message.Id, message.Result)));
        Assert.False(game.IsShown<PopupBase>());
        // Find runs before both values are read, so 1 is the first find of a fresh level with full
        // lives.
        Assert.Equal((5, 1), (game.Find().Gameplay.AvailableLives, game.Gameplay.HiddenObjectsFound));
    }
}
