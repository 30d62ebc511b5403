namespace Tuckaway.Engine.Scenes;

/// <summary>A piece of behaviour or looks on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private CancellationTokenSource? lifetime;
    private List<Action>? cleanUps;
    private bool running;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>A disabled component gets no per-frame calls and no events, and is not drawn.</summary>
    public bool Enabled
    {
        get;
        set
        {
            Change(ref field, value);
            RefreshRunning();
        }
    } = true;

    public bool IsActiveAndEnabled => running;

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(canceled: true) : (lifetime ??= new()).Token;

    internal bool IsCreated { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Destroy() => App.Current.Stage.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        End();
        owner?.Remove(this);
    }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} is already on an object.");

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
        {
            return;
        }

        IsCreated = true;
        App.Current.Stage.Enrol(this);
        OnCreated();
    }

    internal void RefreshRunning()
    {
        var shouldRun = IsCreated && !IsDestroyed && Enabled && Object.IsActiveInScene;
        if (running == shouldRun)
        {
            return;
        }

        running = shouldRun;
        if (running)
        {
            OnEnabled();
        }
        else
        {
            OnDisabled();
        }
    }

    internal void FirstFrame()
    {
        HadFirstFrame = true;
        OnFirstFrame();
    }

    internal void Frame() => OnFrame();

    internal void LateFrame() => OnLateFrame();

    internal void FocusChanged(bool hasFocus) => OnFocusChanged(hasFocus);

    internal void Quit() => OnQuit();

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        lifetime?.Cancel();
        if (IsCreated)
        {
            Stage.Guarded(this, static component => component.TearDown());
        }
    }

    /// <summary>Runs once, active or not, when the whole tree is on the stage: children first, and before injection.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs once, after injection, at the start of the first frame in which the component is active.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs after the frame's tasks have resumed.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Undoes a registration or a subscription when the component is destroyed; the latest is undone first.</summary>
    protected void AtDestruction(Action cleanUp) => (cleanUps ??= []).Add(cleanUp);

    /// <summary>Keeps a subscription, or anything else disposable, for as long as the component lives.</summary>
    protected T Own<T>(T resource)
        where T : IDisposable
    {
        AtDestruction(resource.Dispose);
        return resource;
    }

    /// <summary>Stores a value that shows on screen, and asks for a new frame only when it really changed.</summary>
    private protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return false;
        }

        slot = value;
        Invalidate();
        return true;
    }

    private protected void Invalidate() => owner?.Invalidate();

    private void TearDown()
    {
        RefreshRunning();
        OnDestroyed();
        for (var i = (cleanUps?.Count ?? 0) - 1; i >= 0; i--)
        {
            cleanUps![i]();
        }
    }
}
