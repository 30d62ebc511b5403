/*
 * Puts things that cannot be read like a normal file where saves and preferences are expected, and
 * checks that they are moved aside, that the previous copy is used and that saving still works.
 * NotAFile creates such a thing and later recognises it under its new name. Steps that might block
 * go through Promptly, which turns a hang into a failed test. Stores and preferences are opened
 * anew for loading, as after a restart, while LateSwap covers a change between the check and the
 * read.
 */
namespace Tuckaway.Engine.Tests.Storage;

/// <summary>Pipes, sockets, devices and huge files in the places of the stored files.</summary>
public sealed class NotAFileTests : StorageTest
{
    private const string Name = "Saves";

    // Long enough for a loaded machine; a pipe that is opened to read would wait for ever.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static TheoryData<string, string> KindsInPlaces()
    {
        // The huge file is tried in the place of the save alone, the other kinds also as its
        // backup and its temporary file: k other kinds give 1 + 3k rows.
        var rows = new TheoryData<string, string> { { "a huge file", Name } };
        foreach (var kind in NotAFile.Kinds.Where(kind => kind != "a huge file"))
        {
            rows.Add(kind, Name);
            rows.Add(kind, Name + ".bak");
            rows.Add(kind, Name + ".tmp");
        }

        return rows;
    }

    public static TheoryData<string> Kinds => [.. NotAFile.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task The_disk_tells_it_from_a_file_and_reading_it_fails_at_once(string kind)
    {
        var disk = new DiskFileSystem();
        NotAFile.Put(kind, PathOf("thing"));
        File.WriteAllText(PathOf("file"), "{}");
        File.CreateSymbolicLink(PathOf("link"), PathOf("file"));

        // A huge file does count as a file, yet reading it must fail like the others.
        Assert.Equal(kind == "a huge file", disk.IsFile(PathOf("thing")));
        Assert.True(disk.Exists(PathOf("thing")));
        // A read that hangs ends in a TimeoutException, which is no IOException, so it fails here
        // as well.
        await Assert.ThrowsAnyAsync<IOException>(() => Promptly(() => disk.Read(PathOf("thing"))));
        // A link is judged by its target: one that leads to a regular file is a file.
        Assert.True(disk.IsFile(PathOf("link")));
        Assert.Equal("{}"u8.ToArray(), disk.Read(PathOf("link")));
    }

    [Theory]
    [MemberData(nameof(KindsInPlaces))]
    public async Task In_a_saves_place_it_is_set_aside_unread_and_saving_goes_on(string kind, string place)
    {
        var store = Open();
        Save(store, 1);
        Save(store, 2);
        // Two saves have left 2 in the file and 1 in its backup. Deleting a file that does not
        // exist, as with .tmp after a good save, does nothing.
        File.Delete(PathOf(place));
        NotAFile.Put(kind, PathOf(place));

        // Only when the save itself was replaced does the backup's 1 have to stand in; otherwise
        // the file still gives 2.
        Assert.Equal(place == Name ? 1 : 2, await Promptly(LoadCoins));
        Assert.True(await Promptly(() => Save(store, 3)));

        Assert.Equal(3, await Promptly(LoadCoins));
        // Whichever of the three places it took, it ends up under the name derived from the save,
        // and the warning names the place.
        Assert.True(NotAFile.Holds(kind, PathOf("Saves.damaged")), $"{kind} is not kept as Saves.damaged");
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Line.StartsWith(place + " is "));
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task One_that_takes_a_saves_place_while_the_game_runs_is_set_aside_unread_by_the_next_save(string kind)
    {
        var store = Open();
        Save(store, 1);
        Save(store, 2);
        File.Delete(PathOf(Name));
        NotAFile.Put(kind, PathOf(Name));

        // No load comes between the swap and this save, so the store that is already open has to
        // notice the change itself.
        Assert.True(await Promptly(() => Save(store, 3)));

        Assert.Equal(3, await Promptly(LoadCoins));
        Assert.True(NotAFile.Holds(kind, PathOf("Saves.damaged")), $"{kind} is not kept as Saves.damaged");
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task In_the_preferences_place_it_is_set_aside_unread_and_the_previous_copy_loads(string kind)
    {
        var preferences = new Preferences(OpenFolder());
        preferences.SetInt("Music", 0);
        preferences.SaveChanges();
        preferences.SetInt("Music", 1);
        // The second save moves Music = 0 into the previous copy, which is what the next start
        // should find.
        preferences.SaveChanges();
        File.Delete(PathOf(Preferences.FileName));
        NotAFile.Put(kind, PathOf(Preferences.FileName));

        var next = await Promptly(() => new Preferences(OpenFolder()));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, next.GetInt("Music", -1));
        next.SetInt("Sound", 1);
        next.SaveChanges();

        var again = await Promptly(() => new Preferences(OpenFolder()));
        Assert.Equal((0, 1), (again.GetInt("Music"), again.GetInt("Sound")));
        Assert.True(NotAFile.Holds(kind, PathOf(Preferences.FileName + ".damaged")), $"{kind} is not kept aside");
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public async Task One_that_takes_a_files_place_after_it_was_looked_at_is_still_never_waited_on()
    {
        var store = new SaveFileStore(new DataFolder(PathOf(""), new LateSwap(PathOf(Name))), [typeof(Purse)]);
        File.WriteAllText(PathOf(Name), """{ "Saves": [ { "$type": "Purse", "Coins": 1 } ] }""");
        // The backup holds the larger number here. A result of 2 therefore proves that the backup
        // was read, since the file with 1 is gone by the time of the read.
        File.WriteAllText(PathOf(Name + ".bak"), """{ "Saves": [ { "$type": "Purse", "Coins": 2 } ] }""");

        var loaded = await Promptly(() => store.Load<IRecord>(Name, Name));

        Assert.Equal(2, Assert.IsType<Purse>(Assert.Single(loaded!)).Coins);
        Assert.True(NotAFile.Holds("a pipe", PathOf("Saves.damaged")));
    }

    /// <summary>
    /// Runs the step on a pool thread and waits for at most Patience. A timeout gives up the
    /// waiting, not the step, which may stay blocked on its thread.
    /// </summary>
    private static async Task<T> Promptly<T>(Func<T> step) => await Task.Run(step).WaitAsync(Patience);

    private static bool Save(SaveFileStore store, int coins) => store.Save<IRecord>(Name, [new Purse { Coins = coins }], Name);

    private SaveFileStore Open() => new(OpenFolder(), [typeof(Purse)]);

    /// <summary>
    /// Null if the store finds nothing; throws unless there is exactly one purse.
    /// </summary>
    private int? LoadCoins() => Open().Load<IRecord>(Name, Name)?.OfType<Purse>().Single().Coins;

    private interface IRecord;

    private sealed class Purse : IRecord
    {
        public int Coins;
    }

    // The real disk, on which a pipe takes the file's place just after the file was found to be one.
    private sealed class LateSwap(string path) : IFileSystem
    {
        private readonly DiskFileSystem disk = new();
        private bool swapped;

        public bool Exists(string name) => disk.Exists(name);

        public bool IsFile(string name)
        {
            // The answer is taken before the swap and returned unchanged, so the caller goes on to
            // read what is a pipe by then. The paths are compared as text, so path must be spelled
            // as the store's folder spells it.
            var isFile = disk.IsFile(name);
            if (name == path && isFile && !swapped)
            {
                // One swap only; later calls see the pipe for what it is, which lets the store set
                // it aside.
                swapped = true;
                File.Delete(path);
                NotAFile.Put("a pipe", path);
            }

            return isFile;
        }

        public byte[] Read(string name) => disk.Read(name);

        public void Write(string name, byte[] bytes, bool flushToDisk) => disk.Write(name, bytes, flushToDisk);

        public void Rename(string from, string to) => disk.Rename(from, to);

        public void Delete(string name) => disk.Delete(name);
    }
}
