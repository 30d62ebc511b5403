namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>Plays the click of the UI, for templates that are never injected too.</summary>
public sealed class SoundUIHandler : Component
{
    private IAudioService audioService = null!;

    public static SoundUIHandler? Instance { get; private set; }

    public void Construct(IAudioService audioService) => this.audioService = audioService;

    public void PlayClick() => audioService.PlaySoundOneShot(SoundsKeys.CLICK);

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => Instance = null;
}
