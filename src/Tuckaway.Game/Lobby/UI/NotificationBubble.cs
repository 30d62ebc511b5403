/*
 * Scales its object by one curve to appear and by another to vanish. Both animations go through
 * Animate and share one cancellation slot, so a new one takes over from one still running.
 */
namespace Tuckaway.Game.Lobby.UI;

/// <summary>Pops up to say that a choice is not available yet, and goes away at the next press anywhere.</summary>
public sealed class NotificationBubble : Component
{
    private readonly CancellationSlot breakCancellation = new();
    /// <summary>
    /// True only between the end of the pop-up and the start of the next animation, so a press
    /// during the pop-up, such as the one that caused it, does not hide the bubble.
    /// </summary>
    private bool shown;

    public required Curve ShowAnimationCurve { get; init; }

    public required Curve HideAnimationCurve { get; init; }

    public required float ShowAnimationTimer { get; init; }

    public required float HideAnimationTimer { get; init; }

    public void Show(SceneObject target)
    {
        Object.WorldPosition = target.WorldPosition;
        Show();
    }

    public void Show() => PopUp().Forget();

    public void Hide() => Animate(HideAnimationTimer, HideAnimationCurve).Forget();

    protected override void OnFrame()
    {
        if (shown && EventSystem.Current.PrimaryPressedThisFrame)
        {
            Hide();
        }
    }

    private async Task PopUp()
    {
        Object.Scale = ShowAnimationCurve.Evaluate(0);
        await Animate(ShowAnimationTimer, ShowAnimationCurve);
        shown = true;
    }

    private Task Animate(float seconds, Curve scale)
    {
        // Cleared at the start of hiding too, so further presses do not restart it.
        shown = false;
        return Tween.Over(seconds, breakCancellation.Restart(Lifetime), t => Object.Scale = scale.Evaluate(t));
    }
}
