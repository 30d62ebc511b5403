/*
 * Picks the event class from the type of the definition, then fills the event in a fixed order.
 * The manager gets it complete but not started, and any saved state is loaded into it later.
 */
namespace Tuckaway.Game.MetaGameplay.GameEvents.Factories;

/// <summary>Builds an event, with its goals, conditions and rewards, from its definition.</summary>
public sealed class GameEventsFactory(
    Resolver resolver,
    GameEventGoalsFactory goalsFactory,
    GameEventConditionsFactory conditionsFactory,
    GameEventRewardsFactory rewardsFactory,
    CommandRunner commandRunner,
    PeriodClock clock)
{
    public GameEvent CreateNewGameEvent(GameEventData definition)
    {
        var gameEvent = definition switch
        {
            PuzzleBadgeEventData badgeHunt => new BadgesGameEvent(
                badgeHunt,
                commandRunner,
                clock,
                resolver.Resolve<IPublisher<GameEventUpdatedMessage>>(),
                resolver.Resolve<PuzzlesCollectionMechanics>(),
                resolver.Resolve<BadgesCollectionManager>()),
            StarsPlayPassEventData playPass => new StarsPlayPassEvent(
                playPass, commandRunner, clock, resolver.Resolve<IPublisher<PlayPassUpdateMessage>>()),
            _ => new GameEvent(definition, commandRunner, clock),
        };

        // Goals come first because rewards are attached to them: CreateRewards looks up each goal
        // by its id, and the badge hunt also attaches one to its puzzle goal, which CreateGoals
        // makes.
        gameEvent.CreateGoals(goalsFactory);
        gameEvent.CreateConditions(conditionsFactory);
        gameEvent.CreateRewards(rewardsFactory);
        return gameEvent;
    }
}
