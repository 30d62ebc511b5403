using System.Reflection;
using Autofac;

namespace Tuckaway.Engine.Scopes;

/// <summary>Hands out the services of one scope. A service that asks for a resolver gets its own scope's.</summary>
public sealed class Resolver
{
    private const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MethodInfo[]> ConstructMethods = [];

    private readonly ILifetimeScope services;

    internal Resolver(ILifetimeScope services) => this.services = services;

    public T Resolve<T>()
        where T : notnull => services.Resolve<T>();

    /// <summary>Calls every method named <c>Construct</c> of the target's class chain, base first. May be repeated.</summary>
    public void Inject(object target)
    {
        foreach (var method in ConstructMethodsOf(target.GetType()))
        {
            var arguments = Array.ConvertAll(method.GetParameters(), parameter => services.Resolve(parameter.ParameterType));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        }
    }

    private static MethodInfo[] ConstructMethodsOf(Type? type)
    {
        if (type is null)
        {
            return [];
        }

        if (!ConstructMethods.TryGetValue(type, out var methods))
        {
            var own = type.GetMethods(OwnMethods).Where(method => method.Name == "Construct");
            ConstructMethods[type] = methods = [.. ConstructMethodsOf(type.BaseType), .. own];
        }

        return methods;
    }
}
