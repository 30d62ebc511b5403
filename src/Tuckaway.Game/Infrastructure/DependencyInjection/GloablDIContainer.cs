/*
 * Builds the container that the whole run shares. Configure first makes the two components it
 * owns, then registers them with the instances handed in from outside, the factories and the
 * global services. Once the base class has created the scope, OnCreated injects the sound handler,
 * and on the first frame the UI factory receives the finished container. The other scopes and the
 * bootstrapper depend on what is registered here.
 */
using Autofac;

namespace Tuckaway.Game.Infrastructure.DependencyInjection;

/// <summary>The scope of every service that lives for the whole run.</summary>
public sealed class GloablDIContainer : Scope
{
    /// <summary>
    /// Both components stay null until InitComponents runs inside Configure, so nothing may read
    /// them earlier.
    /// </summary>
    private PlainObjectUpdater plainObjectUpdater = null!;
    private SoundUIHandler soundUIHandler = null!;

    public required GlobalDataContainer GlobalDataContainer { get; init; }

    public required LoadingScreen LoadingScreen { get; init; }

    public required UIFactory UIFactory { get; init; }

    protected override void Configure(ContainerBuilder builder)
    {
        // Has to come first: RegisterComponents hands the two fields to the builder as instances,
        // and they are still null before this call.
        InitComponents();
        RegisterComponents(builder);
        RegisterFactories(builder);
        RegisterGlobalInstances(builder);

        // Before anything is injected, and so before anything can send an event.
        builder.RegisterBuildCallback(
            services => AppMetricaActivator.Activate(services.Resolve<IProductAnalytics>(), services.Resolve<ServiceSettings>()));
    }

    protected override void OnCreated()
    {
        Object.KeepAcrossScenes();
        base.OnCreated();
        // The handler was made with new while the container was still being configured, so its
        // dependencies are handed over here, after the base call.
        Container.Inject(soundUIHandler);
    }

    /// <summary>
    /// The factory takes part twice: it adds its own registrations while the container is being
    /// built, and gets the built container here to resolve from.
    /// </summary>
    protected override void OnFirstFrame() => UIFactory.Init(Container);

    private static void RegisterGlobalInstances(ContainerBuilder builder)
    {
        // Configure registers the open channel types, so a publisher or subscriber of any message
        // type can be resolved without a line of its own here.
        var messageBus = new MessageBusWrapper();
        messageBus.Configure(builder);
        builder.AddInstance(messageBus);

        builder.AddSingle<CommandRunner>();
        builder.AddSingle<ISaveModulesInitializer, VantleSaveModulesInitializer>();
        builder.AddSingle<ISaveLoadSystem, FileStoreSaveLoadSystem>();
        builder.AddSingle<AsynchronousOperationsBatchesManager>();
        builder.AddSingle<LoadingSceneManager>();
        builder.AddSingle<IAssetManager, KeyedAssetManager>();
        builder.AddSingle<UIInjector>();

        builder.AddSingle<PeriodClock>();
        builder.AddSingle<MissionSelector>();
        builder.AddSingle<TutorialManager>();
        builder.AddSingle<LocationsManager>();
        builder.AddSingle<LocationsObjectsFilterController>();
        builder.AddSingle<GameEventsManager>();
        builder.AddSingle<PlayerMetaController>();
        builder.AddSingle<BadgesCollectionManager>();
        builder.AddSingle<PuzzlesCollectionMechanics>();

        builder.AddSingle<AdsManager>();
        builder.AddSingle<AnalyticsSystem>();
        builder.AddSingle<LocalPushNotificationsService>();
        builder.AddSingle<FacebookInitializer>();
        builder.AddSingle<GooglePlayService>();
        builder.AddSingle<IAudioDatabase, AudioDatabase>();
        builder.AddSingle<IAudioSettings, PreferencesAudioSettings>();
        builder.AddSingle<IAudioService, AudioService>();
        builder.AddSingle<VibrationSystem>();
    }

    private void InitComponents()
    {
        // Adding them to this scope's own object, which OnCreated keeps across scenes, lets them
        // live as long as the scope does.
        plainObjectUpdater = Object.Add(new PlainObjectUpdater());
        soundUIHandler = Object.Add(new SoundUIHandler());
    }

    private void RegisterComponents(ContainerBuilder builder)
    {
        builder.AddInstance(GlobalDataContainer);
        builder.AddInstance(plainObjectUpdater);
        builder.AddInstance(soundUIHandler);
        builder.AddInstance(LoadingScreen);
        builder.AddInstance(UIFactory);
    }

    private void RegisterFactories(ContainerBuilder builder)
    {
        builder.AddSingle<GameEventGoalsFactory>();
        builder.AddSingle<GameEventConditionsFactory>();
        builder.AddSingle<GameEventsFactory>();
        builder.AddSingle<GameEventRewardsFactory>();
        UIFactory.RegisterFactories(builder);
    }
}
