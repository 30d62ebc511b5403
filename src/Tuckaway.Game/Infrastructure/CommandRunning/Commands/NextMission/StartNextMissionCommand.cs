/*
 * Sends the player on from the current mission: it logs the progress, then hands over to
 * StartRandomLevelCommand if all locations are completed, or else to StartMissionCommand with the
 * next unlocked index. The payload goes along unchanged, so analytics sees the caller's login
 * action either way.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.NextMission;

/// <summary>Starts the first open mission of the current group, or a random one when every known mission is won.</summary>
public sealed class StartNextMissionCommand : IPayloadCommandAsync<LevelInfoPayload>
{
    private CommandRunner commandRunner = null!;
    private MissionSelector missionSelector = null!;
    private LocationsManager locationsManager = null!;

    public CommandType Type => CommandType.StartNextMission;

    public void Construct(CommandRunner commandRunner, MissionSelector missionSelector, LocationsManager locationsManager)
    {
        this.commandRunner = commandRunner;
        this.missionSelector = missionSelector;
        this.locationsManager = locationsManager;
    }

    public Task ExecuteAsync(LevelInfoPayload payload)
    {
        Log.Info($"Completed missions {locationsManager.CompletedLocationsAmount} / {locationsManager.TotalLocationsAmount}");
        if (locationsManager.AllLocationsCompleted)
        {
            return commandRunner.Require<StartRandomLevelCommand>().ExecuteAsync(payload);
        }

        // The index means nothing without its tag, so both are read from the same MissionSelector
        // before the start command can change the selection.
        var index = missionSelector.GetNextUnlockedMissionIndex();
        var next = new StartMissionPayload(index, missionSelector.CurrentLocationTagName, payload);
        return commandRunner.Require<StartMissionCommand>().ExecuteAsync(next);
    }
}
