/*
 * Awaiting a FrameWait enqueues its continuation here, and each of the two resume calls walks its
 * own list, runs what is over and keeps the rest in order. Both then run the callbacks posted to
 * this context, whose concurrent queue lets other threads hand in work. A condition's exception is
 * parked in one field until the resumed wait's GetResult throws it.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Tuckaway.Engine.Tasks;

/// <summary>Holds the waiting tasks and resumes them on the main thread, first in, first out.</summary>
internal sealed class FrameScheduler : SynchronizationContext
{
    // Sums of frame times fall a hair short of the round numbers that waits are given.
    private const double TimeTolerance = 1e-5;

    private readonly List<Waiter> frameWaiters = [];
    private readonly List<Waiter> endOfFrameWaiters = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];
    private ExceptionDispatchInfo? conditionFailure;

    public int WaitingCount => frameWaiters.Count + endOfFrameWaiters.Count;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public void Enqueue(FrameWait wait, Action continuation) =>
        (wait.AtEndOfFrame ? endOfFrameWaiters : frameWaiters).Add(new Waiter(wait, continuation, Clock.Frame));

    public void ResumeFrameWaits() => Resume(frameWaiters);

    public void ResumeEndOfFrameWaits() => Resume(endOfFrameWaiters);

    public void ThrowIfConditionFailed() => Interlocked.Exchange(ref conditionFailure, null)?.Throw();

    private void Resume(List<Waiter> waiters)
    {
        // Continuations may append waits during the loop; this count leaves those for a later
        // pass. If only the second of three waits stays and one is appended, RemoveRange(1, 2)
        // leaves the second and the new one.
        var count = waiters.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiter = waiters[i];
            if (IsOver(waiter))
            {
                waiter.Continuation();
            }
            else
            {
                waiters[kept++] = waiter;
            }
        }

        waiters.RemoveRange(kept, count - kept);
        while (posted.TryDequeue(out var work))
        {
            Stage.Guarded(work, static work => work.Callback(work.State));
        }
    }

    private bool IsOver(in Waiter waiter)
    {
        var wait = waiter.Wait;
        // A frame wait is never over in the frame that asked for it, even when cancelled.
        if (waiter.Frame == Clock.Frame && !wait.AtEndOfFrame)
        {
            return false;
        }

        try
        {
            // Cancellation is tested first, so a cancelled wait no longer calls its condition.
            return wait.Token.IsCancellationRequested || (wait.Condition?.Invoke() ?? Clock.GameTime + TimeTolerance >= wait.DueTime);
        }
        catch (Exception failure)
        {
            // Counts as over, so that the continuation runs next and throws this inside the
            // waiting method.
            conditionFailure = ExceptionDispatchInfo.Capture(failure);
            return true;
        }
    }

    private readonly record struct Waiter(FrameWait Wait, Action Continuation, long Frame);
}
