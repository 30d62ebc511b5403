namespace Tuckaway.Game.Infrastructure.AssetManager;

/// <summary>A template could not be instantiated; the message names its key and the reason.</summary>
public sealed class AssetLoadException(string key, Exception reason)
    : Exception($"Could not instantiate \"{key}\": {reason.Message}", reason);
