namespace Tuckaway.Engine.Messaging;

/// <summary>Receives messages of one type until the returned subscription is disposed.</summary>
public interface ISubscriber<out TMessage>
{
    IDisposable Subscribe(Action<TMessage> handler);
}

/// <summary>Receives the messages of one type that are sent under one key.</summary>
public interface ISubscriber<in TKey, out TMessage>
{
    IDisposable Subscribe(TKey key, Action<TMessage> handler);
}
