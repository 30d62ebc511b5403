namespace Tuckaway.Engine.Platform;

/// <summary>Whether the device has what an outside service needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
