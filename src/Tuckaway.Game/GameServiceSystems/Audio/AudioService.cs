/*
 * Plays one-shots, loops and music through sources borrowed from one pool, with sounds and music
 * looked up by key in the database. Every sound request ends in TryToPlay, which asks the
 * container for a clip before it borrows a source. One-shots then wait in a list until a frame
 * loop finds them ended, while loops are stored by container key until they are stopped or
 * replaced. Music goes to a playlist that holds two sources of its own.
 */
using static Tuckaway.Game.GameServiceSystems.Audio.AudioMixerProvider;

namespace Tuckaway.Game.GameServiceSystems.Audio;

/// <summary>Plays the game's music and sounds on pooled sources that outlive every scene.</summary>
/// <remarks>
/// One loop hands back the sources of every one-shot once it has ended, rather than a task for each, so that a sound
/// played once the pool has grown allocates nothing.
/// </remarks>
public sealed class AudioService : IAudioService, IDisposable
{
    /// <summary>
    /// At most one loop per container key. A source is either here, among the one-shots, with the
    /// playlist or in the pool, and must not be in two of these at once.
    /// </summary>
    private readonly Dictionary<string, AudioSource> storedLoopedSources = [];
    private readonly List<AudioSource> oneShotSources = [];
    private readonly CancellationTokenSource disposal = new();
    private readonly Func<bool> anyOneShot;
    private readonly SceneObject audioServiceSceneObject = new("AudioService");
    private readonly IAudioDatabase audioDatabase;
    private readonly AudioMixerProvider audioMixerProvider;
    private readonly AudioSourcePool audioSourcePool;
    private readonly MusicPlaylist playlist;

    public AudioService(IAudioDatabase audioDatabase, IAudioSettings audioSettings)
    {
        audioServiceSceneObject.KeepAcrossScenes();
        this.audioDatabase = audioDatabase;
        audioMixerProvider = new AudioMixerProvider(audioDatabase, audioSettings);
        audioSourcePool = new AudioSourcePool(audioServiceSceneObject);
        // Needs the mixer provider and the pool, as TakeSource uses both. These two sources are
        // never given back, so of the first three in the pool one is left for sounds.
        playlist = new MusicPlaylist(TakeSource(AUDIO_MIXER_MUSIC_KEY), TakeSource(AUDIO_MIXER_MUSIC_KEY), audioSettings);
        anyOneShot = () => oneShotSources.Count > 0;
        // Runs at once as far as its first await, where the empty list makes it use anyOneShot, so
        // that delegate has to be set before this call.
        ReturnEndedOneShots(disposal.Token).Forget();

        // Read now, a sound does not hold up the frame that first plays it, as the win's would when the level is won. One that
        // cannot be read fails where it is played, as it would unread.
        foreach (var key in SoundsKeys.Sounds)
        {
            try
            {
                audioDatabase.GetSoundContainer(key);
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Warning($"The sound {key} could not be read ahead: {failure.Message}");
            }
        }
    }

    public void PlayMusic(string? musicSoundContainerId)
    {
        // Asking for the music already playing does not restart it, and a key without a container
        // leaves the current music on. After StopMusic there is no current music, so the same key
        // starts again.
        if (!string.IsNullOrEmpty(musicSoundContainerId)
            && musicSoundContainerId != playlist.CurrentMusic?.Key
            && audioDatabase.GetMusicContainer(musicSoundContainerId) is { } music)
        {
            playlist.Play(music);
        }
    }

    public void StopMusic() => playlist.Stop();

    public void PlaySoundOneShot(string containerId) => PlaySoundOneShot(containerId, AUDIO_MIXER_SOUNDS_KEY);

    public void PlaySoundOneShot(string containerId, string audioMixerGroup)
    {
        if (audioDatabase.GetSoundContainer(containerId) is { } sound)
        {
            PlayOnce(sound, audioMixerGroup, pitchDelta: 0);
        }
    }

    public void PlaySoundOneShot(string containerId, float pitchDelta)
    {
        if (audioDatabase.GetSoundContainer(containerId) is { } sound)
        {
            PlayOnce(sound, AUDIO_MIXER_SOUNDS_KEY, pitchDelta);
        }
    }

    public void PlaySoundLooped(string containerId) => PlaySoundLooped(containerId, AUDIO_MIXER_SOUNDS_KEY);

    public void PlaySoundLooped(string containerId, string audioMixerGroup)
    {
        if (audioDatabase.GetSoundContainer(containerId) is { } sound)
        {
            PlaySoundLooped(sound, audioMixerGroup);
        }
    }

    public void StopPlayedLoopedSound(string containerId)
    {
        if (audioDatabase.GetSoundContainer(containerId) is { } sound)
        {
            StopPlayedLoopedSound(sound);
        }
    }

    public void PlaySoundOneShot(ISoundContainer container) => PlaySoundOneShot(container, AUDIO_MIXER_SOUNDS_KEY);

    public void PlaySoundOneShot(ISoundContainer container, string audioMixerGroup) =>
        PlayOnce(container, audioMixerGroup, pitchDelta: 0);

    public void PlaySoundLooped(ISoundContainer container) => PlaySoundLooped(container, AUDIO_MIXER_SOUNDS_KEY);

    public void PlaySoundLooped(ISoundContainer container, string audioMixerGroup)
    {
        // The new source starts before the old one is stopped, so a request refused for want of a
        // clip or during the cool-down leaves the running loop alone.
        if (TryToPlay(container, audioMixerGroup, pitchDelta: 0, loop: true) is { } source)
        {
            StopPlayedLoopedSound(container);
            storedLoopedSources[container.Key] = source;
        }
    }

    public void StopPlayedLoopedSound(ISoundContainer container)
    {
        if (storedLoopedSources.Remove(container.Key, out var source))
        {
            // Stopped before it is pooled, because the pool lends a source on as it stands. A key
            // with no running loop is ignored.
            source.Stop();
            audioSourcePool.PutSourceInPool(source);
        }
    }

    public void Dispose()
    {
        // Cancelled before the scene object goes, so that the loop does not go on to check sources
        // that are destroyed.
        disposal.Cancel();
        storedLoopedSources.Clear();
        audioServiceSceneObject.DestroyNow();
    }

    private void PlayOnce(ISoundContainer container, string groupName, float pitchDelta)
    {
        if (TryToPlay(container, groupName, pitchDelta, loop: false) is { } source)
        {
            oneShotSources.Add(source);
        }
    }

    private async Task ReturnEndedOneShots(CancellationToken token)
    {
        while (true)
        {
            // Checks each frame while something plays, and otherwise sleeps until the list fills.
            // Only the token ends it.
            await (oneShotSources.Count > 0 ? Wait.NextFrame(token) : Wait.Until(anyOneShot, token));

            // In the order they were played, so that the pool lends the longest idle first.
            for (var i = 0; i < oneShotSources.Count; i++)
            {
                if (!oneShotSources[i].IsPlaying)
                {
                    audioSourcePool.PutSourceInPool(oneShotSources[i]);
                    // Stepping back keeps the next entry from being skipped: with index 1 removed,
                    // the old index 2 moves to 1, and i goes to 0 and then back to 1.
                    oneShotSources.RemoveAt(i--);
                }
            }
        }
    }

    private AudioSource? TryToPlay(ISoundContainer container, string groupName, float pitchDelta, bool loop)
    {
        // Without a clip nothing is borrowed, so callers have no source to return when they get
        // null.
        if (!container.TryToGetNextSound(out var clip))
        {
            return null;
        }

        var source = TakeSource(groupName);
        source.Loop = loop;
        source.Volume = container.Volume;
        // The delta is added to the pitch drawn for this play: a drawn 1 with a delta of 0.2 plays
        // at 1.2. Pooled sources keep old values, so loop, volume, pitch and clip are all set
        // before Play.
        source.Pitch = container.Pitch + pitchDelta;
        source.Clip = clip;
        source.Play();
        return source;
    }

    private AudioSource TakeSource(string groupName)
    {
        var source = audioSourcePool.GetSourceFromPool();
        if (!string.IsNullOrEmpty(groupName))
        {
            source.Group = audioMixerProvider.FindGroup(groupName);
        }

        return source;
    }
}
