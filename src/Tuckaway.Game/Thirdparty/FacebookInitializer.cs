namespace Tuckaway.Game.Thirdparty;

/// <summary>Starts the social network's kit; nothing else of it is used.</summary>
public sealed class FacebookInitializer(ISocialSdk sdk)
{
    public void Init() => sdk.Initialize(
        () => Log.Info($"FB intializer : InitCompleteCalled: IsLoggedIn='{sdk.IsLoggedIn}' IsInitialized='{sdk.IsInitialized}'"),
        isGameShown => Log.Info($"FB intializer : Is game shown {isGameShown}"));
}
