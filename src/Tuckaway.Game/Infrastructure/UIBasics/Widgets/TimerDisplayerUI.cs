/*
 * Polls a delegate for the time and writes the formatted result to a label. Setup stores the
 * delegate, writes at once and starts the loop if the component is active. OnDisabled cancels the
 * loop, and OnEnabled runs Setup again with the stored delegate. Subclasses vary the text and the
 * interval.
 */
using System.Globalization;

namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>Shows a remaining time, and keeps it up to date while it is visible.</summary>
public class TimerDisplayerUI : Component
{
    private readonly CancellationSlot refresh = new();

    public required Label TimerText { get; init; }

    protected Func<TimeSpan>? GetCurrentTimeMethod { get; private set; }

    /// <summary>Seconds until the text is next refreshed.</summary>
    protected virtual float WaitingInterval => 1;

    public void Setup(Func<TimeSpan> getCurrentTime)
    {
        GetCurrentTimeMethod = getCurrentTime;
        UpdateTimer();
        // An inactive timer only gets its text; OnEnabled starts the loop later.
        if (IsActiveAndEnabled)
        {
            StartUpdatingTimer();
        }
    }

    protected virtual string GetText(TimeSpan time) => time.ToString("c", CultureInfo.InvariantCulture);

    protected override void OnEnabled()
    {
        if (GetCurrentTimeMethod is not null)
        {
            Setup(GetCurrentTimeMethod);
        }
    }

    protected override void OnDisabled() => refresh.Cancel();

    private void UpdateTimer() => TimerText.Text = GetText(GetCurrentTimeMethod!());

    private void StartUpdatingTimer() => KeepUpdating(refresh.Restart(Lifetime)).Forget();

    private async Task KeepUpdating(CancellationToken token)
    {
        while (true)
        {
            // The interval is read anew each round, so it can follow the units being shown.
            await Wait.Seconds(WaitingInterval, token);
            UpdateTimer();
        }
    }
}
