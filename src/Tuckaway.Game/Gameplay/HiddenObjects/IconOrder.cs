namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>The place that an object's cell asks for in the objects panel.</summary>
public readonly record struct IconOrder(string Id, int SiblingIndex);
