/*
 * Repairs records in place by their type. TryRepair picks the case, and the small helpers at the
 * end do the work: counts are raised to zero, odd durations and times fall back to defaults, and
 * null entries leave the collections. A record type without a case passes unchanged.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation;

/// <summary>Gives the values that no game could have written their defaults, so that the modules can trust their records.</summary>
internal static class SaveDataRepair
{
    // Beyond these, adding a duration to a time would overflow.
    private const float LongestSeconds = 1e9f;
    /// <summary>
    /// The longest duration is about 32 years, so even a time in year 9000 plus that ends near
    /// 9032, below DateTime's last year, 9999.
    /// </summary>
    private const int LatestYear = 9000;

    /// <summary>False when nothing of the record is left, and its module is better off with the state of a new game.</summary>
    public static bool TryRepair(ISaveLoadData record)
    {
        switch (record)
        {
            // Must come before the general case, where WithValues would turn the null map into an
            // empty one and the record would pass as usable.
            case LocationsSaveData { Locations: null }:
                return false;
            case LocationsSaveData locations:
                Repair(locations);
                break;
            case MissionSelectorSaveData mission:
                Count(ref mission.LocationIndex);
                break;
            case HiddenObjectsGameplaySaveData level:
                Repair(level);
                break;
            case StarsControllerSaveData stars:
                Count(ref stars.CollectedStars);
                Count(ref stars.CurrentSequence);
                break;
            case TutorialSaveData tutorial:
                tutorial.completedSteps = [.. Present(tutorial.completedSteps)];
                break;
            case GameEventsSaveData events:
                // Where picks the private overload for single events, which repairs each one and
                // returns false for those without an id.
                events.gameEvents = [.. Present(events.gameEvents).OfType<GameEventSaveData>().Where(TryRepair)];
                break;
            case PuzzlesCollectionSaveData puzzles:
                Count(ref puzzles.SeenPuzzlesAmount);
                Count(ref puzzles.SeenDelta);
                break;
            case PlayerMetaSaveData player:
                Count(ref player.Coins);
                Count(ref player.Hints);
                Time(ref player.InfiniteLivesStartedTime);
                Seconds(ref player.InfiniteLivesDurationTimeSeconds);
                break;
            case AnalyticsSaveData analytics:
                Count(ref analytics.hintUsedOnLevel);
                Count(ref analytics.levelCount);
                break;
            case LocationsObjectFilterSaveData filter:
                filter.UsedItems = Present(filter.UsedItems).ToDictionary(used => used.Key, used => Present(used.Value).ToHashSet());
                filter.LastLocationsOrder = new Queue<string>(Present(filter.LastLocationsOrder));
                break;
        }

        return true;
    }

    private static void Repair(LocationsSaveData record)
    {
        record.Locations = WithValues(record.Locations);
        foreach (var (id, progress) in record.Locations)
        {
            // A stored id stays even if it differs from the key; only a null or empty one is
            // filled in.
            progress.LocationId = string.IsNullOrEmpty(progress.LocationId) ? id : progress.LocationId;
            Count(ref progress.StarsCollectedAmount);
        }
    }

    private static void Repair(HiddenObjectsGameplaySaveData record)
    {
        record.states = WithValues(record.states);
        foreach (var (id, state) in record.states)
        {
            // Here the key always replaces the stored id. Changing the state leaves the dictionary
            // itself untouched, so the loop may go on.
            state.Id = id;
        }

        Count(ref record.AvailableLives);
        Count(ref record.Missclicks);
        Count(ref record.Revives);
        Seconds(ref record.LastFindTime);
    }

    private static bool TryRepair(GameEventSaveData record)
    {
        Time(ref record.StartedDateTime);
        Count(ref record.CurrentGoalIndex);
        Count(ref record.LastSeenGoalIndex);
        // Entries without an id go, since there is nothing to match them by.
        record.rewards = [.. Present(record.rewards).Where(reward => reward.RewardId is not null)];
        record.goals = [.. Present(record.goals).Where(goal => goal.GoalId is not null)];
        foreach (var goal in record.goals)
        {
            Count(ref goal.CurrentGoalProgressAmount);
            Count(ref goal.SeenProgressAmount);
        }

        return record.EventId is not null;
    }

    /// <summary>
    /// A null collection gives an empty sequence, so callers need no check of their own.
    /// </summary>
    private static IEnumerable<T> Present<T>(IEnumerable<T>? items) => items?.Where(item => item is not null) ?? [];

    private static Dictionary<string, T> WithValues<T>(Dictionary<string, T>? map) =>
        Present(map).Where(entry => entry.Value is not null).ToDictionary();

    /// <summary>
    /// Only negatives change: -3 becomes 0, 7 stays 7.
    /// </summary>
    private static void Count(ref int value) => value = Math.Max(value, 0);

    /// <summary>
    /// NaN fails both comparisons and so becomes 0, as do -1 and 2e9; the limit itself is kept.
    /// </summary>
    private static void Seconds(ref float value) => value = value is >= 0 and <= LongestSeconds ? value : 0;

    /// <summary>
    /// Year 9000 is kept; 9001 becomes the default, the first day of year 1.
    /// </summary>
    private static void Time(ref DateTime value) => value = value.Year <= LatestYear ? value : default;
}
