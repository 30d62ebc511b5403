namespace Tuckaway.Game.Thirdparty;

/// <summary>Activates the product-analytics service, which must happen before any event is sent.</summary>
public static class AppMetricaActivator
{
    public static void Activate(IProductAnalytics service, ServiceSettings settings) => service.Activate(
        new ProductAnalyticsConfiguration(
            settings.ProductAnalyticsKey,
            CrashReporting: true,
            SessionTimeoutSeconds: 300,
            LocationTracking: false,
            Logs: false,
            FirstActivationAsUpdate: false,
            DataSending: true));
}
