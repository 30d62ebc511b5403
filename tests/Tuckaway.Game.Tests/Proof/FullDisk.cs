namespace Tuckaway.Game.Tests.Proof;

/// <summary>The real disk, which can be made full: a file can still be created, renamed or deleted, but takes no byte.</summary>
internal sealed class FullDisk : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    public bool IsFull { get; set; }

    public bool Exists(string path) => disk.Exists(path);

    public bool IsFile(string path) => disk.IsFile(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] bytes, bool flushToDisk)
    {
        if (!IsFull)
        {
            disk.Write(path, bytes, flushToDisk);
            return;
        }

        disk.Write(path, [], flushToDisk);
        throw new IOException($"No space left on device : '{path}'");
    }

    public void Rename(string from, string to) => disk.Rename(from, to);

    public void Delete(string path) => disk.Delete(path);
}
