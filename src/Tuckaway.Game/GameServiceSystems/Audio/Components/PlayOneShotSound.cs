/*
 * Passes its container to the audio service for a single play, and does nothing while Construct
 * has not yet supplied that service.
 */
namespace Tuckaway.Game.GameServiceSystems.Audio.Components;

/// <summary>Lets a template play a sound once.</summary>
public sealed class PlayOneShotSound : Component, IInjectable
{
    private IAudioService? audioService;

    public required ISoundContainer SoundContainer { get; init; }

    public void Construct(IAudioService audioService) => this.audioService = audioService;

    public void PlayOneShot() => audioService?.PlaySoundOneShot(SoundContainer);
}
