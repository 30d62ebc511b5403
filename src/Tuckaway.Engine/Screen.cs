namespace Tuckaway.Engine;

/// <summary>The drawable area in pixels. Screen positions count from its lower left corner.</summary>
public static class Screen
{
    public static Vector2 Size => App.Current.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;
}
