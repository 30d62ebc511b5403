namespace Tuckaway.Templates.Events;

/// <summary>Small pieces that the screens of both events share.</summary>
internal static class EventParts
{
    /// <summary>The width of the ink lines between the areas of a screen.</summary>
    public const float Rule = 7;

    public static ParticleEffect ConfettiPuff { get; } =
        Effects.Confetti with { Burst = 32, Direction = (0, 360), Speed = (500, 1400), Lifetime = (1, 1.6f) };

    /// <summary>A flat colour that fills its parent until it is given a place of its own.</summary>
    public static SceneObject Wash(Color color) => Node("Wash").Filling().With(new Image { Color = color });

    public static SceneObject CheckMark(float size) =>
        Surface(new Plate(Colors.White, size / 2) { Edge = 5 }, Picture(Icon.Check, size * 0.72f)).Sized(size);
}
