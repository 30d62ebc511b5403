/*
 * Checks how SaveFileStore keeps records as JSON, and that neither a failing disk nor a damaged
 * file costs more than it must. Most tests start from SaveOneThenTwo, which leaves 2 coins in
 * Saves and 1 in Saves.bak, so the number loaded tells which file it came from. They then break
 * the disk through Disk.Fail or write damage into the files, and load with a freshly opened store,
 * as after a restart. A second load that logs nothing shows that the first one left the folder
 * repaired.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Tuckaway.Engine.Tests.Storage;

public sealed class SaveFileStoreTests : StorageTest
{
    private const string Name = "Saves";

    private interface IRecord
    {
        string Id { get; }
    }

    private interface IEntry;

    /// <summary>
    /// The cultures differ from the invariant one in the casing of i, the decimal separator and the
    /// calendar, each of which could leak into names, numbers or times.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void Records_are_stored_by_class_and_field_name_and_come_back_whole_in_any_culture(string culture)
    {
        const string stored = """
            {"Saves":[{"$type":"Purse","Coins":200,"Seconds":1.5,"Since":"2026-03-29T01:30:00Z"},
            {"$type":"Diary","entries":[{"$type":"Entry","Title":"Isle","Note":null}],
            "Used":{"Isle":["a","b"]},"Order":["front","back"]}]}
            """;
        var outerCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var since = new DateTime(2026, 3, 29, 1, 30, 0, DateTimeKind.Utc);
            var diary = new Diary { entries = [new Entry { Title = "Isle" }], Used = new() { ["Isle"] = ["a", "b"] } };
            diary.Order = new Queue<string>(["front", "back"]);

            // The time is handed over as local time and must be stored as the same moment in UTC.
            Open().Save<IRecord>(Name, [new Purse { Coins = 200, Seconds = 1.5f, Since = since.ToLocalTime() }, diary], Name);
            // Loads the records and saves them under another file name; equal text shows that
            // nothing was lost or changed on the way.
            Open().Save(Name, Open().Load<IRecord>(Name, Name)!, "Copy");

            // Parsing and printing again drops the whitespace of the file, so the comparison is
            // about content and order alone.
            Assert.Equal(stored.ReplaceLineEndings(""), JsonNode.Parse(File.ReadAllText(PathOf(Name)))!.ToJsonString());
            Assert.Equal(File.ReadAllText(PathOf(Name)), File.ReadAllText(PathOf("Copy")));
        }
        finally
        {
            CultureInfo.CurrentCulture = outerCulture;
        }
    }

    /// <summary>
    /// Three spellings of noon UTC: marked, without a zone, and with an offset (15 - 3 = 12). In
    /// the file "$type" follows another field, so it need not come first, and Encoding.UTF8 puts a
    /// byte order mark in front.
    /// </summary>
    [Theory]
    [InlineData("2026-07-01T12:00:00Z")]
    [InlineData("2026-07-01T12:00:00")]
    [InlineData("2026-07-01T15:00:00+03:00")]
    public void A_stored_time_is_read_as_UTC(string time)
    {
        File.WriteAllText(PathOf(Name), $$"""{ "Saves": [ { "Since": "{{time}}", "$type": "Purse" } ] }""", Encoding.UTF8);

        var since = LoadPurse()!.Since;

        // Comparing two DateTime values ignores their Kind, so it is checked separately.
        Assert.Equal((new DateTime(2026, 7, 1, 12, 0, 0), DateTimeKind.Utc), (since, since.Kind));
    }

    [Fact]
    public void A_missing_file_or_key_is_nothing_and_a_save_leaves_other_keys_alone()
    {
        Assert.Null(LoadPurse());
        File.WriteAllText(PathOf(Name), """{ "Other": 7 }""");
        Assert.Null(LoadPurse());

        Save(Open(), 1);

        Assert.Equal(7, (int)JsonNode.Parse(File.ReadAllText(PathOf(Name)))!["Other"]!);
        // A missing file and a missing key are normal on a first start, so neither may be logged.
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_save_is_on_the_disk_before_it_takes_the_name_and_an_unchanged_one_is_not_written()
    {
        var store = SaveOneThenTwo();
        Assert.Equal(["write and flush Saves.tmp", "rename to Saves"], Disk.Steps[^2..]);
        // Mend also clears the recorded steps, so the list below holds the second save alone.
        Disk.Mend();

        Assert.True(Save(store, 2));

        // The store compares with what the file holds, and reports success without writing when
        // nothing differs.
        Assert.Equal(["read Saves"], Disk.Steps);
    }

    [Fact]
    public void A_failure_at_any_step_of_a_save_is_logged_and_leaves_the_old_file_and_a_good_copy()
    {
        // Fails the save at its first step, then at its second, and so on, until step lies beyond
        // its last one and the save succeeds. Everything after the first failing step fails too,
        // as on a disk that is gone.
        for (var step = 0; ; step++)
        {
            var store = SaveOneThenTwo();
            Disk.Fail((number, _) => number >= step);
            if (Save(store, 3))
            {
                // A save may not report success after a failure, and one that never touched the
                // disk would prove nothing.
                Assert.False(Disk.HasFailed);
                Assert.NotEqual(0, step);
                Disk.Mend();
                Assert.Equal(3, LoadPurse()!.Coins);
                return;
            }

            Disk.Mend();
            Assert.Equal(2, LoadPurse()!.Coins);
            // The backup holds 1 or 2, depending on whether the failure came before or after the
            // current file was copied to it.
            Assert.InRange(LoadPurse(Name + ".bak")!.Coins, 1, 2);
            Assert.Equal(LogLevel.Error, Assert.Single(Logged).Level);
            // The same store must work again once the disk does, without being reopened.
            Assert.True(Save(store, 3));
            Assert.Equal(3, LoadPurse()!.Coins);
        }
    }

    [Theory]
    [InlineData("the next save")]
    [InlineData("the next start")]
    public void A_temporary_file_that_a_failed_save_left_is_gone_after(string next)
    {
        for (var step = 0; ; step++)
        {
            var store = SaveOneThenTwo();
            Disk.Fail((number, _) => number >= step);
            if (Save(store, 3))
            {
                return;
            }

            // Kept for the message below, since Mend empties the list.
            var failed = Disk.Steps[step];
            Disk.Mend();
            if (next == "the next save")
            {
                // The file already holds 2, so even a save with nothing new to write has to clear
                // the leftover away.
                Assert.True(Save(store, 2));
            }
            else
            {
                Assert.Equal(2, LoadPurse()!.Coins);
            }

            Assert.False(File.Exists(PathOf(Name + ".tmp")), $"Failed at {failed}");
        }
    }

    [Fact]
    public void A_file_that_is_locked_for_a_moment_is_still_read_and_saved()
    {
        var store = SaveOneThenTwo();
        // The current step is already in Steps when this is asked, so the first two attempts at
        // either step fail and the third gets through. The empty log shows that retries are
        // silent.
        Disk.Fail((_, step) => step is "read Saves" or "rename to Saves" && Disk.Steps.Count(past => past == step) <= 2);

        Assert.Equal(2, LoadPurse()!.Coins);
        Assert.True(Save(store, 3));
        Assert.Empty(Logged);
    }

    /// <summary>
    /// Ranges from empty and cut-off text to valid JSON of the wrong shape. The class names at the
    /// end are refused because they are not on the list given to the store, though both classes
    /// exist.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "Saves": [ { "$type": "Purse", "Coi""")]
    [InlineData("""{ "Saves": [ { "$type": "Purse", "Coÿns": 2 } ] }""")]
    [InlineData("""{ "\ud800": 1 }""")]
    [InlineData("""{ "Saves": null }""")]
    [InlineData("""{ "Saves": [ null ] }""")]
    [InlineData("""{ "Saves": [ { "Coins": 2 } ] }""")]
    [InlineData("""{ "Saves": [ { "$type": "Purse", "Coins": "many" } ] }""")]
    [InlineData("""{ "Saves": [ { "$type": "Purse", "Since": "yesterday" } ] }""")]
    [InlineData("""{ "Saves": [ { "$type": "Unlisted" } ] }""")]
    [InlineData("""{ "Saves": [ { "$type": "Diary", "entries": [ { "$type": "System.IO.FileInfo" } ] } ] }""")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_takes_its_place(string damage)
    {
        SaveOneThenTwo();
        // Latin1 writes one byte per character, so the ÿ above becomes a byte that is invalid in
        // UTF-8. Reading back with the same encoding compares the bytes one to one.
        File.WriteAllText(PathOf(Name), damage, Encoding.Latin1);

        Assert.Equal(1, LoadPurse()!.Coins);
        Assert.Equal(damage, File.ReadAllText(PathOf("Saves.damaged"), Encoding.Latin1));
        Assert.Contains(Logged, entry => entry.Line.StartsWith("Saves is damaged"));

        Logged.Clear();
        Assert.Equal(1, LoadPurse()!.Coins);
        Assert.Empty(Logged);
    }

    /// <summary>
    /// The other records stay as the file has them, and the unreadable one is taken from the backup
    /// if it can be. Purse with 2147483648, one more than an int holds, becomes the backup's 1
    /// while Diary stays "new". With no Purse in the backup, or a class the store does not know,
    /// the record is left out.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "Saves": [ { "$type": "Purse", "Coins": 2147483648 }, { "$type": "Diary", "Order": [ "new" ] } ] }""",
        """{ "Saves": [ { "$type": "Purse", "Coins": 1 }, { "$type": "Diary", "Order": [ "old" ] } ] }""",
        1, "Purse")]
    [InlineData(
        """{ "Saves": [ { "$type": "Purse", "Coins": 2 }, { "$type": "Newer", "Leaves": 3 }, { "$type": "Diary", "Order": [ "new" ] } ] }""",
        """{ "Saves": [ { "$type": "Purse", "Coins": 1 }, { "$type": "Newer", "Leaves": 2 } ] }""",
        2, "Newer")]
    [InlineData(
        """{ "Saves": [ { "$type": "Purse", "Coins": "many" }, { "$type": "Diary", "Order": [ "new" ] } ] }""",
        """{ "Saves": [ { "$type": "Diary", "Order": [ "old" ] } ] }""",
        null, "Purse")]
    [InlineData(
        """{ "Saves": [ { "$type": "Purse", "Coins": 2 }, null, { "$type": "Diary", "Order": [ "new" ] } ] }""",
        """{ "Saves": [ damaged""",
        2, "null")]
    public void One_unreadable_record_costs_that_record_alone(string file, string backup, int? coins, string unreadable)
    {
        File.WriteAllText(PathOf(Name), file);
        File.WriteAllText(PathOf(Name + ".bak"), backup);

        var loaded = Open().Load<IRecord>(Name, Name)!;

        Assert.Equal(coins, loaded.OfType<Purse>().SingleOrDefault()?.Coins);
        Assert.Equal(["new"], loaded.OfType<Diary>().Single().Order);
        Assert.Equal(file, File.ReadAllText(PathOf("Saves.damaged")));
        // The backup must stay as it is, even where it is damaged itself.
        Assert.Equal(backup, File.ReadAllText(PathOf("Saves.bak")));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Line.StartsWith($"Could not read {unreadable} in Saves"));

        Logged.Clear();
        Assert.Equal(coins, LoadPurse()?.Coins);
        Assert.Empty(Logged);
        // Finding the same damage again would set aside a second copy.
        Assert.False(File.Exists(PathOf("Saves.damaged2")));
    }

    /// <summary>
    /// A record without a usable class might be of any class, so records are counted by class. A
    /// class held exactly once in the file stays; otherwise the backup supplies it, provided that
    /// it holds the class exactly once, and failing that it is left out. Two Purse records give way
    /// to the backup's 1, while a backup with two of them yields null.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "Saves": [ { "Coins": 2 }, { "$type": "Diary", "Order": [ "new" ] } ] }""",
        """{ "Saves": [ { "$type": "Purse", "Coins": 1 }, { "$type": "Diary", "Order": [ "old" ] } ] }""",
        1, "new", "Could not read a record without its class in Saves")]
    [InlineData(
        """{ "Saves": [ { "$type": "Diary", "Order": [ "new" ] }, null ] }""",
        """{ "Saves": [ { "$type": "Purse", "Coins": 1 }, { "$type": "Diary", "Order": [ "old" ] } ] }""",
        1, "new", "Took Purse from Saves.bak")]
    [InlineData(
        """{ "Saves": [ { "$type": 7, "Coins": 2 }, { "$type": "Diary", "Order": [ "new" ] } ] }""",
        """{ "Saves": [ { "$type": "Purse", "Coins": 1 }, { "$type": "Purse", "Coins": 5 }, { "$type": "Diary" } ] }""",
        null, "new", "Could not read a record without its class in Saves")]
    [InlineData(
        """{ "Saves": [ { "$type": "Purse", "Coins": 2 }, { "$type": "Purse", "Coins": 3 }, { "$type": "Diary", "Order": [ "new" ] } ] }""",
        """{ "Saves": [ { "$type": "Purse", "Coins": 1 }, { "$type": "Diary", "Order": [ "old" ] } ] }""",
        1, "new", "Saves holds Purse 2 times, took it from Saves.bak instead")]
    [InlineData(
        """{ "Saves": [ { "$type": "Purse", "Coins": 2 }, { "$type": "Diary", "Order": [ "new" ] }, { "$type": "Diary", "Order": "x" } ] }""",
        """{ "Saves": [ { "$type": "Purse", "Coins": 1 }, { "$type": "Diary", "Order": [ "old" ] } ] }""",
        2, "old", "Saves holds Diary 2 times, took it from Saves.bak instead")]
    [InlineData(
        """{ "Saves": [ { "$type": "Purse", "Coins": 2 }, { "$type": "Purse", "Coins": 3 }, { "$type": "Diary", "Order": [ "new" ] } ] }""",
        """{ "Saves": [ { "$type": "Diary", "Order": [ "old" ] } ] }""",
        null, "new", "Saves holds Purse 2 times, left it out")]
    public void A_record_that_cannot_be_told_apart_damages_the_file_and_each_class_not_held_once_comes_from_the_previous_copy(
        string file, string backup, int? coins, string order, string warning)
    {
        File.WriteAllText(PathOf(Name), file);
        File.WriteAllText(PathOf(Name + ".bak"), backup);

        var loaded = Open().Load<IRecord>(Name, Name)!;

        // Single also fails if a Diary were taken from both files.
        Assert.Equal((coins, order), (loaded.OfType<Purse>().SingleOrDefault()?.Coins, loaded.OfType<Diary>().Single().Order.Single()));
        Assert.Equal(file, File.ReadAllText(PathOf("Saves.damaged")));
        Assert.Equal(backup, File.ReadAllText(PathOf("Saves.bak")));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Line.StartsWith(warning));

        Logged.Clear();
        var again = Open().Load<IRecord>(Name, Name)!;
        Assert.Equal((coins, order), (again.OfType<Purse>().SingleOrDefault()?.Coins, again.OfType<Diary>().Single().Order.Single()));
        Assert.Empty(Logged);
    }

    [Theory]
    [InlineData(Name)]
    [InlineData(Name + ".bak")]
    [InlineData(Name + ".tmp")]
    public void A_folder_in_the_place_of_a_file_is_set_aside_whole_and_saving_goes_on(string folder)
    {
        var store = SaveOneThenTwo();
        // Does nothing for .tmp, which a successful save does not leave behind.
        File.Delete(PathOf(folder));
        Directory.CreateDirectory(PathOf(folder));
        File.WriteAllText(Path.Combine(PathOf(folder), "inside"), "kept");

        Assert.Equal(folder == Name ? 1 : 2, LoadPurse()!.Coins);
        Assert.True(Save(store, 3));

        Assert.Equal(3, LoadPurse()!.Coins);
        // The folder is moved with its contents, not emptied or replaced.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(PathOf("Saves.damaged"), "inside")));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Line == $"{folder} is not a file");
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void No_flipped_bit_makes_loading_throw()
    {
        Open().Save<IRecord>(Name, [new Purse(), new Diary { entries = [new Entry { Title = "a" }] }], Name);
        var good = File.ReadAllBytes(PathOf(Name));

        for (var bit = 0; bit < good.Length * 8; bit++)
        {
            var bytes = good.ToArray();
            // Flips one bit per round: bit 11 is in byte 1, with mask 1 << 3 = 8.
            bytes[bit / 8] ^= (byte)(1 << bit % 8);
            // Without this, a backup or a set-aside file from an earlier round could influence the
            // load.
            EmptyFolder();
            File.WriteAllBytes(PathOf(Name), bytes);

            // What is loaded does not matter, as a flipped bit may still give a valid file with
            // another value.
            Assert.Null(Record.Exception(() => LoadPurse()));
        }
    }

    [Fact]
    public void A_failure_at_any_step_of_a_repair_loses_neither_file()
    {
        // Goes on until a load gets through without meeting a failure. HasFailed still speaks of
        // the previous round here, so the first round needs its own condition. Starting at 1 lets
        // the load's first step succeed.
        for (var step = 1; step == 1 || Disk.HasFailed; step++)
        {
            SaveOneThenTwo();
            File.WriteAllText(PathOf(Name), "damaged");
            Disk.Fail((number, _) => number >= step);
            LoadPurse();

            // Disk is still failing at this point, so the next start gets a folder that does not
            // use it.
            var nextRun = new SaveFileStore(new DataFolder(PathOf("")), [typeof(Purse)]);
            Assert.Equal(1, ((Purse)nextRun.Load<IRecord>(Name, Name)![0]).Coins);
            Assert.Contains("damaged", Directory.GetFiles(PathOf(""), "Saves.damaged*").Select(File.ReadAllText));
        }
    }

    [Fact]
    public void Damaged_files_are_never_overwritten_deleted_or_kept_as_the_good_copy()
    {
        var store = SaveOneThenTwo();
        File.WriteAllText(PathOf(Name), "while running");
        Save(store, 3);
        // The save had to set the damaged file aside; had it become the backup, the last good copy
        // would be lost.
        Assert.Equal(1, LoadPurse(Name + ".bak")!.Coins);

        File.WriteAllText(PathOf(Name), "the file");
        File.WriteAllText(PathOf(Name + ".bak"), "and its copy");
        Assert.Null(LoadPurse());
        Save(store, 4);
        Save(store, 5);
        store.DeleteFile(Name);

        Assert.False(store.FileExists(Name));
        // These three are all that is left: deleting the save removes its backup too, but not what
        // was set aside, which sorts in the order it was put there.
        Assert.Equal(
            ["while running", "the file", "and its copy"], Directory.GetFiles(PathOf("")).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_file_name_cannot_leave_the_folder() => Assert.Throws<ArgumentException>(() => Open().DeleteFile("../Saves"));

    private static bool Save(SaveFileStore store, int coins) => store.Save<IRecord>(Name, [new Purse { Coins = coins }], Name);

    /// <summary>
    /// Only the classes listed here can be named by "$type"; Unlisted is left out on purpose.
    /// </summary>
    private SaveFileStore Open() => new(OpenFolder(), [typeof(Purse), typeof(Diary), typeof(Entry)]);

    /// <summary>
    /// The file may differ from the key, so a backup can be read directly. Null means no file, no
    /// key or no purse.
    /// </summary>
    private Purse? LoadPurse(string file = Name) => Open().Load<IRecord>(Name, file)?.OfType<Purse>().FirstOrDefault();

    private SaveFileStore SaveOneThenTwo()
    {
        // Clears folder, log and disk failures first, which lets the loops above call this once
        // per round. Mend comes before the saves, so Steps afterwards covers both of them.
        EmptyFolder();
        Logged.Clear();
        Disk.Mend();
        var store = Open();
        Save(store, 1);
        Save(store, 2);
        return store;
    }

    private sealed class Purse : IRecord
    {
        public int Coins;
        public float Seconds;
        public DateTime Since;

        /// <summary>
        /// Has no setter and does not appear in the stored text, unlike the fields.
        /// </summary>
        public string Id => "Purse";
    }

    private sealed class Diary : IRecord
    {
        /// <summary>
        /// The elements are declared by interface, so each needs a "$type" of its own. The
        /// lower-case name goes into the file as it is.
        /// </summary>
        public List<IEntry> entries = [];
        public Dictionary<string, HashSet<string>>? Used;
        public Queue<string> Order = [];

        public string Id => "Diary";
    }

    private sealed class Entry : IEntry
    {
        public string? Note = null;

        /// <summary>
        /// A property with a setter is stored like a field.
        /// </summary>
        public string? Title { get; set; }
    }

    private sealed class Unlisted : IRecord
    {
        public string Id => "Unlisted";
    }
}
