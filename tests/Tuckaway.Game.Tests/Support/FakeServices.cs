using Autofac;
using Tuckaway.Desktop.Services;

namespace Tuckaway.Game.Tests.Support;

/// <summary>The device and the outside services of one run. By default everything is there and succeeds.</summary>
public sealed class FakeServices(string dataDirectory)
{
    public FakeAds Ads { get; } = new();

    public FakeAnalytics Analytics { get; } = new();

    public FakeDevice Device { get; } = new();

    public FakeNotifications Notifications { get; } = new();

    public FakeStoreReview Review { get; } = new();

    public FakeSocialSdk Social { get; } = new();

    /// <summary>A real ad service to run the game with.</summary>
    public IAdMediation? AdsInPlaceOfTheFake { get; set; }

    /// <summary>Has the desktop's own outlet write the events to the data folder, in place of <see cref="Analytics"/>.</summary>
    public bool WritesAnalyticsFile { get; set; }

    public void Register(ContainerBuilder builder)
    {
        builder.AddInstance(new ServiceSettings("test-unit", "test-key"));
        object analytics = WritesAnalyticsFile ? new LocalAnalytics(dataDirectory) : Analytics;
        foreach (var fake in new[] { AdsInPlaceOfTheFake ?? Ads, analytics, Device, Notifications, Review, Social })
        {
            builder.RegisterInstance(fake).As(fake.GetType().GetInterfaces());
        }
    }
}
