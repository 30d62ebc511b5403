namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.NextMission;

/// <summary>The play pass's way into a level: the next mission, or a random one when every known mission is won.</summary>
public sealed class StartNextNotCollectedStarsLevelCommand : IPayloadCommandAsync<LevelInfoPayload>
{
    private LocationsManager locationsManager = null!;
    private CommandRunner commandRunner = null!;

    public CommandType Type => CommandType.StartStarsCollectMission;

    public void Construct(LocationsManager locationsManager, CommandRunner commandRunner)
    {
        this.locationsManager = locationsManager;
        this.commandRunner = commandRunner;
    }

    public Task ExecuteAsync(LevelInfoPayload payload) => locationsManager.AllLocationsCompleted
        ? commandRunner.Require<StartRandomLevelCommand>().ExecuteAsync(payload)
        : commandRunner.Require<StartNextMissionCommand>().ExecuteAsync(payload);
}
