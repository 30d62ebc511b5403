/*
 * Scores a piece with three beats to the bar, as chord strings and tunes that Piece.Record turns
 * into notes section by section. Tunes and chords meet only by their beats, so a bar added to one
 * must be added to the other. ClosingChords and Closing each serve two sections, and an edit to
 * either is heard in both.
 */
using Tuckaway.Bake.Sounds.Notation;
using Tuckaway.Bake.Sounds.Synthesis;

namespace Tuckaway.Bake.Sounds.Pieces;

/// <summary>A music-box waltz in G major, which wanders into E minor and comes home.</summary>
public static class LanternWaltz
{
    /// <summary>
    /// The note after a slash goes to the bass alone, which lets it walk down by step: G2, F#2, E2
    /// under the first three bars, and C3, B2, A2 from the fifth.
    /// </summary>
    private const string OpeningChords = "G:3 | D/F#:3 | Em:3 | Bm:3 | C:3 | G/B:3 | Am:3 | D:3";

    private const string Opening = """
        B5:2 D6 | A5:2 D5 | G5:1.5 A5:.5 B5 | F#5:3
        E5 G5 C6 | B5:1.5 A5:.5 G5 | E5 A5 G5 | F#5 E5:.5 F#5:.5 A5
        """;

    /// <summary>
    /// The Eb5 in the sixth bar of Closing belongs to this Cm; nothing checks that tune and chord
    /// agree, so change them together.
    /// </summary>
    private const string ClosingChords = "G:3 | D/F#:3 | Em:3 | G7:3 | C:3 | Cm:3 | G/D:2 D7 | G:3";

    private const string Closing = """
        B5:2 D6 | A5:2 D5 | G5:1.5 A5:.5 B5 | D6:2 B5
        E6:1.5 D6:.5 C6 | G5 C6 Eb5 | D5:.5 G5:.5 B5 A5 | G5:3
        """;

    private const string Countermelody = "D5:2 B4 | A4:3 | B4:2 G4 | B4:2 G4 | G4:2 C5 | C5:2 G4 | B4:2 C5 | B4:2 -";

    private const string MiddleChords = "Em:3 | Am:3 | D:3 | G:3 | C:3 | Am:3 | B7:3 | Em:2 D7";

    private const string Middle = """
        B4 E5 G5 | E5:2 C5 | A4 D5 F#5 | D5:2 B4
        G4 C5 E5 | A5:1.5 G5:.5 E5 | F#5:1.5 E5:.5 D#5 | E5:2 F#5
        """;

    /// <summary>
    /// Each step takes the chord sounding at its own beat: over G/D:2 D7 the 123 is G3, B3, D4, but
    /// the 23 is already D4 and F#4 of D7.
    /// </summary>
    private const string Waltzing = "- 123 23";
    private const string Rippling = "1:.5 2:.5 3:.5 4:.5 3:.5 2:.5";

    private static readonly Player MusicBox = new(Instruments.MusicBox, Gain: 0.72, Pan: 0.2);
    private static readonly Player Marimba = new(Instruments.Marimba, Gain: 0.9, Pan: -0.15);
    private static readonly Player Flute = new(Instruments.Flute, Gain: 0.3, Pan: -0.3);
    private static readonly Player Guitar = new(Instruments.Guitar, Gain: 0.27, Pan: -0.45);
    private static readonly Player Harp = new(Instruments.Harp, Gain: 0.33, Pan: 0.45);
    private static readonly Player Pad = new(Instruments.Pad, Gain: 0.11);
    private static readonly Player Bass = new(Instruments.Bass, Gain: 0.5);

    /// <summary>
    /// The slowing covers the last three bars, so it starts in the final bar of the closing
    /// section, before the two-bar ending. By the end it has added 0.3 * 9 * 9 / 18 = 1.35 beats.
    /// </summary>
    public static Piece Piece { get; } = new()
    {
        BeatsPerMinute = 104,
        BeatsPerBar = 3,
        Room = new Reverb(Seconds: 2, Wetness: 0.18f),
        Sections =
        [
            new("G:3 | D7:3", Guitar.Repeats(Waltzing), Bass.Holds("B")),
            new(OpeningChords, MusicBox.Plays(Opening), Guitar.Repeats(Waltzing), Bass.Holds("B")),
            new(ClosingChords, MusicBox.Plays(Closing), Guitar.Repeats(Waltzing), Pad.Holds("123"), Bass.Holds("B")),
            new(MiddleChords, Marimba.Plays(Middle), Harp.Repeats(Rippling), Pad.Holds("123"), Bass.Holds("B")),
            new(ClosingChords, MusicBox.Plays(Closing), Flute.Plays(Countermelody), Guitar.Repeats(Waltzing), Bass.Holds("B")),
            new("C/G:3 | G:3", MusicBox.Plays("E5 G5 C6 | B5:3"), Harp.Holds("12345"), Pad.Holds("123"), Bass.Holds("B")),
        ],
    };
}
