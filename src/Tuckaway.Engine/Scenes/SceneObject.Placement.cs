namespace Tuckaway.Engine.Scenes;

// Every object has a rectangle, hung between two anchors on its parent's. Objects of the world leave it empty.
public sealed partial class SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Place(ref field, value); } = Middle;

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => Place(ref field, value); } = Middle;

    /// <summary>The point of its own rectangle that the object stands, turns and scales on.</summary>
    public Vector2 Pivot { get; set => Place(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Place(ref field, value); }

    /// <summary>The size beyond the distance between the anchors: the size itself while they coincide.</summary>
    public Vector2 SizeDelta { get; set => Place(ref field, value); }

    public float Scale { get; set => Place(ref field, value); } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Place(ref field, value); }

    /// <summary>Rows, columns and grids leave this object where it is.</summary>
    public bool IgnoresLayout { get; set => Place(ref field, value); }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in the object's own space, around its pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>From the parent's pivot to this one.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Under a canvas the world's units are screen pixels.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldScale => Scale * (Parent?.WorldScale ?? 1);

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.Size ?? default);

    private Vector2 AnchorPoint => Parent is null ? default : Parent.Rect.Min + (AnchorMin * Parent.Size) + (AnchorSpan * Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>An object scaled to nothing has only one point, its origin.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Gives the rectangle a size, wherever its anchors are.</summary>
    public void Resize(Vector2 size) => SizeDelta = size - AnchorSpan;

    private void Place<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            RefreshSize();
            Invalidate();
        }
    }

    private void RefreshSize()
    {
        var size = AnchorSpan + SizeDelta;
        if (Size == size)
        {
            return;
        }

        // A size that follows the parent's is a change of this object's own look, such as a wrapped label's lines.
        Size = size;
        Invalidate();
        foreach (var child in children)
        {
            child.RefreshSize();
        }
    }
}
