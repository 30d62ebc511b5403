namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Basics;

/// <summary>A command that takes a payload and is done when its call returns.</summary>
public interface IPayloadCommand<in TPayload> : ICommand
    where TPayload : IPayload
{
    void Execute(TPayload payload);
}
