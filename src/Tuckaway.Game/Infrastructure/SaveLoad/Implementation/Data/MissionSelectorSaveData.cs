namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The mission played last, and whether the player was still inside it.</summary>
public sealed class MissionSelectorSaveData : ISaveLoadData
{
    public string? LocationName;
    public int LocationIndex;
    public string? TagName;
    public bool IsInMission;

    public string SaveFileName => SaveFileNames.SAVE_LOAD_COMMON_KEY;

    public string Id => SaveDataIDs.MISSION_SELECTOR;

    // The index points into the authored missions, which only its module knows.
    public bool KeepWithinLimits(RecordLimits limits) => true;
}
