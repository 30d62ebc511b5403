namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The player's coins, hints and period of infinite lives, and the periods' clock that measures them.</summary>
public sealed class PlayerMetaSaveData : ISaveLoadData
{
    public int Coins;
    public int Hints;
    public DateTime InfiniteLivesStartedTime;
    public float InfiniteLivesDurationTimeSeconds;

    /// <summary>What the periods' clock showed at this save, which it never goes back behind.</summary>
    public DateTime LastSeenTime;

    public string SaveFileName => SaveFileNames.SAVE_LOAD_COMMON_KEY;

    public string Id => SaveDataIDs.PLAYER_META;

    public bool KeepWithinLimits(RecordLimits limits)
    {
        limits.Count(ref Coins);
        limits.Count(ref Hints);
        limits.Time(ref InfiniteLivesStartedTime);
        limits.Seconds(ref InfiniteLivesDurationTimeSeconds);
        limits.Time(ref LastSeenTime);
        return true;
    }
}
