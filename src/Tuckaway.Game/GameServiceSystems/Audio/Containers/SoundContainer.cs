using System.Diagnostics.CodeAnalysis;

namespace Tuckaway.Game.GameServiceSystems.Audio.Containers;

/// <summary>An authored sound. Its cool-down and recent picks are shared by all who play it.</summary>
public sealed class SoundContainer : ISoundContainer
{
    public const float DefaultDelay = 0.1f;

    private const int INDEXES_STORAGE_SIZE = 2;

    private readonly Queue<int> storedAudioClipsIndexes = [];
    private int storedNonRandomAudioClipIndex = -1;
    private long coolingSince;
    private long cooledAfterFrame = long.MaxValue;

    public required string Key { get; init; }

    public required IReadOnlyList<AudioClip> AudioClips { get; init; }

    public bool Randomize { get; init; } = true;

    public float Delay { get; init; } = DefaultDelay;

    public float PitchMax { get; init; } = 1;

    public float PitchMin { get; init; } = 1;

    public float VolumeMax { get; init; } = 1;

    public float VolumeMin { get; init; } = 1;

    public float Volume => App.Random.Between(VolumeMin, VolumeMax);

    public float Pitch => App.Random.Between(PitchMin, PitchMax);

    public bool TryToGetNextSound([NotNullWhen(true)] out AudioClip? clip)
    {
        if (AudioClips.Count == 0 || IsCoolingDown())
        {
            clip = null;
            return false;
        }

        if (Delay > 0)
        {
            coolingSince = Clock.Timestamp;
            cooledAfterFrame = Clock.Frame;
        }

        clip = AudioClips[Randomize ? NextRandomIndex() : NextIndexInOrder()];
        return true;
    }

    /// <summary>
    /// Real time, which runs on while the frames stall, and never over within the frame it began in. Kept as a time rather
    /// than waited for, so that a pick allocates nothing: the music picks its next track in a frame that is otherwise still.
    /// </summary>
    private bool IsCoolingDown()
    {
        if (cooledAfterFrame == long.MaxValue)
        {
            return false;
        }

        if (Clock.Frame > cooledAfterFrame
            && Clock.Since(coolingSince) >= TimeSpan.FromMilliseconds((int)(Delay * 1000)))
        {
            cooledAfterFrame = long.MaxValue;
        }

        return cooledAfterFrame != long.MaxValue;
    }

    private int NextIndexInOrder() => storedNonRandomAudioClipIndex = (storedNonRandomAudioClipIndex + 1) % AudioClips.Count;

    private int NextRandomIndex()
    {
        var index = App.Random.Next(AudioClips.Count);

        // With so few clips, avoiding the recent ones would leave nothing to chance.
        if (AudioClips.Count <= INDEXES_STORAGE_SIZE + 1)
        {
            return index;
        }

        while (storedAudioClipsIndexes.Contains(index))
        {
            index = (index + 1) % AudioClips.Count;
        }

        if (storedAudioClipsIndexes.Count == INDEXES_STORAGE_SIZE)
        {
            storedAudioClipsIndexes.Dequeue();
        }

        storedAudioClipsIndexes.Enqueue(index);
        return index;
    }
}
