using Tuckaway.Engine.Platform;

namespace Tuckaway.Desktop.Services;

/// <summary>A social kit that completes its initialisation, with nobody logged in.</summary>
internal sealed class LocalSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public void Initialize(Action completed, Action<bool> gameShownChanged)
    {
        IsInitialized = true;
        completed();
    }
}
