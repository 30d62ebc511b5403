namespace Tuckaway.Templates.Theme;

/// <summary>The verbs of a template. Each returns its object, so that a tree is one expression. X runs right and Y up.</summary>
public static class Placing
{
    public static SceneObject With(this SceneObject node, Component component) => node.With<Component>(component, out _);

    public static SceneObject With<T>(this SceneObject node, T component, out T added)
        where T : Component
    {
        added = node.Add(component);
        return node;
    }

    /// <summary>Names an object for a component that is added further on.</summary>
    public static SceneObject As(this SceneObject node, out SceneObject self) => self = node;

    public static SceneObject Holding(this SceneObject node, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(node);
        }

        return node;
    }

    public static SceneObject Sized(this SceneObject node, float width, float height)
    {
        node.AnchorMin = node.AnchorMax = (node.AnchorMin + node.AnchorMax) / 2;
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static SceneObject Sized(this SceneObject node, float side) => node.Sized(side, side);

    /// <summary>Puts one of the object's nine points on the same point of its parent, and then moves it.</summary>
    public static SceneObject At(this SceneObject node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Anchored(anchor, anchor, anchor, new Vector2(x, y), node.SizeDelta);

    /// <summary>Puts the object's middle on a point of its parent, and then moves it.</summary>
    public static SceneObject CenteredOn(this SceneObject node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Anchored(anchor, anchor, Anchor.Center, new Vector2(x, y), node.SizeDelta);

    public static SceneObject Filling(this SceneObject node, float margin = 0) => node.Filling(Edges.All(margin));

    public static SceneObject Filling(this SceneObject node, Edges margins) => node.Anchored(
        Anchor.BottomLeft,
        Anchor.TopRight,
        Anchor.Center,
        new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2,
        -new Vector2(margins.Horizontal, margins.Vertical));

    /// <summary>A band across the parent, <paramref name="gap"/> below its top.</summary>
    public static SceneObject AlongTop(this SceneObject node, float height, float gap = 0, float sideMargin = 0) =>
        node.Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new Vector2(0, -gap), new Vector2(-2 * sideMargin, height));

    /// <summary>A band across the parent, <paramref name="gap"/> above its bottom.</summary>
    public static SceneObject AlongBottom(this SceneObject node, float height, float gap = 0, float sideMargin = 0) =>
        node.Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new Vector2(0, gap), new Vector2(-2 * sideMargin, height));

    /// <summary>A band down the parent, <paramref name="gap"/> from its left.</summary>
    public static SceneObject AlongLeft(this SceneObject node, float width, float gap = 0) =>
        node.Anchored(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, new Vector2(gap, 0), new Vector2(width, 0));

    /// <summary>Degrees, anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.Active = false;
        return node;
    }

    public static SceneObject OutOfLayout(this SceneObject node)
    {
        node.IgnoresLayout = true;
        return node;
    }

    public static SceneObject CatchingPointers(this SceneObject node) => node.With(new HitArea());

    public static SceneObject OnLayer(this SceneObject node, Layer layer) => node.With(new UiLayer { Order = (int)layer });

    /// <summary>Plays a clip each time the object is shown.</summary>
    public static SceneObject Playing(this SceneObject node, AnimationClip clip) =>
        node.With(new AnimationPlayer { Clip = clip, PlaysWhenShown = true });

    private static SceneObject Anchored(this SceneObject node, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot, node.AnchoredPosition, node.SizeDelta) = (min, max, pivot, position, sizeDelta);
        return node;
    }
}
