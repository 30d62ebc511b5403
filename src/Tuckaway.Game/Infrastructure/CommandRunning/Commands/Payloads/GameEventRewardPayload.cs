namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Payloads;

/// <summary>A reward of a game event, and how many times over it is paid.</summary>
public readonly record struct GameEventRewardPayload(GameEventReward Reward, int RewardMultiplier) : IPayload;
