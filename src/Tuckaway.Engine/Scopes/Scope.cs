using Autofac;

namespace Tuckaway.Engine.Scopes;

/// <summary>
/// Builds a container of services when it is created, and disposes them when it is destroyed. The first scope of a run is the
/// parent of every later one. It belongs on the root of its scene, which is created last.
/// </summary>
public abstract class Scope : Component
{
    private ILifetimeScope services = null!;

    /// <summary>The trees whose components are injected as soon as the container is built.</summary>
    public IReadOnlyList<SceneObject> InjectedObjects { get; init; } = [];

    public Resolver Container { get; private set; } = null!;

    /// <summary>The outer scope's container; none for the outermost.</summary>
    protected Resolver? Parent { get; private set; }

    protected virtual void Configure(ContainerBuilder builder)
    {
    }

    protected override void OnCreated()
    {
        var outer = App.Current.Stage.OutermostScope;
        Parent = outer?.Container;
        services = Own(outer is null ? BuildOutermost() : outer.services.BeginLifetimeScope(Configure));
        Container = services.Resolve<Resolver>();
        foreach (var component in InjectedObjects.SelectMany(tree => tree.GetInTree<Component>()))
        {
            Container.Inject(component);
        }
    }

    private ILifetimeScope BuildOutermost()
    {
        var builder = new ContainerBuilder();
        builder.Register(context => new Resolver(context.Resolve<ILifetimeScope>())).InstancePerLifetimeScope();
        builder.RegisterInstance(App.Current.Host.DataFolder);
        builder.RegisterInstance(App.Current.Preferences);
        App.Current.Host.RegisterServices?.Invoke(builder);
        Configure(builder);
        App.Current.Stage.OutermostScope = this;
        return builder.Build();
    }
}
