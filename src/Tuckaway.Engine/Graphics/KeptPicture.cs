using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// A cached prefix of the display list: one picture of its bottom, up to the first thing that moves, drawn in its place for as
/// long as all of that stands still. A veil over a level stays up for seconds, objects fly over a level that stands still, and
/// the level, its HUD, a veil and a popup at rest cost several times what copying their pixels does.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private readonly List<DisplayItem> lastDrawn = [];
    private SKSurface? surface;
    private SKImage? picture;
    private long drawnAt = -1;
    private int stillBefore;
    private int stillNow;
    private int holds;
    private long madeAt;

    /// <summary>The picture, once it is made, of as many items from the bottom as <see cref="Holding"/> said.</summary>
    public SKImage? Picture => picture;

    /// <summary>
    /// How many <paramref name="items"/> from the bottom the picture holds in this frame, the <paramref name="paints"/>th, or 0
    /// for none; <paramref name="opaque"/> is the opaque layer filling the screen, or -1. A picture that holds anything else is
    /// dropped, and a new one is to be made of what this says when there is none.
    /// </summary>
    public int Holding(ReadOnlySpan<DisplayItem> items, int opaque, long paints)
    {
        var keeper = TopmostKeeper(items, opaque);

        // Nothing to keep: neither an opaque layer filling the screen, nor a visual that keeps the picture beneath it.
        if (opaque < 0 && keeper < 0)
        {
            Forget(surfaceToo: true);
            return 0;
        }

        // Copying one opaque picture costs less than blending the opaque layer alone, so the prefix is worth keeping once it
        // takes that layer in, with or without a veil over what moves on it. Without the layer, it pays only for what lies
        // beneath a veil, which may fade over it, and for the veil itself when nothing lies beneath.
        var least = opaque >= 0 && keeper != opaque ? opaque + 1 : Math.Max(keeper, 1);
        var still = StandingStill(items, paints);

        // What moved or changed since the frame before ends the prefix, and one that no longer matches the picture drops it.
        if (picture is not null && (still != holds || ChangedSince(items[..holds], madeAt)))
        {
            Forget();
        }

        // Too short a prefix is not worth the copy.
        if (still < least)
        {
            return 0;
        }

        // A picture that is dragged to and fro stands still for one frame where it turns back: one is made only of what stood
        // still in the frame before too.
        return picture is not null || stillBefore >= still ? still : 0;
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
        holds = items;
        madeAt = paints;
    }

    public void Dispose() => Forget(surfaceToo: true);

    /// <summary>The topmost visual above the opaque layer that keeps the picture beneath it, or -1.</summary>
    private static int TopmostKeeper(ReadOnlySpan<DisplayItem> items, int opaque)
    {
        for (var i = items.Length - 1; i >= Math.Max(opaque, 0); i--)
        {
            if (items[i].Visual.KeepsPictureBeneath)
            {
                return i;
            }
        }

        return -1;
    }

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

    /// <summary>How many items from the bottom are as they were in the frame drawn before, with nothing in them changed since.</summary>
    private int StandingStill(ReadOnlySpan<DisplayItem> items, long paints)
    {
        var last = CollectionsMarshal.AsSpan(lastDrawn);
        var still = 0;
        while (drawnAt == paints - 1 && still < items.Length && still < last.Length && items[still] == last[still]
            && items[still].Visual.Object.ChangedAt < paints)
        {
            still++;
        }

        lastDrawn.Clear();
        foreach (var item in items)
        {
            lastDrawn.Add(item);
        }

        stillBefore = drawnAt == paints - 1 ? stillNow : 0;
        stillNow = still;
        drawnAt = paints;
        return still;
    }

    /// <summary>Drops the picture and, when nothing is to be kept, its pixels too.</summary>
    private void Forget(bool surfaceToo = false)
    {
        picture?.Dispose();
        picture = null;
        holds = 0;
        if (surfaceToo)
        {
            surface?.Dispose();
            surface = null;
            lastDrawn.Clear();
            drawnAt = -1;
        }
    }
}
