namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Basics;

/// <summary>A command that is done when its call returns.</summary>
public interface ISimpleCommand : ICommand
{
    void Execute();
}
