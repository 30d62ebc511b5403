namespace Tuckaway.Game.Infrastructure.SceneLoading;

/// <summary>A scene, or something that its load waits for, could not be made.</summary>
public sealed class SceneLoadException(string sceneName, Exception reason)
    : Exception($"Could not load the scene \"{sceneName}\": {reason.Message}", reason);
