using Tuckaway.Bake.Sounds.Notation;
using Tuckaway.Bake.Sounds.Synthesis;
using static Tuckaway.Bake.Sounds.Synthesis.Instruments;

namespace Tuckaway.Bake.Sounds;

/// <summary>The short sounds. Those heard over the music keep to G, A, D and E, the notes that all three pieces share.</summary>
public static class SoundEffects
{
    private static readonly Reverb SmallRoom = new(Seconds: 0.6, Wetness: 0.12f);
    private static readonly Reverb Hall = new(Seconds: 1.5, Wetness: 0.2f);

    public static Track Click()
    {
        var track = Track.Mono(0.12);
        track.Run(Bubble, "A5", at: 0, gain: 1);
        track.Run(Bubble, "A4", at: 0, gain: 0.4);
        return track.Master(peakDecibels: -7, fadeOutSeconds: 0.03);
    }

    /// <summary>A gentle "uh-oh": it is heard often, and must not scold.</summary>
    public static Track MissClick()
    {
        var track = Track.Mono(0.5);
        track.Run(Knock, "G4", at: 0, gain: 0.8);
        track.Run(Knock, "D4", at: 0.12, gain: 1);
        return SmallRoom.Apply(track).Master(peakDecibels: -5, fadeOutSeconds: 0.15);
    }

    /// <summary>Written low and round, because a streak of finds plays it at up to two and a half times its pitch.</summary>
    public static Track ItemArpeggio()
    {
        var track = Track.Mono(0.95);
        track.Run(Kalimba, "D4 A4 D5", at: 0, gain: 0.7, gap: 0.065);
        track.Run(Kalimba, "A5", at: 0.195, gain: 0.8, held: 0.2);
        return SmallRoom.Apply(track).Master(peakDecibels: -4, fadeOutSeconds: 0.3);
    }

    public static Track HintAppear()
    {
        var track = Track.Mono(1.8);
        track.Run(Harp, "D4 A4 D5 E5 G5 A5", at: 0, gain: 0.6, gap: 0.045);
        track.Run(Bell, "D6 E6 A6", at: 0.27, gain: 0.45, gap: 0.06);
        track.Run(Bell, "E6 A6 D7", at: 0.56, gain: 0.15, gap: 0.09);
        return Hall.Apply(track).Master(peakDecibels: -5, fadeOutSeconds: 0.8);
    }

    /// <summary>A little fanfare that climbs through C and D to land on G.</summary>
    public static Track LevelWin()
    {
        const double Triplet = 0.11;
        const double Landing = 8 * Triplet;

        var track = Track.Mono(3.4);
        track.Run(Marimba, "G4 C5 E5", at: 0, gain: 0.7, gap: Triplet);
        track.Run(Guitar, "C3 G3 C4 E4", at: 0, gain: 0.3, gap: 0.012, held: 0.2);
        track.Run(Marimba, "A4 D5 F#5 A5", at: 3 * Triplet, gain: 0.7, gap: Triplet);
        track.Run(Guitar, "D3 A3 D4 F#4", at: 3 * Triplet, gain: 0.3, gap: 0.012, held: 0.3);

        track.Run(Marimba, "B4 D5 G5", at: Landing, gain: 0.5, gap: 0.008, held: 0.6);
        track.Run(Flute, "B4 G5", at: Landing, gain: 0.35, held: 0.8);
        track.Run(Harp, "G3 D4 G4", at: Landing, gain: 0.4, gap: 0.015, held: 0.8);
        track.Run(Bass, "G2", at: Landing, gain: 0.5, held: 1.4);
        track.Run(Bell, "G5 B5 D6 G6 B6 G6", at: Landing + 2 * Triplet, gain: 0.2, gap: 0.075);
        return Hall.Apply(track).Master(peakDecibels: -3, fadeOutSeconds: 1.2);
    }

    /// <summary>Plays the notes one after another, <paramref name="gap"/> seconds apart.</summary>
    private static void Run(
        this Track track, Instrument instrument, string notes, double at, double gain, double gap = 0, double held = 0.04)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            track.Add(instrument.Play(Pitch.Parse(note), held), at + index * gap, gain);
        }
    }
}
