namespace Tuckaway.Game.Utils;

/// <summary>Tells authoring tools that a value is the key of a template. It has no effect while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneObjectResourceAttribute : Attribute;
