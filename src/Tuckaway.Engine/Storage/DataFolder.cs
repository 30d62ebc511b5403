/*
 * Maps each name to one DurableFile and returns the same one on later calls, so its users share
 * what it remembers as last good content.
 */
namespace Tuckaway.Engine.Storage;

/// <summary>The existing folder in which the player's progress lives.</summary>
public sealed class DataFolder(string path, IFileSystem? fileSystem = null)
{
    private readonly IFileSystem fileSystem = fileSystem ?? new DiskFileSystem();
    private readonly Dictionary<string, DurableFile> files = [];

    public string Path { get; } = path;

    public DurableFile File(string name)
    {
        // Separators, a colon or dot names could make the combined path leave this folder.
        if (name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':'))
        {
            throw new ArgumentException($"\"{name}\" is not the name of a file.", nameof(name));
        }

        if (!files.TryGetValue(name, out var file))
        {
            files[name] = file = new DurableFile(System.IO.Path.Combine(Path, name), fileSystem);
        }

        return file;
    }
}
