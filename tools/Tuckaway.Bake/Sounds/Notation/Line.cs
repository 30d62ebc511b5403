namespace Tuckaway.Bake.Sounds.Notation;

/// <summary>What one player does in a section: notes, given the section's chords and the beats in a bar.</summary>
public sealed record Line(Player Player, Func<IReadOnlyList<Mark>, int, IEnumerable<Note>> Notes);
