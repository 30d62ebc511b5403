/*
 * Sends real mouse input through xdotool, and touches through the probe's standard input, then
 * compares the lines that the probe prints. Input coordinates run downwards from the top, the
 * engine's upwards from the bottom. The expected numbers follow from a window 300 wide and 400
 * high, so a mouse at y = 50 is reported at 350.
 */
using Tuckaway.Desktop.Tests.Support;

namespace Tuckaway.Desktop.Tests;

public sealed class InputTests : DesktopTest
{
    [Fact]
    public void Each_click_drag_and_wheel_turn_arrives_once_with_Y_up()
    {
        var probe = OpenProbe();

        for (var click = 0; click < 5; click++)
        {
            Mouse(100, 50, "click 1");
            Expect(probe, "down 100 350", "up 100 350", "click");
        }

        // Button 3 is the right one, for which no line is expected; 4 and 5 are the wheel turned
        // up and down.
        Mouse(100, 50, "click 3 click 4");
        Expect(probe, "wheel 1 at 100 350");
        Mouse(120, 50, "click 5");
        Expect(probe, "wheel -1 at 120 350");

        Mouse(200, 100, "mousedown 1");
        Expect(probe, "down 200 300");
        Mouse(250, 150, "sleep 0.05");
        Mouse(350, 160, "sleep 0.05 mouseup 1");
        // From (200, 100) to (350, 160) is 150 to the right and 60 down, hence -60.
        Expect(probe, "up 350 240", "dragged 150 -60");
    }

    [Fact]
    public void A_quick_double_click_is_still_two()
    {
        var probe = OpenProbe();

        // The second press falls on the same spot 120 ms later, which must be long enough not to
        // pass for an echo of the first.
        Mouse(100, 50, "click --repeat 2 --delay 120 1");

        Expect(probe, "down 100 350", "up 100 350", "click", "down 100 350", "up 100 350", "click");
    }

    [Fact]
    public void Two_fingers_are_two_touches_and_a_cancelled_one_does_not_click()
    {
        var probe = OpenProbe();

        // Positions are fractions of the window: 0.2 × 300 = 60, and 400 - 0.25 × 400 = 300.
        probe.WriteLine("finger down 7 0.2 0.25");
        probe.WriteLine("finger down 8 0.6 0.25");
        Expect(probe, "down 60 300", "down 180 300", "two touches");

        probe.WriteLine("finger motion 8 0.8 0.5");
        probe.WriteLine("finger up 8 0.8 0.5");
        // Finger 8 moved by 0.2 of the width and 0.25 of the height, so 60 and -100.
        Expect(probe, "up 240 200", "click", "dragged 60 -100");

        // A cancelled finger still reports "up", so that nothing stays pressed, but no "click".
        probe.WriteLine("finger canceled 7 0.2 0.25");
        Expect(probe, "up 60 300");
    }

    [Fact]
    public void Losing_and_regaining_focus_arrive_once_each()
    {
        var probe = OpenProbe();

        Display.Run($"xdotool windowminimize --sync {Window}");
        Expect(probe, "focus lost");
        Display.Run($"xdotool windowactivate --sync {Window}");
        Expect(probe, "focus gained");
    }

    private void Mouse(int x, int y, string then) => Display.Run($"xdotool mousemove --window {Window} {x} {y} {then}");
}
