/*
 * Reads and writes each switch straight through to the preferences, holding no copy, and raises
 * the matching event after each write.
 */
namespace Tuckaway.Game.GameServiceSystems.Audio.Settings.EngineBased;

/// <summary>Keeps the audio switches in the preferences. Both start out on.</summary>
public sealed class PreferencesAudioSettings(Preferences preferences) : IAudioSettings
{
    public const string MUSIC_ENABLE_KEY = "MusicEnable";
    public const string SOUND_ENABLE_KEY = "SoundEnable";
    public const float MUSIC_LERPING_TIMER = 2;

    public event Action? OnSoundSettingsChanged;

    public event Action? OnMusicSettingsChanged;

    public bool MusicEnabled
    {
        // A missing entry reads as 1, hence on.
        get => preferences.GetInt(MUSIC_ENABLE_KEY, 1) > 0;
        set
        {
            preferences.SetInt(MUSIC_ENABLE_KEY, value ? 1 : 0);
            // Raised after the write, because listeners such as AudioMixerProvider read the switch
            // back and would otherwise apply the old value.
            OnMusicSettingsChanged?.Invoke();
        }
    }

    public bool SoundEnabled
    {
        get => preferences.GetInt(SOUND_ENABLE_KEY, 1) > 0;
        set
        {
            preferences.SetInt(SOUND_ENABLE_KEY, value ? 1 : 0);
            OnSoundSettingsChanged?.Invoke();
        }
    }

    public float MusicLerpingTimer => MUSIC_LERPING_TIMER;
}
