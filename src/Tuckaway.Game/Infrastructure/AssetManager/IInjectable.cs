namespace Tuckaway.Game.Infrastructure.AssetManager;

/// <summary>Marks a component that is injected when its template is instantiated.</summary>
public interface IInjectable;
