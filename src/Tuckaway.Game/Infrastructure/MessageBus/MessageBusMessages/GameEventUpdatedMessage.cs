/*
 * Carries one change of a game event over the bus and turns it into analytics parameters.
 */
namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A game event started, advanced, paid or ended.</summary>
public readonly record struct GameEventUpdatedMessage(
    string EventId,
    GameEventUpdatedMessage.GameEventActionType ActionType,
    string ProgressBeforeAmount,
    string ProgressAfterAmount,
    int EventLevel)
{
    /// <summary>What happened to the event.</summary>
    public enum GameEventActionType
    {
        /// <summary>
        /// The member names are sent as text, so renaming one changes the reported action, while
        /// the numbers stay inside the game.
        /// </summary>
        unknown = 0,
        start = 1,
        reward = 2,
        end = 3,
        progress = 4,
    }

    /// <summary>
    /// Progress goes out as the strings the sender supplied, with no parsing or comparison of
    /// before and after.
    /// </summary>
    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["event_id"] = EventId,
        ["action"] = ActionType.ToString(),
        ["progress_before"] = ProgressBeforeAmount,
        ["progress_after"] = ProgressAfterAmount,
        ["event_level"] = EventLevel,
    };
}
