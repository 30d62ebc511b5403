namespace Tuckaway.Game.Gameplay.UI.Hud;

/// <summary>The marker that blinks where a tap missed.</summary>
public sealed class MissingTouchUI : Component, IInjectable
{
    private readonly CancellationSlot blinking = new();
    private IDisposable? onMisClick;
    private Color initialColor;

    public required SceneObject RectTransform { get; init; }

    public required Image Image { get; init; }

    /// <summary>Seconds in which one blink fades in and out.</summary>
    public float BlinkTimer { get; init; } = 2;

    /// <summary>Seconds for which a blink holds in the middle.</summary>
    public float BlinkDelay { get; init; } = 0.3f;

    public int BlinkTimes { get; init; } = 2;

    public void Construct(ISubscriber<MisClickHiddenObjectMessage> misses)
    {
        onMisClick ??= Own(misses.Subscribe(Mark));

        // A miss of the level before means nothing on this picture.
        blinking.Cancel();
        RectTransform.Active = false;
    }

    protected override void OnCreated() => initialColor = Image.Color;

    private void Mark(MisClickHiddenObjectMessage miss)
    {
        RectTransform.WorldPosition = miss.PointerPosition;
        RectTransform.Active = true;
        Blink(blinking.Restart(Lifetime)).Forget();
    }

    private async Task Blink(CancellationToken token)
    {
        for (var i = 0; i < BlinkTimes; i++)
        {
            SetStrength(0);
            await Tween.Over(BlinkTimer / 2, token, t => SetStrength(t * t));
            await Wait.Seconds(BlinkDelay, token);
            await Tween.Over(BlinkTimer / 2, token, t => SetStrength(1 - t));
        }

        RectTransform.Active = false;
    }

    private void SetStrength(float strength) => Image.Color = initialColor.WithAlpha(initialColor.A * strength);
}
