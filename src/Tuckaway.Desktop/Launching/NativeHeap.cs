using System.Runtime.InteropServices;

namespace Tuckaway.Desktop.Launching;

/// <summary>Keeps the C heap, which holds every picture's pixels, from growing with each level drawn.</summary>
internal static partial class NativeHeap
{
    private const int ArenaLimit = -8;
    private const int MostArenas = 2;

    /// <summary>
    /// A level is drawn on every core at once, and glibc gives each drawing thread a heap of its own that keeps what it freed.
    /// Over a few dozen levels those heaps held twice the memory that the game used; two shared heaps hold it level.
    /// </summary>
    public static void ShareAmongThreads()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            mallopt(ArenaLimit, MostArenas);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which arranges its heap in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
