namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Payloads;

/// <summary>A mission by its index in the group of a tag.</summary>
public readonly record struct StartMissionPayload(int MissionIndex, string LocationTag, LevelInfoPayload LevelInfo) : IPayload;
