namespace Tuckaway.Engine.Tasks;

/// <summary>
/// The ways to wait on the frame loop. Each resumes on the main thread in a later frame, in the order of asking, and throws
/// <see cref="OperationCanceledException"/> at the first frame after its token was cancelled.
/// </summary>
public static class Wait
{
    public static FrameWait NextFrame(CancellationToken token = default) => new() { Token = token };

    /// <summary>The one wait that ends in the same frame: after it has been drawn.</summary>
    public static FrameWait EndOfFrame(CancellationToken token = default) => new() { Token = token, AtEndOfFrame = true };

    /// <summary>Seconds of game time.</summary>
    public static FrameWait Seconds(float seconds, CancellationToken token = default) =>
        new() { Token = token, DueTime = Clock.GameTime + seconds };

    /// <summary>Tests the condition once a frame, the first time in the next frame.</summary>
    public static FrameWait Until(Func<bool> condition, CancellationToken token = default) =>
        new() { Token = token, Condition = condition };
}
