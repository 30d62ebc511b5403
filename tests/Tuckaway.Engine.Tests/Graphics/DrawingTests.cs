/*
 * Draws small scenes on the engine's 1000 by 1000 screen and checks the pixels, the sizes at which
 * sprites were painted, the drawing steps or the bytes allocated. Boxes are placed from the lower
 * left corner, but bitmaps count rows from the top, so a point 50 up is read in row 950. Tests
 * that follow a scene from frame to frame mostly call Host.Step and then Host.App.Draw on a Skia
 * surface of their own. GrowPreparedPicture serves the tests of copies made ahead, and Frame those
 * that count steps and compare whole frames.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tuckaway.Engine.Tests.Graphics;

public sealed class DrawingTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Images_are_tinted_filled_masked_faded_and_greyed_with_y_up()
    {
        var white = new DrawnSprite(Vector2.One, canvas => canvas.Clear(SKColors.White));
        var red = new DrawnSprite(Vector2.One, canvas => canvas.Clear(SKColors.Red));
        Box(Ui, 0, 0, 1000, 1000, new Image { Color = new Color(0, 0, 0) });
        Box(Ui, 0, 0, 100, 100, new Image { Sprite = white, Color = Red, FillAmount = 0.5f });
        // The mask is 50 wide and its image 100, so 225 across is inside the mask and 275 is cut
        // away.
        Box(Box(Ui, 200, 0, 50, 100, new Mask()), 0, 0, 100, 100, new Image { Sprite = red });
        // The group's box has no size of its own, yet its fading reaches the image within it,
        // whose red comes out at half, 128.
        Box(Box(Ui, 400, 0, 0, 0, new CanvasGroup { Alpha = 0.5f }), 0, 0, 100, 100, new Image { Sprite = red });
        Box(Ui, 600, 0, 100, 100, new Image { Sprite = red, Greyed = true });

        using var screen = Host.Screenshot();

        // 25 and 75 lie on either side of the half filled image's edge, 225 and 275 on either side
        // of the mask's, and 450 in the faded image. Where nothing is drawn, the black box beneath
        // shows as 0.
        Assert.Equal([255, 0, 255, 0, 128], ((int[])[25, 75, 225, 275, 450]).Select(x => (int)screen.GetPixel(x, 950).Red));
        Assert.Equal(0, screen.GetPixel(25, 950).Green);
        // Greyed red keeps some tint, but red may lead green by a third of the range at most.
        Assert.InRange(screen.GetPixel(650, 950).Red - screen.GetPixel(650, 950).Green, 0, 255 / 3);
    }

    [Fact]
    public void A_tint_shows_in_the_frame_it_changes_in_and_in_those_after()
    {
        var white = new DrawnSprite(Vector2.One, canvas => canvas.Clear(SKColors.White));
        var image = Box(Ui, 0, 0, 100, 100, new Image { Sprite = white, Color = Red }).Get<Image>()!;
        // The particle uses the same sprite as the image but a tint of its own, so a tinted copy
        // kept for one and wrongly used for the other would show.
        var sparks = Box(Ui, 200, 0, 100, 100).Add(new ParticleSystem { Effect = new ParticleEffect { Sprite = white } });
        sparks.SetParticles([new Particle { Size = 60, Lifetime = 10, Color = new Color(0, 0, 1) }]);
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));
        List<SKColor> seen = [];

        // Two tints stay for a second frame, so a tint is checked both in the frame that changes
        // it and in one that may reuse what the last frame kept.
        foreach (var tint in (Color[])[Red, Red, new Color(0, 1, 0), new Color(0, 1, 0), Color.White])
        {
            image.Color = tint;
            Host.Step();
            Host.App.Draw(surface.Canvas);
            using var screen = SKBitmap.FromImage(surface.Snapshot());
            // The particle is 60 wide about the corner at 200, 0, so it covers the point 210
            // across and 10 up.
            seen.AddRange(screen.GetPixel(50, 950), screen.GetPixel(210, 990));
        }

        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Blue, SKColors.Lime, SKColors.Blue, SKColors.Lime, SKColors.Blue, SKColors.White, SKColors.Blue],
            seen);
    }

    [Fact]
    public void A_turned_image_looks_the_same_from_its_copy_and_where_it_moves_to()
    {
        using var stripes = new SKPaint { Color = SKColors.Blue };
        var striped = new DrawnSprite(new Vector2(40), canvas =>
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(0, 0, 40, 10, stripes);
        });
        var turned = Box(Ui, 300, 300, 200, 200, new Image { Sprite = striped });
        turned.Rotation = 30;
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));

        // The first drawing has no copy to use, the second may use what the first one left, and
        // the third shows whether that still holds after a move.
        var direct = Drawn();
        var fromCopy = Drawn();
        turned.AnchoredPosition += new Vector2(100, 0);
        Host.Step();
        var moved = Drawn();

        Assert.InRange(Differing(direct, fromCopy, shift: 0), 0, 0.01);
        Assert.InRange(Differing(direct, moved, shift: 100), 0, 0.01);

        // Growing at that turn, it is drawn from a copy turned at its own size, as the same picture seen first at each size is.
        float[] scales = [1.1f, 1.2f, 1.35f];
        // ToList matters: it draws all three sizes now, one growing out of the other, before the
        // image is hidden below.
        var grown = scales.Select(scale =>
        {
            turned.Scale = scale;
            Host.Step();
            return Drawn();
        }).ToList();
        turned.Active = false;
        foreach (var (scale, picture) in scales.Zip(grown))
        {
            // Each twin has a sprite of its own, without copies from an earlier size, and stands
            // where the moved image stood. It is what the grown picture has to look like.
            var twin = Box(Ui, 400, 300, 200, 200, new Image { Sprite = Twin() });
            twin.Rotation = 30;
            twin.Scale = scale;
            Host.Step();
            Assert.InRange(Differing(Drawn(), picture, shift: 0), 0, 0.01);
            twin.Destroy();
        }

        DrawnSprite Twin() => new(new Vector2(40), canvas =>
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(0, 0, 40, 10, stripes);
        });

        SKBitmap Drawn()
        {
            Host.App.Draw(surface.Canvas);
            return SKBitmap.FromImage(surface.Snapshot());
        }

        // The share of the pixels around the image that differ by more than a shade, one picture moved right by the shift.
        static double Differing(SKBitmap first, SKBitmap second, int shift)
        {
            // Looks at 500 by 500 pixels around the image, so the bound of 0.01 allows 2500 to
            // differ. Green is left out, as the sprite is painted in red and blue.
            var differing = 0;
            for (var y = 350; y < 850; y++)
            {
                for (var x = 150; x < 650; x++)
                {
                    var (a, b) = (first.GetPixel(x, y), second.GetPixel(x + shift, y));
                    differing += Math.Abs(a.Red - b.Red) + Math.Abs(a.Blue - b.Blue) > 24 ? 1 : 0;
                }
            }

            return differing / (500.0 * 500);
        }
    }

    [Fact]
    public void A_radial_sprite_turned_looks_as_its_whole_picture_does_turned()
    {
        using var ground = new SKPaint { Color = SKColors.Blue };
        using var light = new SKPaint { Color = SKColors.White };
        using var outline = new SKPathBuilder();
        for (var beam = 0; beam < 4; beam++)
        {
            // Four triangles from the middle at 20, 20, a quarter turn apart. The first has its
            // far corners at 50, 29 and 50, 11, outside the sprite of 40, so the beams run past
            // its edge.
            var (sin, cos) = MathF.SinCos(beam * MathF.PI / 2);
            outline.MoveTo(20, 20);
            outline.LineTo(20 + (30 * (cos - (0.3f * sin))), 20 + (30 * (sin + (0.3f * cos))));
            outline.LineTo(20 + (30 * (cos + (0.3f * sin))), 20 + (30 * (sin - (0.3f * cos))));
            outline.Close();
        }

        var beams = outline.Detach();
        void Ground(SKCanvas canvas) => canvas.DrawCircle(20, 20, 6, ground);
        void Light(SKCanvas canvas) => canvas.DrawCircle(20, 20, 19, light);
        var radial = new RadialSprite(new Vector2(40), Ground, Light, beams);
        // The reference paints the same parts in one go: the ground, then the light clipped to the
        // beams. The whole picture is then turned, as any other sprite is.
        var whole = new DrawnSprite(new Vector2(40), canvas =>
        {
            Ground(canvas);
            canvas.ClipPath(beams, antialias: true);
            Light(canvas);
        });
        Box(Ui, 0, 0, 1000, 1000, new Image { Color = new Color(0.2f, 0.3f, 0.1f) });
        var tint = new Color(1, 0.5f, 0);
        var turned = Box(Ui, 150, 400, 200, 200, new Image { Sprite = radial, Color = tint });
        var reference = Box(Ui, 650, 400, 200, 200, new Image { Sprite = whole, Color = tint });
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));

        // A second turn and a move, drawn in pixels kept from the first.
        foreach (var (turn, move) in ((float, float)[])[(20, 0), (20, 0), (55, 30)])
        {
            turned.Rotation = reference.Rotation = turn;
            turned.AnchoredPosition += new Vector2(move, 0);
            reference.AnchoredPosition += new Vector2(move, 0);
            Host.Step();
            Host.App.Draw(surface.Canvas);
            using var screen = SKBitmap.FromImage(surface.Snapshot());
            // A point clear of both pictures, so it gives the colour of the backdrop alone.
            var backdrop = screen.GetPixel(50, 950);
            var (differing, shown) = (0, 0);
            for (var y = 200; y < 800; y++)
            {
                for (var x = 0; x < 500; x++)
                {
                    // The reference stands exactly 500 to the right, so each pixel is compared
                    // with the one 500 further on.
                    var (a, b) = (screen.GetPixel(x, y), screen.GetPixel(x + 500, y));
                    // The bound of 120 over three channels lets soft edges fall a little
                    // differently, but not a beam or a ground in the wrong place.
                    differing += Apart(a, b, by: 120) ? 1 : 0;
                    shown += Apart(a, backdrop, by: 24) ? 1 : 0;
                }
            }

            Assert.InRange(differing / (500.0 * 600), 0, 0.002);
            // Two empty halves would be equal too, so between 12,000 and 150,000 of the 300,000
            // pixels have to stand out from the backdrop.
            Assert.InRange(shown / (500.0 * 600), 0.04, 0.5);
        }

        static bool Apart(SKColor a, SKColor b, int by) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > by;
    }

    [Fact]
    public void A_radial_sprites_ground_stays_upright_where_it_lies_in_the_whole_picture_as_the_picture_turns()
    {
        using var red = new SKPaint { Color = SKColors.Red, IsAntialias = true };
        using var beams = new SKPathBuilder();
        beams.AddRect(SKRect.Create(19, 0, 2, 20));
        // The light paints nothing, so the only red that can show is the ground's dot.
        var radial = new RadialSprite(new Vector2(40), canvas => canvas.DrawCircle(10, 10, 4, red), _ => { }, beams.Detach());
        Box(Ui, 0, 0, 1000, 1000, new Image { Color = new Color(0, 0, 0) });
        var turned = Box(Ui, 300, 500, 400, 400, new Image { Sprite = radial });
        // Box puts the pivot in the corner. In the middle, it makes the box reach from 100 to 500
        // across and from 300 to 700 down the screen, ten pixels to a unit. Turned with the
        // picture by 10 degrees, the dot would move by about 25 pixels and miss the point at 162
        // or the one at 157.
        turned.Pivot = new Vector2(0.5f);
        turned.Rotation = 10;

        using var screen = Host.Screenshot();

        // The dot, 40 pixels across its radius, has its middle at 200, 400 and stays upright; each side is met within 3 pixels.
        Assert.Equal(
            [true, true, true, false, false, false],
            ((int[])[162, 200, 238, 157, 243, 300]).Select(x => screen.GetPixel(x, 400).Red > 200));
    }

    [Fact]
    public void A_round_sprite_is_drawn_upright_where_it_would_be_turned()
    {
        using var ink = new SKPaint { Color = SKColors.Red, IsAntialias = true };
        static void Disc(SKCanvas canvas, SKPaint ink) => canvas.DrawCircle(20, 20, 17, ink);
        // Only this sprite is marked as round. The other has the same disc without the mark, so it
        // is turned like any picture and shows where the disc belongs.
        var round = new DrawnSprite(new Vector2(40), canvas => Disc(canvas, ink)) { IsRound = true };
        var filtered = new DrawnSprite(new Vector2(40), canvas => Disc(canvas, ink));
        SceneObject[] images =
        [
            Box(Box(Ui, 0, 0, 0, 0), 120, 300, 160, 160, new Image { Sprite = round }),
            Box(Box(Ui, 500, 0, 0, 0), 120, 300, 160, 160, new Image { Sprite = filtered }),
        ];
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));

        foreach (var (turn, scale) in ((float, float)[])[(30, 1), (-75, 1.4f)])
        {
            foreach (var image in images)
            {
                image.Rotation = turn;
                // The scale sits on the parent, whose corner is at 0 or 500, so it moves the image
                // as well as enlarging it, and both halves still match.
                image.Parent!.Scale = scale;
            }

            Host.Step();
            Host.App.Draw(surface.Canvas);
            using var screen = SKBitmap.FromImage(surface.Snapshot());
            var (differing, red) = (0, 0);
            for (var y = 0; y < 1000; y++)
            {
                for (var x = 0; x < 500; x++)
                {
                    var (a, b) = (screen.GetPixel(x, y), screen.GetPixel(x + 500, y));
                    differing += Math.Abs(a.Red - b.Red) > 48 ? 1 : 0;
                    red += a.Red > 128 ? 1 : 0;
                }
            }

            // Only the rim may differ, up to a thirtieth of the disc.
            Assert.InRange(differing, 0, red / 30);
            // Guards against two empty halves. The radius is 17 / 40 * 160 = 68 pixels, which
            // makes about 14,500 red ones, and about 28,500 at the larger scale.
            Assert.InRange(red, 10_000, 200_000);
        }
    }

    [Fact]
    public void A_picture_prepared_while_hidden_grows_into_view_from_that_copy()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));

        // From 8 pixels up to 400, where it rests for three frames. The copy prepared at 400 is
        // expected to stand in at every size on the way.
        var paintedWidths = GrowPreparedPicture(surface, Red, [0.02f, 0.1f, 0.3f, 0.6f, 1, 1, 1]);

        // Not even in its first frame, at 8 pixels, is a copy painted for a size that it leaves at once.
        using var drawn = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal([400], paintedWidths);
        Assert.Equal(SKColors.Red, drawn.GetPixel(200, 800));
    }

    [Fact]
    public void A_sliced_sprite_prepared_while_hidden_is_painted_before_it_appears()
    {
        // Holds the thread of each painting. It is a concurrent queue because the sprite is
        // painted on another thread than the one that reads it here.
        ConcurrentQueue<int> paintedOn = [];
        var framed = new DrawnSprite(new Vector2(30), canvas =>
        {
            paintedOn.Enqueue(Environment.CurrentManagedThreadId);
            canvas.Clear(SKColors.Red);
        })
        { Border = Edges.All(10) };
        var screen = Box(Ui, 0, 0, 1000, 1000);
        Box(screen, 100, 100, 600, 300, new Image { Sprite = framed });
        screen.Active = false;

        Visual.PrepareCopies(screen);
        // The picture has to be ready before the screen is shown, or the thread that draws might
        // have to paint it itself.
        SpinWait.SpinUntil(() => !paintedOn.IsEmpty, TimeSpan.FromSeconds(5));
        screen.Active = true;
        using var frame = Host.Screenshot();

        Assert.DoesNotContain(Environment.CurrentManagedThreadId, paintedOn);
        // One painting in all: the frame drawn after the wait used the one made ahead.
        Assert.Single(paintedOn);
        Assert.Equal(SKColors.Red, frame.GetPixel(400, 750));
    }

    [Fact]
    public void A_picture_that_overshoots_and_eases_to_rest_paints_a_copy_only_for_where_it_rests()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));

        // At the top of its swing it keeps its size in whole pixels for a few frames, as a popup's panel does.
        var paintedWidths = GrowPreparedPicture(surface, Color.White, [0.82f, 0.95f, 1.02f, 1.0245f, 1.025f, 1.0248f, 1.015f, 1.005f, 1, 1, 1]);

        Assert.Equal([400], paintedWidths);
        // Once the picture rests on the copy it had from the start, no further frame is asked for.
        Assert.False(Host.App.NeedsDrawing);
    }

    /// <summary>
    /// Growing by less than a pixel a frame, a picture keeps each size in whole pixels for a frame or two on its way, whether
    /// its box or its scale grows: neither is a rest.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_growing_slowly_paints_a_copy_only_where_it_starts_and_where_it_rests(bool byScale)
    {
        ConcurrentQueue<float> paintedWidths = [];
        var sun = new DrawnSprite(new Vector2(10), (canvas, pixels) =>
        {
            paintedWidths.Enqueue(pixels.Width);
            canvas.Clear(SKColors.White);
        });
        var picture = Box(Box(Ui, 0, 0, 400, 400), 0, 0, 100, 100, new Image { Sprite = sun });
        // Host.Step then draws too, so the loop needs no surface of its own.
        Host.DrawsFrames = true;

        for (var frame = 0; frame <= 53; frame++)
        {
            // 0.4 pixels a frame from 100 to 120, reached in frame 50, with three more frames at
            // rest. 100.8 and 101.2 both round to 101, so the rounded width alone would look like
            // a rest.
            var width = 100 + (0.4f * Math.Min(frame, 50));
            (picture.Scale, picture.SizeDelta) = byScale ? (width / 100, new Vector2(100)) : (1, new Vector2(width));
            Host.Step();
        }

        Assert.Equal([100, 120], paintedWidths);
    }

    [Fact]
    public void A_sliced_image_growing_slowly_is_put_together_only_where_it_rests()
    {
        using var source = SKImage.Create(new SKImageInfo(30, 30));
        var middle = new SKRectI(10, 10, 20, 20);
        using var copy = new SlicedCopy();
        List<int> steadyAt = [];

        for (var frame = 0; frame <= 53; frame++)
        {
            var exactly = new SKSize(100 + (0.4f * Math.Min(frame, 50)), 60);
            // Composing needs whole pixels. The unrounded size goes to Find beside it, as only
            // that one tells slow growth from standing still.
            var size = new SKSizeI((int)MathF.Round(exactly.Width), (int)exactly.Height);
            if (copy.Find(source, middle, size, exactly) is null && copy.IsSteady)
            {
                // Kept, the copy is found in the frames that follow, so 120 is noted once although
                // the image rests there for several frames.
                copy.Keep(SlicedCopy.Compose(source, middle, size));
                steadyAt.Add(size.Width);
            }
        }

        Assert.Equal([120], steadyAt);
    }

    /// <summary>A copy made ahead at 400 pixels, or one made exactly at 240, standing in for smaller ones.</summary>
    [Theory]
    [InlineData(400, true, 8)]
    [InlineData(400, true, 60)]
    [InlineData(400, true, 150)]
    [InlineData(240, false, 100)]
    public void A_copy_that_stands_in_for_a_far_smaller_one_is_never_drawn_shrunk_to_less_than_half(int made, bool ahead, int wanted)
    {
        var sun = new DrawnSprite(new Vector2(10), canvas => canvas.Clear(SKColors.White));
        if (ahead)
        {
            sun.Prepare(new RasterKey(made, made));
        }
        else
        {
            sun.Exact(new RasterKey(made, made), scratch: null);
        }

        var standIn = sun.Near(new RasterKey(wanted, wanted), scratch: null);

        Assert.InRange(standIn.Width, wanted, 2 * wanted);
        // The same object again: the smaller copy is kept, not made anew for each drawing.
        Assert.Same(standIn, sun.Near(new RasterKey(wanted, wanted), scratch: null));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_border()
    {
        using var blue = new SKPaint { Color = SKColors.Blue };
        var framed = new DrawnSprite(new Vector2(30), canvas =>
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(10, 10, 10, 10, blue);
        })
        { Border = Edges.All(10) };
        Box(Ui, 0, 0, 1000, 1000, new Image { Sprite = framed });

        using var screen = Host.Screenshot();

        // The border stays 10 pixels wide on a box of 1000. Stretched as a whole, the sprite of 30
        // would have a border of 333.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Red], ((int[])[9, 10, 989, 990]).Select(x => screen.GetPixel(x, 500)));
    }

    /// <summary>Growing, it is drawn from its copy at the size before; a middle of one colour is filled with it, any other stretched.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sliced_sprite_that_changes_size_stretches_its_middle_and_keeps_its_border(bool dotted)
    {
        using var blue = new SKPaint { Color = SKColors.Blue };
        using var yellow = new SKPaint { Color = SKColors.Yellow };
        var framed = new DrawnSprite(new Vector2(30), canvas =>
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(10, 10, 10, 10, blue);
            // A dot makes the middle more than one colour, so it can no longer be filled and has
            // to be stretched.
            if (dotted)
            {
                canvas.DrawRect(14, 14, 2, 2, yellow);
            }
        })
        { Border = Edges.All(10) };
        Box(Ui, 0, 0, 1000, 1000, new Image { Color = new Color(0, 0, 0) });
        // Half transparent over black, full colours come out at 128. Where two pieces of the
        // sprite overlapped, the colour would be stronger.
        var frame = Box(Ui, 0, 0, 400, 400, new Image { Sprite = framed, Color = new Color(1, 1, 1, 0.5f) });
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));
        Host.Step();
        Host.App.Draw(surface.Canvas);

        // From 400 to 600 pixels, with the copy at 400 already drawn. The row read below, 700
        // down, is 300 up and so crosses the middle of the frame.
        frame.Scale = 1.5f;
        Host.Step();
        Host.App.Draw(surface.Canvas);

        using var drawn = SKBitmap.FromImage(surface.Snapshot());
        // The stretched copy only bridges the change, so another frame has to follow.
        Assert.True(Host.App.NeedsDrawing);
        Assert.Equal(
            [(128, 0, 0), (0, 0, 128), dotted ? (128, 128, 0) : (0, 0, 128)],
            ((int[])[7, 100, 300]).Select(x => drawn.GetPixel(x, 700)).Select(pixel => (Half(pixel.Red), Half(pixel.Green), Half(pixel.Blue))));

        // Half of full, which a fill and a filtered copy may round either way.
        static int Half(byte channel) => channel is 127 ? 128 : channel;
    }

    [Fact]
    public void The_camera_follows_the_virtual_one_only_as_far_as_the_bounds()
    {
        var camera = Host.Add(Make(new Camera())).Get<Camera>()!;
        var bounds = Host.Add(Make(new Collider { Size = new Vector2(30, 20) })).Get<Collider>()!;
        // The camera sees 10 up and down and, on a square screen, 10 to each side. The bounds
        // reach from -15 to 15 across and from -10 to 10 up, so its middle may go no further than
        // -5 across and has to stay at 0 up.
        Host.Add(Make(new VirtualCamera { OrthographicSize = 10, Confiner = bounds })).LocalPosition = new Vector2(-5000, 3);

        Host.Step();

        Assert.Equal(new Vector2(-5, 0), camera.Position);
        // Held at that limit, the lower left corner of the bounds lies exactly in the lower left
        // corner of the screen.
        Assert.Equal(Vector2.Zero, camera.WorldToScreen(bounds.Bounds.Min));
    }

    [Fact]
    public void A_still_veil_and_what_lies_beneath_it_are_drawn_as_one_picture_that_every_change_in_them_drops()
    {
        var white = new DrawnSprite(Vector2.One, canvas => canvas.Clear(SKColors.White));
        var tiles = Enumerable.Range(0, 40)
            .Select(i => Box(Ui, i % 8 * 120, i / 8 * 120, 100, 100, new Image { Sprite = white, Color = new Color(0.2f, 0.6f, 0.9f, 0.7f) }))
            .ToList();
        // Has no particles until the end of the test, so until then it adds nothing to the steps
        // and does not keep the picture from standing still.
        var sparks = Box(Ui, 0, 700, 100, 100).Add(new ParticleSystem { Effect = new ParticleEffect { Sprite = white } });
        var veil = Box(Ui, 0, 0, 1000, 1000, new CanvasGroup { Alpha = 0.6f });
        // This flag asks for the veil and what lies beneath it to be kept as a picture.
        Box(veil, 0, 0, 1000, 1000, new Image { Color = new Color(0.1f, 0.1f, 0.2f), KeepsPictureBeneath = true });
        var above = Box(Ui, 450, 450, 100, 100, new Image { Sprite = white, Color = Red });
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));

        // Drawn afresh, then as the picture is made, then from it: the same pixels in far fewer steps.
        var (fresh, freshSteps) = Frame();
        // 40 tiles, the veil and the box above it are 42 images, and drawn afresh each takes a
        // step at least.
        Assert.InRange(freshSteps, 42, int.MaxValue);
        Assert.Equal([fresh, fresh], [Frame().Pixels, Frame().Pixels]);
        Assert.InRange(Frame().Steps, 1, 3);

        // A change, to a tile, to the veil's fading or to what lies on the veil, shows in its own frame, and what stands
        // still is kept again.
        List<Action> changes =
        [
            () => tiles[5].Get<Image>()!.Color = new Color(1, 1, 0),
            () => tiles[6].AnchoredPosition += new Vector2(3, 0),
            () => veil.Get<CanvasGroup>()!.Alpha = 0.7f,
            () => above.AnchoredPosition += new Vector2(0, 3),
        ];
        foreach (var change in changes)
        {
            change();
            var changed = Frame().Pixels;
            // Without this, a stale picture would pass, since the frames after it would equal it.
            Assert.NotEqual(fresh, changed);
            Assert.Equal([changed, changed], [Frame().Pixels, Frame().Pixels]);
            Assert.InRange(Frame().Steps, 1, 3);
            // The next change is compared with this frame and not with the first one.
            fresh = changed;
        }

        // While the veil fades, what lies beneath it is drawn from one picture of it, and the veil over that as over all of it.
        var fading = veil.Get<CanvasGroup>()!;
        // The fading and the tile change in the same frame, so no picture kept from before can be
        // used and all of it is drawn afresh.
        fading.Alpha = 0.3f;
        tiles[6].AnchoredPosition -= new Vector2(3, 0);
        var (faded, fadedSteps) = Frame();
        Assert.InRange(fadedSteps, 42, int.MaxValue);
        Assert.Equal(faded, Frame().Pixels);
        foreach (var alpha in (float[])[0.4f, 0.5f, 0.3f])
        {
            fading.Alpha = alpha;
            var (pixels, steps) = Frame();
            Assert.InRange(steps, 1, 6);
            // Only the last step returns to 0.3, and only there may the frame equal the one drawn
            // afresh, pixel for pixel. The other fadings have to look different.
            Assert.Equal(alpha == 0.3f, pixels == faded);
        }

        fresh = faded;

        // Particles in the air beneath the veil change in every frame, and so all of it is drawn afresh.
        sparks.SetParticles([new Particle { Size = 60, Lifetime = 10, Color = new Color(0, 0, 1) }]);
        // The particle is added before the veil and so lies beneath it.
        Assert.NotEqual(fresh, Frame().Pixels);
        Assert.InRange(Frame().Steps, 42, int.MaxValue);

        (string Pixels, int Steps) Frame() => this.Frame(surface);
    }

    [Fact]
    public void Without_a_veil_an_opaque_picture_filling_the_screen_and_what_stands_still_on_it_are_drawn_as_one_picture()
    {
        var white = new DrawnSprite(Vector2.One, canvas => canvas.Clear(SKColors.White));
        // IsOpaque tells that nothing behind the sprite can show through.
        var ground = new DrawnSprite(Vector2.One, canvas => canvas.Clear(SKColors.DarkGreen)) { IsOpaque = true };
        Box(Ui, 0, 0, 1000, 1000, new Image { Sprite = ground });
        var tiles = Enumerable.Range(0, 40)
            .Select(i => Box(Ui, i % 8 * 120, i / 8 * 120, 100, 100, new Image { Sprite = white, Color = new Color(0.2f, 0.6f, 0.9f, 0.7f) }))
            .ToList();
        // Added last, so it is drawn over all the tiles. The ground, the 40 tiles and this one are
        // the 42 images counted below.
        var flying = Box(Ui, 0, 800, 100, 100, new Image { Sprite = white, Color = Red });
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));

        // Something on top moves in every frame; beneath it nothing is drawn but one copy once it has stood still a frame,
        // and a tile's change drops it.
        var steps = new List<int>();
        var frames = new List<string>();
        for (var frame = 0; frame < 8; frame++)
        {
            flying.AnchoredPosition += new Vector2(10, 0);
            if (frame == 4)
            {
                tiles[3].Get<Image>()!.Color = new Color(1, 1, 0);
            }

            var (pixels, count) = Frame(surface);
            steps.Add(count);
            frames.Add(pixels);
        }

        Assert.All(steps.Take(2), count => Assert.InRange(count, 42, int.MaxValue));
        // Frames 4 and 5 are left out: the tile changes in frame 4, so the kept picture is dropped
        // and has to be made again.
        Assert.All(((int[])[2, 3, 6, 7]).Select(frame => steps[frame]), count => Assert.InRange(count, 1, 4));
        // All eight differ, so what flies is seen to move even where the rest comes from a kept
        // picture.
        Assert.Equal(8, frames.Distinct().Count());

        // Drawn from the picture, a frame is the first one, which was drawn afresh.
        tiles[3].Get<Image>()!.Color = new Color(0.2f, 0.6f, 0.9f, 0.7f);
        // After eight moves it stands at 80, so it goes to 20 here, to 30 next and then to 10,
        // where it stood in the first frame. The two frames between let the picture with the
        // tile's old colour be made again.
        flying.AnchoredPosition -= new Vector2(60, 0);
        Frame(surface);
        flying.AnchoredPosition += new Vector2(10, 0);
        Frame(surface);
        flying.AnchoredPosition -= new Vector2(20, 0);
        var kept = Frame(surface);
        Assert.InRange(kept.Steps, 1, 4);
        Assert.Equal(frames[0], kept.Pixels);
    }

    [Fact]
    public void Beneath_a_veil_what_stands_still_on_an_opaque_picture_filling_the_screen_is_one_picture_while_something_moves_over_it()
    {
        var white = new DrawnSprite(Vector2.One, canvas => canvas.Clear(SKColors.White));
        var ground = new DrawnSprite(Vector2.One, canvas => canvas.Clear(SKColors.DarkGreen)) { IsOpaque = true };
        Box(Ui, 0, 0, 1000, 1000, new Image { Sprite = ground });
        foreach (var i in Enumerable.Range(0, 40))
        {
            Box(Ui, i % 8 * 120, i / 8 * 120, 100, 100, new Image { Sprite = white, Color = new Color(0.2f, 0.6f, 0.9f, 0.7f) });
        }

        // Added after the tiles and before the veil, so it moves between the two, and the kept
        // picture can hold only what lies below it.
        var flying = Box(Ui, 0, 800, 100, 100, new Image { Sprite = white, Color = Red });
        var veil = Box(Ui, 0, 0, 1000, 1000, new CanvasGroup { Alpha = 0.6f });
        Box(veil, 0, 0, 1000, 1000, new Image { Color = new Color(0.1f, 0.1f, 0.2f), KeepsPictureBeneath = true });
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));

        // What flies beneath the veil moves in every frame; beneath it, once the rest has stood still a frame, one copy.
        var steps = new List<int>();
        var frames = new List<string>();
        for (var frame = 0; frame < 6; frame++)
        {
            flying.AnchoredPosition += new Vector2(10, 0);
            var (pixels, count) = Frame(surface);
            steps.Add(count);
            frames.Add(pixels);
        }

        Assert.All(steps.Take(2), count => Assert.InRange(count, 42, int.MaxValue));
        // From the third frame on the ground and tiles count as one picture, with what flies and
        // the veil drawn over it.
        Assert.All(steps.Skip(2), count => Assert.InRange(count, 1, 8));
        Assert.Equal(6, frames.Distinct().Count());

        // Drawn from the picture, a frame is the one drawn afresh where the same things stood.
        flying.AnchoredPosition -= new Vector2(50, 0);
        var kept = Frame(surface);
        Assert.InRange(kept.Steps, 1, 8);
        Assert.Equal(frames[0], kept.Pixels);
    }

    /// <summary>
    /// A picture of 400 pixels, its copy prepared while it was hidden, shown and drawn at each of <paramref name="scales"/> in
    /// turn; and the widths that copies of it were painted at.
    /// </summary>
    private IReadOnlyCollection<float> GrowPreparedPicture(SKSurface surface, Color color, float[] scales)
    {
        // Safe to fill from another thread, where copies made ahead are painted.
        ConcurrentQueue<float> paintedWidths = [];
        // Painted in white, so the image's colour alone decides what is seen.
        var sun = new DrawnSprite(new Vector2(10), (canvas, pixels) =>
        {
            paintedWidths.Enqueue(pixels.Width);
            canvas.Clear(SKColors.White);
        });
        var screen = Box(Ui, 0, 0, 400, 400);
        var picture = Box(screen, 0, 0, 400, 400, new Image { Sprite = sun, Color = color });
        screen.Active = false;

        // Copies are prepared for the size that the hidden screen is laid out at, 400, before the
        // first scale is set.
        Visual.PrepareCopies(screen);
        screen.Active = true;
        foreach (var scale in scales)
        {
            picture.Scale = scale;
            Host.Step();
            Host.App.Draw(surface.Canvas);
        }

        return paintedWidths;
    }

    /// <summary>The pixels of the next frame, and the number of steps that drawing it took.</summary>
    private (string Pixels, int Steps) Frame(SKSurface surface)
    {
        Host.Step();
        using var recorder = new SKPictureRecorder();
        // Passes every drawing call on to two canvases: the surface, for the pixels, and a
        // recorder, which counts the steps.
        using var both = new SKNWayCanvas(1000, 1000);
        both.AddCanvas(surface.Canvas);
        both.AddCanvas(recorder.BeginRecording(SKRect.Create(1000, 1000)));
        Host.App.Draw(both);
        using var picture = recorder.EndRecording();
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        // The hash stands for the million pixels, so that whole frames can be kept and compared as
        // short strings.
        return (Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels.GetPixelSpan())), picture.ApproximateOperationCount);
    }

    [Fact]
    public void A_frame_is_drawn_only_after_a_change_and_drawing_allocates_nothing()
    {
        var dot = new DrawnSprite(Vector2.One, canvas => canvas.Clear(SKColors.White));
        var moving = Box(Ui, 0, 0, 100, 100, new Image { Sprite = dot, Color = Red }, new StackLayout { Axis = Axis.Vertical });
        var hidden = Box(Ui, 0, 0, 100, 100);
        hidden.Active = false;
        Host.DrawsFrames = true;
        // Lets the first layout and the copies settle, so that what asks for a frame afterwards is
        // one of the two changes below.
        Host.Step(3);

        // Setting the scale it already has is no change, and a change to a hidden box shows
        // nowhere.
        moving.Scale = 1;
        hidden.Scale = 2;
        Assert.False(Host.App.NeedsDrawing);

        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));
        var canvas = surface.Canvas;
        // One frame beforehand meets the code and fills whatever is kept from then on, so that the
        // twenty frames measured repeat known work.
        MoveAndDraw(frames: 1);

        // Images that earlier tests left to their finalizers take Skia's table of handles from this thread meanwhile.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(0, MoveAndDraw(frames: 20));

        long MoveAndDraw(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                moving.AnchoredPosition += Vector2.One;
                // A frame's three parts in their order, called by hand so that the drawing goes to
                // this surface's canvas.
                Host.App.Update(HeadlessHost.FrameTime);
                Host.App.Draw(canvas);
                Host.App.EndFrame();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// A picture that comes to rest at a new size paints a copy there, which on the thread that draws leaves little more than its
    /// image behind: a surface of its own would leave about two kilobytes of handles.
    /// </summary>
    [Fact]
    public void A_picture_resting_at_a_new_size_paints_its_copy_leaving_little_behind()
    {
        var painted = 0;
        var dot = new DrawnSprite(new Vector2(10), canvas =>
        {
            painted++;
            canvas.Clear(SKColors.White);
        });
        var picture = Box(Ui, 0, 0, 50, 50, new Image { Sprite = dot });
        using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));
        var canvas = surface.Canvas;
        ResizeAndDraw(40);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The order counts: painted is read first, and only then does the resize run that paints
        // the next copy.
        var (before, bytes) = (painted, ResizeAndDraw(60));

        // One copy for the new size, though three frames were drawn there.
        Assert.Equal(before + 1, painted);
        Assert.InRange(bytes, 0, 400);

        long ResizeAndDraw(float size)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            picture.SizeDelta = new Vector2(size);
            // Several frames at the same size, since a copy is painted only once the picture has
            // come to rest.
            for (var frame = 0; frame < 3; frame++)
            {
                Host.App.Update(HeadlessHost.FrameTime);
                Host.App.Draw(canvas);
                Host.App.EndFrame();
            }

            return GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
    }
}
