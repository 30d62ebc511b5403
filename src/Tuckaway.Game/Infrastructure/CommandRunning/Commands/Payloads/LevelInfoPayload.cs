namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Payloads;

/// <summary>What analytics is told about a level and the way into it.</summary>
public readonly record struct LevelInfoPayload(
    LevelsAnalytics.LevelTypeEnum LevelType,
    LevelsAnalytics.GameModeEnum GameMode,
    LevelsAnalytics.LevelLoginActionEnum LoginAction) : IPayload
{
    public LevelInfoPayload(LevelsAnalytics.LevelLoginActionEnum loginAction)
        : this(LevelsAnalytics.LevelTypeEnum.common, LevelsAnalytics.GameModeEnum.classic, loginAction)
    {
    }
}
