namespace Tuckaway.Game.MetaGameplay.GameEvents.Conditions;

/// <summary>Something that an event waits for before it starts.</summary>
public interface IGameEventStartCondition
{
    bool IsConditionComplete { get; }
}
