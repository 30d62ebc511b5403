/*
 * Builds a level's UI from asset keys under two canvases, and on later levels injects the objects
 * it already has. SetupScope must come before the PrepareGameplayUI that follows a reset, because
 * ResetInstances clears the scope and preparing without one throws. The prepared flag decides
 * between building and injecting, and ReleaseInstances, which DoExit calls, clears it. The HUD is
 * held in gameplayUIInstance, apart from the base class's Instances, so reset, release and
 * injection each handle it separately.
 */
using Autofac;

namespace Tuckaway.Game.Gameplay.UI;

/// <summary>Makes the HUD and the popups of a level, and keeps them for as long as levels of one type follow each other.</summary>
public sealed class GamePlayUIFactory : BaseUIAssetFactory
{
    private SceneObject? gameplayUIInstance;
    private bool prepared;

    public required HiddenObjectsUIFactory HiddenObjectsUIFactory { get; init; }

    public required string GameplayUIAsset { get; init; }

    public required string ColoringGameplayUIAsset { get; init; }

    public required string TutorialUIAsset { get; init; }

    public required string WinPopupAsset { get; init; }

    public required string LosePopupAsset { get; init; }

    public required string SettingsPausePopupAsset { get; init; }

    public required string TapToContinuePopupAsset { get; init; }

    public required string ConfirmationPopupAsset { get; init; }

    /// <summary>The type that the UI was last prepared for.</summary>
    public GameplayType CurrentGameplayType { get; private set; }

    protected override bool NeedCustomScope => true;

    /// <summary>
    /// Registration comes while the container is being built; Init injects the same factory
    /// afterwards, when a resolver exists.
    /// </summary>
    public void RegisterFactories(ContainerBuilder builder) => builder.AddInstance(HiddenObjectsUIFactory);

    public void Init(Resolver resolver) => resolver.Inject(HiddenObjectsUIFactory);

    public void SetupScope(Scope scope) => CustomScope = scope;

    /// <summary>Makes the UI for the level whose scope was set last, or injects the UI that was kept from that scope.</summary>
    public void PrepareGameplayUI(RootCanvasController smallerCanvas, RootCanvasController widerCanvas, GameplayType gameplayType)
    {
        if (CustomScope is null)
        {
            throw new InvalidOperationException("The level's scene has no gameplay scope.");
        }

        CurrentGameplayType = gameplayType;
        // The kept HUD stays whatever gameplayType says, so a change between coloring and another
        // type needs ReleaseInstances first.
        if (prepared)
        {
            InjectAgain();
            return;
        }

        var hudKey = gameplayType == GameplayType.coloring ? ColoringGameplayUIAsset : GameplayUIAsset;
        // Not awaited: gameplayUIInstance is set only when the load ends, while this method goes
        // on.
        CreateHud(hudKey, widerCanvas.SafeAreaHeightRoot).Forget();
        CreateHidden(TutorialUIAsset, smallerCanvas.MatchWidthRoot);
        CreateHidden(WinPopupAsset, smallerCanvas.MatchWidthRoot);
        CreateHidden(LosePopupAsset, smallerCanvas.MatchWidthRoot);
        CreateHidden(SettingsPausePopupAsset, smallerCanvas.MatchWidthRoot);
        CreateHidden(TapToContinuePopupAsset, smallerCanvas.MatchWidthRoot);
        CreateHidden(ConfirmationPopupAsset, smallerCanvas.MatchWidthRoot);
        prepared = true;
    }

    public void DoExit() => ReleaseInstances();

    public override void ResetInstances()
    {
        base.ResetInstances();
        // The base reset deactivates the collected instances; the HUD is not among them and is
        // left active.
        gameplayUIInstance?.Active = true;
        CustomScope = null;
    }

    public override void ReleaseInstances()
    {
        ResetInstances();
        // Makes the next prepare build afresh, with the HUD asset chosen for its own type.
        prepared = false;
        AssetManager.ReleaseInstance(gameplayUIInstance);
        gameplayUIInstance = null;
        base.ReleaseInstances();
    }

    private void InjectAgain()
    {
        foreach (var instance in Instances)
        {
            InjectWithChild(instance);
        }

        InjectWithChild(gameplayUIInstance!);
    }

    // Not collected, because a reset deactivates what is.
    private async Task CreateHud(string key, SceneObject parent) =>
        gameplayUIInstance = await InstantiateSceneObjectForBatch(
            key, parent, AsynchronousBatchKey.LoadResourcesOperation, collectInstances: false);
}
