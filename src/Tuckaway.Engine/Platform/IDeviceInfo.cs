namespace Tuckaway.Engine.Platform;

/// <summary>Facts about the device: 0 or empty where it has none.</summary>
public interface IDeviceInfo
{
    bool IsAndroid { get; }

    /// <summary>The Android API level, 0 on any other system. Reading it can fail on a phone.</summary>
    int ApiLevel { get; }

    bool IsInternetReachable { get; }

    int MemoryMegabytes { get; }

    string GraphicsDeviceName { get; }

    string ProcessorName { get; }

    int ProcessorCount { get; }

    int ProcessorMegahertz { get; }

    /// <summary>The display's size in pixels, whatever part of it the game covers.</summary>
    (int Width, int Height) ScreenResolution { get; }

    float ScreenDotsPerInch { get; }
}
