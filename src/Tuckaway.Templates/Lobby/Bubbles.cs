namespace Tuckaway.Templates.Lobby;

/// <summary>The speech bubble that says a choice is not available yet.</summary>
internal static class Bubbles
{
    private const float Height = 136;
    private const float TailSide = 44;
    private const float TailLength = 24;

    private static readonly Plate Body = new(Colors.White, 36);

    /// <summary>It grows from the tip of its tail, which is its object's place, <paramref name="lift"/> units up.</summary>
    public static SceneObject Speech(string text, float width, out NotificationBubble bubble, out Label label, float lift = 0)
    {
        var bottom = lift + TailLength;
        var root = Node("Bubble",
            Tail(Body with { Radius = 8 }, TailSide, bottom),
            Surface(Body, BoxedText(text, TextStyles.Inked(38), out label).Filling(22))
                .Sized(width, Height)
                .At(Anchor.Bottom, y: bottom),
            // Opens the body's outline where the tail joins it.
            Tail(Plate.Flat(Body.Fill, 2), TailSide - (2 * Body.Edge), bottom));
        root.Scale = 0;
        return root.With(
            new NotificationBubble
            {
                ShowAnimationCurve = Motions.Appear,
                HideAnimationCurve = Motions.Vanish,
                ShowAnimationTimer = 0.2f,
                HideAnimationTimer = 0.16f,
            },
            out bubble);
    }

    private static SceneObject Tail(Plate plate, float side, float bodyBottom) =>
        Surface(plate).Sized(side).Turned(45).CenteredOn(Anchor.Center, y: bodyBottom + Body.Edge);
}
