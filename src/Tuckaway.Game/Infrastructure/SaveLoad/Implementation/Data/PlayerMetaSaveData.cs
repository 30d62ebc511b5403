namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The player's coins, hints and period of infinite lives.</summary>
public sealed class PlayerMetaSaveData : ISaveLoadData
{
    public int Coins;
    public int Hints;
    public DateTime InfiniteLivesStartedTime;
    public float InfiniteLivesDurationTimeSeconds;

    public string SaveFileName => SaveFileNames.SAVE_LOAD_COMMON_KEY;

    public string Id => SaveDataIDs.PLAYER_META;

    public bool KeepWithinLimits(RecordLimits limits)
    {
        limits.Count(ref Coins);
        limits.Count(ref Hints);
        limits.Time(ref InfiniteLivesStartedTime);
        limits.Seconds(ref InfiniteLivesDurationTimeSeconds);
        return true;
    }
}
