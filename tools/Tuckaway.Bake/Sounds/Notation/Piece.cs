using Tuckaway.Bake.Sounds.Synthesis;

namespace Tuckaway.Bake.Sounds.Notation;

/// <summary>A piece of music, and the way it is performed.</summary>
public sealed class Piece
{
    /// <summary>Low enough for every sound of the game to stand clear of the music.</summary>
    private const double PeakDecibels = -14;

    private const double TailSeconds = 2;
    private const double LoosenessSeconds = 0.012;

    /// <summary>The last bars slow down, until a beat is this much longer.</summary>
    private const double FinalSlowing = 0.3;
    private const int SlowingBars = 3;

    public required int BeatsPerMinute { get; init; }

    public required int BeatsPerBar { get; init; }

    /// <summary>How late the notes between the beats come, in beats.</summary>
    public double Swing { get; init; }

    public required Reverb Room { get; init; }

    public required IReadOnlyList<Section> Sections { get; init; }

    public Track Record()
    {
        var (notes, lastBeat) = Arrange();
        var track = Track.Stereo(SecondsAt(lastBeat, lastBeat) + TailSeconds);

        // No hand is exact in time or touch. Seeded, so that every bake is the same performance.
        var hand = new Random(BeatsPerMinute);
        foreach (var (player, note) in notes)
        {
            var start = SecondsAt(note.Beat, lastBeat);
            var sound = player.Instrument.Play(note.Key, SecondsAt(note.Beat + note.Beats, lastBeat) - start);
            var touch = Accent(note.Beat) * (0.88 + 0.12 * hand.NextDouble());
            track.Add(sound, start + LoosenessSeconds * hand.NextDouble(), player.Gain * touch, player.Pan);
        }

        return Room.Apply(track).Master(PeakDecibels, TailSeconds);
    }

    private (List<(Player Player, Note Note)> Notes, double LastBeat) Arrange()
    {
        var notes = new List<(Player, Note)>();
        var start = 0.0;
        foreach (var section in Sections)
        {
            var chords = Mark.ParseBars(section.Chords, BeatsPerBar);
            notes.AddRange(
                from line in section.Lines
                from note in line.Notes(chords, BeatsPerBar)
                select (line.Player, note with { Beat = start + note.Beat }));
            start += chords[^1].End;
        }

        return (notes, start);
    }

    private double SecondsAt(double beat, double lastBeat)
    {
        var swung = Swing * (1 - Math.Abs(2 * (beat % 1) - 1));
        var slowingBeats = SlowingBars * BeatsPerBar;
        var intoSlowing = Math.Max(0, beat - (lastBeat - slowingBeats));
        var dragged = FinalSlowing * intoSlowing * intoSlowing / (2 * slowingBeats);
        return (beat + swung + dragged) * 60 / BeatsPerMinute;
    }

    private double Accent(double beat) => (beat % BeatsPerBar, beat % 1) switch
    {
        ( < 0.25, _) => 1,
        (_, < 0.25) => 0.9,
        _ => 0.76,
    };
}
