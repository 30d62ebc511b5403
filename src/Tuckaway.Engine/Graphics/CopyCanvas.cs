using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// A copy being painted, to be taken out as an image alone. On the frame's thread it is painted on one canvas kept for the
/// next copy, as a surface for each would leave its handles behind; on a worker, past a size worth keeping, or while a copy
/// that paints it is already on the kept canvas, on a surface of its own.
/// </summary>
internal readonly struct CopyCanvas
{
    /// <summary>
    /// Pixels of the largest copy painted on the kept canvas. Taken out, a copy's pixels are copied once more, which for a
    /// popup's large pictures shows in the slowest frames, where its own surface's handles weigh little beside its pixels.
    /// </summary>
    private const long LargestKept = 128 * 128;

    [ThreadStatic]
    private static ScratchCanvas? kept;

    [ThreadStatic]
    private static bool keptInUse;

    private readonly SKImageInfo info;
    private readonly SKSurface? own;

    /// <summary>A clear canvas of the copy's size, Y down; an opaque one starts black, as a surface of its own would.</summary>
    public CopyCanvas(SKImageInfo info)
    {
        this.info = info;
        if (keptInUse || SynchronizationContext.Current is not FrameScheduler || (long)info.Width * info.Height > LargestKept)
        {
            own = SKSurface.Create(info);
            Canvas = own.Canvas;
            return;
        }

        keptInUse = true;
        Canvas = (kept ??= new ScratchCanvas()).Begin(info.Width, info.Height);
        if (info.AlphaType == SKAlphaType.Opaque)
        {
            Canvas.Clear(SKColors.Black);
        }
    }

    public SKCanvas Canvas { get; }

    /// <summary>What was painted; the canvas is not to be used after.</summary>
    public SKImage Take()
    {
        if (own is not null)
        {
            using (own)
            {
                return own.Snapshot();
            }
        }

        keptInUse = false;
        return kept!.Take(info.Width, info.Height, info.AlphaType);
    }
}
