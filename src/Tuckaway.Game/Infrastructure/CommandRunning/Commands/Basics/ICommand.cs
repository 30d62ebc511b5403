namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Basics;

/// <summary>One action of the game, kept by the runner and injected through <c>Construct</c>.</summary>
public interface ICommand
{
    CommandType Type { get; }
}
