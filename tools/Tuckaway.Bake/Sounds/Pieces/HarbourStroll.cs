/*
 * Sets a tune, its chords and its accompaniment down as strings and joins them with players into
 * one Piece, which SoundStep records. Building the Piece only stores functions: the strings are
 * parsed when Record runs, so a mistyped bar throws a FormatException there and not when this
 * class loads. A section lasts as long as its chords, and its lines all count their beats from its
 * start.
 */
using Tuckaway.Bake.Sounds.Notation;
using Tuckaway.Bake.Sounds.Synthesis;

namespace Tuckaway.Bake.Sounds.Pieces;

/// <summary>An easy, lightly swung walk in F major for marimba and guitar, with a flute in the middle.</summary>
public static class HarbourStroll
{
    private const string ThemeChords = "F:4 | Am:4 | Bb:4 | C:4 | F:4 | Dm:4 | Gm7:2 C7:2 | F:4";

    /// <summary>
    /// A line break parts bars just as | does, so a row must not end in one. Bars must add up to
    /// exactly four beats, rests included, but their number is not checked against ThemeChords: a
    /// ninth would sound over the next section.
    /// </summary>
    private const string Theme = """
        A4:.5 C5:.5 F5 E5:.5 F5:.5 A5 | G5:1.5 E5:.5 C5:2 | D5:.5 F5:.5 Bb5 A5:.5 G5:.5 F5 | G5:3 -
        A4:.5 C5:.5 F5 E5:.5 F5:.5 A5 | A5:1.5 F5:.5 D5:2 | Bb4:.5 D5:.5 G5 E5 C5:.5 E5:.5 | F5:3 -
        """;

    private const string Answers = """
        -:4 | -:2.5 A5:.5 C6 | -:4 | -:1.5 E6:.5 D6:.5 C6:.5 G5
        -:4 | -:2.5 A5:.5 D6 | -:4 | -:1.5 C6:.5 A5:.5 G5:.5 A5
        """;

    private const string Descant = "F4:2 A4:2 | A4:3 G4 | F4:2 Bb4:2 | C5:2 G4 - | F4:2 A4:2 | F4:2 A4:2 | G4:2 Bb4:2 | A4:3 -";

    /// <summary>
    /// The change halfway through the last bar cuts held steps short: the low marimba's 4, due from
    /// beat 1.5 for one beat, stops with Csus4 at beat 2.
    /// </summary>
    private const string BridgeChords = "Bbmaj7:4 | C:4 | Am7:4 | Dm:4 | Gm7:4 | Am7:4 | Bb:4 | Csus4:2 C:2";

    private const string Bridge = """
        D5:1.5 F5:.5 A5:2 | G5:1.5 E5:.5 C5:1.5 -:.5 | C5:1.5 E5:.5 G5:2 | F5:1.5 E5:.5 D5:1.5 -:.5
        Bb4 D5 F5:1.5 G5:.5 | E5 C5 E5:1.5 G5:.5 | F5 G5 A5 Bb5 | G5:3 -
        """;

    /// <summary>
    /// Digits count from the lowest voice, not the root: on F they are A3, C4 and F4, so 1 plays
    /// A3.
    /// </summary>
    private const string Strumming = "-:.5 1:.5 23 -:.5 1:.5 23:.5 1:.5";
    private const string Walking = "B:1.5 B:.5 F:1.5 -:.5";

    private static readonly Player Marimba = new(Instruments.Marimba, Gain: 1, Pan: 0.15);
    private static readonly Player LowMarimba = new(Instruments.Marimba, Gain: 0.36, Pan: 0.45);
    private static readonly Player Flute = new(Instruments.Flute, Gain: 0.7, Pan: -0.1);
    private static readonly Player Bells = new(Instruments.Bell, Gain: 0.22, Pan: 0.55);
    private static readonly Player Guitar = new(Instruments.Guitar, Gain: 0.36, Pan: -0.45);
    private static readonly Player Pad = new(Instruments.Pad, Gain: 0.11);
    private static readonly Player Bass = new(Instruments.Bass, Gain: 0.52);

    /// <summary>
    /// Must stay below the players: static members are set in the order they stand, and Guitar
    /// would still be null here.
    /// </summary>
    public static Piece Piece { get; } = new()
    {
        BeatsPerMinute = 100,
        BeatsPerBar = 4,
        Swing = 0.09,
        Room = new Reverb(Seconds: 1.5, Wetness: 0.17f),
        Sections =
        [
            new("F:4 | Bb:2 C:2", Guitar.Repeats(Strumming), Bass.Holds("B")),
            new(ThemeChords, Marimba.Plays(Theme), Guitar.Repeats(Strumming), Bass.Repeats(Walking)),
            new(BridgeChords,
                Flute.Plays(Bridge), LowMarimba.Repeats("1:.5 2:.5 3:.5 4 3:.5 2"), Guitar.Repeats("- 123 - 123"),
                Pad.Holds("123"), Bass.Repeats("B:3 F")),
            new(ThemeChords,
                Marimba.Plays(Theme), Bells.Plays(Answers), (Flute with { Gain = 0.3 }).Plays(Descant),
                Guitar.Repeats(Strumming), Bass.Repeats(Walking)),
            new("Bb:2 F:2",
                Marimba.Plays("D5:.5 F5:.5 G5 F5:2"), Bells.Plays("-:3 F6"), Guitar.Holds("1234"), Pad.Holds("123"),
                Bass.Holds("B")),
        ],
    };
}
