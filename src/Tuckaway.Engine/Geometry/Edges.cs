namespace Tuckaway.Engine.Geometry;

/// <summary>A distance from each side of a rectangle: a padding, a margin or a sprite's fixed border.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static Edges All(float distance) => new(distance, distance, distance, distance);
}
