namespace Tuckaway.Engine.UI.Scrolling;

/// <summary>On a scroll view's content, leaves out the children that are outside the view; they keep their places.</summary>
public sealed class Occlusion : Component
{
    // Shadows and marks reach a little beyond a child's own rectangle.
    private const float Overhang = 160;

    private bool initialised;

    /// <summary>Starts culling; call it once the children are in place.</summary>
    public void Init() => Change(ref initialised, true);

    /// <summary>Has the children tested again at the next drawing.</summary>
    public void SetDirty() => Invalidate();

    internal bool Hides(SceneObject child, in DisplayItem content)
    {
        var reach = Rect.Around(child.Rect.Center, child.Size + new Vector2(Overhang));
        return initialised && !reach.Transform(child.LocalToParent * content.ToScreen).Overlaps(content.Clip);
    }
}
