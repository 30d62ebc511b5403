namespace Tuckaway.Engine.Messaging;

/// <summary>Sends messages of one type. Every handler has run by the time a call returns.</summary>
public interface IPublisher<in TMessage>
{
    void Publish(TMessage message);
}

/// <summary>Sends messages of one type to the subscribers of one key.</summary>
public interface IPublisher<in TKey, in TMessage>
{
    void Publish(TKey key, TMessage message);
}
