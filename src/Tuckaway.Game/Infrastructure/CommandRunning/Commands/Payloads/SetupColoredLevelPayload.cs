namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Payloads;

/// <summary>The picture of what a coloring level hides.</summary>
public readonly record struct SetupColoredLevelPayload(Sprite Icon) : IPayload;
