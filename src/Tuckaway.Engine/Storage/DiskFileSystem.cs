/*
 * Carries out on the real disk the single steps from which DurableFile builds its whole-file
 * replacement. Failures surface as exceptions, which the caller retries or logs.
 */
namespace Tuckaway.Engine.Storage;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    /// <summary>More than any save or the preferences can hold: what is larger was never written by the game.</summary>
    public const int LargestFile = 64 << 20;

    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public bool IsFile(string path) => RegularFile.Is(path);

    public byte[] Read(string path)
    {
        using var handle = RegularFile.OpenToRead(path, out var length);
        if (length > LargestFile)
        {
            // DurableFile does not retry this exception type, since waiting would not shrink the
            // file.
            throw new NotAFileException($"It is over {LargestFile >> 20} MB, more than the game ever writes.");
        }

        var bytes = new byte[length];
        var read = 0;
        // One read may return fewer bytes than asked for, so it repeats until the array is full or
        // a read gives zero, which means the file ended early.
        for (int count; read < bytes.Length && (count = RandomAccess.Read(handle, bytes.AsSpan(read), read)) > 0;)
        {
            read += count;
        }

        return read == bytes.Length ? bytes : bytes[..read];
    }

    public void Write(string path, byte[] bytes, bool flushToDisk)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk);
    }

    public void Rename(string from, string to)
    {
        // DurableFile also moves aside a directory that occupies a file's name, which File.Move
        // cannot do.
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    }

    public void Delete(string path) => File.Delete(path);
}
