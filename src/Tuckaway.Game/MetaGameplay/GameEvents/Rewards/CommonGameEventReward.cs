using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.GameEventUpdatedMessage;

namespace Tuckaway.Game.MetaGameplay.GameEvents.Rewards;

/// <summary>A reward of any event but the play pass, whose claim is reported as an update of that event.</summary>
public sealed class CommonGameEventReward(
    GameEventRewardData data, RewardContentData content, CommandRunner runner, GameEvent owner)
    : GameEventReward(data, content, runner)
{
    private IPublisher<GameEventUpdatedMessage> updatedPublisher = null!;

    public void Construct(IPublisher<GameEventUpdatedMessage> updatedPublisher) => this.updatedPublisher = updatedPublisher;

    protected override void InvokeGetRewardAnalytics(int multiplier) =>
        updatedPublisher.Publish(owner.Describe(GameEventActionType.reward));
}
