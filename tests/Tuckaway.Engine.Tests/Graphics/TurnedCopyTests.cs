using SkiaSharp;

namespace Tuckaway.Engine.Tests.Graphics;

/// <summary>Turned pictures drawn from their copies, each frame held against the same frame drawn afresh.</summary>
public sealed class TurnedCopyTests : EngineTest, IDisposable
{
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
        var picture = Striped(x, y);
        picture.Rotation = turn;

        // Drawn afresh, then as its copy is made, then from it: the same pixels.
        Assert.Equal([0, 0, 0], [Apart(), Apart(), Apart()]);

        // Moved, its copy is put on the nearest whole pixel; grown at that turn, it is drawn from a copy at its own size.
        foreach (var (move, scale) in ((float, float)[])[(40.3f, 1), (0, 1), (0, 1.1f), (0, 1.2f), (0, 1.3f)])
        {
            picture.AnchoredPosition += new Vector2(move, 0);
            picture.Scale = scale;
            Assert.InRange(Apart(), 0, 0.01);
        }
    }

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_picture_that_grows_at_a_turn_is_drawn_from_a_copy_at_that_turn_alone(float first, float then)
    {
        var picture = Striped(300, 300);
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
            Assert.InRange(Apart(), 0, 0.01);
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

    /// <summary>A square of 200 pixels over black, striped so that any turn shows at its edges.</summary>
    private SceneObject Striped(float x, float y)
    {
        var stripes = new DrawnSprite(new Vector2(40), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Blue };
            canvas.Clear(SKColors.Yellow);
            for (var stripe = 0; stripe < 40; stripe += 8)
            {
                canvas.DrawRect(stripe, 0, 4, 40, paint);
            }
        });
        Box(Ui, 0, 0, 1000, 1000, new Image { Color = new Color(0, 0, 0) });
        return Box(Ui, x, y, 200, 200, new Image { Sprite = stripes });
    }

    /// <summary>
    /// Runs a frame and draws it as a window would and afresh: the share of the pixels that differ by more than a sixth of the
    /// range, none at all where both are drawn pixel for pixel.
    /// </summary>
    private double Apart()
    {
        Host.Step();
        Host.App.Draw(window.Canvas);
        Host.App.DrawAfresh(afresh.Canvas);
        using var shown = window.PeekPixels();
        using var fresh = afresh.PeekPixels();
        var a = shown.GetPixelSpan<byte>();
        var b = fresh.GetPixelSpan<byte>();
        var (apart, worst) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            var by = Math.Abs(a[i] - b[i]);
            worst = Math.Max(worst, by);
            apart += by > 42 ? 1 : 0;
        }

        return worst <= 2 ? 0 : Math.Max(apart / (a.Length / 4.0), 1e-6);
    }
}
