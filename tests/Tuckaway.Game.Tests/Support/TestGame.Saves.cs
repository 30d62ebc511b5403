using Tuckaway.Templates;

namespace Tuckaway.Game.Tests.Support;

// Prepares the save files before a launch, and reads them afterwards.
public sealed partial class TestGame
{
    private const int StarsOfAWonMission = 2;

    /// <summary>The authored content, for tests that need a mission's name or kind.</summary>
    public static GlobalDataContainer Content => field ??= TuckawayGame.ReadContent(ContentDirectory);

    private SaveFileStore Store => new(
        new DataFolder(directory.FullName),
        typeof(ISaveLoadData).Assembly.GetTypes()
            .Where(type => type.IsClass && type.Name.EndsWith("SaveData", StringComparison.Ordinal)));

    public static List<LocationData> Missions(string tag = MainTag) =>
        Content.Locations.GetLocationGroup(Content.Locations.GetTagData(tag)).Locations;

    /// <summary>The record of a class as the files hold it now, if they do.</summary>
    public T? Saved<T>()
        where T : class, ISaveLoadData, new()
    {
        var file = new T().SaveFileName;
        return Store.Load<ISaveLoadData>(file, file)?.OfType<T>().SingleOrDefault();
    }

    /// <summary>Replaces the files that the records belong to.</summary>
    public TestGame WriteRecords(params IEnumerable<ISaveLoadData> records)
    {
        foreach (var file in records.GroupBy(record => record.SaveFileName))
        {
            Store.Save(file.Key, [.. file], file.Key);
        }

        return this;
    }

    /// <summary>Writes the saves of a player who is past the tutorial and has won the first missions of a group.</summary>
    public TestGame WriteProgress(int won, string tag = MainTag, bool inMission = false)
    {
        var missions = Missions(tag);
        var current = Math.Min(won, missions.Count - 1);
        var progress = Progress(missions, won);
        if (tag != MainTag)
        {
            progress = progress.Concat(Progress(Missions(), LocationsManager.LOCATIONS_COMPLETE_TO_UNLOCK_GROUPS));
        }

        ISaveLoadData[] prepared =
        [
            new TutorialSaveData { completedSteps = [TutorialKeys.FIRST_MISSION_TUTORIAL, TutorialKeys.CORE_GAMEPLAY_TUTORIAL] },
            new LocationsSaveData { Locations = progress.ToDictionary(location => location.LocationId) },
            new MissionSelectorSaveData
            {
                LocationName = missions[current].LocationName,
                LocationIndex = current,
                TagName = tag,
                IsInMission = inMission,
            },
        ];
        return WriteRecords(setup.Records.UnionBy(prepared, record => record.Id));
    }

    private static IEnumerable<LocationProgressSaveData> Progress(List<LocationData> missions, int won) =>
        missions.Take(won + 1).Select((mission, index) => new LocationProgressSaveData
        {
            LocationId = mission.LocationName,
            Completed = index < won,
            StarsCollectedAmount = index < won ? StarsOfAWonMission : 0,
        });
}
