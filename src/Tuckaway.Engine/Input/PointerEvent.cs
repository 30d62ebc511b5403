namespace Tuckaway.Engine.Input;

/// <summary>What a finger or the wheel just did. Positions are screen pixels.</summary>
public readonly record struct PointerEvent
{
    public long Finger { get; init; }

    public Vector2 Position { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The way since the last drag event; a drag's steps add up to the whole way from the press.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Notches of the wheel: Y away from the player, X to the right.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>The point of the world under the pointer.</summary>
    public Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Position) ?? Position;
}
