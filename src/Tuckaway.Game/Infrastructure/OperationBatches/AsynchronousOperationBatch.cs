namespace Tuckaway.Game.Infrastructure.OperationBatches;

/// <summary>Counts independent operations, so that someone can wait for all of them.</summary>
public sealed class AsynchronousOperationBatch(AsynchronousBatchKey key)
{
    private int currentCompletedOperation;

    public AsynchronousBatchKey Key => key;

    public int OperationsToComplete { get; private set; }

    /// <summary>False also while nothing has been started.</summary>
    public bool BatchCompleted => OperationsToComplete > 0 && currentCompletedOperation >= OperationsToComplete;

    /// <summary>What the first failed operation threw. Such a batch never completes.</summary>
    public Exception? Failure { get; private set; }

    public async Task PerformTask(Task task)
    {
        OperationsToComplete++;
        try
        {
            await task;
            currentCompletedOperation++;
        }
        catch (OperationCanceledException)
        {
            // Its owner is gone, so nobody misses what it would have made.
            currentCompletedOperation++;
            throw;
        }
        catch (Exception failure)
        {
            Failure ??= failure;
            throw;
        }
    }

    public async Task<T> PerformTask<T>(Task<T> task)
    {
        await PerformTask((Task)task);
        return await task;
    }
}
