/*
 * Finds commands in two steps: the class leads to a CommandType, and that leads to the one
 * instance kept under it. InitCommandRunner fills both tables, creating the commands that can be
 * injected from the global scope. Commands that are mapped but not created there have to be added
 * through RegisterLocalScopeCommand by whoever owns the scope they need. Until then GetCommand
 * gives null for them, and the Require extension throws.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning;

/// <summary>Keeps one instance of each command. Callers take it by its class and execute it themselves.</summary>
public sealed class CommandRunner(Resolver globalDIContainer) : IDisposable
{
    /// <summary>
    /// Keyed by the type that each command reports about itself, so registering a second command of
    /// the same type replaces the first.
    /// </summary>
    private readonly Dictionary<CommandType, ICommand> commands = [];
    private readonly Dictionary<Type, CommandType> commandTypesMapper = [];

    public void InitCommandRunner()
    {
        RegisterCommandMapping();
        RegisterCommands();
    }

    /// <summary>
    /// Also maps classes that RegisterCommands does not create, such as ContinueMissionCommand and
    /// CompleteLocationCommand. A new command needs its line here wherever it is registered, or
    /// GetCommand cannot find it.
    /// </summary>
    public void RegisterCommandMapping()
    {
        Map<LoadSceneCommand>(CommandType.LoadScene);
        Map<StartMissionCommand>(CommandType.StartMission);
        Map<StartNextMissionCommand>(CommandType.StartNextMission);
        Map<ContinueMissionCommand>(CommandType.ContinueMission);
        Map<RestartMissionCommand>(CommandType.RestartMission);
        Map<SetupHiddenObjectCommand>(CommandType.SetupHiddenObject);
        Map<UseHintCommand>(CommandType.UseHint);
        Map<ShowUiCommand>(CommandType.ShowUI);
        Map<LoadLobbyCommand>(CommandType.LoadLobby);
        Map<StartLocationCommand>(CommandType.StartLocation);
        Map<CompleteLocationCommand>(CommandType.CompleteLocation);
        Map<ShowUIWithPayloadCommand>(CommandType.ShowUIWithPayload);
        Map<StartLastAvailableMissionCommand>(CommandType.StartLastAvailableMission);
        Map<GetPlayPassRewardCommand>(CommandType.GetPlayPassReward);
        Map<HideUiCommand>(CommandType.HideUI);
        Map<StartGameplayTutorialCommand>(CommandType.StartGamePlayTutorial);
        Map<ZoomUsedCommand>(CommandType.ZoomUsed);
        Map<SetupColoredLevel>(CommandType.SetupColoredGameplay);
        Map<StartNextCloverMissionCommand>(CommandType.StartNextCloverMission);
        Map<StartNextNotCollectedStarsLevelCommand>(CommandType.StartStarsCollectMission);
        Map<StartRandomLevelCommand>(CommandType.StartRandomMission);
    }

    /// <summary>
    /// Only for commands whose dependencies the global resolver can supply, as they are injected on
    /// the spot.
    /// </summary>
    public void RegisterCommands()
    {
        AddCommand<LoadSceneCommand>();
        AddCommand<StartMissionCommand>();
        AddCommand<StartLocationCommand>();
        AddCommand<StartNextMissionCommand>();
        AddCommand<StartLastAvailableMissionCommand>();
        AddCommand<StartNextCloverMissionCommand>();
        AddCommand<StartNextNotCollectedStarsLevelCommand>();
        AddCommand<StartRandomLevelCommand>();
        AddCommand<RestartMissionCommand>();
        AddCommand<ShowUiCommand>();
        AddCommand<ShowUIWithPayloadCommand>();
        AddCommand<LoadLobbyCommand>();
        AddCommand<GetPlayPassRewardCommand>();
        AddCommand<HideUiCommand>();
    }

    /// <summary>Makes a command that is injected from a scene's scope. It replaces the previous scene's.</summary>
    public T RegisterLocalScopeCommand<T>(Resolver localResolver)
        where T : class, ICommand, new()
    {
        var command = new T();
        // The key is the command's own Type, which must equal the value mapped to its class.
        // ContinueMissionCommand, for example, reports ContinueMission and is mapped to
        // ContinueMission; if the two differed, a lookup by class would miss it.
        commands[command.Type] = command;
        localResolver.Inject(command);
        return command;
    }

    /// <summary>
    /// Gives null in three cases: the class is not mapped, no instance is registered under its
    /// type, or the instance there is of another class.
    /// </summary>
    public T? GetCommand<T>()
        where T : class, ICommand =>
        commandTypesMapper.TryGetValue(typeof(T), out var type) ? commands.GetValueOrDefault(type) as T : null;

    public void Dispose()
    {
        // Commands need not be disposable; those that are not are passed over.
        foreach (var command in commands.Values.OfType<IDisposable>())
        {
            command.Dispose();
        }
    }

    private void Map<T>(CommandType type)
        where T : ICommand => commandTypesMapper[typeof(T)] = type;

    /// <summary>
    /// Takes the same path as a scene's command, only with the global resolver.
    /// </summary>
    private void AddCommand<T>()
        where T : class, ICommand, new() => RegisterLocalScopeCommand<T>(globalDIContainer);
}
