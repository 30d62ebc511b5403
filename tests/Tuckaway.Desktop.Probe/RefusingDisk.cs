namespace Tuckaway.Desktop.Probe;

/// <summary>The real disk, refusing every change of one file and of its copies, as a folder without write permission would.</summary>
internal sealed class RefusingDisk(string refused) : IFileSystem
{
    /// <summary>Names the file whose changes the probe refuses, when set.</summary>
    public const string Variable = "PROBE_REFUSES_WRITING";

    private readonly DiskFileSystem disk = new();

    public bool Exists(string path) => disk.Exists(path);

    public bool IsFile(string path) => disk.IsFile(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] bytes, bool flushToDisk)
    {
        Check(path);
        disk.Write(path, bytes, flushToDisk);
    }

    public void Rename(string from, string to)
    {
        Check(to);
        disk.Rename(from, to);
    }

    public void Delete(string path)
    {
        Check(path);
        disk.Delete(path);
    }

    private void Check(string path)
    {
        var file = Path.GetFileName(path);
        if (file == refused || file.StartsWith(refused + ".", StringComparison.Ordinal))
        {
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }
    }
}
