namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Basics;

/// <summary>A command that takes a payload and runs over several frames.</summary>
public interface IPayloadCommandAsync<in TPayload> : ICommand
    where TPayload : IPayload
{
    Task ExecuteAsync(TPayload payload);
}
