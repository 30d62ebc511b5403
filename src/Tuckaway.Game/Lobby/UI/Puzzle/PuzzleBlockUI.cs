/*
 * Shows the cover of a puzzle piece as locked, as in progress with a count, or not at all.
 * UpdateState sets a look at once. UpdateStateAnimated first sets the look that comes before the
 * new one, waits, plays the transition and then ends in UpdateState, so both ways leave the same
 * final state. The tweens change scale, text colour and alpha, which Cover and WriteProgress put
 * back, so a block can go through its states again.
 */
namespace Tuckaway.Game.Lobby.UI.Puzzle;

/// <summary>Covers one piece of the puzzle picture until that piece is collected.</summary>
public sealed class PuzzleBlockUI : Component
{
    private Color baseTextColor;
    private Color hidedTextColor;

    public required Curve ScaleLockAnimationCurve { get; init; }

    public required Curve ScaleProgressAnimationCurve { get; init; }

    public float HideLockTimer { get; init; } = 1;

    public float BetweenInProgressDelay { get; init; } = 0.2f;

    public float UnhideCurrentProgressTimer { get; init; } = 1;

    public float HideTextTimer { get; init; } = 1;

    public float BetweenDelay { get; init; } = 0.2f;

    public float HideCanvasGroupTimer { get; init; } = 1;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Sprite UnlockingSprite { get; init; }

    public required Sprite LockedBackgroundSprite { get; init; }

    public required Image Background { get; init; }

    public required Image LockIcon { get; init; }

    public required Label CurrentProgressText { get; init; }

    public required SceneObject InProgressIconSceneObject { get; init; }

    public void UpdateState(PuzzleBlockState state, int currentAmount = 0, int targetAmount = 0)
    {
        switch (state)
        {
            case PuzzleBlockState.Locked:
                Cover(LockedBackgroundSprite, shown: LockIcon.Object, hidden: InProgressIconSceneObject);
                break;
            case PuzzleBlockState.InProgress:
                Cover(UnlockingSprite, shown: InProgressIconSceneObject, hidden: LockIcon.Object);
                WriteProgress(currentAmount, targetAmount);
                break;
            case PuzzleBlockState.Unlocked:
                Object.Active = false;
                break;
        }
    }

    public async Task UpdateStateAnimated(PuzzleBlockState state, int currentAmount, int targetAmount, float startAnimationDelay)
    {
        switch (state)
        {
            case PuzzleBlockState.InProgress:
                // Locked hides the progress mark and brings the lock back at full scale, but
                // writes no count, so that is done separately.
                UpdateState(PuzzleBlockState.Locked);
                WriteProgress(currentAmount, targetAmount);
                await Wait.Seconds(startAnimationDelay, Lifetime);
                await AnimateInProgressState();
                break;
            case PuzzleBlockState.Unlocked:
                // The target is passed twice so that the count reads full, such as 5/5, while it
                // fades. PuzzleUIPopup gives every block the same currentAmount, which need not
                // belong to this one.
                UpdateState(PuzzleBlockState.InProgress, targetAmount, targetAmount);
                await Wait.Seconds(startAnimationDelay, Lifetime);
                await AnimateUnlockState();
                break;
        }

        // Settles the final look whatever value the curves ended on: scale 1 for InProgress, an
        // inactive object for Unlocked. For Locked, which has no animation, this is the whole
        // change.
        UpdateState(state, currentAmount, targetAmount);
    }

    public async Task AnimateInProgressState()
    {
        LockIcon.Object.Active = true;
        await Tween.Over(HideLockTimer, Lifetime, t => LockIcon.Object.Scale = ScaleLockAnimationCurve.Evaluate(t));

        Background.Sprite = UnlockingSprite;
        await Wait.Seconds(BetweenInProgressDelay, Lifetime);

        var mark = InProgressIconSceneObject;
        // Shrunk before it is activated, so that the mark does not flash at its old size.
        mark.Scale = 0;
        mark.Active = true;
        await Tween.Over(UnhideCurrentProgressTimer, Lifetime, t => mark.Scale = ScaleProgressAnimationCurve.Evaluate(t));
    }

    public async Task AnimateUnlockState()
    {
        await Tween.Over(HideTextTimer, Lifetime, t => CurrentProgressText.Color = Color.Lerp(baseTextColor, hidedTextColor, t));
        await Wait.Seconds(BetweenDelay, Lifetime);
        await Tween.Over(HideCanvasGroupTimer, Lifetime, t => CanvasGroup.Alpha = 1 - t);
    }

    protected override void OnCreated()
    {
        baseTextColor = CurrentProgressText.Color;
        hidedTextColor = baseTextColor.WithAlpha(0);
    }

    private void Cover(Sprite background, SceneObject shown, SceneObject hidden)
    {
        Object.Active = true;
        Background.Sprite = background;
        // An unlock leaves the alpha at 0 and the object inactive, so both must be restored for
        // the cover to be seen again.
        CanvasGroup.Alpha = 1;
        hidden.Active = false;
        shown.Active = true;
        shown.Scale = 1;
    }

    private void WriteProgress(int currentAmount, int targetAmount)
    {
        CurrentProgressText.Text = $"{currentAmount}/{targetAmount}";
        CurrentProgressText.Color = baseTextColor;
    }
}
