using Serilog.Events;
using Tuckaway.Engine;

namespace Tuckaway.Desktop.Logging;

/// <summary>Sends the game's log to game.log for as long as it lives, a line an entry.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    private readonly RollingFile file;

    public LogFile(string folder)
    {
        file = new RollingFile(Path.Combine(folder, FileName), "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Line:l}");
        Log.Sink = Write;
    }

    public void Dispose()
    {
        Log.Sink = null;
        file.Dispose();
    }

    private void Write(LogLevel level, string entry) => file.Write(entry.ReplaceLineEndings(" | "), level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    });
}
