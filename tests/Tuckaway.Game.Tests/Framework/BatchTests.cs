namespace Tuckaway.Game.Tests.Framework;

/// <summary>When the wait for a batch of operations ends.</summary>
public sealed class BatchTests : IDisposable
{
    private const AsynchronousBatchKey Key = AsynchronousBatchKey.LoadResourcesOperation;

    private readonly HeadlessHost host = new();
    private readonly AsynchronousOperationsBatchesManager batches = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_wait_goes_on_while_nothing_has_started_and_when_an_operation_starts_another()
    {
        var wait = batches.WaitToCompleteBatch(Key, TestContext.Current.CancellationToken);
        host.Step(5);
        Begin().SetResult();
        host.Step();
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
        Begin();

        old.SetResult();
        host.Step(3);

        Assert.False(batches.GetOrCreateOperationBatch(Key).BatchCompleted);
    }

    private TaskCompletionSource Begin()
    {
        var operation = new TaskCompletionSource();
        batches.GetOrCreateOperationBatch(Key).PerformTask(operation.Task).Forget();
        return operation;
    }
}
