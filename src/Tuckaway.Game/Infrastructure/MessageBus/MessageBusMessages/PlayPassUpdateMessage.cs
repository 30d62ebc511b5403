namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>The play pass appeared, reached a tier or paid a reward.</summary>
public readonly record struct PlayPassUpdateMessage(
    PlayPassUpdateMessage.PlayPassActionType ActionType,
    GameEventReward? Reward,
    int RewardMultiplier)
{
    /// <summary>What happened to the pass.</summary>
    public enum PlayPassActionType
    {
        unknown = 0,
        appear = 1,
        lvl_up = 2,
        claim = 3,
    }

    /// <summary>The kind of pass.</summary>
    public enum PlayPassType
    {
        premium = 1,
    }

    public PlayPassType PassType => PlayPassType.premium;

    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["action"] = ActionType.ToString(),
        ["pass_type"] = PassType.ToString(),
        ["reward"] = Reward?.ToAnalyticsString(RewardMultiplier) ?? "",
    };
}
