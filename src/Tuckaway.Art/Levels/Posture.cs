namespace Tuckaway.Art.Levels;

/// <summary>How a hidden object is scaled, turned (in degrees) and mirrored about its foot.</summary>
internal readonly record struct Posture(double Scale, double Turn, bool Flip);
