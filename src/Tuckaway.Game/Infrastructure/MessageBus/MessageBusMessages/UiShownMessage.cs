/*
 * Announces a visible screen or popup and picks the analytics parameters by its kind.
 */
namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A screen or popup has become visible.</summary>
public readonly record struct UiShownMessage(
    string Id,
    Type Type,
    UiType UiType,
    bool IgnoreAnalytics,
    string Result,
    UiShowReason Reason,
    UiGlobalRegion Region)
{
    public string AnalyticsEventName => AnalyticsText.EventName(UiType);

    /// <summary>
    /// Popups send the full set, including result and region; any other kind sends just its id
    /// under window_id.
    /// </summary>
    public Dictionary<string, object> ToAnalyticsDict() =>
        UiType == UiType.popup ? AnalyticsText.PopupParameters(Id, Reason, Result, Region) : new() { ["window_id"] = Id };
}
