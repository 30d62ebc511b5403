/*
 * Flattens the scene tree into a list that is rebuilt when Items is read after Invalidate. Rebuild
 * starts from the camera's view, and Gather descends with the item passed by value, so a node's
 * changes reach its descendants but not its siblings. Insert keeps the list in drawing order.
 */
using System.Runtime.InteropServices;

namespace Tuckaway.Engine.Graphics;

/// <summary>The active visuals from the bottom to the top. Drawing walks it upwards and hit-testing downwards.</summary>
internal sealed class DisplayList
{
    private readonly List<DisplayItem> items = [];
    private bool stale = true;

    /// <summary>
    /// The span looks into the list's own storage, so don't hold it across a rebuild.
    /// </summary>
    public ReadOnlySpan<DisplayItem> Items
    {
        get
        {
            if (stale)
            {
                Rebuild();
            }

            return CollectionsMarshal.AsSpan(items);
        }
    }

    public void Invalidate() => stale = true;

    private void Rebuild()
    {
        // Cleared before the walk, so an Invalidate during it still causes another rebuild.
        stale = false;
        items.Clear();
        var stage = App.Current.Stage;
        var view = stage.Camera?.View ?? Matrix3x2.Identity;
        Gather(stage.Root, new DisplayItem
        {
            ToScreen = view,
            View = view,
            Clip = new Rect(Vector2.Zero, Screen.Size),
            Alpha = 1,
            Layer = DisplayItem.WorldLayer,
        });
    }

    private void Gather(SceneObject node, DisplayItem item)
    {
        item.ToScreen = node.LocalToParent * item.ToScreen;
        var components = node.Components;
        // Modifiers run before the node's visuals are inserted, whatever their order among the
        // components.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDisplayModifier modifier && components[i].Enabled)
            {
                modifier.Modify(ref item);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { Enabled: true } visual)
            {
                item.Visual = visual;
                Insert(item);
            }
        }

        var occlusion = node.Get<Occlusion>();
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // A child skipped here takes its whole subtree with it. Without an Occlusion the test
            // yields null, which hides nothing.
            if (child is { Active: true, Scale: not 0 } && occlusion?.Hides(child, item) != true)
            {
                Gather(child, item);
            }
        }
    }

    /// <summary>Layers decide first, and the order of the tree within a layer.</summary>
    private void Insert(in DisplayItem item)
    {
        var sorted = CollectionsMarshal.AsSpan(items);
        var index = sorted.Length;
        // Stops at an equal layer, so later visuals land above earlier ones: adding layer 0 to 0,
        // 0, 5 inserts at index 2.
        while (index > 0 && sorted[index - 1].Layer > item.Layer)
        {
            index--;
        }

        items.Insert(index, item);
    }
}
