/*
 * Holds the light that OutlinedLight writes into a canvas's pixels against what Skia paints when
 * it fills the same outline with the same light as a shader. A test makes a light image and an
 * outline, turns the outline into a Polygon and lays the light through it with TryLay, whose
 * result tells whether the composer did the work or left it to the caller. Helpers below build the
 * light, the two outlines and frames of one backdrop colour, so both ways start from equal pixels.
 */
using SkiaSharp;

namespace Tuckaway.Engine.Tests.Graphics;

public sealed class OutlinedLightTests
{
    private const int Size = 300;
    private const int FrameSize = 400;
    private const byte Alpha = 190;
    private static readonly SKColor Backdrop = new(40, 90, 60);

    /// <summary>
    /// A light beyond the frame by 90 has its corner at (40 - 90, 25 - 90) = (-50, -65), so its
    /// first columns and rows have no pixels to land on and must be skipped without shifting the
    /// rest.
    /// </summary>
    public static TheoryData<string, float, float, float, int> Cases => new()
    {
        // Outline, turn in degrees, how far it is moved across and down in the light, and how far the light lies beyond the
        // frame's left and top.
        { "beams", 0, 0, 0, 0 },
        { "beams", 13.7f, 0.3f, -0.6f, 0 },
        { "beams", 45, 0, 0, 90 },
        { "beams", 101.25f, 120.4f, 60.5f, 0 },
        { "star", 7, -90.2f, 10.7f, 0 },
        { "star", 200, 0, 40, 130 },
    };

    /// <summary>
    /// Skia's frame is painted first, then the composer's from the same corner, clip, matrix and
    /// alpha, and the two are compared pixel by pixel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_light_laid_through_an_outline_is_what_filling_the_outline_with_it_smoothly_paints(string shape, float turn, float across, float down, int beyond)
    {
        using var light = Light();
        using var outline = shape == "beams" ? Beams() : Star();
        // Concat applies its second matrix first: the outline turns about the light's middle,
        // (150, 150), and is then moved. The matrix leads from the outline to the light's own
        // pixels, not to the canvas.
        var toLight = SKMatrix.Concat(SKMatrix.CreateTranslation(across, down), SKMatrix.CreateRotationDegrees(turn, Size / 2f, Size / 2f));
        var corner = new SKPointI(40 - beyond, 25 - beyond);
        var clip = new SKRectI(60, 60, 330, 285);
        using var composer = new OutlinedLight();
        using var expected = Frame();
        using var actual = Frame();
        // The shader is moved by the corner alone, as only the outline turns and the light stays
        // upright. The white paint adds no colour of its own; its alpha of 190 dims the shader as
        // the alpha given to TryLay must.
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(Alpha) })
        using (var shader = light.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest), SKMatrix.CreateTranslation(corner.X, corner.Y)))
        using (var placed = new SKPath())
        {
            // The corner's translation comes last here, taking the outline from the light's pixels
            // to the canvas. TryLay gets the corner and the matrix apart instead.
            outline.Transform(SKMatrix.Concat(SKMatrix.CreateTranslation(corner.X, corner.Y), toLight), placed);
            paint.Shader = shader;
            expected.Canvas.ClipRect(clip);
            expected.Canvas.DrawPath(placed, paint);
        }

        actual.Canvas.ClipRect(clip);
        Assert.True(composer.TryLay(actual.Canvas, corner, light, Polygon.Of(outline)!, toLight, Alpha));

        // Smoothing paints an edge's pixels from a few samples within each, an eighth of a pixel out at worst where an edge
        // lies almost flat; the outline's own share is exact. Nothing is laid beyond the clip.
        using var want = SKBitmap.FromImage(expected.Snapshot());
        using var got = SKBitmap.FromImage(actual.Snapshot());
        var (worst, total, lit) = (0, 0L, 0);
        for (var y = 0; y < FrameSize; y++)
        {
            for (var x = 0; x < FrameSize; x++)
            {
                var (a, b) = (got.GetPixel(x, y), want.GetPixel(x, y));
                var apart = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                worst = Math.Max(worst, apart);
                total += apart;
                // Counted in Skia's frame, so that the bounds below speak of the scene itself and
                // not of what the composer did with it.
                lit += b != Backdrop ? 1 : 0;
            }
        }

        // The clip holds 270 by 225 = 60,750 pixels. An eighth of 255 levels is about 32, within
        // the 40 allowed to a single pixel, while a mean of 0.5 lets the differences add up to
        // 30,375 at most. Between 6,075 and 54,675 pixels must be lit, or two nearly empty frames
        // would pass as alike.
        Assert.InRange(worst, 0, 40);
        Assert.InRange(total / (double)(clip.Width * clip.Height), 0, 0.5);
        Assert.InRange(lit, clip.Width * clip.Height / 10, clip.Width * clip.Height * 9 / 10);
    }

    [Fact]
    public void Laying_the_light_again_allocates_nothing_and_a_canvas_that_is_not_in_memory_is_left_to_itself()
    {
        using var light = Light();
        using var outline = Beams();
        var polygon = Polygon.Of(outline)!;
        using var composer = new OutlinedLight();
        using var frame = Frame();
        // This first call gives the composer the chance to make what it keeps. The ten measured
        // ones each have another turn, so none can pass by repeating the result before it.
        composer.TryLay(frame.Canvas, default, light, polygon, SKMatrix.Identity, 255);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var turn = 1; turn <= 10; turn++)
        {
            Assert.True(composer.TryLay(frame.Canvas, default, light, polygon, SKMatrix.CreateRotationDegrees(turn, Size / 2f, Size / 2f), 200));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A recording canvas has no pixels to write into. The frame's own canvas has them, but
        // once it is rotated TryLay must refuse it too and return false, which leaves the drawing
        // to the caller.
        using var recorder = new SKPictureRecorder();
        Assert.False(composer.TryLay(recorder.BeginRecording(SKRect.Create(FrameSize, FrameSize)), default, light, polygon, SKMatrix.Identity, 255));
        frame.Canvas.RotateDegrees(10);
        Assert.False(composer.TryLay(frame.Canvas, default, light, polygon, SKMatrix.Identity, 255));
    }

    /// <summary>
    /// Of answers null for a circle, which is how a caller learns to fill the path itself. The
    /// other tests may use its result unchecked because their outlines have straight lines only.
    /// </summary>
    [Fact]
    public void An_outline_with_a_curve_is_left_to_the_canvas()
    {
        using var round = new SKPathBuilder();
        round.AddCircle(10, 10, 5);
        using var path = round.Detach();

        Assert.Null(Polygon.Of(path));
    }

    /// <summary>
    /// The three colours lie at 0, 75 and 150 pixels from the middle, so the light has faded out
    /// where it meets the image's sides. Clamping therefore repeats clear or nearly clear pixels
    /// where an outline reaches past them.
    /// </summary>
    private static SKImage Light()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(Size / 2f, Size / 2f), Size / 2f, [new SKColor(255, 230, 120), new SKColor(255, 160, 40, 90), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }

    /// <summary>Twelve narrow triangles from the middle, their far corners beyond the light, as rays are.</summary>
    private static SKPath Beams()
    {
        using var beams = new SKPathBuilder();
        var middle = new SKPoint(Size / 2f, Size / 2f);
        // A beam spans from a quarter before to a quarter after its place among twelve, half of 30
        // degrees, which leaves gaps of 15 degrees between beams.
        for (var beam = 0; beam < 12; beam++)
        {
            beams.MoveTo(middle);
            beams.LineTo(middle + Polar((beam - 0.25f) / 12, Size * 0.52f));
            beams.LineTo(middle + Polar((beam + 0.25f) / 12, Size * 0.52f));
            beams.Close();
        }

        return beams.Detach();
    }

    /// <summary>A five-pointed star drawn in one stroke, its middle wound twice.</summary>
    private static SKPath Star()
    {
        using var star = new SKPathBuilder();
        var middle = new SKPoint(Size / 2f, Size / 2f);
        star.MoveTo(middle + Polar(0, Size * 0.45f));
        // Each line goes two fifths of a turn on, so the points come at 0, 144, 288, 432 and 576
        // degrees and Close draws the fifth line. The lines cross, which tests how the winding is
        // counted.
        for (var point = 1; point < 5; point++)
        {
            star.LineTo(middle + Polar(point * 2 / 5f, Size * 0.45f));
        }

        star.Close();
        return star.Detach();
    }

    /// <summary>
    /// Takes whole turns, not degrees: 0.25 gives (0, radius), which lies below the middle as y
    /// grows downwards on the canvas.
    /// </summary>
    private static SKPoint Polar(float turns, float radius)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new SKPoint(cos * radius, sin * radius);
    }

    private static SKSurface Frame()
    {
        var surface = SKSurface.Create(new SKImageInfo(FrameSize, FrameSize));
        surface.Canvas.Clear(Backdrop);
        return surface;
    }
}
