using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tuckaway.Desktop.Tests.Support;

/// <summary>A program that a test started, with its output line by line. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly BlockingCollection<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Thread[] readers;

    /// <summary>Starts it with no display and no sound, unless the environment given says otherwise.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Array.ForEach(
            ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"], name => start.Environment.Remove(name));
        start.Environment["SDL_AUDIO_DRIVER"] = "alsa";
        start.Environment["SDL_AUDIO_ALSA_DEFAULT_DEVICE"] = "absent";
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);

        process = Process.Start(start)!;
        readers = [Pump(process.StandardOutput, output.Add, output.CompleteAdding), Pump(process.StandardError, errors.Enqueue)];
    }

    public int Id => process.Id;

    public IReadOnlyCollection<string> ErrorLines => errors;

    public static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Thread.Sleep(20);
            return condition();
        },
        Patience));

    public void WriteLine(string line) => process.StandardInput.WriteLine(line);

    public string ReadLine() => output.TryTake(out var line, Patience)
        ? line
        : throw new TimeoutException($"{process.StartInfo.FileName} said nothing more. {string.Join('\n', errors)}");

    /// <summary>Waits for the end, and gives the exit code and the lines not read so far.</summary>
    public (int Code, string Output) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        Array.ForEach(readers, reader => reader.Join());
        return (process.ExitCode, string.Join('\n', output.GetConsumingEnumerable()));
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Whether the program ignores a signal, as one started from a script's background job does SIGINT.</summary>
    public bool Ignores(int signal)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        var mask = File.ReadLines($"/proc/{Id}/status").Single(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        return (Convert.ToUInt64(mask["SigIgn:".Length..].Trim(), 16) & (1UL << (signal - 1))) != 0;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    // A thread of its own, because tests that block would starve the pool.
    private static Thread Pump(StreamReader reader, Action<string> take, Action? ended = null)
    {
        var thread = new Thread(() =>
        {
            while (reader.ReadLine() is { } line)
            {
                take(line);
            }

            ended?.Invoke();
        });
        thread.IsBackground = true;
        thread.Start();
        return thread;
    }
}
