using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// Puts the display list on a canvas: walks it, handing each item to its visual with the <see cref="Brush"/> it draws with,
/// and draws its bottom from the kept picture while that stands still.
/// </summary>
internal sealed class Painter : IDisposable
{
    private static readonly SKColor Backdrop = new(0x4A, 0x2F, 0x2A);

    private readonly KeptPicture keptPicture = new();
    private readonly Brush brush = new();

    /// <summary>
    /// False for a painter that draws every frame afresh: no picture kept from an earlier frame and no turned or sliced copy.
    /// What the caches show is held against it.
    /// </summary>
    public bool KeepsCopies { get => brush.KeepsCopies; init => brush.KeepsCopies = value; }

    /// <summary>
    /// For a painter that draws afresh: every sprite from a copy of its own at the exact size. Otherwise it takes the copy that
    /// the window's painter takes in the same frame, which it must draw first, stand-ins of other sizes too.
    /// </summary>
    public bool ExactSizes { get => brush.ExactSizes; init => brush.ExactSizes = value; }

    /// <summary>Whether the last frame showed a sprite from a copy of another size.</summary>
    public bool UsedStandIn => brush.UsedStandIn;

    /// <summary>The number of frames painted so far.</summary>
    public long Paints { get; private set; }

    public void Paint(SKCanvas target, ReadOnlySpan<DisplayItem> items)
    {
        brush.BeginFrame(Screen.Height);
        brush.TurnedParticles.MakesCopies = target.Context is null;
        var opaque = OpaqueLayerFillingTheScreen(items);
        var from = 0;
        if (KeepsCopies && keptPicture.Holding(items, opaque, Paints) is var held and > 0)
        {
            if (keptPicture.Picture is null && keptPicture.Begin(target, new SKSizeI((int)Screen.Width, (int)Screen.Height)) is { } picture)
            {
                DrawItems(picture, items[..held], 0, opaque);

                // A stand-in is drawn sharp in the next frame, which the picture would not show.
                if (!UsedStandIn)
                {
                    keptPicture.Keep(held, Paints);
                }
            }

            if (keptPicture.Picture is { } kept)
            {
                target.DrawImage(kept, 0, 0, Brush.PixelForPixel, null);
                from = held;
            }
        }

        DrawItems(target, items[from..], from, opaque);
        brush.EndFrame();
        Paints++;
    }

    public void Dispose()
    {
        keptPicture.Dispose();
        brush.Dispose();
    }

    /// <summary>The topmost opaque layer that fills the screen, upright, or -1: nothing beneath it is seen.</summary>
    private static int OpaqueLayerFillingTheScreen(ReadOnlySpan<DisplayItem> items)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var inside = Rect.Around(screen.Center, screen.Size - new Vector2(0.5f));
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Alpha >= 1 && item.Visual.HidesWhatIsBeneath && Brush.IsUpright(item.ToScreen)
                && item.ScreenBounds.Intersect(item.Clip) is var area && area.Contains(inside.Min) && area.Contains(inside.Max))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Draws a run of the display list that starts at <paramref name="first"/> in it.</summary>
    private void DrawItems(SKCanvas canvas, ReadOnlySpan<DisplayItem> items, int first, int opaque)
    {
        brush.Canvas = canvas;
        if (first == 0 && opaque < 0)
        {
            canvas.DrawColor(Backdrop, SKBlendMode.Src);
        }

        var screen = new Rect(Vector2.Zero, Screen.Size);
        var clip = screen;
        var outerState = canvas.Save();
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Alpha < Brush.Invisible || !item.ScreenBounds.Overlaps(item.Clip))
            {
                continue;
            }

            // The save above holds the run's clip, and each new clip replaces the one before.
            if (item.Clip != clip)
            {
                clip = item.Clip;
                brush.PopClip();
                brush.PushClip(clip);
            }

            // What is covered still makes its pixel copies, so that lifting the curtain does not stutter.
            brush.Covered = first + i < opaque;
            item.Visual.Draw(brush, item);
        }

        canvas.RestoreToCount(outerState);
    }
}
