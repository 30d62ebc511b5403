namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>How a level ended. The names go out to analytics.</summary>
public enum LevelFinishedResult
{
    unknown = 0,
    win = 1,
    lose = 2,
    leave = 3,
}
