/*
 * Checks that drawing over a kept picture gives the same pixels as drawing the whole scene again.
 * Each test builds a scene under Ui, then moves something by 10 units a frame and calls Frame,
 * which steps the host once, draws it to both surfaces and returns their largest byte difference,
 * expected to be 0. The window surface carries its pixels from frame to frame, so stale areas show
 * up as differences against the other surface. Both surfaces must have the same size, since they
 * are compared byte by byte.
 */
using SkiaSharp;

namespace Tuckaway.Engine.Tests.Graphics;

/// <summary>Frames drawn over a kept picture, each held against the same frame drawn afresh.</summary>
public sealed class KeptPictureTests : EngineTest, IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly DrawnSprite White = new(Vector2.One, canvas => canvas.Clear(SKColors.White));
    private static readonly DrawnSprite Ground = new(Vector2.One, canvas => canvas.Clear(SKColors.DarkGreen)) { IsOpaque = true };

    private SKSurface window = SKSurface.Create(new SKImageInfo(1000, 1000));
    private SKSurface afresh = SKSurface.Create(new SKImageInfo(1000, 1000));

    /// <summary>
    /// Without the veil, nothing the test adds sets KeepsPictureBeneath; with it, one moving box is
    /// added before the veil and the other after it.
    /// </summary>
    public static TheoryData<bool> Veiled => [false, true];

    /// <summary>Each change, and a pixel of the top row that it changes.</summary>
    public static TheoryData<string, int> Changes => new()
    {
        { "a stretched child's size", 350 },
        { "hidden, changed and shown", 150 },
        { "changed beneath a hidden parent", 150 },
    };

    public static TheoryData<int, int> Growths => [(1000, 1300), (1300, 1000), (1200, 1400)];

    [Theory]
    [MemberData(nameof(Veiled))]
    public void What_lies_beneath_the_opaque_picture_filling_the_screen_hides_nothing_drawn_over_the_kept_picture(bool veiled)
    {
        // Added before the opaque ground, so the ground covers it entirely.
        Box(Ui, 100, 100, 300, 300, new Image { Color = Red });
        Level();
        var flying = Box(Ui, 0, 800, 100, 100, new Image { Sprite = White, Color = Red });
        if (veiled)
        {
            Veil();
        }

        var above = Box(Ui, 500, 500, 100, 100, new Image { Sprite = White, Color = new Color(0, 0, 1) });
        for (var frame = 0; frame < 6; frame++)
        {
            flying.AnchoredPosition += new Vector2(10, 0);
            above.AnchoredPosition += new Vector2(0, 10);
            // Pairing the result with the frame number makes a failure name the frame as well as
            // the difference.
            Assert.Equal((frame, 0), (frame, Frame()));
        }
    }

    [Theory]
    [MemberData(nameof(Growths))]
    public void A_window_grown_while_a_picture_is_kept_is_drawn_whole(int width, int height)
    {
        Level();
        var flying = Box(Ui, 0, 800, 100, 100, new Image { Sprite = White, Color = Red });
        Veil();
        Fly(flying, frames: 4);

        Host.App.Resize(width, height);
        // Both surfaces are replaced at the new size, so the window starts with none of its
        // earlier pixels.
        window.Dispose();
        window = SKSurface.Create(new SKImageInfo(width, height));
        afresh.Dispose();
        afresh = SKSurface.Create(new SKImageInfo(width, height));

        // The first frame after the change is drawn afresh; the picture is kept again from the third.
        Fly(flying, frames: 5);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_reaches_the_kept_picture_however_it_is_made(string change, int x)
    {
        Level();
        var holder = Box(Ui, 100, 100, 200, 200);
        var stretched = Make(new Image { Sprite = White, Color = new Color(0, 0, 1) });
        stretched.AnchorMin = stretched.Pivot = Vector2.Zero;
        // Anchors from zero to one tie the child's size to its holder, which has no image itself.
        // Resizing the holder therefore shows only through the child.
        stretched.AnchorMax = Vector2.One;
        stretched.SetParent(holder);
        var flying = Box(Ui, 0, 800, 100, 100, new Image { Sprite = White, Color = Red });
        Veil();
        Fly(flying, frames: 4);
        using var before = Snapshot(afresh);

        // Steps without drawing, so the change falls between two steps while the window still
        // shows the fourth frame.
        Host.Step();
        switch (change)
        {
            case "a stretched child's size":
                // The holder starts at 100, so its right edge moves from 300 to 500 and the
                // sampled 350 becomes covered.
                holder.SizeDelta = new Vector2(400, 300);
                break;
            case "hidden, changed and shown":
                stretched.Active = false;
                stretched.Get<Image>()!.Color = Red;
                // No step runs between hiding and showing, so the next one finds the child active
                // as before, with only its colour changed.
                stretched.Active = true;
                break;
            default:
                holder.Active = false;
                stretched.Get<Image>()!.Color = Red;
                holder.Active = true;
                break;
        }

        Fly(flying, frames: 4);
        using var after = Snapshot(afresh);
        // Proves that the change is visible at all; otherwise the matching frames above could pass
        // with nothing altered. The flying box stays clear of the sampled pixel.
        Assert.NotEqual(before.GetPixel(x, 850), after.GetPixel(x, 850));
    }

    /// <summary>
    /// Naming IDisposable again on the class maps the interface to this hiding method, so disposal
    /// through the interface also releases the surfaces.
    /// </summary>
    public new void Dispose()
    {
        window.Dispose();
        afresh.Dispose();
        base.Dispose();
    }

    private static SKBitmap Snapshot(SKSurface surface)
    {
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>An opaque picture filling the screen, and tiles that stand still on it.</summary>
    private void Level()
    {
        var ground = Make(new Image { Sprite = Ground });
        ground.AnchorMin = Vector2.Zero;
        ground.AnchorMax = Vector2.One;
        ground.SetParent(Ui);
        for (var i = 0; i < 24; i++)
        {
            // Six columns by four rows: i = 23 lands at 800, 660. At 0.7 alpha the ground shows
            // through, so a tile blended twice over old pixels would change colour.
            Box(Ui, i % 6 * 160, 300 + (i / 6 * 120), 100, 100, new Image { Sprite = White, Color = new Color(0.2f, 0.6f, 0.9f, 0.7f) });
        }
    }

    private void Veil()
    {
        var veil = Make(new CanvasGroup { Alpha = 0.6f }, new Image { Color = new Color(0.1f, 0.1f, 0.2f), KeepsPictureBeneath = true });
        veil.AnchorMin = Vector2.Zero;
        veil.AnchorMax = Vector2.One;
        veil.SetParent(Ui);
    }

    private void Fly(SceneObject flying, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            flying.AnchoredPosition += new Vector2(10, 0);
            Assert.Equal((frame, 0), (frame, Frame()));
        }
    }

    /// <summary>Runs a frame, draws it as a window would and afresh, and gives the largest difference of a channel between them.</summary>
    private int Frame()
    {
        Host.Step();
        Host.App.Draw(window.Canvas);
        Host.App.DrawAfresh(afresh.Canvas);
        using var shown = window.PeekPixels();
        using var fresh = afresh.PeekPixels();
        return Worst(shown.GetPixelSpan<byte>(), fresh.GetPixelSpan<byte>());
    }

    private static int Worst(ReadOnlySpan<byte> shown, ReadOnlySpan<byte> fresh)
    {
        // Equal frames, the expected case, skip the slower loop over each byte.
        if (shown.SequenceEqual(fresh))
        {
            return 0;
        }

        var worst = 0;
        for (var i = 0; i < shown.Length; i++)
        {
            // Bytes subtract as int, so 10 - 200 gives -190 and counts as 190 without wrapping.
            worst = Math.Max(worst, Math.Abs(shown[i] - fresh[i]));
        }

        return worst;
    }
}
