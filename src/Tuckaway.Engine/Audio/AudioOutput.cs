using System.Diagnostics;

namespace Tuckaway.Engine.Audio;

/// <summary>Everything that sounds, summed for the audio device. Without a device the frame clock moves the voices on.</summary>
/// <remarks>
/// The main thread plays sounds; one thread at a time mixes them, the device's or, without one, the main thread. The two
/// hand channels to each other through rings and never wait for each other: a channel goes to the mixing thread when
/// its sound starts, and comes back to the pool only once the mixing thread has let go of it. All the channels are made
/// at the start, so that no sound, not even the first change of track, allocates.
/// </remarks>
public sealed class AudioOutput
{
    public const int Channels = 2;

    /// <summary>More sounds at once than this are not played: the ear could not tell them apart anyway.</summary>
    public const int MostVoices = 64;

    private const int BlockFrames = 256;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.15f * AudioClip.SampleRate);

    // Every channel is in exactly one of these four places, so neither ring can overflow.
    private readonly Stack<AudioChannel> pool = new(MostVoices);
    private readonly Handover<AudioChannel> starting = new(MostVoices);
    private readonly AudioChannel[] mixing = new AudioChannel[MostVoices];
    private readonly Handover<AudioChannel> spent = new(MostVoices);

    private readonly short[] scratch = new short[(BlockFrames * AudioChannel.MaxPitch + AudioChannel.MarginFrames) * Channels];
    private int mixed;
    private float limiterGain = 1;

    public AudioOutput()
    {
        for (var i = 0; i < MostVoices; i++)
        {
            pool.Push(new AudioChannel());
        }
    }

    /// <summary>Raised on the main thread for each voice that is played.</summary>
    public event Action<AudioVoice>? VoiceStarted;

    /// <summary>Set by the host while a device calls <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Starts a clip from its beginning, on the main thread.</summary>
    public AudioVoice Play(AudioClip clip, float volume = 1, float pitch = 1, bool loop = false, AudioMixerGroup? group = null)
    {
        var channel = Lend();
        channel?.Begin(clip, volume, pitch, loop, group);
        var voice = new AudioVoice(clip, channel);
        if (channel is not null)
        {
            var handed = starting.TryAdd(channel);
            Debug.Assert(handed, "A channel was lent twice.");
            VoiceStarted?.Invoke(voice);
        }

        return voice;
    }

    /// <summary>Lets a frame's time pass, unless a device keeps the time.</summary>
    public void Advance(float seconds)
    {
        Reclaim();
        if (HasDevice)
        {
            return;
        }

        TakeStarting();
        for (var i = 0; i < mixed; i++)
        {
            mixing[i].Skip((double)seconds * AudioClip.SampleRate);
        }

        ReleaseSpent();
    }

    /// <summary>Fills a buffer with the next interleaved stereo frames, on any thread and without allocating or waiting.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        while (!buffer.IsEmpty)
        {
            var block = buffer[..Math.Min(buffer.Length, BlockFrames * Channels)];
            TakeStarting();
            for (var i = 0; i < mixed; i++)
            {
                mixing[i].MixInto(block, scratch);
            }

            ReleaseSpent();
            Limit(block);
            buffer = buffer[block.Length..];
        }
    }

    private AudioChannel? Lend()
    {
        Reclaim();
        return pool.TryPop(out var channel) ? channel : null;
    }

    private void Reclaim()
    {
        while (spent.TryTake(out var channel))
        {
            pool.Push(channel);
        }
    }

    private void TakeStarting()
    {
        while (starting.TryTake(out var channel))
        {
            mixing[mixed++] = channel;
        }
    }

    /// <summary>Hands back the channels whose sound has ended, keeping the order of the others.</summary>
    private void ReleaseSpent()
    {
        var kept = 0;
        for (var i = 0; i < mixed; i++)
        {
            var channel = mixing[i];
            if (!channel.IsSpent)
            {
                mixing[kept++] = channel;
                continue;
            }

            var handed = spent.TryAdd(channel);
            Debug.Assert(handed, "A channel was handed back twice.");
        }

        Array.Clear(mixing, kept, mixed - kept);
        mixed = kept;
    }

    // Many sounds at once turn the whole mix down for a moment, which the ear forgives as it does not a flattened wave.
    private void Limit(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(block[i]), Math.Abs(block[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
            {
                limiterGain = Ceiling / peak;
            }

            block[i] *= limiterGain;
            block[i + 1] *= limiterGain;
        }
    }
}
