namespace Tuckaway.Bake.Sounds.Notation;

/// <summary>A key held from a beat for some beats.</summary>
public readonly record struct Note(int Key, double Beat, double Beats);
