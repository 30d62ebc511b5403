namespace Tuckaway.Bake.Sounds.Notation;

/// <summary>A stretch of a piece: its bars of chords, and the lines played over them.</summary>
public sealed record Section(string Chords, params IReadOnlyList<Line> Lines);
