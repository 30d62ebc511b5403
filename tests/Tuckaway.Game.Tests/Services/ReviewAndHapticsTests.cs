/*
 * Checks that a review request is made once per occasion and that vibration follows its switch.
 * Both tests also check that the state outlives the run, one with a second service on the same
 * preferences, the other by restarting the game.
 */
namespace Tuckaway.Game.Tests.Services;

public sealed class ReviewAndHapticsTests
{
    /// <summary>
    /// A failed request or missing info stops the flow before the launch, but the occasion still
    /// counts as spent.
    /// </summary>
    [Theory]
    [InlineData(ReviewError.NoError, ReviewError.NoError, false, 1, null)]
    [InlineData(ReviewError.RequestFailed, ReviewError.NoError, false, 0, "RequestFailed")]
    [InlineData(ReviewError.NoError, ReviewError.NoError, true, 0, "playReviewInfo IS NULL")]
    [InlineData(ReviewError.NoError, ReviewError.LaunchFailed, false, 1, "LaunchFailed")]
    public void An_occasion_for_a_review_is_spent_however_its_flow_ends(
        ReviewError requestError, ReviewError launchError, bool withholdsInfo, int launches, string? error)
    {
        using var host = new HeadlessHost();
        var store = new FakeStoreReview { RequestError = requestError, LaunchError = launchError, WithholdsInfo = withholdsInfo };

        Assert.True(new GooglePlayService(store, host.App.Preferences).TryToShowReviewRequest(1));
        // A new service sharing only the store and preferences plays the part of the next run, so
        // the refusal must come from stored state.
        var nextRun = new GooglePlayService(store, host.App.Preferences);
        Assert.False(nextRun.TryToShowReviewRequest(1));

        Assert.Equal((1, launches), (store.Requests, store.Launches));
        Assert.Equal(error is null ? [] : [$"ERROR SHOW REVIEW REQUEST : {error}"], host.TakeErrors());

        Assert.True(nextRun.TryToShowReviewRequest(2));
        host.TakeErrors();
    }

    [Fact]
    public void A_find_pulses_unless_vibration_is_switched_off()
    {
        using var game = TestGame.InMission(index: 1);
        game.Find(1);
        Assert.Equal([HapticType.medium], game.Services.Device.Pulses);

        game.Get<VibrationSystem>().HapticEnabled = false;

        // The restarted game records pulses afresh, so the earlier pulse is not counted here.
        Assert.Empty(game.Restart().Find(1).Services.Device.Pulses);
    }
}
