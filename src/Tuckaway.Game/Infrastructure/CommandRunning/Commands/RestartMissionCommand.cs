/*
 * Reads the index and tag that MissionSelector still holds and runs StartMissionCommand with them,
 * so a restart goes through a full scene load. The short LevelInfoPayload constructor reports it
 * as a common level in classic mode.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Starts the current mission afresh after a loss.</summary>
public sealed class RestartMissionCommand : ISimpleCommandAsync
{
    private CommandRunner commandRunner = null!;
    private MissionSelector missionSelector = null!;

    public CommandType Type => CommandType.RestartMission;

    public void Construct(CommandRunner commandRunner, MissionSelector missionSelector)
    {
        this.commandRunner = commandRunner;
        this.missionSelector = missionSelector;
    }

    public Task ExecuteAsync() => commandRunner.Require<StartMissionCommand>().ExecuteAsync(new StartMissionPayload(
        missionSelector.CurrentMissionIndex,
        missionSelector.CurrentLocationTagName,
        new LevelInfoPayload(LevelsAnalytics.LevelLoginActionEnum.lose_popup_restart)));
}
