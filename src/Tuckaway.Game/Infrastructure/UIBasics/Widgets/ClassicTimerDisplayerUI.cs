using System.Globalization;

namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>Shows a time as a clock would: 59:59, or 01:00:01. Whole days are left out.</summary>
public sealed class ClassicTimerDisplayerUI : TimerDisplayerUI
{
    protected override string GetText(TimeSpan time) =>
        time.ToString(time.TotalHours >= 1 ? @"hh\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);
}
