/*
 * Checks the two size calculations of WindowSize: Fit, from a wanted size and the room there is,
 * and Default, from the room alone.
 */
using Tuckaway.Desktop.Windowing;

namespace Tuckaway.Desktop.Tests;

public sealed class WindowSizeTests
{
    /// <summary>
    /// The tighter side sets the scale: 1080x1440 in 1000x1244 shrinks by 1244/1440, which makes it
    /// 933 wide. 540 * 744 / 960 is 418.5 and expected as 419, so a half goes up.
    /// </summary>
    [Theory]
    [InlineData(810, 1080, 1000, 1244, 810, 1080)]
    [InlineData(1080, 1440, 1000, 1244, 933, 1244)]
    [InlineData(1080, 1440, 600, 1244, 600, 800)]
    [InlineData(540, 960, 1000, 744, 419, 744)]
    [InlineData(720, 1280, 1000, 744, 419, 744)]
    [InlineData(720, 1280, 300, 1244, 300, 533)]
    [InlineData(1000, 1244, 1000, 1244, 1000, 1244)]
    [InlineData(1000, 1245, 1000, 1244, 999, 1244)]
    public void A_size_asked_for_is_kept_if_it_fits_and_scaled_down_with_its_aspect_if_not(
        int width, int height, int roomWidth, int roomHeight, int fittedWidth, int fittedHeight)
    {
        var fitted = WindowSize.Fit((width, height), (roomWidth, roomHeight));

        Assert.Equal((fittedWidth, fittedHeight), fitted);
        // Rounding the width to a whole pixel shifts the ratio by less than one part in the
        // height.
        Assert.Equal((double)width / height, (double)fitted.Width / fitted.Height, tolerance: 1.0 / fitted.Height);
    }

    [Theory]
    [InlineData(1000, 744, 558, 744)]
    [InlineData(1920, 1024, 768, 1024)]
    [InlineData(600, 1244, 600, 800)]
    [InlineData(200, 200, 150, 200)]
    public void By_default_it_is_three_by_four_as_tall_as_the_room_allows(int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal((width, height), WindowSize.Default((roomWidth, roomHeight)));
}
