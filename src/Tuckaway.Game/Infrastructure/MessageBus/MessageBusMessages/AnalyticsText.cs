/*
 * Keeps shared analytics wording in one place, so that messages reporting the same thing use the
 * same keys and formats.
 */
namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>The analytics wording that several messages share.</summary>
internal static class AnalyticsText
{
    /// <summary>
    /// The casts cut towards zero instead of rounding: (12.9, -3.7) becomes "12/-3".
    /// </summary>
    public static string Coordinates(Vector2 point) => FormattableString.Invariant($"{(int)point.X}/{(int)point.Y}");

    public static string EventName(UiType uiType) => uiType switch
    {
        UiType.popup => "pop_up",
        UiType.screen => "open_window",
        _ => "",
    };

    public static Dictionary<string, object> PopupParameters(string id, UiShowReason reason, string result, UiGlobalRegion region) =>
        new()
        {
            ["pop_up_id"] = id,
            ["show_reason"] = reason.ToString(),
            ["result"] = result,
            ["tab_id"] = region.ToString(),
        };
}
