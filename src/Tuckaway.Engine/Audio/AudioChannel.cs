namespace Tuckaway.Engine.Audio;

/// <summary>What the mixer plays a clip on. The output lends it to one playing after another.</summary>
/// <remarks>
/// The game steers its volatile settings from the main thread while the mixing thread reads them. The rest belongs to
/// whichever thread holds it: the main thread while it waits in the pool, the mixing thread from its handover on.
/// </remarks>
internal sealed class AudioChannel
{
    internal const int MaxPitch = 8;

    /// <summary>Interpolation looks one frame back and two ahead, and a block may start between two frames.</summary>
    internal const int MarginFrames = 5;

    private const float MinPitch = 0.01f;
    private const float Inaudible = 1e-4f;
    private const float SampleScale = 1f / 32768;

    // The gain glides to its target in about 5 ms, so that neither a fade's steps nor a stop is heard as a click.
    private const float Glide = 1 / (0.005f * AudioClip.SampleRate);

    private volatile float volume;
    private volatile float pitch;
    private volatile bool loop;
    private volatile bool playing;
    private volatile AudioMixerGroup? group;

    private AudioClip clip = null!;
    private double position;
    private float gain;
    private bool begun;

    /// <summary>Counts the playings lent this channel, so that a voice can tell whether the channel is still its own.</summary>
    public int Lending { get; private set; }

    public bool IsPlaying => playing;

    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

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

    public AudioMixerGroup? Group
    {
        get => group;
        set => group = value;
    }

    /// <summary>True once the playing has ended and its last milliseconds have faded too.</summary>
    public bool IsSpent => !playing && gain == 0;

    /// <summary>Readies the channel for a new playing, on the main thread, before it is handed to the mixing thread.</summary>
    public void Begin(AudioClip clip, float volume, float pitch, bool loop, AudioMixerGroup? group)
    {
        Lending++;
        this.clip = clip;
        position = 0;
        gain = 0;
        begun = false;
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
        Group = group;
        playing = true;
    }

    public void Stop() => playing = false;

    /// <summary>Lets the time of some output frames pass unheard.</summary>
    public void Skip(double frames)
    {
        gain = 0;
        MoveOn(frames * pitch);
    }

    /// <summary>Adds the next frames to a block of interleaved stereo.</summary>
    public void MixInto(Span<float> block, Span<short> scratch)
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
        var channels = clip.Channels;
        var first = (long)position;
        var source = scratch[..(((int)(frames * step) + MarginFrames) * channels)];
        clip.Read(first - 1, source, loop);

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
        if (position < clip.Frames)
        {
            return;
        }

        if (loop)
        {
            position %= clip.Frames;
            return;
        }

        gain = 0;
        playing = false;
    }
}
