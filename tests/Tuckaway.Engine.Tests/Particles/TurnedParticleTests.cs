/*
 * Checks the copies of turned pictures that particles are drawn from: that they look right on the
 * screen, have the exact pixels of a copy made step by step as separate images, and cost no memory
 * on the managed heap once warm. Some tests draw whole particle systems through the host, others
 * ask TurnedParticles.Find directly. Find makes a limited number of new sizes in a frame, so the
 * tests step the host before they ask and count their requests between steps. The helpers at the
 * end make the reference copy and read or compare pixels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tuckaway.Engine.Tests.Particles;

public sealed class TurnedParticleTests : EngineTest
{
    /// <summary>
    /// The side of the square of the screen kept for one particle. One of 200 pixels turned by 45
    /// degrees spans 283, so it stays within its own 300.
    /// </summary>
    private const int Side = 300;

    /// <summary>
    /// Draws the particle twice side by side, on the left with the effect's default symmetry and on
    /// the right with the one given, and compares the squares. The angles are all multiples of 6
    /// degrees, the step between copies that the test of exact pixels below reckons with, so a
    /// copy's rounded turn does not add to the difference.
    /// </summary>
    [Theory]
    [InlineData("bar", 30, 360, 1)]
    [InlineData("bar", -102, 360, 1)]
    [InlineData("bar", 222, 360, 0.45f)]
    [InlineData("pinwheel", 102, 90, 1)]
    [InlineData("pinwheel", -48, 90, 0.5f)]
    [InlineData("spot", 66, 360, 1)]
    [InlineData("spot", 150, 360, 0.45f)]
    [InlineData("bar", 222, 360, 0.613f, true)]
    [InlineData("bar", 30, 360, 0.071f, true)]
    [InlineData("pinwheel", -48, 90, 0.387f, true)]
    [InlineData("spot", 150, 360, 0.771f, true)]
    public void A_particle_drawn_from_a_turned_copy_looks_as_one_turned_exactly(
        string look, float degrees, float symmetry, float shrunk, bool growing = false)
    {
        using var blue = new SKPaint { Color = SKColors.Blue };
        var sprite = new DrawnSprite(new Vector2(40), canvas =>
        {
            switch (look)
            {
                case "bar":
                    canvas.Clear(SKColors.Red);
                    canvas.DrawRect(0, 0, 25, 10, blue);
                    break;
                case "pinwheel":
                    // Four bars round the edge, which look the same after a quarter turn and not in a mirror.
                    canvas.Clear(SKColors.Red);
                    canvas.DrawRect(0, 0, 25, 10, blue);
                    canvas.DrawRect(30, 0, 10, 25, blue);
                    canvas.DrawRect(15, 30, 25, 10, blue);
                    canvas.DrawRect(0, 15, 10, 25, blue);
                    break;
                default:
                    // Away from the middle of a clear picture, which its turned copy must keep in place.
                    canvas.DrawRect(24, 4, 12, 8, blue);
                    break;
            }
        });
        // One that grows is drawn from the copy of a size near its own, which must neither move it nor cut it short.
        var size = growing ? Curve.Through((0, shrunk), (1, 2 * shrunk)) : Curve.Constant(shrunk);
        var effect = new ParticleEffect { Sprite = sprite, SizeOverLife = size, AlphaOverLife = Curve.Constant(1) };
        Speck(0, effect);
        Speck(Side, effect with { Symmetry = symmetry });
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));
        Host.Step();
        Host.App.Draw(surface.Canvas);
        using var drawn = SKBitmap.FromImage(surface.Snapshot());

        // At most 450 of the 90,000 pixels may differ plainly, which leaves room for edges
        // smoothed in another way but not for a picture that is mirrored, moved or cut.
        Assert.InRange(Differing(drawn), 0, 0.005);

        void Speck(float x, ParticleEffect effect) => Box(Ui, x, 0, 10, 10)
            .Add(new ParticleSystem { Effect = effect })
            .SetParticles([new Particle { Position = new Vector2(Side / 2), Size = 200, Rotation = degrees, Lifetime = 10, Color = Color.White }]);
    }

    /// <summary>
    /// A copy stretched over a tiny particle must not spill onto pixels it barely touches: at 0.4
    /// pixels none is painted, at 0.7 one, and at 3 a block of three by three.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.7f, 1)]
    [InlineData(3, 9)]
    public void A_turned_particle_is_drawn_only_over_the_pixels_whose_middles_it_covers(float pixels, int covered)
    {
        var sprite = new DrawnSprite(new Vector2(40), canvas => canvas.Clear(SKColors.Red));
        var growing = new ParticleEffect
        {
            Sprite = sprite,
            Symmetry = 90,
            SizeOverLife = Curve.Through((0, 1), (1, 2)),
            AlphaOverLife = Curve.Constant(1),
        };
        Box(Ui, 0, 0, 10, 10)
            .Add(new ParticleSystem { Effect = growing })
            .SetParticles([new Particle { Position = new Vector2(Side / 2), Size = pixels, Lifetime = 10, Color = Color.White }]);
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));
        Host.Step();
        Host.App.Draw(surface.Canvas);
        using var drawn = SKBitmap.FromImage(surface.Snapshot());

        // Rows are counted from the bottom of the surface, since the interface's y grows upwards
        // and the bitmap's downwards. The threshold of 150 leaves out pixels that are only faintly
        // red.
        var red = 0;
        for (var y = 1000 - Side; y < 1000; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                red += drawn.GetPixel(x, y).Red > 150 ? 1 : 0;
            }
        }

        Assert.Equal(covered, red);
    }

    /// <summary>
    /// The sizes run from larger than the 37 by 23 source down to a few pixels, with some that are
    /// not whole. With a shape of 23 / 37 and no turn, the copy has the source's own size.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 37)]
    [InlineData(0, 180, 37, 23 / 37f)]
    [InlineData(0, 180, 39.4f)]
    [InlineData(30, 180, 47)]
    [InlineData(30, 180, 37)]
    [InlineData(102, 180, 20)]
    [InlineData(-48, 90, 9)]
    [InlineData(150, 360, 5)]
    [InlineData(66, 360, 41)]
    [InlineData(222, 360, 2.6f)]
    public void A_copy_among_the_others_has_the_very_pixels_of_one_made_as_an_image_of_its_own(
        float degrees, float symmetry, float pixels, float shape = 0.6f)
    {
        using var turned = new TurnedParticles();
        using var picture = SKSurface.Create(new SKImageInfo(37, 23));
        using (var blue = new SKPaint { Color = SKColors.Blue.WithAlpha(200), IsAntialias = true })
        {
            picture.Canvas.Clear(SKColors.Red);
            picture.Canvas.DrawCircle(30, 5, 9, blue);
            picture.Canvas.DrawRect(2, 15, 12, 8, blue);
        }

        using var source = picture.Snapshot();
        Host.Step();

        // Copies of other sizes and turns fill the cells round it first.
        for (var other = 3; other < 60; other += 7)
        {
            turned.Find(source, degrees + 40, symmetry, new Vector2(other, other * 0.6f), keepsItsSize: true, out _, out _);
        }

        var copy = turned.Find(source, degrees, symmetry, new Vector2(pixels, pixels * shape), keepsItsSize: true, out _, out _)!.Value;

        // A symmetry is cut into steps of 6 degrees: 60 for 360, 15 for 90. The remainder is taken
        // twice because in C# it keeps the sign: -48 degrees at a symmetry of 90 is step -8, which
        // becomes 7, or 42 degrees, where the picture looks the same.
        var steps = (int)MathF.Round(symmetry / 6);
        var step = (((int)MathF.Round(degrees / (symmetry / steps)) % steps) + steps) % steps;
        using var expected = MadeAlone(source, step * symmetry / steps, copy.Area.Size);
        Assert.Equal(Pixels(expected, SKRectI.Create(copy.Area.Size)), Pixels(copy.Image!, copy.Area));

        // Drawn pixel for pixel, it is drawn from the area as an image of its own.
        using var alone = SKSurface.Create(new SKImageInfo(copy.Area.Width + 2, copy.Area.Height + 2));
        using (var paint = new SKPaint())
        {
            NativeImages.Draw(alone.Canvas, copy.Alone, 1, 1, Brush.PixelForPixel, paint);
        }

        using var drawnAlone = alone.Snapshot();
        Assert.Equal(Pixels(expected, SKRectI.Create(copy.Area.Size)), Pixels(drawnAlone, SKRectI.Create(new SKPointI(1, 1), copy.Area.Size)));
        Assert.All(Pixels(drawnAlone, SKRectI.Create(copy.Area.Width + 2, 1)), value => Assert.Equal(0, value));
    }

    /// <summary>
    /// Find makes 24 copies at their own size in a frame and serves the other sizes from something
    /// coarser. The next frame keeps those 24 and makes 24 more, hence 48.
    /// </summary>
    [Fact]
    public void A_burst_of_particles_of_many_sizes_makes_a_few_copies_a_frame_and_stretches_the_rest_meanwhile()
    {
        var turned = new TurnedParticles();
        using var canvas = SKSurface.Create(new SKImageInfo(60, 60));
        canvas.Canvas.Clear(SKColors.Red);
        using var source = canvas.Snapshot();

        // A hundred sizes, from 5 to 104 pixels. A copy of a size serves that size alone, where a halving to stretch serves
        // many, and is never much smaller than asked for.
        (int Copies, int TooSmall) Burst()
        {
            // ToList runs each Find once. Left lazy, the two counts below would each ask again and
            // use up the frame's allowance of new copies.
            var found = Enumerable.Range(5, 100)
                .Select(pixels => (Copy: turned.Find(source, 30, 180, new Vector2(pixels), keepsItsSize: true, out _, out var drawn)!.Value, Drawn: drawn))
                .ToList();
            // A result counts as a copy of its own size if no other size shares its area and its
            // width is the whole part of the width to draw.
            var copies = found.GroupBy(pair => (pair.Copy.Image, pair.Copy.Area))
                .Count(same => same.Count() == 1 && same.Single().Copy.Area.Width == (int)same.Single().Drawn.X);
            // Too small means that it would be stretched to more than twice its width, as an area
            // 40 wide would be for 81.
            return (copies, found.Count(pair => pair.Copy.Area.Width * 2 < pair.Drawn.X));
        }

        Host.Step();
        Assert.Equal((24, 0), Burst());
        Host.Step();
        Assert.Equal((48, 0), Burst());
    }

    [Fact]
    public void A_particle_stretched_from_its_halving_meanwhile_repeats_its_edges_and_takes_nothing_of_the_copies_beside_it()
    {
        using var turned = new TurnedParticles();
        using var blue = Filled(SKColors.Blue);
        using var red = Filled(SKColors.Red);
        Host.Step();

        // The red copy of the same size lies beside the blue one; then the frame's new sizes run out.
        turned.Find(blue, 0, 180, new Vector2(37, 23), keepsItsSize: true, out _, out _);
        turned.Find(red, 0, 180, new Vector2(37, 23), keepsItsSize: true, out _, out _);
        // Thirty more sizes exceed the 24 that a frame may make, so the blue one asked for next,
        // 45 by 28, has to come from the 37 by 23 area that already exists.
        for (var pixels = 5; pixels < 35; pixels++)
        {
            turned.Find(red, 0, 180, new Vector2(pixels), keepsItsSize: true, out _, out _);
        }

        var copy = turned.Find(blue, 0, 180, new Vector2(45, 28), keepsItsSize: true, out _, out _)!.Value;
        Assert.Equal(new SKSizeI(37, 23), copy.Area.Size);

        using var drawn = SKSurface.Create(new SKImageInfo(80, 60));
        using (var brush = new Brush { Canvas = drawn.Canvas })
        {
            brush.BeginFrame(60);
            // The area is stretched from 37 by 23 to 45.4 by 28.3 at a place between pixels, so
            // smoothing at its edges would mix in the red neighbour if it read beyond the area.
            brush.DrawImage(copy.Image!, copy.Area, copy.Alone, Rect.Around(Vector2.Zero, new Vector2(45.4f, 28.3f)), Matrix3x2.CreateTranslation(40.3f, 30.6f), Color.White, snap: 0.51f);
        }

        using var expected = SKSurface.Create(new SKImageInfo(80, 60));
        // The same pixels are lifted into an image of their own, which has no neighbours to read.
        // Its top is 60 - 30.6 - 14.15 = 15.25, because the brush's y grows upwards from the
        // bottom of a frame 60 high.
        using (var halving = SKImage.FromPixelCopy(new SKImageInfo(37, 23), Pixels(copy.Image!, copy.Area)))
        using (var paint = new SKPaint { Color = SKColors.White })
        {
            expected.Canvas.DrawImage(halving, SKRect.Create(40.3f - 22.7f, 60 - 30.6f - 14.15f, 45.4f, 28.3f), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        using var drawnImage = drawn.Snapshot();
        using var expectedImage = expected.Snapshot();
        Assert.Equal(Pixels(expectedImage, SKRectI.Create(80, 60)), Pixels(drawnImage, SKRectI.Create(80, 60)));

        static SKImage Filled(SKColor color)
        {
            using var surface = SKSurface.Create(new SKImageInfo(37, 23));
            surface.Canvas.Clear(color);
            return surface.Snapshot();
        }
    }

    [Fact]
    public void A_copy_of_a_size_leaves_no_garbage_behind_and_an_area_of_its_own()
    {
        using var turned = new TurnedParticles();
        using var canvas = SKSurface.Create(new SKImageInfo(60, 60));
        canvas.Canvas.Clear(SKColors.Red);
        using var source = canvas.Snapshot();
        Host.Step();

        // A large and a small copy first, so that what is made once exists before measuring. Both
        // sizes lie outside the 5 to 100 asked for below, so each of those is still new.
        turned.Find(source, 30, 180, new Vector2(104), keepsItsSize: true, out _, out _);
        turned.Find(source, 30, 180, new Vector2(4), keepsItsSize: true, out _, out _);

        // Images that earlier tests left to their finalizers take Skia's table of handles from this thread meanwhile.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Confetti makes thousands of these in a win screen: an image or a surface for each would leave its handle behind.
        long bytes = 0;
        var made = new ParticleCopy[96];
        // Four frames of 24 sizes each, 5 to 28 up to 77 to 100, as more in one frame would be
        // stretched and not made. The array is made beforehand and the step runs before each
        // reading, so only Find is measured.
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var pixels = 5 + (24 * frame); pixels < 5 + (24 * (frame + 1)); pixels++)
            {
                made[pixels - 5] = turned.Find(source, 30, 180, new Vector2(pixels), keepsItsSize: true, out _, out _)!.Value;
            }

            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, bytes);

        // Each lies in an area of its own of one image.
        Assert.All(made, copy => Assert.Same(made[0].Image, copy.Image));
        var cells = made.Select(copy => copy.Area).ToList();
        // Each area is compared with those after it, which covers every pair once. Overlapping
        // areas would let one copy paint over another.
        Assert.All(cells, (cell, i) => Assert.DoesNotContain(cells.Skip(i + 1), other => other.IntersectsWith(cell)));
    }

    [Fact]
    public void A_burst_of_confetti_draws_its_frames_without_making_anything_once_its_first_few_are_drawn()
    {
        using var stripe = new SKPaint { Color = SKColors.White };
        var sprite = new DrawnSprite(new Vector2(40, 20), canvas =>
        {
            canvas.Clear(SKColors.LightGray);
            canvas.DrawRect(0, 0, 40, 6, stripe);
        });
        var confetti = new ParticleEffect
        {
            Sprite = sprite,
            Burst = 45,
            Direction = (55, 125),
            Speed = (300, 700),
            Gravity = new Vector2(0, -300),
            Lifetime = (2.5f, 3),
            Size = (34, 54),
            Spin = (-420, 420),
            Symmetry = 180,
            Colors = [Color.White, new Color(1, 0.2f, 0.2f), new Color(0.2f, 0.4f, 1), new Color(1, 0.8f, 0.1f)],
        };
        var system = new ParticleSystem { Effect = confetti };
        Box(Ui, 500, 200, 10, 10).Add(system);
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));
        system.Play();

        // Each frame the specks turn to steps and sizes that no frame before drew, for as long as they fly.
        var bytes = new List<long>();
        while (system.Count > 0)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            Host.App.Draw(surface.Canvas);
            // The difference is worked out before Add runs, so memory that the list takes to grow
            // falls between two frames' readings.
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The last speck lives 2.5 to 3 seconds, which at sixty steps a second is 150 to 180
        // frames. The bound makes sure that the burst really flew, as a loop that ended at once
        // would have no bytes to show.
        Assert.InRange(bytes.Count, 150, 200);
        // The first five frames may still make what later ones use again; from the sixth on, a
        // single byte fails the test.
        Assert.True(bytes.Skip(5).All(made => made == 0), $"bytes a frame: {string.Join(", ", bytes)}");
    }

    /// <summary>A turned copy as an image of its own, halved and shrunk to a size as images of their own.</summary>
    private static SKImage MadeAlone(SKImage source, float degrees, SKSizeI size)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        // The box round the turned picture: 37 by 23 at 30 degrees needs 43.5 by 38.4, so 44 by
        // 39. Taking off 0.01 keeps a rounding error in the sine or cosine from adding an empty
        // row or column, as 23.000001 would become 24.
        var turned = SKSurface.Create(new SKImageInfo(
            (int)MathF.Ceiling((Math.Abs(cos) * source.Width) + (Math.Abs(sin) * source.Height) - 0.01f),
            (int)MathF.Ceiling((Math.Abs(sin) * source.Width) + (Math.Abs(cos) * source.Height) - 0.01f)));
        // The canvas's origin goes to the middle of the box and the picture is drawn centred on
        // it, so it turns about its own middle. The angle is negated because the canvas turns
        // clockwise and a particle's degrees run the other way.
        turned.Canvas.Translate(turned.Canvas.DeviceClipBounds.Width / 2f, turned.Canvas.DeviceClipBounds.Height / 2f);
        turned.Canvas.RotateDegrees(-degrees);
        turned.Canvas.DrawImage(source, -source.Width / 2f, -source.Height / 2f, smooth);
        var halving = turned.Snapshot();
        turned.Dispose();
        // Halves, rounding up, as long as the result is no narrower than the size wanted: 44 wide
        // for a size of 9 goes to 22 and 11 and stops, as 6 would be too small. The last drawing
        // then shrinks by about two at most, which linear smoothing can do without skipping
        // pixels.
        while (halving is { Width: > 1, Height: > 1 } && (halving.Width + 1) / 2 >= size.Width)
        {
            using var half = SKSurface.Create(new SKImageInfo((halving.Width + 1) / 2, (halving.Height + 1) / 2));
            half.Canvas.DrawImage(halving, SKRect.Create(half.Canvas.DeviceClipBounds.Size), smooth);
            halving.Dispose();
            halving = half.Snapshot();
        }

        using var sized = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        sized.Canvas.DrawImage(halving, SKRect.Create(size), smooth);
        halving.Dispose();
        return sized.Snapshot();
    }

    /// <summary>
    /// Reads one area as rows of exactly its own width, so equal areas give equal arrays even if
    /// one lies in a much wider image. The array is pinned while Skia writes through its address,
    /// since the collector could otherwise move it.
    /// </summary>
    private static byte[] Pixels(SKImage image, SKRectI area)
    {
        var info = new SKImageInfo(area.Width, area.Height);
        var bytes = new byte[info.BytesSize];
        var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        Assert.True(image.ReadPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes, area.Left, area.Top));
        pinned.Free();
        return bytes;
    }

    // The share of the pixels of the left square that are plainly of another colour than those of the right one; edges may blur.
    private static double Differing(SKBitmap drawn)
    {
        var differing = 0;
        for (var y = 1000 - Side; y < 1000; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var (a, b) = (drawn.GetPixel(x, y), drawn.GetPixel(x + Side, y));
                // Red against blue differs by 510 and is counted. An edge half way between them
                // differs from either by about 254, just short of the 255 needed, so smoothing
                // alone does not count.
                differing += Math.Abs(a.Red - b.Red) + Math.Abs(a.Blue - b.Blue) > 255 ? 1 : 0;
            }
        }

        return differing / (double)(Side * Side);
    }
}
