namespace Tuckaway.Bake.Sounds.Synthesis;

/// <summary>One sine of an instrument's tone.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Gain">Its strength at the start of the note.</param>
/// <param name="Ring">The seconds in which it falls to about a third, when the note is the A above middle C.</param>
public readonly record struct Overtone(double Ratio, double Gain, double Ring = double.PositiveInfinity);
