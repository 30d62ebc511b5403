/*
 * Passes its container to the audio service to start or stop a loop; Construct must run before
 * either call, as the service is used without a null check.
 */
namespace Tuckaway.Game.GameServiceSystems.Audio.Components;

/// <summary>Lets a template start and stop a looped sound.</summary>
public sealed class PlayLoopedSound : Component, IInjectable
{
    private IAudioService audioService = null!;

    public required ISoundContainer SoundContainer { get; init; }

    public void Construct(IAudioService audioService) => this.audioService = audioService;

    public void PlayLooped() => audioService.PlaySoundLooped(SoundContainer);

    public void StopLooped() => audioService.StopPlayedLoopedSound(SoundContainer);
}
