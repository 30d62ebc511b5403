using SkiaSharp;
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Level;

/// <summary>The first level's lesson: the screen dims but for one object, and a hand taps it. Nothing else can be tapped.</summary>
public static class TutorialPointer
{
    private const float SpotSize = 250;
    private const float HandSize = 220;
    private const float BeyondAnyScreen = 4000;

    private static readonly Color Shade = Colors.Dusk.WithAlpha(0.6f);
    private static readonly Sprite Hole = new DrawnSprite(new Vector2(SpotSize + 20), PaintHole);

    /// <summary>The banner hides the HUD's whole top row on a phone, and only its stars on a tablet.</summary>
    private static float BannerWidth => UIFactoryAdaptor.CurrentUIType == DeviceUIType.Tablet ? 900 : 1044;

    public static SceneObject Create() =>
        Node("Tutorial",
                Node("Target", Spotlight(), Picture(LevelEffects.Hoop, SpotSize, out _), Hand())
                    .Sized(SpotSize)
                    .CatchingPointers()
                    .With(new GamePlayTutorialOnClickHandler(), out var target),
                Banner("Tap the hidden object!", BannerWidth, Colors.Teal, out _).At(Anchor.Top, y: -24).Playing(Motions.OpenPanel))
            .Filling()
            .OnLayer(Layer.TutorialPointer)
            .CatchingPointers()
            .With(new CanvasGroup { CatchesPointersFadedOut = true })
            .Playing(Motions.FadeIn)
            .As(out var root)
            .With(new GamePlayTutorialUI { TutorTarget = target.Object, ParentRect = root, OnClickHandler = target });

    /// <summary>A picture of the hole, masked to end on the very pixel where the four flat sides begin.</summary>
    private static SceneObject Spotlight() =>
        Node("Spotlight",
                Node("Hole", Picture(Hole, Hole.Size.X, out _)).Filling().With(new Mask()),
                Side(2 * BeyondAnyScreen, BeyondAnyScreen, Anchor.Top),
                Side(2 * BeyondAnyScreen, BeyondAnyScreen, Anchor.Bottom),
                Side(BeyondAnyScreen, SpotSize, Anchor.Left),
                Side(BeyondAnyScreen, SpotSize, Anchor.Right))
            .Filling();

    private static SceneObject Side(float width, float height, Vector2 edge)
    {
        var side = Node("Shade").Sized(width, height).At(edge).With(new Image { Color = Shade });
        side.Pivot = Vector2.One - edge;
        return side;
    }

    private static SceneObject Hand()
    {
        var hand = Picture(Icon.Hand, HandSize).At(Anchor.Center, 42, -46).Turned(28).Playing(Motions.Beckon);
        hand.Pivot = new Vector2(Icons.FingerTip.X / Icons.Size, 1 - (Icons.FingerTip.Y / Icons.Size));
        return hand;
    }

    private static void PaintHole(SKCanvas canvas)
    {
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.DrawColor(Shade.ToSkia());
        canvas.DrawCircle(Hole.Size.X / 2, Hole.Size.Y / 2, SpotSize * 0.45f, eraser);
    }
}
