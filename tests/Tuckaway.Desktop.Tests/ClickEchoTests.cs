/*
 * Checks with made-up times in nanoseconds which presses `ClickEcho` takes for real after a click
 * at the same or another place.
 */
using System.Numerics;
using Tuckaway.Desktop.Windowing;

namespace Tuckaway.Desktop.Tests;

public sealed class ClickEchoTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(60, 0, false)]
    [InlineData(100, 0, true)]
    [InlineData(1, 1, true)]
    public void Only_a_press_that_repeats_a_click_too_soon_for_a_hand_is_dropped(ulong pause, int moved, bool real)
    {
        var echo = new ClickEcho();
        Assert.True(echo.IsRealPress(Vector2.Zero, 0));
        echo.NoteRelease(Vector2.Zero, 0);

        Assert.Equal(real, echo.IsRealPress(new Vector2(moved, 0), pause * Millisecond));
        // A press one millisecond later counts again, even at 61 ms where 60 was dropped: one
        // click has at most one echo.
        Assert.True(echo.IsRealPress(Vector2.Zero, (pause + 1) * Millisecond));
    }
}
