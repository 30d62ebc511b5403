/*
 * Lays out a piece in short sections, most of four bars, whose chords steer the harp, pad and bass
 * while the flute or bells play written tunes. The accompaniment follows any change to a chord
 * string by itself, but the tunes are fixed notes and do not. AnswerChords and Answer are used
 * twice, the second time with a bell doubling the flute.
 */
using Tuckaway.Bake.Sounds.Notation;
using Tuckaway.Bake.Sounds.Synthesis;

namespace Tuckaway.Bake.Sounds.Pieces;

/// <summary>A slow air in D major for flute over a rippling harp.</summary>
public static class MorningMeadow
{
    /// <summary>
    /// D and Bm7 get the same three voices, A3, D4 and F#4, so between the first two bars only the
    /// bass moves, from D3 to B2.
    /// </summary>
    private const string CallChords = "D:4 | Bm7:4 | Gmaj7:4 | Asus4:2 A:2";
    private const string Call = "F#5:1.5 E5:.5 D5 A4 | B4:.5 D5:.5 F#5:2 E5:.5 D5:.5 | B4:1.5 D5:.5 F#5 G5 | E5:3 -";

    private const string AnswerChords = "D:4 | F#m:4 | G:2 A:2 | D:4";
    private const string Answer = "F#5:1.5 E5:.5 D5 F#5 | A5:2.5 F#5:.5 C#5 | D5 B4:.5 D5:.5 E5:1.5 F#5:.5 | D5:3 -";

    private const string MiddleChords = "Bm:4 | G:4 | Em7:2 D/F#:2 | G:2 A:2";

    private const string Middle = """
        B5 F#5:.5 B5:.5 D6 C#6:.5 B5:.5 | B5:1.5 A5:.5 G5 D5
        G5:.5 A5:.5 B5 A5 F#5 | G5:.5 B5:.5 D6 C#6 A5
        """;

    /// <summary>
    /// Digits past the third voice start again an octave higher: on D, 4 is A4 and 5 is D5.
    /// </summary>
    private const string Rippling = "1:.5 2:.5 3:.5 4:.5 5:.5 3:.5 4:.5 2:.5";
    private const string Rocking = "13:.5 2:.5 4:.5 2:.5 13:.5 2:.5 4:.5 2:.5";

    private static readonly Player Flute = new(Instruments.Flute, Gain: 0.8, Pan: 0.15);
    private static readonly Player Bells = new(Instruments.Bell, Gain: 0.5, Pan: 0.3);
    private static readonly Player FarBells = new(Instruments.Bell, Gain: 0.14, Pan: 0.6);
    private static readonly Player Harp = new(Instruments.Harp, Gain: 0.46, Pan: -0.4);
    private static readonly Player Pad = new(Instruments.Pad, Gain: 0.12, Pan: 0.2);
    private static readonly Player Bass = new(Instruments.Bass, Gain: 0.5);

    /// <summary>
    /// The tempo also seeds the random touch and timing, drawn note by note in the order of
    /// sections and lines, so a new tempo or a reordered line changes the performance too.
    /// </summary>
    public static Piece Piece { get; } = new()
    {
        BeatsPerMinute = 74,
        BeatsPerBar = 4,
        Room = new Reverb(Seconds: 2.4, Wetness: 0.18f),
        Sections =
        [
            new("D:2 Asus4:2", Harp.Repeats(Rippling), Bass.Holds("B")),
            new(CallChords, Flute.Plays(Call), Harp.Repeats(Rippling), Bass.Holds("B")),
            new(AnswerChords, Flute.Plays(Answer), Harp.Repeats(Rippling), Pad.Holds("123"), Bass.Holds("B")),
            new(MiddleChords, Bells.Plays(Middle), Harp.Repeats(Rocking), Pad.Holds("123"), Bass.Holds("B")),
            new(AnswerChords,
                Flute.Plays(Answer), FarBells.Plays(Answer, octavesUp: 1), Harp.Repeats(Rippling), Pad.Holds("123"),
                Bass.Holds("B")),
            new("G/D:2 D:2", Bells.Plays("B5 G5 F#5:2"), Harp.Holds("123456"), Pad.Holds("123"), Bass.Holds("B")),
        ],
    };
}
