/*
 * Sums up a finished level for subscribers and analytics, whichever way it ended.
 */
namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A level was won, lost or left.</summary>
public readonly record struct LevelFinishedMessage(
    int TimeForCompleteSeconds,
    LevelFinishedResult LevelFinishedResult,
    int ProgressPercent,
    IReadOnlyList<string> RemainingItemsIds,
    bool BadgeCollected,
    int MissclicksAmount,
    int StarsAmount,
    int ReviveAmount)
{
    /// <summary>
    /// The result goes out as the enum's name, such as "win" or "leave", and the other figures as
    /// they were supplied. The remaining ids must be a list even after a win, since Count fails on
    /// null.
    /// </summary>
    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["result"] = LevelFinishedResult.ToString(),
        ["time"] = TimeForCompleteSeconds,
        ["progress"] = ProgressPercent,
        ["remaining_items_count"] = RemainingItemsIds.Count,
        ["remaining_items_ids"] = AnalyticsHelper.GetRemainingItemsIds(RemainingItemsIds),
        ["badge_item"] = BadgeCollected,
        ["missclicks"] = MissclicksAmount,
        ["stars"] = StarsAmount,
        ["revive"] = ReviveAmount,
    };
}
