/*
 * Reports a used hint together with its payment and the state of the level at that moment.
 */
namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A hint pointed at an object.</summary>
public readonly record struct HintUsedMessage(
    HintUsedMessage.UsedTypeEnum UsedType,
    int UsedTypePrice,
    int Time,
    string ItemId,
    int MissclicksAmount,
    IReadOnlyList<string> RemainingItemsIds,
    Vector2 Coordinates)
{
    /// <summary>What paid for the hint.</summary>
    public enum UsedTypeEnum
    {
        soft = 0,
        ads = 1,
        free = 2,
    }

    /// <summary>
    /// Only a hint paid with coins includes its price: 50 coins give "coins:50", while for ads and
    /// free hints UsedTypePrice is ignored. A value outside the enum gives an empty text.
    /// </summary>
    private string Payment => UsedType switch
    {
        UsedTypeEnum.soft => FormattableString.Invariant($"coins:{UsedTypePrice}"),
        UsedTypeEnum.ads => "ads",
        UsedTypeEnum.free => "free",
        _ => "",
    };

    /// <summary>
    /// The count and the ids come from the same list, which must not be null. The hint name is
    /// borrowed from HintsChangedMessage, so both events name the hint alike.
    /// </summary>
    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["hint_name"] = HintsChangedMessage.HINT_NAME,
        ["time"] = Time,
        ["remaining_items_count"] = RemainingItemsIds.Count,
        ["remaining_items_ids"] = AnalyticsHelper.GetRemainingItemsIds(RemainingItemsIds),
        ["item_id"] = ItemId,
        ["coordinates"] = AnalyticsText.Coordinates(Coordinates),
        ["missclicks"] = MissclicksAmount,
        ["value"] = Payment,
    };
}
