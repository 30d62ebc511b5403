namespace Tuckaway.Game.Infrastructure.DependencyInjection;

/// <summary>Injects a tree that was just instantiated.</summary>
public static class InjectableHelper
{
    /// <summary>Components on inactive objects are left out.</summary>
    public static void InjectIInjectablesComponents(Resolver resolver, SceneObject sceneObject)
    {
        foreach (var injectable in sceneObject.GetInTree<IInjectable>(includeInactive: false))
        {
            resolver.Inject(injectable);
        }
    }
}
