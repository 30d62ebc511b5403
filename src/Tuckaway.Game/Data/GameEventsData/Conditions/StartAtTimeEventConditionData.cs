namespace Tuckaway.Game.Data.GameEventsData.Conditions;

/// <summary>A moment has come. No event can use this kind: it has no run-time condition.</summary>
public sealed record StartAtTimeEventConditionData(DateTime StartAtTime) : GameEventStartConditionData;
