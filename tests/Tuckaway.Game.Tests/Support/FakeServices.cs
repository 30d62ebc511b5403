using Autofac;

namespace Tuckaway.Game.Tests.Support;

/// <summary>The device and the outside services of one run. By default everything is there and succeeds.</summary>
public sealed class FakeServices
{
    public FakeAds Ads { get; } = new();

    public FakeAnalytics Analytics { get; } = new();

    public FakeDevice Device { get; } = new();

    public FakeNotifications Notifications { get; } = new();

    public FakeStoreReview Review { get; } = new();

    public FakeSocialSdk Social { get; } = new();

    /// <summary>A real ad service to run the game with.</summary>
    public IAdMediation? AdsInPlaceOfTheFake { get; set; }

    public void Register(ContainerBuilder builder)
    {
        builder.AddInstance(new ServiceSettings("test-unit", "test-key"));
        foreach (var fake in new object[] { AdsInPlaceOfTheFake ?? Ads, Analytics, Device, Notifications, Review, Social })
        {
            builder.RegisterInstance(fake).As(fake.GetType().GetInterfaces());
        }
    }
}
