namespace Tuckaway.Engine.Animation;

/// <summary>The loop behind every timed animation.</summary>
public static class Tween
{
    /// <summary>
    /// From the next frame on, calls <paramref name="step"/> once a frame with the share of the time that has passed; the
    /// last call gets exactly 1. With no time to take, it is never called.
    /// </summary>
    public static async Task Over(float seconds, CancellationToken token, Action<float> step)
    {
        var remaining = seconds;
        while (remaining > 0)
        {
            await Wait.NextFrame(token);
            remaining -= Clock.Delta;
            step(Mathx.Clamp01(1 - (remaining / seconds)));
        }
    }
}
