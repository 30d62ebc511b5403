namespace Tuckaway.Game.MetaGameplay.Missions;

/// <summary>Knows which mission is being played, or was played last. There always is one.</summary>
public sealed class MissionSelector : ISaveLoad<ISaveLoadData>
{
    private const string NewGameTagName = "Common";

    private readonly LocationsDataBase locations;
    private readonly LocationsManager locationsManager;
    private LocationTagData? cachedCurrentLocationTag;

    public MissionSelector(GlobalDataContainer globalData, ISaveLoadSystem saveLoadSystem, LocationsManager locationsManager)
    {
        locations = globalData.Locations;
        this.locationsManager = locationsManager;
        SelectFirstMission();
        saveLoadSystem.RegisterItem(this);
    }

    public string Id => SaveDataIDs.MISSION_SELECTOR;

    public string CurrentLocationTagName { get; private set; } = "";

    public int CurrentMissionIndex { get; private set; }

    public string CurrentMissionId => CurrentLocation.LocationName;

    public LocationData CurrentLocationData { get; private set; } = null!;

    /// <summary>True from a mission's start until it is won, lost or left.</summary>
    public bool IsInMission { get; private set; }

    private LocationDataGroup CurrentGroup => locations.GetLocationGroup(cachedCurrentLocationTag);

    private LocationData CurrentLocation => CurrentGroup.Locations[CurrentMissionIndex];

    public void StartMission(int missionIndex, string locationTagName)
    {
        Select(missionIndex, locationTagName);
        IsInMission = true;
    }

    public void SetCurrentLocationIndex(int index)
    {
        CurrentMissionIndex = index;
        CurrentLocationData = locations.GetLocationData(CurrentMissionId)!;
    }

    public void FinishMission() => IsInMission = false;

    public void ContinueMission() => IsInMission = true;

    /// <summary>After a group's last mission comes its first.</summary>
    public int GetNextMissionIndex() => (CurrentMissionIndex + 1) % CurrentGroup.Locations.Count;

    /// <summary>The group's first mission that is open and not yet won, or else simply the next.</summary>
    public int GetNextUnlockedMissionIndex()
    {
        var index = IndexOf(locationsManager.GetLastOpenLocationId(CurrentLocationTagName), CurrentGroup);
        return index >= 0 ? index : GetNextMissionIndex();
    }

    public string GetCurrentMissionAssetKey() => CurrentLocation.LocationAsset;

    public void InitSave()
    {
        CurrentLocationTagName = NewGameTagName;
        SetCurrentLocationIndex(0);
    }

    /// <summary>Finds the mission by name, which survives a reordering, or else by index, which survives a renaming.</summary>
    public void Load(ISaveLoadData data)
    {
        if (data is not MissionSelectorSaveData saved)
        {
            return;
        }

        var tag = locations.GetTagData(saved.TagName);
        var group = locations.GetLocationGroup(tag);
        var index = IndexOf(saved.LocationName, group);

        // An index into a group that is gone says nothing about the default group.
        if (index < 0
            && (tag is null || !RecordLimits.Of(saved).IsIndex(saved.LocationIndex, group.Locations.Count, "the first mission is chosen")))
        {
            SelectFirstMission();
            return;
        }

        Select(index < 0 ? saved.LocationIndex : index, (tag ?? group.Tag).TagName);
        IsInMission = saved.IsInMission;
    }

    public ISaveLoadData Save() => new MissionSelectorSaveData
    {
        LocationName = CurrentMissionId,
        LocationIndex = CurrentMissionIndex,
        TagName = CurrentLocationTagName,
        IsInMission = IsInMission,
    };

    private static int IndexOf(string? locationName, LocationDataGroup group) =>
        group.Locations.FindIndex(location => location.LocationName == locationName);

    private void SelectFirstMission()
    {
        Select(0, locations.DefaultLocationGroup.Tag.TagName);
        IsInMission = false;
    }

    private void Select(int index, string tagName)
    {
        CurrentLocationTagName = tagName;
        cachedCurrentLocationTag = locations.GetTagData(tagName);
        SetCurrentLocationIndex(index);
    }
}
