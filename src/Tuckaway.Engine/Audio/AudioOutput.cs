namespace Tuckaway.Engine.Audio;

/// <summary>Everything that sounds, summed for the audio device. Without a device the frame clock moves the voices on.</summary>
public sealed class AudioOutput
{
    public const int Channels = 2;

    private const int BlockFrames = 256;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.15f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<AudioVoice> voices = [];
    private readonly short[] scratch = new short[(BlockFrames * AudioVoice.MaxPitch + AudioVoice.MarginFrames) * Channels];
    private float limiterGain = 1;

    /// <summary>Raised on the main thread for each voice that is played.</summary>
    public event Action<AudioVoice>? VoiceStarted;

    /// <summary>Set by the host while a device calls <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    public void Play(AudioVoice voice)
    {
        lock (gate)
        {
            voices.Add(voice);
        }

        VoiceStarted?.Invoke(voice);
    }

    /// <summary>Lets a frame's time pass, unless a device keeps the time.</summary>
    public void Advance(float seconds)
    {
        if (HasDevice)
        {
            return;
        }

        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Skip((double)seconds * AudioClip.SampleRate);
            }

            voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    /// <summary>Fills a buffer with the next interleaved stereo frames, on any thread and without allocating.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        while (!buffer.IsEmpty)
        {
            var block = buffer[..Math.Min(buffer.Length, BlockFrames * Channels)];
            lock (gate)
            {
                foreach (var voice in voices)
                {
                    voice.MixInto(block, scratch);
                }

                voices.RemoveAll(static voice => voice.IsSpent);
                Limit(block);
            }

            buffer = buffer[block.Length..];
        }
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
