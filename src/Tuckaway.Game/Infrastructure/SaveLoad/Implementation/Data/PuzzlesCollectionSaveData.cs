/*
 * Two counters of puzzle pieces seen, stored in the common file. Loading passes each through the
 * limits by ref and keeps the record in every case.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>How much of the puzzle the player has seen.</summary>
public sealed class PuzzlesCollectionSaveData : ISaveLoadData
{
    public int SeenPuzzlesAmount;
    public int SeenDelta;

    public string SaveFileName => SaveFileNames.SAVE_LOAD_COMMON_KEY;

    public string Id => SaveDataIDs.PUZZLE_COLLECTION_MECHANICS;

    public bool KeepWithinLimits(RecordLimits limits)
    {
        limits.Count(ref SeenPuzzlesAmount);
        limits.Count(ref SeenDelta);
        return true;
    }
}
