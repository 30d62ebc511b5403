/*
 * Steps a headless host frame by frame to pin down two small mechanisms. Begin adds an unfinished
 * operation to the current batch, and the test decides when it ends; Ticked records each tick it
 * gets from a PlainObjectUpdater. Nothing advances between calls of Step, so the frame counts are
 * part of each test.
 */
namespace Tuckaway.Game.Tests.Framework;

/// <summary>The per-frame driver of plain objects, and when the wait for a batch of operations ends.</summary>
public sealed class BatchTests : IDisposable
{
    private const AsynchronousBatchKey Key = AsynchronousBatchKey.LoadResourcesOperation;

    private readonly HeadlessHost host = new();
    private readonly AsynchronousOperationsBatchesManager batches = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_wait_goes_on_while_nothing_has_started_and_when_an_operation_starts_another()
    {
        // The wait starts on an empty batch, and five empty frames must not end it.
        var wait = batches.WaitToCompleteBatch(Key, TestContext.Current.CancellationToken);
        host.Step(5);
        Begin().SetResult();
        host.Step();
        // Starts one frame after the first operation ended, which must still be soon enough to
        // prolong the wait.
        var next = Begin();
        host.Step(5);
        Assert.False(wait.IsCompleted);

        next.SetResult();
        host.Step(2);

        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_operation_from_before_a_reset_does_not_count_in_the_new_batch()
    {
        var old = Begin();
        batches.ResetWaitingOperations();
        // This operation never ends. If the old one counted here, its end could complete the new
        // batch.
        Begin();

        old.SetResult();
        host.Step(3);

        Assert.False(batches.GetOrCreateOperationBatch(Key).BatchCompleted);
    }

    [Fact]
    public void An_object_registered_twice_is_ticked_twice_until_it_unregisters_once()
    {
        var updater = host.Add(new SceneObject()).Add(new PlainObjectUpdater());
        var ticked = new Ticked();
        updater.RegisterItem(ticked);
        updater.RegisterItem(ticked);
        host.Step();

        updater.UnregisterItem(ticked);
        host.Step();

        // Two ticks in the first frame and one in the second make three.
        Assert.Equal([HeadlessHost.FrameTime, HeadlessHost.FrameTime, HeadlessHost.FrameTime], ticked.Deltas);
    }

    [Fact]
    public void Items_that_come_and_go_during_a_tick_leave_the_others_their_one_tick()
    {
        var updater = host.Add(new SceneObject()).Add(new PlainObjectUpdater());
        var (first, leaving, last, late) = (new Ticked(), new Ticked(), new Ticked(), new Ticked());
        leaving.OnTick = () =>
        {
            updater.UnregisterItem(first);
            updater.UnregisterItem(leaving);
            updater.RegisterItem(late);
        };
        Array.ForEach([first, leaving, last], updater.RegisterItem);

        host.Step(2);

        // The first two objects tick once and then are gone. The last is not skipped although both
        // before it left, and the late one ticks twice, so it already joins in the frame that
        // registered it.
        Assert.Equal([1, 1, 2, 2], new[] { first, leaving, last, late }.Select(item => item.Deltas.Count));
    }

    [Fact]
    public void Completing_a_batch_logs_how_many_operations_it_counted_once()
    {
        var batch = batches.GetOrCreateOperationBatch(Key);
        Begin().SetResult();
        Begin().SetResult();
        // Left unfinished: the logged 3 counts operations started, not finished.
        Begin();

        batches.CompleteBatch(batch);
        batches.CompleteBatch(batch);

        Assert.Equal(["Complete batch LoadResourcesOperation 3"], host.LogLines.Where(line => line.StartsWith("Complete batch")));
        Assert.NotSame(batch, batches.GetOrCreateOperationBatch(Key));
    }

    /// <summary>
    /// Asks for the batch on every call, so after a reset or a completion the operation lands in
    /// the new one.
    /// </summary>
    private TaskCompletionSource Begin()
    {
        var operation = new TaskCompletionSource();
        batches.GetOrCreateOperationBatch(Key).PerformTask(operation.Task).Forget();
        return operation;
    }

    private sealed class Ticked : IPlainObjectUpdate
    {
        public List<float> Deltas { get; } = [];

        public Action? OnTick { get; set; }

        public void Update(float deltaTime)
        {
            // Recorded before the callback, so the tick in which an object unregisters itself is
            // counted too.
            Deltas.Add(deltaTime);
            OnTick?.Invoke();
        }
    }
}
