namespace Tuckaway.Game.Data.GameEventsData.Conditions;

/// <summary>Something that must hold before an event starts.</summary>
public abstract record GameEventStartConditionData
{
    public virtual string Description => "Unknown condition";
}
