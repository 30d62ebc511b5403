namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Payloads;

/// <summary>The class of element to act on.</summary>
public readonly record struct HandleUiElementPayload(Type UiType) : IPayload;
