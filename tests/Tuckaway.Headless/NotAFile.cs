using System.Diagnostics;
using System.Net.Sockets;

namespace Tuckaway.Headless;

/// <summary>Puts in a file's place what a player's meddling or a broken disk can leave there that is not a file to read.</summary>
public static class NotAFile
{
    /// <summary>Larger than any save or the preferences can be, and held on the disk as a hole that takes no room.</summary>
    public const long HugeLength = DiskFileSystem.LargestFile + 1;

    public static readonly string[] Kinds =
    [
        "a pipe",
        "a socket",
        "a link to /dev/zero",
        "a link to a pipe",
        "a huge file",
    ];

    public static void Put(string kind, string path)
    {
        switch (kind)
        {
            case "a pipe":
                MakePipe(path);
                break;
            case "a socket":
                // A socket takes its name away when it closes, but not the name it was moved to.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }

                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a pipe":
                MakePipe(path + ".pipe");
                File.CreateSymbolicLink(path, path + ".pipe");
                break;
            case "a huge file":
                using (var file = new FileStream(path, FileMode.CreateNew))
                {
                    file.SetLength(HugeLength);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind of thing this can put.");
        }
    }

    /// <summary>Whether the name holds what <see cref="Put"/> put there, as the system itself tells its kind.</summary>
    public static bool Holds(string kind, string path) => (kind, Run("stat", "--format=%F", path)) switch
    {
        ("a pipe", "fifo") or ("a socket", "socket") => true,
        ("a link to /dev/zero", "symbolic link") => File.ResolveLinkTarget(path, returnFinalTarget: false)?.FullName == "/dev/zero",
        ("a link to a pipe", "symbolic link") => Run("stat", "--dereference", "--format=%F", path) == "fifo",
        ("a huge file", "regular file") => new FileInfo(path).Length == HugeLength && IsStillAHole(path),
        _ => false,
    };

    // A copy would have written every byte.
    private static bool IsStillAHole(string path) =>
        long.TryParse(Run("stat", "--format=%b", path), out var blocks) && blocks * 512 < HugeLength / 64;

    private static void MakePipe(string path)
    {
        Run("mkfifo", path);
        if (!Holds("a pipe", path))
        {
            throw new IOException($"mkfifo made no pipe at {path}.");
        }
    }

    private static string Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : "";
    }
}
