/*
 * Carries a counted find to its subscribers and describes it for analytics, including what is
 * still left to find.
 */
namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>The rules counted a find.</summary>
public readonly record struct ItemFoundMessage(
    int Time,
    int FoundItemsAmount,
    string ItemId,
    bool BadgeItem,
    bool Hinted,
    Vector2 Coordinates,
    IReadOnlyList<string> RemainingItemsIds)
{
    /// <summary>
    /// A find without a hint sends "none" as hint_name, so the key is present either way.
    /// RemainingItemsIds must not be null, as its count is read directly.
    /// </summary>
    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["time"] = Time,
        ["item_count"] = FoundItemsAmount,
        ["remaining_items_count"] = RemainingItemsIds.Count,
        ["remaining_items_ids"] = AnalyticsHelper.GetRemainingItemsIds(RemainingItemsIds),
        ["item_id"] = ItemId,
        ["hint_name"] = Hinted ? HintsChangedMessage.HINT_NAME : "none",
        ["badge_item"] = BadgeItem,
        ["coordinates"] = AnalyticsText.Coordinates(Coordinates),
    };
}
