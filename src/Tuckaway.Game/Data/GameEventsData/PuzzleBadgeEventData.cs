using System.Diagnostics.CodeAnalysis;

namespace Tuckaway.Game.Data.GameEventsData;

/// <summary>The badge hunt's definition. Its goals are the cups.</summary>
public sealed record PuzzleBadgeEventData : GameEventData
{
    [SetsRequiredMembers]
    public PuzzleBadgeEventData(GameEventData common, GameEventGoalData collectPuzzleGoalData)
        : base(common) => CollectPuzzleGoalData = collectPuzzleGoalData;

    /// <summary>Its amount is the number of badges that make one puzzle.</summary>
    public GameEventGoalData CollectPuzzleGoalData { get; init; }

    public int TotalPuzzlesAmount { get; init; }

    /// <summary>The badges to collect before the event can finish.</summary>
    public int TotalClovers { get; init; }
}
