namespace Tuckaway.Game.Data.GameEventsData.Rewards;

/// <summary>A reward of time with infinite lives. Its texts leave whole days out.</summary>
public sealed class InfiniteLivesRewardParamsData : GameEventRewardParamsData
{
    public TimeSpanInspector DurationTime { get; init; } = new();

    public override string ToString() => ToStringMultipleTimes(1);

    public override string ToStringMultipleTimes(int multiplier) => $@"{DurationTime.Value * multiplier:hh\:mm}";

    public override string ToAnalyticsString(int multiplier) => $@"infinite_lives:{DurationTime.Value * multiplier:hh\hmm\m}";
}
