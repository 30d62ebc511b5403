/*
 * Maps location ids to progress in the common file; each entry then checks itself under its own
 * key.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The progress of every location by its id. The module sets the map.</summary>
public sealed class LocationsSaveData : ISaveLoadData
{
    public Dictionary<string, LocationProgressSaveData> Locations = null!;

    public string SaveFileName => SaveFileNames.SAVE_LOAD_COMMON_KEY;

    public string Id => SaveDataIDs.LOCATIONS_MANAGER;

    public bool KeepWithinLimits(RecordLimits limits)
    {
        // Without the map there is no progress to check, so the answer comes from limits.Unusable,
        // and FileStoreSaveLoadSystem drops the record if that is false.
        if (Locations is null)
        {
            return limits.Unusable(nameof(Locations), "missing");
        }

        Locations = limits.WithValues(Locations);
        foreach (var (id, progress) in Locations)
        {
            progress.KeepWithinLimits(id, limits.Entry(nameof(Locations), id));
        }

        return true;
    }
}
