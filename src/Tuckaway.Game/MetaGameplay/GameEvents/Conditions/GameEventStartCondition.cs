namespace Tuckaway.Game.MetaGameplay.GameEvents.Conditions;

/// <summary>A start condition together with its definition.</summary>
public abstract class GameEventStartCondition<T>(T data) : IGameEventStartCondition
    where T : GameEventStartConditionData
{
    public T Data { get; } = data;

    public abstract bool IsConditionComplete { get; }
}
