using SkiaSharp;
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Theme;

/// <summary>The interface's shared pictures.</summary>
public static class Sprites
{
    /// <summary>How far <see cref="SoftShadow"/> reaches beyond what casts it.</summary>
    public const float ShadowReach = 36;

    private const float ShadowCorner = 56;

    private static readonly Dictionary<Icon, Sprite> IconSprites = Enum.GetValues<Icon>()
        .ToDictionary(icon => icon, icon => Painted(icon, Color.White));

    private static readonly Dictionary<(Icon, Color), Sprite> TintedIcons = [];

    public static Sprite SoftShadow { get; } = new DrawnSprite(new Vector2((2 * (ShadowReach + ShadowCorner)) + 8), PaintShadow)
    {
        Border = Edges.All(ShadowReach + ShadowCorner),
    };

    /// <summary>The shade that a bar casts on what slides under it: darkest along the top, gone by the bottom.</summary>
    public static Sprite Shade { get; } = new DrawnSprite(new Vector2(8, 64), PaintShade);

    public static Sprite Of(Icon icon) => IconSprites[icon];

    /// <summary>Tinted once and for all: without a GPU, tinting a large picture in every frame takes most of the frame.</summary>
    public static Sprite Of(Icon icon, Color tint) => TintedIcons.TryGetValue((icon, tint), out var sprite)
        ? sprite
        : TintedIcons[(icon, tint)] = Painted(icon, tint);

    /// <summary>An icon under a coat of paint, through which it shows as far as the colour is transparent.</summary>
    public static Sprite Coated(Icon icon, Color color) => new DrawnSprite(new Vector2(Icons.Size), canvas =>
    {
        using var coat = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = coat };
        canvas.SaveLayer(paint);
        Icons.Draw(canvas, icon);
        canvas.Restore();
    })
    {
        IsRound = IsRound(icon),
    };

    /// <summary>A picture that composes itself for whatever shape it is given.</summary>
    public static Sprite Backdrop(Action<SKCanvas, float, float> paint) =>
        new DrawnSprite(Vector2.One, (canvas, pixels) => paint(canvas, pixels.Width, pixels.Height)) { IsOpaque = true };

    // Rays are turned as they appear, which only their beams need to be.
    private static Sprite Painted(Icon icon, Color tint)
    {
        var size = new Vector2(Icons.Size);
        if (icon != Icon.Rays)
        {
            return new DrawnSprite(size, canvas => Tinted(canvas, tint, canvas => Icons.Draw(canvas, icon))) { IsRound = IsRound(icon) };
        }

        var (ground, light, beams) = Icons.RaysApart();
        return new RadialSprite(size, canvas => Tinted(canvas, tint, ground), canvas => Tinted(canvas, tint, light), beams);
    }

    private static bool IsRound(Icon icon) => icon is Icon.Glow or Icon.Ring;

    private static void Tinted(SKCanvas canvas, Color tint, Action<SKCanvas> paint)
    {
        if (tint == Color.White)
        {
            paint(canvas);
            return;
        }

        canvas.SaveLayer();
        paint(canvas);
        canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
        canvas.Restore();
    }

    // It eases out as a blurred edge does, so that it has no lower edge of its own.
    private static void PaintShade(SKCanvas canvas, SKSize pixels)
    {
        using var fall = SKShader.CreateLinearGradient(
            default,
            new SKPoint(0, pixels.Height),
            [Shadow(0.6f), Shadow(0.28f), Shadow(0.07f), Shadow(0)],
            [0, 0.35f, 0.7f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fall };
        canvas.DrawPaint(paint);

        static SKColor Shadow(float alpha) => Colors.Shadow.WithAlpha(alpha).ToSkia();
    }

    private static void PaintShadow(SKCanvas canvas)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowReach / 3);
        using var paint = new SKPaint { Color = Colors.Shadow.WithAlpha(0.36f).ToSkia(), MaskFilter = blur };
        var side = (2 * ShadowCorner) + 8;
        canvas.DrawRoundRect(SKRect.Create(ShadowReach, ShadowReach, side, side), ShadowCorner * 0.75f, ShadowCorner * 0.75f, paint);
    }
}
