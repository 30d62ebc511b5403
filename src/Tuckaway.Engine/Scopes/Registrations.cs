using Autofac;

namespace Tuckaway.Engine.Scopes;

/// <summary>The kinds of registration that a scope makes.</summary>
public static class Registrations
{
    /// <summary>One instance for the scope, made at first use and disposed with the scope.</summary>
    public static void AddSingle<TService>(this ContainerBuilder builder)
        where TService : notnull => builder.RegisterType<TService>().SingleInstance();

    /// <inheritdoc cref="AddSingle{TService}"/>
    public static void AddSingle<TService, TImplementation>(this ContainerBuilder builder)
        where TService : notnull
        where TImplementation : TService => builder.RegisterType<TImplementation>().As<TService>().SingleInstance();

    /// <summary>One instance for each scope that asks.</summary>
    public static void AddScoped<TService>(this ContainerBuilder builder)
        where TService : notnull => builder.RegisterType<TService>().InstancePerLifetimeScope();

    /// <summary>A ready-made instance, which the scope neither injects nor disposes.</summary>
    public static void AddInstance<TService>(this ContainerBuilder builder, TService instance)
        where TService : class => builder.RegisterInstance(instance).As<TService>().ExternallyOwned();
}
