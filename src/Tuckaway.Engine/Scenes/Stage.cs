using System.Reflection;

namespace Tuckaway.Engine.Scenes;

/// <summary>Everything alive: the open scene and the objects kept across scene loads.</summary>
public sealed class Stage
{
    private static readonly Dictionary<Type, bool> TicksByType = [];

    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<Component> ticking = [];
    private readonly Queue<Action> pendingDestruction = [];

    internal Stage()
    {
        Kept.SetParent(Root);
        Scene.SetParent(Root);
    }

    public SceneObject Root { get; } = SceneObject.CreateRoot();

    /// <summary>The parent of whatever goes with the open scene.</summary>
    public SceneObject Scene { get; private set; } = new("Scene");

    internal SceneObject Kept { get; } = new("Kept");

    internal Scope? OutermostScope { get; set; }

    internal Camera? Camera { get; set; }

    internal VirtualCamera? VirtualCamera { get; set; }

    /// <summary>One component's failure is logged and does not stop the frame for the others.</summary>
    internal static void Guarded<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    /// <summary>The old scene, and its scope with it, is gone before the new one is created.</summary>
    internal void Open(SceneObject scene)
    {
        Scene.DestroyNow();
        Scene = new SceneObject("Scene");
        Scene.SetParent(Root);
        scene.SetParent(Scene);
    }

    internal void Clear()
    {
        Scene.DestroyNow();

        // Components still use the global services while they are torn down, so those go last.
        foreach (var kept in Kept.Children.OrderBy(kept => kept == OutermostScope?.Object).ToArray())
        {
            kept.DestroyNow();
        }
    }

    internal void Enrol(Component component)
    {
        awaitingFirstFrame.Add(component);
        if (Ticks(component.GetType()))
        {
            ticking.Add(component);
        }
    }

    internal void RunFirstFrames()
    {
        // Components made by these calls wait for the next frame: their maker may still have to inject them.
        for (int i = 0, count = awaitingFirstFrame.Count; i < count; i++)
        {
            if (awaitingFirstFrame[i].IsActiveAndEnabled)
            {
                Guarded(awaitingFirstFrame[i], static component => component.FirstFrame());
            }
        }

        awaitingFirstFrame.RemoveAll(static component => component.HadFirstFrame || component.IsDestroyed);
    }

    internal void RunFrame() => Tick(static component => component.Frame());

    internal void RunLateFrame() => Tick(static component => component.LateFrame());

    internal void Notify(Action<Component> notification)
    {
        foreach (var component in Root.GetInTree<Component>(includeInactive: false))
        {
            if (component.IsActiveAndEnabled)
            {
                Guarded(component, notification);
            }
        }
    }

    internal void DestroyLater(Action destruction) => pendingDestruction.Enqueue(destruction);

    internal void DestroyPending()
    {
        while (pendingDestruction.TryDequeue(out var destruction))
        {
            destruction();
        }

        ticking.RemoveAll(static component => component.IsDestroyed);
    }

    private static bool Ticks(Type type)
    {
        if (!TicksByType.TryGetValue(type, out var ticks))
        {
            TicksByType[type] = ticks = Overrides("OnFrame") || Overrides("OnLateFrame");
        }

        return ticks;

        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }

    private void Tick(Action<Component> call)
    {
        for (var i = 0; i < ticking.Count; i++)
        {
            if (ticking[i] is { IsActiveAndEnabled: true, HadFirstFrame: true } component)
            {
                Guarded(component, call);
            }
        }
    }
}
