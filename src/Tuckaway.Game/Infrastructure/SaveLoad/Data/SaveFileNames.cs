namespace Tuckaway.Game.Infrastructure.SaveLoad.Data;

/// <summary>The save files. Each holds its records under a key that equals its name.</summary>
public static class SaveFileNames
{
    public const string SAVE_LOAD_COMMON_KEY = "CommonSaves";
    public const string SAVE_LOAD_ANALYTICS_DATA = "MetricsDataSaves";
    public const string SAVE_LOAD_LOCATIONS_OBJECTS = "LocationsObjectsCache";
}
