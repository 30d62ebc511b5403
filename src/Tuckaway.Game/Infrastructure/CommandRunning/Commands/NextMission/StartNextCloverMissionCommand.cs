/*
 * Searches the start of the main line twice with TryToStartFirst, each time with another
 * condition, and stops at the first hit. Unfinished missions come first, then finished ones whose
 * badge is still missing. If neither search finds one, StartNextMissionCommand chooses instead.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.NextMission;

/// <summary>The badge hunt's way into a level: the main line's first open mission, or else its first with a clover left.</summary>
public sealed class StartNextCloverMissionCommand : IPayloadCommandAsync<LevelInfoPayload>
{
    /// <summary>
    /// The number of main line missions searched, counted from the first; later ones are not looked
    /// at here.
    /// </summary>
    public const int CLOVER_LEVELS_AMOUNT = 90;

    private CommandRunner commandRunner = null!;
    private LocationsManager locationsManager = null!;
    private LocationDataGroup mainLine = null!;

    public CommandType Type => CommandType.StartNextCloverMission;

    public void Construct(CommandRunner commandRunner, LocationsManager locationsManager, GlobalDataContainer globalData)
    {
        this.commandRunner = commandRunner;
        this.locationsManager = locationsManager;
        mainLine = globalData.Locations.DefaultLocationGroup;
    }

    public async Task ExecuteAsync(LevelInfoPayload payload)
    {
        if (await TryToStartFirst((_, progress) => !progress.Completed, payload))
        {
            Log.Info("Found next not completed");
        }
        else if (await TryToStartFirst((location, progress) => location.HasBadge && !progress.BadgeCollected, payload))
        {
            Log.Info("Next not found badge");
        }
        else
        {
            await commandRunner.Require<StartNextMissionCommand>().ExecuteAsync(payload);
        }
    }

    /// <summary>
    /// True means that StartMissionCommand has run to its end, not that the level is on screen,
    /// since that command also returns when a load is in progress or after falling back to the
    /// lobby.
    /// </summary>
    private async Task<bool> TryToStartFirst(
        Func<LocationData, LocationProgressSaveData, bool> isWanted, LevelInfoPayload levelInfo)
    {
        // Take starts at the first location, so the index here is also the one in the whole group,
        // as StartMissionPayload needs.
        foreach (var (index, location) in mainLine.Locations.Take(CLOVER_LEVELS_AMOUNT).Index())
        {
            var progress = locationsManager.GetLocationProgressSaveData(location.LocationName);
            // With mission 0 won but its badge missing, and mission 1 open and not won, the first
            // search starts 1; mission 0 has to wait for the second.
            if (!progress.Locked && isWanted(location, progress))
            {
                var mission = new StartMissionPayload(index, mainLine.Tag.TagName, levelInfo);
                await commandRunner.Require<StartMissionCommand>().ExecuteAsync(mission);
                return true;
            }
        }

        return false;
    }
}
