using System.Runtime.InteropServices;

namespace Tuckaway.Desktop.Launching;

/// <summary>Keeps the C heap, which holds every picture's pixels, from growing with each level drawn.</summary>
internal static partial class NativeHeap
{
    private const int MostArenas = -8;
    private const int SmallestMapped = -3;

    /// <summary>
    /// A level is drawn on every core at once. By default glibc gives each drawing thread a heap of its own, and once a large
    /// block has been freed it serves pixels from those heaps too, where what is freed stays: over 200 scene loads the game
    /// came to hold twice what it held after 20. With two shared heaps, and pixels in blocks of their own that go back to the
    /// system when freed, it holds a quarter of that and stays near level.
    /// </summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            mallopt(MostArenas, 2);
            mallopt(SmallestMapped, 256 * 1024);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which arranges its heap in its own way.
        }
    }

    /// <summary>
    /// Hands back the pages of the freed blocks inside the two heaps, which the loads leave scattered between the blocks still
    /// in use. Without it a player who goes back and forth holds a fifth more after 200 loads than after 20, with no more in
    /// use; it takes a millisecond or two.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            malloc_trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which hands back in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
