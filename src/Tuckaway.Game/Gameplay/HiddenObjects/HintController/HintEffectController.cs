/*
 * Moves its own object onto the one that HiddenObjectHandler announced as hinted, then plays the
 * sound and runs the particles until ShowHintTimer has passed.
 */
namespace Tuckaway.Game.Gameplay.HiddenObjects.HintController;

/// <summary>Marks the hinted object with particles and a sound.</summary>
public sealed class HintEffectController : Component, IInjectable
{
    private readonly CancellationSlot pendingStop = new();
    private IAudioService audioService = null!;
    private IDisposable? onHinted;

    public required ParticleSystem Particles { get; init; }

    public void Construct(IAudioService audioService, ISubscriber<HiddenObjectHintedMessage> hints)
    {
        this.audioService = audioService;
        // Construct can run again without a second subscription, which would mark each hint twice.
        onHinted ??= Own(hints.Subscribe(Mark));
    }

    protected override void OnCreated() => Particles.Stop();

    private void Mark(HiddenObjectHintedMessage hint)
    {
        Object.WorldPosition = hint.TargetTransform!.WorldPosition;
        Particles.Play();
        audioService.PlaySoundOneShot(SoundsKeys.HINT_APPEAR);
        // The wait starts over with each hint, so an earlier hint's timer does not stop the
        // particles of a later one.
        StopLater(pendingStop.Restart(Lifetime)).Forget();
    }

    private async Task StopLater(CancellationToken token)
    {
        await Wait.Seconds(GameConstants.I.Hints.ShowHintTimer, token);
        Particles.Stop();
    }
}
