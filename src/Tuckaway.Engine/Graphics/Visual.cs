namespace Tuckaway.Engine.Graphics;

/// <summary>A component with a place on the screen: it is drawn there, or catches pointers there, or both.</summary>
public abstract class Visual : Component
{
    private protected Visual()
    {
    }

    /// <summary>The area, in the object's own space.</summary>
    internal virtual Rect LocalBounds => Object.Rect;

    internal virtual bool CatchesPointers => false;

    /// <summary>Whether nothing beneath the area shows through.</summary>
    internal virtual bool HidesWhatIsBeneath => false;

    /// <summary>
    /// For a veil over a scene that stands still: while nothing beneath it changes, all of that is drawn from one kept
    /// picture, made once it has stood still for a frame.
    /// </summary>
    public bool KeepsPictureBeneath { get; init; }

    /// <summary>
    /// Starts making the copies that the pictures under <paramref name="tree"/>, shown or not, will have at rest where they are
    /// now, so that the frame in which they appear does not pay for them.
    /// </summary>
    public static void PrepareCopies(SceneObject tree)
    {
        foreach (var visual in tree.GetInTree<Visual>())
        {
            visual.PrepareCopy();
        }
    }

    internal virtual void Draw(Brush brush, in DisplayItem item)
    {
    }

    /// <summary>Starts making the copy that the visual draws from at rest where it is now, if it draws from one.</summary>
    private protected virtual void PrepareCopy()
    {
    }

    /// <summary>How many of the screen's pixels one unit of the object's own space takes now.</summary>
    private protected float PixelsPerUnitNow() => new Vector2(Object.LocalToWorld.M11, Object.LocalToWorld.M12).Length();
}
