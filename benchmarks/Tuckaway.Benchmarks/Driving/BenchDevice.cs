namespace Tuckaway.Benchmarks.Driving;

/// <summary>A desktop without a window: the facts that the game asks for at start, of no consequence to its frames.</summary>
internal sealed class BenchDevice : IDeviceInfo
{
    public bool IsAndroid => false;

    public int ApiLevel => 0;

    public bool IsInternetReachable => false;

    public int MemoryMegabytes => 0;

    public string GraphicsDeviceName => "";

    public string ProcessorName => "";

    public int ProcessorCount => Environment.ProcessorCount;

    public int ProcessorMegahertz => 0;

    public (int Width, int Height) ScreenResolution => ((int)HeadlessOptions.Tablet.X, (int)HeadlessOptions.Tablet.Y);

    public float ScreenDotsPerInch => 96;
}
