/*
 * Multiplies the hints before formatting, so 3 hints with a multiplier of 2 read "6" for the
 * player and "free_hints:6" for analytics.
 */
namespace Tuckaway.Game.Data.GameEventsData.Rewards;

/// <summary>A reward of hints.</summary>
public sealed class HintsRewardParamsData : GameEventRewardParamsData
{
    public int HintsAmount { get; init; }

    public override string ToString() => ToStringMultipleTimes(1);

    public override string ToStringMultipleTimes(int multiplier) => $"{HintsAmount * multiplier}";

    public override string ToAnalyticsString(int multiplier) => $"free_hints:{HintsAmount * multiplier}";
}
