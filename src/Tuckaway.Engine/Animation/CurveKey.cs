namespace Tuckaway.Engine.Animation;

/// <summary>A point that a <see cref="Curve"/> passes through, and how steeply.</summary>
public readonly record struct CurveKey(float Time, float Value, float Slope = 0);
