namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>Marks what can be found through the <see cref="UIInjector"/>.</summary>
public interface IUiElement;
