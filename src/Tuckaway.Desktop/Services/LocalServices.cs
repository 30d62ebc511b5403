/*
 * Registers one ready-made object for each platform interface that the game resolves from its
 * container. The device facts come from the caller, the analytics and reminders keep their files
 * in the data folder, and the service settings are read from environment variables once, at
 * registration.
 */
using Autofac;
using Tuckaway.Engine.Platform;
using Tuckaway.Engine.Storage;

namespace Tuckaway.Desktop.Services;

/// <summary>What stands in on a desktop for the phone's facilities and the outside services.</summary>
internal static class LocalServices
{
    public static void Register(ContainerBuilder builder, DataFolder folder, IDeviceInfo device)
    {
        builder.RegisterInstance(new ServiceSettings(Setting("TUCKAWAY_REWARDED_AD_UNIT"), Setting("TUCKAWAY_ANALYTICS_KEY")));
        // One object serves both interfaces, so their events share a single open file and its
        // lock.
        builder.RegisterInstance(new LocalAnalytics(folder.Path)).As<IProductAnalytics>().As<IFirebaseAnalytics>();
        builder.RegisterInstance<INotificationCenter>(new LocalReminders(folder));
        builder.RegisterInstance<IPermissions>(new LocalPermissions());
        builder.RegisterInstance<IStoreReview>(new LocalStoreReview());
        builder.RegisterInstance<ISocialSdk>(new LocalSocialSdk());
        builder.RegisterInstance<IAdMediation>(new LocalVideos());
        builder.RegisterInstance<IHaptics>(new NoHaptics());
        builder.RegisterInstance(device);
    }

    private static string Setting(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
