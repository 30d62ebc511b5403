namespace Tuckaway.Game.Infrastructure.UIBasics.Factories;

/// <summary>The roots of a canvas, by the side of the screen that they scale with.</summary>
public enum CanvasControllerRootType
{
    Width = 0,
    WidthSafeArea = 1,
    Height = 2,
    HeightSafeArea = 3,
}
