/*
 * Writes the count of lives to a label, and scales heart and label along a curve whenever that
 * count differs from the last one drawn. Construct follows the given gameplay and can run again
 * for another. The event for infinite lives is hooked up in the first frame, so Construct must
 * have set playerMeta by then.
 */
namespace Tuckaway.Game.Gameplay.UI.Hud;

/// <summary>Shows the lives left, with a beat of the heart at each change. Hidden while lives are infinite.</summary>
public sealed class AvailableLivesUI : Component, IInjectable
{
    private readonly Following following = new();
    private readonly CancellationSlot pump = new();
    private HiddenObjectGameplay gameplay = null!;
    private PlayerMetaController playerMeta = null!;
    private int previousLives;

    public required SceneObject HeartTransform { get; init; }

    public required Label AmountHeartsText { get; init; }

    public required float PumpAnimationTimer { get; init; }

    public required Curve PumpAnimation { get; init; }

    public void Construct(HiddenObjectGameplay gameplay, PlayerMetaController playerMeta)
    {
        this.gameplay = gameplay;
        this.playerMeta = playerMeta;
        // Both lambdas capture the parameter, not the field, so the unsubscribe still reaches the
        // old gameplay after the field has changed.
        following.Replace(() => gameplay.OnStateChanged += Redraw, () => gameplay.OnStateChanged -= Redraw);
        Redraw();
    }

    protected override void OnCreated() => Own(following);

    protected override void OnFirstFrame()
    {
        playerMeta.OnInfiniteLivesChanged += ApplyInfiniteLives;
        AtDestruction(() => playerMeta.OnInfiniteLivesChanged -= ApplyInfiniteLives);
        ApplyInfiniteLives();
    }

    private void ApplyInfiniteLives() => Object.Active = !playerMeta.LivesController.HasInfiniteLives;

    private void Redraw()
    {
        // A state change that leaves the lives as they were must not make the heart beat.
        if (previousLives == gameplay.AvailableLives)
        {
            return;
        }

        previousLives = gameplay.AvailableLives;
        AmountHeartsText.Text = $"{previousLives}";
        Tween.Over(PumpAnimationTimer, pump.Restart(Lifetime), t =>
            HeartTransform.Scale = AmountHeartsText.Object.Scale = PumpAnimation.Evaluate(t)).Forget();
    }
}
