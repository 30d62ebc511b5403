/*
 * Subscribes to the game's messages and sends them to the product analytics as named events. Most
 * handlers go straight to SendEvent, which adds the player's parameters and passes the event to
 * the wrapper. Level events first wait, for some frames or for a condition, then add the mission's
 * parameters and end in SendEvent too. The counts in the save data are shared by both routes and
 * are replaced by Load. Until Init is called, ad events are dropped, and so are play pass and game
 * event updates unless this is the first launch.
 */
namespace Tuckaway.Game.GameServiceSystems.Analytics;

/// <summary>Turns what happens in the game into named events, each ending with the same parameters about the player.</summary>
public sealed partial class AnalyticsSystem : ISaveLoad<ISaveLoadData>, IDisposable
{
    private const string TechInfoSentKey = "TechInfoSent";

    /// <summary>
    /// Cancelled on disposal, to end the level events that are still waiting.
    /// </summary>
    private readonly CancellationTokenSource destroyCancellation = new();
    private readonly List<IDisposable> subscriptions = [];
    private readonly AppmetricaWrapper appMetrica;
    private readonly AdsManager adsManager;
    private readonly PlayerMetaController playerMetaController;
    private readonly BadgesCollectionManager badgesCollectionManager;
    private readonly GameEventsManager gameEventsManager;
    private readonly MissionSelector missionSelector;
    private readonly ISaveLoadSystem saveLoadSystem;
    private readonly Preferences preferences;
    private readonly IDeviceInfo device;
    /// <summary>
    /// Fresh counts serve until Load brings saved ones. The level events change them, and
    /// AddGlobalParams reads the level count.
    /// </summary>
    private AnalyticsSaveData analyticsSaveData = new();
    private bool inited;

    public AnalyticsSystem(
        AdsManager adsManager,
        PlayerMetaController playerMetaController,
        BadgesCollectionManager badgesCollectionManager,
        GameEventsManager gameEventsManager,
        MissionSelector missionSelector,
        ISaveLoadSystem saveLoadSystem,
        IProductAnalytics productAnalytics,
        Preferences preferences,
        IDeviceInfo device,
        Resolver resolver)
    {
        appMetrica = new AppmetricaWrapper(productAnalytics);
        this.adsManager = adsManager;
        this.playerMetaController = playerMetaController;
        this.badgesCollectionManager = badgesCollectionManager;
        this.gameEventsManager = gameEventsManager;
        this.missionSelector = missionSelector;
        this.saveLoadSystem = saveLoadSystem;
        this.preferences = preferences;
        this.device = device;
        // Comes after the fields are set, because the handlers use them and a message may arrive
        // once they are subscribed.
        SubscribeToMessages(resolver);
        saveLoadSystem.RegisterItem(this);
    }

    public string Id => SaveDataIDs.ANALYTICS_DATA;

    // Loading a save replays the events' checks, and those are no news.
    private bool ReportsGameEvents => inited || FirstLaunchHandler.FirstLaunch;

    /// <summary>
    /// Null both when there is no play pass event and when it is not in progress, so callers need a
    /// single test.
    /// </summary>
    private StarsPlayPassEvent? RunningPlayPass =>
        gameEventsManager.GetGameEvent<StarsPlayPassEvent>() is { EventInProgress: true } playPass ? playPass : null;

    public void Init() => inited = true;

    /// <summary>Describes the device, once for an install.</summary>
    public void SendSendDeviceInfo()
    {
        // The mark lives in the preferences, apart from the analytics save, so loading a save
        // doesn't touch it.
        if (preferences.GetInt(TechInfoSentKey) > 0)
        {
            return;
        }

        var (width, height) = device.ScreenResolution;
        SendEvent("tech_data", new()
        {
            ["ram"] = device.MemoryMegabytes,
            ["gpu_name"] = device.GraphicsDeviceName,
            ["cpu_name"] = device.ProcessorName,
            ["cpu_cores"] = device.ProcessorCount,
            ["cpu_freq"] = device.ProcessorMegahertz,
            ["resolution"] = $"{width}x{height}",
            ["density"] = device.ScreenDotsPerInch,
        });
        preferences.SetInt(TechInfoSentKey, 1);
    }

    public void InitSave()
    {
    }

    public void Load(ISaveLoadData data)
    {
        // Data of another type, or null, leaves the present counts in place.
        if (data is AnalyticsSaveData saved)
        {
            analyticsSaveData = saved;
        }
    }

    /// <summary>
    /// Hands out the live object, not a copy, so later level events go on changing what was
    /// returned.
    /// </summary>
    public ISaveLoadData Save() => analyticsSaveData;

    public void Dispose()
    {
        // Leaves the save system, then stops the waiting level events, then drops the
        // subscriptions, so no message starts an event afterwards.
        saveLoadSystem.UnregisterItem(this);
        destroyCancellation.Cancel();
        subscriptions.ForEach(subscription => subscription.Dispose());
    }

    // A message's parameters are taken as it arrives: the list of remaining objects in it is refilled afterwards.
    private void SubscribeToMessages(Resolver resolver)
    {
        // The event is named after the step's enum member, such as video_ads_started, so renaming
        // a member renames the event.
        On<AdsAnalyticsEventMessage>(ad =>
            SendEventIf(inited, ad.AdsAnalytics.eventType.ToString(), ad.AdsAnalytics.ToParamsDict()));
        // The level handlers are asynchronous and not awaited, so the publisher of the message
        // goes on at once.
        On<LevelPreparedMessage>(_ => SendLevelStart().Forget());
        On<LevelFinishedMessage>(finish => SendLevelFinish(finish.ToAnalyticsDict()).Forget());
        On<TutorialStepCompletedMessage>(step => SendEvent("tutorial", new() { ["step_name"] = step.StepName }));
        On<CoinsChangedMessage>(coins => SendEvent("soft_currency", coins.ToAnalyticsDict()));
        On<HintsChangedMessage>(hints => SendEvent("hint_currency", hints.ToAnalyticsDict()));
        On<HintUsedMessage>(hint => SendHintUse(hint.ToAnalyticsDict()).Forget());
        On<WinPopupUIClickedMessage>(click => SendEvent("win_popup_item_clicked", click.ToAnalyticsDict()));
        On<ItemFoundMessage>(find => SendLevelEventNextFrame("find_item", find.ToAnalyticsDict()).Forget());
        On<MissclickedHandleMessage>(miss => SendLevelEventNextFrame("missclick", miss.ToAnalyticsDict()).Forget());
        On<SettingsChangedMessage>(change => SendEvent("settings", change.ToAnalyticsDict()));
        On<UiShownMessage>(ui => SendEventIf(!ui.IgnoreAnalytics, ui.AnalyticsEventName, ui.ToAnalyticsDict()));
        // A screen is reported when shown but not when closed; other kinds of UI are reported both
        // times.
        On<UiClosedMessage>(ui =>
            SendEventIf(!ui.IgnoreAnalytics && ui.UiType != UiType.screen, ui.AnalyticsEventName, ui.ToAnalyticsDict()));
        On<PlayPassUpdateMessage>(update => SendEventIf(ReportsGameEvents, "battle_pass", update.ToAnalyticsDict()));
        On<GameEventUpdatedMessage>(update => SendEventIf(ReportsGameEvents, "event_action", update.ToAnalyticsDict()));
        On<TechnicalStepMessage>(step => SendEvent("technical", step.ToAnalyticsDict()));

        // Keeps each subscription in the list, through which Dispose ends it.
        void On<TMessage>(Action<TMessage> handler) =>
            subscriptions.Add(resolver.Resolve<ISubscriber<TMessage>>().Subscribe(handler));
    }

    /// <summary>
    /// The parameters are built by the caller before the condition is tested, even for an event
    /// that is then dropped.
    /// </summary>
    private void SendEventIf(bool condition, string eventName, Dictionary<string, object> parameters)
    {
        if (condition)
        {
            SendEvent(eventName, parameters);
        }
    }

    // Whatever goes wrong with a report must not reach the code that published the message.
    private void SendEvent(string eventName, Dictionary<string, object> parameters)
    {
        try
        {
            // Inside the try, because collecting the parameters asks several other systems and may
            // fail as well as the sending.
            AddGlobalParams(parameters);
            appMetrica.SendEvent(eventName, parameters, sendEventBuffer: true);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    /// <summary>
    /// Writes into the caller's dictionary, and a parameter of the same name is overwritten. Each
    /// event therefore needs a dictionary of its own.
    /// </summary>
    private void AddGlobalParams(Dictionary<string, object> parameters)
    {
        // The cast drops the fraction: 59.9 is sent as 59.
        parameters["playtime"] = (int)GameplayTimeController.TotalGameplayTime;
        parameters["level_count"] = analyticsSaveData.levelCount;
        parameters["subscription"] = "none";
        parameters["badge_balance"] = badgesCollectionManager.CollectedBadgesAmount;
        parameters["soft_balance"] = playerMetaController.Coins;
        parameters["hint_show_balance"] = playerMetaController.Hints;
        // The second value is null when there is no badges event, and that counts like false. A
        // running play pass without a badges event thus gives "star_seeker_event", and only a true
        // beside it gives both names.
        parameters["available_event"] = (RunningPlayPass, gameEventsManager.GetGameEvent<BadgesGameEvent>()?.EventInProgress) switch
        {
            (not null, true) => "star_seeker_event, clover_hunt_event",
            (not null, _) => "star_seeker_event",
            (null, true) => "clover_hunt_event",
            _ => "none",
        };
    }
}
