/*
 * Shows the header for one goal and, below it, the whole reward track. Each refresh goes through
 * UpdateUI, which starts UpdateHeader or, during a playback, only refreshes the rows. UpdateHeader
 * counts up the unseen progress in the header first and then lets the track play its own part,
 * where the progress is marked as seen. Hiding the screen cancels the token that both parts share.
 */
namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>The play-pass screen. While it is shown, it plays back the progress made since the player last looked.</summary>
public sealed class PlayPassUI : ScreenBase
{
    private readonly CancellationSlot headerUpdate = new();
    private StarsPlayPassEvent gameEvent = null!;
    private CommandRunner commandRunner = null!;
    private IAudioService audioService = null!;
    /// <summary>
    /// True from the moment unseen progress is found until the track has finished. It keeps a state
    /// change, such as a reward claimed meanwhile, from restarting the playback.
    /// </summary>
    private bool animationInProgress;

    public override string UiId => UIIds.Screens.PLAY_PASS;

    public required Button CloseButton { get; init; }

    public required TimerDisplayerUI Timer { get; init; }

    public required ProgressBar TopProgressBar { get; init; }

    public required Label LevelNumberText { get; init; }

    public required SceneObject LevelNumberBackgroundTransform { get; init; }

    public required Label CurrentProgressText { get; init; }

    public required Button PlayButton { get; init; }

    public required PlayPassRewardsCollectionUI RewardsCollectionUI { get; init; }

    /// <summary>Seconds that the header takes to count up one goal.</summary>
    public required float ProgressTime { get; init; }

    public required float LevelUpTime { get; init; }

    /// <summary>Seconds between a level-up and the counting of the next goal.</summary>
    public required float LevelUpDelay { get; init; }

    public required IReadOnlyList<ParticleSystem> LevelUpParticles { get; init; }

    /// <summary>The scale beyond 1 of the level and its counter over a level-up.</summary>
    public required Curve LevelUpScalingCurve { get; init; }

    public void Construct(
        UIInjector injector,
        GameEventsManager gameEventsManager,
        CommandRunner commandRunner,
        IAudioService audioService,
        PlayPassUIFactory factory)
    {
        this.commandRunner = commandRunner;
        this.audioService = audioService;
        // The event must exist when the screen is constructed, as everything below reads it
        // without a null check.
        gameEvent = gameEventsManager.GetGameEvent<StarsPlayPassEvent>()!;
        injector.RegisterWhileAlive(this);
        SetupUI(factory);
    }

    /// <summary>
    /// Does nothing unless the event is in progress. The base call comes first because UpdateUI
    /// returns early on an inactive screen.
    /// </summary>
    public override void Show(UiShowReason showReason, UiGlobalRegion region)
    {
        if (gameEvent.EventInProgress)
        {
            base.Show(showReason, region);
            UpdateUI();
            RewardsCollectionUI.ScrollToLastSeen();
        }
    }

    public void UpdateUI()
    {
        // Changes that arrive while the screen is hidden need no work, since Show refreshes
        // everything.
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (animationInProgress)
        {
            RewardsCollectionUI.UpdateItems();
        }
        else
        {
            // Restarting the slot replaces an update that is still waiting for its first frame, so
            // two do not write the header together.
            UpdateHeader(headerUpdate.Restart(Lifetime)).Forget();
            RewardsCollectionUI.UpdateUI();
        }
    }

    protected override void OnCreated()
    {
        CloseButton.Clicked += DefaultClose;
        PlayButton.Clicked += StartLevel;
    }

    protected override void OnFirstFrame()
    {
        gameEvent.OnStateChanged += UpdateUI;
        AtDestruction(() => gameEvent.OnStateChanged -= UpdateUI);
    }

    protected override void OnFrame()
    {
        if (gameEvent.EventFinished)
        {
            DefaultClose();
        }
    }

    // What was not watched to its end stays unseen, and plays at the next showing.
    protected override void OnDisabled()
    {
        // Cancellation leaves UpdateHeader by exception, past the line that clears the flag, so
        // the flag is cleared here. Left set, it would keep the next showing from starting a
        // playback.
        headerUpdate.Cancel();
        animationInProgress = false;
    }

    private void SetupUI(PlayPassUIFactory factory)
    {
        Timer.Setup(() => gameEvent.EventTimeLeft);
        RewardsCollectionUI.Setup(gameEvent, factory);
    }

    private void StartLevel() => commandRunner.Require<StartNextNotCollectedStarsLevelCommand>()
        .ExecuteAsync(new LevelInfoPayload(LevelsAnalytics.LevelLoginActionEnum.play_pass_window))
        .Forget();

    private GameEventGoal? FirstUnseenGoal() => gameEvent.Goals.FirstOrDefault(goal => goal.ProgressNotSeen);

    /// <summary>The goal that follows a completed one, or the last of the unseen goals behind that.</summary>
    private GameEventGoal LastGoalReachedAfter(GameEventGoal completed)
    {
        var goals = gameEvent.Goals;
        var last = Math.Min(goals.IndexOf(completed) + 1, goals.Count - 1);
        while (last + 1 < goals.Count && goals[last + 1].ProgressNotSeen)
        {
            last++;
        }

        return goals[last];
    }

    private async Task UpdateHeader(CancellationToken watched)
    {
        // Puts the old progress in the header at once, so that the count does not begin with a
        // jump back from the current values.
        SetSeenProgress(FirstUnseenGoal() ?? gameEvent.CurrentGoal);
        await Wait.NextFrame(watched);

        // Looked up again, as the state may have changed during the frame. With nothing unseen,
        // the header goes straight to the current goal and the track is not played.
        if (FirstUnseenGoal() is not { } first)
        {
            SetCurrentProgress();
            return;
        }

        animationInProgress = true;
        await AnimateGoalProgress(first, watched);
        // The header counts two goals at most. If goals 2 and 3 were completed and goal 4 begun,
        // it counts goal 2, plays the level-up and then counts goal 4, skipping 3. When the last
        // goal reached is complete as well, there is no second count.
        if (first.IsGoalComplete)
        {
            AnimateLevelUp().Forget();
            await Wait.Seconds(LevelUpDelay, watched);
            if (LastGoalReachedAfter(first) is { IsGoalComplete: false } last)
            {
                await AnimateGoalProgress(last, watched);
            }
        }

        SetCurrentProgress();
        // Runs after the header has finished, because the rows mark their goals as seen and the
        // header picks its goals by what is unseen.
        await RewardsCollectionUI.UpdateAnimated(watched);
        watched.ThrowIfCancellationRequested();
        animationInProgress = false;
    }

    private async Task AnimateGoalProgress(GameEventGoal goal, CancellationToken watched)
    {
        // The start is fixed before the count, while the end is read at every step, so progress
        // made meanwhile is included. From 3 to 8, the halfway value 5.5 is written as 6.
        var (startPercent, start) = (goal.SeenPercent, goal.SeenProgressAmount);
        SetSeenProgress(goal);
        await Tween.Over(ProgressTime, watched, t => SetHeader(
            goal,
            float.Lerp(startPercent, goal.CurrentPercentComplete, t),
            (int)MathF.Round(float.Lerp(start, goal.DisplayCurrentAmount, t))));
        await Wait.NextFrame(watched);
    }

    private Task AnimateLevelUp()
    {
        foreach (var particles in LevelUpParticles)
        {
            particles.Play();
        }

        audioService.PlaySoundOneShot(SoundsKeys.HINT_APPEAR);
        // Runs on the screen's lifetime and not on the playback's token, so a cancelled playback
        // does not stop the labels at a scale partway through the curve.
        return Tween.Over(LevelUpTime, Lifetime, t =>
        {
            var scale = 1 + LevelUpScalingCurve.Evaluate(t);
            CurrentProgressText.Object.Scale = scale;
            LevelNumberText.Object.Scale = scale;
            LevelNumberBackgroundTransform.Scale = scale;
        });
    }

    /// <summary>
    /// The amount is capped at the target: 12 seen of 10 reads "10/10".
    /// </summary>
    private void SetSeenProgress(GameEventGoal goal) =>
        SetHeader(goal, goal.SeenPercent, Math.Min(goal.SeenProgressAmount, goal.TargetAmount));

    private void SetCurrentProgress()
    {
        var goal = gameEvent.CurrentGoal;
        SetHeader(goal, goal.CurrentPercentComplete, goal.DisplayCurrentAmount);
    }

    /// <summary>
    /// The level is the goal's index plus one, so the first goal reads as level 1.
    /// </summary>
    private void SetHeader(GameEventGoal goal, float percent, int amount)
    {
        TopProgressBar.Set(percent);
        CurrentProgressText.Text = $"{amount}/{goal.TargetAmount}";
        LevelNumberText.Text = $"{gameEvent.Goals.IndexOf(goal) + 1}";
    }
}
