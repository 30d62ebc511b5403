namespace Tuckaway.Desktop.Tests.Support;

/// <summary>Gives a test a folder, a display on demand, and the programs to start on it.</summary>
public abstract class DesktopTest : IDisposable
{
    private readonly List<ChildProcess> started = [];
    private VirtualDisplay? display;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tuckaway-desktop-").FullName;

    protected string DataDirectory => Path.Combine(Folder, "data");

    protected VirtualDisplay Display => display ??= new VirtualDisplay(Folder);

    /// <summary>Starts a display of another size than the usual 1000 x 800, before anything has used one.</summary>
    protected void UseDisplay(int width, int height)
    {
        Assert.Null(display);
        display = new VirtualDisplay(Folder, width, height);
    }

    /// <summary>The id of the window that was opened last.</summary>
    protected string Window { get; private set; } = "";

    public void Dispose()
    {
        started.ForEach(process => process.Dispose());
        display?.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks what the probe reports next, and that nothing follows it.</summary>
    protected static void Expect(ChildProcess probe, params string[] lines)
    {
        Assert.Equal(lines, lines.Select(_ => probe.ReadLine()).ToArray());
        Thread.Sleep(100);
        probe.WriteLine("echo nothing-more");
        Assert.Equal("nothing-more", probe.ReadLine());
    }

    protected static string Built(string program) => Path.Combine(AppContext.BaseDirectory, program);

    protected ChildProcess Start(string program, string[] arguments, params (string, string)[] environment)
    {
        started.Add(new ChildProcess(program, arguments, environment));
        return started[^1];
    }

    protected ChildProcess Open(string program, string[] arguments, params (string, string)[] environment)
    {
        var process = Start(Built(program), ["--data-dir", DataDirectory, .. arguments], [Display.Variable, .. environment]);
        Window = Display.Run("xdotool search --sync --onlyvisible --name ^Tuckaway$");
        Display.Run($"xdotool windowactivate --sync {Window}");
        return process;
    }

    /// <summary>Opens the probe in a window of 300 x 400, and waits for its first frame.</summary>
    protected ChildProcess OpenProbe(string renderer = "software", params (string, string)[] environment)
    {
        var probe = Open("Tuckaway.Desktop.Probe", ["--size", "300x400", "--renderer", renderer], environment);
        Assert.Equal("screen 300 400", probe.ReadLine());
        return probe;
    }

    /// <summary>Puts in a file's place of the data folder what a "full" disk or a "refusing" folder gives.</summary>
    /// <remarks>A full disk is /dev/full; a folder where the file should be refuses it as a folder without write permission does.</remarks>
    protected void Block(string file, string disk)
    {
        var path = Path.Combine(DataDirectory, file);
        Directory.CreateDirectory(DataDirectory);
        if (disk == "full")
        {
            File.CreateSymbolicLink(path, "/dev/full");
        }
        else
        {
            Directory.CreateDirectory(path);
        }
    }

    protected string ReadData(string file) => File.ReadAllText(Path.Combine(DataDirectory, file));
}
