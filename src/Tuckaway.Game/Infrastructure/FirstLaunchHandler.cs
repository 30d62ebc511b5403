namespace Tuckaway.Game.Infrastructure;

/// <summary>Every run is a first launch until one has booted to the end.</summary>
public static class FirstLaunchHandler
{
    public const string FIRST_LAUNCH_COMPLETE = "FirstLaunchComplete";

    public static bool FirstLaunch => App.Current.Preferences.GetInt(FIRST_LAUNCH_COMPLETE) < 1;

    public static void SetFirstLaunchComplete() => App.Current.Preferences.SetInt(FIRST_LAUNCH_COMPLETE, 1);
}
