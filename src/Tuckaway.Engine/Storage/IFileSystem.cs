namespace Tuckaway.Engine.Storage;

/// <summary>The steps that storage takes on the disk, each of which a test can make fail.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file. With <paramref name="flushToDisk"/> it then survives a power cut.</summary>
    void Write(string path, byte[] bytes, bool flushToDisk);

    /// <summary>Renames a file in one step, over whatever has the new name.</summary>
    void Rename(string from, string to);

    void Delete(string path);
}
