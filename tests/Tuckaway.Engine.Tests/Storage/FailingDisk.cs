/*
 * Passes file operations on to the real disk, but first runs reads, writes, renames and deletes
 * through Step, which records them and throws when the chosen predicate picks them. Exists and
 * IsFile are neither recorded nor failed.
 */
namespace Tuckaway.Engine.Tests.Storage;

/// <summary>The real disk, until a chosen step. A write that fails leaves half of its bytes behind.</summary>
public sealed class FailingDisk : IFileSystem
{
    private readonly DiskFileSystem disk = new();
    private Func<int, string, bool> fails = (_, _) => false;

    public List<string> Steps { get; } = [];

    public bool HasFailed { get; private set; }

    /// <summary>Counts the steps anew, and fails those picked by their number or their description.</summary>
    public void Fail(Func<int, string, bool> which)
    {
        Steps.Clear();
        HasFailed = false;
        fails = which;
    }

    public void Mend() => Fail((_, _) => false);

    public bool Exists(string path) => disk.Exists(path);

    public bool IsFile(string path) => disk.IsFile(path);

    public byte[] Read(string path)
    {
        Step("read", path);
        return disk.Read(path);
    }

    public void Write(string path, byte[] bytes, bool flushToDisk)
    {
        // Read before Step sets HasFailed, so only the first failure since Fail leaves debris;
        // later writes fail without touching the disk. Of 5 bytes, 2 are left.
        var diesHere = !HasFailed;
        Step(flushToDisk ? "write and flush" : "write", path, () =>
        {
            if (diesHere)
            {
                disk.Write(path, bytes[..(bytes.Length / 2)], flushToDisk: false);
            }
        });
        // The requested flush shows up in the step's description only; the bytes are written
        // without it.
        disk.Write(path, bytes, flushToDisk: false);
    }

    public void Rename(string from, string to)
    {
        Step("rename to", to);
        disk.Rename(from, to);
    }

    public void Delete(string path)
    {
        Step("delete", path);
        disk.Delete(path);
    }

    private void Step(string verb, string path, Action? leaveDebris = null)
    {
        // Recorded before the predicate is asked, so numbers start at 0 and a predicate that looks
        // at Steps finds the current step there too.
        Steps.Add($"{verb} {Path.GetFileName(path)}");
        if (!fails(Steps.Count - 1, Steps[^1]))
        {
            return;
        }

        HasFailed = true;
        leaveDebris?.Invoke();
        throw new IOException("The disk failed.");
    }
}
