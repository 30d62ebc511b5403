/*
 * Turns a click into a miss only when no pinch has just ended, no drag is under way and the level
 * still accepts taps. The pointer callbacks keep the drag flag, OnFrame keeps the pinch timer, and
 * OnPointerClick reads both. HiddenObjectGameplay handles the published message by counting the
 * miss and, unless lives are infinite, taking one.
 */
namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>An area of the picture where a tap that hits no object is a miss.</summary>
public sealed class HiddenMissedControl
    : Component, IInjectable, IPointerClickListener, IPointerDownListener, IDragListener, IEndDragListener
{
    /// <summary>Seconds after a pinch in which a lifted finger is not a tap.</summary>
    public const float PINCH_TIMER = 0.3f;

    private IPublisher<MisClickHiddenObjectMessage> missPublisher = null!;
    private IAudioService audioService = null!;
    private HiddenObjectGameplay gameplay = null!;
    private PinchTouchesHandler? pinchHandler;
    private float pinchTimer;
    private bool drag;

    public void Construct(
        IPublisher<MisClickHiddenObjectMessage> missPublisher,
        UIInjector uiInjector,
        IAudioService audioService,
        HiddenObjectGameplay gameplay)
    {
        this.missPublisher = missPublisher;
        this.audioService = audioService;
        this.gameplay = gameplay;
        pinchHandler = uiInjector.GetFirstUI<PinchTouchesHandler>();
    }

    public void OnPointerDown(PointerEvent pointer) => drag = false;

    public void OnDrag(PointerEvent pointer) => drag = true;

    public void OnEndDrag(PointerEvent pointer) => drag = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        // AcceptsTaps is tested here as well as in the handler, so that a click after the win or
        // without lives makes no sound and leaves the pitch alone.
        if (pinchTimer > 0 || drag || !gameplay.AcceptsTaps)
        {
            return;
        }

        audioService.PlaySoundOneShot(SoundsKeys.MISS_CLICK);
        HiddenObjectsSoundPitchController.ResetPitch();
        missPublisher.Publish(new MisClickHiddenObjectMessage(pointer.Position, pointer.WorldPosition));
    }

    protected override void OnFrame()
    {
        if (pinchHandler is { PinchDelta: not 0 })
        {
            // Refilled in each frame of a pinch, so the 0.3 seconds run from its last movement.
            pinchTimer = PINCH_TIMER;
        }

        if (pinchTimer > 0)
        {
            pinchTimer -= Clock.Delta;
        }
    }
}
