namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Basics;

/// <summary>A command that runs over several frames.</summary>
public interface ISimpleCommandAsync : ICommand
{
    Task ExecuteAsync();
}
