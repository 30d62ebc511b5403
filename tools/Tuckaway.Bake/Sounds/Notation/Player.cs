using Tuckaway.Bake.Sounds.Synthesis;

namespace Tuckaway.Bake.Sounds.Notation;

/// <summary>An instrument with its loudness and its place between left (-1) and right (1).</summary>
public sealed record Player(Instrument Instrument, double Gain, double Pan = 0)
{
    /// <summary>The beats between the notes of a chord, as a hand crosses the strings.</summary>
    private const double Strum = 0.02;

    /// <summary>Plays a tune written out note by note, as <see cref="Mark.ParseBars"/> reads it.</summary>
    public Line Plays(string tune, int octavesUp = 0) => new(this, (_, beatsPerBar) =>
        from mark in Mark.ParseBars(tune, beatsPerBar)
        select new Note(Pitch.Parse(mark.Symbol) + octavesUp * Pitch.Octave, mark.Beat, mark.Beats));

    /// <summary>Repeats a one-bar figure, in the steps of <see cref="Chord.KeyOf"/>, on whichever chord is sounding.</summary>
    public Line Repeats(string figure) => new(this, (chords, beatsPerBar) =>
        from bar in Enumerable.Range(0, (int)chords[^1].End / beatsPerBar)
        from mark in Mark.ParseBars(figure, beatsPerBar)
        let beat = bar * beatsPerBar + mark.Beat
        let sounding = chords.Last(chord => chord.Beat <= beat)
        from note in Voice(mark.Symbol, sounding.Symbol, beat, Math.Min(mark.Beats, sounding.End - beat))
        select note);

    /// <summary>Holds the given steps of each chord for as long as it lasts.</summary>
    public Line Holds(string steps) => new(this, (chords, _) =>
        chords.SelectMany(chord => Voice(steps, chord.Symbol, chord.Beat, chord.Beats)));

    private static IEnumerable<Note> Voice(string steps, string chord, double beat, double beats) =>
        steps.Select(new Chord(chord).KeyOf).Select((key, index) => new Note(key, beat + index * Strum, beats));
}
