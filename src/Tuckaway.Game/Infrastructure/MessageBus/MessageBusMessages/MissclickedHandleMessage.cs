/*
 * Reports a counted miss with its time, its place and the objects still to be found.
 */
namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>The rules counted a miss.</summary>
public readonly record struct MissclickedHandleMessage(int Time, IReadOnlyList<string> RemainingItemsIds, Vector2 Coordinates)
{
    /// <summary>
    /// The position is shortened to whole numbers by AnalyticsText, while the remaining count and
    /// ids come from one list that must not be null.
    /// </summary>
    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["time"] = Time,
        ["remaining_items_count"] = RemainingItemsIds.Count,
        ["remaining_items_ids"] = AnalyticsHelper.GetRemainingItemsIds(RemainingItemsIds),
        ["coordinates"] = AnalyticsText.Coordinates(Coordinates),
    };
}
