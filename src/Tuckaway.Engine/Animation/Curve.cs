/*
 * Evaluate finds the pair of keys around a time and Hermite blends between them, matching both
 * values and slopes. It needs at least one key, in ascending order of time.
 */
namespace Tuckaway.Engine.Animation;

/// <summary>A smooth function through keys. Outside them it holds its end values.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = new(new CurveKey(0, 0, 1), new CurveKey(1, 1, 1));

    public static Curve EaseIn { get; } = new(new CurveKey(0, 0, 0), new CurveKey(1, 1, 2));

    public static Curve EaseOut { get; } = new(new CurveKey(0, 0, 2), new CurveKey(1, 1, 0));

    public static Curve EaseInOut { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Eases from point to point, at rest on each.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    /// <summary>Whether it holds one value throughout.</summary>
    public bool IsConstant => keys.Length == 1;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            // A time exactly on a key goes to the next segment, so two keys at one time make a
            // jump and Hermite's span is never zero.
            if (time < keys[i].Time)
            {
                return Hermite(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    /// <summary>
    /// Smoothstep between the values plus a slope correction that vanishes at both ends. EaseIn at
    /// 0.5 gives 0.5 - 0.25 = 0.25.
    /// </summary>
    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (span * t * rest * ((from.Slope * rest) - (to.Slope * t)));
    }
}
