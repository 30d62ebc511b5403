namespace Tuckaway.Engine.Storage;

/// <summary>The steps that storage takes on the disk, each of which a test can make fail.</summary>
public interface IFileSystem
{
    /// <summary>Whether anything has the name: a file, a folder or whatever else.</summary>
    bool Exists(string path);

    /// <summary>Whether a regular file, or a link to one, has the name: not a folder, a pipe, a socket or a device.</summary>
    bool IsFile(string path);

    /// <summary>Reads a file whole, and never waits on what has its name.</summary>
    /// <exception cref="NotAFileException">The name holds something other than a file, or one larger than the game writes.</exception>
    byte[] Read(string path);

    /// <summary>Creates or overwrites a file. With <paramref name="flushToDisk"/> it then survives a power cut.</summary>
    void Write(string path, byte[] bytes, bool flushToDisk);

    /// <summary>Renames a file in one step, over whatever file has the new name. A folder is renamed only to a free name.</summary>
    void Rename(string from, string to);

    void Delete(string path);
}
