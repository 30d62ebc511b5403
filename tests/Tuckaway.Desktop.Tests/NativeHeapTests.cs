/*
 * Fills the native heap with about 40 MB, frees fifteen of every sixteen blocks and measures how
 * much resident memory NativeHeap.Trim returns to the system.
 */
using System.Runtime.InteropServices;
using Tuckaway.Desktop.Launching;

namespace Tuckaway.Desktop.Tests;

public sealed class NativeHeapTests
{
    private const int Block = 4000;
    private const int Blocks = 10_000;

    [Fact]
    public void A_trim_gives_back_the_pages_of_blocks_freed_between_blocks_still_in_use()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The heap is glibc's only on Linux.");

        // Every sixteenth block stays, so that the heap cannot simply shrink from its end, as a scene's pictures do not.
        var blocks = Enumerable.Range(0, Blocks).Select(_ => Marshal.AllocHGlobal(Block)).ToList();
        // Untouched pages are not resident. Blocks are smaller than a usual 4096-byte page, so one
        // byte written in each reaches the pages they span.
        blocks.ForEach(block => Marshal.WriteByte(block, Block - 1, 1));
        var kept = blocks.Where((_, i) => i % 16 == 0).ToList();
        blocks.Except(kept).ToList().ForEach(Marshal.FreeHGlobal);
        var held = ResidentMegabytes();

        NativeHeap.Trim();

        var given = held - ResidentMegabytes();
        // Freed after measuring, so they do not count, and before the assertion, so a failure does
        // not leak them.
        kept.ForEach(Marshal.FreeHGlobal);
        Assert.InRange(given, 20, 40);
    }

    /// <summary>
    /// The second field of statm is the number of resident pages.
    /// </summary>
    private static double ResidentMegabytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize / 1e6;
}
