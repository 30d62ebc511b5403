/*
 * Multiplies the coins before formatting, so 50 coins with a multiplier of 3 read "150" for the
 * player and "coins:150" for analytics.
 */
namespace Tuckaway.Game.Data.GameEventsData.Rewards;

/// <summary>A reward of coins.</summary>
public sealed class CoinsRewardParamsData : GameEventRewardParamsData
{
    public int Coins { get; init; }

    public override string ToString() => ToStringMultipleTimes(1);

    public override string ToStringMultipleTimes(int multiplier) => $"{Coins * multiplier}";

    public override string ToAnalyticsString(int multiplier) => $"coins:{Coins * multiplier}";
}
