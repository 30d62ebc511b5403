/*
 * Carries a run from the arguments to the exit code in three layers. Run takes the parsed options,
 * holds the data folder and opens the log; PlayLoggingFailure turns an exception into a log entry
 * and an exit code; Play builds the window, game and sound and stays in the frame loop until it
 * returns. Each layer owns what it opens with using declarations, so resources close in reverse
 * order on success and failure alike.
 */
using Tuckaway.Desktop.Logging;
using Tuckaway.Desktop.Services;
using Tuckaway.Desktop.Sound;
using Tuckaway.Desktop.Windowing;
using Tuckaway.Engine;
using Tuckaway.Engine.Assets;
using Tuckaway.Engine.Storage;

namespace Tuckaway.Desktop.Launching;

/// <summary>The program from its arguments to its exit code.</summary>
/// <param name="createCatalog">Makes the game's catalog from the content folder.</param>
/// <param name="firstScene">The key of the scene to start with.</param>
/// <param name="disk">What the data folder's files are kept on; the real disk unless a test program says otherwise.</param>
internal sealed class Launcher(Func<string, AssetCatalog> createCatalog, string firstScene, IFileSystem? disk = null)
{
    public static string Version { get; } = typeof(Launcher).Assembly.GetName().Version!.ToString(3);

    public int Run(string[] arguments) => CommandLine.Run(arguments, options =>
    {
        // Comes before any drawing, because glibc's limit on heaps does not take back those that
        // threads already have.
        NativeHeap.Settle();
        try
        {
            using var signals = new QuitSignals();
            // Taken before the log opens, so a second copy stops here without touching the first
            // one's log, and released only after the log has closed.
            using var folderLock = DataFolderLock.Take(options.DataDirectory);
            using var log = new LogFile(folderLock.Folder);
            return PlayLoggingFailure(options, new DataFolder(folderLock.Folder, disk), signals, log);
        }
        catch (CannotRunException failure)
        {
            // What Play throws is caught further in, so a failure here comes from the set-up, and
            // Report may still have to log it.
            return ExitCode.Report(ExitCode.Failure, failure.Message);
        }
    });

    // The reason to end goes to standard error in any case, so the log only records it.
    private int PlayLoggingFailure(Options options, DataFolder folder, QuitSignals signals, LogFile log)
    {
        try
        {
            Play(options, folder, signals);
            return ExitCode.Success;
        }
        catch (Exception failure) when (failure is CannotRunException or InvalidDataException or IOException)
        {
            // These exceptions carry a message fit for the player, so the log gets no stack trace;
            // the unexpected ones below are logged in full.
            log.Record(LogLevel.Error, failure.Message);
            return ExitCode.Report(ExitCode.Failure, failure.Message, logged: true);
        }
        catch (Exception failure)
        {
            log.Record(LogLevel.Error, failure.ToString());
            var logPath = Path.Combine(folder.Path, LogFile.FileName);
            return ExitCode.Report(
                ExitCode.Failure, $"The game has to close: {failure.Message} There is more in {logPath}.", logged: true);
        }
    }

    private void Play(Options options, DataFolder folder, QuitSignals signals)
    {
        using var sdl = new Sdl();
        using var window = GameWindow.Create(options);
        // The pattern matches a name of at least one character; an empty one means that the CPU
        // draws.
        var drawnBy = window.Renderer.GraphicsDeviceName is [_, ..] device ? $"OpenGL ({device})" : "the CPU";
        Log.Info($"Tuckaway {Version}, {window.Viewport.Width}x{window.Viewport.Height}, drawn by {drawnBy}");

        using var app = new App(new AppHost
        {
            Time = TimeProvider.System,
            Stopwatch = TimeProvider.System,
            Random = new Random(),
            Version = Version,
            ScreenSize = window.Viewport.Size,
            Catalog = createCatalog(Path.Combine(AppContext.BaseDirectory, "content")),
            DataFolder = folder,
            RegisterServices = builder => LocalServices.Register(builder, folder, new DesktopDeviceInfo(window)),
            ReturnFreedMemory = NativeHeap.Trim,
        });
        app.Start(firstScene);

        // Declared after the app, so it is disposed before the app whose audio it plays.
        using var speakers = AudioDevice.TryOpen(app.Audio);
        new FrameLoop(app, window, signals).Run();
    }
}
