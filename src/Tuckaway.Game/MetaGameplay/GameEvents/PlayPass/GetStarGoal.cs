/*
 * Adds each message's star delta to the tier's progress and announces a level-up when completion
 * analytics are due. The base class lets a message through only while this goal is current.
 */
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.PlayPassUpdateMessage;

namespace Tuckaway.Game.MetaGameplay.GameEvents.PlayPass;

/// <summary>A tier of the play pass, filled by the stars with which wins improve on a level's best.</summary>
public sealed class GetStarGoal(
    GameEvent owner,
    GameEventGoalData data,
    ISubscriber<StarsCollectedMessage> starsCollected,
    IPublisher<PlayPassUpdateMessage> playPassUpdatePublisher)
    : MessageCountingGoal<StarsCollectedMessage>(owner, data, starsCollected)
{
    public override void InvokeGoalCompleteAnalytics() =>
        playPassUpdatePublisher.Publish(new PlayPassUpdateMessage(PlayPassActionType.lvl_up, null, 1));

    protected override Task Count(StarsCollectedMessage message, CancellationToken token) => UpdateStars(message, token);

    private async Task UpdateStars(StarsCollectedMessage message, CancellationToken token)
    {
        AddProgress(message.StarsDelta);
        // The base checks completion only after this wait, so the next tier cannot become current
        // within the message's own frame.
        await Wait.NextFrame(token);
    }
}
