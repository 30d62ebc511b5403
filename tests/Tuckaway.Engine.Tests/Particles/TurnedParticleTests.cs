using SkiaSharp;

namespace Tuckaway.Engine.Tests.Particles;

public sealed class TurnedParticleTests : EngineTest
{
    private const int Side = 300;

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

        Assert.InRange(Differing(drawn), 0, 0.005);

        void Speck(float x, ParticleEffect effect) => Box(Ui, x, 0, 10, 10)
            .Add(new ParticleSystem { Effect = effect })
            .SetParticles([new Particle { Position = new Vector2(Side / 2), Size = 200, Rotation = degrees, Lifetime = 10, Color = Color.White }]);
    }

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
            var found = Enumerable.Range(5, 100)
                .Select(pixels => (Image: turned.Find(source, 30, 180, new Vector2(pixels), keepsItsSize: true, out _, out var drawn)!, Drawn: drawn))
                .ToList();
            var copies = found.GroupBy(pair => pair.Image).Count(same => same.Count() == 1 && same.Single().Image.Width == (int)same.Single().Drawn.X);
            return (copies, found.Count(pair => pair.Image.Width * 2 < pair.Drawn.X));
        }

        Host.Step();
        Assert.Equal((24, 0), Burst());
        Host.Step();
        Assert.Equal((48, 0), Burst());
    }

    [Fact]
    public void A_copy_of_a_size_leaves_no_more_garbage_behind_than_its_image()
    {
        using var turned = new TurnedParticles();
        using var canvas = SKSurface.Create(new SKImageInfo(60, 60));
        canvas.Canvas.Clear(SKColors.Red);
        using var source = canvas.Snapshot();
        Host.Step();
        turned.Find(source, 30, 180, new Vector2(104), keepsItsSize: true, out _, out _);

        // Confetti makes thousands of these in a win screen. Each image has its handle and its place in the tables of handles,
        // which grow as they fill; a surface made for each copy would leave about two kilobytes more.
        long bytes = 0;
        var made = new SKImage[96];
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var pixels = 5 + (24 * frame); pixels < 5 + (24 * (frame + 1)); pixels++)
            {
                made[pixels - 5] = turned.Find(source, 30, 180, new Vector2(pixels), keepsItsSize: true, out _, out _)!;
            }

            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(made.Length, made.Distinct().Count());
        Assert.InRange(bytes / made.Length, 0, 512);

        // Nor more pixels than its own, each of which is copied in every frame that it is drawn.
        Assert.All(made, image => Assert.Equal(image.Info.BytesPerPixel * image.Width, image.PeekPixels().RowBytes));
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
                differing += Math.Abs(a.Red - b.Red) + Math.Abs(a.Blue - b.Blue) > 255 ? 1 : 0;
            }
        }

        return differing / (double)(Side * Side);
    }
}
