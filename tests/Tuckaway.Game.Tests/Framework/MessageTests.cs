namespace Tuckaway.Game.Tests.Framework;

/// <summary>The parameters that messages hand to analytics, in the order in which they are sent.</summary>
public sealed class MessageTests
{
    private static readonly Vector2 Point = new(12.9f, -3.7f);

    [Theory]
    [InlineData(HintUsedMessage.UsedTypeEnum.soft, "coins:25")]
    [InlineData(HintUsedMessage.UsedTypeEnum.ads, "ads")]
    [InlineData(HintUsedMessage.UsedTypeEnum.free, "free")]
    public void A_hint_says_what_paid_for_it_and_where_it_pointed(HintUsedMessage.UsedTypeEnum payment, string value) => Assert.Equal(
        "hint_name=show_item time=8 remaining_items_count=1 remaining_items_ids=kite item_id=kite coordinates=12/-3 "
            + $"missclicks=2 value={value}",
        Text(new HintUsedMessage(payment, 25, 8, "kite", 2, ["kite"], Point).ToAnalyticsDict()));

    [Theory]
    [InlineData(UiType.screen, "open_window", "window_id=win")]
    [InlineData(UiType.popup, "pop_up", "pop_up_id=win show_reason=got_reward result=show tab_id=lobby")]
    public void A_screen_reports_only_its_id_and_a_popup_also_why_and_where(UiType type, string eventName, string parameters)
    {
        var message = new UiShownMessage("win", typeof(WinPopupUI), type, false, "show", UiShowReason.got_reward, UiGlobalRegion.lobby);

        Assert.Equal((eventName, parameters), (message.AnalyticsEventName, Text(message.ToAnalyticsDict())));
    }

    private static string Text(Dictionary<string, object> parameters) =>
        string.Join(' ', parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"));
}
