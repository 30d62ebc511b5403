/*
 * Runs the classes that write analytics, reminders and the log inside the test process, and
 * compares the files they leave with exact text. Some tests read a file after its writer is
 * disposed, while the analytics test reads it with the writer still open to show that lines arrive
 * at once. Failing disks are made in two ways: Block puts an obstacle at the file's path, and
 * CutShortFile stops a write halfway. The rest cover what one run leaves for the next, and how a
 * full file is rolled.
 */
using System.Text.Encodings.Web;
using System.Text.Json.Nodes;
using Tuckaway.Desktop.Logging;
using Tuckaway.Desktop.Services;
using Tuckaway.Desktop.Tests.Support;
using Tuckaway.Engine;
using Tuckaway.Engine.Platform;
using Tuckaway.Engine.Storage;

namespace Tuckaway.Desktop.Tests;

public sealed class LocalFilesTests : DesktopTest
{
    /// <summary>
    /// DesktopTest only names the data folder; here no program is started that would make it.
    /// </summary>
    public LocalFilesTests() => Directory.CreateDirectory(DataDirectory);

    [Fact]
    public void Each_analytics_event_is_a_line_at_once_with_its_parameters_in_order()
    {
        using var analytics = new LocalAnalytics(DataDirectory);

        analytics.ReportEvent("find_item", """{ "z": 1, "name": "a {b} \"c\"", "a": true }""");
        analytics.LogEvent("ad_impression", ("value", 0.25), ("currency", "USD"));
        analytics.LogEvent("level_1_completed");

        // The writer is still open, so only what has already been handed to the file can be read.
        // Sharing must allow writing, or opening a file that is being written could be refused.
        using var reader = new StreamReader(
            File.Open(Path.Combine(DataDirectory, "analytics.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Equal(
            """
            {"outlet":"product","name":"find_item","parameters":{"z":1,"name":"a {b} \"c\"","a":true}}
            {"outlet":"firebase","name":"ad_impression","parameters":{"value":0.25,"currency":"USD"}}
            {"outlet":"firebase","name":"level_1_completed","parameters":{}}

            """,
            reader.ReadToEnd());
    }

    [Fact]
    public void Reminders_are_replaced_and_cancelled_by_id_across_runs_and_read_as_written()
    {
        // Noon UTC is turned into local time, so the stored time must be converted back: two hours
        // later reads 14:00Z in whatever time zone the test runs.
        var noon = new DateTime(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc).ToLocalTime();
        var firstRun = new LocalReminders(new DataFolder(DataDirectory));
        firstRun.Send(new Notification("One", "first", noon, 1), "channel", 1);
        firstRun.Send(new Notification("Two", "second", noon, 1), "channel", 2);

        // A new instance on the same folder knows the reminders only from the file, as the next
        // run would.
        var secondRun = new LocalReminders(new DataFolder(DataDirectory));
        secondRun.Cancel(1);
        secondRun.Update(2, new Notification("Two", "What’s later? ☕", noon.AddHours(2), 1), "channel");

        // Parsing and writing again drops the white space, so the file's layout does not matter.
        // The relaxed encoder keeps the apostrophe and the cup unescaped for the comparison.
        Assert.Equal(
            """[{"id":2,"title":"Two","text":"What’s later? ☕","fireTime":"2030-03-04T14:00:00Z"}]""",
            JsonNode.Parse(ReadData("reminders.json"))!.ToJsonString(new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        // Parsing would hide escapes, so the raw file is searched for the characters themselves.
        Assert.Contains("\"What’s later? ☕\"", ReadData("reminders.json"));
    }

    [Fact]
    public void A_log_entry_is_one_line_with_its_level()
    {
        // Log is static and writes to the LogFile that is open; disposing it here closes the file
        // before it is read.
        using (new LogFile(DataDirectory))
        {
            Log.Info("Complete batch {0}");
            Log.Warning("Careful");
            Log.Error("Broken\n   at somewhere");
        }

        // Whatever stands before the first bracket is cut off. The placeholder stays as it is, and
        // the line break inside the error becomes " | ", which keeps the entry on one line.
        Assert.Equal(
            ["[INF] Complete batch {0}", "[WRN] Careful", "[ERR] Broken |    at somewhere"],
            ReadData("game.log").TrimEnd().Split('\n').Select(line => line[line.IndexOf('[')..]));
    }

    [Theory]
    [InlineData("full")]
    [InlineData("refusing")]
    public void A_disk_that_takes_no_line_drops_it_and_an_error_goes_to_standard_error_instead(string disk)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A full disk is made of /dev/full.");
        foreach (var name in (string[])[LogFile.FileName, LocalAnalytics.FileName])
        {
            Block(name, disk);
        }

        var standardError = new StringWriter();
        // Console.Error is shared by the whole process, so it is put back in the finally even when
        // a write throws.
        var before = Console.Error;
        Console.SetError(standardError);
        try
        {
            using (var analytics = new LocalAnalytics(DataDirectory))
            using (new LogFile(DataDirectory))
            {
                analytics.LogEvent("level_start", ("level", 3));
                Log.Info("Save");
                Log.Warning("Careful");
                Log.Error("Could not write CommonSaves, which stays as it was\n   at somewhere");
            }
        }
        finally
        {
            Console.SetError(before);
        }

        // The whole text is compared, so the event, the information and the warning must have left
        // no trace here.
        Assert.Equal("tuckaway: Could not write CommonSaves, which stays as it was |    at somewhere\n", standardError.ToString());
    }

    [Fact]
    public void A_line_that_an_earlier_run_left_unended_is_ended_before_the_next()
    {
        var path = Path.Combine(DataDirectory, LocalAnalytics.FileName);
        // This ends in the middle of a value with no line break, as after a crash; without a
        // repair the next event would be joined to it.
        File.WriteAllText(path, "{\"outlet\":\"firebase\",\"name\":\"ad_impression\",\"parameters\":{\"show_reason\":\"appli");

        using (var analytics = new LocalAnalytics(DataDirectory))
        {
            analytics.LogEvent("level_start");
        }

        Assert.Equal(
            ["{\"outlet\":\"firebase\",\"name\":\"ad_impression\",\"parameters\":{\"show_reason\":\"appli",
             "{\"outlet\":\"firebase\",\"name\":\"level_start\",\"parameters\":{}}", ""],
            File.ReadAllText(path).Split('\n'));
    }

    [Fact]
    public void A_line_that_the_disk_cut_short_is_ended_before_the_next()
    {
        var path = Path.Combine(DataDirectory, "lines");
        // Counts the writes still to be cut. Each write lowers it, even below zero, so setting it
        // to 1 cuts the next write and lets those after it through.
        var cuts = 0;
        using (var file = new RollingFile(path, open: name => new CutShortFile(name, () => cuts-- > 0)))
        {
            Assert.True(file.Write("""{"name":"first"}"""));
            cuts = 1;
            Assert.False(file.Write("""{"name":"second"}"""));
            Assert.True(file.Write("""{"name":"third"}"""));
        }

        // The second entry is 17 bytes and its line break one more; half of 18 leaves the 9 bytes
        // seen here. The third entry must first end that line.
        Assert.Equal(["""{"name":"first"}""", "{\"name\":\"", """{"name":"third"}""", ""], File.ReadAllText(path).Split('\n'));
    }

    [Fact]
    public void A_full_file_is_rolled_and_the_newest_lines_keep_its_name()
    {
        using (var file = new RollingFile(Path.Combine(DataDirectory, "lines"), sizeLimit: 6))
        {
            for (var line = 1; line <= 8; line++)
            {
                file.Write($"{line}");
            }
        }

        Assert.Equal(["7\n8\n", "4\n5\n6\n"], Directory.GetFiles(DataDirectory).Order().Select(File.ReadAllText));
    }

    /// <summary>A file on a disk that fills up: a write that is cut short leaves the first half of its bytes.</summary>
    private sealed class CutShortFile(string path, Func<bool> cuts)
        : FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0)
    {
        /// <summary>
        /// With a buffer size of 0 FileStream holds nothing back, so the half is in the file when
        /// the exception reaches the caller.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (!cuts())
            {
                base.Write(buffer);
                return;
            }

            base.Write(buffer[..(buffer.Length / 2)]);
            throw new IOException("No space left on device");
        }
    }
}
