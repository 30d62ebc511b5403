namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>The stars of a level: one for each run of finds without a miss that reaches the current goal.</summary>
public sealed class StarsProgressionOnLevelController : IDisposable, ISaveLoad<ISaveLoadData>
{
    private readonly int[] coloringSequenceGoals = [5, 10, 15];
    private readonly int[] sequenceGoals = [3, 5, 7];
    private readonly ISaveLoadSystem saveLoadSystem;
    private readonly IDisposable onClicked;
    private readonly IDisposable onMisClick;
    private StarsControllerSaveData? saved;
    private int currentSequenceWithoutMisClick;

    public StarsProgressionOnLevelController(
        ISaveLoadSystem saveLoadSystem,
        MissionSelector missionSelector,
        ISubscriber<HiddenObjectClickedMessage> clicks,
        ISubscriber<MisClickHiddenObjectMessage> misses)
    {
        this.saveLoadSystem = saveLoadSystem;
        var isColoring = missionSelector.CurrentLocationData.GameplayType == GameplayType.coloring;
        SequenceGoals = isColoring ? coloringSequenceGoals : sequenceGoals;
        onClicked = clicks.Subscribe(HandleFind);
        onMisClick = misses.Subscribe(_ => DecreaseStarsProgress());
        saveLoadSystem.RegisterLevelModule(this);
    }

    public event Action? OnStateChanged;

    public string Id => SaveDataIDs.STARS_CONTROLLER;

    public IReadOnlyList<int> SequenceGoals { get; }

    public int CurrentCollectedStars { get; private set; }

    /// <summary>The last goal stands for every further star.</summary>
    public int CurrentGoal => SequenceGoals[Math.Min(CurrentCollectedStars, SequenceGoals.Count - 1)];

    /// <summary>1 once every goal has been met, and growing on from there.</summary>
    public float CurrentPercent =>
        1f / SequenceGoals.Count * (((float)currentSequenceWithoutMisClick / CurrentGoal) + CurrentCollectedStars);

    public void IncreaseStarsProgress()
    {
        if (++currentSequenceWithoutMisClick >= CurrentGoal)
        {
            currentSequenceWithoutMisClick = 0;
            CurrentCollectedStars++;
        }

        OnStateChanged?.Invoke();
    }

    public void DecreaseStarsProgress()
    {
        currentSequenceWithoutMisClick = 0;
        OnStateChanged?.Invoke();
    }

    public void InitSave()
    {
    }

    /// <summary>The record does not say which level it is of, so it waits for <see cref="ResumeSavedProgress"/>.</summary>
    public void Load(ISaveLoadData data) => saved = data as StarsControllerSaveData ?? saved;

    /// <summary>Applies the loaded record; the level's rules call this when they resume from theirs.</summary>
    public void ResumeSavedProgress()
    {
        if (saved is not null)
        {
            CurrentCollectedStars = saved.CollectedStars;
            currentSequenceWithoutMisClick = saved.CurrentSequence;
            OnStateChanged?.Invoke();
        }
    }

    public ISaveLoadData Save() =>
        new StarsControllerSaveData { CollectedStars = CurrentCollectedStars, CurrentSequence = currentSequenceWithoutMisClick };

    public void Dispose()
    {
        saveLoadSystem.UnregisterItem(this);
        onClicked.Dispose();
        onMisClick.Dispose();
    }

    private void HandleFind(HiddenObjectClickedMessage click)
    {
        if (!click.IsBadge)
        {
            IncreaseStarsProgress();
        }
    }
}
