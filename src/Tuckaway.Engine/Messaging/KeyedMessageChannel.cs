/*
 * Sends key and message as one pair through a single inner channel, where each subscription's
 * wrapper filters by key, so a publish runs the wrappers of all keys.
 */
namespace Tuckaway.Engine.Messaging;

/// <summary>Delivers one type of message to the subscribers of its key only.</summary>
public sealed class KeyedMessageChannel<TKey, TMessage> : IPublisher<TKey, TMessage>, ISubscriber<TKey, TMessage>, IDisposable
{
    private readonly MessageChannel<(TKey Key, TMessage Message)> channel = new();

    public void Publish(TKey key, TMessage message) => channel.Publish((key, message));

    public IDisposable Subscribe(TKey key, Action<TMessage> handler) => channel.Subscribe(sent =>
    {
        // The default comparer accepts null keys, and null matches only null.
        if (EqualityComparer<TKey>.Default.Equals(sent.Key, key))
        {
            handler(sent.Message);
        }
    });

    public void Dispose() => channel.Dispose();
}
