/*
 * Shows how far the player is in the badge event and hands out the cups. Show opens a new
 * cancellation slot, UpdateState fills the view and starts the block and bar animations without
 * awaiting them, and CheckPrizes waits until both are over. Two flags keep that order: the bar
 * waits for the blocks, the prize for both. A won cup opens PuzzleWellDonePopup, whose closing
 * runs PlaceCup and then CheckProgress, which takes up the next unseen goal or unclaimed prize.
 * Construct must come before Show.
 */
namespace Tuckaway.Game.Lobby.UI.Puzzle;

/// <summary>The window of the badge hunt. It plays back what is new in order: the blocks, the bar, then a won cup.</summary>
public sealed class PuzzleUIPopup : PopupBase
{
    /// <summary>Pushes the bar's rounded end past the mark that it has reached.</summary>
    public const float CORRECTION_PERCENT = 0.01f;

    // Its token stands for one showing: what an earlier showing left running must not act on this one.
    private readonly CancellationSlot onHidedCancellation = new();
    private PuzzlesCollectionMechanics puzzleMechanics = null!;
    private UIInjector injector = null!;
    private CommandRunner commandRunner = null!;
    private BadgesGameEvent gameEvent = null!;
    /// <summary>
    /// Both flags are raised before the first await of the method that plays the animation. So the
    /// bar, and CheckPrizes after it in Show, already find them set when they start to wait.
    /// </summary>
    private bool isPuzzlesAnimated;
    private bool isProgressBarAnimated;

    public override string UiId => UIIds.Popups.BADGE_EVENT_PUZZLE;

    public required IReadOnlyList<PuzzleBlockUI> PuzzleBlocks { get; init; }

    public required Button CloseButton { get; init; }

    public required Button InfoButton { get; init; }

    public required Button PlayButton { get; init; }

    public required CupUI BronzeCup { get; init; }

    public required CupUI SilverCup { get; init; }

    public required CupUI GoldenCup { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public required Label ProgressText { get; init; }

    public required SceneObject CompleteIcon { get; init; }

    public required SceneObject NotCompletedTextSceneObject { get; init; }

    public required SceneObject CompletedTextSceneObject { get; init; }

    public required SceneObject TimerSceneObject { get; init; }

    public required TimerDisplayerUI TimerDisplayerUI { get; init; }

    /// <summary>Seconds from the start of one block's animation to the next one's.</summary>
    public float TimerBetweenAnimations { get; init; } = 0.5f;

    public float ProgressBarAnimationTime { get; init; } = 1;

    public bool IsEventInProgress => gameEvent.EventInProgress && !gameEvent.IsEventTimeOver;

    /// <summary>
    /// The order must match gameEvent.Goals, because UpdateCups and PlaceCup pair a cup with its
    /// goal by position.
    /// </summary>
    private CupUI[] Cups => [BronzeCup, SilverCup, GoldenCup];

    /// <summary>
    /// Works on fractions of the whole bar: 0.25 gets 0.01 added, while 0.5 and above get 0.005.
    /// </summary>
    public static float GetCorrectionPercent(float targetPercent) =>
        targetPercent < 0.5f ? CORRECTION_PERCENT : CORRECTION_PERCENT / 2;

    public void Construct(
        PuzzlesCollectionMechanics puzzleMechanics,
        UIInjector injector,
        CommandRunner commandRunner,
        GameEventsManager gameEventsManager)
    {
        this.puzzleMechanics = puzzleMechanics;
        this.injector = injector;
        this.commandRunner = commandRunner;
        gameEvent = gameEventsManager.GetGameEvent<BadgesGameEvent>()!;
        injector.RegisterWhileAlive(this);
    }

    public override void Show(UiShowReason showReason, UiGlobalRegion region)
    {
        // Comes first because the bar animation and CheckPrizes take their token from this slot.
        onHidedCancellation.Restart(Lifetime);
        // A cancelled bar animation leaves this flag true, since only a full run clears it.
        // Without the reset, CheckPrizes could wait without end in the next showing.
        isProgressBarAnimated = false;
        base.Show(showReason, region);
        UpdateState();
        CheckPrizes().Forget();
    }

    protected override void OnCreated()
    {
        CloseButton.Clicked += Hide;
        PlayButton.Clicked += () => HandlePlayButton().Forget();
        InfoButton.Clicked += HandleInfoButton;
    }

    protected override void OnFirstFrame()
    {
        // Without that popup the cups get no flight start, and SetFoundAnimated then begins at the
        // icon's own position.
        if (injector.GetFirstUI<PuzzleWellDonePopup>() is { } wellDone)
        {
            Array.ForEach(Cups, cup => cup.SetupAnimationTransform(wellDone.CupTransform));
        }
    }

    // Not in Hide: a scene change deactivates the popup without it.
    protected override void OnDisabled() => onHidedCancellation.Cancel();

    private void UpdateState()
    {
        UpdatePuzzlesUI().Forget();
        var eventInProgress = IsEventInProgress;
        UpdateProgressBar(eventInProgress);
        UpdateDescriptionTexts(eventInProgress);
        UpdateCups(eventInProgress);
    }

    private async Task UpdatePuzzlesUI()
    {
        var (collected, seen) = (puzzleMechanics.CollectedPuzzles, puzzleMechanics.SeenPuzzlesAmount);
        var (badges, needed) = (puzzleMechanics.CurrentBadgesProgressAmount, puzzleMechanics.AmountBadgesToCollectPuzzle);
        List<Task> animations = [];
        foreach (var (index, block) in PuzzleBlocks.Index())
        {
            // With 2 collected, blocks 0 and 1 are Unlocked, block 2 is InProgress and the later
            // ones are Locked.
            var state = index < collected ? PuzzleBlockState.Unlocked
                : index == collected ? PuzzleBlockState.InProgress
                : PuzzleBlockState.Locked;
            if (index < seen || state == PuzzleBlockState.Locked)
            {
                block.UpdateState(state, badges, needed);
            }
            else
            {
                // Delays count from the first unseen block: with 1 seen and a step of 0.5, block 1
                // starts after 0.5 seconds and block 2 after 1.
                animations.Add(block.UpdateStateAnimated(state, badges, needed, TimerBetweenAnimations * (index + 1 - seen)));
            }
        }

        // Called without waiting for the animations, which work from the amounts read at the top.
        puzzleMechanics.SeePuzzles();
        if (animations.Count > 0)
        {
            isPuzzlesAnimated = true;
            await Task.WhenAll(animations);
            isPuzzlesAnimated = false;
        }
    }

    private void UpdateProgressBar(bool eventInProgress)
    {
        ProgressBar.Object.Active = eventInProgress;
        if (!eventInProgress)
        {
            return;
        }

        CompleteIcon.Active = false;
        var goals = gameEvent.Goals;
        var total = goals.Sum(goal => goal.TargetAmount);
        // Goals with unseen progress are left out here; AnimateProgressBarTo adds the amounts of
        // the one it plays.
        var completed = goals.Where(goal => !goal.ProgressNotSeen).Sum(goal => goal.CurrentAmount);
        if (goals.FirstOrDefault(goal => goal.ProgressNotSeen) is { } unseen)
        {
            AnimateProgressBarTo(unseen, goals.IndexOf(unseen), total, completed).Forget();
            return;
        }

        // Zero gets no correction, so a bar without progress stays empty.
        SetProgress(gameEvent.TotalPercent == 0 ? 0 : gameEvent.TotalPercent + CORRECTION_PERCENT, completed, total);
        CompleteIcon.Active = gameEvent.IsEventCompleted;
    }

    private async Task AnimateProgressBarTo(GameEventGoal goal, int goalIndex, int totalAmount, int completedAmount)
    {
        isProgressBarAnimated = true;

        // Every goal has an equal share of the bar, whatever its amount.
        var shares = gameEvent.Goals.Count;
        // With 4 goals, goal 1 going from 0.5 to 1 moves the bar from 0.375 to 0.5, and the
        // correction takes the end to 0.505.
        var initialPercent = (goalIndex + goal.SeenPercent) / shares;
        var reached = (goalIndex + goal.CurrentPercentComplete) / shares;
        var targetPercent = Mathx.Clamp01(reached + GetCorrectionPercent(reached));
        // The text counts over all goals: with targets of 10 and 20, the first done and the second
        // going from 5 to 12, it runs from 15/30 to 22/30.
        var (initialAmount, targetAmount) = (completedAmount + goal.SeenProgressAmount, completedAmount + goal.CurrentAmount);
        SetProgress(initialPercent, initialAmount, totalAmount);

        try
        {
            await Wait.Until(() => !isPuzzlesAnimated, onHidedCancellation.Token);
            await DoProgressAnimation(goalIndex, totalAmount, initialAmount, targetAmount, initialPercent, targetPercent);
            isProgressBarAnimated = false;
        }
        catch (OperationCanceledException) when (!IsDestroyed)
        {
            // Leaving skips the animation; it is not played again.
        }

        // Reached after a full run and after a cancelled one. If the popup was destroyed, the
        // filter lets the exception through and the goal is not marked.
        goal.SeeProgress();
    }

    private async Task DoProgressAnimation(
        int goalIndex, int totalAmount, int initialAmount, int targetAmount, float initialPercent, float targetPercent)
    {
        // The cast drops fractions, so going from 15 to 22 the text reads 18 at half time.
        await Tween.Over(ProgressBarAnimationTime, onHidedCancellation.Token, t => SetProgress(
            float.Lerp(initialPercent, targetPercent, t), initialAmount + (int)((targetAmount - initialAmount) * t), totalAmount));

        SetProgress(targetPercent, targetAmount, totalAmount);
        // The event may already be complete while an earlier goal is played back, so the icon also
        // waits for the last goal.
        CompleteIcon.Active = goalIndex == gameEvent.Goals.Count - 1 && gameEvent.IsEventCompleted;
    }

    private void SetProgress(float percent, int amount, int totalAmount)
    {
        ProgressBar.Set(percent);
        ProgressText.Text = $"{amount}/{totalAmount}";
    }

    private void UpdateDescriptionTexts(bool eventInProgress)
    {
        var completed = gameEvent.IsEventCompleted;
        NotCompletedTextSceneObject.Active = !eventInProgress && !completed;
        CompletedTextSceneObject.Active = completed;
        TimerSceneObject.Active = eventInProgress && !completed;
        TimerDisplayerUI.Setup(() => gameEvent.EventTimeLeft);
    }

    private void UpdateCups(bool eventInProgress)
    {
        var notWon = eventInProgress ? CupUIState.InProgress : CupUIState.NotFound;
        // Zip stops at the shorter list. A completed goal whose reward is not yet taken still
        // shows as not won, which leaves its cup for PlaceCup to reveal.
        foreach (var (cup, goal) in Cups.Zip(gameEvent.Goals))
        {
            cup.SetState(goal is { IsGoalComplete: true, Reward.RewardGot: true } ? CupUIState.Found : notWon);
        }
    }

    private void CheckProgress()
    {
        UpdateProgressBar(IsEventInProgress);
        CheckPrizes().Forget();
    }

    private async Task CheckPrizes()
    {
        // Kept in a local because Show replaces the slot's token, and the closing callback below
        // must be judged by the showing that opened it.
        var showing = onHidedCancellation.Token;
        await Wait.Until(() => !isPuzzlesAnimated && !isProgressBarAnimated, showing);
        // Takes one prize per pass, the earliest in goal order. After a cup, the next pass comes
        // through PlaceCup and CheckProgress.
        if (gameEvent.Goals.FirstOrDefault(goal => goal is { IsGoalComplete: true, Reward.RewardGot: false }) is not { } won)
        {
            return;
        }

        if (won.Reward.ContentData is CupRewardContentData cup)
        {
            var payload = new PuzzleWellDonePopupPayload(cup, () => PlaceCup(gameEvent.Goals.IndexOf(won), showing).Forget());
            commandRunner.ShowUi<PuzzleWellDonePopup>(payload, UiShowReason.got_reward, UiGlobalRegion.badge_event);
        }

        // Taken as soon as the popup has been requested, so the reward does not depend on how or
        // when that popup is closed.
        won.GetReward(1);
    }

    private async Task PlaceCup(int prizeIndex, CancellationToken showing)
    {
        if (Cups.ElementAtOrDefault(prizeIndex) is { } cup)
        {
            await cup.SetFoundAnimated();
        }

        // The cup's flight runs on the cup's own lifetime and is not stopped by leaving, so the
        // showing has to be checked afterwards.
        if (!showing.IsCancellationRequested)
        {
            CheckProgress();
        }
    }

    private Task HandlePlayButton()
    {
        // Stops the bar and any waiting prize check before the mission starts, so that no cup
        // popup opens over it.
        onHidedCancellation.Cancel();
        var levelInfo = new LevelInfoPayload(LevelsAnalytics.LevelLoginActionEnum.badge_event_window);
        return commandRunner.Require<StartNextCloverMissionCommand>().ExecuteAsync(levelInfo);
    }

    private void HandleInfoButton() =>
        commandRunner.ShowUi<BadgeTutorPopup>(UiShowReason.pressed_open_button, UiGlobalRegion.badge_event);
}
