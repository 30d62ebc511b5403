/*
 * Reports a play pass claim, with the reward itself and its multiplier. Construct has to supply
 * the publisher before GetReward runs, because the base class calls the analytics override after
 * paying and setting RewardGot.
 */
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.PlayPassUpdateMessage;

namespace Tuckaway.Game.MetaGameplay.GameEvents.PlayPass;

/// <summary>A free, premium or daily reward of the play pass.</summary>
public sealed class PlayPassEventReward(GameEventRewardData data, RewardContentData content, CommandRunner runner)
    : GameEventReward(data, content, runner)
{
    private IPublisher<PlayPassUpdateMessage> playPassUpdatePublisher = null!;

    public void Construct(IPublisher<PlayPassUpdateMessage> playPassUpdatePublisher) =>
        this.playPassUpdatePublisher = playPassUpdatePublisher;

    protected override void InvokeGetRewardAnalytics(int multiplier) =>
        playPassUpdatePublisher.Publish(new PlayPassUpdateMessage(PlayPassActionType.claim, this, multiplier));
}
