namespace Tuckaway.Game.MetaGameplay.GameEvents.Goals;

/// <summary>An amount that the player works towards in an event, and how much of it they have seen.</summary>
public abstract class GameEventGoal(GameEvent owner, GameEventGoalData data)
{
    private int storedAmount;

    public string Id => data.GoalId;

    public virtual int CurrentAmount => storedAmount;

    public virtual int TargetAmount => data.GoalAmount;

    /// <summary>Attached as soon as the event has made its goals.</summary>
    public GameEventReward Reward { get; private set; } = null!;

    public int SeenProgressAmount { get; private set; }

    public bool IsGoalComplete => CurrentAmount >= TargetAmount;

    /// <summary>May exceed 1.</summary>
    public float CurrentPercentComplete => ShareOfTarget(CurrentAmount);

    public int DisplayCurrentAmount => Math.Min(CurrentAmount, TargetAmount);

    public float SeenPercent => ShareOfTarget(SeenProgressAmount);

    public bool ProgressNotSeen => SeenProgressAmount != CurrentAmount;

    /// <summary>The progress as analytics reports it.</summary>
    public string ProgressText => $"{CurrentAmount}/{TargetAmount}";

    protected GameEvent Owner { get; } = owner;

    public virtual void InvokeGoalCompleteAnalytics()
    {
    }

    public virtual void InvokeRewardGetAnalytics(int multiplier)
    {
    }

    public void AttachReward(GameEventReward reward) => Reward = reward;

    public void ClampOverlap()
    {
        if (CurrentAmount > TargetAmount)
        {
            storedAmount = TargetAmount;
        }
    }

    public void GetReward(int multiplier)
    {
        Reward.GetReward(multiplier);
        Owner.InvokeStateChanged();
    }

    public void SeeProgress() => SeenProgressAmount = CurrentAmount;

    public GameEventGoalSaveData GetSave() =>
        new() { GoalId = Id, CurrentGoalProgressAmount = CurrentAmount, SeenProgressAmount = SeenProgressAmount };

    /// <summary>Progress is never taken away: an amount below 1 does nothing.</summary>
    internal void AddProgress(int amount) => storedAmount += Math.Max(0, amount);

    internal void Restore(int amount, int seenAmount)
    {
        storedAmount = amount;
        SeenProgressAmount = seenAmount;
    }

    private float ShareOfTarget(int amount) => TargetAmount == 0 ? 1 : (float)amount / TargetAmount;
}
