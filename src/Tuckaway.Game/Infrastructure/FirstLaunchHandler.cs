using Tuckaway.Engine.Storage;

namespace Tuckaway.Game.Infrastructure;

/// <summary>Every run is a first launch until one has booted to the end.</summary>
public static class FirstLaunchHandler
{
    public const string FIRST_LAUNCH_COMPLETE = "FirstLaunchComplete";

    public static bool FirstLaunch => Preferences.GetInt(FIRST_LAUNCH_COMPLETE) < 1;

    private static Preferences Preferences => App.Services.Resolve<Preferences>();

    public static void SetFirstLaunchComplete() => Preferences.SetInt(FIRST_LAUNCH_COMPLETE, 1);
}
