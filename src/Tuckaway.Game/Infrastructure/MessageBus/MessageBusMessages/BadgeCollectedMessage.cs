namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A level was won with its badge found.</summary>
public readonly record struct BadgeCollectedMessage;
