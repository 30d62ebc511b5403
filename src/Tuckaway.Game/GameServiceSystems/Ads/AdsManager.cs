using static Tuckaway.Game.GameServiceSystems.Ads.AdsAnalytics;

namespace Tuckaway.Game.GameServiceSystems.Ads;

/// <summary>Shows a rewarded video on request, and tells the player when there is none to show.</summary>
public sealed class AdsManager : IAfterLoad, IDisposable
{
    private readonly CancellationSlot breakCancellation = new();
    private readonly CommandRunner commandRunner;
    private readonly ISaveLoadSystem saveLoadSystem;
    private readonly RewardedAds rewardedAds;
    private readonly AdsRevenuePaidHandler revenuePaidHandler;

    public AdsManager(
        CommandRunner commandRunner,
        IPublisher<AdsAnalyticsEventMessage> onAdsMessagePublisher,
        ISaveLoadSystem saveLoadSystem,
        IAdMediation mediation,
        IDeviceInfo device,
        IFirebaseAnalytics firebase)
    {
        this.commandRunner = commandRunner;
        this.saveLoadSystem = saveLoadSystem;
        saveLoadSystem.RegisterAfterLoad(this);
        rewardedAds = new RewardedAds(onAdsMessagePublisher, mediation, device);
        rewardedAds.OnError += HandleOnError;
        revenuePaidHandler = new AdsRevenuePaidHandler(mediation, firebase);
        revenuePaidHandler.Init();
    }

    /// <summary>True from a request until it ends.</summary>
    public bool AdsShown { get; private set; }

    /// <summary>False while a scene loads, which holds back the analytics of a level's start.</summary>
    public bool InterstitialAlreadyShownOnLevel { get; private set; }

    /// <summary>True when the player earned the reward. A newer request, or the end of the level that asked, gives false.</summary>
    public async Task<bool> ShowRewardedAds(AdPlacement placement, CancellationToken levelLifetime)
    {
        Log.Info($"Ads placement {placement}");
        if (rewardedAds.RefuseWhenNoVideoCanCome(placement))
        {
            return false;
        }

        var token = breakCancellation.Restart(levelLifetime);
        AdsShown = true;
        try
        {
            await rewardedAds.ShowAd(placement, token);
            return rewardedAds.RewardGot;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        finally
        {
            // When a newer request has taken over, the flag is now that one's.
            if (breakCancellation.Token == token)
            {
                AdsShown = false;
            }
        }
    }

    public void ResetInterstitial() => InterstitialAlreadyShownOnLevel = false;

    /// <summary>Shows nothing: the game has no interstitials.</summary>
    public Task TryToInvokeInterstitial()
    {
        InterstitialAlreadyShownOnLevel = true;
        return Task.CompletedTask;
    }

    public void InitAfterLoad()
    {
    }

    public void AfterLoad()
    {
    }

    public void Dispose()
    {
        saveLoadSystem.UnregisterAfterLoad(this);
        breakCancellation.Dispose();
        rewardedAds.OnError -= HandleOnError;
        rewardedAds.Dispose();
        revenuePaidHandler.Dispose();
    }

    private void HandleOnError(string errorMessage, AdErrorCode errorCode)
    {
        Log.Error($"{errorCode} : {errorMessage}");
        var notice = new NotificationPopupPayload("Oops!", "Video is not available now. Try again later");
        commandRunner.ShowUi<NotificationPopup>(notice, UiShowReason.got_error, UiGlobalRegion.game);
    }
}
