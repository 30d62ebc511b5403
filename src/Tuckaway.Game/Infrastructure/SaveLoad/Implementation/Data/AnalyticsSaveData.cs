/*
 * Holds two analytics counters in a save file apart from the common progress. On loading, both go
 * through the limits by ref, and the record is kept whatever they held.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The counters that analytics events carry.</summary>
public sealed class AnalyticsSaveData : ISaveLoadData
{
    public int hintUsedOnLevel;
    public int levelCount;

    public string SaveFileName => SaveFileNames.SAVE_LOAD_ANALYTICS_DATA;

    public string Id => SaveDataIDs.ANALYTICS_DATA;

    public bool KeepWithinLimits(RecordLimits limits)
    {
        limits.Count(ref hintUsedOnLevel);
        limits.Count(ref levelCount);
        return true;
    }
}
