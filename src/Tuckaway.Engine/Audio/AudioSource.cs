namespace Tuckaway.Engine.Audio;

/// <summary>Plays its clip, and any number of one-shots, with its volume, pitch and group. It never starts by itself.</summary>
public sealed class AudioSource : Component
{
    // Room for a clip and a few one-shots over it, walked by loops rather than predicates, whose delegates are made when first
    // needed: the music may change its track for the first time in a frame in which nothing else happens.
    private readonly List<AudioVoice> voices = new(capacity: 4);
    private AudioVoice? clipVoice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Group
    {
        get;
        set => Steer(ref field, value);
    }

    public float Volume
    {
        get;
        set => Steer(ref field, value);
    } = 1;

    public float Pitch
    {
        get;
        set => Steer(ref field, value);
    } = 1;

    /// <summary>Whether <see cref="Clip"/> repeats. One-shots never do.</summary>
    public bool Loop
    {
        get;
        set => Steer(ref field, value);
    }

    public bool IsPlaying
    {
        get
        {
            foreach (var voice in voices)
            {
                if (voice.IsPlaying)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        clipVoice?.Stop();
        clipVoice = Clip is null ? null : Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Start(clip, loop: false);

    public void Stop()
    {
        foreach (var voice in voices)
        {
            voice.Stop();
        }

        voices.Clear();
        clipVoice = null;
    }

    protected override void OnDestroyed() => Stop();

    private AudioVoice? Start(AudioClip clip, bool loop)
    {
        if (IsDestroyed)
        {
            return null;
        }

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].IsPlaying)
            {
                voices.RemoveAt(i);
            }
        }

        voices.Add(App.Current.Audio.Play(clip, Volume, Pitch, loop, Group));
        return voices[^1];
    }

    private void Steer<T>(ref T setting, T value)
    {
        setting = value;
        foreach (var voice in voices)
        {
            voice.Group = Group;
            voice.Volume = Volume;
            voice.Pitch = Pitch;
            voice.Loop = Loop && voice == clipVoice;
        }
    }
}
