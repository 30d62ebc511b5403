namespace Tuckaway.Game.Data.GameEventsData;

/// <summary>The definitions of the two game events, and the looks of their rewards.</summary>
public sealed class GameEventsDataBase
{
    public required GameEventRewardsContentDataBase ContentDataBase { get; init; }

    public required PuzzleBadgeEventData PuzzleEvent { get; init; }

    public required StarsPlayPassEventData StarsPlayPassEvent { get; init; }
}
