using SkiaSharp;

namespace Tuckaway.Engine.Tests.Graphics;

/// <summary>The copies of many sprites, drawn at size after size as a window's resizes draw them.</summary>
public sealed class RasterCacheTests : EngineTest
{
    /// <summary>
    /// Sprites on the screen at once, each a square of about this many pixels a side: each keeps within its own budget, but 40
    /// of them together would hold more than the total, and 160 draw more than the total in every frame.
    /// </summary>
    [Theory]
    [InlineData(40, 300)]
    [InlineData(160, 300)]
    public void Copies_made_at_size_after_size_keep_within_the_total_and_never_drop_what_a_frame_draws(int count, int side)
    {
        var painted = 0;
        var sprites = Enumerable.Range(0, count)
            .Select(_ => new DrawnSprite(Vector2.One, canvas =>
            {
                Interlocked.Increment(ref painted);
                canvas.Clear(SKColors.White);
            }))
            .ToList();
        var squares = sprites.Select((sprite, index) => Box(Ui, index % 20 * 30, index / 20 * 30, side, side, new Image { Sprite = sprite })).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));

        try
        {
            // Growing, then shrinking back through sizes already made.
            int[] steps = [.. Enumerable.Range(0, 14), .. Enumerable.Range(0, 14).Reverse()];
            var largest = 0;
            foreach (var size in steps.Select(step => side + (step * 9)))
            {
                squares.ForEach(square => square.SizeDelta = new Vector2(size));
                var before = painted;

                // A stand-in in the first frame, the exact copy in the next, and from then on that one.
                Frame();
                Frame();
                Assert.InRange(painted - before, 0, count);
                before = painted;
                Frame();
                Assert.Equal(before, painted);

                // Past the total, no more than this frame's copies and the stand-ins of a frame ago, the largest near in size.
                var drawn = (long)count * size * size;
                largest = Math.Max(largest, size);
                Assert.InRange(RasterCache.HeldPixels, drawn, Math.Max(drawn + ((long)count * largest * largest), RasterCache.TotalBudget));
            }
        }
        finally
        {
            sprites.ForEach(sprite => sprite.Dispose());
        }

        void Frame()
        {
            Host.Step();
            Host.App.Draw(surface.Canvas);
        }
    }
}
