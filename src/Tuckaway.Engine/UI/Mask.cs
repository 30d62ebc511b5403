namespace Tuckaway.Engine.UI;

/// <summary>Cuts its tree off at the edges of its rectangle, for drawing and for pointers.</summary>
public sealed class Mask : Component, IDisplayModifier
{
    void IDisplayModifier.Modify(ref DisplayItem inherited) =>
        inherited.Clip = inherited.Clip.Intersect(Object.Rect.Transform(inherited.ToScreen));
}
