namespace Tuckaway.Game.MetaGameplay.GameMechanics;

/// <summary>Turns badges into puzzles, and remembers which of those the player has seen.</summary>
public sealed class PuzzlesCollectionMechanics : IDisposable, ISaveLoad<ISaveLoadData>
{
    private readonly BadgesCollectionManager badgesCollectionManager;
    private readonly PuzzleBadgeEventData eventData;
    private readonly ISaveLoadSystem saveLoadSystem;
    private int seenPuzzlesAmount;

    // 1 while the puzzle in progress has been seen as well.
    private int seenDelta;

    public PuzzlesCollectionMechanics(
        BadgesCollectionManager badgesCollectionManager, GlobalDataContainer globalData, ISaveLoadSystem saveLoadSystem)
    {
        this.badgesCollectionManager = badgesCollectionManager;
        this.saveLoadSystem = saveLoadSystem;
        eventData = globalData.GameEvents.PuzzleEvent;
        saveLoadSystem.RegisterItem(this);
        badgesCollectionManager.OnCollectedBadgesChanged += HandleBadgesChanged;
        HandleBadgesChanged();
    }

    public event Action? OnStateChanged;

    public string Id => SaveDataIDs.PUZZLE_COLLECTION_MECHANICS;

    public int AmountBadgesToCollectPuzzle => eventData.CollectPuzzleGoalData.GoalAmount;

    public int TotalPuzzlesAmount => eventData.TotalPuzzlesAmount;

    public int CollectedPuzzles { get; private set; }

    /// <summary>The badges towards the puzzle in progress.</summary>
    public int CurrentBadgesProgressAmount { get; private set; }

    /// <summary>How many puzzles, from the first on, the player has seen in their present state.</summary>
    public int SeenPuzzlesAmount => seenDelta + seenPuzzlesAmount;

    public float CurrentPuzzleProgressPercent => (float)CurrentBadgesProgressAmount / AmountBadgesToCollectPuzzle;

    public bool CompletedPuzzle => CollectedPuzzles >= TotalPuzzlesAmount;

    public void SeePuzzles()
    {
        seenDelta = 1;
        seenPuzzlesAmount = CollectedPuzzles;
        OnStateChanged?.Invoke();
    }

    public void Dispose()
    {
        saveLoadSystem.UnregisterItem(this);
        badgesCollectionManager.OnCollectedBadgesChanged -= HandleBadgesChanged;
    }

    public void InitSave()
    {
    }

    public void Load(ISaveLoadData data)
    {
        if (data is PuzzlesCollectionSaveData saved)
        {
            seenDelta = saved.SeenDelta > 0 && saved.SeenPuzzlesAmount > 0 ? 1 : 0;
            seenPuzzlesAmount = saved.SeenPuzzlesAmount - seenDelta;
        }
    }

    public ISaveLoadData Save() => new PuzzlesCollectionSaveData { SeenPuzzlesAmount = SeenPuzzlesAmount, SeenDelta = seenDelta };

    private void HandleBadgesChanged()
    {
        var (puzzles, remainder) = Math.DivRem(badgesCollectionManager.CollectedBadgesAmount, AmountBadgesToCollectPuzzle);

        // A puzzle completed in play is news to the player; the recount at start-up is not.
        if (puzzles != CollectedPuzzles && saveLoadSystem.Inited)
        {
            seenDelta = 0;
        }

        CollectedPuzzles = puzzles;
        CurrentBadgesProgressAmount = remainder;
        OnStateChanged?.Invoke();
    }
}
