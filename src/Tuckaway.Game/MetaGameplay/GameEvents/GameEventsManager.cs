/*
 * Creates the badge hunt and the play pass, then drives them from three sides: the save system,
 * the updater and callers of UpdateAvailableEvents. Loading fills each event by id; AfterLoad then
 * finishes those whose time ran out and starts or restarts what it can. From then on Update checks
 * the time about once a second. Dispose takes the manager out of the save system and the updater
 * and releases the goals that need it.
 */
namespace Tuckaway.Game.MetaGameplay.GameEvents;

/// <summary>Owns the game events: starts them, watches their time, restarts the play pass, and saves them all.</summary>
public sealed class GameEventsManager : ISaveLoad<ISaveLoadData>, IAfterLoad, IDisposable, IPlainObjectUpdate
{
    private const float UPDATE_INTERVAL = 1;

    private readonly List<GameEvent> gameEvents = [];
    private readonly ISaveLoadSystem saveLoadSystem;
    private readonly PlainObjectUpdater updater;
    /// <summary>
    /// Seconds until the next time check; it starts at zero, so the first Update checks at once.
    /// </summary>
    private float updateInterval;

    public GameEventsManager(
        GlobalDataContainer globalData,
        ISaveLoadSystem saveLoadSystem,
        PlainObjectUpdater updater,
        GameEventsFactory gameEventsFactory)
    {
        this.saveLoadSystem = saveLoadSystem;
        this.updater = updater;
        updater.RegisterItem(this);
        saveLoadSystem.RegisterItem(this);
        CreateNewEvent(globalData.GameEvents.PuzzleEvent);
        CreateNewEvent(globalData.GameEvents.StarsPlayPassEvent);

        // Building the hunt brings in the badge count, whose start-up recount must come before the goal check here.
        saveLoadSystem.RegisterAfterLoad(this);

        void CreateNewEvent(GameEventData definition) => gameEvents.Add(gameEventsFactory.CreateNewGameEvent(definition));
    }

    public string Id => SaveDataIDs.GAME_EVENTS_MANAGER;

    public IReadOnlyList<GameEvent> GameEvents => gameEvents;

    /// <summary>The first event of exactly that class.</summary>
    public T? GetGameEvent<T>()
        where T : GameEvent => (T?)gameEvents.Find(gameEvent => gameEvent.GetType() == typeof(T));

    /// <summary>Starts what can start, restarts what must, and settles the goals.</summary>
    public void UpdateAvailableEvents()
    {
        Log.Info("Update available");
        StartAvailableEvents();
        CheckEventCompleted();
    }

    public void InitSave()
    {
        Log.Info("Init save");
        UpdateAvailableEvents();
    }

    public void Load(ISaveLoadData data)
    {
        // Missing data or data of another type gives an empty loop, and null entries are dropped.
        foreach (var saved in (data as GameEventsSaveData)?.gameEvents.OfType<GameEventSaveData>() ?? [])
        {
            LoadGameEvent(saved);
        }
    }

    public ISaveLoadData Save() =>
        new GameEventsSaveData { gameEvents = [.. gameEvents.Select(gameEvent => gameEvent.GetSaveData())] };

    public void InitAfterLoad()
    {
    }

    public void AfterLoad()
    {
        // Expired events finish first, so a play pass that ended while the game was closed
        // restarts in the same pass.
        gameEvents.ForEach(gameEvent => gameEvent.AfterLoad());
        UpdateAvailableEvents();
    }

    public void Dispose()
    {
        saveLoadSystem.UnregisterItem(this);
        saveLoadSystem.UnregisterAfterLoad(this);
        updater.UnregisterItem(this);
        foreach (var goal in gameEvents.SelectMany(gameEvent => gameEvent.Goals).OfType<IDisposable>())
        {
            goal.Dispose();
        }
    }

    public void Update(float deltaTime)
    {
        if (updateInterval > 0)
        {
            // With frames of 0.4 s the value runs 0.6, 0.2, -0.2, and the fourth call does the
            // check.
            updateInterval -= deltaTime;
            return;
        }

        gameEvents.ForEach(gameEvent => gameEvent.CheckEventOver());
        updateInterval = UPDATE_INTERVAL;
    }

    private static bool TryToStartEvent(GameEvent gameEvent)
    {
        // Asked before EventStarted, because a finished event has also been started and would
        // never reach the restart.
        if (gameEvent.EventFinished)
        {
            CheckForRestart(gameEvent);
            return false;
        }

        // An event without conditions starts at once, since TrueForAll holds for an empty list.
        if (gameEvent.EventStarted || !gameEvent.GameEventStartConditions.TrueForAll(condition => condition.IsConditionComplete))
        {
            return false;
        }

        gameEvent.StartEvent();
        return true;
    }

    // Only the play pass has seasons; any other event stays finished.
    private static void CheckForRestart(GameEvent gameEvent)
    {
        if (gameEvent is StarsPlayPassEvent playPass)
        {
            // Must precede the restart, which clears the goal amounts and claim marks that show
            // what is due.
            playPass.ClaimEverythingDue();
            playPass.RestartEvent();
        }
    }

    private void StartAvailableEvents() => gameEvents.ForEach(gameEvent => TryToStartEvent(gameEvent));

    private void CheckEventCompleted() => gameEvents.ForEach(gameEvent => gameEvent.CheckGoalComplete());

    private void LoadGameEvent(GameEventSaveData saved)
    {
        foreach (var gameEvent in gameEvents.Where(gameEvent => gameEvent.EventId == saved.EventId))
        {
            gameEvent.LoadData(saved);
            // A restored amount may already reach its target; the check moves the event on at
            // once.
            gameEvent.CheckGoalComplete();
        }
    }
}
