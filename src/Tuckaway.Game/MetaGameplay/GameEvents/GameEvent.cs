/*
 * Tracks an event through start, progress, finish and restart. CurrentGoalIndex walks along Goals:
 * CheckGoalComplete is the way in when an amount may have reached its target, and GetNextGoal
 * moves the index and carries the surplus on. CheckEventOver handles the end of the time and has
 * to be called repeatedly, as nothing here runs by itself. Goals and rewards must be created
 * before LoadData, which finds them by id. Subclasses change the outcome by overriding
 * CurrentGoal, FinishEvent and CheckEventCompleted.
 */
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.GameEventUpdatedMessage;

namespace Tuckaway.Game.MetaGameplay.GameEvents;

/// <summary>A timed event: goals to reach one after another, each with its reward.</summary>
public class GameEvent(GameEventData data, CommandRunner commandRunner, PeriodClock clock)
{
    /// <summary>
    /// The answer of IsEventTimeOver that CheckEventOver last acted on, so that each change is
    /// handled once.
    /// </summary>
    private bool previousTimeOver;
    /// <summary>
    /// May equal the number of goals, as CurrentGoalIndex does; LastSeenGoalIndex caps it for
    /// lookups.
    /// </summary>
    private int lastSeenGoalIndex;

    public event Action? OnStateChanged;

    public GameEventData Data { get; } = data;

    public string EventId => Data.EventId;

    public DateTime StartedTime { get; private set; } = DateTime.SpecifyKind(default, DateTimeKind.Utc);

    public bool EventStarted { get; private set; }

    public bool EventFinished { get; private set; }

    public List<GameEventGoal> Goals { get; } = [];

    /// <summary>Every reward whose claim is saved: those of the goals and any others that the event has.</summary>
    public List<GameEventReward> Rewards { get; } = [];

    public List<IGameEventStartCondition> GameEventStartConditions { get; } = [];

    /// <summary>The number of goals, once all are passed.</summary>
    public int CurrentGoalIndex { get; private set; }

    public bool EventInProgress => EventStarted && !EventFinished;

    /// <summary>Every goal is passed; the event may still be in progress.</summary>
    public bool IsEventCompleted => CurrentGoalIndex >= Goals.Count;

    /// <summary>
    /// False again once the event is finished, because it then is no longer in progress.
    /// </summary>
    public bool IsEventTimeOver => EventInProgress && !Data.Infinite && EventTimeLeft <= TimeSpan.Zero;

    public TimeSpan ElapsedEventTime => clock.Now - StartedTime;

    /// <summary>
    /// Goes below zero after the end: a three-day event started four days ago gives minus one day.
    /// </summary>
    public TimeSpan EventTimeLeft => Data.EventDurationTime.Value - ElapsedEventTime;

    /// <summary>
    /// With one of four goals passed and the next half done, this is (1 + 0.5) / 4 = 0.375. The
    /// completed case comes first, which also avoids dividing by zero goals.
    /// </summary>
    public float TotalPercent => IsEventCompleted ? 1 : (CurrentGoalIndex + CurrentGoal.CurrentPercentComplete) / Goals.Count;

    public int LastSeenGoalIndex => Math.Min(lastSeenGoalIndex, Goals.Count - 1);

    public GameEventGoal LastSeenGoal => Goals[LastSeenGoalIndex];

    /// <summary>
    /// The furthest goal with any progress, looking from the current one on; the current one if
    /// none has any.
    /// </summary>
    public GameEventGoal LastProgressGoal =>
        Goals.Skip(CurrentGoalIndex).LastOrDefault(goal => goal.CurrentAmount > 0) ?? IndexedGoal;

    public virtual GameEventGoal CurrentGoal => IndexedGoal;

    public virtual bool HasAnyUnclaimedReward =>
        EventInProgress && Goals.Exists(goal => goal.IsGoalComplete && HasUnclaimedReward(goal));

    /// <summary>
    /// Looks only at goals already passed, earliest first, so rewards are offered in order.
    /// </summary>
    public virtual GameEventGoal FirstGoalWithRewardOrCurrent =>
        Goals.Take(CurrentGoalIndex).FirstOrDefault(HasUnclaimedReward) ?? CurrentGoal;

    protected CommandRunner CommandRunner { get; } = commandRunner;

    /// <summary>
    /// Stays on the last goal once all are passed. There must be at least one goal, or the index is
    /// -1 and the lookup throws.
    /// </summary>
    private GameEventGoal IndexedGoal => Goals[Math.Min(CurrentGoalIndex, Goals.Count - 1)];

    /// <summary>The reward to show for a goal.</summary>
    public virtual GameEventReward GetRewardInfo(GameEventGoal goal) => goal.Reward;

    public virtual void CreateGoals(GameEventGoalsFactory factory) =>
        Goals.AddRange(Data.Goals.Select(definition => factory.CreateNewGoal(this, definition)).OfType<GameEventGoal>());

    public void CreateConditions(GameEventConditionsFactory factory) =>
        GameEventStartConditions.AddRange(Data.ConditionsData.Select(factory.CreateCondition).OfType<IGameEventStartCondition>());

    public virtual void CreateRewards(GameEventRewardsFactory factory)
    {
        foreach (var definition in Data.Goals)
        {
            // The reward joins Rewards even when no goal has that id, so its claim is still saved.
            var reward = AddReward(factory, definition.RewardData);
            FindGoal(definition.GoalId)?.AttachReward(reward);
        }
    }

    public virtual void StartEvent()
    {
        Log.Info($"Event started {EventId}");
        EventStarted = true;
        StartedTime = clock.Now;
        InvokeStateChanged();
    }

    public virtual void AfterLoad()
    {
        if (IsEventTimeOver)
        {
            FinishEvent();
        }
    }

    public virtual void InvokeOpenUI()
    {
    }

    public virtual void RestartEvent()
    {
        EventFinished = false;
        CurrentGoalIndex = 0;
        lastSeenGoalIndex = 0;
        // All progress is cleared before StartEvent, which notifies listeners; they then see a
        // fresh event.
        Goals.ForEach(goal => goal.Restore(amount: 0, seenAmount: 0));
        Rewards.ForEach(reward => reward.RewardGot = false);
        StartEvent();
    }

    public virtual void FinishEvent() => EventFinished = true;

    /// <summary>Runs when the last goal is passed, and again at every later goal check.</summary>
    public virtual void CheckEventCompleted()
    {
    }

    public void CheckGoalComplete()
    {
        if (CurrentGoal.IsGoalComplete)
        {
            CurrentGoal.InvokeGoalCompleteAnalytics();
            GetNextGoal();
        }
    }

    /// <summary>Moves on, carrying what exceeded the goal into the next, through as many goals as that fills.</summary>
    public void GetNextGoal()
    {
        if (IsEventCompleted)
        {
            CheckEventCompleted();
            return;
        }

        // With targets 5, 3 and 10 and an amount of 9, the first goal keeps 5 and passes on 4; the
        // second keeps 3 and passes on 1, where the third stands.
        var overflow = CurrentGoal.CurrentAmount - CurrentGoal.TargetAmount;
        CurrentGoal.ClampOverlap();
        CurrentGoalIndex++;
        // After the last goal CurrentGoal is still that goal, so it gets its own surplus back,
        // counts as complete, and the next call ends in CheckEventCompleted.
        CurrentGoal.AddProgress(overflow);
        if (CurrentGoal.IsGoalComplete)
        {
            GetNextGoal();
        }

        // Reached only after the nested calls return, so listeners see the final index, once for
        // each goal passed.
        InvokeStateChanged();
    }

    public void CheckEventOver()
    {
        if (!EventInProgress || previousTimeOver == IsEventTimeOver)
        {
            return;
        }

        // FinishEvent may decline, as in the badge hunt; the flag then keeps it from being called
        // at every check. After a restart the time is no longer over, so the flag flips back here
        // and the next ending is noticed.
        previousTimeOver = !previousTimeOver;
        if (previousTimeOver)
        {
            FinishEvent();
        }

        InvokeStateChanged();
    }

    public void SeeProgress() => lastSeenGoalIndex = CurrentGoalIndex;

    public void InvokeStateChanged() => OnStateChanged?.Invoke();

    public void LoadData(GameEventSaveData saved)
    {
        EventStarted = saved.Started;
        // A save that says finished but not started counts as not finished, and the event can
        // start again.
        EventFinished = saved.Started && saved.Finished;
        StartedTime = saved.StartedDateTime;

        // The clock had reached every start that was saved, also where the record that holds the clock is an older copy.
        clock.Reach(StartedTime);
        // The cap covers a save made with more goals than there are now; the event then counts as
        // completed.
        CurrentGoalIndex = Math.Min(saved.CurrentGoalIndex, Goals.Count);
        lastSeenGoalIndex = saved.LastSeenGoalIndex;
        foreach (var goal in saved.goals)
        {
            // Saved ids that match no goal are skipped, and goals missing from the save keep their
            // amounts.
            FindGoal(goal.GoalId)?.Restore(goal.CurrentGoalProgressAmount, goal.SeenProgressAmount);
        }

        foreach (var claim in saved.rewards)
        {
            Rewards.Find(reward => reward.Id == claim.RewardId)?.RewardGot = claim.RewardGot;
        }

        Log.Info(IsEventCompleted ? $"Loaded event complete {EventId}" : $"Loaded event {EventId}");
    }

    public GameEventSaveData GetSaveData() => new()
    {
        EventId = EventId,
        Started = EventStarted,
        Finished = EventFinished,
        StartedDateTime = StartedTime,
        CurrentGoalIndex = CurrentGoalIndex,
        LastSeenGoalIndex = lastSeenGoalIndex,
        goals = Goals.ConvertAll(goal => goal.GetSave()),
        rewards = Rewards.ConvertAll(reward => reward.GetSave()),
    };

    /// <summary>A message that reports the current goal's progress as it stands.</summary>
    internal GameEventUpdatedMessage Describe(GameEventActionType action) =>
        new(EventId, action, CurrentGoal.ProgressText, CurrentGoal.ProgressText, CurrentGoalIndex);

    protected virtual bool HasUnclaimedReward(GameEventGoal goal) => !goal.Reward.RewardGot;

    protected GameEventReward AddReward(GameEventRewardsFactory factory, GameEventRewardData definition)
    {
        var reward = factory.CreateReward(definition, this);
        Rewards.Add(reward);
        return reward;
    }

    private GameEventGoal? FindGoal(string? id) => Goals.Find(goal => goal.Id == id);
}
