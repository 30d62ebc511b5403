/*
 * Chooses the class of a goal and resolves the services its constructor needs. The untyped
 * overload picks the kind from the event's class and may give null, which GameEvent.CreateGoals
 * filters out; the generic one is for callers that know the kind, such as the badge hunt with its
 * puzzle goal. Both end in Create.
 */
namespace Tuckaway.Game.MetaGameplay.GameEvents.Factories;

/// <summary>Builds the goals of events.</summary>
public sealed class GameEventGoalsFactory(Resolver resolver)
{
    /// <summary>A goal of the kind that the event counts; none for an event that counts nothing.</summary>
    public GameEventGoal? CreateNewGoal(GameEvent owner, GameEventGoalData definition) => owner switch
    {
        BadgesGameEvent => CreateNewGoal<FindBadgesGoal>(owner, definition),
        StarsPlayPassEvent => CreateNewGoal<GetStarGoal>(owner, definition),
        _ => null,
    };

    public T CreateNewGoal<T>(GameEvent owner, GameEventGoalData definition)
        where T : GameEventGoal => (T)Create(typeof(T), owner, definition);

    /// <summary>
    /// Matches on the bare class name, so a new kind of goal needs its own case here; without one,
    /// asking for it throws.
    /// </summary>
    private GameEventGoal Create(Type kind, GameEvent owner, GameEventGoalData definition) => kind.Name switch
    {
        nameof(FindBadgesGoal) => new FindBadgesGoal(
            owner,
            definition,
            resolver.Resolve<ISubscriber<BadgeCollectedMessage>>(),
            resolver.Resolve<IPublisher<GameEventUpdatedMessage>>()),
        nameof(GetStarGoal) => new GetStarGoal(
            owner,
            definition,
            resolver.Resolve<ISubscriber<StarsCollectedMessage>>(),
            resolver.Resolve<IPublisher<PlayPassUpdateMessage>>()),
        nameof(PuzzleProgressionGoal) =>
            new PuzzleProgressionGoal(owner, definition, resolver.Resolve<PuzzlesCollectionMechanics>()),
        _ => throw new ArgumentException($"{kind.Name} is not a kind of goal that can be built.", nameof(kind)),
    };
}
