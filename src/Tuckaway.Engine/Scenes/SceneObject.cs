namespace Tuckaway.Engine.Scenes;

/// <summary>A node of the scene graph. A tree is built off stage and comes alive when it is given a live parent.</summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>On the stage, with itself and every ancestor active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn on top. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && value != SiblingIndex)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Invalidate();
            }
        }
    }

    internal bool IsLive { get; private set; }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a component. On a live object it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsLive)
        {
            component.Create();
            component.RefreshRunning();
            Invalidate();
        }

        return component;
    }

    /// <summary>Becomes the last child of the parent, keeping its anchors and its place relative to them.</summary>
    public void SetParent(SceneObject parent)
    {
        if (IsDestroyed || parent.IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot put '{Name}' under '{parent.Name}': one of them is destroyed.");
        }

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshSize();
        if (parent.IsLive && !IsLive)
        {
            ComeAlive();
        }

        RefreshActivity();
        Invalidate();
    }

    /// <summary>Lifts the object out of its scene, so that it outlives every scene load.</summary>
    public void KeepAcrossScenes() => SetParent(App.Current.Stage.Kept);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every component of that type in the tree: this object first, then its children depth first.</summary>
    public List<T> GetInTree<T>(bool includeInactive = true)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Calls <paramref name="action"/> on what <see cref="GetInTree{T}"/> would find, without a list to hold it.</summary>
    public void ForEachInTree<T>(Action<T> action)
        where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T found)
            {
                action(found);
            }
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].ForEachInTree(action);
        }
    }

    /// <summary>
    /// Copies the tree under a parent. A component's copy takes its public settable properties, with references into the
    /// tree pointing into the copy; it has no listeners and is not injected.
    /// </summary>
    public SceneObject Copy(SceneObject parent)
    {
        var copy = TreeCopier.Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys the tree at the end of the frame. Asking twice does nothing.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            App.Current.Stage.DestroyLater(DestroyNow);
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Invalidate();
        IsDestroyed = true;
        IsActiveInScene = false;
        while (children.Count > 0)
        {
            var child = children[^1];
            child.DestroyNow();
            children.Remove(child);
        }

        foreach (var component in components.ToArray())
        {
            component.End();
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot() => new() { IsLive = true, IsActiveInScene = true };

    internal void Remove(Component component)
    {
        components.Remove(component);
        Invalidate();
    }

    /// <summary>The number of frames painted when the object last changed on screen.</summary>
    internal long ChangedAt { get; private set; }

    internal void Invalidate()
    {
        if (IsActiveInScene)
        {
            ChangedAt = App.Current.Paints;
            App.Current.Invalidate();
        }
    }

    private void ComeAlive()
    {
        List<Component> created = [];
        MarkLive(created);
        foreach (var component in created)
        {
            component.Create();
        }

        foreach (var component in created)
        {
            component.RefreshRunning();
        }
    }

    private void MarkLive(List<Component> childrenFirst)
    {
        IsLive = true;
        IsActiveInScene = Active && Parent!.IsActiveInScene;
        foreach (var child in children)
        {
            child.MarkLive(childrenFirst);
        }

        childrenFirst.AddRange(components);
    }

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && Parent is { IsActiveInScene: true };
        if (IsActiveInScene == active)
        {
            return;
        }

        // Whatever changed while it was hidden was noted nowhere, so showing it is a change of its own.
        IsActiveInScene = active;
        ChangedAt = App.Current.Paints;
        App.Current.Invalidate();
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshRunning();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshActivity();
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!Active && !includeInactive)
        {
            return;
        }

        found.AddRange(components.OfType<T>());
        foreach (var child in children)
        {
            child.Collect(found, includeInactive);
        }
    }
}
