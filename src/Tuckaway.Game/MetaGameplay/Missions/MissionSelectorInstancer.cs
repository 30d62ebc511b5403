/*
 * Instantiates the asset of the selected mission on the first frame and places it under
 * ParentTransform. The work runs in the shared resource-loading batch. Construct must have run by
 * then, and the mission must already be selected, because its asset key is read only once.
 */
namespace Tuckaway.Game.MetaGameplay.Missions;

/// <summary>Brings the current mission's level into the level scene, as part of the scene's load.</summary>
public sealed class MissionSelectorInstancer : Component, IInjectable
{
    private MissionSelector missionSelector = null!;
    private IAssetManager assetManager = null!;
    private AsynchronousOperationsBatchesManager batches = null!;

    public required SceneObject ParentTransform { get; init; }

    public void Construct(MissionSelector missionSelector, IAssetManager assetManager, AsynchronousOperationsBatchesManager batches)
    {
        this.missionSelector = missionSelector;
        this.assetManager = assetManager;
        this.batches = batches;
    }

    protected override void OnFirstFrame() => InstantiateLevel().Forget();

    private async Task InstantiateLevel()
    {
        var instantiation = assetManager.InstantiateAsyncSceneObjectInjectable(missionSelector.GetCurrentMissionAssetKey());
        var batch = batches.GetOrCreateOperationBatch(AsynchronousBatchKey.LoadResourcesOperation);
        var instance = await batch.PerformTask(instantiation);
        // The component may have been destroyed during the wait, so its state is checked again
        // before the level is attached.
        if (instance is null || IsDestroyed)
        {
            return;
        }

        instance.SetParent(ParentTransform);
        instance.LocalPosition = Vector2.Zero;
        // Ties the attached level's lifetime to this component: it is handed back to the asset
        // manager that created it.
        AtDestruction(() => assetManager.ReleaseInstance(instance));
    }
}
