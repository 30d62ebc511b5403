/*
 * The start commands for missions all end here, directly or through one another. It selects the
 * mission, sets the analytics parameters, loads the gameplay scene through LoadSceneCommand, and
 * then starts the saves and the analytics. The selection comes first because the UI steps depend
 * on the selected location's gameplay type.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Selects a mission and loads its level. A level that cannot be loaded leads to the lobby.</summary>
public sealed class StartMissionCommand : IPayloadCommandAsync<StartMissionPayload>
{
    public const string GAME_PLAY_SCENE = "Gameplay";

    private CommandRunner commandRunner = null!;
    private MissionSelector missionSelector = null!;
    private ISaveLoadSystem saveLoadSystem = null!;
    private LoadingSceneManager loadingSceneManager = null!;
    private AnalyticsSystem analyticsSystem = null!;
    private UIFactory uiFactory = null!;

    public CommandType Type => CommandType.StartMission;

    public void Construct(
        CommandRunner commandRunner,
        MissionSelector missionSelector,
        ISaveLoadSystem saveLoadSystem,
        LoadingSceneManager loadingSceneManager,
        AnalyticsSystem analyticsSystem,
        UIFactory uiFactory)
    {
        this.commandRunner = commandRunner;
        this.missionSelector = missionSelector;
        this.saveLoadSystem = saveLoadSystem;
        this.loadingSceneManager = loadingSceneManager;
        this.analyticsSystem = analyticsSystem;
        this.uiFactory = uiFactory;
    }

    public async Task ExecuteAsync(StartMissionPayload payload)
    {
        // Tested before anything changes, so a second request during a load cannot swap the
        // selected mission under it. Callers see a normally completed task.
        if (loadingSceneManager.LoadInProgress)
        {
            return;
        }

        Log.Info($"start mission {payload.MissionIndex} {payload.LocationTag}");
        missionSelector.StartMission(payload.MissionIndex, payload.LocationTag);
        analyticsSystem.SetLevelParams(payload.LevelInfo.LevelType, payload.LevelInfo.GameMode, payload.LevelInfo.LoginAction);

        // Only the run's first scene may take up the saved level, however quickly the player leaves that scene.
        if (loadingSceneManager.HasLoadedAScene)
        {
            // For later scenes Init therefore runs twice, here and after the load; for the first
            // scene only the call after the load is made.
            saveLoadSystem.Init();
        }

        try
        {
            // Read once into a local that both steps capture, so they agree on the type even if
            // the selection changes before they run.
            var type = missionSelector.CurrentLocationData.GameplayType;
            var ui = new SceneUiSteps(() => uiFactory.LeaveScene(type), () => uiFactory.LoadGamePlay(type));
            await commandRunner.Require<LoadSceneCommand>().ExecuteAsync(new LoadScenePayload(GAME_PLAY_SCENE, ui));
        }
        catch (SceneLoadException failure)
        {
            Log.Error(failure.Message);
            // The lobby command does its own settling and Init calls, so this method returns right
            // after it. If the lobby fails too, its OperationCanceledException goes on to the
            // caller.
            await commandRunner.Require<LoadLobbyCommand>().ExecuteAsync();
            return;
        }

        // SettlingTime is 0.5 seconds, counted after LoadSceneCommand has returned, and so after
        // any interstitial it waited for.
        await Wait.Seconds(LoadSceneCommand.SettlingTime);
        saveLoadSystem.Init();
        analyticsSystem.Init();
    }
}
