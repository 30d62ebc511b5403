namespace Tuckaway.Engine.UI.Scrolling;

/// <summary>Beside a scroll view that lies in another, gives the outer one the drags that run across the inner one's axis.</summary>
public sealed class DragHandOver : Component
{
    public ScrollView? Outer { get; set; }
}
