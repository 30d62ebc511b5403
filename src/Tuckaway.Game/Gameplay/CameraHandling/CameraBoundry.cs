namespace Tuckaway.Game.Gameplay.CameraHandling;

/// <summary>
/// Moves the level's camera: drags pan it and leave it gliding, pinches zoom it, hints and the tutorial send it to an object.
/// It steers only the virtual camera; keeping the view inside the picture is the rig's job.
/// </summary>
public sealed class CameraBoundry : Component, IInjectable, IDragListener, IEndDragListener, IBeginDragListener, IPointerDownListener
{
    public const float baseResolutionX = 1080;
    public const float baseResolutionY = 1920;
    public const float baseAspectRatio = 0.76f;

    private const float RestingInertiaSquared = 1e-10f;
    private const float ZoomEndOffset = 0.1f;

    private readonly CancellationSlot movement = new();
    private TutorialManager tutorialManager = null!;
    private CommandRunner commandRunner = null!;
    private Camera currentCamera = null!;
    private PinchTouchesHandler? pinchHandler;
    private IDisposable? onHinted;
    private Vector2 nextPosition;
    private Vector2 currentInertia;
    private float maxOrthoSize;
    private float minOrthoSize;
    private float currentZoom;
    private float pixelsPerUnit;
    private bool isDragging;
    private bool blockInput;
    private bool zoomChanging;

    public bool InertiaEnabled { get; init; } = true;

    /// <summary>Seconds that a move to a target takes unless it is told otherwise.</summary>
    public float MoveToTargetTimer { get; init; } = 0.5f;

    /// <summary>The share of each drag step that is added to the glide.</summary>
    public float InertiaCoefficient { get; init; } = 2;

    public float InertiaDeceleration { get; init; } = 8;

    public float InertiaDecelerationOnDrag { get; init; } = 20;

    /// <summary>Pixels of the picture by which half the view's height changes for each pixel of a pinch.</summary>
    public float PinchCoefficient { get; init; } = 2;

    public float XMovingCoefficient { get; init; } = 0.72f;

    public float YMovingCoefficient { get; init; } = 0.72f;

    /// <summary>
    /// Multiplies <see cref="YMovingCoefficient"/> by the screen's present shape at each step, cancelling the division by it,
    /// so that one authored value holds in a window of any shape, and after it changes shape.
    /// </summary>
    public bool YMovingFollowsShape { get; init; }

    public float ZoomingSpeed { get; init; } = 10;

    public float CameraSpeed { get; init; } = 10;

    /// <summary>The picture's bounds. The view is between half and all of their height.</summary>
    public required Collider BoundsCollider { get; init; }

    public required VirtualCamera VirtualCamera { get; init; }

    public float ZoomPercent => currentZoom / maxOrthoSize;

    private Vector2 VirtualPosition
    {
        get => VirtualCamera.Object.WorldPosition;
        set => VirtualCamera.Object.WorldPosition = value;
    }

    public void Construct(
        ISubscriber<HiddenObjectHintedMessage> hints,
        UIInjector injector,
        TutorialManager tutorialManager,
        CommandRunner commandRunner)
    {
        this.tutorialManager = tutorialManager;
        this.commandRunner = commandRunner;
        tutorialManager.RegisterCameraBoundry(this);
        onHinted ??= Own(hints.Subscribe(hint =>
            MoveToPosition(hint.TargetTransform!, time: -1, lerpEnabled: true, curve: null).Forget()));
        pinchHandler = injector.GetFirstUI<PinchTouchesHandler>();
    }

    /// <summary>Stops whatever moves the camera, and moves it to the target.</summary>
    public Task MoveToPosition(SceneObject target, float time, bool lerpEnabled, Curve? curve)
    {
        ResetInertia();
        return MoveToPosition(target, movement.Restart(Lifetime), time, lerpEnabled, curve);
    }

    /// <summary>
    /// A negative time means <see cref="MoveToTargetTimer"/>. With <paramref name="lerpEnabled"/> each frame covers a growing
    /// share of the way that is left. A cancelled move stops the camera where it is.
    /// </summary>
    public async Task MoveToPosition(SceneObject target, CancellationToken token, float time, bool lerpEnabled, Curve? curve)
    {
        blockInput = true;
        var start = VirtualPosition;
        var end = target.WorldPosition;
        try
        {
            await Tween.Over(time < 0 ? MoveToTargetTimer : time, token, t =>
                VirtualPosition = Vector2.Lerp(lerpEnabled ? VirtualPosition : start, end, Mathx.Clamp01(curve?.Evaluate(t) ?? t)));
            nextPosition = VirtualPosition;
        }
        catch (OperationCanceledException) when (!IsDestroyed)
        {
            // The player has taken over: a hint paid for must not slide back off the screen. The virtual camera may stand
            // beyond the bounds, where the real one has stopped.
            nextPosition = currentCamera.Position;
        }

        blockInput = false;
    }

    /// <summary>Jumps to a position, or as near to it as the picture's bounds allow.</summary>
    public void SetPositionImmediate(Vector2 position) => Place(position).Forget();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!InertiaEnabled)
        {
            return;
        }

        if (!isDragging)
        {
            ResetInertia();
        }

        zoomChanging = false;
        currentZoom = VirtualCamera.OrthographicSize;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (blockInput)
        {
            return;
        }

        nextPosition = VirtualPosition;
        if (InertiaEnabled)
        {
            ResetInertia();

            // The virtual camera may stand beyond the bounds, where the real one has stopped.
            nextPosition = currentCamera.Position;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (zoomChanging || blockInput)
        {
            return;
        }

        if (!isDragging)
        {
            movement.Restart(Lifetime);
            isDragging = true;
        }

        var shape = currentCamera.Aspect / baseAspectRatio;
        var speed = new Vector2(
            XMovingCoefficient * (baseResolutionX / Screen.Width) * shape,
            (YMovingFollowsShape ? YMovingCoefficient * shape : YMovingCoefficient) * (baseResolutionY / Screen.Height) / shape);
        var move = -pointer.Delta * speed / pixelsPerUnit * ZoomPercent;
        nextPosition += move;
        if (InertiaEnabled)
        {
            currentInertia += move * InertiaCoefficient;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (blockInput)
        {
            return;
        }

        isDragging = false;
        if (InertiaEnabled)
        {
            Glide(movement.Token).Forget();
        }
        else
        {
            nextPosition = currentCamera.Position;
        }
    }

    protected override void OnCreated()
    {
        maxOrthoSize = BoundsCollider.Bounds.Height / 2;
        minOrthoSize = maxOrthoSize / 2;
        currentZoom = VirtualCamera.OrthographicSize = maxOrthoSize;
        nextPosition = VirtualPosition;
        pixelsPerUnit = Object.Get<SpriteRenderer>()!.Sprite.PixelsPerUnit;
        currentCamera = Camera.Main ?? throw new InvalidOperationException("The level's scene has no camera.");
    }

    protected override void OnFrame()
    {
        if (pinchHandler is { PinchDelta: not 0 and var pinch })
        {
            ChangeZoom(PinchCoefficient * -pinch / pixelsPerUnit);
        }

        if (zoomChanging)
        {
            FollowZoom();
        }

        if (!blockInput)
        {
            VirtualPosition += (nextPosition - VirtualPosition) * ShareOfFrame(CameraSpeed);
        }

        // Only the last few steps of a drag carry into the glide.
        if (InertiaEnabled && isDragging)
        {
            currentInertia *= 1 - ShareOfFrame(InertiaDecelerationOnDrag);
        }
    }

    private static float ShareOfFrame(float rate) => Mathx.Clamp01(rate * Clock.Delta);

    private static bool AreAlmostEqual(float first, float second) =>
        Math.Abs(first - second) < Math.Max(1e-6f * Math.Max(Math.Abs(first), Math.Abs(second)), 8 * float.Epsilon);

    private void ChangeZoom(float delta)
    {
        if (tutorialManager.IsStepCompleted(TutorialKeys.CORE_GAMEPLAY_TUTORIAL))
        {
            currentZoom = Math.Clamp(currentZoom + delta, minOrthoSize, maxOrthoSize);
            SetZoomChanging(true);
        }
    }

    private void SetZoomChanging(bool active)
    {
        if (active && !zoomChanging)
        {
            commandRunner.Require<ZoomUsedCommand>().Execute();
        }

        zoomChanging = active;
    }

    /// <summary>In practice zooming lasts until the next press, so a finger left over from a pinch does not pan.</summary>
    private void FollowZoom()
    {
        VirtualCamera.OrthographicSize += (currentZoom - VirtualCamera.OrthographicSize) * ShareOfFrame(ZoomingSpeed);
        if (AreAlmostEqual(VirtualCamera.OrthographicSize, currentZoom - ZoomEndOffset))
        {
            VirtualCamera.OrthographicSize = currentZoom;
            SetZoomChanging(false);
        }
    }

    private void ResetInertia()
    {
        movement.Cancel();
        currentInertia = Vector2.Zero;
    }

    private async Task Glide(CancellationToken token)
    {
        while (!token.IsCancellationRequested && currentInertia.LengthSquared() >= RestingInertiaSquared)
        {
            var step = currentInertia * ShareOfFrame(InertiaDeceleration);
            nextPosition += step;
            currentInertia -= step;
            await Wait.NextFrame(Lifetime);
        }

        currentInertia = Vector2.Zero;
        nextPosition = currentCamera.Position;
    }

    private async Task Place(Vector2 position)
    {
        VirtualPosition = nextPosition = position;

        // By then the rig has moved the real camera as far as it may go.
        await Wait.EndOfFrame(Lifetime);
        VirtualPosition = nextPosition = currentCamera.Position;
    }
}
