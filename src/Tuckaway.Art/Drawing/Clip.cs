namespace Tuckaway.Art.Drawing;

/// <summary>A path that confines marks, within the clips around it.</summary>
internal sealed class Clip(SKPath path, SKClipOperation operation, Clip? outer)
{
    public SKPath Path => path;

    public SKClipOperation Operation => operation;

    public Clip? Outer => outer;

    public SKRect Bounds { get; } = operation == SKClipOperation.Difference
        ? outer?.Bounds ?? new SKRect(-1e6f, -1e6f, 1e6f, 1e6f)
        : SKRect.Intersect(path.Bounds, outer?.Bounds ?? path.Bounds);
}
