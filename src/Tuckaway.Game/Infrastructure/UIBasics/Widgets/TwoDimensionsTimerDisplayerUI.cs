/*
 * Supplies the text and spaces the refreshes of TimerDisplayerUI by the units that are visible.
 */
namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>Shows the two largest units of a time: 1d 5h.</summary>
public sealed class TwoDimensionsTimerDisplayerUI : TimerDisplayerUI
{
    /// <summary>
    /// At 1d 5h 10m 30s it waits 601 seconds. That leaves 29 seconds of the hour, which then pass
    /// in steps of one second.
    /// </summary>
    protected override float WaitingInterval => GetCurrentTimeMethod!() switch
    {
        { Days: > 0 } time => (time.Minutes * 60) + 1,
        { Hours: > 0 } time => time.Seconds + 1,
        _ => 1,
    };

    protected override string GetText(TimeSpan time) => time switch
    {
        { Days: > 0 } => FormattableString.Invariant($"{time.Days}d {time.Hours}h"),
        { Hours: > 0 } => FormattableString.Invariant($"{time.Hours}h {time.Minutes}m"),
        { Minutes: > 0 } => FormattableString.Invariant($"{time.Minutes}m {time.Seconds}s"),
        _ => FormattableString.Invariant($"{time.Seconds}s"),
    };
}
