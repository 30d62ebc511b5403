namespace Tuckaway.Game.GameServiceSystems.Ads;

/// <summary>The settings of the rewarded-video unit.</summary>
public static class AdsConfiguration
{
    /// <summary>The failed reloads in a row that are tolerated before giving up.</summary>
    public const int RETRY_ATTEMPT_THRESHOLD = 20;

    /// <summary>The unit's id, which the ad service issues and the host supplies.</summary>
    public static string REWARD_ID_ANDROID => App.Services.Resolve<ServiceSettings>().RewardedAdUnitId;
}
