/*
 * Keeps one record per location in a dictionary that is both the live state and what gets saved.
 * Nearly every query goes through GetLocationProgressSaveData, which adds a locked record for an
 * unknown id, so even asking can change the save. Wins update the record, publish the star change
 * and may open further groups. The unlock rules run again after a new save, a load and a
 * migration; they only ever clear Locked, so repeating them is harmless.
 */
namespace Tuckaway.Game.MetaGameplay.Locations;

/// <summary>The player's progress on every location, and the rules by which locations and groups open.</summary>
public sealed class LocationsManager : ISaveLoad<ISaveLoadData>, IAfterLoad, IMigrateItem
{
    /// <summary>
    /// Counts locations from the start of the default group: the test looks at index 4, the fifth
    /// one, and not at how many have been won.
    /// </summary>
    public const int LOCATIONS_COMPLETE_TO_UNLOCK_GROUPS = 5;

    /// <summary>
    /// Keys must go through KeyOf, or ids that differ only in case would get separate records.
    /// </summary>
    private readonly Dictionary<string, LocationProgressSaveData> progress = [];
    private readonly LocationsDataBase locationsDataBase;
    private readonly IPublisher<StarsCollectedMessage> starsCollectedPublisher;

    public LocationsManager(
        ISaveLoadSystem saveLoadSystem, GlobalDataContainer globalData, IPublisher<StarsCollectedMessage> starsCollectedPublisher)
    {
        locationsDataBase = globalData.Locations;
        this.starsCollectedPublisher = starsCollectedPublisher;
        saveLoadSystem.RegisterItem(this);
        saveLoadSystem.RegisterAfterLoad(this);
    }

    public string Id => SaveDataIDs.LOCATIONS_MANAGER;

    /// <summary>By lower-cased location id.</summary>
    public IReadOnlyDictionary<string, LocationProgressSaveData> LocationProgress => progress;

    /// <summary>
    /// Raised at a location's first win and recounted from the records on load, so it is not part
    /// of the save.
    /// </summary>
    public int CompletedLocationsAmount { get; set; }

    /// <summary>Only the locations that something has asked about, not all that exist.</summary>
    public int TotalLocationsAmount => progress.Count;

    public bool AllLocationsCompleted => CompletedLocationsAmount >= TotalLocationsAmount;

    public LocationTagData DefaultLocationTag => locationsDataBase.DefaultLocationGroup.Tag;

    /// <summary>The location's record, made locked when there is none yet.</summary>
    public LocationProgressSaveData GetLocationProgressSaveData(string locationId) => GetOrCreateLocationSaveData(locationId);

    /// <summary>
    /// A live view of the dictionary: asking about an unknown location while enumerating it adds a
    /// record and breaks the enumeration.
    /// </summary>
    public IEnumerable<LocationProgressSaveData> GetCurrentLocationsProgress() => progress.Values;

    public bool IsLocationLocked(string locationId) => GetLocationProgressSaveData(locationId).Locked;

    public void SetLocationLocked(string locationId, bool locked) => GetLocationProgressSaveData(locationId).Locked = locked;

    public void SetCompleteLocation(string locationId, int starsCollectedAmount)
    {
        var record = GetLocationProgressSaveData(locationId);
        // Read before the record changes, because the message needs the old best: going from 1
        // star to 3 stores 3 and publishes 2.
        var previousStars = record.StarsCollectedAmount;
        record.StarsCollectedAmount = Math.Max(previousStars, starsCollectedAmount);
        if (!record.Completed)
        {
            // Inside the check so that replaying a won location does not count it again.
            CompletedLocationsAmount++;
            record.Completed = true;
        }

        starsCollectedPublisher.Publish(new StarsCollectedMessage(starsCollectedAmount - previousStars));
        // Comes after Completed is set, since this very win may be the one that opens the groups.
        TryToUnlockGroups();
    }

    /// <summary>
    /// An index or tag that leads to no location gives false without creating a record.
    /// </summary>
    public bool IsLocationComplete(int locationIndex, LocationTagData? locationTag) =>
        GetLocationName(locationIndex, locationTag) is { Length: > 0 } name && GetLocationProgressSaveData(name).Completed;

    /// <summary>Empty when the tag has no group, or the group no such index.</summary>
    public string GetLocationName(int locationIndex, LocationTagData? locationTag) =>
        locationsDataBase.FindGroup(locationTag)?.Locations.ElementAtOrDefault(locationIndex)?.LocationName ?? "";

    /// <inheritdoc cref="GetLastOpenLocationId(LocationDataGroup)"/>
    public string GetLastOpenLocationId(string? locationTagName)
    {
        var group = string.IsNullOrEmpty(locationTagName)
            ? locationsDataBase.DefaultLocationGroup
            : locationsDataBase.FindGroup(locationsDataBase.GetTagData(locationTagName));
        return group is null ? "" : GetLastOpenLocationId(group);
    }

    /// <summary>The first location that is unlocked and not yet won; empty when there is none.</summary>
    /// <remarks>The name is the location's own: a migrated record spells it in lower case, which callers would not match.</remarks>
    public string GetLastOpenLocationId(LocationDataGroup group) =>
        group.Locations.Find(location => ProgressOf(location) is { Completed: false, Locked: false })?.LocationName ?? "";

    public LocationData? GetLocationData(string locationName) => locationsDataBase.GetLocationData(locationName);

    public LocationData? GetLocationData(string locationName, LocationTagData? tagData) =>
        locationsDataBase.GetLocationData(locationName, tagData);

    public void InitSave() => InitStartedLocationsUnlocks();

    public void Load(ISaveLoadData data)
    {
        if (data is not LocationsSaveData saved)
        {
            return;
        }

        // Copied before the clear, because Save hands out the progress dictionary itself; if that
        // same object came back, clearing it would also empty the data being loaded.
        var entries = saved.Locations.ToList();
        progress.Clear();
        foreach (var (id, record) in entries)
        {
            // When two saved ids differ only in case, the first one is kept and the other is
            // dropped.
            progress.TryAdd(KeyOf(id), record);
        }

        // Counted before the unlock rules run; records that those add are not completed and would
        // not change the number.
        CompletedLocationsAmount = progress.Values.Count(record => record.Completed);
        TryToUnlockGroups();
    }

    public ISaveLoadData Save() => new LocationsSaveData { Locations = progress };

    public void InitAfterLoad()
    {
    }

    public void AfterLoad() => InitStartedLocationsUnlocks();

    public void MigrateData()
    {
        MigrateSaveNames();
        foreach (var group in locationsDataBase.AllGroups)
        {
            MigrateLocationsGroup(group);
        }
    }

    private static string KeyOf(string locationId) => locationId.ToLowerInvariant();

    private LocationProgressSaveData GetOrCreateLocationSaveData(string locationId)
    {
        if (!progress.TryGetValue(KeyOf(locationId), out var record))
        {
            progress[KeyOf(locationId)] = record = new LocationProgressSaveData { LocationId = locationId, Locked = true };
        }

        return record;
    }

    private LocationProgressSaveData ProgressOf(LocationData location) => GetLocationProgressSaveData(location.LocationName);

    /// <summary>
    /// Gives the player a first location to play, and opens the other groups if they have been
    /// earned.
    /// </summary>
    private void InitStartedLocationsUnlocks()
    {
        UnlockFirst(1, locationsDataBase.DefaultLocationGroup);
        TryToUnlockGroups();
    }

    /// <summary>
    /// A default group with fewer than five locations never passes this test, since the missing
    /// index counts as not complete.
    /// </summary>
    private void TryToUnlockGroups()
    {
        if (!IsLocationComplete(LOCATIONS_COMPLETE_TO_UNLOCK_GROUPS - 1, DefaultLocationTag))
        {
            return;
        }

        foreach (var group in locationsDataBase.LocationDataGroups)
        {
            UnlockFirst(1, group);
        }
    }

    /// <summary>
    /// Creates missing records on the way. An amount of zero or less unlocks nothing.
    /// </summary>
    private void UnlockFirst(int amount, LocationDataGroup group)
    {
        foreach (var location in group.Locations.Take(amount))
        {
            ProgressOf(location).Locked = false;
        }
    }

    private void MigrateSaveNames()
    {
        foreach (var location in locationsDataBase.AllGroups.SelectMany(group => group.Locations))
        {
            // Remove both tests for the old record and takes it out, so a second run finds nothing
            // left to move.
            if (location.MigratedDataName && progress.Remove(KeyOf(location.DeprecatedDataName), out var record))
            {
                record.LocationId = KeyOf(location.LocationName);
                // Overwrites any record already stored under the new name: the migrated progress
                // wins.
                progress[record.LocationId] = record;
                Log.Warning($"migrate {location.DeprecatedDataName} to {location.LocationName}");
            }
        }

        TryToUnlockGroups();
    }

    // An update may have put new levels in front of the one that the player has reached.
    private void MigrateLocationsGroup(LocationDataGroup group)
    {
        // Looks records up without creating them. With the order A, N, B, where N is new and B is
        // unlocked, the index is 2, so A and N are opened. If nothing is unlocked the index is -1
        // and nothing is opened.
        var reached = group.Locations.FindLastIndex(
            location => progress.GetValueOrDefault(KeyOf(location.LocationName)) is { Locked: false });
        UnlockFirst(reached, group);
    }
}
