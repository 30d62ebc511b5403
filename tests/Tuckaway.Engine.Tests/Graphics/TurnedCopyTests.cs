using SkiaSharp;

namespace Tuckaway.Engine.Tests.Graphics;

/// <summary>Turned pictures drawn from their copies, each frame held against the same frame drawn afresh.</summary>
public sealed class TurnedCopyTests : EngineTest, IDisposable
{
    // Of the 300 or so blocks along the square's edges. A copy at a turn half a degree away puts a hundred of them apart.
    private const int FewBlocks = 20;

    private readonly SKSurface window = SKSurface.Create(new SKImageInfo(1000, 1000));
    private readonly SKSurface afresh = SKSurface.Create(new SKImageInfo(1000, 1000));

    /// <summary>A turn, and where the picture stands, off whole pixels so that its right and bottom edges cover part of one.</summary>
    public static TheoryData<float, float, float> Placings => new()
    {
        { 90, 500.6f, 300.7f },
        { -90, 300.7f, 500.6f },
        { 180, 600.6f, 600.7f },
        { 30, 400.6f, 300.7f },
    };

    /// <summary>A turn kept while growing, then another close to it.</summary>
    public static TheoryData<float, float> Turns => new()
    {
        { 30, 30.4f },
        { 30, 29.6f },
        { -45, -45.3f },
    };

    [Theory]
    [MemberData(nameof(Placings))]
    public void A_turned_copy_covers_every_pixel_that_the_picture_does(float turn, float x, float y)
    {
        var picture = Square(x, y);
        picture.Rotation = turn;

        // Drawn afresh, then as its copy is made, then from it: the same pixels.
        Assert.All([Apart(), Apart(), Apart()], apart => Assert.InRange(apart.Worst, 0, 2));

        // Moved, its copy is put on the nearest whole pixel; grown at that turn, it is drawn from a copy at its own size.
        foreach (var (move, scale) in ((float, float)[])[(40.3f, 1), (0, 1), (0, 1.1f), (0, 1.2f), (0, 1.3f)])
        {
            picture.AnchoredPosition += new Vector2(move, 0);
            picture.Scale = scale;
            Assert.InRange(Apart().Blocks, 0, FewBlocks);
        }
    }

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_picture_that_grows_at_a_turn_is_drawn_from_a_copy_at_that_turn_alone(float first, float then)
    {
        var picture = Square(300, 300);
        picture.Rotation = first;
        foreach (var scale in (float[])[1, 1.05f, 1.1f, 1.15f])
        {
            picture.Scale = scale;
            Apart();
        }

        picture.Rotation = then;
        foreach (var scale in (float[])[1.2f, 1.25f, 1.3f])
        {
            picture.Scale = scale;
            Assert.InRange(Apart().Blocks, 0, FewBlocks);
        }
    }

    [Fact]
    public void Copies_that_a_frame_did_not_draw_are_dropped_at_its_end()
    {
        using var copies = new TurnedCopies();
        using var paint = new SKPaint();
        using var surface = SKSurface.Create(new SKImageInfo(400, 400));
        using var blank = SKSurface.Create(new SKImageInfo(40, 40));
        using var stripes = blank.Snapshot();
        var turned = SKMatrix.CreateRotationDegrees(30, 200, 200);
        var area = SKRect.Create(100, 100, 200, 200);

        // A copy at one transform; another at the same turn and a new size, which a copy at that turn stands for.
        foreach (var transform in (SKMatrix[])[turned, turned, turned.PostConcat(SKMatrix.CreateScale(1.1f, 1.1f)), turned.PostConcat(SKMatrix.CreateScale(1.2f, 1.2f))])
        {
            copies.TryDraw(surface.Canvas, stripes, area, transform, paint);
            copies.EndDrawing();
        }

        Assert.Equal(2, copies.Count);
        copies.EndDrawing();
        Assert.Equal(0, copies.Count);
    }

    public new void Dispose()
    {
        window.Dispose();
        afresh.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A white square of 200 pixels over black. Only its edges show how it is turned and where it lies, and a copy of another
    /// size, stretched over it, shows none of its own.
    /// </summary>
    private SceneObject Square(float x, float y)
    {
        Box(Ui, 0, 0, 1000, 1000, new Image { Color = new Color(0, 0, 0) });
        return Box(Ui, x, y, 200, 200, new Image { Sprite = new DrawnSprite(Vector2.One, canvas => canvas.Clear(SKColors.White)) });
    }

    /// <summary>
    /// Runs a frame and draws it as a window would and afresh: the largest difference of a channel, and the number of blocks of
    /// 4 by 4 pixels whose means differ by more than 48 levels. Blocks take in that one edge is smoothed where the other is not,
    /// as a copy stretched to its size is and the picture drawn turned is not, but not an edge a pixel away.
    /// </summary>
    private (int Worst, int Blocks) Apart()
    {
        Host.Step();
        Host.App.Draw(window.Canvas);
        Host.App.DrawAfresh(afresh.Canvas);
        using var shown = window.PeekPixels();
        using var fresh = afresh.PeekPixels();
        var a = shown.GetPixelSpan<byte>();
        var b = fresh.GetPixelSpan<byte>();
        var worst = 0;
        for (var i = 0; i < a.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
        }

        var apart = 0;
        for (var y = 0; y < 1000; y += 4)
        {
            for (var x = 0; x < 1000; x += 4)
            {
                var (first, second) = (0, 0);
                for (var i = 0; i < 16; i++)
                {
                    var at = ((((y + (i / 4)) * 1000) + x + (i % 4)) * 4) + 1;
                    (first, second) = (first + a[at], second + b[at]);
                }

                apart += Math.Abs(first - second) > 48 * 16 ? 1 : 0;
            }
        }

        return (worst, apart);
    }
}
