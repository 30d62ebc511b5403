namespace Tuckaway.Engine.Messaging;

/// <summary>Delivers one type of message in subscription order. A handler may subscribe or unsubscribe meanwhile.</summary>
public sealed class MessageChannel<TMessage> : IPublisher<TMessage>, ISubscriber<TMessage>, IDisposable
{
    // Replaced on every change, so a delivery walks the subscribers as they were when it began.
    private Subscription[] subscriptions = [];
    private bool disposed;

    public void Publish(TMessage message)
    {
        foreach (var subscription in subscriptions)
        {
            subscription.Handler?.Invoke(message);
        }
    }

    /// <summary>Subscribing to a disposed channel is ignored.</summary>
    public IDisposable Subscribe(Action<TMessage> handler)
    {
        var subscription = new Subscription(this, handler);
        if (!disposed)
        {
            subscriptions = [.. subscriptions, subscription];
        }

        return subscription;
    }

    public void Dispose()
    {
        disposed = true;
        subscriptions = [];
    }

    private sealed class Subscription(MessageChannel<TMessage> channel, Action<TMessage> handler) : IDisposable
    {
        public Action<TMessage>? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            channel.subscriptions = Array.FindAll(channel.subscriptions, other => other != this);
        }
    }
}
