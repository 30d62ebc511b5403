namespace Tuckaway.Game.Utils;

/// <summary>Holds one subscription to a model at a time, for UI that outlives the models it shows.</summary>
public sealed class Following : IDisposable
{
    private Action? stop;

    /// <summary>Ends the present subscription and begins another.</summary>
    public void Replace(Action subscribe, Action unsubscribe)
    {
        Dispose();
        subscribe();
        stop = unsubscribe;
    }

    public void Dispose()
    {
        stop?.Invoke();
        stop = null;
    }
}
