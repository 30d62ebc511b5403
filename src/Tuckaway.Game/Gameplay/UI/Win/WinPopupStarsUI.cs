/*
 * Shows the current goal of the play pass and, on request, replays the stars won since Construct.
 * Construct records the goal's index and amount; UpdateUI draws the present state at once, while
 * UpdateUIAnimated runs CountUp from the recorded point through each goal passed to the current
 * one. Draw and ShowAmount write to the screen for both paths. ResetUI cancels a running count.
 */
namespace Tuckaway.Game.Gameplay.UI.Win;

/// <summary>The win screen's block of the play pass, which counts up from where the pass stood when the level began.</summary>
public sealed class WinPopupStarsUI : Component, IInjectable, IResettableUi
{
    private readonly CancellationSlot counting = new();
    private StarsPlayPassEvent? gameEvent;
    private CommandRunner commandRunner = null!;
    private int currentGoalIndex;
    /// <summary>
    /// The amount from which the next animated goal starts. Construct sets it, and CountUp puts it
    /// back to 0 after each goal that was passed.
    /// </summary>
    private int currentProgress;
    /// <summary>
    /// The goal and amount last written to ProgressText. The goal is part of the key because equal
    /// amounts of two goals can need different totals in the text.
    /// </summary>
    private (GameEventGoal? Goal, int Amount) shown;

    public event Action? OnStarsButtonClicked;

    public required Label DescriptionText { get; init; }

    public required Label ProgressText { get; init; }

    public required Button StarsOverlayButton { get; init; }

    public required Image RewardIcon { get; init; }

    public required TimerDisplayerUI Timer { get; init; }

    /// <summary>Shown while a reward waits to be claimed.</summary>
    public required SceneObject Notificator { get; init; }

    public required ProgressBar CurrentGoalProgressBar { get; init; }

    /// <summary>Seconds for each goal.</summary>
    public float ProgressAnimationTime { get; init; } = 0.3f;

    public void Construct(GameEventsManager gameEvents, CommandRunner commandRunner)
    {
        this.commandRunner = commandRunner;
        gameEvent = gameEvents.GetGameEvent<StarsPlayPassEvent>();
        if (gameEvent is { } pass)
        {
            // Both are taken together, as an amount means something only with the goal it was
            // counted for.
            currentProgress = pass.CurrentGoal.DisplayCurrentAmount;
            currentGoalIndex = IndexOfCurrentGoal(pass);
            // Passed as a delegate, so the timer can read the time left anew instead of a value
            // fixed at setup.
            Timer.Setup(() => pass.EventTimeLeft);
        }

        UpdateUI();
    }

    public void UpdateUI()
    {
        Object.Active = gameEvent is { EventInProgress: true };
        if (gameEvent is { EventInProgress: true, CurrentGoal: var goal })
        {
            UpdateNotificator();
            Draw(goal, goal.CurrentAmount, goal.CurrentPercentComplete);
        }
    }

    public void UpdateUIAnimated()
    {
        if (gameEvent is not null)
        {
            CountUp(gameEvent, counting.Restart(Lifetime)).Forget();
        }
    }

    public void UpdateNotificator() => Notificator.Active = gameEvent is { HasAnyUnclaimedReward: true };

    public void ResetUI() => counting.Cancel();

    protected override void OnCreated() => StarsOverlayButton.Clicked += OpenPlayPass;

    protected override void OnFirstFrame()
    {
        if (gameEvent is { } pass)
        {
            // The local variable holds the same event for both the subscription and its removal.
            pass.OnStateChanged += UpdateUI;
            AtDestruction(() => pass.OnStateChanged -= UpdateUI);
        }

        UpdateUI();
    }

    /// <summary>
    /// Counts the goals before the current one: 0 if it is the first, and the length of the list if
    /// it is not in there.
    /// </summary>
    private static int IndexOfCurrentGoal(GameEvent pass) => pass.Goals.TakeWhile(goal => goal != pass.CurrentGoal).Count();

    private void OpenPlayPass()
    {
        OnStarsButtonClicked?.Invoke();
        commandRunner.ShowUi<PlayPassUI>(UiShowReason.pressed_open_button, UiGlobalRegion.game);
        UpdateNotificator();
    }

    private async Task CountUp(GameEvent pass, CancellationToken token)
    {
        var index = IndexOfCurrentGoal(pass);
        var current = pass.CurrentGoal;
        // Nothing was gained since Construct, so the display stays as UpdateUI drew it.
        if (index == currentGoalIndex && current.DisplayCurrentAmount == currentProgress)
        {
            return;
        }

        // If the record is goal 0 at 3 stars and the pass now stands at goal 2 with 4, goal 0 runs
        // from 3 to its final amount, goal 1 from 0 to its own, and goal 2 from 0 to 4.
        for (var passed = currentGoalIndex; passed < index; passed++)
        {
            await AnimateProgress(pass.Goals[passed], token);
            currentProgress = 0;
        }

        // A new goal without stars is not animated, so the last goal passed stays on display at
        // its final amount.
        if (current.DisplayCurrentAmount > 0)
        {
            await AnimateProgress(current, token);
        }
    }

    private async Task AnimateProgress(GameEventGoal goal, CancellationToken token)
    {
        var start = currentProgress;
        // The cast prevents integer division, which would turn 3 of 10 into 0 instead of 0.3.
        var startPercent = (float)start / goal.TargetAmount;
        Draw(goal, start, startPercent);
        await Tween.Over(ProgressAnimationTime, token, t =>
        {
            // Rounded to whole stars: a count from 3 to 6 shows only 3, 4, 5 and 6, while the bar
            // moves smoothly.
            ShowAmount(goal, (int)MathF.Round(float.Lerp(start, goal.DisplayCurrentAmount, t)));
            CurrentGoalProgressBar.Set(float.Lerp(startPercent, goal.CurrentPercentComplete, t));
        });
        await Wait.EndOfFrame(token);
    }

    private void Draw(GameEventGoal goal, int amount, float percent)
    {
        DescriptionText.Text = $"Collect {goal.TargetAmount} Stars";
        RewardIcon.Sprite = goal.Reward.ContentData.WinPopupIcon;
        ShowAmount(goal, amount);
        CurrentGoalProgressBar.Set(percent);
    }

    /// <summary>The number moves in a few of the frames of a count only, and its text is made only then.</summary>
    private void ShowAmount(GameEventGoal goal, int amount)
    {
        if (shown != (goal, amount))
        {
            shown = (goal, amount);
            ProgressText.Text = $"{amount}/{goal.TargetAmount}";
        }
    }
}
