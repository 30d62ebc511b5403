using System.Globalization;
using Tuckaway.Engine;

namespace Tuckaway.Desktop.Logging;

/// <summary>Sends the game's log to game.log for as long as it lives, a line an entry.</summary>
/// <remarks>An error that the file cannot take goes to standard error instead, so that a failed save is never silent.</remarks>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    private readonly RollingFile file;

    public LogFile(string folder)
    {
        file = new RollingFile(Path.Combine(folder, FileName));
        Log.Sink = Write;
    }

    public void Dispose()
    {
        Log.Sink = null;
        file.Dispose();
    }

    /// <summary>Writes an entry that is told on standard error anyway, so a disk that does not take it drops it in silence.</summary>
    /// <returns>False when the entry did not reach the file.</returns>
    public bool Record(LogLevel level, string entry) => file.Write(Line(level, entry));

    /// <summary>Adds an entry to the log of a folder that no running game logs to, and creates no folder for it.</summary>
    public static void Append(string folder, LogLevel level, string entry)
    {
        using var file = new RollingFile(Path.Combine(folder, FileName));
        file.Write(Line(level, entry));
    }

    private static string Line(LogLevel level, string entry)
    {
        var tag = level switch
        {
            LogLevel.Error => "ERR",
            LogLevel.Warning => "WRN",
            _ => "INF",
        };
        var time = TimeProvider.System.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture);
        return $"{time} [{tag}] {entry.ReplaceLineEndings(" | ")}";
    }

    private void Write(LogLevel level, string entry)
    {
        if (!Record(level, entry) && level == LogLevel.Error)
        {
            Console.Error.WriteLine($"tuckaway: {entry.ReplaceLineEndings(" | ")}");
        }
    }
}
