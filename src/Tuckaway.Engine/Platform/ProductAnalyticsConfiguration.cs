namespace Tuckaway.Engine.Platform;

/// <summary>What the product-analytics service is activated with.</summary>
public sealed record ProductAnalyticsConfiguration(
    string ApiKey,
    bool CrashReporting,
    int SessionTimeoutSeconds,
    bool LocationTracking,
    bool Logs,
    bool FirstActivationAsUpdate,
    bool DataSending);
