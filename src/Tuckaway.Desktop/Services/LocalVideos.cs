using Tuckaway.Engine.Platform;
using Tuckaway.Templates.Video;

namespace Tuckaway.Desktop.Services;

/// <summary>An ad service for where there is none: its one video is a card of the game's own, which is always at hand.</summary>
public sealed class LocalVideos : IAdMediation
{
    private bool loaded;

    public event Action? Initialized;

    public event Action? RewardedLoaded;

    public event Action? RewardedDisplayed;

    public event Action? RewardReceived;

    public event Action? RewardedHidden;

    // The card cannot fail, leads nowhere and earns nothing.
    public event Action<AdError>? RewardedLoadFailed { add { } remove { } }

    public event Action<AdError>? RewardedDisplayFailed { add { } remove { } }

    public event Action? RewardedClicked { add { } remove { } }

    public event Action<string, AdInfo>? RevenuePaid { add { } remove { } }

    public bool NeedsInternet => false;

    public void Initialize() => Initialized?.Invoke();

    public void LoadRewarded(string unitId)
    {
        loaded = true;
        RewardedLoaded?.Invoke();
    }

    public bool IsRewardedReady(string unitId) => loaded;

    public void ShowRewarded(string unitId)
    {
        loaded = false;
        VideoCard.Create(out var player).KeepAcrossScenes();
        player.Ended += HandleEnded;
        RewardedDisplayed?.Invoke();
    }

    private void HandleEnded(bool watchedToTheEnd)
    {
        if (watchedToTheEnd)
        {
            RewardReceived?.Invoke();
        }

        RewardedHidden?.Invoke();
    }
}
