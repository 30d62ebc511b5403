using Tuckaway.Desktop.Tests.Support;

namespace Tuckaway.Desktop.Tests;

public sealed class LaunchTests : DesktopTest
{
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

    [Theory]
    [InlineData("--help", "--renderer <auto\\|gl\\|software>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        var (code, output) = Start(Built("tuckaway"), [option]).Finish();

        Assert.Equal(0, code);
        Assert.Matches(pattern, output);
    }

    [Fact]
    public void With_no_display_it_does_not_run_unseen()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");

        AssertFails(Start(Built("tuckaway"), ["--data-dir", DataDirectory]), 1, "no display");
        AssertFails(Start(Built("tuckaway"), ["--data-dir", DataDirectory], ("SDL_VIDEO_DRIVER", "offscreen")), 1, "no display");
    }

    [Theory]
    [InlineData("full")]
    [InlineData("refusing")]
    public void The_reason_to_end_is_one_line_even_when_the_log_cannot_take_it(string disk)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A full disk is made of /dev/full.");
        Block("game.log", disk);

        AssertFails(Start(Built("tuckaway"), ["--data-dir", DataDirectory]), 1, "no display");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        File.WriteAllText(DataDirectory, "a file is in the way");

        AssertFails(Start(Built("tuckaway"), ["--data-dir", DataDirectory]), 1, $"{DataDirectory} cannot be used");
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone_even_by_a_kill()
    {
        var first = OpenProbe();

        AssertFails(Start(Built("tuckaway"), ["--data-dir", DataDirectory], Display.Variable), 1, "another running copy");
        Expect(first);

        first.Signal("KILL");
        first.Finish();
        ChildProcess.WaitUntil(() => Display.Run("wmctrl -l") == "");
        OpenProbe();
    }

    [Fact]
    public void Missing_content_is_named()
    {
        var display = Display.Variable;
        var bare = Directory.CreateDirectory(Path.Combine(Folder, "bare")).FullName;
        foreach (var file in new DirectoryInfo(AppContext.BaseDirectory).GetFiles())
        {
            file.CopyTo(Path.Combine(bare, file.Name));
        }

        AssertFails(Start(Path.Combine(bare, "tuckaway"), ["--data-dir", DataDirectory], display), 1, "content");
    }

    private static void AssertFails(ChildProcess program, int code, string reason)
    {
        Assert.Equal((code, ""), program.Finish());
        Assert.Contains(reason, Assert.Single(program.ErrorLines));
    }
}
