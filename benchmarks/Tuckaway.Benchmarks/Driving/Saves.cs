/*
 * Builds the save records of a player who has won a given number of missions, and writes them to a
 * data folder as save files. Progress makes the records in memory from the game's mission list,
 * and WriteTo groups them by file. BenchGame calls WriteTo before it starts the game, so that the
 * boot finds this progress.
 */
namespace Tuckaway.Benchmarks.Driving;

/// <summary>The files of a player who is past the tutorial and has won the first missions of the main line.</summary>
internal sealed class Saves
{
    private readonly List<ISaveLoadData> records;

    private Saves(List<ISaveLoadData> records) => this.records = records;

    public static Saves Progress(int won, bool inMission)
    {
        var missions = BenchGame.Missions();
        // With every mission won there is no next one, so the last is selected: of 30 missions,
        // won 30 gives index 29.
        var current = Math.Min(won, missions.Count - 1);
        // The extra one is the mission now open: won 2 gives two completed records with 2 stars
        // each, and a third with none.
        var progress = missions.Take(won + 1).Select((mission, index) => new LocationProgressSaveData
        {
            LocationId = mission.LocationName,
            Completed = index < won,
            StarsCollectedAmount = index < won ? 2 : 0,
        });
        return new Saves(
        [
            new TutorialSaveData { completedSteps = [TutorialKeys.FIRST_MISSION_TUTORIAL, TutorialKeys.CORE_GAMEPLAY_TUTORIAL] },
            new LocationsSaveData { Locations = progress.ToDictionary(location => location.LocationId) },
            new MissionSelectorSaveData
            {
                LocationName = missions[current].LocationName,
                LocationIndex = current,
                TagName = BenchGame.MainTag,
                IsInMission = inMission,
            },
        ]);
    }

    public void WriteTo(DataFolder folder)
    {
        var store = new SaveFileStore(
            folder,
            typeof(ISaveLoadData).Assembly.GetTypes()
                .Where(type => type.IsClass && type.Name.EndsWith("SaveData", StringComparison.Ordinal)));
        foreach (var file in records.GroupBy(record => record.SaveFileName))
        {
            store.Save(file.Key, [.. file], file.Key);
        }
    }
}
