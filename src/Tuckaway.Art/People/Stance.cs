namespace Tuckaway.Art.People;

/// <summary>What a figure's legs do.</summary>
public enum Stance
{
    Standing,
    Walking,
    Running,

    /// <summary>On a seat 24 above the origin.</summary>
    Seated,

    /// <summary>On the ground, legs stretched out.</summary>
    Lounging,
}
