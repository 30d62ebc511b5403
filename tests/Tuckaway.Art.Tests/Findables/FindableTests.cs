/*
 * Holds the findable drawings, the clover and the colouring poses included, to common rules of
 * naming, size, position and colour. The tests measure a Sketch of the drawing or, through Pixels,
 * the pixels of a chosen area of it.
 */
using SkiaSharp;
using Tuckaway.Art.Coloring;
using Tuckaway.Art.Drawing;
using Tuckaway.Art.Findables;

namespace Tuckaway.Art.Tests.Findables;

public sealed class FindableTests
{
    private static readonly Findable[] Poses = [.. ColoringKind.All.SelectMany(kind => kind.Poses)];
    /// <summary>
    /// Must stay below Poses: static fields are set in the order they are written, and Poses would
    /// still be null above it.
    /// </summary>
    private static readonly Findable[] Everything = [.. FindableLibrary.All, FindableLibrary.Clover, .. Poses];

    [Fact]
    public void Ids_are_unique_and_plain()
    {
        Assert.Distinct(Everything.Select(findable => findable.Id));
        Assert.All(Everything, findable => Assert.Matches("^[a-z]+(_[a-z]+)*$", findable.Id));
    }

    [Fact]
    public void Each_is_of_the_common_size_and_stands_on_the_origin() => Assert.All(Everything, findable =>
    {
        using var sketch = Sketch.Of(findable.Draw);
        var bounds = sketch.Bounds;

        Assert.InRange(Math.Max(bounds.Width, bounds.Height), 45, 90);
        // Y runs down, so a drawing may end up to 4 above the origin or reach 7 below it.
        Assert.InRange(bounds.Bottom, -4, 7);
        Assert.InRange(bounds.MidX, -12, 12);
    });

    [Fact]
    public void Each_telling_part_is_on_the_drawing() => Assert.All(Everything, findable =>
    {
        var aroundTell = SKRect.Create(findable.Tell.X - 4, findable.Tell.Y - 4, 8, 8);

        var pixels = Pixels(findable, aroundTell);

        // This is the mean opacity of the square around the tell, so small gaps pass.
        Assert.InRange(pixels.Average(pixel => pixel.Alpha / 255.0), 0.7, 1);
    });

    [Fact]
    public void Every_place_has_plenty_to_hide() => Assert.All(
        Enum.GetValues<PlaceKind>(),
        place => Assert.True(FindableLibrary.All.Count(findable => findable.Suits(place)) >= 120));

    [Fact]
    public void Coloring_poses_are_mostly_white_for_a_tint_to_colour() => Assert.All(Poses, pose =>
    {
        // Soft edges are left out, as only full opacity counts: of 5000 such pixels at least 2000
        // must be pure white.
        var drawn = Pixels(pose, SKRect.Create(-50, -90, 100, 100)).Where(pixel => pixel.Alpha == 255).ToList();

        Assert.InRange(drawn.Count(pixel => pixel == SKColors.White), drawn.Count * 0.4, drawn.Count);
    });

    private static SKColor[] Pixels(Findable findable, SKRect area)
    {
        using var sketch = Sketch.Of(findable.Draw);
        using var image = sketch.Rasterise(area, scale: 2);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
