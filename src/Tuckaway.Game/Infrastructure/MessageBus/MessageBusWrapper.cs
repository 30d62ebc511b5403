using Autofac;

namespace Tuckaway.Game.Infrastructure.MessageBus;

/// <summary>Sets up the bus: one synchronous channel for each type of message, shared by every scope.</summary>
public sealed class MessageBusWrapper
{
    public void Configure(ContainerBuilder builder) => builder.AddMessageBus();
}
