namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Payloads;

/// <summary>The class of element to show, why and where, and what it is to say.</summary>
public readonly record struct ShowUiElementWithPayloadPayload(
    UiShowReason Reason,
    UiGlobalRegion Region,
    Type UiType,
    IUiPayload Payload) : IPayload;
