namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A completed location added stars.</summary>
public readonly record struct StarsCollectedMessage(int StarsDelta);
