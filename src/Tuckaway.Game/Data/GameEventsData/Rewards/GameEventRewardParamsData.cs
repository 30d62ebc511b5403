namespace Tuckaway.Game.Data.GameEventsData.Rewards;

/// <summary>The amounts of a reward, and their texts for the player and for analytics.</summary>
public class GameEventRewardParamsData
{
    public virtual string ToStringMultipleTimes(int multiplier) => "";

    public virtual string ToAnalyticsString(int multiplier) => "";
}
