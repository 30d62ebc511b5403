/*
 * Checks the sound notation from text to result: a note name to the frequency heard, chords and a
 * figure to timed notes, and a faulty bar to an error.
 */
using Tuckaway.Bake.Sounds.Notation;
using Tuckaway.Bake.Sounds.Synthesis;

namespace Tuckaway.Bake.Tests;

public sealed class NotationTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233.08)]
    [InlineData("F#5", 739.99)]
    public void A_written_note_sounds_at_concert_pitch(string note, double frequency)
    {
        var sine = new Instrument { Overtones = [new(1, 1)], Attack = 0.01, Release = 0.1 };

        var second = sine.Play(Pitch.Parse(note), seconds: 1)[..Track.SampleRate];

        // Each cycle crosses zero upwards once, so the crossings in one second are the frequency
        // in hertz. They are whole numbers, hence the tolerance: 233.08 can only be met by a count
        // such as 233.
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.Equal(frequency, cycles, tolerance: 1.5);
    }

    [Fact]
    public void A_figure_follows_the_chords_even_when_they_change_within_a_bar()
    {
        var chords = Mark.ParseBars("Bb:3 | Em D/F#:2", beatsPerBar: 3);

        var notes = new Player(Instruments.Harp, Gain: 1).Repeats("B:2 4").Notes(chords, 3);

        // Starts count in beats from the beginning of the piece, so the second bar opens at 3. Its
        // bass note lasts one beat instead of two, because D/F# takes over at beat 4, and the
        // upper note at beat 5 comes from that chord.
        Note[] expected =
        [
            new(Pitch.Parse("Bb2"), 0, 2), new(Pitch.Parse("Bb4"), 2, 1),
            new(Pitch.Parse("E2"), 3, 1), new(Pitch.Parse("A4"), 5, 1),
        ];
        Assert.Equal(expected, notes);
    }

    [Fact]
    public void A_bar_that_does_not_add_up_is_refused()
    {
        // The second bar holds 1.5 + 1 = 2.5 beats of 3. The message must quote that bar, so that
        // its writer can find it.
        var error = Assert.Throws<FormatException>(() => Mark.ParseBars("C4:3 | D4:1.5 E4", beatsPerBar: 3));

        Assert.Contains("D4:1.5 E4", error.Message);
    }
}
