namespace Tuckaway.Game.Infrastructure.OperationBatches;

/// <summary>Holds the current batch of each key.</summary>
public sealed class AsynchronousOperationsBatchesManager
{
    private readonly Dictionary<AsynchronousBatchKey, AsynchronousOperationBatch> registeredBatches = [];

    public AsynchronousOperationBatch GetOrCreateOperationBatch(AsynchronousBatchKey key)
    {
        if (!registeredBatches.TryGetValue(key, out var batch))
        {
            registeredBatches[key] = batch = new AsynchronousOperationBatch(key);
        }

        return batch;
    }

    public Task WaitToCompleteBatch(AsynchronousBatchKey key, CancellationToken token = default) =>
        WaitToCompleteBatch(GetOrCreateOperationBatch(key), token);

    /// <summary>
    /// Ends once the batch has stayed complete across a frame, since an operation that ends often starts the next.
    /// Fails as soon as one of its operations has.
    /// </summary>
    public async Task WaitToCompleteBatch(AsynchronousOperationBatch batch, CancellationToken token = default)
    {
        bool wasComplete;
        do
        {
            wasComplete = batch.BatchCompleted;
            await Wait.NextFrame(token);
            if (batch.Failure is { } failure)
            {
                throw new InvalidOperationException(failure.Message, failure);
            }
        }
        while (!wasComplete || !batch.BatchCompleted);
    }

    public void CompleteBatch(AsynchronousBatchKey key) => registeredBatches.Remove(key);

    public void CompleteBatch(AsynchronousOperationBatch batch)
    {
        if (registeredBatches.Remove(batch.Key))
        {
            Log.Info($"Complete batch {batch.Key} {batch.OperationsToComplete}");
        }
    }

    public void ResetWaitingOperations() => registeredBatches.Clear();
}
