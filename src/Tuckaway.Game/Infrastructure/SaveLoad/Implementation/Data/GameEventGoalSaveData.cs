namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>A goal's progress, and how much of it the player has seen.</summary>
public sealed class GameEventGoalSaveData
{
    public string GoalId = "";
    public int CurrentGoalProgressAmount;
    public int SeenProgressAmount;

    public void KeepWithinLimits(RecordLimits limits)
    {
        limits.Count(ref CurrentGoalProgressAmount);
        limits.Count(ref SeenProgressAmount);
    }
}
