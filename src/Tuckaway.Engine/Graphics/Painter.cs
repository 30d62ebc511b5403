using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>Puts the display list on a canvas. Visuals speak to it in screen pixels with Y up; only it knows that Y is down.</summary>
internal sealed class Painter : IDisposable
{
    private const int MostTints = 256;
    private const float Invisible = 0.5f / 255;

    private static readonly SKColor Backdrop = new(0x4A, 0x2F, 0x2A);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint paint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly TurnedCopies turnedCopies = new();
    private readonly UprightLight uprightLight = new();
    private readonly KeptPicture keptPicture = new();
    private readonly SKPath turnedOutline = new();
    private readonly ExactCopies exactCopies = new();
    private SKCanvas canvas = null!;
    private float screenHeight;
    private bool covered;

    /// <summary>Drains most of the colour and lifts what is left, as for something that cannot be used yet.</summary>
    public static SKColorFilter GreyFilter { get; } = SKColorFilter.CreateColorMatrix(
    [
        0.38f, 0.33f, 0.04f, 0, 0.23f,
        0.15f, 0.56f, 0.04f, 0, 0.21f,
        0.15f, 0.33f, 0.27f, 0, 0.21f,
        0, 0, 0, 1, 0,
    ]);

    /// <summary>The turned copies of particles' pictures, shared by every particle system of the game.</summary>
    internal TurnedParticles TurnedParticles { get; } = new();

    /// <summary>
    /// False for a painter that draws every frame afresh: no picture kept from an earlier frame and no turned or sliced copy.
    /// What the caches show is held against it.
    /// </summary>
    public bool KeepsCopies { get; init; } = true;

    /// <summary>
    /// For a painter that draws afresh: every sprite from a copy of its own at the exact size. Otherwise it takes the copy that
    /// the window's painter takes in the same frame, which it must draw first, stand-ins of other sizes too.
    /// </summary>
    public bool ExactSizes { get; init; }

    /// <summary>Whether the last frame showed a sprite from a copy of another size.</summary>
    public bool UsedStandIn { get; private set; }

    /// <summary>The number of frames painted so far.</summary>
    public long Paints { get; private set; }

    public void Paint(SKCanvas target, ReadOnlySpan<DisplayItem> items)
    {
        canvas = target;
        TurnedParticles.MakesCopies = target.Context is null;
        screenHeight = Screen.Height;
        UsedStandIn = false;
        var opaque = OpaqueLayerFillingTheScreen(items);
        var from = 0;
        if (KeepsCopies && keptPicture.Holding(items, opaque, Paints) is var held and > 0)
        {
            if (keptPicture.Picture is null && keptPicture.Begin(target, new SKSizeI((int)Screen.Width, (int)Screen.Height)) is { } picture)
            {
                canvas = picture;
                DrawItems(items[..held], 0, opaque);
                canvas = target;

                // A stand-in is drawn sharp in the next frame, which the picture would not show.
                if (!UsedStandIn)
                {
                    keptPicture.Keep(held, Paints);
                }
            }

            if (keptPicture.Picture is { } kept)
            {
                canvas.DrawImage(kept, 0, 0, PixelForPixel, null);
                from = held;
            }
        }

        DrawItems(items[from..], from, opaque);
        turnedCopies.EndDrawing();
        exactCopies.EndDrawing();
        Paints++;
    }

    /// <summary>Draws a run of the display list that starts at <paramref name="first"/> in it.</summary>
    private void DrawItems(ReadOnlySpan<DisplayItem> items, int first, int opaque)
    {
        if (first == 0 && opaque < 0)
        {
            canvas.DrawColor(Backdrop, SKBlendMode.Src);
        }

        var screen = new Rect(Vector2.Zero, Screen.Size);
        var clip = screen;
        var outerState = canvas.Save();
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Alpha < Invisible || !item.ScreenBounds.Overlaps(item.Clip))
            {
                continue;
            }

            if (item.Clip != clip)
            {
                clip = item.Clip;
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(OnCanvas(clip));
            }

            // What is covered still makes its pixel copies, so that lifting the curtain does not stutter.
            covered = first + i < opaque;
            item.Visual.Draw(this, item);
        }

        canvas.RestoreToCount(outerState);
    }

    /// <summary>
    /// The copy to draw a sprite from, as <see cref="Sprite.CopyFor"/> chooses it; what is left of the colour to apply in
    /// drawing is left in <paramref name="color"/>.
    /// </summary>
    public SKImage Rasterise(Sprite sprite, RasterKey key, float scale, ref LastCopy last, ref Color color)
    {
        if (ExactSizes)
        {
            var exact = exactCopies.Of(sprite, key with { Tint = RasterKey.TintOf(color) });
            color = Color.White.WithAlpha(color.A);
            return exact;
        }

        // Drawing afresh leaves what the visual drew from to the window's painter, which chooses from it in turn.
        var lastDrawn = last;
        var image = sprite.CopyFor(key, scale, ref KeepsCopies ? ref last : ref lastDrawn, ref color);
        UsedStandIn |= image.Width != key.Width || image.Height != key.Height;
        return image;
    }

    /// <summary>Draws an image over a rectangle, on whole pixels if it is within <paramref name="snap"/> of their size.</summary>
    public void DrawImage(SKImage image, Rect local, in Matrix3x2 toScreen, Color color, float snap = 0.51f)
    {
        if (!Prepare(color))
        {
            return;
        }

        if (IsUpright(toScreen))
        {
            var target = OnCanvas(local.Transform(toScreen));
            if (Math.Abs(target.Width - image.Width) <= snap && Math.Abs(target.Height - image.Height) <= snap)
            {
                canvas.DrawImage(image, Round(target.Left), Round(target.Top), PixelForPixel, paint);
            }
            else
            {
                canvas.DrawImage(image, target, SamplingFor(image, target.Width), paint);
            }

            return;
        }

        var turned = OnCanvas(toScreen);
        if (!KeepsCopies || !turnedCopies.TryDraw(canvas, image, Flipped(local), turned, paint))
        {
            canvas.Save();
            canvas.Concat(turned);
            canvas.DrawImage(image, Flipped(local), SamplingFor(image, local.Width * new Vector2(toScreen.M11, toScreen.M12).Length()), paint);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Draws the <paramref name="source"/> area of an image over a rectangle, on whole pixels if it is within
    /// <paramref name="snap"/> of their size. Never from the image's mipmaps, which would be made once for pixels that change.
    /// </summary>
    public void DrawImage(SKImage image, SKRectI source, Rect local, in Matrix3x2 toScreen, Color color, float snap)
    {
        if (!Prepare(color))
        {
            return;
        }

        if (!IsUpright(toScreen))
        {
            PushTransform(toScreen);
            canvas.DrawImage(image, source, Flipped(local), Smooth, paint);
            canvas.Restore();
            return;
        }

        var target = OnCanvas(local.Transform(toScreen));
        if (Math.Abs(target.Width - source.Width) <= snap && Math.Abs(target.Height - source.Height) <= snap)
        {
            // Skia draws an area of an image at about three times the cost of the whole image clipped to it.
            var corner = new SKPoint(Round(target.Left), Round(target.Top));
            canvas.Save();
            canvas.ClipRect(SKRect.Create(corner, source.Size));
            canvas.DrawImage(image, corner.X - source.Left, corner.Y - source.Top, PixelForPixel, paint);
            canvas.Restore();
        }
        else
        {
            canvas.DrawImage(image, source, target, Smooth, paint);
        }
    }

    /// <summary>
    /// Draws the copies of a <see cref="RadialSprite"/> upright about the centre of the turned area, and its light only within
    /// the turned <paramref name="outline"/>, which is in a box of <paramref name="natural"/> size, Y down.
    /// </summary>
    public void DrawTurned(SKImage ground, SKImage light, SKPath outline, Vector2 natural, Rect local, in Matrix3x2 toScreen, Color color)
    {
        var middle = Vector2.Transform(local.Center, toScreen);
        var pixels = local.Size * new Vector2(toScreen.M11, toScreen.M12).Length();
        var size = new SKSizeI((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
        if (size.Width <= 0 || size.Height <= 0 || !Prepare(color))
        {
            return;
        }

        var corner = new SKPoint(Round(middle.X - (size.Width / 2f)), Round(screenHeight - middle.Y - (size.Height / 2f)));
        DrawUpright(canvas, ground, corner, size, paint);

        // The outline is filled with the light where it lies upright, in one pass over its pixels.
        var toCanvas = SKMatrix.Concat(
            OnCanvas(toScreen),
            SKMatrix.CreateScaleTranslation(local.Width / natural.X, local.Height / natural.Y, local.Min.X, -local.Max.Y));
        outline.Transform(toCanvas, turnedOutline);
        paint.Shader = uprightLight.Of(light, corner, size);
        paint.IsAntialias = true;
        canvas.DrawPath(turnedOutline, paint);
        paint.IsAntialias = false;
        paint.Shader = null;
    }

    /// <summary>
    /// Stretches the middle of an image and keeps its border, of <paramref name="unitsPerPixel"/>, as it is. Drawn pixel for
    /// pixel, it is put together in <paramref name="copy"/> once it keeps its size.
    /// </summary>
    public void DrawSliced(
        SKImage image, SKRectI middle, float unitsPerPixel, Rect local, in Matrix3x2 toScreen, Color color, SlicedCopy copy)
    {
        if (!Prepare(color))
        {
            return;
        }

        var exact = IsUpright(toScreen) && Math.Abs((unitsPerPixel * toScreen.M11) - 1) < 0.02f;
        if (!exact)
        {
            PushTransform(toScreen);
            SlicedCopy.DrawSlices(canvas, image, middle, unitsPerPixel, Flipped(local), Smooth, paint, copy.FlatMiddle(image, middle));
            canvas.Restore();
            return;
        }

        var target = OnCanvas(local.Transform(toScreen));
        target = SKRect.Create(Round(target.Left), Round(target.Top), Round(target.Width), Round(target.Height));
        var size = new SKSizeI((int)target.Width, (int)target.Height);
        if (size.Width <= 0 || size.Height <= 0)
        {
            return;
        }

        var whole = !KeepsCopies ? null : copy.Find(image, middle, size) ?? (copy.IsSteady ? copy.Keep(SlicedCopy.Compose(image, middle, size)) : null);
        if (whole is not null)
        {
            canvas.DrawImage(whole, target.Left, target.Top, PixelForPixel, paint);
        }
        else
        {
            SlicedCopy.DrawSlices(canvas, image, middle, 1, target, PixelForPixel, paint);
        }
    }

    public void Fill(Rect local, in Matrix3x2 toScreen, Color color)
    {
        if (Prepare(Color.White.WithAlpha(color.A)))
        {
            paint.Color = color.ToSkia();
            PushTransform(toScreen);
            canvas.DrawRect(Flipped(local), paint);
            canvas.Restore();
        }
    }

    public void PushClip(Rect screenArea)
    {
        canvas.Save();
        canvas.ClipRect(OnCanvas(screenArea));
    }

    public void PopClip() => canvas.Restore();

    public void Dispose()
    {
        paint.Dispose();
        uprightLight.Dispose();
        keptPicture.Dispose();
        turnedOutline.Dispose();
        turnedCopies.Dispose();
        TurnedParticles.Dispose();
        exactCopies.Dispose();
        DropTints();
    }

    /// <summary>Pixel for pixel when the copy has the size wanted, which only a stand-in for another size has not.</summary>
    private static void DrawUpright(SKCanvas canvas, SKImage image, SKPoint corner, SKSizeI size, SKPaint? paint)
    {
        if (image.Width == size.Width && image.Height == size.Height)
        {
            canvas.DrawImage(image, corner.X, corner.Y, PixelForPixel, paint);
        }
        else
        {
            canvas.DrawImage(image, SKRect.Create(corner, size), Smooth, paint);
        }
    }

    /// <summary>The topmost opaque layer that fills the screen, upright, or -1: nothing beneath it is seen.</summary>
    private static int OpaqueLayerFillingTheScreen(ReadOnlySpan<DisplayItem> items)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var inside = Rect.Around(screen.Center, screen.Size - new Vector2(0.5f));
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Alpha >= 1 && item.Visual.HidesWhatIsBeneath && IsUpright(item.ToScreen)
                && item.ScreenBounds.Intersect(item.Clip) is var area && area.Contains(inside.Min) && area.Contains(inside.Max))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A copy standing in for one far smaller would shimmer if sampled only at its own size.</summary>
    private static SKSamplingOptions SamplingFor(SKImage image, float width) => image.Width > 2 * width ? Shrunk : Smooth;

    internal static bool IsUpright(in Matrix3x2 matrix) => matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    private static float Round(float pixels) => MathF.Floor(pixels + 0.5f);

    private static SKRect Flipped(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private SKRect OnCanvas(Rect area) => new(area.Min.X, screenHeight - area.Max.Y, area.Max.X, screenHeight - area.Min.Y);

    /// <summary>After this the canvas takes <see cref="Flipped"/> rectangles of the object's own space.</summary>
    private void PushTransform(in Matrix3x2 m)
    {
        canvas.Save();
        canvas.Concat(OnCanvas(m));
    }

    /// <summary>From <see cref="Flipped"/> rectangles of an object's own space to the canvas.</summary>
    private SKMatrix OnCanvas(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, screenHeight - m.M32, 0, 0, 1);

    private bool Prepare(Color color)
    {
        if (covered || color.A < Invisible)
        {
            return false;
        }

        var tint = color.WithAlpha(1).ToSkia();
        paint.Color = Color.White.WithAlpha(color.A).ToSkia();
        paint.ColorFilter = tint == SKColors.White ? null : TintFilter(tint);
        return true;
    }

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (!tints.TryGetValue((uint)tint, out var filter))
        {
            if (tints.Count == MostTints)
            {
                DropTints();
            }

            tints[(uint)tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void DropTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}

