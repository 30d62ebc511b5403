/*
 * Takes the location group of the currently selected tag, searches it from the end for a location
 * that is not locked, and passes that to StartLocationCommand, which works out its mission index.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.NextMission;

/// <summary>Starts the furthest unlocked mission of the current group, if it has any.</summary>
public sealed class StartLastAvailableMissionCommand : IPayloadCommandAsync<LevelInfoPayload>
{
    private CommandRunner commandRunner = null!;
    private MissionSelector missionSelector = null!;
    private LocationsManager locationsManager = null!;
    private LocationsDataBase locations = null!;

    public CommandType Type => CommandType.StartLastAvailableMission;

    public void Construct(
        CommandRunner commandRunner,
        MissionSelector missionSelector,
        LocationsManager locationsManager,
        GlobalDataContainer globalData)
    {
        this.commandRunner = commandRunner;
        this.missionSelector = missionSelector;
        this.locationsManager = locationsManager;
        locations = globalData.Locations;
    }

    public Task ExecuteAsync(LevelInfoPayload payload)
    {
        var group = locations.GetLocationGroup(locations.GetTagData(missionSelector.CurrentLocationTagName));
        // Gaps do not stop the search: in a group that runs open, locked, open, locked, the third
        // is started. When all are locked the result is null, and the task completes without
        // starting anything.
        return group.Locations.FindLast(location => !locationsManager.IsLocationLocked(location.LocationName)) is { } furthest
            ? commandRunner.Require<StartLocationCommand>().ExecuteAsync(new StartLocationPayload(furthest, payload))
            : Task.CompletedTask;
    }
}
