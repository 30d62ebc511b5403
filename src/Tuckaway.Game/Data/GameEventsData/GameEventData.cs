namespace Tuckaway.Game.Data.GameEventsData;

/// <summary>What every game event's definition has.</summary>
public record GameEventData
{
    public required string EventId { get; init; }

    public required string Title { get; init; }

    public required TimeSpanInspector EventDurationTime { get; init; }

    /// <summary>The event's time is never over.</summary>
    public bool Infinite { get; init; }

    /// <summary>All must hold before the event starts; the first gives the card its unlock text.</summary>
    public required IReadOnlyList<GameEventStartConditionData> ConditionsData { get; init; }

    public required IReadOnlyList<GameEventGoalData> Goals { get; init; }

    /// <summary>The catalog key of the event's lobby card on phones.</summary>
    public required string UiTemplate { get; init; }

    /// <summary>The catalog key of the event's lobby card on tablets.</summary>
    public required string UiTemplateTablet { get; init; }
}
