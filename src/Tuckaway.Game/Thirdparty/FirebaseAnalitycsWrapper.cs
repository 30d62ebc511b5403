namespace Tuckaway.Game.Thirdparty;

/// <summary>Starts the service that takes the level milestones, and logs them once it is ready.</summary>
public sealed class FirebaseAnalitycsWrapper : Component, IInjectable
{
    private static IFirebaseAnalytics? readyService;

    /// <summary>The service's handle of this game; none until it is ready.</summary>
    public static object? Instance => readyService?.DefaultApp;

    public static bool IsInitialized => readyService is not null;

    /// <param name="level">The index of the mission that has ended, won, lost or left.</param>
    public static void LogLevelChange(int level)
    {
        if (level is 0 or 4 or 9 or 49)
        {
            readyService?.LogEvent($"level_{level + 1}_completed");
        }
    }

    public void Construct(IFirebaseAnalytics service) => service.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
        {
            readyService = service;
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    });

    protected override void OnCreated() => Object.KeepAcrossScenes();

    protected override void OnDestroyed() => readyService = null;
}
