namespace Tuckaway.Desktop.Windowing;

/// <summary>Tells a real press from the echo of the last click, which would make a find a miss as well.</summary>
/// <remarks>
/// A window manager that grabs the button replays the click after SDL has seen it already. Only a click that was over before the
/// replay comes twice, usually within a millisecond, but as late as the manager is on a busy machine. Times are in nanoseconds.
/// </remarks>
internal sealed class ClickEcho
{
    private const ulong Instant = 5_000_000;
    private const ulong QuickClick = 30_000_000;
    private const ulong LatestEcho = 60_000_000;

    private ulong pressTime;
    private (Vector2 Place, ulong Until)? expected;

    public bool IsRealPress(Vector2 place, ulong time)
    {
        var isEcho = expected is { } echo && echo.Place == place && time < echo.Until;
        expected = null;
        pressTime = time;
        return !isEcho;
    }

    public void NoteRelease(Vector2 place, ulong time) =>
        expected = (place, time + (time < pressTime + QuickClick ? LatestEcho : Instant));
}
