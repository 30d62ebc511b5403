namespace Tuckaway.Engine.Platform;

/// <summary>The ticket of a requested review flow, which means something only to the store.</summary>
public sealed record ReviewInfo(object? Ticket = null);
