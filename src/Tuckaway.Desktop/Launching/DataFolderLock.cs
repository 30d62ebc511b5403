namespace Tuckaway.Desktop.Launching;

/// <summary>Keeps a second copy of the game out of the data folder. The system lets go of it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMacOS = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream file;

    private DataFolderLock(string folder, FileStream file)
    {
        Folder = folder;
        this.file = file;
    }

    public string Folder { get; }

    /// <summary>Creates the folder if need be, and makes sure that files can be made in it.</summary>
    public static DataFolderLock Take(string directory)
    {
        FileStream? file = null;
        try
        {
            var folder = Directory.CreateDirectory(directory).FullName;
            file = new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.Create(Path.Combine(folder, ".writable"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolderLock(folder, file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            file?.Dispose();
            throw new CannotRunException(
                failure.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows
                    ? $"The data folder {directory} is in use by another running copy of the game."
                    : FileInTheWay(directory) is { } inTheWay
                        ? $"The data folder {directory} cannot be used: {inTheWay} is a file, not a folder."
                        : $"The data folder {directory} cannot be used: {failure.Message}",
                failure);
        }
    }

    /// <summary>The file that stands where the folder or one of the folders above it would be, if one does.</summary>
    private static string? FileInTheWay(string directory)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        for (; path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
            {
                return path;
            }

            if (Directory.Exists(path))
            {
                return null;
            }
        }

        return null;
    }

    public void Dispose() => file.Dispose();
}
