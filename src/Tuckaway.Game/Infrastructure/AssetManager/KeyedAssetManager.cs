/*
 * Passes loading, instantiating and releasing on to App.Catalog, and adds injection from the given
 * resolver for the injectable forms. The forms for a component build the whole object first and
 * then look the component up on it. The asynchronous instantiations meet in Request, which decides
 * on injection and puts the key into any failure.
 */
namespace Tuckaway.Game.Infrastructure.AssetManager;

/// <summary>The catalog, with injection from the scope that this manager belongs to.</summary>
public sealed class KeyedAssetManager(Resolver diContainer) : IAssetManager
{
    public T? LoadAsset<T>(string key)
        where T : class => App.Catalog.Load<T>(key);

    public Task<T?> LoadAssetAsync<T>(string key)
        where T : class => App.Catalog.LoadAsync<T>(key);

    public SceneObject InstantiateSceneObject(string key) => App.Catalog.Instantiate(key);

    /// <summary>
    /// Injection follows instantiation, so the components already exist when their dependencies
    /// arrive.
    /// </summary>
    public SceneObject InstantiateSceneObjectInjectable(string key)
    {
        var instance = InstantiateSceneObject(key);
        InjectableHelper.InjectIInjectablesComponents(diContainer, instance);
        return instance;
    }

    public T? Instantiate<T>(string key)
        where T : Component => InstantiateSceneObject(key).Get<T>();

    public T? InstantiateInjectable<T>(string key)
        where T : Component => InstantiateSceneObjectInjectable(key).Get<T>();

    /// <summary>
    /// A null object, as when the scene was replaced during the load, gives a null component
    /// instead of an exception.
    /// </summary>
    public async Task<T?> InstantiateAsync<T>(string key)
        where T : Component => (await InstantiateAsyncSceneObject(key))?.Get<T>();

    public async Task<T?> InstantiateAsyncParented<T>(string key, SceneObject parent)
        where T : Component => (await InstantiateAsyncSceneObjectParented(key, parent))?.Get<T>();

    public async Task<T?> InstantiateInjectableAsync<T>(string key)
        where T : Component => (await InstantiateAsyncSceneObjectInjectable(key))?.Get<T>();

    public Task<SceneObject?> InstantiateAsyncSceneObject(string key) => Request(key, parent: null, inject: false);

    /// <summary>
    /// Leaves injection to the caller: BaseAssetManagerFactory injects the instance itself, since
    /// it may have to use its custom scope instead of this resolver.
    /// </summary>
    public Task<SceneObject?> InstantiateAsyncSceneObjectParented(string key, SceneObject parent) =>
        Request(key, parent, inject: false);

    public Task<SceneObject?> InstantiateAsyncSceneObjectInjectable(string key) => Request(key, parent: null, inject: true);

    /// <summary>
    /// Null is accepted and ignored.
    /// </summary>
    public void ReleaseInstance(SceneObject? instance) => instance?.Destroy();

    public void ReleaseAsset<T>(T? asset)
        where T : class => App.Catalog.Release(asset);

    private async Task<SceneObject?> Request(string key, SceneObject? parent, bool inject)
    {
        try
        {
            var instance = await App.Catalog.InstantiateAsync(key, parent);
            // There may be no instance after the wait, and then there is nothing to inject and
            // null is passed on.
            if (inject && instance is not null)
            {
                InjectableHelper.InjectIInjectablesComponents(diContainer, instance);
            }

            return instance;
        }
        catch (Exception failure)
        {
            // Covers a failed injection as well as a failed load. The synchronous forms let the
            // exception through as it is, without the key.
            throw new AssetLoadException(key, failure);
        }
    }
}
