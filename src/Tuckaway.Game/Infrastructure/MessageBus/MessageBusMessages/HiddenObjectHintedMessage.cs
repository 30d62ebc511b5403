namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>Sent under an object's id to hint it; the object answers unkeyed, with its place.</summary>
public readonly record struct HiddenObjectHintedMessage(SceneObject? TargetTransform);
