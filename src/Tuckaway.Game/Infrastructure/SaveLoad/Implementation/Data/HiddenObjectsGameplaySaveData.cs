/*
 * Keeps an interrupted level's objects, lives, misses and find time in the common file, and puts
 * them within limits on loading.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>A level as it stood when the game was closed inside it.</summary>
public sealed class HiddenObjectsGameplaySaveData : ISaveLoadData
{
    public Dictionary<string, HiddenObjectStateSaveData> states = [];
    public string? LevelName;
    public int AvailableLives;
    public int Missclicks;
    public int Revives;
    public float LastFindTime;

    public string SaveFileName => SaveFileNames.SAVE_LOAD_COMMON_KEY;

    public string Id => SaveDataIDs.GAMEPLAY_LEVEL_DATA;

    public bool KeepWithinLimits(RecordLimits limits)
    {
        states = limits.WithValues(states);
        foreach (var (id, state) in states)
        {
            // The map's key wins over the id stored inside the state, so a lookup by key and the
            // state's own Id agree.
            state.Id = id;
        }

        limits.Count(ref AvailableLives);
        limits.Count(ref Missclicks);
        limits.Count(ref Revives);
        limits.Seconds(ref LastFindTime);
        return true;
    }
}
