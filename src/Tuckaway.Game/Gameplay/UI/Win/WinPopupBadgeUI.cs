/*
 * Shows how far the badge puzzle has come and whether this level's badge was found. Construct
 * records the state at that moment and draws it; UpdateStateAnimated later compares the collected
 * flag with that record and plays Reveal if it has changed. The recorded percent is where the
 * bar's animation starts, so Construct has to run before the badge is collected. ResetUI cancels a
 * running reveal and restores what it scales and fills.
 */
namespace Tuckaway.Game.Gameplay.UI.Win;

/// <summary>The win screen's block of the badge hunt, which reveals a badge that was found in this level.</summary>
public sealed class WinPopupBadgeUI : Component, IInjectable, IResettableUi, IPointerClickListener
{
    private readonly CancellationSlot revealing = new();
    private PuzzlesCollectionMechanics puzzlesMechanics = null!;
    private LocationsManager locationsManager = null!;
    private MissionSelector missionSelector = null!;
    private CommandRunner commandRunner = null!;
    private BadgesGameEvent? gameEvent;
    /// <summary>
    /// The collected flag as Construct found it; a badge collected in an earlier visit therefore
    /// plays no reveal.
    /// </summary>
    private bool foundOnLocation;
    /// <summary>
    /// The percent last drawn by UpdateState, from which Reveal moves the bar. Calling UpdateState
    /// after the new badge has been counted would move this starting point and leave the bar
    /// nothing to travel.
    /// </summary>
    private float progressPercent;

    public event Action? OnBadgeUiClicked;

    public required Label DescriptionText { get; init; }

    public required Label StateText { get; init; }

    public required ProgressBar PuzzleProgressBar { get; init; }

    public required Label ProgressText { get; init; }

    public required Image FoundIcon { get; init; }

    /// <summary>Shown while a collected puzzle has not been seen.</summary>
    public required SceneObject Notificator { get; init; }

    public float ProgressBarAnimationTime { get; init; } = 0.3f;

    public float BetweenAnimationTime { get; init; } = 0.2f;

    public float BadgeUnhideAnimationTime { get; init; } = 0.3f;

    public float UnhideCompletedIconTime { get; init; } = 0.3f;

    /// <summary>
    /// Read afresh from the save data of the current mission at each use, which is what lets it
    /// differ from foundOnLocation.
    /// </summary>
    private bool IsBadgeCollected => locationsManager.GetLocationProgressSaveData(missionSelector.CurrentMissionId).BadgeCollected;

    public void Construct(
        PuzzlesCollectionMechanics puzzlesMechanics,
        LocationsManager locationsManager,
        MissionSelector missionSelector,
        CommandRunner commandRunner,
        GameEventsManager gameEvents)
    {
        this.puzzlesMechanics = puzzlesMechanics;
        this.locationsManager = locationsManager;
        this.missionSelector = missionSelector;
        this.commandRunner = commandRunner;
        gameEvent = gameEvents.GetGameEvent<BadgesGameEvent>();
        foundOnLocation = IsBadgeCollected;
        UpdateState();
    }

    public void UpdateState()
    {
        var hasBadge = missionSelector.CurrentLocationData.HasBadge;
        // A level with a badge still hides the block when the event is missing or not in progress.
        // The texts and the bar are filled in all the same.
        Object.Active = hasBadge && gameEvent is { EventInProgress: true };
        if (!hasBadge)
        {
            return;
        }

        progressPercent = puzzlesMechanics.CurrentPuzzleProgressPercent;
        DescriptionText.Text = $"Find {puzzlesMechanics.AmountBadgesToCollectPuzzle} Badges";
        UpdateFound();
        ShowAmount(puzzlesMechanics.CurrentBadgesProgressAmount);
        PuzzleProgressBar.Set(progressPercent);
    }

    public void UpdateStateAnimated()
    {
        HandlePuzzlesStateChanged();
        if (IsBadgeCollected != foundOnLocation)
        {
            // The token comes from the slot that ResetUI cancels and is tied to the component's
            // lifetime, so the reveal does not outlast either.
            Reveal(revealing.Restart(Lifetime)).Forget();
        }
    }

    public void UpdateFound()
    {
        FoundIcon.Object.Active = IsBadgeCollected;
        StateText.Text = IsBadgeCollected ? "Found!" : "Still Hidden";
    }

    public void HandlePuzzlesStateChanged() => Notificator.Active =
        puzzlesMechanics.CollectedPuzzles >= 1 && puzzlesMechanics.SeenPuzzlesAmount - 1 < puzzlesMechanics.CollectedPuzzles;

    /// <summary>A reveal that is cut short must not leave the next level's text and mark half shown.</summary>
    public void ResetUI()
    {
        // Cancelled before the values are restored, so that the reveal does not go on to overwrite
        // them.
        revealing.Cancel();
        StateText.Object.Scale = 1;
        FoundIcon.FillAmount = 1;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        OnBadgeUiClicked?.Invoke();
        commandRunner.ShowUi<PuzzleUIPopup>(UiShowReason.pressed_open_button, UiGlobalRegion.game);
        HandlePuzzlesStateChanged();
    }

    protected override void OnFirstFrame()
    {
        // Subscribed on the first frame and not in Construct, and removed at destruction so that
        // the mechanics do not keep calling a destroyed block.
        puzzlesMechanics.OnStateChanged += HandlePuzzlesStateChanged;
        AtDestruction(() => puzzlesMechanics.OnStateChanged -= HandlePuzzlesStateChanged);
    }

    private async Task Reveal(CancellationToken token)
    {
        // The badge that completes a puzzle has set the counts back to nothing; the block shows them full.
        var percent = puzzlesMechanics.CurrentPuzzleProgressPercent;
        var amount = puzzlesMechanics.CurrentBadgesProgressAmount;
        // With five badges to a puzzle and four found before, the fifth may bring both counts back
        // to 0. The targets then become 1 and 5, so the bar runs from 0.8 to 1 and the text ends
        // at 5/5.
        var targetPercent = percent > 0 ? percent : 1;
        var targetAmount = amount != 0 ? amount : puzzlesMechanics.AmountBadgesToCollectPuzzle;

        // Sets the found text and activates the icon first; the next two lines then shrink and
        // empty them, so that they can grow into view after the bar has moved.
        UpdateFound();
        FoundIcon.FillAmount = 0;
        StateText.Object.Scale = 0;
        await Tween.Over(ProgressBarAnimationTime, token, t => PuzzleProgressBar.Set(float.Lerp(progressPercent, targetPercent, t)));
        // The number jumps once the bar has arrived; only the bar is interpolated.
        ShowAmount(targetAmount);
        await Wait.Seconds(BetweenAnimationTime, token);
        await Tween.Over(BadgeUnhideAnimationTime, token, t => StateText.Object.Scale = t);
        await Tween.Over(UnhideCompletedIconTime, token, t => FoundIcon.FillAmount = t);
    }

    private void ShowAmount(int amount) => ProgressText.Text = $"{amount}/{puzzlesMechanics.AmountBadgesToCollectPuzzle}";
}
