/*
 * Content files choose these members by exact name, so renaming one changes what reads.
 */
namespace Tuckaway.Game.Data.GameEventsData.Rewards;

/// <summary>What a reward gives.</summary>
public enum GameEventRewardType
{
    Common = 0,
    Puzzle = 1,
    Hints = 2,
    BronzeCup = 3,
    SilverCup = 6,
    GoldenCup = 7,
    Coins = 4,
    InfiniteLives = 5,
    DailyRewards = 8,
}
