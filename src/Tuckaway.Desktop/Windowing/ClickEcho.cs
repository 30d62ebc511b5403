namespace Tuckaway.Desktop.Windowing;

/// <summary>Tells a real press from the echo of the last click, which would make a find a miss as well.</summary>
/// <remarks>
/// A window manager that grabs the button replays the click after SDL has seen it already: usually within a millisecond, but on a
/// busy machine the click and its echo both arrive stretched over several frames. Times are in nanoseconds.
/// </remarks>
internal sealed class ClickEcho
{
    private const ulong LatestEcho = 80_000_000;

    private (Vector2 Place, ulong Until)? expected;

    public bool IsRealPress(Vector2 place, ulong time)
    {
        var isEcho = expected is { } echo && echo.Place == place && time < echo.Until;
        expected = null;
        return !isEcho;
    }

    public void NoteRelease(Vector2 place, ulong time) => expected = (place, time + LatestEcho);
}
