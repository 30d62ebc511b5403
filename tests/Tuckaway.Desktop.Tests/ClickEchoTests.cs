using System.Numerics;
using Tuckaway.Desktop.Windowing;

namespace Tuckaway.Desktop.Tests;

public sealed class ClickEchoTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    [InlineData(0, 1, 0, false)]
    [InlineData(0, 40, 0, false)]
    [InlineData(80, 1, 0, false)]
    [InlineData(80, 40, 0, true)]
    [InlineData(0, 100, 0, true)]
    [InlineData(0, 1, 1, true)]
    public void Only_a_press_that_repeats_a_click_too_soon_for_a_hand_is_dropped(ulong held, ulong pause, int moved, bool real)
    {
        var echo = new ClickEcho();
        Assert.True(echo.IsRealPress(Vector2.Zero, 0));
        echo.NoteRelease(Vector2.Zero, held * Millisecond);

        Assert.Equal(real, echo.IsRealPress(new Vector2(moved, 0), (held + pause) * Millisecond));
        Assert.True(echo.IsRealPress(Vector2.Zero, (held + pause + 1) * Millisecond));
    }
}
