using Autofac;
using Autofac.Builder;

namespace Tuckaway.Game.Infrastructure.MessageBus;

/// <summary>Sets up the bus: a synchronous channel for every type of message, keyed and unkeyed.</summary>
public sealed class MessageBusWrapper
{
    public void Configure(ContainerBuilder builder) => RegisterMessageBrokers(builder);

    // Open types, so that a new message needs no registration.
    private static void RegisterMessageBrokers(ContainerBuilder builder)
    {
        SetupOptions(builder.RegisterGeneric(typeof(MessageChannel<>)).As(typeof(IPublisher<>), typeof(ISubscriber<>)));
        SetupOptions(builder.RegisterGeneric(typeof(KeyedMessageChannel<,>)).As(typeof(IPublisher<,>), typeof(ISubscriber<,>)));
    }

    // What a level's services publish must reach the global ones, so every scope shares a channel.
    private static void SetupOptions(IRegistrationBuilder<object, ReflectionActivatorData, DynamicRegistrationStyle> channel) =>
        channel.SingleInstance();
}
