/*
 * Builds messages by hand, turns each into its analytics dictionary and compares that with a line
 * of key=value pairs. No game or host is needed. Text does the flattening, so names, values and
 * order are checked in one comparison.
 */
namespace Tuckaway.Game.Tests.Framework;

/// <summary>The parameters that messages hand to analytics, in the order in which they are sent.</summary>
public sealed class MessageTests
{
    /// <summary>
    /// The fractions and the negative sign show how coordinates are cut: towards zero, to 12/-3.
    /// Rounding would give 13/-4 and flooring 12/-4.
    /// </summary>
    private static readonly Vector2 Point = new(12.9f, -3.7f);

    /// <summary>
    /// Every case is given the price 25, but only a hint paid with soft currency may report it; the
    /// others report just the kind of payment.
    /// </summary>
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
        // Both cases get the same arguments apart from the type, so the type alone decides the
        // event name and whether result, reason and tab are reported.
        var message = new UiShownMessage("win", typeof(WinPopupUI), type, false, "show", UiShowReason.got_reward, UiGlobalRegion.lobby);

        Assert.Equal((eventName, parameters), (message.AnalyticsEventName, Text(message.ToAnalyticsDict())));
    }

    [Fact]
    public void The_other_messages_word_their_parameters_for_analytics()
    {
        string[] remaining = ["kite", "Iris"];

        // Expected lines and messages are paired by position, so a new message needs an entry at
        // the same place in both lists. Among the edge cases, level index 0 is reported as
        // level_number=1, a missing reward leaves an empty value, spent coins stay negative, and
        // remaining ids keep their order and capitals, joined by a slash.
        Assert.Equal(
            [
                "ui_type=HomeButton level_number=1 level_name=pier",
                "action=claim pass_type=premium reward=",
                "category=play_pass_reward hint_name=show_item value=3",
                "category=use_hint item_id=Coins value=-25 screen=gameplay",
                "event_id=hunt action=progress progress_before=2 progress_after=3 event_level=1",
                "result=lose time=61 progress=40 remaining_items_count=2 remaining_items_ids=kite/Iris badge_item=True missclicks=5 "
                    + "stars=1 revive=0",
                "time=9 remaining_items_count=2 remaining_items_ids=kite/Iris coordinates=12/-3",
                "action=vibro_off",
            ],
            [
                Text(new WinPopupUIClickedMessage(WinPopupUIClickedMessage.WinPopupUIType.HomeButton, "pier", 0).ToAnalyticsDict()),
                Text(new PlayPassUpdateMessage(PlayPassUpdateMessage.PlayPassActionType.claim, null, 2).ToAnalyticsDict()),
                Text(new HintsChangedMessage(3, HintsChangedMessage.HintsChangedCategory.play_pass_reward).ToAnalyticsDict()),
                Text(new CoinsChangedMessage(
                    -25, CoinsChangedMessage.CoinsChangedCategory.use_hint, CoinsChangedMessage.SoftCurrencyChangeScreen.gameplay)
                    .ToAnalyticsDict()),
                Text(new GameEventUpdatedMessage("hunt", GameEventUpdatedMessage.GameEventActionType.progress, "2", "3", 1)
                    .ToAnalyticsDict()),
                Text(new LevelFinishedMessage(61, LevelFinishedResult.lose, 40, remaining, true, 5, 1, 0).ToAnalyticsDict()),
                Text(new MissclickedHandleMessage(9, remaining, Point).ToAnalyticsDict()),
                Text(new SettingsChangedMessage(SettingsChangedMessage.SettingsActionEnum.vibro_off).ToAnalyticsDict()),
            ]);
    }

    /// <summary>
    /// Follows the dictionary's enumeration order, so the order in which a message adds its entries
    /// matters. A null value prints as nothing and looks the same as an empty string.
    /// </summary>
    private static string Text(Dictionary<string, object> parameters) =>
        string.Join(' ', parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"));
}
