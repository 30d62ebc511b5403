namespace Tuckaway.Engine.Assets;

/// <summary>Templates, scenes and assets by key. Asynchronous requests complete in their order, in a later frame.</summary>
public sealed class AssetCatalog : IDisposable
{
    private readonly Dictionary<string, Func<Task<Func<SceneObject>>>> templates = [];
    private readonly Dictionary<string, Func<SceneObject>> scenes = [];
    private readonly Dictionary<string, Func<object>> assets = [];
    private readonly Dictionary<string, LoadedAsset> loaded = [];
    private readonly Queue<Request> requests = [];

    /// <summary>Seconds of game time by which a request for a key is held back, to try other timings.</summary>
    public Func<string, float>? Latency { get; set; }

    /// <summary>Stops the frame for a worker thread instead of letting frames pass, so that a run can be repeated.</summary>
    public bool WaitsForWorkers { get; set; }

    public void AddTemplate(string key, Func<SceneObject> build) => templates[key] = () => Task.FromResult(build);

    /// <summary>A template whose slow part, <paramref name="prepare"/>, runs on a worker thread.</summary>
    public void AddTemplate<T>(string key, Func<T> prepare, Func<T, SceneObject> build) =>
        templates[key] = () => Task.Run<Func<SceneObject>>(() =>
        {
            var prepared = prepare();
            return () => build(prepared);
        });

    public void AddScene(string key, Func<SceneObject> build) => scenes[key] = build;

    public void AddAsset(string key, Func<object> load) => assets[key] = load;

    /// <summary>The asset, shared by all who loaded it and have not released it; nothing for an unknown key.</summary>
    public T? Load<T>(string key)
        where T : class
    {
        if (!loaded.TryGetValue(key, out var entry))
        {
            if (!assets.TryGetValue(key, out var load))
            {
                return null;
            }

            loaded[key] = entry = new LoadedAsset(load());
        }

        entry.Users++;
        return (T)entry.Asset;
    }

    public Task<T?> LoadAsync<T>(string key)
        where T : class => Enqueue(key, Task.CompletedTask, () => Load<T>(key));

    /// <summary>The last user's release disposes the asset. Releasing nothing, or too often, does nothing.</summary>
    public void Release(object? asset)
    {
        var (key, entry) = loaded.FirstOrDefault(pair => pair.Value.Asset == asset);
        if (entry is not null && --entry.Users == 0)
        {
            loaded.Remove(key);
            (asset as IDisposable)?.Dispose();
        }
    }

    /// <summary>Instantiates into the open scene at once, waiting for any slow part.</summary>
    public SceneObject Instantiate(string key) => Build(key, Prepare(key), App.Current.Stage.Scene);

    /// <summary>Without a parent the instance goes into the open scene. Gives nothing when the parent is gone by then.</summary>
    public Task<SceneObject?> InstantiateAsync(string key, SceneObject? parent = null)
    {
        var preparation = Prepare(key);
        var target = parent ?? App.Current.Stage.Scene;
        return Enqueue(key, preparation, () => target.IsDestroyed ? null : Build(key, preparation, target));
    }

    /// <summary>Replaces the open scene; objects kept across scene loads stay.</summary>
    public Task LoadSceneAsync(string key) => Enqueue(key, Task.CompletedTask, () =>
    {
        var scene = BuildScene(key);
        App.Current.Stage.Open(scene);
        return scene;
    });

    public void Dispose()
    {
        foreach (var asset in loaded.Values.Select(entry => entry.Asset).OfType<IDisposable>())
        {
            asset.Dispose();
        }

        loaded.Clear();
        requests.Clear();
    }

    internal SceneObject BuildScene(string key) =>
        scenes.TryGetValue(key, out var build) ? build() : throw new KeyNotFoundException($"No scene has the key '{key}'.");

    internal void Deliver()
    {
        while (requests.TryPeek(out var next)
            && next.Frame < Clock.Frame
            && next.DueTime <= Clock.GameTime
            && (next.Preparation.IsCompleted || WaitsForWorkers))
        {
            requests.Dequeue().Complete();
        }
    }

    private static SceneObject Build(string key, Task<Func<SceneObject>> preparation, SceneObject parent)
    {
        var instance = preparation.GetAwaiter().GetResult()();
        instance.Name = key;
        instance.SetParent(parent);
        return instance;
    }

    private Task<Func<SceneObject>> Prepare(string key) => templates.TryGetValue(key, out var prepare)
        ? prepare()
        : Task.FromException<Func<SceneObject>>(new KeyNotFoundException($"No template has the key '{key}'."));

    private Task<T> Enqueue<T>(string key, Task preparation, Func<T> produce)
    {
        var completion = new TaskCompletionSource<T>();
        requests.Enqueue(new Request(Clock.Frame, Clock.GameTime + (Latency?.Invoke(key) ?? 0), preparation, Complete));
        return completion.Task;

        void Complete()
        {
            try
            {
                completion.SetResult(produce());
            }
            catch (Exception failure)
            {
                completion.SetException(failure);
            }
        }
    }

    private sealed record Request(long Frame, double DueTime, Task Preparation, Action Complete);

    private sealed class LoadedAsset(object asset)
    {
        public object Asset { get; } = asset;

        public int Users { get; set; }
    }
}
