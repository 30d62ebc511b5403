using SkiaSharp;

namespace Tuckaway.Engine.Graphics;

/// <summary>
/// What a visual draws with: the calls, and the paint, tints and copies they use. Visuals speak to it in screen pixels with Y
/// up; only it knows that the canvas's Y is down.
/// </summary>
internal sealed class Brush : IDisposable
{
    /// <summary>Alpha that rounds to none of 255 levels.</summary>
    public const float Invisible = 0.5f / 255;

    private const int MostTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint paint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly TurnedCopies turnedCopies = new();
    private readonly UprightLight uprightLight = new();
    private readonly SKPath turnedOutline = new();
    private readonly ExactCopies exactCopies = new();
    private float screenHeight;

    public static SKSamplingOptions PixelForPixel { get; } = new(SKFilterMode.Nearest);

    /// <summary>The turned copies of particles' pictures, shared by every particle system of the game.</summary>
    internal TurnedParticles TurnedParticles { get; } = new();

    /// <summary>The canvas that small copies are painted on, on the thread that draws the frames.</summary>
    public ScratchCanvas Scratch => TurnedParticles.Scratch;

    /// <summary>Where the items are drawn now: the frame, or the picture kept beneath it.</summary>
    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Whether the item drawn now lies beneath the opaque layer filling the screen.</summary>
    public bool Covered { get; set; }

    /// <summary>As its painter's <see cref="Painter.KeepsCopies"/>.</summary>
    public bool KeepsCopies { get; set; } = true;

    /// <summary>As its painter's <see cref="Painter.ExactSizes"/>.</summary>
    public bool ExactSizes { get; set; }

    /// <summary>Whether a sprite was drawn from a copy of another size since the frame began.</summary>
    public bool UsedStandIn { get; private set; }

    public static bool IsUpright(in Matrix3x2 matrix) => matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>Begins a frame on a screen <paramref name="height"/> pixels high.</summary>
    public void BeginFrame(float height)
    {
        screenHeight = height;
        UsedStandIn = false;
    }

    /// <summary>Drops the copies that the frame did not draw.</summary>
    public void EndFrame()
    {
        turnedCopies.EndDrawing();
        exactCopies.EndDrawing();
    }

    /// <summary>
    /// The copy to draw a sprite from, as <see cref="Sprite.CopyFor"/> chooses it; what is left of the colour to apply in
    /// drawing is left in <paramref name="color"/>.
    /// </summary>
    public SKImage Rasterise(Sprite sprite, RasterKey key, Vector2 pixels, ref LastCopy last, ref Color color)
    {
        if (ExactSizes)
        {
            var exact = exactCopies.Of(sprite, key with { Tint = RasterKey.TintOf(color) }, Scratch);
            color = Color.White.WithAlpha(color.A);
            return exact;
        }

        // Drawing afresh leaves what the visual drew from to the window's painter, which chooses from it in turn.
        var lastDrawn = last;
        var image = sprite.CopyFor(key, pixels, ref KeepsCopies ? ref last : ref lastDrawn, ref color, Scratch);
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
                Canvas.DrawImage(image, Round(target.Left), Round(target.Top), PixelForPixel, paint);
            }
            else
            {
                Canvas.DrawImage(image, target, SamplingFor(image, target.Width), paint);
            }

            return;
        }

        var turned = OnCanvas(toScreen);
        if (!KeepsCopies || !turnedCopies.TryDraw(Canvas, image, Flipped(local), turned, paint))
        {
            Canvas.Save();
            Canvas.Concat(turned);
            Canvas.DrawImage(image, Flipped(local), SamplingFor(image, local.Width * new Vector2(toScreen.M11, toScreen.M12).Length()), paint);
            Canvas.Restore();
        }
    }

    /// <summary>
    /// Draws the <paramref name="source"/> area of an image over a rectangle, on whole pixels if it is within
    /// <paramref name="snap"/> of their size. Never from the image's mipmaps, which would be made once for pixels that change.
    /// Upright, it is drawn from <paramref name="alone"/>, the area as an image of its own, which Skia draws at the cost of a
    /// separate copy where an area of the whole costs up to three times as much and is sampled past its edges.
    /// </summary>
    public void DrawImage(SKImage image, SKRectI source, nint alone, Rect local, in Matrix3x2 toScreen, Color color, float snap)
    {
        if (!Prepare(color))
        {
            return;
        }

        if (!IsUpright(toScreen))
        {
            PushTransform(toScreen);
            Canvas.DrawImage(image, source, Flipped(local), Smooth, paint);
            Canvas.Restore();
            return;
        }

        var target = OnCanvas(local.Transform(toScreen));
        if (Math.Abs(target.Width - source.Width) <= snap && Math.Abs(target.Height - source.Height) <= snap)
        {
            NativeImages.Draw(Canvas, alone, Round(target.Left), Round(target.Top), PixelForPixel, paint);
        }
        else
        {
            NativeImages.Draw(Canvas, alone, target, Smooth, paint);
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
        DrawUpright(Canvas, ground, corner, size, paint);

        // The outline is filled with the light where it lies upright, in one pass over its pixels.
        var toCanvas = SKMatrix.Concat(
            OnCanvas(toScreen),
            SKMatrix.CreateScaleTranslation(local.Width / natural.X, local.Height / natural.Y, local.Min.X, -local.Max.Y));
        outline.Transform(toCanvas, turnedOutline);
        paint.Shader = uprightLight.Of(light, corner, size);
        paint.IsAntialias = true;
        Canvas.DrawPath(turnedOutline, paint);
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
            SlicedCopy.DrawSlices(Canvas, image, middle, unitsPerPixel, Flipped(local), Smooth, paint, copy.FlatMiddle(image, middle));
            Canvas.Restore();
            return;
        }

        var exactly = OnCanvas(local.Transform(toScreen));
        var target = SKRect.Create(Round(exactly.Left), Round(exactly.Top), Round(exactly.Width), Round(exactly.Height));
        var size = new SKSizeI((int)target.Width, (int)target.Height);
        if (size.Width <= 0 || size.Height <= 0)
        {
            return;
        }

        var whole = !KeepsCopies ? null
            : copy.Find(image, middle, size, exactly.Size) ?? (copy.IsSteady ? copy.Keep(SlicedCopy.Compose(image, middle, size)) : null);
        if (whole is not null)
        {
            Canvas.DrawImage(whole, target.Left, target.Top, PixelForPixel, paint);
        }
        else
        {
            SlicedCopy.DrawSlices(Canvas, image, middle, 1, target, PixelForPixel, paint);
        }
    }

    public void Fill(Rect local, in Matrix3x2 toScreen, Color color)
    {
        if (Prepare(Color.White.WithAlpha(color.A)))
        {
            paint.Color = color.ToSkia();
            PushTransform(toScreen);
            Canvas.DrawRect(Flipped(local), paint);
            Canvas.Restore();
        }
    }

    public void PushClip(Rect screenArea)
    {
        Canvas.Save();
        Canvas.ClipRect(OnCanvas(screenArea));
    }

    public void PopClip() => Canvas.Restore();

    public void Dispose()
    {
        paint.Dispose();
        uprightLight.Dispose();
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

    /// <summary>A copy standing in for one far smaller would shimmer if sampled only at its own size.</summary>
    private static SKSamplingOptions SamplingFor(SKImage image, float width) => image.Width > 2 * width ? Shrunk : Smooth;

    private static float Round(float pixels) => MathF.Floor(pixels + 0.5f);

    private static SKRect Flipped(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private SKRect OnCanvas(Rect area) => new(area.Min.X, screenHeight - area.Max.Y, area.Max.X, screenHeight - area.Min.Y);

    /// <summary>After this the canvas takes <see cref="Flipped"/> rectangles of the object's own space.</summary>
    private void PushTransform(in Matrix3x2 m)
    {
        Canvas.Save();
        Canvas.Concat(OnCanvas(m));
    }

    /// <summary>From <see cref="Flipped"/> rectangles of an object's own space to the canvas.</summary>
    private SKMatrix OnCanvas(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, screenHeight - m.M32, 0, 0, 1);

    private bool Prepare(Color color)
    {
        if (Covered || color.A < Invisible)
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
