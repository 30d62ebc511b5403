namespace Tuckaway.Engine.Platform;

/// <summary>The service that takes the game's analytics events.</summary>
public interface IProductAnalytics
{
    void Activate(ProductAnalyticsConfiguration configuration);

    /// <param name="name">The event's name.</param>
    /// <param name="parametersJson">The text of a flat JSON object.</param>
    void ReportEvent(string name, string parametersJson);

    void SendEventBuffer();
}
