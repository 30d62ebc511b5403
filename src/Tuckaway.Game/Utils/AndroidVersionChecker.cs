namespace Tuckaway.Game.Utils;

/// <summary>The API level of the device's Android.</summary>
public static class AndroidVersionChecker
{
    public static int GetAndroidVersion() => App.Services.Resolve<IDeviceInfo>().ApiLevel;

    /// <summary>A level that cannot be read is logged, and counts as too low.</summary>
    public static bool IsAndroidVersionAtLeast(int requiredVersion)
    {
        try
        {
            return GetAndroidVersion() >= requiredVersion;
        }
        catch (Exception failure)
        {
            Log.Error($"Error checking Android version: {failure.Message}");
            return false;
        }
    }
}
