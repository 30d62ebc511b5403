using SkiaSharp;

namespace Tuckaway.Engine.Tests.Graphics;

/// <summary>The copies that sprites are drawn from, painted one after another as a popup's pictures grow into view.</summary>
public sealed class SpriteCopyTests : EngineTest
{
    [Fact]
    public void A_copy_leaves_little_more_than_its_image_behind()
    {
        var sprite = new DrawnSprite(new Vector2(40), canvas => canvas.Clear(SKColors.Orange));
        sprite.Rasterise(new RasterKey(120, 120)).Dispose();

        // Images that earlier tests left to their finalizers take Skia's table of handles from this thread meanwhile.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // A popup's pictures grow into view through a new size in each of a few frames; a surface for each leaves kilobytes.
        const int Copies = 40;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pixels = 20; pixels < 20 + Copies; pixels++)
        {
            sprite.Rasterise(new RasterKey(pixels, pixels + 3)).Dispose();
        }

        var perCopy = (GC.GetAllocatedBytesForCurrentThread() - before) / Copies;
        Assert.InRange(perCopy, 0, 400);
    }

    [Theory]
    [InlineData(0, 0u)]
    [InlineData(6, 0u)]
    [InlineData(0, 0xFF3366CCu)]
    public void A_small_copy_after_a_large_one_holds_only_its_own_picture(int cornerRadius, uint tint)
    {
        var large = new DrawnSprite(new Vector2(10), canvas => canvas.Clear(SKColors.Red));
        using var spot = new SKPaint { Color = SKColors.White };
        var small = new DrawnSprite(new Vector2(10), canvas => canvas.DrawRect(2, 2, 4, 4, spot));
        large.Rasterise(new RasterKey(200, 150)).Dispose();

        using var copy = small.Rasterise(new RasterKey(30, 20, CornerRadius: cornerRadius, Tint: tint));
        using var pixels = SKBitmap.FromImage(copy);

        Assert.Equal((30, 20), (copy.Width, copy.Height));
        var colours = pixels.Pixels.Distinct().ToList();
        Assert.DoesNotContain(colours, colour => colour.Red > 0 && colour.Green == 0 && colour.Blue == 0 && colour.Alpha > 0);
        Assert.Equal(0, pixels.GetPixel(1, 1).Alpha);
        Assert.Equal(tint == 0 ? SKColors.White : (SKColor)tint, pixels.GetPixel(12, 8));
    }

    [Fact]
    public void A_copy_that_paints_another_copy_keeps_its_own_picture()
    {
        // As a picture paints itself from a halved copy of its pixels, made as it is first drawn at a small size.
        var inner = new DrawnSprite(new Vector2(10), canvas => canvas.Clear(SKColors.Red));
        var outer = new DrawnSprite(new Vector2(40), canvas =>
        {
            canvas.Clear(SKColors.Blue);
            using var copy = inner.Rasterise(new RasterKey(20, 20));
            canvas.DrawImage(copy, 20, 20, SKSamplingOptions.Default);
        });

        using var copy = outer.Rasterise(new RasterKey(40, 40));
        using var pixels = SKBitmap.FromImage(copy);

        Assert.Equal((SKColors.Blue, SKColors.Red), (pixels.GetPixel(5, 5), pixels.GetPixel(30, 30)));
    }
}
