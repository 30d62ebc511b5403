using SkiaSharp;
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Level;

/// <summary>The particles of a level. The hint's are in the world's units, the others in the interface's.</summary>
public static class LevelEffects
{
    private const float RingSize = 200;

    private static readonly Curve Twinkle = Curve.Through((0, 0), (0.3f, 1), (1, 0));

    /// <summary>A golden hoop in an ink edge, which stands out on the busiest picture.</summary>
    public static Sprite Hoop { get; } = new DrawnSprite(new Vector2(RingSize), PaintHoop);

    /// <summary>Dims the picture around the object for as long as the hoops last.</summary>
    public static ParticleEffect HintShade { get; } = new()
    {
        Sprite = new DrawnSprite(new Vector2(RingSize), PaintShade),
        Burst = 1,
        Lifetime = (3.1f, 3.1f),
        Size = (8, 8),
        AlphaOverLife = Curve.Through((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
    };

    /// <summary>Hoops that close in on the object and linger around it.</summary>
    public static ParticleEffect HintRings { get; } = new()
    {
        Sprite = Hoop,
        Burst = 1,
        Rate = 1.6f,
        Lifetime = (1.25f, 1.25f),
        Size = (5.2f, 5.2f),
        SizeOverLife = new Curve(new CurveKey(0, 1, -2.6f), new CurveKey(0.55f, 0.4f), new CurveKey(1, 0.38f)),
        AlphaOverLife = Curve.Through((0, 0), (0.25f, 1), (0.85f, 1), (1, 0)),
    };

    public static ParticleEffect HintSparkles { get; } = new()
    {
        Sprite = Sprites.Of(Icon.Sparkle),
        Rate = 26,
        Radius = 1.05f,
        Speed = (0.3f, 1.1f),
        Lifetime = (0.6f, 1),
        Size = (0.4f, 0.8f),
        Spin = (-90, 90),
        Colors = [Colors.White, Colors.Butter, Colors.Gold],
        SizeOverLife = Twinkle,
    };

    /// <summary>Its particles are made by hand, at sizes below 1.</summary>
    public static ParticleEffect FindRing { get; } = new()
    {
        Sprite = Sprites.Of(Icon.Star),
        Scale = 64,
        Symmetry = 360,
        LeavesTrail = true,
        Drag = 3,
        SizeOverLife = Curve.Through((0, 0.3f), (0.3f, 1), (1, 0.3f)),
    };

    public static ParticleEffect FlightTrail { get; } = new()
    {
        Sprite = Sprites.Of(Icon.Sparkle),
        Rate = 45,
        LeavesTrail = true,
        Radius = 26,
        Speed = (20, 110),
        Lifetime = (0.4f, 0.7f),
        Size = (34, 66),
        Spin = (-140, 140),
        Symmetry = 90,
        Colors = [Colors.White, Colors.Butter, Colors.Gold],
        SizeOverLife = Twinkle,
    };

    /// <summary>A light behind the flying object, which lifts it off the picture.</summary>
    public static Sprite FlightGlow { get; } = new DrawnSprite(new Vector2(Icons.Size), PaintFlightGlow);

    // Thin lights laid on each other brighten the middle far more than the rim, which one strong light would not.
    private static void PaintFlightGlow(SKCanvas canvas)
    {
        using var layer = new SKPaint();
        foreach (var opacity in (ReadOnlySpan<float>)[0.09f, 0.52f, 0.68f, 0.29f])
        {
            layer.Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255));
            canvas.SaveLayer(layer);
            Icons.Draw(canvas, Icon.Glow);
            canvas.Restore();
        }

        canvas.DrawColor(Colors.Cream.ToSkia(), SKBlendMode.Modulate);
    }

    private static void PaintShade(SKCanvas canvas)
    {
        var shade = Colors.Dusk.ToSkia();
        using var halo = SKShader.CreateRadialGradient(
            new SKPoint(RingSize / 2, RingSize / 2),
            RingSize / 2,
            [shade.WithAlpha(0), shade.WithAlpha(165), shade.WithAlpha(120), shade.WithAlpha(30), shade.WithAlpha(0)],
            [0.2f, 0.24f, 0.45f, 0.8f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = halo };
        canvas.DrawPaint(paint);
    }

    private static void PaintHoop(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        Stroke(Colors.Ink, 20);
        Stroke(Colors.Gold, 13);
        Stroke(Colors.White, 4);

        void Stroke(Color color, float width)
        {
            paint.Color = color.ToSkia();
            paint.StrokeWidth = width;
            canvas.DrawCircle(RingSize / 2, RingSize / 2, (RingSize / 2) - 11, paint);
        }
    }
}
