/*
 * Ids that pair modules with their records: each record type returns one of them as its Id, and
 * FileStoreSaveLoadSystem finds the module by it. Values must stay distinct, since registering two
 * modules under one id throws.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Data;

/// <summary>The ids that tie a record to its module.</summary>
public static class SaveDataIDs
{
    public const string MISSION_SELECTOR = "MissionSelector";
    public const string GAMEPLAY_LEVEL_DATA = "GamePlayLevelData";
    public const string STARS_CONTROLLER = "StarsController";
    public const string TUTORIAL = "Tutorial";
    public const string LOCATIONS_MANAGER = "LocationsManager";
    public const string LOCATIONS_OBJECTS_FILTER = "LocationsObjectsFilter";
    public const string GAME_EVENTS_MANAGER = "GameEventsManager";
    public const string PUZZLE_COLLECTION_MECHANICS = "PuzzleCollection";
    public const string PLAYER_META = "PlayerMeta";
    public const string ANALYTICS_DATA = "AnalyticsData";
}
