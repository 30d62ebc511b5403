using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.GameEventUpdatedMessage;

namespace Tuckaway.Game.MetaGameplay.GameEvents.BadgeHunt;

/// <summary>The badge hunt: clovers win cups while its time runs, and go on completing puzzles after that.</summary>
public sealed class BadgesGameEvent(
    PuzzleBadgeEventData eventData,
    CommandRunner commandRunner,
    PeriodClock clock,
    IPublisher<GameEventUpdatedMessage> updatedPublisher,
    PuzzlesCollectionMechanics puzzlesCollectionMechanics,
    BadgesCollectionManager badgesCollectionManager)
    : GameEvent(eventData, commandRunner, clock)
{
    /// <summary>Not one of the goals: it is what the event shows once its time is over.</summary>
    public PuzzleProgressionGoal CollectPuzzleGoal { get; private set; } = null!;

    public override GameEventGoal CurrentGoal => IsEventTimeOver ? CollectPuzzleGoal : base.CurrentGoal;

    public override void CreateGoals(GameEventGoalsFactory factory)
    {
        base.CreateGoals(factory);
        CollectPuzzleGoal = factory.CreateNewGoal<PuzzleProgressionGoal>(this, eventData.CollectPuzzleGoalData);
    }

    public override void CreateRewards(GameEventRewardsFactory factory)
    {
        base.CreateRewards(factory);
        CollectPuzzleGoal.AttachReward(AddReward(factory, eventData.CollectPuzzleGoalData.RewardData));
    }

    public override void StartEvent()
    {
        base.StartEvent();
        updatedPublisher.Publish(Describe(GameEventActionType.start) with { EventLevel = 0 });
    }

    public override void InvokeOpenUI() =>
        CommandRunner.ShowUi<PuzzleUIPopup>(UiShowReason.pressed_open_button, UiGlobalRegion.lobby);

    /// <summary>Finishes only once every clover is collected and every puzzle has been seen, whatever the time.</summary>
    public override void FinishEvent()
    {
        if (EventFinished
            || badgesCollectionManager.CollectedBadgesAmount < eventData.TotalClovers
            || puzzlesCollectionMechanics.SeenPuzzlesAmount < puzzlesCollectionMechanics.CollectedPuzzles)
        {
            return;
        }

        base.FinishEvent();
        updatedPublisher.Publish(Describe(GameEventActionType.end));
    }

    public override void CheckEventCompleted() => FinishEvent();
}
