using System.Text;

namespace Tuckaway.Desktop.Logging;

/// <summary>Lines written at once to a file that, when full, becomes NAME.1 and starts anew.</summary>
/// <remarks>
/// Nothing here throws for the disk's sake: a line that the disk does not take is dropped, and one that it took only in part
/// is ended before the next, so that every line of the file is whole or visibly one broken line.
/// </remarks>
internal sealed class RollingFile(string path, long sizeLimit = 4 << 20, Func<string, Stream>? open = null) : IDisposable
{
    private readonly Func<string, Stream> open = open ?? OpenOnDisk;
    private readonly Lock gate = new();
    private Stream? stream;

    /// <summary>False when the line did not reach the file whole.</summary>
    public bool Write(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                stream ??= OpenAtEnd();
                if (stream.Length >= sizeLimit)
                {
                    Roll();
                    stream = OpenAtEnd();
                }

                stream.Write(bytes);
                return true;
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                // What the disk holds now is read again when the next line is opened for.
                Close();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    // A device or a folder in the file's place can refuse to say how long it is.
    private static bool IsDiskFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or NotSupportedException;

    private static FileStream OpenOnDisk(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private Stream OpenAtEnd()
    {
        var opened = open(path);
        try
        {
            if (opened.Length > 0)
            {
                opened.Seek(-1, SeekOrigin.End);
                if (opened.ReadByte() != '\n')
                {
                    opened.WriteByte((byte)'\n');
                }
            }

            opened.Seek(0, SeekOrigin.End);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private void Roll()
    {
        Close();
        try
        {
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // Someone is reading it; the next line tries again.
        }
    }

    private void Close()
    {
        try
        {
            stream?.Dispose();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // Nothing is buffered, so nothing is lost.
        }

        stream = null;
    }
}
