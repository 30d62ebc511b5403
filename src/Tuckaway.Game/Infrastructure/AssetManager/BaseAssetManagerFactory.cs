namespace Tuckaway.Game.Infrastructure.AssetManager;

/// <summary>Builds objects from templates, injects them, and keeps them to reset or release together.</summary>
public abstract class BaseAssetManagerFactory : Component
{
    private readonly List<SceneObject> instances = [];
    private AsynchronousOperationsBatchesManager asynchronousOperations = null!;
    private int instancingNowOperations;
    private int pendingReleases;
    private int pendingResets;

    public Scope? CustomScope { get; set; }

    /// <summary>Nothing is being made, and no release or reset is still to come.</summary>
    public bool IsSettled => instancingNowOperations == 0 && pendingReleases == 0 && pendingResets == 0;

    public bool ReleasingInstancing => pendingReleases > 0;

    protected Resolver ObjectResolver { get; private set; } = null!;

    protected IAssetManager AssetManager { get; private set; } = null!;

    protected bool Injected { get; private set; }

    protected IReadOnlyList<SceneObject> Instances => instances;

    /// <summary>Whether to inject from <see cref="CustomScope"/> while one is set.</summary>
    protected virtual bool NeedCustomScope => false;

    public void Construct(
        Resolver objectResolver, IAssetManager assetManager, AsynchronousOperationsBatchesManager asynchronousOperations)
    {
        ObjectResolver = objectResolver;
        AssetManager = assetManager;
        this.asynchronousOperations = asynchronousOperations;
        Injected = true;
    }

    /// <summary>Releases what was collected, in a later frame, once nothing is being made.</summary>
    public virtual void ReleaseInstances() => ReleaseWhenIdle().Forget();

    /// <summary>Deactivates what was collected, in a later frame, once nothing is being made.</summary>
    public virtual void ResetInstances() => DeactivateWhenIdle().Forget();

    /// <summary>Gives nothing when the factory or the parent has been destroyed meanwhile.</summary>
    protected async Task<SceneObject?> InstantiateSceneObject(
        string runtimeKey, SceneObject parent, bool inject = true, bool collectInstances = true)
    {
        instancingNowOperations++;
        try
        {
            var instance = await AssetManager.InstantiateAsyncSceneObjectParented(runtimeKey, parent);
            if (instance is null || IsDestroyed)
            {
                return null;
            }

            if (inject)
            {
                InjectOrRelease(runtimeKey, instance, () => InjectWithChild(instance));
            }

            if (collectInstances)
            {
                instances.Add(instance);
            }

            return instance;
        }
        finally
        {
            instancingNowOperations--;
        }
    }

    protected Task<SceneObject?> InstantiateSceneObjectForBatch(
        string runtimeKey, SceneObject parent, AsynchronousBatchKey batchKey, bool inject = true, bool collectInstances = true) =>
        asynchronousOperations.GetOrCreateOperationBatch(batchKey)
            .PerformTask(InstantiateSceneObject(runtimeKey, parent, inject, collectInstances));

    /// <summary>The injection counts in the batch too, so that a load cannot end with the component not yet injected.</summary>
    protected Task<T?> InstantiateForBatch<T>(
        string runtimeKey, SceneObject parent, AsynchronousBatchKey batchKey, bool inject = true, bool collectInstances = true)
        where T : Component =>
        asynchronousOperations.GetOrCreateOperationBatch(batchKey)
            .PerformTask(InstantiateComponent<T>(runtimeKey, parent, inject, collectInstances));

    /// <summary>Injects every injectable component of the tree, on inactive objects too.</summary>
    protected void InjectWithChild(SceneObject sceneObject)
    {
        foreach (var injectable in sceneObject.GetInTree<IInjectable>())
        {
            Inject(injectable);
        }
    }

    /// <summary>Injects the component, whether it is marked injectable or not, and its tree.</summary>
    protected void InjectWithChild<T>(T component)
        where T : Component
    {
        Inject(component);
        foreach (var injectable in component.Object.GetInTree<IInjectable>().Where(other => other != component))
        {
            Inject(injectable);
        }
    }

    private async Task<T?> InstantiateComponent<T>(string runtimeKey, SceneObject parent, bool inject, bool collectInstances)
        where T : Component
    {
        var instance = await InstantiateSceneObject(runtimeKey, parent, inject: false, collectInstances);
        var component = instance?.Get<T>();

        // Items die with the screen that they were put on, which their factory outlives.
        component?.Lifetime.Register(() => instances.Remove(instance!));
        if (inject && component is not null)
        {
            InjectOrRelease(runtimeKey, component.Object, () => InjectWithChild(component));
        }

        return component;
    }

    private void Inject(object target) =>
        (NeedCustomScope && CustomScope is { } scope ? scope.Container : ObjectResolver).Inject(target);

    private void InjectOrRelease(string runtimeKey, SceneObject instance, Action inject)
    {
        try
        {
            inject();
        }
        catch (Exception failure)
        {
            // Nobody else will ever hold it, so it would stay on the screen.
            AssetManager.ReleaseInstance(instance);
            throw new AssetLoadException(runtimeKey, failure);
        }
    }

    private FrameWait UntilIdle() => Wait.Until(() => instancingNowOperations == 0, Lifetime);

    private async Task ReleaseWhenIdle()
    {
        pendingReleases++;
        await UntilIdle();
        instances.ForEach(AssetManager.ReleaseInstance);
        instances.Clear();
        pendingReleases--;
    }

    private async Task DeactivateWhenIdle()
    {
        pendingResets++;
        await UntilIdle();
        pendingResets--;
        instances.ForEach(instance => instance.Active = false);
    }
}
