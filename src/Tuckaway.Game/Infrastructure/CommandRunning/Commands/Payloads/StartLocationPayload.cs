namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Payloads;

/// <summary>The location to start.</summary>
public readonly record struct StartLocationPayload(LocationData LocationData, LevelInfoPayload LevelInfo) : IPayload;
