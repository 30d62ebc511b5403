/*
 * Runs the rewarded video through the mediation's events. Initialized starts the first load, and a
 * failed load is retried until the threshold is reached. ShowAd waits for a ready video, shows it,
 * then waits for the AdShown flag, which the hidden and display-failed handlers set before they
 * load the next video. The handlers and ShowAd share the placement and the flags for click, reward
 * and closing, so they describe one request at a time. Callers check RefuseWhenNoVideoCanCome
 * first and read RewardGot after ShowAd.
 */
using static Tuckaway.Game.GameServiceSystems.Ads.AdsAnalytics;

namespace Tuckaway.Game.GameServiceSystems.Ads;

/// <summary>Drives the rewarded-video unit: keeps a video loaded, retries with growing pauses, and reports every step.</summary>
public sealed class RewardedAds : IDisposable
{
    /// <summary>
    /// Caps the pause between reloads at 1 &lt;&lt; 6, which is 64 seconds.
    /// </summary>
    private const int LongestPauseExponent = 6;

    private readonly CancellationTokenSource disposal = new();
    private readonly IPublisher<AdsAnalyticsEventMessage> onAdsMessagePublisher;
    private readonly IAdMediation mediation;
    private readonly IDeviceInfo device;
    private readonly string unitId = AdsConfiguration.REWARD_ID_ANDROID;
    /// <summary>
    /// Failed loads in a row; a loaded or displayed video sets it back to 0.
    /// </summary>
    private int retryAttempt;
    /// <summary>
    /// The latest request's placement, under which the handlers report. Before any request it is
    /// scene_loaded.
    /// </summary>
    private AdPlacement placement = AdPlacement.scene_loaded;
    private bool clicked;

    // The failure after which loading was given up for this run.
    private AdError? finalLoadError;

    public RewardedAds(IPublisher<AdsAnalyticsEventMessage> onAdsMessagePublisher, IAdMediation mediation, IDeviceInfo device)
    {
        this.onAdsMessagePublisher = onAdsMessagePublisher;
        this.mediation = mediation;
        this.device = device;
        mediation.Initialized += Load;
        mediation.RewardedLoaded += HandleLoaded;
        mediation.RewardedLoadFailed += HandleLoadFailed;
        mediation.RewardedDisplayFailed += HandleDisplayFailed;
        mediation.RewardedDisplayed += HandleDisplayed;
        mediation.RewardedClicked += HandleClicked;
        mediation.RewardedHidden += HandleHidden;
        mediation.RewardReceived += HandleRewardReceived;
    }

    public event Action<string, AdErrorCode>? OnError;

    public bool RewardGot { get; private set; }

    /// <summary>The video has closed, or failed to display.</summary>
    public bool AdShown { get; private set; }

    /// <summary>Reports the error and gives true when waiting for a video would be in vain.</summary>
    public bool RefuseWhenNoVideoCanCome(AdPlacement wanted)
    {
        // Being offline matters only to a mediation that needs the internet.
        if (mediation.NeedsInternet && !device.IsInternetReachable)
        {
            ReportUnavailable(wanted, "No internet", AdErrorCode.NoNetwork);
            return true;
        }

        if (finalLoadError is not null)
        {
            ReportLoadingGivenUp(wanted, finalLoadError);
            return true;
        }

        return false;
    }

    /// <summary>Waits for a video, shows it and waits for it to close. The outcome is <see cref="RewardGot"/>.</summary>
    public async Task ShowAd(AdPlacement wanted, CancellationToken token)
    {
        placement = wanted;
        // The wait also ends when loading is given up, or a request made during the retries would
        // hang. Cancelling the token ends the waiting with an exception.
        await Wait.Until(() => finalLoadError is not null || mediation.IsRewardedReady(unitId), token);

        // Cleared only now: during the wait, the video of an abandoned request may still have been reporting.
        AdShown = clicked = RewardGot = false;
        // HandleLoadFailed has already reported this, so the method just leaves with RewardGot
        // false.
        if (finalLoadError is not null)
        {
            return;
        }

        Publish(EventType.video_ads_available, placement, AdResultState.success);
        mediation.ShowRewarded(unitId);
        await Wait.Until(() => AdShown, token);
        // A click outranks the reward in the report: a video both clicked and watched counts as
        // clicked, while RewardGot stays true. A failed display, with neither, ends as canceled.
        var outcome = clicked ? AdResultState.clicked : RewardGot ? AdResultState.watched : AdResultState.canceled;
        Publish(EventType.video_ads_watch, placement, outcome);
    }

    public void Dispose()
    {
        // Ends a pending pause in LoadAfter, so no reload follows disposal.
        disposal.Cancel();
        mediation.Initialized -= Load;
        mediation.RewardedLoaded -= HandleLoaded;
        mediation.RewardedLoadFailed -= HandleLoadFailed;
        mediation.RewardedDisplayFailed -= HandleDisplayFailed;
        mediation.RewardedDisplayed -= HandleDisplayed;
        mediation.RewardedClicked -= HandleClicked;
        mediation.RewardedHidden -= HandleHidden;
        mediation.RewardReceived -= HandleRewardReceived;
    }

    private void Load() => mediation.LoadRewarded(unitId);

    private async Task LoadAfter(float seconds)
    {
        await Wait.Seconds(seconds, disposal.Token);
        Load();
    }

    private void HandleLoaded() => retryAttempt = 0;

    private void HandleLoadFailed(AdError error)
    {
        Log.Error($"[Rewarded ads error] load failed {error.Message}");
        // Twenty failures in a row each lead to a retry; the twenty-first finds the counter at 20
        // and is final. From then on requests are refused with this error.
        if (retryAttempt >= AdsConfiguration.RETRY_ATTEMPT_THRESHOLD)
        {
            finalLoadError = error;
            ReportLoadingGivenUp(placement, error);
            return;
        }

        retryAttempt++;
        // The counter is raised first, so the pauses run 2, 4, 8, 16, 32 and 64 seconds and then
        // stay at 64.
        LoadAfter(1 << Math.Min(LongestPauseExponent, retryAttempt)).Forget();
    }

    private void HandleDisplayed()
    {
        retryAttempt = 0;
        Publish(EventType.video_ads_started, placement, AdResultState.start);
    }

    private void HandleDisplayFailed(AdError error)
    {
        // Releases ShowAd, which would otherwise wait for a closing that doesn't come.
        AdShown = true;
        Log.Error($"[Rewarded ads error] display failed: {error.Message}");
        OnError?.Invoke($"display failed:{error.Message}", error.Code);
        Publish(EventType.video_ads_started, placement, AdResultState.cancel);
        Load();
    }

    private void HandleClicked() => clicked = true;

    private void HandleRewardReceived() => RewardGot = true;

    private void HandleHidden()
    {
        AdShown = true;
        Load();
    }

    private void ReportLoadingGivenUp(AdPlacement where, AdError error) =>
        ReportUnavailable(where, $"Load failed {error.Message}", error.Code);

    private void ReportUnavailable(AdPlacement where, string message, AdErrorCode code)
    {
        // Listeners get the error even when the failure came from a background load, with no
        // request waiting.
        OnError?.Invoke(message, code);
        Publish(EventType.video_ads_available, where, AdResultState.not_available);
    }

    private void Publish(EventType step, AdPlacement where, AdResultState result) => onAdsMessagePublisher.Publish(
        new AdsAnalyticsEventMessage(new AdsAnalytics(step, AdType.rewarded, where, result, device.IsInternetReachable)));
}
