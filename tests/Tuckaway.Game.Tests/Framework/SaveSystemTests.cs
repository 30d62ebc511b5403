/*
 * Writes records through the save system into a temporary folder, reads them back and checks the
 * values, the file text and the handling of old or impossible data. Save and Load each build a new
 * system over the same folder, so nothing passes between them but the files. Module stands between
 * the system and a record: it hands out the record it was made with and keeps what it is given on
 * loading. EveryRecord supplies one filled record of each kind, and Describe turns a record into
 * text for comparison. Two tests boot a whole game instead, to see the same data in play.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tuckaway.Game.Tests.Framework;

/// <summary>The records' way to the files and back.</summary>
public sealed class SaveSystemTests : IDisposable
{
    private const string Common = SaveFileNames.SAVE_LOAD_COMMON_KEY;

    /// <summary>
    /// The milliseconds show whether fractions of a second survive. The instant lies half an hour
    /// after clocks in the European Union go forward, where a detour through local time would
    /// easily shift it.
    /// </summary>
    private static readonly DateTime Moment = new(2030, 3, 31, 1, 30, 15, 250, DateTimeKind.Utc);
    /// <summary>
    /// The serializer skips public fields by default, and a difference in them would go unnoticed
    /// by Describe.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private static readonly string[] Files =
    [
        SaveFileNames.SAVE_LOAD_COMMON_KEY,
        SaveFileNames.SAVE_LOAD_ANALYTICS_DATA,
        SaveFileNames.SAVE_LOAD_LOCATIONS_OBJECTS,
    ];

    /// <summary>
    /// The test framework makes a new instance for each test case, so each has a folder of its own
    /// and Dispose can delete it whole.
    /// </summary>
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tuckaway-saves-");

    public void Dispose() => directory.Delete(recursive: true);

    /// <summary>
    /// The cultures differ in decimal comma, date format and the Turkish casing of i; the zones
    /// have offsets such as +5:45 and +14, so text written by local rules would not read back the
    /// same.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", "Asia/Kathmandu", "de-DE", "America/St_Johns")]
    [InlineData("de-DE", "Europe/Berlin", "tr-TR", "Pacific/Kiritimati")]
    public void Every_record_comes_back_as_it_was_wherever_the_player_has_gone(
        string savedIn, string savedInZone, string loadedIn, string loadedInZone)
    {
        var records = EveryRecord();
        using (new Abroad(savedIn, savedInZone))
        {
            Save(records);
        }

        using (new Abroad(loadedIn, loadedInZone))
        {
            var loaded = Load();

            // Sorted on both sides, so the order in which records come back does not matter here.
            Assert.Equal(records.Select(Describe).Order(), loaded.Select(Describe).Order());
            var savedEvents = records.OfType<GameEventsSaveData>().Single().gameEvents;
            // Describe goes by the class of the object it is handed. Giving it each event
            // separately compares the fields of the event's own class, even where the list
            // declares a wider element type.
            Assert.Equal(savedEvents.Select(Describe), loaded.OfType<GameEventsSaveData>().Single().gameEvents.Select(Describe));
        }
    }

    [Fact]
    public void A_game_played_in_one_country_goes_on_in_another()
    {
        using var game = new TestGame();
        // The progress must be on disk before the boot that is to load it.
        game.WriteProgress(won: 4, inMission: true);
        string[] before;
        using (new Abroad("tr-TR", "Asia/Kathmandu"))
        {
            game.Boot().Find(3).Miss(2);
            // Half a minute in the duration gives a timer of 1830 seconds, which has to come
            // through the change of culture and zone.
            game.Get<PlayerMetaController>().AddInfiniteLivesDurationTimer(TimeSpan.FromMinutes(30.5));
            // Taken as text while still in the first culture and zone, after Quit has written the
            // files.
            before = Kept(game.Quit());
        }

        using (new Abroad("de-DE", "America/St_Johns"))
        {
            game.Boot();
            var level = game.Gameplay;
            // Four wins lead to index 4, and two misses leave three of five lives.
            Assert.Equal((4, 3, 3), (game.Get<MissionSelector>().CurrentMissionIndex, level.HiddenObjectsFound, level.AvailableLives));
            // The second run saves again on quitting, so this covers a load and a save in the
            // other country, not the load alone.
            Assert.Equal(before, Kept(game.Quit()));
        }

        // What a boot may change (the analytics counters, the play pass's daily state, the time last seen) is left out.
        static string[] Kept(TestGame game) =>
        [
            Describe(Unseen(game.Saved<PlayerMetaSaveData>()!)),
            Describe(game.Saved<LocationsSaveData>()!),
            Describe(game.Saved<TutorialSaveData>()!),
            .. game.Saved<GameEventsSaveData>()!.gameEvents.Cast<GameEventSaveData>()
                .Select(saved => $"{saved.EventId} {saved.StartedDateTime:O}"),
        ];

        // Blanks the time on the object it is given and returns that same object, so it should be
        // handed only a record read for this comparison.
        static PlayerMetaSaveData Unseen(PlayerMetaSaveData saved)
        {
            saved.LastSeenTime = default;
            return saved;
        }
    }

    /// <summary>
    /// Pins the exact text, because files already on players' devices depend on these names:
    /// renaming a class or field here would make its saved value unreadable.
    /// </summary>
    [Fact]
    public void The_files_name_each_record_and_its_fields()
    {
        Save(EveryRecord());

        // Player data is the last of the common records that EveryRecord lists, hence the index
        // from the end. The 250 milliseconds are written as .25, without a trailing zero, and the
        // Z marks the time as UTC.
        Assert.Equal(
            """{"$type":"PlayerMetaSaveData","Coins":1200,"Hints":3,"InfiniteLivesStartedTime":"2030-03-31T01:30:15.25Z","""
                + "\"InfiniteLivesDurationTimeSeconds\":1800.5,\"LastSeenTime\":\"2030-03-31T01:35:15.25Z\"}",
            Read(Common)[^1]!.ToJsonString());
        Assert.Equal(
            """[{"$type":"AnalyticsSaveData","hintUsedOnLevel":2,"levelCount":17}]""",
            Read(SaveFileNames.SAVE_LOAD_ANALYTICS_DATA).ToJsonString());
        Assert.Equal(
            """[{"$type":"LocationsObjectFilterSaveData","UsedItems":{"pier":["kite","Iris"]},"LastLocationsOrder":["pier","fair"]}]""",
            Read(SaveFileNames.SAVE_LOAD_LOCATIONS_OBJECTS).ToJsonString());
    }

    [Fact]
    public void Every_record_and_its_nested_records_keep_their_class_and_fields_in_order()
    {
        Save(EveryRecord());

        // The first argument is the larger set: each listed shape must occur in the files, but
        // others may too. That is needed because dictionaries are also JSON objects, whose shape
        // is made of their keys, such as "pier fair". TagName is null in the sample and still
        // listed, so null fields must be written.
        Assert.Subset(
            Files.SelectMany(file => Shapes(Read(file))).ToHashSet(),
            new HashSet<string>
            {
                "$type LocationName LocationIndex TagName IsInMission",
                "$type states LevelName AvailableLives Missclicks Revives LastFindTime",
                "Id Found IsBadge",
                "$type CollectedStars CurrentSequence",
                "$type completedSteps",
                "$type Locations",
                "LocationId StarsCollectedAmount Locked BadgeCollected Completed",
                "$type gameEvents",
                "$type EventId Started Finished StartedDateTime CurrentGoalIndex LastSeenGoalIndex goals rewards",
                "GoalId CurrentGoalProgressAmount SeenProgressAmount",
                "RewardId RewardGot",
                "$type SeenPuzzlesAmount SeenDelta",
                "$type Coins Hints InfiniteLivesStartedTime InfiniteLivesDurationTimeSeconds LastSeenTime",
                "$type hintUsedOnLevel levelCount",
                "$type UsedItems LastLocationsOrder",
            });

        // Yields one line of field names for an object, then goes into its values; arrays only
        // pass on their items, and plain values and nulls yield nothing. For {"a":1,"b":[{"c":2}]}
        // the result is "a b" and "c".
        static IEnumerable<string> Shapes(JsonNode? node) => node switch
        {
            JsonObject fields =>
                [string.Join(' ', fields.Select(field => field.Key)), .. fields.SelectMany(field => Shapes(field.Value))],
            JsonArray items => items.SelectMany(Shapes),
            _ => [],
        };
    }

    [Fact]
    public void An_old_format_file_is_taken_over_once()
    {
        // The old format keeps its records under CommonSaves in a single file.
        File.WriteAllText(PathOf(SaveFileStore.DefaultFileName), """{"CommonSaves":[{"$type":"PlayerMetaSaveData","Coins":77}]}""");

        Assert.Equal(77, Load().OfType<PlayerMetaSaveData>().Single().Coins);
        Assert.False(File.Exists(PathOf(SaveFileStore.DefaultFileName)));
        // The old file is gone and Load never calls Save, so this value can only come from what
        // the takeover itself wrote in the new format.
        Assert.Equal(77, Load().OfType<PlayerMetaSaveData>().Single().Coins);
    }

    /// <summary>
    /// The cases are an object without records, a null list, text cut off in the middle, an empty
    /// list and a perfectly readable record. Even the last must not replace progress that already
    /// exists in the new format.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"CommonSaves":null}""")]
    [InlineData("""{"CommonSaves":[{"$ty""")]
    [InlineData("""{"CommonSaves":[]}""")]
    [InlineData("""{"CommonSaves":[{"$type":"PlayerMetaSaveData","Coins":77}]}""")]
    public void A_stray_old_format_file_leaves_the_progress_alone(string stray)
    {
        // Saves twice with different values, so the current file holds 5 and a wrongly restored
        // earlier state would show as 4.
        Save([new PlayerMetaSaveData { Coins = 4 }]);
        Save([new PlayerMetaSaveData { Coins = 5 }]);
        // Kept to prove that dealing with the stray file does not write over the backup.
        var backup = File.ReadAllBytes(PathOf($"{Common}.bak"));
        File.WriteAllText(PathOf(SaveFileStore.DefaultFileName), stray);

        Assert.Equal(5, Load().OfType<PlayerMetaSaveData>().Single().Coins);
        Assert.False(File.Exists(PathOf(SaveFileStore.DefaultFileName)));
        // The stray file is set aside under another name with its text unchanged, not deleted, and
        // a second load must still give 5.
        Assert.Equal(stray, File.ReadAllText(PathOf($"{SaveFileStore.DefaultFileName}.damaged")));
        Assert.Equal(backup, File.ReadAllBytes(PathOf($"{Common}.bak")));
        Assert.Equal(5, Load().OfType<PlayerMetaSaveData>().Single().Coins);
    }

    /// <summary>
    /// Each case puts one field out of range: negative counts and indexes, a duration far too long,
    /// or a time far in the future. For nested records, the expected name carries the key or id in
    /// brackets, as in gameEvents[pass].goals[a], so a warning leads to the exact entry.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"PlayerMetaSaveData","Coins":-5}""", "PlayerMetaSaveData.Coins")]
    [InlineData("""{"$type":"PlayerMetaSaveData","InfiniteLivesDurationTimeSeconds":1e30}""", "PlayerMetaSaveData.InfiniteLivesDurationTimeSeconds")]
    [InlineData("""{"$type":"PlayerMetaSaveData","InfiniteLivesStartedTime":"9999-12-31T00:00:00Z"}""", "PlayerMetaSaveData.InfiniteLivesStartedTime")]
    [InlineData("""{"$type":"PlayerMetaSaveData","LastSeenTime":"9999-12-31T00:00:00Z"}""", "PlayerMetaSaveData.LastSeenTime")]
    [InlineData("""{"$type":"StarsControllerSaveData","CurrentSequence":-1}""", "StarsControllerSaveData.CurrentSequence")]
    [InlineData("""{"$type":"PuzzlesCollectionSaveData","SeenDelta":-2}""", "PuzzlesCollectionSaveData.SeenDelta")]
    [InlineData("""{"$type":"AnalyticsSaveData","levelCount":-3}""", "AnalyticsSaveData.levelCount")]
    [InlineData("""{"$type":"HiddenObjectsGameplaySaveData","LevelName":"pier","AvailableLives":3,"LastFindTime":-1}""", "HiddenObjectsGameplaySaveData.LastFindTime")]
    [InlineData(
        """{"$type":"LocationsSaveData","Locations":{"pier":{"LocationId":"pier","StarsCollectedAmount":-2}}}""",
        "LocationsSaveData.Locations[pier].StarsCollectedAmount")]
    [InlineData(
        """{"$type":"GameEventsSaveData","gameEvents":[{"$type":"GameEventSaveData","EventId":"pass","goals":[{"GoalId":"a","SeenProgressAmount":-3}]}]}""",
        "GameEventsSaveData.gameEvents[pass].goals[a].SeenProgressAmount")]
    [InlineData(
        """{"$type":"GameEventsSaveData","gameEvents":[{"$type":"GameEventSaveData","EventId":"pass","CurrentGoalIndex":-1}]}""",
        "GameEventsSaveData.gameEvents[pass].CurrentGoalIndex")]
    public void A_value_that_no_game_writes_is_mended_with_a_warning_naming_the_record_and_field(string record, string field)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay as JSON.
        // The file's one property bears the same name as the file.
        File.WriteAllText(PathOf(Common), $$"""{"{{Common}}":[{{record}}]}""");
        List<string> warnings = [];
        // The sink is shared by the whole process, so the former one is put back in the finally
        // block; otherwise later log lines would still land in this list.
        var outerSink = Log.Sink;
        Log.Sink = (level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []);
        try
        {
            var loaded = Load();
            // Only the start of the line is compared, so the wording after the field name may
            // change freely.
            Assert.Contains(warnings, line => line.StartsWith($"{field} is ", StringComparison.Ordinal));

            warnings.Clear();
            // Saves the mended records and loads them again. The equal count shows that none was
            // dropped, and the silence shows that the mended values are themselves within range.
            Save([.. loaded]);
            Assert.Equal(loaded.Count, Load().Count);
            Assert.Empty(warnings);
        }
        finally
        {
            Log.Sink = outerSink;
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(999)]
    public void A_mission_index_beyond_its_group_is_told_and_the_first_mission_is_chosen(int index)
    {
        // The saved name is meant to match no mission, so it cannot make up for the index, which
        // lies below the group in one case and beyond it in the other.
        var gone = new MissionSelectorSaveData { LocationName = "gone", LocationIndex = index, TagName = TestGame.MainTag };
        using var game = new TestGame(GameSetup.Tablet with { Records = [gone] });
        game.WriteProgress(won: 2);

        game.Boot();

        Assert.Contains(game.Host.LogLines, line => line.StartsWith("MissionSelectorSaveData.LocationIndex is ", StringComparison.Ordinal));
        // Two wins would otherwise lead to index 2, so 0 shows that the choice falls back to the
        // group's first mission.
        Assert.Equal(0, game.Get<MissionSelector>().CurrentMissionIndex);
    }

    [Fact]
    public void Two_modules_cannot_share_an_id()
    {
        var system = new FileStoreSaveLoadSystem(new DataFolder(directory.FullName));
        system.RegisterItem(new Module(new TutorialSaveData()));

        // Ids come from the record, so two records of one class collide. The clash must show at
        // registration, before anything is written.
        Assert.Throws<ArgumentException>(() => system.RegisterItem(new Module(new TutorialSaveData())));
    }

    /// <summary>
    /// Builds new records on each call, so a test cannot spoil them for another. Most values differ
    /// from their defaults, because a field lost on the way would otherwise come back looking
    /// right. The dotted İ and the capitals test casing and encoding, the null tag tests an absent
    /// value, and the fractions test number formats.
    /// </summary>
    private static ISaveLoadData[] EveryRecord() =>
    [
        new MissionSelectorSaveData { LocationName = "İnci ISLAND", LocationIndex = 4, TagName = null, IsInMission = true },
        new HiddenObjectsGameplaySaveData
        {
            states = { ["kite"] = new() { Id = "kite", Found = true }, ["clover"] = new() { Id = "clover", IsBadge = true } },
            LevelName = "pier",
            AvailableLives = 3,
            Missclicks = 2,
            Revives = 1,
            LastFindTime = 1234.567f,
        },
        new StarsControllerSaveData { CollectedStars = 2, CurrentSequence = 4 },
        new TutorialSaveData { completedSteps = ["FirstMission"] },
        new LocationsSaveData
        {
            Locations = new()
            {
                ["pier"] = new() { LocationId = "pier", StarsCollectedAmount = 3, BadgeCollected = true, Completed = true },
                ["fair"] = new() { LocationId = "fair", Locked = true },
            },
        },
        new GameEventsSaveData
        {
            gameEvents =
            [
                new GameEventSaveData
                {
                    // Goals run b, a and rewards z, y, so a save that sorted them would be
                    // noticed. The entries without amounts check that defaults come back as well.
                    EventId = "pass",
                    Started = true,
                    StartedDateTime = Moment,
                    CurrentGoalIndex = 2,
                    LastSeenGoalIndex = 1,
                    goals = [new() { GoalId = "b", CurrentGoalProgressAmount = 5, SeenProgressAmount = 4 }, new() { GoalId = "a" }],
                    rewards = [new() { RewardId = "z", RewardGot = true }, new() { RewardId = "y" }],
                },
                new GameEventSaveData { EventId = "hunt", Finished = true, StartedDateTime = Moment.AddDays(-200) },
            ],
        },
        new PuzzlesCollectionSaveData { SeenPuzzlesAmount = 6, SeenDelta = 2 },
        new PlayerMetaSaveData
        {
            Coins = 1200,
            Hints = 3,
            InfiniteLivesStartedTime = Moment,
            InfiniteLivesDurationTimeSeconds = 1800.5f,
            LastSeenTime = Moment.AddMinutes(5),
        },
        new AnalyticsSaveData { hintUsedOnLevel = 2, levelCount = 17 },
        new LocationsObjectFilterSaveData
        {
            UsedItems = new() { ["pier"] = ["kite", "Iris"] },
            LastLocationsOrder = new(["pier", "fair"]),
        },
    ];

    /// <summary>
    /// Passes the runtime class explicitly, so the fields of the record's own class are written.
    /// </summary>
    private static string Describe(object record) => JsonSerializer.Serialize(record, record.GetType(), WithFields);

    private string PathOf(string file) => Path.Combine(directory.FullName, file);

    /// <summary>
    /// Each file is an object with its records in an array under the file's own name; a file
    /// without that property fails here.
    /// </summary>
    private JsonArray Read(string file) => JsonNode.Parse(File.ReadAllText(PathOf(file)))![file]!.AsArray();

    /// <summary>
    /// Modules are registered first, since Init and Save work on those the system knows. Files left
    /// by an earlier call stay in the folder, which the tests of backups and strays rely on.
    /// </summary>
    private void Save(ISaveLoadData[] records)
    {
        var system = new FileStoreSaveLoadSystem(new DataFolder(directory.FullName));
        Array.ForEach(records, record => system.RegisterItem(new Module(record)));
        system.Init();
        system.Save();
    }

    /// <summary>
    /// The sample records serve here only for their ids; their values never enter the result.
    /// Migration runs before Load, so that records from an old file are already in the new format
    /// when they are read. A module whose record was not in the files keeps null and is left out,
    /// so the count tells how many records were found.
    /// </summary>
    private List<ISaveLoadData> Load()
    {
        var system = new FileStoreSaveLoadSystem(new DataFolder(directory.FullName));
        var modules = Array.ConvertAll(EveryRecord(), record => new Module(record));
        Array.ForEach(modules, system.RegisterItem);
        system.MigrateDataFormat();
        system.Load();
        return [.. modules.Select(module => module.Loaded).OfType<ISaveLoadData>()];
    }

    /// <summary>
    /// Save returns the record from the constructor and not the loaded one, so saving what was
    /// loaded takes a new module around it, as the Save helper makes.
    /// </summary>
    private sealed class Module(ISaveLoadData record) : ISaveLoad<ISaveLoadData>
    {
        public string Id => record.Id;

        public ISaveLoadData? Loaded { get; private set; }

        /// <summary>
        /// Clears what an earlier load left, so Loaded is null unless Load was called afterwards.
        /// </summary>
        public void InitSave() => Loaded = null;

        public void Load(ISaveLoadData data) => Loaded = data;

        public ISaveLoadData Save() => record;
    }
}
