namespace Tuckaway.Benchmarks.Figures;

/// <summary>What frames allocate on the main thread, counted frame by frame so that nothing around them is counted.</summary>
internal sealed class Allocation
{
    public long Bytes { get; private set; }

    public int Frames { get; private set; }

    /// <summary>The frames that allocated anything at all.</summary>
    public int FramesThatAllocated { get; private set; }

    public double PerFrame => Frames == 0 ? 0 : (double)Bytes / Frames;

    public void Measure(Action frame)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        frame();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Bytes += bytes;
        Frames++;
        FramesThatAllocated += bytes > 0 ? 1 : 0;
    }
}
