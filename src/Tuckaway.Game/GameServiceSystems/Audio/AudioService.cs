using static Tuckaway.Game.GameServiceSystems.Audio.AudioMixerProvider;

namespace Tuckaway.Game.GameServiceSystems.Audio;

/// <summary>Plays the game's music and sounds on pooled sources that outlive every scene.</summary>
public sealed class AudioService : IAudioService, IDisposable
{
    private readonly Dictionary<string, AudioSource> storedLoopedSources = [];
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
        playlist = new MusicPlaylist(TakeSource(AUDIO_MIXER_MUSIC_KEY), TakeSource(AUDIO_MIXER_MUSIC_KEY), audioSettings);
    }

    public void PlayMusic(string? musicSoundContainerId)
    {
        if (!string.IsNullOrEmpty(musicSoundContainerId)
            && musicSoundContainerId != playlist.CurrentMusic?.Key
            && audioDatabase.GetMusicContainer(musicSoundContainerId) is { } music)
        {
            playlist.Play(music);
        }
    }

    public void StopMusic() => playlist.Stop();

    public void PlaySoundOneShot(string containerId) => PlaySoundOneShot(containerId, AUDIO_MIXER_SOUNDS_KEY);

    public void PlaySoundOneShot(string containerId, string audioMixerGroup) =>
        WithSound(containerId, sound => PlaySoundOneShot(sound, audioMixerGroup));

    public void PlaySoundOneShot(string containerId, float pitchDelta) =>
        WithSound(containerId, sound => PlayOnce(sound, AUDIO_MIXER_SOUNDS_KEY, pitchDelta).Forget());

    public void PlaySoundLooped(string containerId) => PlaySoundLooped(containerId, AUDIO_MIXER_SOUNDS_KEY);

    public void PlaySoundLooped(string containerId, string audioMixerGroup) =>
        WithSound(containerId, sound => PlaySoundLooped(sound, audioMixerGroup));

    public void StopPlayedLoopedSound(string containerId) => WithSound(containerId, StopPlayedLoopedSound);

    public void PlaySoundOneShot(ISoundContainer container) => PlaySoundOneShot(container, AUDIO_MIXER_SOUNDS_KEY);

    public void PlaySoundOneShot(ISoundContainer container, string audioMixerGroup) =>
        PlayOnce(container, audioMixerGroup, pitchDelta: 0).Forget();

    public void PlaySoundLooped(ISoundContainer container) => PlaySoundLooped(container, AUDIO_MIXER_SOUNDS_KEY);

    public void PlaySoundLooped(ISoundContainer container, string audioMixerGroup)
    {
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
            source.Stop();
            audioSourcePool.PutSourceInPool(source);
        }
    }

    public void Dispose()
    {
        storedLoopedSources.Clear();
        audioServiceSceneObject.DestroyNow();
    }

    private void WithSound(string containerId, Action<ISoundContainer> use)
    {
        if (audioDatabase.GetSoundContainer(containerId) is { } container)
        {
            use(container);
        }
    }

    private async Task PlayOnce(ISoundContainer container, string groupName, float pitchDelta)
    {
        if (TryToPlay(container, groupName, pitchDelta, loop: false) is { } source)
        {
            await Wait.Until(() => !source.IsPlaying, source.Lifetime);
            audioSourcePool.PutSourceInPool(source);
        }
    }

    private AudioSource? TryToPlay(ISoundContainer container, string groupName, float pitchDelta, bool loop)
    {
        if (!container.TryToGetNextSound(out var clip))
        {
            return null;
        }

        var source = TakeSource(groupName);
        source.Loop = loop;
        source.Volume = container.Volume;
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
            Route(source, groupName).Forget();
        }

        return source;
    }

    private async Task Route(AudioSource source, string groupName) =>
        source.Group = await audioMixerProvider.GetAudioMixerGroupByName(groupName);
}
