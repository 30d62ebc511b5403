namespace Tuckaway.Engine.Platform;

/// <summary>Why a video could not be loaded or displayed.</summary>
public sealed record AdError(AdErrorCode Code, string Message);
