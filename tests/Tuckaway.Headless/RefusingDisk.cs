namespace Tuckaway.Headless;

/// <summary>The real disk, which can be made to refuse every change as a folder without write permission does.</summary>
public sealed class RefusingDisk : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    public bool Refuses { get; set; }

    /// <summary>When set, only the changes of this file and of its copies are refused.</summary>
    public string? OnlyOf { get; init; }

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
        if (Refuses && (OnlyOf is null || IsOf(Path.GetFileName(path))))
        {
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }
    }

    private bool IsOf(string file) => file == OnlyOf || file.StartsWith(OnlyOf + ".", StringComparison.Ordinal);
}
