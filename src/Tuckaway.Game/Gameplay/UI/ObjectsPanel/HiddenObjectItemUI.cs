namespace Tuckaway.Game.Gameplay.UI.ObjectsPanel;

/// <summary>One cell of an objects panel. Once its object is found it pops, is ticked off and moves to the end.</summary>
public sealed class HiddenObjectItemUI : Component
{
    public const float COMPLETED_ICON_ALPHA = 0.2f;

    private readonly Following following = new();
    private readonly CancellationSlot landing = new();
    private HiddenObjectState? state;
    private HiddenObjectsPanelUI panelUI = null!;
    private bool isMoving;
    private bool isPlayingInteraction;

    /// <summary>Gives the place that the cell leaves, the object that shows its move, and the cell.</summary>
    public event Action<int, SceneObject, HiddenObjectItemUI>? OnMoveStarted;

    public required SceneObject CompletedIcon { get; init; }

    public required Image IconImage { get; init; }

    public required Image Background { get; init; }

    public required Sprite FoundBackgroundSprite { get; init; }

    public required Sprite NotFoundBackgroundSprite { get; init; }

    /// <summary>The part that is seen. Its copies lie among the cells, so it must ignore layouts.</summary>
    public required SceneObject MovementTransform { get; init; }

    /// <summary>Units of the canvas a second.</summary>
    public float MovementSpeed { get; init; } = 1;

    /// <summary>Seconds before a cell that awaits no flight goes to the end.</summary>
    public float MovementDelay { get; init; } = 1;

    public bool IsBackgroundOnStateChange { get; init; }

    /// <summary>A gliding copy shows the move to the end.</summary>
    public bool IsObjectMovement { get; init; }

    public required float ScalingTime { get; init; }

    public required Curve ScaleCurve { get; init; }

    public required float IntersectionTime { get; init; }

    public required float IntersectionHeight { get; init; }

    public required Curve IntersectionCurve { get; init; }

    public bool IsAnimatedMovement { get; set; }

    public bool IsLeftSideAlignmentOnComplete { get; set; }

    public bool IsMoveEnds { get; private set; }

    public SceneObject RectTransform => Object;

    /// <summary>Empty until the cell is linked.</summary>
    public string ID => state?.Id ?? "";

    public bool Found => state is { Found: true };

    public Vector2 IconSize => IconImage.Object.Size;

    /// <summary>Where the cell will be once the strip has scrolled to it.</summary>
    public Vector2 PositionToMove => state is { IsBadge: true }
        ? Object.WorldPosition
        : panelUI.ScrollRect.GetPositionForElementAfterScrolling(Object);

    /// <summary>Without an icon the cell keeps the one it has.</summary>
    public void LinkState(HiddenObjectState state, Sprite? icon, HiddenObjectsPanelUI panelUI)
    {
        this.state = state;
        this.panelUI = panelUI;
        IconImage.Sprite = icon ?? IconImage.Sprite;
        SetState();
        following.Replace(() => state.OnStateChanged += HandleStateChanged, () => state.OnStateChanged -= HandleStateChanged);
        MoveToEndAfter(Wait.NextFrame(Lifetime)).Forget();
    }

    /// <summary>The found object has landed on the cell.</summary>
    public void UpdateStateAnimated() => Land(landing.Restart(Lifetime)).Forget();

    /// <summary>Also ends a landing that is under way.</summary>
    public void SetVisible(bool active)
    {
        MovementTransform.Active = active;
        landing.Cancel();
        if (active)
        {
            Object.Scale = 1;
        }
    }

    /// <summary>A copy of the part that is seen, where the cell is now and behind its new siblings.</summary>
    public SceneObject InstantiateMovementTransform(SceneObject parent)
    {
        var copy = MovementTransform.Copy(parent);
        copy.WorldPosition = Object.WorldPosition;
        copy.SiblingIndex = 0;
        return copy;
    }

    /// <summary>A little hop, unless the cell is on the move.</summary>
    public void PlayIntersection()
    {
        if (!isMoving && !isPlayingInteraction)
        {
            Bounce().Forget();
        }
    }

    protected override void OnCreated() => Own(following);

    private void HandleStateChanged()
    {
        if (!IsAnimatedMovement)
        {
            SetState();
            MoveToEndAfter(Wait.Seconds(MovementDelay, Lifetime)).Forget();
        }
    }

    private void SetState()
    {
        IconImage.Color = IconImage.Color.WithAlpha(Found ? COMPLETED_ICON_ALPHA : 1);
        CompletedIcon.Active = Found;
        if (IsBackgroundOnStateChange)
        {
            Background.Sprite = Found ? FoundBackgroundSprite : NotFoundBackgroundSprite;
        }
    }

    private async Task MoveToEndAfter(FrameWait pause)
    {
        await pause;
        MoveToEndIfFound();
    }

    private void MoveToEndIfFound()
    {
        if (Found)
        {
            Object.SiblingIndex = IsLeftSideAlignmentOnComplete ? 0 : int.MaxValue;
        }
    }

    private async Task Land(CancellationToken token)
    {
        isMoving = true;
        try
        {
            SetStateAtHeightOfPop(token).Forget();
            await Tween.Over(ScalingTime, token, t => Object.Scale = ScaleCurve.Evaluate(t));
            if (IsObjectMovement)
            {
                await GlideToEnd(token);
            }
            else
            {
                StartMove(MovementTransform);
            }

            IsMoveEnds = true;
        }
        finally
        {
            isMoving = false;
        }
    }

    private async Task SetStateAtHeightOfPop(CancellationToken token)
    {
        await Wait.Seconds(ScalingTime / 2, token);
        SetState();
    }

    private async Task GlideToEnd(CancellationToken token)
    {
        var copy = InstantiateMovementTransform(Object.Parent!);
        MovementTransform.Active = false;
        IsMoveEnds = false;
        StartMove(copy);
        await GlidingCopy.Glide(copy, MovementTransform, MovementSpeed, token);
        MovementTransform.Active = true;
    }

    private void StartMove(SceneObject shownBy)
    {
        OnMoveStarted?.Invoke(Object.SiblingIndex, shownBy, this);
        MoveToEndIfFound();
    }

    private async Task Bounce()
    {
        isPlayingInteraction = true;
        var rest = MovementTransform.LocalPosition;
        await Tween.Over(IntersectionTime, Lifetime, t =>
            MovementTransform.LocalPosition = rest + new Vector2(0, IntersectionCurve.Evaluate(t) * IntersectionHeight));
        MovementTransform.LocalPosition = rest;
        isPlayingInteraction = false;
    }
}
