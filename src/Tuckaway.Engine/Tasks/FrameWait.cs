/*
 * Carries the terms of a wait to the scheduler and, once resumed, turns the outcome into a normal
 * return or an exception.
 */
using System.Runtime.CompilerServices;

namespace Tuckaway.Engine.Tasks;

/// <summary>One wait on the frame loop; its own awaiter, so that waiting allocates nothing.</summary>
public readonly struct FrameWait : ICriticalNotifyCompletion
{
    /// <summary>
    /// Even a wait already due goes through the scheduler.
    /// </summary>
    public bool IsCompleted => false;

    internal CancellationToken Token { get; init; }

    internal double DueTime { get; init; }

    internal Func<bool>? Condition { get; init; }

    internal bool AtEndOfFrame { get; init; }

    public FrameWait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => App.Current.Scheduler.Enqueue(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);

    public void GetResult()
    {
        // Comes before the token test because it also clears the failure, which the next resumed
        // wait would otherwise throw.
        App.Current.Scheduler.ThrowIfConditionFailed();
        Token.ThrowIfCancellationRequested();
    }
}
