namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A tap on the picture hit no hidden object.</summary>
public readonly record struct MisClickHiddenObjectMessage(Vector2 PointerPosition, Vector2 WorldPosition);
