namespace Tuckaway.Bake.Sounds.Synthesis;

/// <summary>A room: delay lines that feed one another, losing a little treble and strength at each pass.</summary>
/// <param name="Seconds">The time in which the room falls silent.</param>
/// <param name="Wetness">How much of the room is heard beside the direct sound.</param>
public sealed record Reverb(double Seconds, float Wetness)
{
    /// <summary>The share of each new sample that the one-pole filters let through: walls swallow treble.</summary>
    private const float TrebleKept = 0.45f;

    /// <summary>Likewise for the filter that keeps the bass, below about 200 Hz, out of the room, where it would boom.</summary>
    private const float BassCut = 0.028f;

    /// <summary>In samples. Primes, so that the echoes never line up into a ring.</summary>
    private static readonly int[] Delays = [887, 1051, 1277, 1429, 1613, 1823, 2053, 2251, 2477, 2741, 3001, 3319];

    public Track Apply(Track track)
    {
        var lines = Delays.Select(delay => new float[delay]).ToArray();
        var losses = Delays.Select(delay => (float)Math.Pow(0.001, delay / (Seconds * Track.SampleRate))).ToArray();
        var echoes = new float[lines.Length];
        var channels = track.Channels.ToArray();
        var wet = Wetness / MathF.Sqrt((float)lines.Length / channels.Length);
        var bass = 0f;

        for (var i = 0; i < track.Length; i++)
        {
            var input = (channels[0][i] + channels[^1][i]) / 2;
            bass += BassCut * (input - bass);

            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] += TrebleKept * (lines[line][i % Delays[line]] * losses[line] - echoes[line]);
                sum += echoes[line];
            }

            // Taking twice the mean from each line scatters it into all the others without adding energy.
            var scattered = 2 * sum / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                var polarity = line % 4 < 2 ? 1 : -1;
                lines[line][i % Delays[line]] = polarity * (input - bass) + echoes[line] - scattered;
                channels[line % channels.Length][i] += wet * echoes[line];
            }
        }

        return track;
    }
}
