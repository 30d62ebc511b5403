namespace Tuckaway.Engine.Tests.Storage;

/// <summary>Gives a test an empty data folder, a disk that it can break, and what was logged.</summary>
public abstract class StorageTest : IDisposable
{
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tuckaway-storage-");
    private readonly Action<LogLevel, string>? outerSink = Log.Sink;

    protected StorageTest() => Log.Sink = (level, line) => Logged.Add((level, line));

    protected FailingDisk Disk { get; } = new();

    protected List<(LogLevel Level, string Line)> Logged { get; } = [];

    public void Dispose()
    {
        Log.Sink = outerSink;
        directory.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>The folder as a new run of the game finds it.</summary>
    protected DataFolder OpenFolder() => new(directory.FullName, Disk);

    protected string PathOf(string name) => Path.Combine(directory.FullName, name);

    protected void EmptyFolder() => Array.ForEach(directory.GetFiles(), file => file.Delete());
}
