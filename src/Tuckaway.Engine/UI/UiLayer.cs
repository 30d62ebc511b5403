namespace Tuckaway.Engine.UI;

/// <summary>Lifts a tree to a layer of its own for drawing and hit-testing, whichever canvas and masks it hangs under.</summary>
public sealed class UiLayer : Component, IDisplayModifier
{
    /// <summary>Higher layers lie on top; UI without one is on layer 0.</summary>
    public required int Order { get; init; }

    void IDisplayModifier.Modify(ref DisplayItem inherited)
    {
        inherited.Layer = Order;
        inherited.Clip = new Rect(Vector2.Zero, Screen.Size);
    }
}
