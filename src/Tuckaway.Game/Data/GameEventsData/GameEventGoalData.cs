namespace Tuckaway.Game.Data.GameEventsData;

/// <summary>An amount to reach and what it earns. Progress is saved under the id.</summary>
public sealed record GameEventGoalData(string GoalId, int GoalAmount, GameEventRewardData RewardData);
