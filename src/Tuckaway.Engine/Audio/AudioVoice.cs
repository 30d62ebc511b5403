namespace Tuckaway.Engine.Audio;

/// <summary>One playing of a clip, as the game steers it. Once that playing is over the voice is silent and ignores what it is told.</summary>
/// <remarks>
/// The output plays one sound after another on the same channel, so a voice kept past its end must not reach the sound
/// that came after it: it holds the count of the lending it was given, and does nothing once the channel has moved on.
/// Use it on the main thread.
/// </remarks>
public readonly struct AudioVoice : IEquatable<AudioVoice>
{
    private readonly AudioChannel? channel;
    private readonly int lending;

    /// <summary>A voice of a channel's current playing, or, with none, of a sound that was never heard.</summary>
    internal AudioVoice(AudioClip clip, AudioChannel? channel)
    {
        Clip = clip;
        this.channel = channel;
        lending = channel?.Lending ?? 0;
    }

    public AudioClip Clip { get; }

    public bool IsPlaying => Own?.IsPlaying ?? false;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => Own?.Volume ?? 0;
        set => Own?.Volume = value;
    }

    /// <summary>The speed of playing: 2 is an octave up, and half as long.</summary>
    public float Pitch
    {
        get => Own?.Pitch ?? 1;
        set => Own?.Pitch = value;
    }

    public bool Loop
    {
        get => Own?.Loop ?? false;
        set => Own?.Loop = value;
    }

    /// <summary>With no group, the voice is heard whatever the mixer says.</summary>
    public AudioMixerGroup? Group
    {
        get => Own?.Group;
        set => Own?.Group = value;
    }

    private AudioChannel? Own => channel is not null && channel.Lending == lending ? channel : null;

    public static bool operator ==(AudioVoice left, AudioVoice right) => left.Equals(right);

    public static bool operator !=(AudioVoice left, AudioVoice right) => !left.Equals(right);

    public void Stop() => Own?.Stop();

    public bool Equals(AudioVoice other) => channel == other.channel && lending == other.lending && Clip == other.Clip;

    public override bool Equals(object? obj) => obj is AudioVoice other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(channel, lending);
}
