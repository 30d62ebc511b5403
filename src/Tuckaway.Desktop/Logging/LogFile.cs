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

    private void Write(LogLevel level, string entry)
    {
        entry = entry.ReplaceLineEndings(" | ");
        var tag = level switch
        {
            LogLevel.Error => "ERR",
            LogLevel.Warning => "WRN",
            _ => "INF",
        };
        var time = TimeProvider.System.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture);
        if (!file.Write($"{time} [{tag}] {entry}") && level == LogLevel.Error)
        {
            Console.Error.WriteLine($"tuckaway: {entry}");
        }
    }
}
