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

    /// <summary>Whether what lies beneath, itself included, may be drawn from one picture of it while none of it changes.</summary>
    internal virtual bool KeepsPictureBeneath => false;

    internal virtual void Draw(Painter painter, in DisplayItem item)
    {
    }
}
