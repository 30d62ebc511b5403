/*
 * Closes the current mission, refreshes the game events, swaps the scene and UI through
 * LoadSceneCommand, and then starts the saves and the analytics. StartMissionCommand also comes
 * here when a level fails to load. A failed lobby load ends in an OperationCanceledException,
 * which passes through such a caller too.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Ends the mission and loads the lobby. If even that cannot be loaded, the game gives up.</summary>
public sealed class LoadLobbyCommand : ISimpleCommandAsync
{
    public const string LOBBY_SCENE = "Lobby";

    private ISaveLoadSystem saveLoadSystem = null!;
    private CommandRunner commandRunner = null!;
    private MissionSelector missionSelector = null!;
    private GameEventsManager gameEventsManager = null!;
    private AnalyticsSystem analyticsSystem = null!;
    private LoadingSceneManager loadingSceneManager = null!;
    private UIFactory uiFactory = null!;

    public CommandType Type => CommandType.LoadLobby;

    public void Construct(
        ISaveLoadSystem saveLoadSystem,
        CommandRunner commandRunner,
        MissionSelector missionSelector,
        GameEventsManager gameEventsManager,
        AnalyticsSystem analyticsSystem,
        LoadingSceneManager loadingSceneManager,
        UIFactory uiFactory)
    {
        this.saveLoadSystem = saveLoadSystem;
        this.commandRunner = commandRunner;
        this.missionSelector = missionSelector;
        this.gameEventsManager = gameEventsManager;
        this.analyticsSystem = analyticsSystem;
        this.loadingSceneManager = loadingSceneManager;
        this.uiFactory = uiFactory;
    }

    public async Task ExecuteAsync()
    {
        // Tested before FinishMission, so that a call during another load leaves the selected
        // mission alone. The task then completes normally, though this call has loaded nothing.
        if (loadingSceneManager.LoadInProgress)
        {
            return;
        }

        missionSelector.FinishMission();
        gameEventsManager.UpdateAvailableEvents();
        try
        {
            // The steps are only handed over here; the loading code decides when to run them.
            // LeaveScene gets GameplayType.unknown, where StartMissionCommand passes the mission's
            // own type.
            var ui = new SceneUiSteps(() => uiFactory.LeaveScene(GameplayType.unknown), uiFactory.LoadLobby);
            await commandRunner.Require<LoadSceneCommand>().ExecuteAsync(new LoadScenePayload(LOBBY_SCENE, ui));
        }
        catch (SceneLoadException failure)
        {
            Log.Error(failure.Message);
            App.Current.Fail(failure.Message);

            // Whoever waits for the lobby must not go on as if it had come.
            throw new OperationCanceledException(failure.Message, failure);
        }

        // Half a second passes before the two Init calls, which are reached only after a load that
        // did not throw.
        await Wait.Seconds(LoadSceneCommand.SettlingTime);
        saveLoadSystem.Init();
        analyticsSystem.Init();
    }
}
