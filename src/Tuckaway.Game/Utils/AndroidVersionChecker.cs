namespace Tuckaway.Game.Utils;

/// <summary>The API level of the device's Android.</summary>
public static class AndroidVersionChecker
{
    public static int GetAndroidVersion() => App.Services.Resolve<IDeviceInfo>().ApiLevel;

    /// <summary>The API level, or 0 when it cannot be read; the failure is logged.</summary>
    public static int ReadAndroidVersion() => TryRead(out var level) ? level : 0;

    /// <summary>A level that cannot be read is logged, and counts as too low.</summary>
    public static bool IsAndroidVersionAtLeast(int requiredVersion) => TryRead(out var level) && level >= requiredVersion;

    private static bool TryRead(out int level)
    {
        try
        {
            level = GetAndroidVersion();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Error checking Android version: {failure.Message}");
            level = 0;
            return false;
        }
    }
}
