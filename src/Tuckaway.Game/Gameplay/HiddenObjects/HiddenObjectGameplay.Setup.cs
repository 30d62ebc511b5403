/*
 * Load keeps a record, RegisterHiddenObjectLevel checks it against the level's objects and picks
 * Resume or StartFresh, and CreateNewHiddenObjectState adds the states one object at a time. Load
 * has to come before the registration to have an effect. While interrupted stays set, new states
 * copy what the record says of their id; a record that does not fit is dropped before the fresh
 * start.
 */
namespace Tuckaway.Game.Gameplay.HiddenObjects;

// How a level starts, fresh or from the record of an interrupted play, and how that record is made.
public sealed partial class HiddenObjectGameplay
{
    private HiddenObjectsGameplaySaveData? interrupted;
    private string currentLevelName = "";

    public string Id => SaveDataIDs.GAMEPLAY_LEVEL_DATA;

    public void InitSave()
    {
    }

    /// <summary>Only keeps the record: whether it fits cannot be told until the level's objects are known.</summary>
    public void Load(ISaveLoadData data)
    {
        // A record without lives is ignored, as is one made in another mission, and the level then
        // starts fresh.
        if (data is HiddenObjectsGameplaySaveData { AvailableLives: > 0 } record
            && record.LevelName == missionSelector.CurrentMissionId)
        {
            interrupted = record;
        }
    }

    public ISaveLoadData Save() => new HiddenObjectsGameplaySaveData
    {
        states = states.ToDictionary(pair => pair.Key, pair => pair.Value.SaveData),
        LevelName = currentLevelName,
        AvailableLives = AvailableLives,
        Missclicks = MissclickAmount,
        Revives = ReviveAmount,
        LastFindTime = lastFindTimeSeconds,
    };

    public void RegisterHiddenObjectLevel(HiddenObjectLevel level)
    {
        currentLevel = level;
        currentLevelName = missionSelector.CurrentMissionId;
        // Not part of the record, so the duration reported for a resumed level covers only the
        // time since this call.
        levelStartedTime = Clock.Timestamp;
        FixedIconsOrder.Clear();

        var candidates = level.HiddenObjects.ToList();
        if (candidates.Find(candidate => candidate.IsBadge) is { } badge)
        {
            // Taken out of the candidates, so that it neither counts in the total nor is filtered
            // or disabled with the rest.
            badge.InvokeInit();
            candidates.Remove(badge);
        }

        if (interrupted is not null && Fits(interrupted, level))
        {
            Resume(interrupted, candidates);
        }
        else
        {
            interrupted = null;
            StartFresh(level, candidates);
        }

        OnStateChanged?.Invoke();
        preparedPublisher.Publish(new LevelPreparedMessage());
        LevelPrepared = true;
        commandRunner.Require<StartGameplayTutorialCommand>().ExecuteAsync().Forget();
    }

    public void CreateNewHiddenObjectState(string id, bool isBadge)
    {
        // No state is added for such a badge, so HandleFind ignores clicks on its id.
        if (isBadge && (badgeEvent is { EventInProgress: false } || !currentLocationData.HasBadge))
        {
            Hide(id);
            return;
        }

        var state = interrupted?.states.GetValueOrDefault(id) is { } saved
            ? new HiddenObjectState(saved)
            : new HiddenObjectState(id, isBadge, found: false);
        if (state.Found)
        {
            Hide(id);
            if (!isBadge)
            {
                // The record holds no found count; it grows back here from the restored states.
                HiddenObjectsFound++;
                OnStateChanged?.Invoke();
            }
        }

        states.Add(id, state);
        // Needed for a record in which the last object was already found: no further click would
        // bring the win.
        CheckVictory();
        if (isBadge)
        {
            if (locationSaveData.BadgeCollected)
            {
                // The badge was saved as collected, so it is marked found and cannot be clicked
                // again. BadgeCollected, which tells of this play, is left alone.
                state.SetFound(true);
                Hide(id);
            }

            OnStateChanged?.Invoke();
        }
    }

    /// <summary>A record without objects would win by itself, and one with an object that is gone could never be won.</summary>
    private static bool Fits(HiddenObjectsGameplaySaveData record, HiddenObjectLevel level) =>
        record.states.Values.Any(saved => saved is { IsBadge: false })
        && record.states.All(pair => pair.Value?.Id == pair.Key
            && level.HiddenObjects.Any(hidden => hidden.Id == pair.Key && hidden.IsBadge == pair.Value.IsBadge));

    private void StartFresh(HiddenObjectLevel level, List<HiddenObjectHandler> candidates)
    {
        // In a classic level 40 candidates give 15 and 9 give 9; a coloring level uses them all.
        TotalHiddenObjects = level.GameplayType == GameplayType.coloring
            ? candidates.Count
            : Math.Min(candidates.Count, ACTIVE_OBJECTS_AMOUNT);
        objectsFilter.PrepareHiddenObjects(
            FixedIconsOrder,
            level.LocationAssetName,
            locationSaveData.Completed,
            level.RequredIds,
            candidates,
            TotalHiddenObjects,
            currentLocationData.IgnorePresetIndexes);
    }

    private void Resume(HiddenObjectsGameplaySaveData record, List<HiddenObjectHandler> candidates)
    {
        // Fits has ruled out null entries, which this count could not take. The total has to stand
        // before the objects below are initialised, since CheckVictory compares with it at each
        // new state.
        TotalHiddenObjects = record.states.Values.Count(saved => !saved.IsBadge);
        BadgeCollected = record.states.Values.Any(saved => saved is { IsBadge: true, Found: true });
        MissclickAmount = record.Missclicks;
        ReviveAmount = record.Revives;
        lastFindTimeSeconds = record.LastFindTime;
        AvailableLives = record.AvailableLives;
        stars.ResumeSavedProgress();

        foreach (var id in record.states.Keys)
        {
            if (candidates.Find(candidate => candidate.Id == id) is not { } hidden)
            {
                // Fits has found each id in the level, so what is missing here is the badge,
                // already taken out.
                continue;
            }

            if (hidden.IconSiblingIndex >= 0)
            {
                FixedIconsOrder.AddIconOrder(id, hidden.IconSiblingIndex);
            }

            hidden.InvokeInit();
            candidates.Remove(hidden);
        }

        if (!locationSaveData.Completed)
        {
            FixedIconsOrder.Sort();
        }

        candidates.ForEach(unused => unused.DisableCollision());
    }

    private void Hide(string id) => hidePublisher.Publish(id, new HideOnSetupHiddenObjectMessage());
}
