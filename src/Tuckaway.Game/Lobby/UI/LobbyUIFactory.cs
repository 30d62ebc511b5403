/*
 * Hands the mission selection's factory to the container and creates and releases the lobby's own
 * UI. RegisterFactories needs the builder, so it comes before Init, which injects the same factory
 * from the finished resolver. After that, PrepareLobby and DoExit form a pair around each stay in
 * the lobby.
 */
using Autofac;

namespace Tuckaway.Game.Lobby.UI;

/// <summary>Builds the lobby's UI at every entry into the lobby and releases it when the lobby is left.</summary>
public sealed class LobbyUIFactory : BaseUIAssetFactory
{
    public required string LobbyUIAsset { get; init; }

    public required string BottomBarUIAsset { get; init; }

    public required string SettingsPopupAsset { get; init; }

    public required SceneObject LobbyBackground { get; init; }

    public required SelectMissionUIFactory SelectMissionUIFactory { get; init; }

    public void RegisterFactories(ContainerBuilder builder) => builder.AddInstance(SelectMissionUIFactory);

    public void Init(Resolver resolver) => resolver.Inject(SelectMissionUIFactory);

    public void PrepareLobby(RootCanvasController canvas)
    {
        LobbyBackground.Active = true;
        // Neither creation is awaited, so this method can return before the screen and the bar
        // exist.
        CreateShown(LobbyUIAsset, canvas.SafeAreaHeightRoot).Forget();
        CreateShown(BottomBarUIAsset, canvas.SafeAreaWidthRoot).Forget();
        CreateHidden(SettingsPopupAsset, canvas.MatchHeightRoot);
    }

    public void DoExit()
    {
        LobbyBackground.Active = false;
        ReleaseInstances();
    }

    private Task CreateShown(string asset, SceneObject root) =>
        InstantiateSceneObjectForBatch(asset, root, AsynchronousBatchKey.LoadResourcesOperation);
}
