namespace Tuckaway.Templates.Theme;

/// <summary>The curves and clips that give the interface one way of moving.</summary>
public static class Motions
{
    /// <summary>From nothing, a little too far, and back to 1.</summary>
    public static Curve Appear { get; } = new(new CurveKey(0, 0, 3), new CurveKey(0.65f, 1.14f), new CurveKey(1, 1));

    /// <summary>From 1, a breath in, and away to nothing.</summary>
    public static Curve Vanish { get; } = new(new CurveKey(0, 1), new CurveKey(0.3f, 1.1f), new CurveKey(1, 0, -3));

    /// <summary>From 1 up and back to 1: a heartbeat.</summary>
    public static Curve Pump { get; } = Curve.Through((0, 1), (0.4f, 1.25f), (1, 1));

    public static AnimationClip PopIn { get; } = Scaling("PopIn", 0.35f, Appear);

    public static AnimationClip OpenPanel { get; } =
        Scaling("OpenPanel", 0.26f, new Curve(new CurveKey(0, 0.82f, 0.8f), new CurveKey(0.6f, 1.025f), new CurveKey(1, 1)));

    /// <summary>Three presses of a pointing hand.</summary>
    public static AnimationClip Beckon { get; } =
        new("Beckon", 2.7f, (hand, t) => hand.Scale = 1 - (0.06f * (1 - MathF.Cos(t * 3 * MathF.Tau))));

    /// <summary>For an object with a <see cref="CanvasGroup"/>.</summary>
    public static AnimationClip FadeIn { get; } = new("FadeIn", 0.25f, (target, t) => target.Get<CanvasGroup>()!.Alpha = t);

    private static AnimationClip Scaling(string name, float seconds, Curve scale) =>
        new(name, seconds, (target, t) => target.Scale = scale.Evaluate(t));
}
