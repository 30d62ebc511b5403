namespace Tuckaway.Engine.Platform;

/// <summary>The service that supplies rewarded videos. Every callback comes on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>Follows <see cref="Initialize"/>, once.</summary>
    event Action? Initialized;

    event Action? RewardedLoaded;

    event Action<AdError>? RewardedLoadFailed;

    event Action? RewardedDisplayed;

    event Action<AdError>? RewardedDisplayFailed;

    event Action? RewardedClicked;

    event Action? RewardReceived;

    event Action? RewardedHidden;

    /// <summary>A paid impression of any ad format, with its unit id.</summary>
    event Action<string, AdInfo>? RevenuePaid;

    /// <summary>False where the videos are on the device, so that being offline is no reason to refuse one.</summary>
    bool NeedsInternet { get; }

    void Initialize();

    /// <summary>Answered later by <see cref="RewardedLoaded"/> or <see cref="RewardedLoadFailed"/>.</summary>
    void LoadRewarded(string unitId);

    bool IsRewardedReady(string unitId);

    /// <summary>Answered by <see cref="RewardedDisplayed"/> and <see cref="RewardedHidden"/>, or by a display failure.</summary>
    void ShowRewarded(string unitId);
}
