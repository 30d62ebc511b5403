namespace Tuckaway.Templates.Theme;

/// <summary>Progress bars and the pills that count time down.</summary>
public static class Bars
{
    private const float Rim = 5;

    /// <summary>A groove that fills from the left.</summary>
    public static SceneObject Bar(Color color, float width, float height, out RectSizeProgressBar bar)
    {
        var radius = (height / 2) - 4;
        var lip = MathF.Round(height * 0.1f);
        var filling = new Plate(color, radius - Rim) { Edge = 0, Lip = lip, Gloss = MathF.Round(height * 0.08f) };
        return Surface(Plate.Track with { Radius = radius },
                Node("Groove", Surface(filling).Sized(0).At(Anchor.Left).As(out var filled)).Filling(Rim).As(out var groove))
            .Sized(width, height)
            .With(
                new RectSizeProgressBar { RectTransform = filled, BackGroundRectTransform = groove, MinimalWidth = 2 * radius },
                out bar);
    }

    /// <summary>A bar with its count written across it.</summary>
    public static SceneObject Bar(Color color, float width, float height, out RectSizeProgressBar bar, out Label count) =>
        Bar(color, width, height, out bar)
            .Holding(BoxedText("", TextStyles.Chunky(MathF.Round(height * 0.58f)), out count).Filling(Rim));

    /// <summary>A clock and the two largest units of the time that is left.</summary>
    public static SceneObject TimerPill(float width, float height, out TimerDisplayerUI timer) =>
        Counter(Icon.Clock, width, height, out var time, out _)
            .With<TimerDisplayerUI>(new TwoDimensionsTimerDisplayerUI { TimerText = time }, out timer);
}
