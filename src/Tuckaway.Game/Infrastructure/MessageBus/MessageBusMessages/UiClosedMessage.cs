namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A screen or popup is closing with a result. It is still visible.</summary>
public readonly record struct UiClosedMessage(
    string Id,
    Type Type,
    UiType UiType,
    string Result,
    bool IgnoreAnalytics,
    UiShowReason Reason,
    UiGlobalRegion Region)
{
    public string AnalyticsEventName => AnalyticsText.EventName(UiType);

    public Dictionary<string, object> ToAnalyticsDict() => AnalyticsText.PopupParameters(Id, Reason, Result, Region);
}
