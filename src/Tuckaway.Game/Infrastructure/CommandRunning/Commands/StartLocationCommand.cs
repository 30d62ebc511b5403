/*
 * Turns a location into the index and tag that StartMissionCommand works with, and passes the
 * analytics details on unchanged.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Starts the mission of a location that was picked in the lobby.</summary>
public sealed class StartLocationCommand : IPayloadCommandAsync<StartLocationPayload>
{
    private CommandRunner commandRunner = null!;
    private GlobalDataContainer globalData = null!;

    public CommandType Type => CommandType.StartLocation;

    public void Construct(CommandRunner commandRunner, GlobalDataContainer globalData)
    {
        this.commandRunner = commandRunner;
        this.globalData = globalData;
    }

    public Task ExecuteAsync(StartLocationPayload payload)
    {
        var tag = payload.LocationData.LocationTag;
        // The location must be in the group of its own tag: the third entry gives 2, while one
        // that is not listed would give -1.
        var index = globalData.Locations.GetLocationGroup(tag).Locations.IndexOf(payload.LocationData);
        return commandRunner.Require<StartMissionCommand>()
            .ExecuteAsync(new StartMissionPayload(index, tag.TagName, payload.LevelInfo));
    }
}
