namespace Tuckaway.Game.GameServiceSystems.Audio.Settings;

/// <summary>The player's music and sound switches. Every write raises its event, changed or not.</summary>
public interface IAudioSettings
{
    event Action? OnSoundSettingsChanged;

    event Action? OnMusicSettingsChanged;

    bool MusicEnabled { get; set; }

    bool SoundEnabled { get; set; }

    /// <summary>The seconds that music takes to fade in or out.</summary>
    float MusicLerpingTimer { get; }
}
