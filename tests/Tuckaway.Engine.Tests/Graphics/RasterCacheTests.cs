using SkiaSharp;

namespace Tuckaway.Engine.Tests.Graphics;

/// <summary>The copies of many sprites, drawn at size after size as a window's resizes draw them.</summary>
public sealed class RasterCacheTests : EngineTest, IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1000, 1000));
    private readonly List<DrawnSprite> sprites = [];
    private int painted;

    /// <summary>
    /// Sprites on the screen at once, each a square of about this many pixels a side: each keeps within its own budget, but 40
    /// of them together would hold more than the total, and 160 draw more than the total in every frame.
    /// </summary>
    [Theory]
    [InlineData(40, 300)]
    [InlineData(160, 300)]
    public void Copies_made_at_size_after_size_keep_within_the_total_and_never_drop_what_a_frame_draws(int count, int side)
    {
        var squares = Squares(Ui, count, side);

        // Growing, then shrinking back through sizes already made.
        int[] steps = [.. Enumerable.Range(0, 14), .. Enumerable.Range(0, 14).Reverse()];
        var largest = 0;
        foreach (var size in steps.Select(step => side + (step * 9)))
        {
            squares.ForEach(square => square.SizeDelta = new Vector2(size));
            var before = painted;

            // A stand-in in the first frame, the exact copy in the next, and from then on that one.
            Frame(Host);
            Frame(Host);
            Assert.InRange(painted - before, 0, count);
            before = painted;
            Frame(Host);
            Assert.Equal(before, painted);

            // Past the total, no more than this frame's copies and the stand-ins of a frame ago, the largest near in size.
            var drawn = (long)count * size * size;
            largest = Math.Max(largest, size);
            Assert.InRange(RasterCache.HeldPixels, drawn, Math.Max(drawn + ((long)count * largest * largest), RasterCache.TotalBudget));
        }
    }

    [Fact]
    public void A_window_made_smaller_and_then_larger_again_is_drawn_from_the_copies_it_had()
    {
        Squares(Ui, 40, 300);
        Frame(Host);
        var before = painted;

        foreach (var side in (int[])[200, 1000])
        {
            Host.App.Resize(side, side);
            Frame(Host);
            Frame(Host);
            Frame(Host);
        }

        // For the small window a stand-in and then its own copies, and none again at the size they had.
        Assert.Equal(80, painted - before);
    }

    [Fact]
    public void Copies_that_an_earlier_game_drew_go_first_though_its_frames_were_numbered_as_these_are()
    {
        Squares(Ui, 12, 1000);
        Frame(Host);
        Frame(Host);
        Host.App.Dispose();

        using var later = new HeadlessHost(new HeadlessOptions { ScreenSize = new Vector2(1000) });
        Squares(later.Add(Make(new Canvas { Matches = Axis.Horizontal, ReferenceLength = 1000 })), 3, 1000);
        Frame(later);
        Frame(later);

        Assert.InRange(RasterCache.HeldPixels, 3_000_000, RasterCache.TotalBudget);
    }

    public new void Dispose()
    {
        sprites.ForEach(sprite => sprite.Dispose());
        surface.Dispose();
        base.Dispose();
    }

    /// <summary>Squares side by side, each with a sprite of its own that counts the copies painted of it.</summary>
    private List<SceneObject> Squares(SceneObject canvas, int count, int side) =>
        [.. Enumerable.Range(0, count).Select(index =>
        {
            var sprite = new DrawnSprite(Vector2.One, canvas =>
            {
                Interlocked.Increment(ref painted);
                canvas.Clear(SKColors.White);
            });
            sprites.Add(sprite);
            return Box(canvas, index % 20 * 30, index / 20 * 30, side, side, new Image { Sprite = sprite });
        })];

    private void Frame(HeadlessHost host)
    {
        host.Step();
        host.App.Draw(surface.Canvas);
    }
}
