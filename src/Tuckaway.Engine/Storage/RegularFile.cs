using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tuckaway.Engine.Storage;

/// <summary>Tells a regular file from whatever else can have a name, and opens one to read without ever waiting on it.</summary>
/// <remarks>
/// .NET takes a pipe, a socket or a device for a file, and opening a pipe to read waits until something writes to it. On
/// Linux the system itself is asked what a name holds; elsewhere only folders are told apart.
/// </remarks>
internal static partial class RegularFile
{
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint KindAndSize = 0x1 | 0x200;
    private const int KindBits = 0xF000;
    private const int RegularKind = 0x8000;
    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int Denied = 13;

    // Read only; a pipe opens at once and a terminal is never taken over; the handle is not inherited.
    private const int ReadWithoutWaiting = 0x800 | 0x100 | 0x80000;

    /// <summary>Whether a regular file, or a link that ends at one, has the name.</summary>
    public static bool Is(string path)
    {
        if (OperatingSystem.IsLinux() && Describe(CurrentFolder, path, flags: 0) is (var result, var status))
        {
            if (result == 0)
            {
                return (status.Mode & KindBits) == RegularKind;
            }

            if (Marshal.GetLastPInvokeError() == NoSuchFile)
            {
                return false;
            }
        }

        // Where the system cannot be asked, what the runtime takes for a file is taken for one.
        return File.Exists(path);
    }

    /// <summary>Opens a regular file to read, and gives its length.</summary>
    /// <exception cref="NotAFileException">Whatever else has the name, which is left unread.</exception>
    public static SafeFileHandle OpenToRead(string path, out long length)
    {
        if (!OperatingSystem.IsLinux())
        {
            var opened = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            length = RandomAccess.GetLength(opened);
            return opened;
        }

        var descriptor = Open(path, ReadWithoutWaiting);
        if (descriptor < 0)
        {
            throw Failure("open", path);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Describe(descriptor, "", EmptyPath) is not (0, var status))
        {
            length = RandomAccess.GetLength(handle);
            return handle;
        }

        if ((status.Mode & KindBits) != RegularKind)
        {
            handle.Dispose();
            throw new NotAFileException("It is not a file.");
        }

        length = (long)status.Size;
        return handle;
    }

    // Null where the C library has no such call.
    private static (int Result, Status Status)? Describe(int folder, string path, int flags)
    {
        try
        {
            var result = Statx(folder, path, flags, KindAndSize, out var status);
            return (result, status);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static Exception Failure(string call, string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = $"{call} {path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            NotPermitted or Denied => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out Status status);

    // The part of the system's answer that is read here; its layout is the same on every processor.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(40)]
        public ulong Size;
    }
}
