using Tuckaway.Desktop.Logging;
using Tuckaway.Engine;

namespace Tuckaway.Desktop.Launching;

/// <summary>What the process ends with.</summary>
internal static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadOption = 2;

    /// <summary>Whether standard error may be seen by no one, as a window program's on Windows, so the log takes it.</summary>
    public static bool LogsStandardError { get; set; } = OperatingSystem.IsWindows();

    /// <summary>The data folder whose log takes the reason to end, once the command line has named it.</summary>
    public static string? DataDirectory { get; set; }

    /// <summary>Says in one plain line on standard error why the program ends.</summary>
    /// <param name="logged">The game's log has recorded the reason already.</param>
    public static int Report(int code, string reason, bool logged = false)
    {
        Console.Error.WriteLine($"tuckaway: {reason.ReplaceLineEndings(" ")}");
        if (LogsStandardError && !logged && DataDirectory is { } folder)
        {
            LogFile.Append(folder, LogLevel.Error, reason);
        }

        return code;
    }
}
