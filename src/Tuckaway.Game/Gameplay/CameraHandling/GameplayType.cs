namespace Tuckaway.Game.Gameplay.CameraHandling;

/// <summary>The kind of a level.</summary>
public enum GameplayType
{
    unknown = 0,
    classic = 1,
    coloring = 2,
}
