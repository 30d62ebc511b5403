namespace Tuckaway.Game.Infrastructure.AssetManager;

/// <summary>A factory of screens and popups.</summary>
public abstract class BaseUIAssetFactory : BaseAssetManagerFactory
{
    /// <summary>The elements forget their state at once; their objects are deactivated later.</summary>
    public override void ResetInstances()
    {
        base.ResetInstances();
        foreach (var ui in Instances.SelectMany(instance => instance.GetInTree<IResettableUi>()))
        {
            ui.ResetUI();
        }
    }

    /// <summary>Makes an element that the running scene load waits for, and hides it as soon as it exists.</summary>
    protected void CreateHidden(string runtimeKey, SceneObject parent) => InstantiateAndHide(runtimeKey, parent).Forget();

    private async Task InstantiateAndHide(string runtimeKey, SceneObject parent)
    {
        var instance = await InstantiateSceneObjectForBatch(runtimeKey, parent, AsynchronousBatchKey.LoadResourcesOperation);
        instance?.Active = false;
    }
}
