namespace Tuckaway.Headless;

/// <summary>Stops a test's script at the frame that <see cref="HeadlessHost.LastFrame"/> names.</summary>
public sealed class LastFrameReached() : Exception("The host has run its last frame.");
