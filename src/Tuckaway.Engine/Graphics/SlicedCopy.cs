using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// A sliced image put together at one size in pixels. Nine small draws cost several times what one does, so an image that
/// keeps its size from one frame to the next is drawn from such a copy.
/// </summary>
internal sealed class SlicedCopy : IDisposable
{
    private SKImage? pixels;
    private Slicing made;
    private Slicing lastAsked;

    /// <summary>Whether the slicing asked for last was also asked for in the frame before, and so is worth a copy.</summary>
    public bool IsSteady { get; private set; }

    /// <summary>The copy of this slicing, if there is one.</summary>
    public SKImage? Find(SKImage source, SKRectI middle, SKSizeI size)
    {
        var asked = new Slicing(source, middle, size);
        IsSteady = asked == lastAsked;
        lastAsked = asked;
        return pixels is not null && made == asked ? pixels : null;
    }

    /// <summary>Takes the copy of the slicing last asked for, in place of any other.</summary>
    public SKImage Keep(SKImage composed)
    {
        Dispose();
        made = lastAsked;
        return pixels = composed;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        pixels = null;
    }

    private readonly record struct Slicing(SKImage? Source, SKRectI Middle, SKSizeI Size);
}
