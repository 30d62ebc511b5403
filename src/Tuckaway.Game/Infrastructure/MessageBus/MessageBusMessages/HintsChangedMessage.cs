/*
 * Reports a change in the player's stock of hints, and owns the hint name that other messages
 * reuse.
 */
namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>The player gained or spent this many hints.</summary>
public readonly record struct HintsChangedMessage(int HintsDelta, HintsChangedMessage.HintsChangedCategory ChangedCategory)
{
    /// <summary>
    /// HintUsedMessage and ItemFoundMessage send this too, so a change here alters all three
    /// events.
    /// </summary>
    public const string HINT_NAME = "show_item";

    /// <summary>Why the hints changed.</summary>
    public enum HintsChangedCategory
    {
        used_on_level = 0,
        play_pass_reward = 1,
        watch_ad = 2,
    }

    /// <summary>
    /// The delta is passed on exactly as the sender gave it.
    /// </summary>
    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["category"] = ChangedCategory.ToString(),
        ["hint_name"] = HINT_NAME,
        ["value"] = HintsDelta,
    };
}
