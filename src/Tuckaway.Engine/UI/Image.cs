/*
 * Draws a sprite or a flat colour by one of four routes, which Draw picks in turn: a plain fill, a
 * turned radial sprite in two parts, a whole copy, or a copy cut at its border. The sprite routes
 * ask the brush for a copy at a pixel size and hand it lastDrawn by reference, so that field has
 * to be reset when the sprite changes. PrepareCopy asks the sprite for a copy from the same sizes
 * without drawing.
 */
using SkiaSharp;

namespace Tuckaway.Engine.UI;

/// <summary>Shows a sprite, or without one a flat colour, in its object's rectangle.</summary>
public sealed class Image : Visual
{
    private readonly SlicedCopy slicedCopy = new();
    private LastCopy lastDrawn;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                // The noted copy shows the former sprite, so it must not be offered to the brush
                // for the new one.
                lastDrawn = default;
            }
        }
    }

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public bool Greyed { get; set => Change(ref field, value); }

    public ImageFit Fit { get; init; }

    /// <summary>Rounds the corners of a sprite without a border.</summary>
    public float CornerRadius { get; init; }

    /// <summary>Above 1 a sprite's border is drawn thinner than authored, below 1 thicker.</summary>
    public float PixelsPerUnitMultiplier { get; set => Change(ref field, value); } = 1;

    /// <summary>The share of the image that shows, from the left or from the bottom.</summary>
    public float FillAmount { get; set => Change(ref field, Mathx.Clamp01(value)); } = 1;

    public Axis FillAxis { get; init; }

    /// <summary>
    /// Contain takes the smaller of the two ratios: a 200 by 100 sprite in a 100 by 100 rectangle
    /// gets min(0.5, 1) and shows 100 by 50, centred.
    /// </summary>
    internal override Rect LocalBounds => Fit == ImageFit.Contain && Sprite is { Size: var shape }
        ? Rect.Around(Object.Rect.Center, shape * Math.Min(Object.Size.X / shape.X, Object.Size.Y / shape.Y))
        : Object.Rect;

    /// <summary>
    /// Without a sprite the first test compares null with false and passes, so a flat colour counts
    /// as opaque. Its alpha, a partial fill or rounded corners can still let something show
    /// through.
    /// </summary>
    internal override bool HidesWhatIsBeneath => Sprite?.IsOpaque != false && Color.A >= 1 && FillAmount >= 1 && CornerRadius == 0;

    internal override void Draw(Brush brush, in DisplayItem item)
    {
        var area = LocalBounds;
        // Leaves before the clip is pushed, so that PushClip and PopClip stay paired.
        if (area.Width <= 0 || area.Height <= 0 || FillAmount <= 0 || Sprite is { IsDisposed: true })
        {
            return;
        }

        if (FillAmount < 1)
        {
            // The clip shrinks, not the picture: at a FillAmount of 0.25 along the horizontal
            // axis, a 200 by 50 area shows its left 50 units at their usual scale.
            var filled = area.Size;
            filled[(int)FillAxis] *= FillAmount;
            brush.PushClip(new Rect(area.Min, filled).Transform(item.ToScreen));
        }

        var color = Color.WithAlpha(Color.A * item.Alpha);
        if (Sprite is null)
        {
            brush.Fill(area, item.ToScreen, color);
        }
        else if (Sprite is RadialSprite radial && !Brush.IsUpright(item.ToScreen))
        {
            // Tested before the border, so a turned radial sprite comes here even if it has one;
            // an upright one goes on to the branches below.
            DrawTurned(brush, item, radial, area, color);
        }
        else if (Sprite.Border == default)
        {
            // The copy is made in screen pixels: 100 by 40 units at 2 pixels per unit ask for 200
            // by 80, and a corner radius of 12 becomes 24.
            var pixels = area.Size * item.PixelsPerUnit;
            var key = KeyFor(pixels, item) with { Crops = Fit == ImageFit.Cover, CornerRadius = (int)(CornerRadius * item.PixelsPerUnit) };
            var image = brush.Rasterise(Sprite, key, pixels, ref lastDrawn, ref color);
            brush.DrawImage(image, area, Sprite.IsRound ? Upright(item.ToScreen, area.Center) : item.ToScreen, color);
        }
        else
        {
            DrawSliced(brush, item, Sprite, color);
        }

        if (FillAmount < 1)
        {
            brush.PopClip();
        }
    }

    /// <summary>
    /// The image owns this sliced copy, so it goes when the image does.
    /// </summary>
    protected override void OnDestroyed() => slicedCopy.Dispose();

    private protected override void PrepareCopy()
    {
        var area = LocalBounds;
        if (Sprite is null || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        // A sliced sprite is copied at its natural size, whatever it is stretched over.
        var scale = PixelsPerUnitNow();
        var sliced = Sprite.Border != default;
        // Must follow the sizes in Draw and DrawSliced. A bordered sprite 90 units wide, with a
        // multiplier of 1.5 and 2 pixels per unit, asks for 120 pixels in both places.
        var pixels = (sliced ? Sprite.Size / PixelsPerUnitMultiplier : area.Size) * scale;
        Sprite.Prepare(RasterKey.Of(pixels) with
        {
            Greyed = Greyed,
            Crops = !sliced && Fit == ImageFit.Cover,
            CornerRadius = sliced ? 0 : (int)(CornerRadius * scale),
            Tint = RasterKey.TintOf(Color),
        });
    }

    /// <summary>The same scale, with <paramref name="centre"/> where it was, and no turn.</summary>
    private static Matrix3x2 Upright(in Matrix3x2 toScreen, Vector2 centre)
    {
        // The matrix rows are where the unit axes land, so their lengths give the scale whatever
        // the turn.
        var scale = new Vector2(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        // Scaling alone would move the centre to centre * scale; the translation makes up the
        // difference to its true place on screen.
        return Matrix3x2.CreateScale(scale) with { Translation = Vector2.Transform(centre, toScreen) - (centre * scale) };
    }

    private RasterKey KeyFor(Vector2 pixels, in DisplayItem item) => RasterKey.Of(pixels) with { Greyed = Greyed || item.Greyed };

    /// <summary>Both parts are tinted in the copy, or neither, as one copy of the whole would be.</summary>
    private void DrawTurned(Brush brush, in DisplayItem item, RadialSprite sprite, Rect area, Color color)
    {
        var pixels = area.Size * item.PixelsPerUnit;
        var key = KeyFor(pixels, item);
        // Rasterise may change what it gets by reference. The ground works on copies of lastDrawn
        // and the colour, so the light starts from the same state, and just the light's result is
        // kept.
        var previous = lastDrawn;
        var groundColor = color;
        var ground = brush.Rasterise(sprite.Ground, key, pixels, ref previous, ref groundColor);
        var light = brush.Rasterise(sprite.Light, key, pixels, ref lastDrawn, ref color);
        brush.DrawTurned(ground, light, sprite.OutlineCopy, sprite.Size, area, item.ToScreen, color);
    }

    private void DrawSliced(Brush brush, in DisplayItem item, Sprite sprite, Color color)
    {
        var natural = sprite.Size / PixelsPerUnitMultiplier;
        var exact = natural * item.PixelsPerUnit;
        var image = brush.Rasterise(sprite, KeyFor(exact, item), exact, ref lastDrawn, ref color);
        // Measured on the copy received, not on the size asked for. With a sprite 100 units wide,
        // a copy of 200 pixels and borders of 20, the middle runs from pixel 40 to pixel 160.
        var pixels = new Vector2(image.Width, image.Height) / sprite.Size;
        var border = sprite.Border;
        var middle = new SKRectI(
            (int)(border.Left * pixels.X),
            (int)(border.Top * pixels.Y),
            image.Width - (int)(border.Right * pixels.X),
            image.Height - (int)(border.Bottom * pixels.Y));
        // The third argument is the units that one pixel of the copy covers, with the multiplier
        // already counted in.
        brush.DrawSliced(image, middle, natural.X / image.Width, Object.Rect, item.ToScreen, color, slicedCopy);
    }
}
