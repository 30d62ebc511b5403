/*
 * Checks that the game starts with the player's progress when its saved files are damaged,
 * replaced or cannot be written. Played is built once by a real playthrough and shared by the
 * tests, which copy it into a fresh game's folder, spoil something there and then boot. The
 * playthrough leaves 901 coins and MusicEnable 1 in the files but 900 and 0 in their .bak copies,
 * so the values a test reads back show which copy was loaded. Where files are spoiled, the tests
 * also look for the spoiled content kept under .damaged and for the log line that reports it.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tuckaway.Game.Tests.Proof;

/// <summary>
/// Every file of the data folder damaged in the ways that disks, crashes and meddling damage them, and a folder that refuses writes.
/// </summary>
public sealed class BadFileTests
{
    /// <summary>
    /// Base names, to which the tests append .bak and .damaged. Play asserts that each has a .bak,
    /// since the fallback tests have nothing to fall back to without one.
    /// </summary>
    private static readonly string[] Files =
    [
        SaveFileNames.SAVE_LOAD_COMMON_KEY,
        SaveFileNames.SAVE_LOAD_ANALYTICS_DATA,
        SaveFileNames.SAVE_LOAD_LOCATIONS_OBJECTS,
        Preferences.FileName,
    ];

    /// <summary>
    /// Each entry maps a file name and its good bytes to the damaged bytes. The first three spoil
    /// the bytes themselves, the flipped one inverting indexes 3, 10, 17 and so on; the others
    /// ignore the good bytes and build parseable JSON with unusable content through Json.
    /// </summary>
    private static readonly Dictionary<string, Func<string, byte[], byte[]>> Damages = new()
    {
        ["cut short"] = (_, good) => good[..(good.Length / 2)],
        ["zeroed"] = (_, good) => new byte[good.Length],
        ["with flipped bytes"] = (_, good) => [.. good.Select((value, index) => index % 7 == 3 ? (byte)~value : value)],
        ["with a wrong type"] = (file, _) => Json(file, """{ "$type": "PlayerMetaSaveData", "Coins": "many" }""", """ "MusicEnable": [1] """),
        ["with nulls"] = (file, _) => Json(file, "null", """ "MusicEnable": null """),
        ["with a foreign class"] = (file, _) =>
            Json(file, """{ "$type": "System.IO.FileInfo", "OriginalPath": "/" }""", """ "$type": "System.IO.FileInfo" """),
    };

    // Ways for the player's coins to stand in a file so that no one can tell which record is theirs.
    private static readonly Dictionary<string, (Action<JsonArray, JsonObject> Edit, string Warning)> Untold = new()
    {
        ["without its class"] = ((_, meta) => meta.Remove("$type"), "Took PlayerMetaSaveData from CommonSaves.bak"),
        ["as null"] = ((file, meta) => file[file.IndexOf(meta)] = null, "Could not read null in CommonSaves"),
        ["twice"] = (
            (file, meta) => file.Add(new JsonObject { ["$type"] = nameof(PlayerMetaSaveData), ["Coins"] = 5000 }),
            "CommonSaves holds PlayerMetaSaveData 2 times, took it from CommonSaves.bak instead"),
    };

    /// <summary>
    /// System.Text.Json skips public fields by default, so without this Describe would leave them
    /// out and a change in them would go unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public static TheoryData<string> UntoldNames => [.. Untold.Keys];

    /// <summary>
    /// Pairs each kind of thing with each file. "a folder" is put in front of NotAFile's kinds
    /// because the test creates that one itself.
    /// </summary>
    public static TheoryData<string, string> NotFilesInPlaces()
    {
        var rows = new TheoryData<string, string>();
        foreach (var kind in NotAFile.Kinds.Prepend("a folder"))
        {
            Array.ForEach(Files, file => rows.Add(kind, file));
        }

        return rows;
    }

    /// <summary>The data folder of a player who has won a few levels, with a previous good copy of every file.</summary>
    private static Dictionary<string, byte[]> Played => field ??= Play();

    /// <summary>
    /// All files are damaged at once, so the expected 900 coins and MusicEnable 0 can come from
    /// nothing but the .bak copies.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Every_file_falls_back_to_its_good_copy_which_the_next_start_reads_in_silence(string damage)
    {
        using var game = new TestGame();
        WritePlayed(game);

        // Kept until after the boot, because the .damaged files must match these bytes exactly.
        var damaged = Files.ToDictionary(file => file, file => Damages[damage](file, Played[file]));
        foreach (var (file, bytes) in damaged)
        {
            File.WriteAllBytes(game.PathOf(file), bytes);
        }

        game.Boot();

        Assert.Equal(3, game.Locations.CompletedLocationsAmount);
        Assert.Equal(900, game.Wallet.Coins);
        Assert.Equal(0, App.Current.Preferences.GetInt("MusicEnable", 1));
        foreach (var file in Files)
        {
            Assert.Equal(damaged[file], File.ReadAllBytes(game.PathOf($"{file}.damaged")));
            Assert.Contains($"Loaded {file}.bak instead", game.Host.LogLines);
        }

        // Marks where the log stands, so that the check after the restart skips the first boot's
        // reports of damage.
        var lines = game.Host.LogLines.Count();
        game.Restart();
        Assert.Equal(900, game.Wallet.Coins);
        Assert.DoesNotContain(game.Host.LogLines.Skip(lines), line => line.Contains("damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// A record is spoiled inside a file that still parses. An unknown record leaves the main
    /// copy's 901 coins in place, coins out of range bring 900 from the .bak, and with both copies
    /// out of range the expected balance is 200.
    /// </summary>
    [Theory]
    [InlineData("a newer version's record in both copies", 901)]
    [InlineData("coins beyond their range", 900)]
    [InlineData("coins beyond their range, with no good copy of the record", 200)]
    public void One_unreadable_record_costs_that_record_and_no_other(string damage, int coins)
    {
        const string Common = SaveFileNames.SAVE_LOAD_COMMON_KEY;
        using var game = new TestGame();
        WritePlayed(game);

        // Taken before the damage is written, to show after the restart that the locations came
        // through unchanged.
        var kept = game.Saved<LocationsSaveData>()!.Locations!.Values.Select(Describe).ToList();
        var file = Records(Played[Common], Common);
        var backup = Records(Played[$"{Common}.bak"], Common);
        if (damage.StartsWith("a newer", StringComparison.Ordinal))
        {
            // Placed second rather than last, so that records standing after the unknown one must
            // still be read.
            file.Insert(1, JsonNode.Parse("""{ "$type": "GardenSaveData", "Plants": 3 }"""));
            backup.Add(JsonNode.Parse("""{ "$type": "GardenSaveData", "Plants": 2 }"""));
        }
        else
        {
            // One more than int.MaxValue. Both "coins" cases come through here; the one without a
            // good copy goes on to spoil the backup below as well.
            PlayerMeta(file)["Coins"] = 2147483648;
        }

        if (damage.EndsWith("no good copy of the record", StringComparison.Ordinal))
        {
            PlayerMeta(backup)["Coins"] = -1e30;
        }

        var damaged = Write(game.PathOf(Common), file, Common);
        Write(game.PathOf($"{Common}.bak"), backup, Common);

        game.Boot();

        Assert.Equal(coins, game.Wallet.Coins);
        Assert.Equal(3, game.Locations.CompletedLocationsAmount);
        Assert.Equal(1, App.Current.Preferences.GetInt("MusicEnable", 1));
        Assert.Equal(damaged, File.ReadAllBytes(game.PathOf($"{Common}.damaged")));
        var record = damage.StartsWith("a newer", StringComparison.Ordinal) ? "GardenSaveData" : "PlayerMetaSaveData";
        Assert.Contains(game.Host.LogLines, line => line.StartsWith($"Could not read {record} in {Common}", StringComparison.Ordinal));

        var lines = game.Host.LogLines.Count();
        game.Restart();
        Assert.Equal(coins, game.Wallet.Coins);
        Assert.Equal(kept, game.Saved<LocationsSaveData>()!.Locations!.Values.Select(Describe));
        Assert.DoesNotContain(game.Host.LogLines.Skip(lines), line => line.Contains("Could not read", StringComparison.Ordinal));
        // A second set-aside copy would mean that the restart found the file damaged again, so the
        // first boot must have left a readable one.
        Assert.False(File.Exists(game.PathOf($"{Common}.damaged2")));

        static JsonNode PlayerMeta(JsonArray records) =>
            records.Single(record => (string?)record!["$type"] == nameof(PlayerMetaSaveData))!;
    }

    /// <summary>
    /// The Edit spoils the main file alone, so 900 coins show that the record came from the .bak.
    /// In the "twice" case, 901 or 5000 would show that one of the two competing records had been
    /// picked.
    /// </summary>
    [Theory]
    [MemberData(nameof(UntoldNames))]
    public void A_record_that_cannot_be_told_apart_comes_from_the_good_copy_and_the_file_is_kept_aside(string damage)
    {
        const string Common = SaveFileNames.SAVE_LOAD_COMMON_KEY;
        using var game = new TestGame();
        WritePlayed(game);

        var file = Records(Played[Common], Common);
        Untold[damage].Edit(file, file.Single(record => (string?)record!["$type"] == nameof(PlayerMetaSaveData))!.AsObject());
        var damaged = Write(game.PathOf(Common), file, Common);

        game.Boot();

        Assert.Equal(900, game.Wallet.Coins);
        Assert.Equal(3, game.Locations.CompletedLocationsAmount);
        Assert.Equal(damaged, File.ReadAllBytes(game.PathOf($"{Common}.damaged")));
        Assert.Contains(game.Host.LogLines, line => line.StartsWith(Untold[damage].Warning, StringComparison.Ordinal));

        var lines = game.Host.LogLines.Count();
        game.Restart();
        Assert.Equal(900, game.Wallet.Coins);
        // Stricter than looking for an error: the restart may not log anything that names this
        // file, its .bak included.
        Assert.DoesNotContain(game.Host.LogLines.Skip(lines), line => line.Contains(Common, StringComparison.Ordinal));
        Assert.False(File.Exists(game.PathOf($"{Common}.damaged2")));
    }

    /// <summary>
    /// One file is replaced per case, and the others must still load from their main copies.
    /// Replacing the common file gives 900 coins and MusicEnable 1, while replacing the preferences
    /// gives 901 and 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotFilesInPlaces))]
    public void What_is_not_a_file_in_a_files_place_is_set_aside_unread_and_its_good_copy_loads(string kind, string file)
    {
        using var game = new TestGame();
        WritePlayed(game);

        // The path has to be free before a folder or another kind of thing can be put there.
        File.Delete(game.PathOf(file));
        if (kind == "a folder")
        {
            Directory.CreateDirectory(game.PathOf(file));
        }
        else
        {
            NotAFile.Put(kind, game.PathOf(file));
        }

        game.Boot();

        Assert.Equal(file == SaveFileNames.SAVE_LOAD_COMMON_KEY ? 900 : 901, game.Wallet.Coins);
        Assert.Equal(3, game.Locations.CompletedLocationsAmount);
        Assert.Equal(file == Preferences.FileName ? 0 : 1, App.Current.Preferences.GetInt("MusicEnable", 1));
        Assert.True(
            kind == "a folder" ? Directory.Exists(game.PathOf($"{file}.damaged")) : NotAFile.Holds(kind, game.PathOf($"{file}.damaged")),
            $"{kind} is not kept as {file}.damaged");
        Assert.Contains(game.Host.LogLines, line => line.StartsWith($"{file} is ", StringComparison.Ordinal));

        game.Quit();
        // Closing the game must have written a regular file where the odd thing stood, and the
        // next boot must read the same coins from it.
        Assert.True(new DiskFileSystem().IsFile(game.PathOf(file)));
        Assert.Equal(file == SaveFileNames.SAVE_LOAD_COMMON_KEY ? 900 : 901, game.Boot().Wallet.Coins);
    }

    /// <summary>
    /// Failed writes must neither stop play nor lose what is in memory: the 950 coins set during
    /// the refusal reach the disk once writes work again.
    /// </summary>
    [Fact]
    public void A_folder_that_refuses_writes_keeps_its_files_and_lets_the_player_play_on()
    {
        var disk = new RefusingDisk();
        using var game = new TestGame(GameSetup.Tablet with { Disk = disk });
        WritePlayed(game);

        game.Boot();
        // Set after the boot, so that the start itself reads and writes normally and the errors
        // come from play.
        disk.Refuses = true;
        game.Wallet.SetCoins(950);
        App.Current.Preferences.SetInt("MusicEnable", 0);
        game.StartMission(3).Find(2).GoToLobby();
        // Losing the focus makes the game save, which is what brings out the write errors checked
        // below.
        game.Host.App.SetFocus(false);
        game.Run(1);

        var errors = game.Host.TakeErrors();
        Assert.Contains(errors, line => line.StartsWith($"Could not write {SaveFileNames.SAVE_LOAD_COMMON_KEY}", StringComparison.Ordinal));
        Assert.Contains(errors, line => line.StartsWith($"Could not write {Preferences.FileName}", StringComparison.Ordinal));
        Assert.True(game.IsInLobby);
        // Played holds the .bak copies too, so a failed save may not touch those either.
        Assert.All(Played, file => Assert.Equal(file.Value, File.ReadAllBytes(game.PathOf(file.Key))));

        disk.Refuses = false;
        game.Quit();
        Assert.Equal(950, game.Saved<PlayerMetaSaveData>()?.Coins);
    }

    /// <summary>
    /// FullDisk creates an empty file before it throws, so a failed save could leave a .tmp behind
    /// or an emptied file in place of a good one.
    /// </summary>
    [Fact]
    public void A_full_disk_keeps_the_files_as_they_were_leaves_no_temporary_file_and_the_next_save_with_room_writes_everything()
    {
        var disk = new FullDisk();
        using var game = new TestGame(GameSetup.Tablet with { Disk = disk });
        WritePlayed(game);

        game.Boot();
        disk.IsFull = true;
        game.Wallet.SetCoins(950);
        App.Current.Preferences.SetInt("MusicEnable", 0);
        // Winning takes the completed locations from 3 to 4 and, with the coins and the
        // preference, gives all four files something new to write.
        game.StartMission(3).Win().GoToLobby();
        game.Host.App.SetFocus(false);
        game.Run(1);

        var errors = game.Host.TakeErrors();
        Assert.All(Files, file => Assert.Contains(errors, line => line.StartsWith($"Could not write {file}", StringComparison.Ordinal)));
        Assert.Empty(Directory.GetFiles(game.PathOf(""), "*.tmp"));
        Assert.All(Played, file => Assert.Equal(file.Value, File.ReadAllBytes(game.PathOf(file.Key))));

        disk.IsFull = false;
        // The focus has to come back before it can be lost again, and that second loss starts the
        // save that now has room. Kill follows instead of Quit, so the values read after Boot must
        // already be on disk.
        game.Host.App.SetFocus(true);
        game.Host.App.SetFocus(false);
        game.Run(1).Kill().Boot();

        Assert.Equal(950, game.Wallet.Coins);
        Assert.Equal(4, game.Locations.CompletedLocationsAmount);
        Assert.Equal(0, App.Current.Preferences.GetInt("MusicEnable", 1));
        Assert.Empty(Directory.GetFiles(game.PathOf(""), "*.tmp"));
    }

    /// <summary>
    /// Must run before Boot, which reads these files. It writes with File directly, so a test's
    /// substitute disk has no say in it.
    /// </summary>
    private static void WritePlayed(TestGame game)
    {
        foreach (var (name, bytes) in Played)
        {
            File.WriteAllBytes(game.PathOf(name), bytes);
        }
    }

    /// <summary>
    /// The array stays attached to the parsed root, so edits are made in place and Write has to
    /// clone it.
    /// </summary>
    private static JsonArray Records(byte[] bytes, string file) => JsonNode.Parse(bytes)![file]!.AsArray();

    /// <summary>
    /// Wraps the records under the file's name again and returns the exact bytes, for comparison
    /// with the .damaged copy. The clone is needed because a JsonNode can have one parent, and
    /// adding an attached array to a new object throws.
    /// </summary>
    private static byte[] Write(string path, JsonArray records, string file)
    {
        var bytes = Encoding.UTF8.GetBytes(new JsonObject { [file] = records.DeepClone() }.ToJsonString());
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>
    /// Turns a record into text by its runtime type, so that records loaded at different times
    /// compare by content and not by reference.
    /// </summary>
    private static string Describe(object record) => JsonSerializer.Serialize(record, record.GetType(), WithFields);

    /// <summary>
    /// Preferences are a flat object, while the other files hold an array of records under their
    /// own name. A record of "null" thus gives an array with a single null in it.
    /// </summary>
    private static byte[] Json(string file, string record, string preference) => Encoding.UTF8.GetBytes(
        file == Preferences.FileName ? $"{{ {preference} }}" : $$"""{ "{{file}}": [ {{record}} ] }""");

    /// <summary>
    /// The order of steps makes the two copies differ: 900 coins and MusicEnable 0 are set first
    /// and end up in the .bak files, 901 and 1 are set last and end up in the main ones. Mission 2
    /// is won between them and mission 3 is left without a win, so both copies count 3 completed
    /// locations.
    /// </summary>
    private static Dictionary<string, byte[]> Play()
    {
        using var game = TestGame.InLobby(won: 2);
        App.Current.Preferences.SetInt("MusicEnable", 0);
        game.Wallet.SetCoins(900);
        game.StartMission(2).Win().GoToLobby().StartMission(3).GoToLobby();
        game.Wallet.SetCoins(901);
        App.Current.Preferences.SetInt("MusicEnable", 1);
        game.Quit();

        var folder = Directory.GetFiles(game.PathOf(""));
        Assert.All(Files, file => Assert.Contains(game.PathOf($"{file}.bak"), folder));
        // Keyed by bare file name, so that WritePlayed can place the bytes in another game's
        // folder. They are read into memory before this game is disposed.
        return folder.ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }
}
