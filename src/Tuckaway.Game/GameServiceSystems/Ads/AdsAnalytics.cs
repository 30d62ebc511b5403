namespace Tuckaway.Game.GameServiceSystems.Ads;

/// <summary>One step of a rewarded video, as analytics reports it. The enums' names are the reported texts.</summary>
/// <remarks>The values are in lower case because the nested enums have taken their names.</remarks>
public readonly record struct AdsAnalytics(
    AdsAnalytics.EventType eventType,
    AdsAnalytics.AdType adType,
    AdsAnalytics.AdPlacement adPlacement,
    AdsAnalytics.AdResultState resultState,
    bool connection)
{
    /// <summary>Which step it is.</summary>
    public enum EventType
    {
        video_ads_available = 0,
        video_ads_started = 1,
        video_ads_watch = 2,
    }

    /// <summary>The format of the ad.</summary>
    public enum AdType
    {
        rewarded = 1,
    }

    /// <summary>Where the video was asked for.</summary>
    public enum AdPlacement
    {
        scene_loaded = 0,
        get_health_on_lose_level = 2,
        ad_on_use_hint = 3,
    }

    /// <summary>How the step ended.</summary>
    public enum AdResultState
    {
        success = 0,
        not_available = 1,
        start = 2,
        cancel = 3,
        watched = 4,
        clicked = 5,
        canceled = 6,
    }

    public Dictionary<string, object> ToParamsDict() => new()
    {
        ["ad_type"] = adType.ToString(),
        ["placement"] = adPlacement.ToString(),
        ["result"] = resultState.ToString(),
        ["connection"] = connection,
    };
}
