namespace Tuckaway.Engine.Input;

/// <summary>A finger on the screen, and the way it moved since the previous frame.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta);
