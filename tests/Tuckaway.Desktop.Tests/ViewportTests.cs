/*
 * Checks how Viewport fits the game into a window and turns pointer positions into places on the
 * game's screen. Fit gives the rectangle; OnScreen gives nothing for a pointer on a bar, while
 * ToScreen converts it all the same.
 */
using System.Numerics;
using Tuckaway.Desktop.Windowing;

namespace Tuckaway.Desktop.Tests;

public sealed class ViewportTests
{
    private const double Tablet = 3.0 / 4;
    private const double Phone = 9.0 / 16;

    /// <summary>
    /// At 1000 x 800 the height limits: 800 x 3/4 is 600 wide, leaving bars of 200. At 300 x 600
    /// the width limits: 300 / (3/4) is 400 high. At 601 x 800 the spare pixel goes to the game,
    /// not to a bar.
    /// </summary>
    [Theory]
    [InlineData(600, 800, Tablet, 0, 0, 600, 800)]
    [InlineData(1000, 800, Tablet, 200, 0, 600, 800)]
    [InlineData(300, 600, Tablet, 0, 100, 300, 400)]
    [InlineData(601, 800, Tablet, 0, 0, 601, 800)]
    [InlineData(450, 800, Phone, 0, 0, 450, 800)]
    [InlineData(600, 800, Phone, 75, 0, 450, 800)]
    [InlineData(450, 1000, Phone, 0, 100, 450, 800)]
    public void The_game_takes_the_largest_centred_part_of_the_window_with_its_aspect(
        int windowWidth, int windowHeight, double aspect, int left, int top, int width, int height) =>
        Assert.Equal(
            new Viewport(left, top, width, height, windowWidth, windowHeight),
            Viewport.Fit(windowWidth, windowHeight, aspect));

    /// <summary>
    /// Window positions count down from the top left, screen positions up from the bottom left:
    /// 449.5, 399.5 becomes 449.5 - 150 and 400 - 399.5. The left and top edges belong to the game,
    /// the right and bottom ones to the bars.
    /// </summary>
    public static TheoryData<int, int, double, float, float, float?, float?> Pointers => new()
    {
        // Bars at the sides: the game spans 150 to 450.
        { 600, 400, Tablet, 300, 200, 150, 200 },
        { 600, 400, Tablet, 150, 0, 0, 400 },
        { 600, 400, Tablet, 449.5f, 399.5f, 299.5f, 0.5f },
        { 600, 400, Tablet, 149.5f, 200, null, null },
        { 600, 400, Tablet, 450, 200, null, null },
        { 600, 400, Tablet, 0, 0, null, null },

        // Bars above and below: the game spans 100 to 500.
        { 300, 600, Tablet, 75, 150, 75, 350 },
        { 300, 600, Tablet, 0, 100, 0, 400 },
        { 300, 600, Tablet, 150, 99, null, null },
        { 300, 600, Tablet, 150, 500, null, null },

        // The phone's picture, 450 x 800, in a window of 1000 x 800.
        { 1000, 800, Phone, 275, 0, 0, 800 },
        { 1000, 800, Phone, 500, 700, 225, 100 },
        { 1000, 800, Phone, 274, 400, null, null },
        { 1000, 800, Phone, 725, 400, null, null },
    };

    [Theory]
    [MemberData(nameof(Pointers))]
    public void A_pointer_lands_on_the_game_through_the_bars_and_on_a_bar_lands_nowhere(
        int windowWidth, int windowHeight, double aspect, float x, float y, float? screenX, float? screenY)
    {
        var viewport = Viewport.Fit(windowWidth, windowHeight, aspect);

        var expected = screenX is { } onX && screenY is { } onY ? new Vector2(onX, onY) : (Vector2?)null;
        Assert.Equal(expected, viewport.OnScreen(new Vector2(x, y)));
    }

    [Fact]
    public void A_pointer_that_leaves_the_game_while_pressed_is_still_placed_on_its_screen()
    {
        var viewport = Viewport.Fit(600, 400, Tablet);

        // Nothing is clamped: 0 - 150 is -150, and 400 - 500 is -100.
        Assert.Equal(new Vector2(-150, 400), viewport.ToScreen(Vector2.Zero));
        Assert.Equal(new Vector2(450, -100), viewport.ToScreen(new Vector2(600, 500)));
    }
}
