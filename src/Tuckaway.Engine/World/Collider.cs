namespace Tuckaway.Engine.World;

/// <summary>A box in the world, centred on its object, that catches pointers. Later objects of the tree win.</summary>
public sealed class Collider : Visual
{
    public required Vector2 Size { get; init; }

    /// <summary>A collider that only marks out bounds lets pointers through.</summary>
    public bool BlocksPointers { get; init; } = true;

    /// <summary>In the world.</summary>
    public Rect Bounds => LocalBounds.Transform(Object.LocalToWorld);

    internal override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    internal override bool CatchesPointers => BlocksPointers;
}
