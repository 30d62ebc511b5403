using System.Text.Json;

namespace Tuckaway.Engine.Storage;

/// <summary>A file that is replaced whole or not at all, and falls back to its previous good copy when it is damaged.</summary>
/// <remarks>Nothing here throws for the disk's sake: a failure is logged, and the game goes on.</remarks>
public sealed class DurableFile
{
    private const int Attempts = 4;
    private const int FirstPauseMilliseconds = 5;

    private readonly string path;
    private readonly string name;
    private readonly IFileSystem disk;

    // What was last read or written without fault, which spares a save from parsing the file it replaces.
    private byte[]? knownGood;

    internal DurableFile(string path, IFileSystem disk)
    {
        this.path = path;
        this.disk = disk;
        name = Path.GetFileName(path);
    }

    public bool Exists => disk.Exists(path);

    private string BackupPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    /// <summary>Gives the content of the file or else of its previous good copy, and null when there is neither.</summary>
    /// <param name="parse">Throws <see cref="JsonException"/> for damaged content.</param>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        RemoveTemporary();
        if (!Exists)
        {
            return null;
        }

        if (TryParse(path, parse, out var bytes) is { } content)
        {
            knownGood = bytes;
            return content;
        }

        byte[]? previousBytes = null;
        var previous = disk.Exists(BackupPath) ? TryParse(BackupPath, parse, out previousBytes) : null;
        Log.Warning(previous is null ? $"{name} has no good copy: starting from the defaults" : $"Loaded {name}.bak instead");
        try
        {
            SetAside(path, bytes);
            if (previous is not null)
            {
                Replace(path, previousBytes!, flushToDisk: true);
                knownGood = previousBytes;
                return previous;
            }

            disk.Delete(path);
            if (disk.Exists(BackupPath))
            {
                SetAside(BackupPath, bytes: null);
            }
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"Could not repair {name}: {failure.Message}");
        }

        return previous;
    }

    /// <summary>Gives the content of the previous good copy alone, and null when it is missing or damaged.</summary>
    public T? ReadPrevious<T>(Func<byte[], T> parse) where T : class =>
        disk.Exists(BackupPath) ? TryParse(BackupPath, parse, out _) : null;

    /// <summary>Sets the file as it was last read aside and puts mended content in its place. The previous copy stays.</summary>
    /// <param name="compose">Makes the mended content from what was read.</param>
    public void Mend(Func<byte[], byte[]> compose)
    {
        if (knownGood is not { } present)
        {
            return;
        }

        try
        {
            SetAside(path, present);
            var bytes = compose(present);
            Replace(path, bytes, flushToDisk: true);
            knownGood = bytes;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"Could not repair {name}: {failure.Message}");
        }
    }

    /// <summary>Moves the file aside as a damaged one, when there is one. Its previous copy stays.</summary>
    public void SetAside()
    {
        try
        {
            if (Exists)
            {
                SetAside(path, bytes: null);
            }
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"Could not set {name} aside: {failure.Message}");
        }
    }

    /// <summary>Replaces the file and keeps what it held as the previous copy. False when the old file had to stay.</summary>
    /// <param name="parse">Tells, as for <see cref="Read"/>, whether what the file holds now is good.</param>
    /// <param name="compose">Makes the new content from the present one, which is null when there is none.</param>
    public bool Write<T>(Func<byte[], T> parse, Func<byte[]?, byte[]> compose) where T : class
    {
        RemoveTemporary();
        try
        {
            var present = PresentGoodBytes(parse);
            var bytes = compose(present);
            if (present is not null)
            {
                if (bytes.AsSpan().SequenceEqual(present))
                {
                    return true;
                }

                if (disk.Exists(BackupPath) && !disk.IsFile(BackupPath))
                {
                    Log.Warning($"{name}.bak is not a file");
                    SetAside(BackupPath, bytes: null);
                }

                // One wait for the disk is enough for a frame: after a power cut it is the file itself that gets read.
                Replace(BackupPath, present, flushToDisk: false);
            }

            Replace(path, bytes, flushToDisk: true);
            knownGood = bytes;
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"Could not write {name}, which stays as it was: {failure.Message}");
            return false;
        }
    }

    /// <summary>Deletes the file and its previous copy. Files that were set aside stay.</summary>
    public void Delete()
    {
        try
        {
            foreach (var file in new[] { BackupPath, path }.Where(disk.Exists))
            {
                disk.Delete(file);
            }
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"Could not delete {name}: {failure.Message}");
        }
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    // Virus scanners and indexers hold a file for a moment after it has changed.
    private static void Retry(Action step)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                step();
                return;
            }
            catch (Exception failure) when (IsDiskFailure(failure) && failure is not NotAFileException && attempt < Attempts)
            {
#pragma warning disable RS0030 // The save on quitting has no later frame to wait for.
                Thread.Sleep(FirstPauseMilliseconds << (attempt - 1));
#pragma warning restore RS0030
            }
        }
    }

    private byte[]? PresentGoodBytes<T>(Func<byte[], T> parse) where T : class
    {
        if (!Exists)
        {
            return null;
        }

        // Whatever else has the name is moved aside whole.
        var bytes = ReadIfFile(path);
        if (bytes is not null && knownGood is not null && bytes.AsSpan().SequenceEqual(knownGood))
        {
            return bytes;
        }

        if (TryParse(path, parse, out var parsed) is not null)
        {
            return parsed;
        }

        SetAside(path, bytes);
        return null;
    }

    private T? TryParse<T>(string file, Func<byte[], T> parse, out byte[]? bytes) where T : class
    {
        bytes = null;
        if (!disk.IsFile(file))
        {
            Log.Warning($"{Path.GetFileName(file)} is not a file");
            return null;
        }

        try
        {
            bytes = ReadBytes(file);
            return parse(bytes);
        }
        catch (Exception failure) when (failure is JsonException || IsDiskFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(file)} is damaged: {failure.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }

    private byte[]? ReadIfFile(string file)
    {
        try
        {
            return disk.IsFile(file) ? ReadBytes(file) : null;
        }
        catch (NotAFileException)
        {
            return null;
        }
    }

    private byte[] ReadBytes(string file)
    {
        byte[] bytes = [];
        Retry(() => bytes = disk.Read(file));
        return bytes;
    }

    private void Replace(string file, byte[] bytes, bool flushToDisk)
    {
        try
        {
            disk.Write(TemporaryPath, bytes, flushToDisk);
            Retry(() => disk.Rename(TemporaryPath, file));
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            RemoveTemporary();
            throw;
        }
    }

    // Only a failed save or a crash before the rename leaves a file there, and the file it was meant for is whole without it.
    // Anything else in its place would fail every save, and is moved aside whole.
    private void RemoveTemporary()
    {
        try
        {
            if (!disk.Exists(TemporaryPath))
            {
                return;
            }

            if (disk.IsFile(TemporaryPath))
            {
                disk.Delete(TemporaryPath);
            }
            else
            {
                Log.Warning($"{Path.GetFileName(TemporaryPath)} is not a file");
                SetAside(TemporaryPath, bytes: null);
            }
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // The next save or start tries again.
        }
    }

    // Copied where the bytes are at hand, so that a crash during the repair never leaves what looks like a new game.
    private void SetAside(string file, byte[]? bytes)
    {
        var aside = path + ".damaged";
        for (var number = 2; disk.Exists(aside); number++)
        {
            aside = $"{path}.damaged{number}";
        }

        if (bytes is null)
        {
            Retry(() => disk.Rename(file, aside));
        }
        else
        {
            disk.Write(aside, bytes, flushToDisk: true);
        }

        Log.Warning($"Set {Path.GetFileName(file)} aside as {Path.GetFileName(aside)}");
    }
}
