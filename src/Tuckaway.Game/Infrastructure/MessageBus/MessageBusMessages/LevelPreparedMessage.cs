namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>The level's objects have been chosen.</summary>
public readonly record struct LevelPreparedMessage;
