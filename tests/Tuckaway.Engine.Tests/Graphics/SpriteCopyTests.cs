using SkiaSharp;

namespace Tuckaway.Engine.Tests.Graphics;

/// <summary>The copies that sprites paint on the frame thread's shared canvas, beside those painted on a surface of their own.</summary>
public sealed class SpriteCopyTests : IDisposable
{
    private readonly ScratchCanvas scratch = new();

    public static TheoryData<string> Kinds => ["plain", "opaque", "tinted", "greyed", "cropped", "rounded"];

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// After a larger copy has left its pixels on the canvas, a small one has the pixels and alpha of one painted alone, in rows
    /// of its own width: rows of the canvas's width would hold the canvas's pixels beside each copy for as long as it is kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_small_copy_painted_after_a_larger_one_is_the_copy_painted_alone_in_rows_of_its_own(string kind)
    {
        var (sprite, key) = Fixture(kind);
        using var larger = sprite.Rasterise(key with { Width = 120, Height = 100 }, scratch);

        using var shared = sprite.Rasterise(key, scratch);
        using var alone = sprite.Rasterise(key, scratch: null);

        var pixels = shared.PeekPixels();
        Assert.Equal(20 * 4, pixels.RowBytes);
        Assert.Equal(alone.AlphaType, shared.AlphaType);
        Assert.Equal(alone.PeekPixels().GetPixelSpan().ToArray(), pixels.GetPixelSpan().ToArray());
    }

    /// <summary>A surface for each copy leaves about two kilobytes of handles behind; a copy of the canvas, its image alone.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_small_copy_painted_on_the_shared_canvas_allocates_little_more_than_its_image(string kind)
    {
        var (sprite, key) = Fixture(kind);
        sprite.Rasterise(key, scratch).Dispose();

        // Images that earlier tests left to their finalizers take Skia's table of handles from this thread meanwhile.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var copy = sprite.Rasterise(key, scratch);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        copy.Dispose();

        Assert.InRange(bytes, 0, 400);
    }

    private static (Sprite Sprite, RasterKey Key) Fixture(string kind)
    {
        var sprite = new DrawnSprite(new Vector2(10, 8), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.SeaGreen, IsAntialias = true };
            if (kind == "opaque")
            {
                canvas.Clear(SKColors.Khaki);
            }

            canvas.DrawCircle(4, 4, 3.7f, paint);
            paint.Color = SKColors.OrangeRed.WithAlpha(160);
            canvas.DrawRect(5.3f, 1.2f, 4.1f, 6.3f, paint);
        })
        { IsOpaque = kind == "opaque" };
        var key = new RasterKey(20, 20);
        return (sprite, kind switch
        {
            "tinted" => key with { Tint = 0xFF8090F0 },
            "greyed" => key with { Greyed = true },
            "cropped" => key with { Crops = true },
            "rounded" => key with { CornerRadius = 6 },
            _ => key,
        });
    }
}
