namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The stars of an interrupted level, and its run of finds.</summary>
public sealed class StarsControllerSaveData : ISaveLoadData
{
    public int CollectedStars;
    public int CurrentSequence;

    public string SaveFileName => SaveFileNames.SAVE_LOAD_COMMON_KEY;

    public string Id => SaveDataIDs.STARS_CONTROLLER;

    public bool KeepWithinLimits(RecordLimits limits)
    {
        limits.Count(ref CollectedStars);
        limits.Count(ref CurrentSequence);
        return true;
    }
}
