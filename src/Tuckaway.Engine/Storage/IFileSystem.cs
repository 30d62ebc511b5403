namespace Tuckaway.Engine.Storage;

/// <summary>The steps that storage takes on the disk, each of which a test can make fail.</summary>
public interface IFileSystem
{
    /// <summary>Whether anything has the name: a file, a folder or whatever else.</summary>
    bool Exists(string path);

    /// <summary>Whether a file, or a link to one, has the name.</summary>
    bool IsFile(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file. With <paramref name="flushToDisk"/> it then survives a power cut.</summary>
    void Write(string path, byte[] bytes, bool flushToDisk);

    /// <summary>Renames a file in one step, over whatever file has the new name. A folder is renamed only to a free name.</summary>
    void Rename(string from, string to);

    void Delete(string path);
}
