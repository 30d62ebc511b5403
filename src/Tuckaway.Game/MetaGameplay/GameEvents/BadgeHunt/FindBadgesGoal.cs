/*
 * Adds one to the goal for each badge message, whatever the message holds, and publishes the
 * progress before and after.
 */
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.GameEventUpdatedMessage;

namespace Tuckaway.Game.MetaGameplay.GameEvents.BadgeHunt;

/// <summary>A cup of the badge hunt, won with a number of badges.</summary>
public sealed class FindBadgesGoal(
    GameEvent owner,
    GameEventGoalData data,
    ISubscriber<BadgeCollectedMessage> badgeCollected,
    IPublisher<GameEventUpdatedMessage> updatedPublisher)
    : MessageCountingGoal<BadgeCollectedMessage>(owner, data, badgeCollected)
{
    protected override Task Count(BadgeCollectedMessage message, CancellationToken token) => UpdateBadges(token);

    private async Task UpdateBadges(CancellationToken token)
    {
        await Wait.NextFrame(token);
        // Read after the wait, so progress made during that frame is included. With 2 of 5 badges
        // the message reports 2/5 and then 3/5.
        var before = ProgressText;
        AddProgress(1);
        updatedPublisher.Publish(
            new GameEventUpdatedMessage(Owner.EventId, GameEventActionType.progress, before, ProgressText, Owner.CurrentGoalIndex));
    }
}
