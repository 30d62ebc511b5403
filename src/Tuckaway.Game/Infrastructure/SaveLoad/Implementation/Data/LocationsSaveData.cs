namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The progress of every location by its id. The module sets the map.</summary>
public sealed class LocationsSaveData : ISaveLoadData
{
    public Dictionary<string, LocationProgressSaveData> Locations = null!;

    public string SaveFileName => SaveFileNames.SAVE_LOAD_COMMON_KEY;

    public string Id => SaveDataIDs.LOCATIONS_MANAGER;
}
