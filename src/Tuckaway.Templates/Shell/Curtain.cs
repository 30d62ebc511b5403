using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Shell;

/// <summary>What the player sees while a scene loads: the game's name and a spinner.</summary>
public static class Curtain
{
    public const float SpinnerSpeed = -300;

    // Long enough for the new screens to lay themselves out, short enough that a load feels quick.
    private const float LiftDelay = 0.2f;

    public static SceneObject Create(out LoadingScreen curtain) =>
        Node("Curtain",
                Node("Pattern").Filling().With(new Image { Sprite = Sprites.Backdrop(Backdrops.DrawCurtain) }),
                Picture(Icon.Glow, 900, Colors.Cream.WithAlpha(0.55f)).At(Anchor.Center, y: 280),
                Picture(Icon.Magnifier, 380)
                    .Holding(Picture(Icon.Clover, 150).At(Anchor.Center, -41, 43).Turned(10))
                    .At(Anchor.Center, y: 320),
                Text("Tuckaway", TextStyles.Chunky(146) with { Color = Colors.Gold }).At(Anchor.Center, y: 20).Turned(3),
                Text("Find what's tucked away", TextStyles.Chunky(50)).At(Anchor.Center, y: -130),
                Picture(Icon.Spinner, 130, Colors.Cream).CenteredOn(new Vector2(0.5f, 0.19f)).As(out var spinner))
            .With(new Canvas { Matches = Axis.Horizontal, ReferenceLength = UiRoot.PhoneWidth })
            .OnLayer(Layer.Curtain)
            .With(new CanvasGroup(), out var group)
            .With(
                new LoadingScreen { Group = group, FadeInDelay = LiftDelay, RotationRoot = spinner, RotationSpeed = SpinnerSpeed },
                out curtain);
}
