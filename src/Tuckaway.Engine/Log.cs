namespace Tuckaway.Engine;

/// <summary>The game's log: plain lines, handed to whatever the host has plugged in.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string line) => Sink?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Sink?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Sink?.Invoke(LogLevel.Error, line);

    public static void Error(Exception failure) => Error(failure.ToString());
}
