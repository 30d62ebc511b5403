/*
 * Stands in for an ad network under the test's control. A load is answered one frame later by
 * AnswerLoad, which sets the readiness and raises the loaded or the failed event. A show uses that
 * readiness up, then either reports DisplayError at once or leaves a video playing until
 * WatchToTheEnd or CloseVideo ends it.
 */
namespace Tuckaway.Game.Tests.Support;

/// <summary>An ad service whose videos load in the next frame and play until the test ends them.</summary>
public sealed class FakeAds : IAdMediation
{
    private bool ready;

    public event Action? Initialized;

    public event Action? RewardedLoaded;

    public event Action<AdError>? RewardedLoadFailed;

    public event Action? RewardedDisplayed;

    public event Action<AdError>? RewardedDisplayFailed;

    public event Action? RewardedClicked;

    public event Action? RewardReceived;

    public event Action? RewardedHidden;

    public event Action<string, AdInfo>? RevenuePaid;

    public bool NeedsInternet { get; set; } = true;

    /// <summary>While set, every load fails with it.</summary>
    public AdError? LoadError { get; set; }

    /// <summary>While set, every video fails to display with it.</summary>
    public AdError? DisplayError { get; set; }

    public int Loads { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Initialize() => Initialized?.Invoke();

    public void LoadRewarded(string unitId)
    {
        Loads++;
        // Not awaited, so the caller gets control back before either answer is raised.
        AnswerLoad().Forget();
    }

    public bool IsRewardedReady(string unitId) => ready;

    public void ShowRewarded(string unitId)
    {
        // Spent even when the display fails, so IsRewardedReady stays false until another load
        // succeeds.
        ready = false;
        if (DisplayError is not null)
        {
            RewardedDisplayFailed?.Invoke(DisplayError);
            return;
        }

        IsPlaying = true;
        RewardedDisplayed?.Invoke();
    }

    public void Click() => RewardedClicked?.Invoke();

    public void PayRevenue(AdInfo info) => RevenuePaid?.Invoke(info.AdUnitIdentifier, info);

    public void WatchToTheEnd()
    {
        Assert.True(IsPlaying, "No video is playing.");
        // The reward comes before the hidden event; CloseVideo alone ends a video without one.
        RewardReceived?.Invoke();
        CloseVideo();
    }

    public void CloseVideo()
    {
        IsPlaying = false;
        RewardedHidden?.Invoke();
    }

    private async Task AnswerLoad()
    {
        await Wait.NextFrame();
        // LoadError is read after the wait, so a test can still set it once the load has been
        // requested.
        ready = LoadError is null;
        if (LoadError is null)
        {
            RewardedLoaded?.Invoke();
        }
        else
        {
            RewardedLoadFailed?.Invoke(LoadError);
        }
    }
}
