namespace Tuckaway.Game.GameServiceSystems.Audio.Containers;

/// <summary>Loads sound containers and the mixer by key; an unknown key gives nothing.</summary>
public interface IAudioDatabase
{
    ISoundContainer? GetSoundContainer(string soundContainerId);

    ISoundContainer? GetMusicContainer(string soundContainerId);

    AudioMixer? GetAudioMixer(string audioMixerName);
}
