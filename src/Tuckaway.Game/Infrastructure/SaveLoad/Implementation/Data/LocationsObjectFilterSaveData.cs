/*
 * Remembers used objects per location and the order of recent locations, in a save file of its
 * own. Loading rebuilds both collections.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The objects that recent plays asked for, by location. The module sets the map.</summary>
public sealed class LocationsObjectFilterSaveData : ISaveLoadData
{
    public Dictionary<string, HashSet<string>> UsedItems = null!;
    public Queue<string> LastLocationsOrder = [];

    public string SaveFileName => SaveFileNames.SAVE_LOAD_LOCATIONS_OBJECTS;

    public string Id => SaveDataIDs.LOCATIONS_OBJECTS_FILTER;

    public bool KeepWithinLimits(RecordLimits limits)
    {
        // The map and each set in it become new objects, so a reference taken before this call no
        // longer sees the record's data.
        UsedItems = limits.WithValues(UsedItems)
            .ToDictionary(used => used.Key, used => limits.Entry(nameof(UsedItems), used.Key).Present(used.Value).ToHashSet());
        LastLocationsOrder = new Queue<string>(limits.Present(LastLocationsOrder));
        return true;
    }
}
