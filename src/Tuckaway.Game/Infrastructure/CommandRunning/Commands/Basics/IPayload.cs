namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Basics;

/// <summary>Marks the records that commands take.</summary>
public interface IPayload;
