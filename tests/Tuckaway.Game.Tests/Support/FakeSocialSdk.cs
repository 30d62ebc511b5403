namespace Tuckaway.Game.Tests.Support;

/// <summary>A social kit that starts at once.</summary>
public sealed class FakeSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public void Initialize(Action completed, Action<bool> gameShownChanged)
    {
        IsInitialized = true;
        completed();
    }
}
