/*
 * Finds a presentation by linear search: the first entry of a type wins, and a type without one
 * gives null.
 */
namespace Tuckaway.Game.Data.GameEventsData.Rewards;

/// <summary>How each type of reward is presented.</summary>
public sealed class GameEventRewardsContentDataBase
{
    public required IReadOnlyList<RewardContentData> Contents { get; init; }

    public RewardContentData? GetContent(GameEventRewardType type) =>
        Contents.FirstOrDefault(content => content.ContentType == type);
}
