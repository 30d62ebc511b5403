/*
 * Checks rewarded ads from the request to the reward, including failed loads, failed display and
 * requests that overlap or come too late. The tests script a fake ad service, start a request
 * through Ask without waiting for it, and let Outcome run the game until that request is settled.
 * Steps lists the reported analytics, and AssertApology checks the popup and the logged error.
 * Loads are counted by the fake service, which is how retries and their pauses are measured.
 */
using static Tuckaway.Game.GameServiceSystems.Ads.AdsAnalytics;

namespace Tuckaway.Game.Tests.Services;

public sealed class RewardedAdsTests
{
    private static readonly AdError NoVideo = new(AdErrorCode.NoVideo, "sold out");
    private static readonly GameSetup LoadsFail = new() { ScriptServices = services => services.Ads.LoadError = NoVideo };

    /// <summary>
    /// The reward depends on watching alone, while the report puts a click first: a video both
    /// watched and clicked is reported as clicked, but still earns.
    /// </summary>
    [Theory]
    [InlineData(true, false, "watched")]
    [InlineData(true, true, "clicked")]
    [InlineData(false, true, "clicked")]
    [InlineData(false, false, "canceled")]
    public void Only_a_watched_video_earns_the_reward_and_each_step_is_reported(bool watched, bool clicked, string outcome)
    {
        using var game = TestGame.InLobby();
        var ads = game.Services.Ads;
        var request = Ask(game);
        game.RunUntil(() => ads.IsPlaying);
        Assert.True(game.Get<AdsManager>().AdsShown);

        if (clicked)
        {
            ads.Click();
        }

        (watched ? ads.WatchToTheEnd : (Action)ads.CloseVideo)();

        Assert.Equal(watched, Outcome(game, request));
        Assert.Equal(["video_ads_available success", "video_ads_started start", $"video_ads_watch {outcome}"], Steps(game));
        // The second load fetches a replacement for the video just used.
        Assert.Equal(2, ads.Loads);
    }

    [Fact]
    public void Offline_a_request_is_refused_with_an_apology()
    {
        using var game = TestGame.InLobby();
        game.Services.Device.IsInternetReachable = false;

        Assert.False(Outcome(game, Ask(game)));

        AssertApology(game, "NoNetwork : No internet");
        // Only the start of the JSON is compared, because further fields follow.
        Assert.StartsWith(
            """{"ad_type":"rewarded","placement":"ad_on_use_hint","result":"not_available","connection":false,""",
            Assert.Single(game.Services.Analytics.Named("video_ads_available")).ToJsonString());
    }

    /// <summary>
    /// The video was available, so the failure is reported at the start step, and a fresh load
    /// replaces the broken video.
    /// </summary>
    [Fact]
    public void A_video_that_fails_to_display_ends_the_request_and_another_is_loaded()
    {
        using var game = TestGame.InLobby();
        game.Services.Ads.DisplayError = new AdError(AdErrorCode.NotReady, "broken");

        Assert.False(Outcome(game, Ask(game)));

        AssertApology(game, "NotReady : display failed:broken");
        Assert.Equal(["video_ads_available success", "video_ads_started cancel", "video_ads_watch canceled"], Steps(game));
        Assert.Equal(2, game.Services.Ads.Loads);
    }

    [Fact]
    public void Loads_are_retried_with_growing_pauses_and_then_every_request_is_refused()
    {
        using var game = TestGame.InLobby(setup: LoadsFail);
        var waiting = Ask(game);
        // The game is already partway through a pause here, so this first, incomplete measurement
        // is dropped and counting starts exactly at a load.
        SecondsUntilNextLoad(game);
        var loadsSoFar = game.Services.Ads.Loads;

        var pauses = Enumerable.Range(0, 21 - loadsSoFar).Select(_ => SecondsUntilNextLoad(game)).ToList();

        // Twenty pauses separate 21 loads: they double from 2 s up to 64 s and stay there. If two
        // loads have been made by now, the next pause is the second entry, 4 s, and 19 remain,
        // matching 21 - 2.
        int[] expected = [2, 4, 8, 16, 32, .. Enumerable.Repeat(64, 15)];
        Assert.Equal(expected[(loadsSoFar - 1)..], pauses);
        Assert.False(Outcome(game, waiting));
        AssertApology(game, "NoVideo : Load failed sold out");

        // The first apology is hidden so that the next check can only be met by a new one.
        game.Get<CommandRunner>().HideUi<NotificationPopup>();
        // These 100 s outlast the longest pause of 64 s, so another retry would show in the final
        // count.
        game.Host.Step(1000, frameTime: 0.1f);
        Assert.False(Outcome(game, Ask(game)));
        AssertApology(game, "NoVideo : Load failed sold out");
        Assert.Equal(21, game.Services.Ads.Loads);
    }

    [Fact]
    public void Loading_given_up_before_any_request_is_reported_from_the_scene_load()
    {
        using var game = TestGame.InLobby(setup: LoadsFail);

        // The pauses add up to 62 + 15 × 64 = 1022 s, which the timeout has to exceed.
        game.RunUntil(() => game.IsShown<NotificationPopup>(), timeoutSeconds: 1200);

        AssertApology(game, "NoVideo : Load failed sold out");
        Assert.Equal(21, game.Services.Ads.Loads);
        Assert.Equal(
            "scene_loaded not_available",
            Assert.Single(game.Services.Analytics.Named("video_ads_available").Select(sent => $"{sent["placement"]} {sent["result"]}")));
    }

    [Fact]
    public void A_load_that_succeeds_starts_the_pauses_afresh()
    {
        using var game = TestGame.InLobby(setup: LoadsFail);
        // After 20 s the loads at about 0, 2, 6 and 14 s have failed and the pause has grown to 16
        // s, so a return to 2 s can be told apart.
        game.Run(20);
        var ads = game.Services.Ads;
        ads.LoadError = null;
        Ask(game);
        game.RunUntil(() => ads.IsPlaying);

        // The error must be back before the video closes, because closing it brings on the next
        // load.
        ads.LoadError = NoVideo;
        ads.CloseVideo();

        Assert.Equal(2, SecondsUntilNextLoad(game));
        game.Host.TakeErrors();
    }

    /// <summary>
    /// The older request ends unrewarded at once, while the manager stays busy with the newer. Only
    /// one set of three steps is reported, since only one video was played.
    /// </summary>
    [Fact]
    public void A_newer_request_takes_the_video_and_the_reward_from_the_older()
    {
        using var game = TestGame.InLobby();
        var (older, newer) = (Ask(game), Ask(game));

        game.Run(0.5f);
        Assert.True(older.IsCompleted);
        Assert.True(game.Get<AdsManager>().AdsShown);
        game.Services.Ads.WatchToTheEnd();

        Assert.True(Outcome(game, newer));
        Assert.False(Outcome(game, older));
        Assert.Equal(3, Steps(game).Count);
    }

    [Fact]
    public void A_video_that_arrives_after_its_level_has_ended_is_not_shown()
    {
        using var game = TestGame.InMission(index: 1, LoadsFail);
        game.Miss(5).Run(1);
        game.Tap(game.The<LosePopup>().ContinueButton);
        // AdsShown is already true while the request waits for a video, before anything plays.
        Assert.True(game.Get<AdsManager>().AdsShown);

        game.GoToLobby().Services.Ads.LoadError = null;
        // The extra second gives a video that has just arrived the time to start by mistake.
        game.RunUntil(() => game.Services.Ads.IsRewardedReady("")).Run(1);

        Assert.False(game.Services.Ads.IsPlaying);
        Assert.False(game.Get<AdsManager>().AdsShown);
        Assert.False(game.Selector.IsInMission);
        Assert.All(game.Host.TakeErrors(), error => Assert.Equal("[Rewarded ads error] load failed sold out", error));
    }

    [Fact]
    public void A_paid_impression_is_reported_even_when_the_milestones_are_not()
    {
        var setup = new GameSetup { ScriptServices = services => services.Analytics.FirebaseStatus = DependencyStatus.Unavailable };
        using var game = TestGame.InLobby(setup: setup);

        // This milestone is held back because Firebase is unavailable, so the ad impression must
        // be the only event sent.
        FirebaseAnalitycsWrapper.LogLevelChange(0);
        game.Services.Ads.PayRevenue(new AdInfo(0.25, "network", "unit", "REWARDED"));

        var (name, parameters) = Assert.Single(game.Services.Analytics.FirebaseEvents);
        Assert.Equal("ad_impression", name);
        Assert.Equal(
            ["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"],
            parameters.Select(pair => pair.Name));
        Assert.Equal(["network", "unit", "REWARDED", 0.25, "USD"], parameters.Skip(1).Select(pair => pair.Value));
        Assert.Equal(["Could not resolve all Firebase dependencies: Unavailable"], game.Host.TakeErrors());
    }

    /// <summary>
    /// Returns the task unawaited, so that a test can act on the video while the request is open.
    /// </summary>
    private static Task<bool> Ask(TestGame game) =>
        game.Get<AdsManager>().ShowRewardedAds(AdPlacement.ad_on_use_hint, CancellationToken.None);

    private static bool Outcome(TestGame game, Task<bool> request)
    {
        // The game has to run until the task is complete; only then does GetResult return without
        // blocking.
        game.Await(request);
        Assert.False(game.Get<AdsManager>().AdsShown);
        return request.GetAwaiter().GetResult();
    }

    private static List<string> Steps(TestGame game) =>
    [
        .. game.Services.Analytics.Events
            .Where(sent => sent.Name.StartsWith("video_ads", StringComparison.Ordinal))
            .Select(sent => $"{sent.Name} {sent.Parameters["result"]}"),
    ];

    /// <summary>
    /// Measures game time up to the next load. The timeout of 70 s leaves room for the longest
    /// pause of 64 s.
    /// </summary>
    private static int SecondsUntilNextLoad(TestGame game)
    {
        var (loads, start) = (game.Services.Ads.Loads, Clock.GameTime);
        game.RunUntil(() => game.Services.Ads.Loads > loads, timeoutSeconds: 70);
        return (int)Math.Round(Clock.GameTime - start);
    }

    private static void AssertApology(TestGame game, string logLine)
    {
        Assert.True(game.IsShown<NotificationPopup>());
        Assert.Contains(game.The<NotificationPopup>().Object.GetInTree<Label>(), label => label.Text == "Oops!");
        // Taking the errors also empties the log, so a later call sees only newer ones. Other
        // lines may be present, but this one must occur exactly once.
        Assert.Single(game.Host.TakeErrors(), logLine);
    }
}
