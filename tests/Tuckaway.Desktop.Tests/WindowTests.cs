/*
 * Runs the probe program, or the game itself, as a process of its own on a test display and works
 * its window from outside with xdotool and wmctrl. What happened is read from the lines the probe
 * prints, the colours on the display, the window's geometry and the files in the data directory.
 * The probe's lines come in order, so a test has to read past the earlier ones before it can check
 * a later one. A test ends the process by a signal, the close button or a fatal error, and checks
 * the exit code, and only then reads files such as game.log.
 */
using System.Globalization;
using Tuckaway.Desktop.Tests.Support;

namespace Tuckaway.Desktop.Tests;

public sealed class WindowTests : DesktopTest
{
    /// <summary>
    /// Colours are compared as 0xRRGGBB, the form in which Display.ColorAt gives them. The probe's
    /// picture has a red upper left quarter and is blue in the other three.
    /// </summary>
    private const int Red = 0xFF0000;
    private const int Blue = 0x0000FF;
    private const int Bar = 0x3F2A1E;
    /// <summary>
    /// The number of SIGINT, by which the probe is asked whether it ignores that signal.
    /// </summary>
    private const int SigInt = 2;

    [Theory]
    [InlineData("software", "the CPU")]
    [InlineData("gl", "OpenGL")]
    public void The_picture_keeps_its_aspect_between_bars_and_comes_back_after_being_hidden(string renderer, string drawnBy)
    {
        var probe = OpenProbe(renderer);
        Display.Run("xdotool mousemove 100 100");

        Display.Run($"wmctrl -i -r {Window} -b add,fullscreen");
        ReadUntil(probe, "screen 600 800");
        ChildProcess.WaitUntil(ShowsThePicture);

        // The first click lands at 100, 100, where the pointer was put before, and so in the left
        // bar, which ends at 200. The second is 250 - 200 = 50 into the picture and 800 - 100 =
        // 700 up from its foot. Had the bar reported a click, ReadUntil would have failed on that
        // line.
        Display.Run("xdotool click 1 mousemove 250 100 click 1");
        ReadUntil(probe, "down 50 700");

        Display.Run($"xdotool windowminimize --sync {Window}");
        // Without waiting for the picture to go, the check after the window's return could pass on
        // the picture from before it was hidden.
        ChildProcess.WaitUntil(() => !ShowsThePicture());
        Display.Run($"xdotool windowactivate --sync {Window}");
        ChildProcess.WaitUntil(ShowsThePicture);

        probe.Signal("TERM");
        Assert.True(probe.Finish().Code == 0, string.Join('\n', probe.ErrorLines));
        Assert.Contains($"drawn by {drawnBy}", ReadData("game.log"));

        // At 800 high the picture is 600 wide, from 200 to 799 across. The points lie on both
        // sides of each bar's edge and of the middle, at 500 across and 400 down, so a shift by
        // one pixel shows.
        bool ShowsThePicture() =>
            new[] { (199, 10), (200, 0), (499, 399), (500, 399), (499, 400), (799, 799), (800, 10) }
                .Select(pixel => Display.ColorAt(pixel.Item1, pixel.Item2))
                .SequenceEqual([Bar, Red, Red, Blue, Blue, Blue, Bar]);
    }

    [Theory]
    [InlineData("software")]
    [InlineData("gl")]
    public void A_resize_keeps_the_size_given_and_the_picture_fits_between_bars_that_hit_nothing(string renderer)
    {
        var probe = OpenProbe(renderer);

        // Wider than the picture: a bar of 150 on each side.
        Resize(600, 400);
        // 400 high makes the picture 300 wide, from 150 to 450 across, so the outer two points lie
        // in the bars and the inner two in the red and a blue quarter.
        ChildProcess.WaitUntil(() => Shows((75, 200, Bar), (225, 100, Red), (375, 300, Blue), (525, 200, Bar)));
        // This one lies in the left bar and is missing from the lines expected below. The next is
        // 200 - 150 = 50 across and 400 - 50 = 350 up.
        Click(100, 200);
        Click(200, 50);
        // Fingers are given in shares of the window: 0.1 * 600 = 60 is in the bar, while 0.5 and
        // 0.5 are the point 300, 200, which is 150, 200 in the picture.
        probe.WriteLine("finger down 9 0.1 0.5");
        probe.WriteLine("finger down 8 0.5 0.5");
        probe.WriteLine("finger up 8 0.5 0.5");
        Expect(probe, "down 50 350", "up 50 350", "click", "down 150 200", "up 150 200", "click");
        // Button 4 is the wheel turned up. It is turned once over the bar and once over the
        // picture, and only the second turn is expected.
        Display.Run($"xdotool mousemove --window {Window} 100 200 click 4 mousemove --window {Window} 200 50 click 4");
        Expect(probe, "wheel 1 at 50 350");

        // Taller than the picture: a bar of 100 above and below.
        Resize(300, 600);
        ChildProcess.WaitUntil(() => Shows((150, 50, Bar), (75, 150, Red), (225, 450, Blue), (150, 550, Bar)));
        // 560 down is in the lower bar, which starts at 500. The next click, 150 down, is 50 into
        // the picture and so 400 - 50 = 350 up.
        Click(150, 560);
        Click(75, 150);
        Expect(probe, "down 75 350", "up 75 350", "click");

        // The picture was 300x400 in both sizes before. Here 600 high makes it 450 wide, while the
        // window itself has to stay square and not close in on the picture.
        Resize(600, 600);
        Expect(probe, "screen 450 600");
        Assert.Equal((600, 600), WindowPlace().Size);

        probe.Signal("TERM");
        Assert.Equal(0, probe.Finish().Code);

        void Resize(int width, int height)
        {
            Display.Run($"xdotool windowsize --sync {Window} {width} {height}");
            // Polled until it is exactly the size asked for, so a window that snapped to the
            // picture's aspect would not get past here.
            ChildProcess.WaitUntil(() => WindowPlace().Size == (width, height));
        }

        // ColorAt takes points on the display, so the window's place is added to each. The place
        // is read anew at each call, as the window manager may have moved the window meanwhile.
        bool Shows(params (int X, int Y, int Color)[] pixels)
        {
            var place = WindowPlace();
            return pixels.All(pixel => Display.ColorAt(place.X + pixel.X, place.Y + pixel.Y) == pixel.Color);
        }

        void Click(int x, int y) => Display.Run($"xdotool mousemove --window {Window} {x} {y} click 1");
    }

    [Theory]
    [InlineData("software")]
    [InlineData("gl")]
    public void A_window_resized_to_size_after_size_holds_no_more_than_after_the_first_few(string renderer)
    {
        var probe = OpenProbe(renderer);
        // Counts on through both calls of ResizeThrough, so the hundred sizes of the second follow
        // on from the first ten and do not repeat them.
        var resized = 0;
        // What the renderer loads once is loaded during these first sizes, and so is left out of
        // the growth measured.
        ResizeThrough(10);
        var before = ResidentMegabytes(probe);

        // Each size has copies of the picture made for it, a few megabytes, which a player who drags the window's edge makes
        // by the hundred.
        ResizeThrough(100);

        Assert.InRange(ResidentMegabytes(probe) - before, -100, 30);
        probe.Signal("TERM");
        Assert.Equal(0, probe.Finish().Code);

        void ResizeThrough(int sizes)
        {
            for (var last = resized + sizes; resized < last; resized++)
            {
                // Widths run from 400 to 999 and heights from 501 to 780. 37 shares no factor with
                // 600, so no width comes twice within 600 steps: 400x780 is followed by 437x767.
                var width = 400 + (resized * 37 % 600);
                Display.Run($"xdotool windowsize --sync {Window} {width} {780 - (resized * 13 % 280)}");
                // Waiting for the line makes sure that the window has taken this size before the
                // next is asked for.
                Assert.StartsWith("screen", probe.ReadLine());
            }
        }
    }

    [Theory]
    [InlineData("software")]
    [InlineData("gl")]
    public void Pictures_that_come_and_go_hold_no_more_than_what_a_small_window_may_keep_of_them(string renderer)
    {
        var probe = OpenProbe(renderer);
        Display.Run($"xdotool windowsize --sync {Window} 600 800");
        // Takes the line that the resize brings, since ShowPictures expects its own answer to be
        // the next one.
        Assert.StartsWith("screen", probe.ReadLine());
        ShowPictures(10);
        var before = ResidentMegabytes(probe);

        // Each a few megabytes, and of another size, as a level's copies are while it is zoomed: hundreds of megabytes in all,
        // of which a window this small keeps 64 MB on the graphics card.
        ShowPictures(200);

        // The upper bound leaves 16 MB above the 64 MB the window may keep. The lower one is
        // loose, as memory given back is no failure.
        Assert.InRange(ResidentMegabytes(probe) - before, -100, 80);
        probe.Signal("TERM");
        Assert.Equal(0, probe.Finish().Code);

        void ShowPictures(int count)
        {
            probe.WriteLine($"pictures {count}");
            // The probe answers once it has shown them all, so the memory is measured after the
            // last picture and not while they are still coming.
            Assert.Equal("pictures shown", probe.ReadLine());
        }
    }

    [Theory]
    [InlineData(1300, "1080x1440", 933, 1244)]
    [InlineData(800, "720x1280", 419, 744)]
    public void A_size_that_does_not_fit_the_display_is_scaled_down_with_its_aspect(
        int displayHeight, string asked, int width, int height)
    {
        // Set before the probe starts, as the opening size is worked out from the display. Both
        // cases leave a room 56 lower than the display: 1300 gives 1244 and 800 gives 744.
        UseDisplay(1000, displayHeight);
        var probe = Open("Tuckaway.Desktop.Probe", ["--size", asked]);

        Assert.Equal($"screen {width} {height}", probe.ReadLine());
        var place = WindowPlace();
        Assert.Equal((width, height), place.Size);
        // At least the height means that the top is not above the display, and at most the
        // display's height that the foot is not below it.
        Assert.InRange(place.Y + height, height, displayHeight);

        probe.Signal("TERM");
        Assert.Equal(0, probe.Finish().Code);
        // Only one line of the log may name the size asked for, and it has to be the one that
        // tells of the scaling.
        var scaled = ReadData("game.log").Split('\n').Where(line => line.Contains(asked, StringComparison.Ordinal));
        Assert.EndsWith($"The display has no room for {asked}: the window opens at {width}x{height}.", Assert.Single(scaled));
    }

    [Theory]
    [InlineData("software")]
    [InlineData("gl")]
    public void The_window_stays_hidden_until_its_first_picture_is_drawn(string renderer)
    {
        var probe = Start(
            Built("Tuckaway.Desktop.Probe"),
            ["--data-dir", DataDirectory, "--size", "300x400", "--renderer", renderer],
            Display.Variable,
            ("PROBE_FIRST_FRAME_SECONDS", "1.5"));

        Assert.Equal("holding the first frame", probe.ReadLine());
        // Half a second into a hold of one and a half, which leaves the search a second to run
        // while the first frame is still held back.
        Thread.Sleep(500);
        using (var search = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", "^Tuckaway$"], Display.Variable))
        {
            // xdotool's search ends with 1 and prints nothing when no window matches.
            Assert.Equal((1, ""), search.Finish());
        }

        // With --sync the search waits until a visible window of that name is there, and prints
        // its id.
        var window = Display.Run("xdotool search --sync --onlyvisible --name ^Tuckaway$");

        // The middles of two quarters, which the window manager's few pixels of frame in that place do not move out of them.
        var (x, y, _) = WindowPlace(window);
        ChildProcess.WaitUntil(() => (Display.ColorAt(x + 75, y + 100), Display.ColorAt(x + 225, y + 300)) == (Red, Blue));

        probe.Signal("TERM");
        Assert.Equal(0, probe.Finish().Code);
    }

    // 320 high and the game's shape wide, or the size it opened with where that is smaller.
    [Theory]
    [InlineData("300x400", 240, 320)]
    [InlineData("270x480", 180, 320)]
    [InlineData("150x250", 150, 250)]
    public void A_window_made_smaller_than_its_floor_is_raised_to_it(string size, int width, int height)
    {
        var probe = Open("Tuckaway.Desktop.Probe", ["--size", size]);
        Assert.Equal($"screen {size.Replace('x', ' ')}", probe.ReadLine());

        Display.Run($"xdotool windowsize --sync {Window} 100 100");

        // 300x400 gives 320 * 300 / 400 = 240 wide and 270x480 gives 180. 150x250 opened below 320
        // high, so its own size is the floor and it springs back to that.
        ChildProcess.WaitUntil(() => WindowPlace().Size == (width, height));
        probe.Signal("TERM");
        Assert.Equal(0, probe.Finish().Code);
    }

    [Theory]
    [InlineData("TERM", "nothing")]
    [InlineData("INT", "nothing")]
    [InlineData("the close button", "nothing")]
    [InlineData("TERM", "a pipe")]
    [InlineData("INT", "a link to /dev/zero")]
    [InlineData("the close button", "a pipe")]
    public void Quitting_is_announced_once_saves_and_ends_with_0(string how, string inThePreferencesPlace)
    {
        var preferences = Path.Combine(DataDirectory, "preferences.json");
        Directory.CreateDirectory(DataDirectory);
        // Reading a pipe that nobody writes to waits for ever, and /dev/zero has no end, so a game
        // that read either like a common file would hang. They must be in place before the probe
        // starts.
        if (inThePreferencesPlace == "a pipe")
        {
            Display.Run($"mkfifo {preferences}");
        }
        else if (inThePreferencesPlace != "nothing")
        {
            File.CreateSymbolicLink(preferences, "/dev/zero");
        }

        var probe = OpenProbe();

        if (how is "TERM" or "INT")
        {
            // A script's background job starts with SIGINT ignored, and the game inherits that: no quit would come.
            Assert.SkipWhen(
                how == "INT" && probe.Ignores(SigInt),
                "SIGINT is ignored here, as in a background job of a script, and so by the game too.");
            probe.Signal(how);
        }
        else
        {
            Display.Run($"wmctrl -i -c {Window}");
        }

        // Finish gives the exit code with the output not read yet. That output is "quit" and
        // nothing more, so the quit was announced once.
        Assert.Equal((0, "quit"), probe.Finish());
        Assert.Empty(probe.ErrorLines);
        Assert.Contains("SavedOnQuit", ReadData("preferences.json"));
        // Whatever stood in the file's place is expected to have been moved aside under this name,
        // and no such file may appear where there was nothing.
        Assert.Equal(inThePreferencesPlace != "nothing", File.Exists(preferences + ".damaged"));
    }

    // Taking a full-screen window down races the window manager's own tidying, which is seen only now and then.
    [Theory]
    [InlineData("TERM")]
    [InlineData("the close button")]
    public void Quitting_from_full_screen_ends_with_0(string how)
    {
        var probe = OpenProbe();
        Display.Run($"wmctrl -i -r {Window} -b add,fullscreen");
        // Quitting waits for this line, so that the window is already at its full-screen size when
        // it has to be taken down.
        ReadUntil(probe, "screen 600 800");

        if (how == "TERM")
        {
            probe.Signal(how);
        }
        else
        {
            Display.Run($"wmctrl -i -c {Window}");
        }

        Assert.Equal((0, "quit"), probe.Finish());
        Assert.Empty(probe.ErrorLines);
    }

    [Theory]
    [InlineData("full")]
    [InlineData("refusing")]
    public void A_quit_when_neither_the_log_nor_the_save_can_be_written_still_tries_the_save_and_ends_with_0(string disk)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A full disk is made of /dev/full.");
        // Both files are blocked before the probe starts, so it meets the trouble from its first
        // write on.
        Block("game.log", disk);
        Block("analytics.jsonl", disk);
        var probe = OpenProbe(environment: ("PROBE_REFUSES_WRITING", "preferences.json"));

        probe.Signal("TERM");

        Assert.Equal((0, "quit"), probe.Finish());
        // The single line is the failed save, which shows that it was tried. The blocked log and
        // analytics add no line of their own.
        Assert.StartsWith("tuckaway: Could not write preferences.json, which stays as it was", Assert.Single(probe.ErrorLines));
    }

    [Fact]
    public void A_fatal_error_ends_with_its_line_and_without_saving()
    {
        var probe = OpenProbe();

        probe.WriteLine("fail");

        // The output is empty, without the "quit" that an ordinary end prints.
        Assert.Equal((1, ""), probe.Finish());
        Assert.Equal(["tuckaway: The lobby cannot be loaded."], probe.ErrorLines);
        Assert.Contains("[ERR] The lobby cannot be loaded.", ReadData("game.log"));
    }

    [Fact]
    public void The_game_opens_three_by_four_as_tall_as_fits()
    {
        var game = Open("tuckaway", []);

        // The room is 744 high here, and 744 * 3 / 4 = 558.
        Assert.Contains("558x744", Display.Run($"xdotool getwindowgeometry {Window}"));
        Display.Run($"wmctrl -i -c {Window}");

        Assert.Equal(0, game.Finish().Code);
        Assert.DoesNotContain("[ERR]", ReadData("game.log"));
    }

    private static double ResidentMegabytes(ChildProcess process)
    {
        // Linux gives the memory a process holds as a line such as "VmRSS: 204800 kB". The second
        // word divided by 1024 is the megabytes, here 200.
        var status = File.ReadLines($"/proc/{process.Id}/status");
        var resident = status.Single(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return double.Parse(resident.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
    }

    /// <summary>Reads past what the window manager's moves of the window and its focus report, up to the line expected.</summary>
    private static void ReadUntil(ChildProcess probe, string expected)
    {
        for (var line = probe.ReadLine(); line != expected; line = probe.ReadLine())
        {
            // A line of another kind, such as a click that should not have been reported, fails
            // the test instead of being skipped.
            Assert.Matches("^(screen|focus)", line);
        }
    }

    /// <summary>Where the window's inside lies on the display, and its size.</summary>
    private (int X, int Y, (int Width, int Height) Size) WindowPlace(string? window = null)
    {
        // With --shell the geometry comes as lines of NAME=value, and Read takes what follows the
        // equals sign: "WIDTH=600" gives 600.
        var lines = Display.Run($"xdotool getwindowgeometry --shell {window ?? Window}").Split('\n');
        int Read(string name) =>
            int.Parse(lines.Single(line => line.StartsWith($"{name}=", StringComparison.Ordinal))[(name.Length + 1)..]);
        return (Read("X"), Read("Y"), (Read("WIDTH"), Read("HEIGHT")));
    }
}
