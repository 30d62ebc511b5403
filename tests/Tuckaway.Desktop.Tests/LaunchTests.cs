/*
 * Starts the built program or the probe as a child process, with options, data folders and
 * displays that it must refuse, and checks how it ends. Failing starts mostly go through
 * AssertFails, which waits for the exit, compares the code and wants one line on standard error.
 * Code 2 answers a bad option; code 1 answers a start that fails for another reason, such as no
 * display, a data folder in use or missing content. DesktopTest gives a test its own folder and
 * display, and stops the started processes before it deletes the folder.
 */
using Tuckaway.Desktop.Launching;
using Tuckaway.Desktop.Tests.Support;

namespace Tuckaway.Desktop.Tests;

public sealed class LaunchTests : DesktopTest
{
    /// <summary>
    /// Splitting at the space makes the option and its value two arguments, so "--size" alone is an
    /// option at the end of the line with its value missing.
    /// </summary>
    [Theory]
    [InlineData("--size 960x540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--size tall", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--renderer 1", "--renderer")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--loud", "--loud")]
    public void A_bad_option_is_named_and_ends_with_2(string arguments, string named) =>
        AssertFails(Start(Built("tuckaway"), arguments.Split(' ')), 2, named);

    // The line says what is wrong with the value given, not only what the option takes.
    [Theory]
    [InlineData("--size 100x100", "taller than wide", "'100x100' is square")]
    [InlineData("--size 960x540", "taller than wide", "'960x540' is wider than tall")]
    [InlineData("--size 50x960", "from 100 to 8192", "50 is too small")]
    [InlineData("--size 540x9000", "from 100 to 8192", "9000 is too large")]
    [InlineData("--size tall", "such as 540x960", "'tall' is not a width and a height")]
    [InlineData("--size --data-dir elsewhere", "--size has no value", "'--data-dir' is the next option")]
    [InlineData("--renderer --size 540x960", "--renderer has no value", "'--size' is the next option")]
    [InlineData("--data-dir --size 540x960", "--data-dir has no value", "'--size' is the next option")]
    public void A_bad_option_says_what_is_wrong_with_its_value(string arguments, string takes, string wrong)
    {
        var program = Start(Built("tuckaway"), arguments.Split(' '));

        // AssertFails looks for one fragment; here the same line must hold both what the option
        // takes and what is wrong with the value.
        Assert.Equal((2, ""), program.Finish());
        var line = Assert.Single(program.ErrorLines);
        Assert.Contains(takes, line);
        Assert.Contains(wrong, line);
    }

    [Theory]
    [InlineData("--help", "--renderer <auto\\|gl\\|software>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        // ChildProcess removes the display variables from the environment, so these options must
        // be answered before a window is tried.
        var (code, output) = Start(Built("tuckaway"), [option]).Finish();

        Assert.Equal(0, code);
        Assert.Matches(pattern, output);
    }

    [Fact]
    public void With_no_display_it_does_not_run_unseen()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");

        AssertFails(Start(Built("tuckaway"), ["--data-dir", DataDirectory]), 1, "no display");
        // SDL's offscreen driver works without a display, so asking for it by name would let the
        // game run where nobody sees it.
        AssertFails(Start(Built("tuckaway"), ["--data-dir", DataDirectory], ("SDL_VIDEO_DRIVER", "offscreen")), 1, "no display");
    }

    [Theory]
    [InlineData("full")]
    [InlineData("refusing")]
    public void The_reason_to_end_is_one_line_even_when_the_log_cannot_take_it(string disk)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A full disk is made of /dev/full.");
        // Put in place before the start, so that the log meets the obstacle when it is first
        // opened. A complaint about the log would be a second line, or another reason than the
        // display, and fail the check.
        Block("game.log", disk);

        AssertFails(Start(Built("tuckaway"), ["--data-dir", DataDirectory]), 1, "no display");
    }

    // A file where the folder or one of the folders above it should be.
    [Theory]
    [InlineData("")]
    [InlineData("saves")]
    [InlineData("saves/today")]
    public void A_data_folder_that_cannot_be_made_is_refused_naming_the_file_in_its_way(string below)
    {
        File.WriteAllText(DataDirectory, "a file is in the way");
        // With "saves/today" the folder asked for lies two levels below the file, yet the message
        // must name the file itself as the obstacle.
        var asked = Path.Combine(DataDirectory, below);

        var program = Start(Built("tuckaway"), ["--data-dir", asked]);

        AssertFails(program, 1, $"{asked} cannot be used: {DataDirectory} is a file, not a folder.");
    }

    // Where standard error may be seen by no one, as a window program's on Windows: the reason is in the log, and only once.
    [Theory]
    [InlineData("--size 1x1", false, 2, "--size takes sides from 100 to 8192")]
    [InlineData("", true, 1, "is in use by another running copy of the game")]
    [InlineData("", false, 1, "no display")]
    public void The_reason_to_end_reaches_the_log_where_standard_error_goes_unseen(
        string arguments, bool folderHeld, int code, string reason)
    {
        Directory.CreateDirectory(DataDirectory);
        // The test's own process holds the folder until the method ends, so the probe meets a lock
        // that another process has. A using on null does nothing.
        using var held = folderHeld ? DataFolderLock.Take(DataDirectory) : null;
        // RemoveEmptyEntries matters because splitting an empty text otherwise gives one empty
        // argument, which would be passed on as an option.
        var program = Start(
            Built("Tuckaway.Desktop.Probe"),
            ["--data-dir", DataDirectory, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
            ("PROBE_LOGS_STANDARD_ERROR", "1"));

        AssertFails(program, code, reason);
        // Read only after AssertFails has waited for the exit, so the log is complete. Single also
        // fails when the reason was logged twice.
        Assert.Single(ReadData("game.log").Split('\n'), line => line.Contains("[ERR] ") && line.Contains(reason));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone_even_by_a_kill()
    {
        var first = OpenProbe();

        // The second copy gets a working display, so that the held folder is the only reason left
        // for it to end.
        AssertFails(Start(Built("tuckaway"), ["--data-dir", DataDirectory], Display.Variable), 1, "another running copy");
        // With no lines given, this checks that the first copy still answers and has reported
        // nothing since its first frame.
        Expect(first);

        // KILL leaves the program no chance to clean up, so the folder must become free without
        // its help.
        first.Signal("KILL");
        first.Finish();
        // OpenProbe finds its window by title, so a window left over from the killed copy could be
        // taken for the new one.
        ChildProcess.WaitUntil(() => Display.Run("wmctrl -l") == "");
        OpenProbe();
    }

    [Fact]
    public void Missing_content_is_named()
    {
        // Asked for first, because this starts the display or skips the test before any file is
        // copied.
        var display = Display.Variable;
        var bare = Directory.CreateDirectory(Path.Combine(Folder, "bare")).FullName;
        // GetFiles does not go into subfolders, so the copy has the program and its libraries but
        // not the content folder.
        foreach (var file in new DirectoryInfo(AppContext.BaseDirectory).GetFiles())
        {
            file.CopyTo(Path.Combine(bare, file.Name));
        }

        AssertFails(Start(Path.Combine(bare, "tuckaway"), ["--data-dir", DataDirectory], display), 1, "content");
    }

    /// <summary>
    /// Finish comes first because it also joins the threads that read the output; before that,
    /// ErrorLines may still lack a line. Single makes a stack trace or a second message a failure.
    /// </summary>
    private static void AssertFails(ChildProcess program, int code, string reason)
    {
        Assert.Equal((code, ""), program.Finish());
        Assert.Contains(reason, Assert.Single(program.ErrorLines));
    }
}
