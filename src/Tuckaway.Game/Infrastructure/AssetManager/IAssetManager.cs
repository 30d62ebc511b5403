namespace Tuckaway.Game.Infrastructure.AssetManager;

/// <summary>Loads, instantiates and releases by key. The forms without a task block until the catalog is done.</summary>
public interface IAssetManager
{
    T? LoadAsset<T>(string key)
        where T : class;

    Task<T?> LoadAssetAsync<T>(string key)
        where T : class;

    SceneObject InstantiateSceneObject(string key);

    SceneObject InstantiateSceneObjectInjectable(string key);

    T? Instantiate<T>(string key)
        where T : Component;

    T? InstantiateInjectable<T>(string key)
        where T : Component;

    Task<T?> InstantiateAsync<T>(string key)
        where T : Component;

    Task<T?> InstantiateAsyncParented<T>(string key, SceneObject parent)
        where T : Component;

    Task<T?> InstantiateInjectableAsync<T>(string key)
        where T : Component;

    /// <summary>Gives nothing when the open scene has been replaced meanwhile.</summary>
    Task<SceneObject?> InstantiateAsyncSceneObject(string key);

    /// <summary>Gives nothing when the parent has been destroyed meanwhile.</summary>
    Task<SceneObject?> InstantiateAsyncSceneObjectParented(string key, SceneObject parent);

    Task<SceneObject?> InstantiateAsyncSceneObjectInjectable(string key);

    /// <summary>The instance is gone at the end of the frame.</summary>
    void ReleaseInstance(SceneObject? instance);

    void ReleaseAsset<T>(T? asset)
        where T : class;
}
