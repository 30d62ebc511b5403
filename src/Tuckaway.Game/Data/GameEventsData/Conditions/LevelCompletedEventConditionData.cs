namespace Tuckaway.Game.Data.GameEventsData.Conditions;

/// <summary>The mission at an index of a tag's group has been won.</summary>
public sealed record LevelCompletedEventConditionData(LocationTagData TagData, int LocationIndex) : GameEventStartConditionData
{
    public override string Description => $"Complete {LocationIndex + 1} level to unlock";
}
