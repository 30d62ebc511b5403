/*
 * Listens for clicks and misses from its construction on, changes the level's state and publishes
 * the outcome. HandleFind marks an object, reports it and lets CheckVictory decide on the win;
 * HandleMiss takes a life and leads to DoLose at the last one. Both obey AcceptsTaps, which closes
 * at the win or without lives, and opens again when ContinueGamePlay adds lives after a loss.
 * RegisterHiddenObjectLevel has to run before play, since Level throws without it, and Dispose
 * ends the subscriptions made in the constructor.
 */
namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>The rules and the state of the level being played: finds, misses, lives, and its end in a win or a loss.</summary>
public sealed partial class HiddenObjectGameplay : IDisposable, ISaveLoad<ISaveLoadData>, IPlainObjectUpdate
{
    public const int ACTIVE_OBJECTS_AMOUNT = 15;

    private const int StartingLives = 5;

    private readonly CommandRunner commandRunner;
    private readonly MissionSelector missionSelector;
    private readonly PlayerMetaController playerMeta;
    private readonly LocationsObjectsFilterController objectsFilter;
    private readonly StarsProgressionOnLevelController stars;
    private readonly ISaveLoadSystem saveLoadSystem;
    private readonly PlainObjectUpdater updater;
    private readonly IPublisher<LevelPreparedMessage> preparedPublisher;
    private readonly IPublisher<LevelFinishedMessage> finishedPublisher;
    private readonly IPublisher<ItemFoundMessage> foundPublisher;
    private readonly IPublisher<MissclickedHandleMessage> missedPublisher;
    private readonly IPublisher<BadgeCollectedMessage> badgePublisher;
    private readonly IPublisher<string, HideOnSetupHiddenObjectMessage> hidePublisher;
    private readonly IDisposable onClicked;
    private readonly IDisposable onMisClick;
    private readonly LocationData currentLocationData;
    private readonly LocationProgressSaveData locationSaveData;
    private readonly BadgesGameEvent? badgeEvent;
    private readonly OrderedDictionary<string, HiddenObjectState> states = [];
    private readonly List<string> remainingItemsIds = [];
    private readonly CancellationSlot lifetime = new();
    private readonly CancellationSlot play = new();
    private HiddenObjectLevel? currentLevel;
    private long levelStartedTime;
    /// <summary>
    /// Kept and saved with its fraction; LastFindTime cuts it to whole seconds, 7.9 to 7.
    /// </summary>
    private float lastFindTimeSeconds;

    public HiddenObjectGameplay(
        CommandRunner commandRunner,
        MissionSelector missionSelector,
        PlayerMetaController playerMeta,
        LocationsManager locationsManager,
        LocationsObjectsFilterController objectsFilter,
        GameEventsManager gameEvents,
        StarsProgressionOnLevelController stars,
        ISaveLoadSystem saveLoadSystem,
        PlainObjectUpdater updater,
        ISubscriber<HiddenObjectClickedMessage> clicks,
        ISubscriber<MisClickHiddenObjectMessage> misses,
        IPublisher<LevelPreparedMessage> preparedPublisher,
        IPublisher<LevelFinishedMessage> finishedPublisher,
        IPublisher<ItemFoundMessage> foundPublisher,
        IPublisher<MissclickedHandleMessage> missedPublisher,
        IPublisher<BadgeCollectedMessage> badgePublisher,
        IPublisher<string, HideOnSetupHiddenObjectMessage> hidePublisher)
    {
        this.commandRunner = commandRunner;
        this.missionSelector = missionSelector;
        this.playerMeta = playerMeta;
        this.objectsFilter = objectsFilter;
        this.stars = stars;
        this.saveLoadSystem = saveLoadSystem;
        this.updater = updater;
        this.preparedPublisher = preparedPublisher;
        this.finishedPublisher = finishedPublisher;
        this.foundPublisher = foundPublisher;
        this.missedPublisher = missedPublisher;
        this.badgePublisher = badgePublisher;
        this.hidePublisher = hidePublisher;

        // The play token hangs on the lifetime token: ending the scene cancels both, while a win
        // cancels only the play.
        play.Restart(lifetime.Restart());
        badgeEvent = gameEvents.GetGameEvent<BadgesGameEvent>();
        currentLocationData = missionSelector.CurrentLocationData;
        locationSaveData = locationsManager.GetLocationProgressSaveData(missionSelector.CurrentMissionId);
        onClicked = clicks.Subscribe(HandleFind);
        onMisClick = misses.Subscribe(HandleMiss);
        // These two calls hand out this object, so they follow the assignments that Load, Save and
        // Update rely on.
        saveLoadSystem.RegisterLevelModule(this);
        updater.RegisterItem(this);
    }

    public event Action? OnStateChanged;

    /// <summary>Cancelled when the level's scene ends.</summary>
    public CancellationToken Lifetime => lifetime.Token;

    /// <summary>Cancelled at the win, or with <see cref="Lifetime"/>: from then on no video is worth showing.</summary>
    public CancellationToken UntilFinished => play.Token;

    /// <summary>By object id, in the order of their creation.</summary>
    public IReadOnlyDictionary<string, HiddenObjectState> HiddenObjectStates => states;

    public HiddenObjectsFixedIconsOrder FixedIconsOrder { get; } = new();

    /// <summary>How many objects win the level. The badge counts neither here nor among the found.</summary>
    public int TotalHiddenObjects { get; private set; }

    public int HiddenObjectsFound { get; private set; }

    /// <summary>
    /// Each assignment raises OnStateChanged, but the starting value does not, as an initializer
    /// writes the field directly. Nothing here limits the value from below or above.
    /// </summary>
    public int AvailableLives
    {
        get;
        set
        {
            field = value;
            OnStateChanged?.Invoke();
        }
    } = StartingLives;

    public int MissclickAmount { get; private set; }

    public int ReviveAmount { get; private set; }

    public string HintedObjectId { get; private set; } = "";

    public bool BadgeCollected { get; private set; }

    public bool LevelPrepared { get; private set; }

    public bool IsGameplayFinishedSuccessfully { get; private set; }

    /// <summary>False after the win and while no life is left.</summary>
    public bool AcceptsTaps => !IsGameplayFinishedSuccessfully && AvailableLives > 0;

    public GameplayType CurrentGameplayType => currentLevel?.GameplayType ?? GameplayType.unknown;

    /// <summary>
    /// DoWin sets the saved flag, so finding the badge does not by itself turn this false.
    /// </summary>
    public bool HasBadgeOnLevel =>
        currentLocationData.HasBadge && !locationSaveData.BadgeCollected && badgeEvent is { EventInProgress: true };

    /// <summary>Whole seconds since the last find, or since the level began.</summary>
    public int LastFindTime => (int)lastFindTimeSeconds;

    /// <summary>One list, refilled at every call: read it at once.</summary>
    public List<string> RemainingItemsIds
    {
        get
        {
            remainingItemsIds.Clear();
            foreach (var (id, state) in states)
            {
                if (state is { Found: false, IsBadge: false })
                {
                    remainingItemsIds.Add(id);
                }
            }

            return remainingItemsIds;
        }
    }

    private HiddenObjectLevel Level => currentLevel ?? throw new InvalidOperationException("No level has been registered.");

    public Vector2 GetObjectTexturePosition(string id) => Level.GetHObjectTexturePosition(id);

    public void SetLastHintedObject(string id) => HintedObjectId = id;

    /// <summary>
    /// Does not end the level when the lives run out: that check is made in HandleMiss.
    /// </summary>
    public void ChangeLives(int delta) => AvailableLives += delta;

    public void ContinueGamePlay(int availableLives)
    {
        // Counted first, because the new lives raise OnStateChanged and its listeners then find
        // the count up to date.
        ReviveAmount++;
        ChangeLives(availableLives);
    }

    /// <summary>
    /// Called after each find and each new state. The flag keeps the win from running twice. With a
    /// total of 0 the comparison holds at once, so the total has to be set first.
    /// </summary>
    public void CheckVictory()
    {
        if (!IsGameplayFinishedSuccessfully && HiddenObjectsFound >= TotalHiddenObjects)
        {
            DoWin();
        }
    }

    public void SendLevelFinished(LevelFinishedResult result)
    {
        // Halves go to the even neighbour: 62.5 seconds give 62, and 63.5 give 64.
        var seconds = (int)MathF.Round((float)Clock.Since(levelStartedTime).TotalSeconds);
        // The cast cuts the fraction: 7 of 15 give 46, not 47. The badge is in neither number.
        var percent = (int)((float)HiddenObjectsFound / TotalHiddenObjects * 100);
        finishedPublisher.Publish(new LevelFinishedMessage(
            seconds, result, percent, RemainingItemsIds, BadgeCollected, MissclickAmount, stars.CurrentCollectedStars, ReviveAmount));
    }

    public void Update(float deltaTime) => lastFindTimeSeconds += deltaTime;

    public void Dispose()
    {
        lifetime.Dispose();
        play.Dispose();
        updater.UnregisterItem(this);
        saveLoadSystem.UnregisterItem(this);
        onClicked.Dispose();
        onMisClick.Dispose();
    }

    private void HandleFind(HiddenObjectClickedMessage click)
    {
        // A second click on the same object, or one on an object without a state, must change
        // neither the count nor the hint.
        if (!AcceptsTaps || !states.TryGetValue(click.Id, out var state) || state.Found)
        {
            return;
        }

        // Marked before the message is built, so that RemainingItemsIds no longer names this
        // object.
        state.SetFound(true);
        if (state.IsBadge)
        {
            BadgeCollected = true;
        }
        else
        {
            HiddenObjectsFound++;
        }

        var coordinates = Level.Background.ConvertFromWorldToTextureCoordinates(click.ClickPosition);
        // Published before the timer and the hint are cleared below, as the message tells how long
        // this find took and whether it was the hinted object.
        foundPublisher.Publish(new ItemFoundMessage(
            LastFindTime, HiddenObjectsFound, state.Id, state.IsBadge, HintedObjectId == state.Id, coordinates, RemainingItemsIds));
        OnStateChanged?.Invoke();
        lastFindTimeSeconds = 0;
        CheckVictory();
        HintedObjectId = "";
    }

    private void HandleMiss(MisClickHiddenObjectMessage miss)
    {
        if (!AcceptsTaps)
        {
            return;
        }

        // A miss drops the hint too, so a later find of that object does not count as hinted.
        HintedObjectId = "";
        MissclickAmount++;
        var coordinates = Level.Background.ConvertFromWorldToTextureCoordinates(miss.WorldPosition);
        missedPublisher.Publish(new MissclickedHandleMessage(LastFindTime, RemainingItemsIds, coordinates));
        // Infinite lives spare only the life: the miss has been counted and published by now.
        if (playerMeta.LivesController.HasInfiniteLives)
        {
            return;
        }

        // Going from 1 to 0 closes AcceptsTaps, so further misses are ignored until lives are
        // added.
        ChangeLives(-1);
        if (AvailableLives <= 0)
        {
            DoLose();
        }
    }

    private void DoWin()
    {
        // The badge is saved only with a win, so one found in a lost play is not recorded as
        // collected.
        if (BadgeCollected && !locationSaveData.BadgeCollected)
        {
            locationSaveData.BadgeCollected = true;
            badgePublisher.Publish(new BadgeCollectedMessage());
        }

        // Set before the level is reported, so that code reacting to the end can neither trigger a
        // second win nor have a tap accepted.
        IsGameplayFinishedSuccessfully = true;
        play.Cancel();
        SendLevelFinished(LevelFinishedResult.win);
        commandRunner.Require<CompleteLocationCommand>().ExecuteAsync().Forget();
    }

    private void DoLose()
    {
        missionSelector.FinishMission();
        // The loss is not published here: the popup gets a callback, and the numbers are read when
        // it is called, so they include what happened up to then. Unlike a win, a loss does not
        // cancel UntilFinished.
        var payload = new LosePopupPayload(() => SendLevelFinished(LevelFinishedResult.lose));
        commandRunner.ShowUi<LosePopup>(payload, UiShowReason.fail_gameplay, UiGlobalRegion.game);
    }
}
