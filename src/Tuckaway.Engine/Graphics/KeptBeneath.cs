using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// One picture of the bottom of the display list, up to a visual that keeps what is beneath it. It is made once that part
/// has stood still from one frame to the next, and drawn in its place for as long as it stays so: a veil over a level stays
/// up for seconds, and the level, its HUD and the veil cost three times what copying their pixels does.
/// </summary>
internal sealed class KeptBeneath : IDisposable
{
    private readonly List<DisplayItem> lastDrawn = [];
    private SKSurface? surface;
    private SKImage? picture;
    private long drawnAt = -1;
    private long madeAt;

    public SKImage? Picture => picture;

    /// <summary>
    /// Whether <paramref name="beneath"/> is the same as in the last frame drawn, <paramref name="paints"/> ago being the
    /// one before this, with nothing in it changed since; a kept picture that it no longer matches is dropped.
    /// </summary>
    public bool StandsStill(ReadOnlySpan<DisplayItem> beneath, long paints)
    {
        var same = drawnAt == paints - 1 && beneath.SequenceEqual(CollectionsMarshal.AsSpan(lastDrawn));
        var since = picture is null ? paints - 1 : madeAt;
        for (var i = 0; same && i < beneath.Length; i++)
        {
            same = beneath[i].Visual.Object.ChangedAt <= since;
        }

        if (!same)
        {
            Forget();
            lastDrawn.Clear();
            foreach (var item in beneath)
            {
                lastDrawn.Add(item);
            }
        }

        drawnAt = paints;
        return same;
    }

    /// <summary>A canvas of the screen's size to draw the picture on, then <see cref="Keep"/>.</summary>
    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != size)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }

        surface.Canvas.Clear();
        return surface.Canvas;
    }

    public SKImage Keep(long paints)
    {
        madeAt = paints;
        return picture = surface!.Snapshot();
    }

    /// <summary>Drops the picture and, when nothing keeps what is beneath it, its pixels too.</summary>
    public void Forget(bool surfaceToo = false)
    {
        picture?.Dispose();
        picture = null;
        if (surfaceToo)
        {
            surface?.Dispose();
            surface = null;
            lastDrawn.Clear();
            drawnAt = -1;
        }
    }

    public void Dispose() => Forget(surfaceToo: true);
}
