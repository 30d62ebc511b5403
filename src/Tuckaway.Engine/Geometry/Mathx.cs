namespace Tuckaway.Engine.Geometry;

/// <summary>The arithmetic of animation that the base library lacks.</summary>
public static class Mathx
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Moves by at most <paramref name="step"/>, never past the target.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 target, float step)
    {
        var distance = Vector2.Distance(from, target);
        return distance <= step ? target : from + ((target - from) * (step / distance));
    }

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
