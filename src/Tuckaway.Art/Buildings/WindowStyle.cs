namespace Tuckaway.Art.Buildings;

/// <summary>The look that the windows of one building share.</summary>
public readonly record struct WindowStyle(SKColor Paint, bool IsArched = false, bool HasShutters = false);
