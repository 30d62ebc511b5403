/*
 * Supplies the text and, once days are shown, a slower refresh for the loop in TimerDisplayerUI.
 */
namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>Shows the three largest units of a time: 2d 3h 4m.</summary>
public sealed class ThreeDimentionsTimerDisplayerUI : TimerDisplayerUI
{
    /// <summary>
    /// Seconds are not shown beside days, so it waits just past the next minute: 2d 3h 4m 10s waits
    /// 11 seconds.
    /// </summary>
    protected override float WaitingInterval => GetCurrentTimeMethod!() is { Days: > 0 } time ? time.Seconds + 1 : 1;

    protected override string GetText(TimeSpan time) => time switch
    {
        { Days: > 0 } => FormattableString.Invariant($"{time.Days}d {time.Hours}h {time.Minutes}m"),
        { Hours: > 0 } => FormattableString.Invariant($"{time.Hours}h {time.Minutes}m {time.Seconds}s"),
        { Minutes: > 0 } => FormattableString.Invariant($"{time.Minutes}m {time.Seconds}s"),
        _ => FormattableString.Invariant($"{time.Seconds}s"),
    };
}
