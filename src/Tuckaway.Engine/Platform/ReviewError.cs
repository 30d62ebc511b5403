namespace Tuckaway.Engine.Platform;

/// <summary>How a step of the review flow ended.</summary>
public enum ReviewError
{
    NoError = 0,
    RequestFailed = 1,
    LaunchFailed = 2,
}
