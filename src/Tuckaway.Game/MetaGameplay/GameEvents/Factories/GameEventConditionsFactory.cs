namespace Tuckaway.Game.MetaGameplay.GameEvents.Factories;

/// <summary>Builds the start conditions of events.</summary>
public sealed class GameEventConditionsFactory(Resolver resolver)
{
    /// <summary>Only a completed level can be waited for; any other definition gives no condition.</summary>
    public IGameEventStartCondition? CreateCondition(GameEventStartConditionData definition) =>
        definition is LevelCompletedEventConditionData level
            ? new LevelCompleteGameEventCondition(level, resolver.Resolve<LocationsManager>())
            : null;
}
