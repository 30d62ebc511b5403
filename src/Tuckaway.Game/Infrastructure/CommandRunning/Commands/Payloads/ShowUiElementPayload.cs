namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Payloads;

/// <summary>The class of element to show, why and where.</summary>
public readonly record struct ShowUiElementPayload(
    UiShowReason Reason,
    UiGlobalRegion Region,
    Type Type,
    bool DisableFade = false) : IPayload;
