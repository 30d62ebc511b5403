namespace Tuckaway.Engine.UI;

/// <summary>Fades a whole tree. Faded out completely, it no longer catches pointers.</summary>
public sealed class CanvasGroup : Component, IDisplayModifier
{
    public float Alpha { get; set => Change(ref field, value); } = 1;

    void IDisplayModifier.Modify(ref DisplayItem inherited)
    {
        inherited.Alpha *= Alpha;
        inherited.LetsPointersThrough |= Alpha <= 0;
    }
}
