/*
 * Checks the locally played video card that stands in for ads when there is no internet. Both
 * tests start a mission with the shared offline setup, tap a button that offers a video, and
 * compare closing the card early with staying until it ends.
 */
using Tuckaway.Desktop.Services;
using Tuckaway.Templates.Video;

namespace Tuckaway.Game.Tests.Services;

public sealed class LocalVideoTests
{
    private static readonly GameSetup Offline = new()
    {
        ScriptServices = services =>
        {
            services.AdsInPlaceOfTheFake = new LocalVideos();
            services.Device.IsInternetReachable = false;
        },
    };

    /// <summary>
    /// Five misses use up the lives. With 0.3 s of the five left the countdown still reads 1, so it
    /// rounds up. The later taps are followed by 5.2 s in all; a second card would still be showing
    /// then.
    /// </summary>
    [Fact]
    public void Offline_a_lost_level_is_continued_by_staying_five_seconds_but_not_by_closing_early()
    {
        using var game = TestGame.InMission(index: 1, Offline);
        game.Miss(5).Run(1);
        var continueButton = game.The<LosePopup>().ContinueButton;

        game.Tap(continueButton).Run(4.7f);
        Assert.Equal("1", game.The<VideoCardPlayer>().Countdown.Text);
        game.Tap(game.The<VideoCardPlayer>().CloseButton).Run(1);
        Assert.Equal((0, true), (game.Gameplay.AvailableLives, game.IsShown<LosePopup>()));

        // The card covers the button, so the second tap asks for nothing.
        game.Tap(continueButton).Run(1).Tap(continueButton).Run(4.2f);
        Assert.Equal((5, false), (game.Gameplay.AvailableLives, game.IsShown<LosePopup>()));
        Assert.Empty(game.All<VideoCardPlayer>());
    }

    [Fact]
    public void A_hint_is_paid_by_staying_to_the_end_but_not_by_closing_early()
    {
        using var game = TestGame.InMission(index: 1, Offline);
        var hints = game.Record<HintUsedMessage>();
        // With no hints and no coins, the hint button has only the video left as payment.
        game.Wallet.SetHints(0);
        game.Wallet.SetCoins(0);

        game.Tap(game.The<UseHintButton>()).Run(1).Tap(game.The<VideoCardPlayer>().CloseButton).Run(6);
        Assert.Empty(hints);

        game.Tap(game.The<UseHintButton>()).Run(6);
        Assert.Equal(HintUsedMessage.UsedTypeEnum.ads, Assert.Single(hints).UsedType);
        // The earned hint is used at once and never enters the wallet.
        Assert.Equal(0, game.Wallet.Hints);
    }
}
