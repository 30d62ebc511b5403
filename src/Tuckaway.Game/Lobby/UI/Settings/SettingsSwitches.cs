/*
 * Flips one of three settings at a click, then redraws the buttons and publishes what changed. No
 * state is kept here: the audio settings and the vibration system hold the values, and Redraw
 * reads them afresh each time. Construct must come before the first click or frame, because both
 * use the services it stores.
 */
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.SettingsChangedMessage;

namespace Tuckaway.Game.Lobby.UI.Settings;

/// <summary>The music, sound and vibration switches of the lobby's settings and of the pause popup.</summary>
public sealed class SettingsSwitches : Component, IInjectable
{
    private IAudioSettings audioSettings = null!;
    private VibrationSystem vibrationSystem = null!;
    private IPublisher<SettingsChangedMessage> settingChangedPublisher = null!;

    public required ToggableButton MusicButton { get; init; }

    public required ToggableButton SoundButton { get; init; }

    public required ToggableButton VibroButton { get; init; }

    public void Construct(
        IAudioSettings audioSettings, VibrationSystem vibrationSystem, IPublisher<SettingsChangedMessage> settingChangedPublisher)
    {
        this.audioSettings = audioSettings;
        this.vibrationSystem = vibrationSystem;
        this.settingChangedPublisher = settingChangedPublisher;
        // Redraw reads the services, so it has to follow the assignments above.
        Redraw();
    }

    protected override void OnCreated()
    {
        MusicButton.Clicked += FlipMusic;
        SoundButton.Clicked += FlipSound;
        VibroButton.Clicked += FlipVibration;
    }

    /// <summary>
    /// Draws again, so that a setting changed elsewhere since Construct shows correctly.
    /// </summary>
    protected override void OnFirstFrame() => Redraw();

    private void FlipMusic()
    {
        audioSettings.MusicEnabled = !audioSettings.MusicEnabled;
        // Reads the setting back after the flip, so the message names the new state: music that
        // was on gives music_off.
        Announce(audioSettings.MusicEnabled ? SettingsActionEnum.music_on : SettingsActionEnum.music_off);
    }

    private void FlipSound()
    {
        audioSettings.SoundEnabled = !audioSettings.SoundEnabled;
        Announce(audioSettings.SoundEnabled ? SettingsActionEnum.sound_on : SettingsActionEnum.sound_off);
    }

    private void FlipVibration()
    {
        vibrationSystem.HapticEnabled = !vibrationSystem.HapticEnabled;
        Announce(vibrationSystem.HapticEnabled ? SettingsActionEnum.vibro_on : SettingsActionEnum.vibro_off);
    }

    private void Announce(SettingsActionEnum action)
    {
        // Redrawn before publishing, so subscribers find the buttons already in the new state.
        Redraw();
        settingChangedPublisher.Publish(new SettingsChangedMessage(action));
    }

    private void Redraw()
    {
        MusicButton.SetToggle(audioSettings.MusicEnabled);
        SoundButton.SetToggle(audioSettings.SoundEnabled);
        VibroButton.SetToggle(vibrationSystem.HapticEnabled);
    }
}
