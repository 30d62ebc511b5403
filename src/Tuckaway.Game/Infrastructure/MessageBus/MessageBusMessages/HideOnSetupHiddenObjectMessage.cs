namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>Sent under the id of an object that is gone from the picture from the start.</summary>
public sealed record HideOnSetupHiddenObjectMessage;
