namespace Tuckaway.Game.Utils;

/// <summary>The geometry of UI rectangles in the world.</summary>
public static class UIHelpers
{
    public static Rect GetWorldRect(SceneObject rectTransform) => rectTransform.WorldRect;

    /// <summary>A corner on the other's right or top edge is outside.</summary>
    public static bool FullIsInRect(SceneObject item, SceneObject other) =>
        other.WorldRect.Contains(item.WorldRect.Min) && other.WorldRect.Contains(item.WorldRect.Max);

    public static bool IsIntersecting(SceneObject? rectTransform, SceneObject other) =>
        rectTransform is { IsDestroyed: false } && rectTransform.WorldRect.Overlaps(other.WorldRect);

    /// <summary>The point of a UI rectangle that lies over a point of the camera's world.</summary>
    public static Vector2 WorldToRectPosition(Vector2 worldPosition, Camera camera, SceneObject parentRect) =>
        parentRect.ToLocal(camera.WorldToScreen(worldPosition));
}
