namespace Tuckaway.Engine.Platform;

/// <summary>The kinds of failure of the ad service, which are logged by name.</summary>
public enum AdErrorCode
{
    Unspecified = 0,
    NoVideo = 1,
    NotReady = 2,
    NoNetwork = -1009,
}
