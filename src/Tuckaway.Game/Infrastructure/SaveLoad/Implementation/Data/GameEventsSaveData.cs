/*
 * Gathers the events into one record of the common file.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The state of every game event.</summary>
public sealed class GameEventsSaveData : ISaveLoadData
{
    public List<IGameEventSaveData> gameEvents = [];

    public string SaveFileName => SaveFileNames.SAVE_LOAD_COMMON_KEY;

    public string Id => SaveDataIDs.GAME_EVENTS_MANAGER;

    public bool KeepWithinLimits(RecordLimits limits)
    {
        // Events that are not a GameEventSaveData, or that reject themselves for want of an id,
        // drop out; the others stay.
        gameEvents = [.. limits.Present(gameEvents).OfType<GameEventSaveData>().Where(saved => saved.KeepWithinLimits(limits))];
        return true;
    }
}
