/*
 * Holds one event's times, indexes, goals and rewards inside GameEventsSaveData, which calls
 * KeepWithinLimits on loading and drops the event when that returns false.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The state of one game event.</summary>
public sealed class GameEventSaveData : IGameEventSaveData
{
    public bool Started;
    public bool Finished;
    public DateTime StartedDateTime;
    public int CurrentGoalIndex;
    public int LastSeenGoalIndex;
    public List<GameEventGoalSaveData> goals = [];
    public List<GameEventRewardSaveData> rewards = [];

    public string EventId { get; set; } = "";

    /// <summary>False for an event without its id, which nothing can be matched to.</summary>
    public bool KeepWithinLimits(RecordLimits record)
    {
        // Checked first, because the id names this event's own entry in the limits below.
        if (EventId is null)
        {
            return false;
        }

        var limits = record.Entry(nameof(GameEventsSaveData.gameEvents), EventId);
        limits.Time(ref StartedDateTime);
        limits.Count(ref CurrentGoalIndex);
        limits.Count(ref LastSeenGoalIndex);
        rewards = [.. limits.Present(rewards).Where(reward => reward.RewardId is not null)];
        // Goals without an id go before the loop, which needs GoalId to name each goal's entry.
        goals = [.. limits.Present(goals).Where(goal => goal.GoalId is not null)];
        foreach (var goal in goals)
        {
            goal.KeepWithinLimits(limits.Entry(nameof(goals), goal.GoalId));
        }

        return true;
    }
}
