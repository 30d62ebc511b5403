namespace Tuckaway.Engine.Audio;

/// <summary>One playing of a clip. The game steers it from the main thread while the device's thread mixes it.</summary>
public sealed class AudioVoice(AudioClip clip)
{
    internal const int MaxPitch = 8;

    /// <summary>Interpolation looks one frame back and two ahead, and a block may start between two frames.</summary>
    internal const int MarginFrames = 5;

    private const float MinPitch = 0.01f;
    private const float Inaudible = 1e-4f;
    private const float SampleScale = 1f / 32768;

    // The gain glides to its target in about 5 ms, so that neither a fade's steps nor a stop is heard as a click.
    private const float Glide = 1 / (0.005f * AudioClip.SampleRate);

    private volatile float volume = 1;
    private volatile float pitch = 1;
    private volatile bool loop;
    private volatile bool playing = true;
    private volatile AudioMixerGroup? group;

    private double position;
    private float gain;
    private bool begun;

    public AudioClip Clip { get; } = clip;

    public bool IsPlaying => playing;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>The speed of playing: 2 is an octave up, and half as long.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = value > MinPitch ? Math.Min(value, MaxPitch) : MinPitch;
    }

    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    /// <summary>With no group, the voice is heard whatever the mixer says.</summary>
    public AudioMixerGroup? Group
    {
        get => group;
        set => group = value;
    }

    /// <summary>True once the voice has ended and its last milliseconds have faded too.</summary>
    internal bool IsSpent => !playing && gain == 0;

    public void Stop() => playing = false;

    /// <summary>Lets the time of some output frames pass unheard.</summary>
    internal void Skip(double frames)
    {
        gain = 0;
        MoveOn(frames * pitch);
    }

    /// <summary>Adds the next frames to a block of interleaved stereo.</summary>
    internal void MixInto(Span<float> block, Span<short> scratch)
    {
        var frames = block.Length / 2;
        var target = playing ? volume * (group?.Gain ?? 1) : 0;

        // A sound starts at its full volume: gliding up would blunt its attack.
        if (!begun || Math.Abs(gain - target) < Inaudible)
        {
            gain = target;
        }

        begun = true;
        if (gain == 0 && target == 0)
        {
            Skip(frames);
            return;
        }

        double step = pitch;
        var channels = Clip.Channels;
        var first = (long)position;
        var source = scratch[..(((int)(frames * step) + MarginFrames) * channels)];
        Clip.Read(first - 1, source, loop);

        var start = position - first;
        for (var frame = 0; frame < frames; frame++)
        {
            var at = start + frame * step;
            var index = (int)at * channels;
            var fraction = (float)(at - (int)at);
            var left = Interpolate(source, index, channels, fraction);
            var right = channels == 1 ? left : Interpolate(source, index + 1, channels, fraction);
            gain += (target - gain) * Glide;
            block[2 * frame] += left * gain * SampleScale;
            block[2 * frame + 1] += right * gain * SampleScale;
        }

        MoveOn(frames * step);
    }

    // A Catmull-Rom spline between the middle two of four samples.
    private static float Interpolate(ReadOnlySpan<short> source, int index, int stride, float t)
    {
        float before = source[index];
        float from = source[index + stride];
        float to = source[index + 2 * stride];
        float after = source[index + 3 * stride];
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return from + 0.5f * t * (to - before + t * (square + t * cubic));
    }

    private void MoveOn(double clipFrames)
    {
        position += clipFrames;
        if (position < Clip.Frames)
        {
            return;
        }

        if (loop)
        {
            position %= Clip.Frames;
            return;
        }

        gain = 0;
        playing = false;
    }
}
