/*
 * Passes the key it is called with to the audio service, and stays silent until Construct has run.
 */
namespace Tuckaway.Game.GameServiceSystems.Audio.Components;

/// <summary>Lets an animation play sounds by key.</summary>
public sealed class PlaySoundAnimationEvent : Component, IInjectable
{
    private IAudioService? audioService;

    public void Construct(IAudioService audioService) => this.audioService = audioService;

    public void PlaySound(string id) => audioService?.PlaySoundOneShot(id);
}
