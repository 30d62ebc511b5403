namespace Tuckaway.Bake.Sounds.Notation;

/// <summary>A chord such as <c>Gm7</c> or <c>D/F#</c>. All are voiced in one octave, so their notes move by small steps.</summary>
public sealed class Chord
{
    private static readonly int LowestBass = Pitch.Parse("E2");
    private static readonly int LowestVoice = Pitch.Parse("G3");

    /// <summary>A major seventh chord leaves its root to the bass: beside the seventh it would grate.</summary>
    private static readonly Dictionary<string, int[]> Intervals = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["sus4"] = [0, 5, 7],
    };

    private readonly int bass;
    private readonly int fifth;
    private readonly int[] voices;

    public Chord(string symbol)
    {
        var names = symbol.Split('/');
        var root = Pitch.ParseLetter(names[0], out var quality);
        bass = Pitch.Above(LowestBass, Pitch.ParseLetter(names[^1], out _));
        fifth = Pitch.Above(LowestBass, root + 7);
        voices = [.. Intervals[quality].Select(interval => Pitch.Above(LowestVoice, root + interval)).Order()];
    }

    /// <summary><c>B</c> is the bass note and <c>F</c> the fifth near it; digits count up the voices, octave on octave.</summary>
    public int KeyOf(char step) => step switch
    {
        'B' => bass,
        'F' => fifth,
        >= '1' and <= '9' => voices[(step - '1') % voices.Length] + (step - '1') / voices.Length * Pitch.Octave,
        _ => throw new FormatException($"'{step}' is not a note of a chord."),
    };
}
