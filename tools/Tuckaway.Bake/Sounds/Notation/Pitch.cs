namespace Tuckaway.Bake.Sounds.Notation;

/// <summary>Reads the names of notes as keys: semitones, with middle C (<c>C4</c>) at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const string WhiteKeys = "C.D.EF.G.A.B";

    /// <summary>The key of a note such as <c>F#5</c> or <c>Bb3</c>.</summary>
    public static int Parse(string note) => ParseLetter(note, out var octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>The semitones above C of the letter and accidental with which the text starts.</summary>
    public static int ParseLetter(string text, out string rest)
    {
        if (text is not [>= 'A' and <= 'G', ..])
        {
            throw new FormatException($"'{text}' does not start with a note.");
        }

        var accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return WhiteKeys.IndexOf(text[0]) + accidental;
    }

    /// <summary>The same note, moved into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int key) => lowest + ((key - lowest) % Octave + Octave) % Octave;
}
