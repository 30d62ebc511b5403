using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// One picture of the bottom of the display list, up to the first thing that moves, made once all of that has stood still for
/// a while and drawn in its place for as long as it stays so. It reaches past the opaque picture that fills the screen, such
/// as a level's, whether or not a veil lies over what moves on it, and without such a picture at least to a visual that keeps
/// what is beneath it, such as a veil. A veil over a level stays up for seconds, objects fly over a level that stands still,
/// and the level, its HUD, a veil and a popup at rest cost several times what copying their pixels does.
/// </summary>
internal sealed class KeptBeneath : IDisposable
{
    private readonly List<DisplayItem> lastDrawn = [];
    private SKSurface? surface;
    private SKImage? picture;
    private long drawnAt = -1;
    private int stillNow;
    private long madeAt;

    public SKImage? Picture => picture;

    /// <summary>How many items from the bottom the picture holds.</summary>
    public int Holds { get; private set; }

    /// <summary>
    /// How many items stood still in the frame before this one. A picture is worth making only of what stands still a while:
    /// a picture that is dragged to and fro stands still for one frame where it turns back.
    /// </summary>
    public int StillBefore { get; private set; }

    /// <summary>
    /// How many <paramref name="items"/>, from the bottom, are as they were in the frame drawn before, this one being the
    /// <paramref name="paints"/>th, with nothing in them changed since. A picture that they outgrew or that no longer matches
    /// them is dropped.
    /// </summary>
    public int StandingStill(ReadOnlySpan<DisplayItem> items, long paints)
    {
        var last = CollectionsMarshal.AsSpan(lastDrawn);
        var still = 0;
        while (drawnAt == paints - 1 && still < items.Length && still < last.Length && items[still] == last[still]
            && items[still].Visual.Object.ChangedAt < paints)
        {
            still++;
        }

        if (picture is not null && (still != Holds || ChangedSince(items[..Holds], madeAt)))
        {
            Forget();
        }

        lastDrawn.Clear();
        foreach (var item in items)
        {
            lastDrawn.Add(item);
        }

        StillBefore = drawnAt == paints - 1 ? stillNow : 0;
        stillNow = still;
        drawnAt = paints;
        return still;
    }

    /// <summary>
    /// A canvas of the screen's size to draw the picture on, then <see cref="Keep"/>; on the graphics card when the frame is
    /// drawn there, so that the picture is drawn as the frame would be. Null when none can be made.
    /// </summary>
    public SKCanvas? Begin(SKCanvas frame, SKSizeI size)
    {
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != size)
        {
            surface?.Dispose();
            // Nothing shows through what fills the screen, so the picture is opaque, and drawn it is copied rather than blended.
            surface = frame.Context is { } card
                ? SKSurface.Create(card, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque))
                : SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        }

        surface?.Canvas.Clear();
        return surface?.Canvas;
    }

    public void Keep(int items, long paints)
    {
        picture = surface!.Snapshot();
        Holds = items;
        madeAt = paints;
    }

    /// <summary>Drops the picture and, when nothing keeps what is beneath it, its pixels too.</summary>
    public void Forget(bool surfaceToo = false)
    {
        picture?.Dispose();
        picture = null;
        Holds = 0;
        if (surfaceToo)
        {
            surface?.Dispose();
            surface = null;
            lastDrawn.Clear();
            drawnAt = -1;
        }
    }

    public void Dispose() => Forget(surfaceToo: true);

    private static bool ChangedSince(ReadOnlySpan<DisplayItem> items, long paints)
    {
        foreach (var item in items)
        {
            if (item.Visual.Object.ChangedAt > paints)
            {
                return true;
            }
        }

        return false;
    }
}
