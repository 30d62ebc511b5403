namespace Tuckaway.Engine.Platform;

/// <summary>What one impression paid, in US dollars, and where it came from.</summary>
public sealed record AdInfo(double Revenue, string NetworkName, string AdUnitIdentifier, string AdFormat);
