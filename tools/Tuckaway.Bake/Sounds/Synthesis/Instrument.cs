namespace Tuckaway.Bake.Sounds.Synthesis;

/// <summary>A tone made of decaying sines, which cannot alias or buzz as a raw waveform would.</summary>
public sealed record Instrument
{
    private const double ConcertA = 440;
    private const double VibratoRate = 5;
    private const double VibratoOnset = 0.6;
    private const double ScoopSeconds = 0.025;

    /// <summary>Overtones above this are left out: they add nothing but glare.</summary>
    private const double HighestFrequency = 9000;

    /// <summary>Pitch moves slowly, so it is worked out once for this many samples.</summary>
    private const int BlockLength = 16;

    public required IReadOnlyList<Overtone> Overtones { get; init; }

    /// <summary>The seconds in which a note swells to its full strength.</summary>
    public required double Attack { get; init; }

    /// <summary>The seconds in which a note dies once it is let go.</summary>
    public required double Release { get; init; }

    /// <summary>How far a held note wavers, as a fraction of its frequency.</summary>
    public double Vibrato { get; init; }

    /// <summary>How far off pitch a note starts before it slides into place, as a fraction of its frequency.</summary>
    public double Scoop { get; init; }

    /// <summary>One note, from silence to silence. <paramref name="key"/> counts semitones, with middle C at 60.</summary>
    public float[] Play(int key, double seconds)
    {
        var frequency = ConcertA * Math.Pow(2, (key - 69) / 12.0);
        var samples = new float[Track.SamplesIn(seconds + Release)];
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * frequency < HighestFrequency))
        {
            Add(samples, overtone, frequency);
        }

        Envelope.Apply(samples, Attack, Release);
        return samples;
    }

    private void Add(float[] samples, Overtone overtone, double frequency)
    {
        // As on real bars and strings, high notes die sooner.
        var ring = overtone.Ring * Math.Sqrt(ConcertA / frequency);
        var decay = Math.Exp(-1 / (ring * Track.SampleRate));
        var audible = (int)Math.Min(samples.Length, 10 * ring * Track.SampleRate);

        // A point spiralling in on the origin traces a decaying sine, for four multiplications a sample.
        var (x, y) = (overtone.Gain, 0.0);
        for (var start = 0; start < audible; start += BlockLength)
        {
            var pitch = frequency * overtone.Ratio * BendAt((double)start / Track.SampleRate);
            var (sin, cos) = Math.SinCos(Math.Tau * pitch / Track.SampleRate);
            (sin, cos) = (sin * decay, cos * decay);
            foreach (ref var sample in samples.AsSpan(start, Math.Min(BlockLength, audible - start)))
            {
                sample += (float)y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    private double BendAt(double time)
    {
        var waver = Vibrato == 0 ? 0 : Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time);
        var slide = Scoop == 0 ? 0 : Scoop * Math.Exp(-time / ScoopSeconds);
        return 1 + waver + slide;
    }
}
