/*
 * Boots the game in a fixed order once its dependencies have been handed to Construct. The first
 * frame prepares the commands, notifications and saved progress synchronously, then starts an
 * asynchronous part that opens a mission or the lobby. After each stage a numbered step message
 * goes out on the bus, so the last one published shows how far a boot came. The first launch flag
 * is set at the very end.
 */
namespace Tuckaway.Game.Infrastructure;

/// <summary>Starts the services, loads the player's progress and opens the first scene, announcing each step.</summary>
public sealed class GameBootstrapper : Component
{
    private const int TargetFrameRate = 60;

    private CommandRunner commandRunner = null!;
    private MissionSelector missionSelector = null!;
    private ISaveLoadSystem saveLoadSystem = null!;
    private ISaveModulesInitializer saveInitializer = null!;
    private GlobalDataContainer globalData = null!;
    private TutorialManager tutorialManager = null!;
    private GameEventsManager gameEventsManager = null!;
    private AnalyticsSystem analyticsSystem = null!;
    private LocalPushNotificationsService localPushNotificationsService = null!;
    private IPublisher<TechnicalStepMessage> technicalStepPublisher = null!;

    /// <summary>
    /// Must run before the first frame, because every field is null until then. The Facebook
    /// initializer is started here at once and not kept.
    /// </summary>
    public void Construct(
        CommandRunner commandRunner,
        MissionSelector missionSelector,
        ISaveLoadSystem saveLoadSystem,
        ISaveModulesInitializer saveInitializer,
        GlobalDataContainer globalData,
        TutorialManager tutorialManager,
        GameEventsManager gameEventsManager,
        FacebookInitializer facebookInitializer,
        AnalyticsSystem analyticsSystem,
        LocalPushNotificationsService localPushNotificationsService,
        IPublisher<TechnicalStepMessage> technicalStepPublisher)
    {
        this.commandRunner = commandRunner;
        this.missionSelector = missionSelector;
        this.saveLoadSystem = saveLoadSystem;
        this.saveInitializer = saveInitializer;
        this.globalData = globalData;
        this.tutorialManager = tutorialManager;
        this.gameEventsManager = gameEventsManager;
        this.analyticsSystem = analyticsSystem;
        this.localPushNotificationsService = localPushNotificationsService;
        this.technicalStepPublisher = technicalStepPublisher;
        facebookInitializer.Init();
    }

    protected override void OnCreated()
    {
        App.Current.TargetFrameRate = TargetFrameRate;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        try
        {
            PrepareServices();
            PrepareGameStateMachine();
        }
        catch (Exception failure)
        {
            // Going on would leave the player looking at the curtain for ever.
            App.Current.Fail($"The game could not start: {failure.Message}");
            // Rethrowing leaves the method before StartGame, so no scene is opened on half
            // prepared services.
            throw;
        }

        // Reached only when both preparations returned. The callback returns void, so the task is
        // started without being awaited.
        StartGame().Forget();
    }

    private void PrepareServices()
    {
        // Commands have to be registered before StartGame, which asks the runner for the mission
        // and lobby commands.
        commandRunner.RegisterCommandMapping();
        commandRunner.RegisterCommands();
        Announce("01_commandRunnerStarted");
        localPushNotificationsService.Init();
        Announce("02_servicesInitialized");
    }

    private void PrepareGameStateMachine()
    {
        globalData.Init();
        Announce("03_globalDataInitialized");
        // Modules get the state of a new game first, so one without a saved record keeps those
        // defaults when Load runs.
        saveInitializer.Init();
        // The order matters: the stored format is migrated before Load reads it, while MigrateData
        // works on what the modules have already loaded.
        saveLoadSystem.MigrateDataFormat();
        Announce("04_saveLoadSystemPrepared");
        saveLoadSystem.Load();
        Announce("05_playerProgressionLoaded");
        saveLoadSystem.MigrateData();
        Announce("06_playerProgressionMigrated");
        Announce("07_gameStateMachinePrepared");
    }

    private async Task StartGame()
    {
        analyticsSystem.SendSendDeviceInfo();
        await LoadFirstScene();
        Announce("08_initialSceneLoaded");
        CheckGameEventsOnStart();
        Announce("09_gameStarted");
        // Comes after the last announcement because TechnicalStepMessage reads the flag when it
        // builds its analytics: set earlier, step 09 of a first launch would report first_start as
        // false. A boot that stops before this line counts as a first launch again next time.
        FirstLaunchHandler.SetFirstLaunchComplete();
    }

    private Task LoadFirstScene()
    {
        // An unfinished first tutorial wins over any mission in progress: the player gets index 0
        // of the default location group. Otherwise a mission that was under way is resumed, and
        // without one the lobby opens.
        if (!tutorialManager.IsStepCompleted(TutorialKeys.FIRST_MISSION_TUTORIAL))
        {
            var defaultTag = globalData.Locations.DefaultLocationGroup.Tag.TagName;
            return StartMission(0, defaultTag, LevelsAnalytics.LevelLoginActionEnum.first_start);
        }

        return missionSelector.IsInMission
            ? StartMission(
                missionSelector.CurrentMissionIndex,
                missionSelector.CurrentLocationTagName,
                LevelsAnalytics.LevelLoginActionEnum.restart_application)
            : commandRunner.Require<LoadLobbyCommand>().ExecuteAsync();
    }

    private Task StartMission(int index, string tagName, LevelsAnalytics.LevelLoginActionEnum loginAction) =>
        commandRunner.Require<StartMissionCommand>()
            .ExecuteAsync(new StartMissionPayload(index, tagName, new LevelInfoPayload(loginAction)));

    /// <summary>
    /// Does nothing when there is no such event, as the null check skips the call.
    /// </summary>
    private void CheckGameEventsOnStart() => gameEventsManager.GetGameEvent<StarsPlayPassEvent>()?.CheckDailyRewardsState();

    /// <summary>
    /// The two digits at the front of a step name follow the order of the calls, so moving or
    /// adding a step affects the numbering.
    /// </summary>
    private void Announce(string stepName) => technicalStepPublisher.Publish(new TechnicalStepMessage(stepName));
}
