namespace Tuckaway.Bake.Sounds.Synthesis;

/// <summary>A mono or stereo recording of fixed length, into which notes are mixed.</summary>
public sealed class Track
{
    public const int SampleRate = 44100;

    private readonly float[][] channels;

    private Track(int channelCount, double seconds) =>
        channels = [.. Enumerable.Range(0, channelCount).Select(_ => new float[SamplesIn(seconds)])];

    public IReadOnlyList<float[]> Channels => channels;

    public int Length => channels[0].Length;

    public static Track Mono(double seconds) => new(1, seconds);

    public static Track Stereo(double seconds) => new(2, seconds);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Mixes in a sound from the given second. <paramref name="pan"/> runs from -1, left, to 1, right.</summary>
    public void Add(ReadOnlySpan<float> sound, double at, double gain, double pan = 0)
    {
        var start = Math.Min(SamplesIn(at), Length);
        var count = Math.Min(sound.Length, Length - start);
        for (var channel = 0; channel < channels.Length; channel++)
        {
            // Equal power wherever the sound stands.
            var level = (float)(gain * Math.Sqrt(channel == 0 ? 1 - pan : 1 + pan));
            var destination = channels[channel].AsSpan(start, count);
            for (var i = 0; i < count; i++)
            {
                destination[i] += sound[i] * level;
            }
        }
    }

    /// <summary>Fades the end to silence and brings the highest peak to the given level, in decibels below full scale.</summary>
    public Track Master(double peakDecibels, double fadeOutSeconds)
    {
        var peak = channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));
        var gain = (float)Math.Pow(10, peakDecibels / 20) / peak;
        foreach (var channel in channels)
        {
            Envelope.Apply(channel, fadeInSeconds: 0, fadeOutSeconds);
            foreach (ref var sample in channel.AsSpan())
            {
                sample *= gain;
            }
        }

        return this;
    }
}
