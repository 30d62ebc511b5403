using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tuckaway.Desktop.Logging;

/// <summary>Lines written at once to a file that, when full, becomes NAME.1 and starts anew.</summary>
/// <remarks>The file sink's own rolling would move on to numbered names, and the newest lines must stay under this one.</remarks>
internal sealed class RollingFile(string path, string lineTemplate = "{Line:l}", long sizeLimit = 4 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private Logger? logger;

    public void Write(string line, LogEventLevel level = LogEventLevel.Information)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= sizeLimit)
                {
                    Dispose();
                    File.Move(path, path + ".1", overwrite: true);
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Someone is reading it; the next line tries again.
            }

            logger ??= new LoggerConfiguration()
                .WriteTo.File(path, outputTemplate: lineTemplate + "\n", fileSizeLimitBytes: null)
                .CreateLogger();
            logger.Write(level, "{Line}", line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            logger?.Dispose();
            logger = null;
        }
    }
}
