/*
 * Turns the music and sound switches into volume parameters on the mixer's groups. The constructor
 * loads the mixer, applies both switches once and then subscribes, so later changes arrive through
 * the settings' events until Dispose. AudioService also asks it for the group that a source should
 * play into.
 */
namespace Tuckaway.Game.GameServiceSystems.Audio;

/// <summary>Has the mixer follow the player's switches. What is switched off plays on unheard.</summary>
public sealed class AudioMixerProvider : IDisposable
{
    public const string AUDIO_MIXER_MUSIC_KEY = "Music";
    public const string AUDIO_MIXER_SOUNDS_KEY = "Sounds";
    public const string AUDIO_MIXER_KEY = "AudioMixer";
    public const string MUSIC_VOLUME_KEY = "MusicVolume";
    public const string SOUND_VOLUME_KEY = "SoundVolume";

    private readonly AudioMixer? audioMixer;
    private readonly IAudioSettings settings;

    public AudioMixerProvider(IAudioDatabase audioDatabase, IAudioSettings settings)
    {
        audioMixer = audioDatabase.GetAudioMixer(AUDIO_MIXER_KEY);
        this.settings = settings;
        // Needs the mixer and the settings already stored, since it reads both.
        ApplyMusicSwitch();
        ApplySoundSwitch();
        settings.OnSoundSettingsChanged += ApplySoundSwitch;
        settings.OnMusicSettingsChanged += ApplyMusicSwitch;
    }

    public AudioMixerGroup? FindGroup(string groupName) => audioMixer?.FindGroup(groupName);

    public void Dispose()
    {
        settings.OnSoundSettingsChanged -= ApplySoundSwitch;
        settings.OnMusicSettingsChanged -= ApplyMusicSwitch;
    }

    private void ApplyMusicSwitch() => Apply(AUDIO_MIXER_MUSIC_KEY, MUSIC_VOLUME_KEY, settings.MusicEnabled);

    private void ApplySoundSwitch() => Apply(AUDIO_MIXER_SOUNDS_KEY, SOUND_VOLUME_KEY, settings.SoundEnabled);

    private void Apply(string groupName, string volumeParameter, bool enabled)
    {
        if (FindGroup(groupName) is not { } group)
        {
            Log.Error($"The mixer has no group \"{groupName}\".");
            return;
        }

        // Zero decibels leaves the level as it is. Only the parameter changes, so music switched
        // off and on again is heard further along, not from its start.
        group.Mixer.SetDecibels(volumeParameter, enabled ? 0 : AudioMixer.SilenceDecibels);
    }
}
