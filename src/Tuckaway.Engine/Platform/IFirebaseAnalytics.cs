namespace Tuckaway.Engine.Platform;

/// <summary>The service that takes the level milestones and the ad revenue.</summary>
public interface IFirebaseAnalytics
{
    /// <summary>The service's handle of this game, once its dependencies are available.</summary>
    object? DefaultApp { get; }

    /// <summary>Calls back once, on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> completed);

    /// <summary>Logs an event whose parameters, in their order, are strings and numbers.</summary>
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}
