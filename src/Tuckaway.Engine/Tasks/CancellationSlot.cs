namespace Tuckaway.Engine.Tasks;

/// <summary>Holds the cancellation of an operation of which only the newest run counts.</summary>
public sealed class CancellationSlot : IDisposable
{
    private CancellationTokenSource? source;

    /// <summary>The newest run's token; it stays cancelled after <see cref="Cancel"/> until the next run.</summary>
    public CancellationToken Token { get; private set; }

    /// <summary>Cancels the running operation and gives the token of the next, which also ends with its owner.</summary>
    public CancellationToken Restart(CancellationToken ownerLifetime = default)
    {
        Cancel();
        source = CancellationTokenSource.CreateLinkedTokenSource(ownerLifetime);
        return Token = source.Token;
    }

    public void Cancel()
    {
        var running = source;
        source = null;
        running?.Cancel();
        running?.Dispose();
    }

    public void Dispose() => Cancel();
}
