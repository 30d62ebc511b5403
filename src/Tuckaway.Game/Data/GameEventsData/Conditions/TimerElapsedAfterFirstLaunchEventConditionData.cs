namespace Tuckaway.Game.Data.GameEventsData.Conditions;

/// <summary>Some time has passed since the first launch. No event can use this kind: it has no run-time condition.</summary>
public sealed record TimerElapsedAfterFirstLaunchEventConditionData : GameEventStartConditionData;
