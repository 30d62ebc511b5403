namespace Tuckaway.Game.GameServiceSystems.Audio;

/// <summary>Plays music and sounds, by key or from a container. Without a group, a sound goes into "Sounds".</summary>
public interface IAudioService
{
    /// <summary>Makes the container the endless playlist, unless it already is.</summary>
    void PlayMusic(string? musicSoundContainerId);

    void StopMusic();

    void PlaySoundOneShot(string containerId);

    void PlaySoundOneShot(string containerId, string audioMixerGroup);

    void PlaySoundOneShot(string containerId, float pitchDelta);

    void PlaySoundLooped(string containerId);

    void PlaySoundLooped(string containerId, string audioMixerGroup);

    void StopPlayedLoopedSound(string containerId);

    void PlaySoundOneShot(ISoundContainer container);

    void PlaySoundOneShot(ISoundContainer container, string audioMixerGroup);

    void PlaySoundLooped(ISoundContainer container);

    void PlaySoundLooped(ISoundContainer container, string audioMixerGroup);

    void StopPlayedLoopedSound(ISoundContainer container);
}
