using System.Buffers.Binary;

namespace Tuckaway.Desktop.Tests.Support;

/// <summary>An X display of the test's own with a window manager. Without one the test is skipped, except in CI.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "wmctrl"];

    private readonly string folder;
    private readonly ChildProcess server;
    private readonly ChildProcess windowManager;

    public VirtualDisplay(string folder, int width = 1000, int height = 800)
    {
        var paths = Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator);
        if (Array.Find(Tools, tool => !paths.Any(path => File.Exists(Path.Combine(path, tool)))) is { } missing)
        {
            Assert.True(Environment.GetEnvironmentVariable("CI") is null, $"CI must install {missing}.");
            Assert.Skip($"A real window needs {missing}.");
        }

        this.folder = folder;
        (Width, Height) = (width, height);
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"]);
        Variable = ("DISPLAY", $":{server.ReadLine()}");
        windowManager = new ChildProcess("openbox", ["--sm-disable", "--startup", "echo ready"], Variable);
        windowManager.ReadLine();
    }

    public (string Name, string Value) Variable { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Runs a tool on this display, and gives what it printed.</summary>
    public string Run(string commandLine)
    {
        var words = commandLine.Split(' ');
        using var tool = new ChildProcess(words[0], words[1..], Variable);
        var (code, output) = tool.Finish();
        Assert.True(code == 0, $"{commandLine}: {string.Join('\n', tool.ErrorLines)}");
        return output;
    }

    /// <summary>The colour on the screen as 0xRRGGBB, from the dump in which the server keeps it.</summary>
    public int ColorAt(int x, int y)
    {
        using var dump = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var pixel = new byte[4];
        RandomAccess.Read(dump, pixel, RandomAccess.GetLength(dump) - 4 * (Width * (Height - y) - x));
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    public void Dispose()
    {
        windowManager.Dispose();

        // Asked rather than killed, so that it takes its socket away.
        server.Signal("TERM");
        server.Finish();
        server.Dispose();
    }
}
