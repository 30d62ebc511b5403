namespace Tuckaway.Engine.Platform;

/// <summary>The social network's kit, which the game only starts.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <param name="completed">Called once, on the main thread.</param>
    /// <param name="gameShownChanged">Told whether the game is shown when the kit covers or uncovers it.</param>
    void Initialize(Action completed, Action<bool> gameShownChanged);
}
