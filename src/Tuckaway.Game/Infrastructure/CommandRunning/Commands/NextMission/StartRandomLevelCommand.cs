/*
 * Draws a tag, then a mission within that tag's group, and starts it through StartMissionCommand.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.NextMission;

/// <summary>Starts any mission of any tag, locked or won as it may be.</summary>
public sealed class StartRandomLevelCommand : IPayloadCommandAsync<LevelInfoPayload>
{
    private LocationsDataBase locations = null!;
    private CommandRunner commandRunner = null!;

    public CommandType Type => CommandType.StartRandomMission;

    public void Construct(GlobalDataContainer globalData, CommandRunner commandRunner)
    {
        locations = globalData.Locations;
        this.commandRunner = commandRunner;
    }

    public Task ExecuteAsync(LevelInfoPayload payload)
    {
        // Next excludes its upper bound, so 3 tags give 0, 1 or 2. Tags are equally likely
        // whatever their size: with groups of 10 and 90, a mission has a chance of 1 in 20 or 1 in
        // 180.
        var tag = locations.LocationTags[App.Random.Next(locations.LocationTags.Count)];
        if (locations.FindGroup(tag) is not { } group)
        {
            Log.Error("CANT find target group for random");
            return Task.CompletedTask;
        }

        Log.Info("start random level");
        var mission = new StartMissionPayload(App.Random.Next(group.Locations.Count), tag.TagName, payload);
        return commandRunner.Require<StartMissionCommand>().ExecuteAsync(mission);
    }
}
