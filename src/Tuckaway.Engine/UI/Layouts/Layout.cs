namespace Tuckaway.Engine.UI.Layouts;

/// <summary>Runs the layouts of a tree. The engine does so late in every frame in which something changed.</summary>
public static class Layout
{
    /// <summary>Settles a tree at once, shown or not, for code that needs its sizes before the frame ends.</summary>
    public static void Settle(SceneObject tree)
    {
        // Sizes travel up the tree in one pass; a parent's new size reaches its stretched children in the second.
        Arrange(tree);
        Arrange(tree);
    }

    internal static bool TakesPart(SceneObject child) => child is { Active: true, IgnoresLayout: false };

    /// <summary>Puts a child's top left corner at an offset, right and down, from its parent's.</summary>
    internal static void Place(SceneObject child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(offset.X + (size.X * child.Pivot.X), -offset.Y - (size.Y * (1 - child.Pivot.Y)));
    }

    private static void Arrange(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Arrange(node.Children[i]);
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayout layout && node.Components[i].Enabled)
            {
                layout.Arrange();
            }
        }
    }
}
