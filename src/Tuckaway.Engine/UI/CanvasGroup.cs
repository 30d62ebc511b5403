namespace Tuckaway.Engine.UI;

/// <summary>Fades a whole tree. Faded out completely, it no longer catches pointers, unless it is one that must.</summary>
public sealed class CanvasGroup : Component, IDisplayModifier
{
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Catches pointers even faded out, as a lesson does that fades in over what must not be tapped meanwhile.</summary>
    public bool CatchesPointersFadedOut { get; init; }

    void IDisplayModifier.Modify(ref DisplayItem inherited)
    {
        inherited.Alpha *= Alpha;
        inherited.LetsPointersThrough |= Alpha <= 0 && !CatchesPointersFadedOut;
    }
}
