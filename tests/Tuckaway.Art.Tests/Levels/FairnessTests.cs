/*
 * Renders shipped levels and checks that their objects can be found and tapped. AssertFair puts
 * one level through the rules, leaning on Visibility and OutlineCovered, which compare the pixels
 * of an object's sprite with those of its cover; Contrast compares the sprite with the picture
 * behind it. Further tests set an easy rendering against a hard one, a level against its own
 * second rendering, and the picture against itself with the covers painted on.
 */
using SkiaSharp;
using Tuckaway.Art.Drawing;
using Tuckaway.Art.Findables;
using Tuckaway.Art.Levels;

namespace Tuckaway.Art.Tests.Levels;

/// <summary>Measures what the game is handed, at the scale of the default window fully zoomed out.</summary>
public sealed class FairnessTests
{
    /// <summary>
    /// Pixels for each unit of the frame: a tap area 100 units wide is 42 pixels wide.
    /// </summary>
    private const double Scale = 0.42;

    // An object whose outline is cut short reads as something else, however much of its body shows: a top hat without its
    // brim is a cooking pot.
    private const double MostOutlineCovered = 0.25;

    public static TheoryData<PlaceKind> Places => [.. Enum.GetValues<PlaceKind>()];

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_object_of_every_level_can_be_seen_and_tapped(PlaceKind place)
    {
        var levels = Shipped.Levels.Where(entry => entry.Recipe.Place == place).ToList();

        // Each failure is caught and kept as a message, so one bad level does not hide the others.
        // The levels are rendered side by side, so rendering one must not depend on another.
        var faults = levels.AsParallel().Select(entry => (entry.Name, Record.Exception(() => AssertFair(entry))?.Message)).ToList();

        // Assert.All passes on an empty list, so a place without levels has to be caught here.
        Assert.NotEmpty(levels);
        Assert.All(faults, fault => Assert.True(fault.Message is null, $"{fault.Name}: {fault.Message}"));
    }

    [Fact]
    public void The_first_level_opens_with_a_large_uncovered_object_well_to_the_right()
    {
        using var level = Shipped.Levels[0].Render(Scale);

        // Exactly one object may have index 0; none or two would fail here.
        var opener = Assert.Single(level.Objects, hidden => hidden.IconSiblingIndex == 0);
        Assert.Equal(level.RequredIds[0], opener.Id);
        Assert.True(opener.TapArea.MidX > Frame.Width * 0.7);
        Assert.True(Math.Max(opener.Sprite.Area.Width, opener.Sprite.Area.Height) > 85);
        Assert.True(Visibility(opener) > 0.95);
    }

    [Fact]
    public void Hard_levels_cover_more_and_show_it_smaller()
    {
        // Both renderings come from one recipe with only the difficulty replaced, so a difference
        // between them comes from that.
        var entry = Shipped.Levels[1];
        using var easy = (entry with { Recipe = entry.Recipe with { Difficulty = 0 } }).Render(Scale);
        using var hard = (entry with { Recipe = entry.Recipe with { Difficulty = 1 } }).Render(Scale);

        // Little of a cover may lie over an outline, so even a hard level shows most of each object.
        Assert.InRange(easy.Objects.Average(Visibility), 0.9, 1);
        Assert.InRange(hard.Objects.Average(Visibility), 0.6, 0.94);
        // Width and height together must shrink by more than a tenth: an easy average of 200 needs
        // a hard one below 180.
        Assert.True(hard.Objects.Average(Size) < easy.Objects.Average(Size) * 0.9);

        // Set against unlike colours when easy, among their own when hard.
        var (easyBlending, hardBlending) = (easy.Objects.Count(Blends(easy)), hard.Objects.Count(Blends(hard)));
        // Fewer than one in eight may blend in. Of 40 objects 4 pass, since 32 is below 40, but 5
        // do not; with 4 here, the hard level needs at least 9.
        Assert.True(easyBlending * 8 < easy.Objects.Count, $"{easyBlending} objects blend in on the easy level");
        Assert.True(hardBlending > 2 * easyBlending, $"{hardBlending} objects blend in on the hard level");

        static double Size(RenderedObject hidden) => hidden.Sprite.Area.Width + hidden.Sprite.Area.Height;
        static Func<RenderedObject, bool> Blends(RenderedLevel level) => hidden => Contrast(level, hidden) < 0.1;
    }

    [Fact]
    public void The_picture_is_opaque_and_does_not_change_when_the_covers_go()
    {
        using var level = Shipped.Levels[80].Render(Scale);
        // The scale is worked out from the picture's own width, so that both rasters have the same
        // pixels to pair up. The covers are then painted over a picture that should already show
        // them.
        using var covered = Raster.Of(Frame.Picture, (double)level.Picture.Width / Frame.Width, canvas =>
        {
            new Layer(level.Picture, Frame.Picture).Paint(canvas);
            foreach (var hidden in level.Objects)
                hidden.Cover?.Paint(canvas);
        });

        var pixels = level.Picture.Pixels().Zip(covered.Pixels()).ToList();
        // Without a single cover the comparison below would prove nothing.
        Assert.Contains(level.Objects, hidden => hidden.Cover is not null);
        Assert.True(pixels.Min(pair => pair.First.Alpha) >= 254);
        Assert.InRange(pixels.Max(pair => Math.Abs(pair.First.Green - pair.Second.Green)), 0, 3);
    }

    /// <summary>
    /// The two covers pull the measures apart. The counter leaves at least 0.6 of the body showing
    /// yet hides 0.3 or more of the outline, which is over the limit; the narrow post must stay
    /// within the limit, and its 0 leaves the body unjudged.
    /// </summary>
    [Theory]
    [InlineData("a counter across its brim", -40, -14, 80, 0.6, 0.3, 1)]
    [InlineData("a post before its crown", -4, -60, 8, 0, 0, MostOutlineCovered)]
    public void A_cover_is_judged_by_the_outline_it_hides_as_well_as_by_the_body(
        string cover, float left, float top, float width, double leastVisible, double fewestCovered, double mostCovered)
    {
        var hat = FindableLibrary.All.Single(findable => findable.Id == "top_hat");
        using var sketch = Sketch.Of(hat.Draw);
        // Sprite and cover share this area and scale, so their pixels line up.
        var area = SKRect.Inflate(sketch.Bounds, 2, 2);
        using var paint = new SKPaint { Color = SKColors.SaddleBrown };
        using var hidden = new RenderedObject
        {
            Id = hat.Id,
            Sprite = new Layer(sketch.Rasterise(area, Scale), area),
            Icon = sketch.Fit(8, 8),
            Shadow = null,
            Cover = new Layer(Raster.Of(area, Scale, canvas => canvas.DrawRect(left, top, width, 40, paint)), area),
            TapArea = area,
            IsBadge = false,
            IconSiblingIndex = -1,
            Tint = null,
        };

        Assert.True(Visibility(hidden) >= leastVisible, $"{cover}: {Visibility(hidden):P0} visible");
        Assert.True(OutlineCovered(hidden) >= fewestCovered && OutlineCovered(hidden) <= mostCovered,
            $"{cover}: {OutlineCovered(hidden):P0} of the outline covered, {Visibility(hidden):P0} visible");
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void A_recipe_always_gives_the_same_level(int index)
    {
        using var first = Shipped.Levels[index].Render(Scale);
        using var second = Shipped.Levels[index].Render(Scale);

        Assert.Equal(first.Objects.Select(hidden => (hidden.Id, hidden.TapArea)),
            second.Objects.Select(hidden => (hidden.Id, hidden.TapArea)));
        Assert.True(first.Picture.Pixels().SequenceEqual(second.Picture.Pixels()));
    }

    private static void AssertFair(LevelEntry entry)
    {
        using var level = entry.Render(Scale);
        var objects = level.Objects;

        Assert.InRange(objects.Count(hidden => !hidden.IsBadge), 30, 44);
        Assert.Distinct(objects.Select(hidden => hidden.Id));
        // Objects of the same kin may not meet in one level. Those without a kin, or whose id is
        // not in the library, give null, which OfType drops before the comparison.
        Assert.Distinct(objects.Select(hidden => FindableLibrary.All.FirstOrDefault(findable => findable.Id == hidden.Id)?.Kin)
            .OfType<string>());
        // A level with a badge has exactly one, the clover; any other level has none.
        Assert.Equal(entry.HasBadge ? [FindableLibrary.Clover.Id] : [],
            objects.Where(hidden => hidden.IsBadge).Select(hidden => hidden.Id));
        Assert.Equal(entry.Recipe.Coloring is not null, level.LevelIcon is not null);
        Assert.All(level.RequredIds, id => Assert.Contains(objects, hidden => hidden.Id == id && !hidden.IsBadge));
        foreach (var hidden in objects)
        {
            var (area, visibility) = (hidden.TapArea, Visibility(hidden));
            Assert.True(visibility >= 0.6, $"{hidden.Id} is {visibility:P0} visible");
            // The top 12% and the bottom 20% of the frame stay free: at a height of 1000, a tap
            // area must lie between 120 and 800.
            Assert.True(area is { Top: >= 0.12f * Frame.Height, Bottom: <= 0.8f * Frame.Height }, $"{hidden.Id} is under the HUD");
            Assert.True(area is { Left: >= 0, Right: <= Frame.Width, Width: > 99, Height: > 99 }, $"{hidden.Id} is hard to tap");
            Assert.True(area.Contains(hidden.Sprite.Area), $"{hidden.Id} sticks out of its tap area");
            // Leaving out an object by its id skips only itself, because the ids were found
            // distinct above.
            Assert.DoesNotContain(objects, other => other.Id != hidden.Id && other.TapArea.IntersectsWith(area));
            Assert.Equal(entry.Recipe.Coloring is not null, hidden.Tint is not null);
        }

        // Collected over all objects first, so that the message names each one that is cut and by
        // how much.
        var cut = objects.Select(hidden => (hidden.Id, Covered: OutlineCovered(hidden)))
            .Where(hidden => hidden.Covered > MostOutlineCovered).Select(hidden => $"{hidden.Id} ({hidden.Covered:P0})").ToList();
        Assert.True(cut.Count == 0, $"the scenery covers too much of the outline of {string.Join(", ", cut)}");
    }

    /// <summary>How far the average colour of an object is from that of the picture behind it, from 0 to 1.</summary>
    private static double Contrast(RenderedLevel level, RenderedObject hidden)
    {
        var sprite = hidden.Sprite;
        using var behind = Raster.Of(
            sprite.Area, sprite.Image.Width / sprite.Area.Width, canvas => new Layer(level.Picture, Frame.Picture).Paint(canvas));
        // Only pixels at least half opaque count as the object. If there were none, Average would
        // throw.
        var drawn = sprite.Image.Pixels().Zip(behind.Pixels()).Where(pair => pair.First.Alpha >= 128).ToList();
        Func<SKColor, byte>[] channels = [color => color.Red, color => color.Green, color => color.Blue];
        // Differences keep their sign until they are averaged, so a spot 40 lighter and one 40
        // darker cancel out. Channel averages of 20, 30 and 25 give 75 / 765, about 0.098, which
        // counts as blending in.
        return channels.Sum(channel => Math.Abs(drawn.Average(pair => channel(pair.First) - channel(pair.Second))))
            / (3.0 * byte.MaxValue);
    }

    /// <summary>The share of the edge of an object's silhouette that lies under its cover.</summary>
    private static double OutlineCovered(RenderedObject hidden)
    {
        var (sprite, width) = (hidden.Sprite, hidden.Sprite.Image.Width);
        using var cover = Raster.Of(sprite.Area, width / sprite.Area.Width, canvas => hidden.Cover?.Paint(canvas));
        var (body, over, height) = (sprite.Image.Pixels(), cover.Pixels(), sprite.Image.Height);
        // An edge pixel is solid and has at least one of its four neighbours not solid. A solid
        // block of 3 by 3 has 8 of them; a cover over its top row hides 3, a share of 0.375.
        var edge = Enumerable.Range(0, body.Length).Select(pixel => (X: pixel % width, Y: pixel / width))
            .Where(pixel => IsSolid(body, pixel.X, pixel.Y)
                && !(IsSolid(body, pixel.X - 1, pixel.Y) && IsSolid(body, pixel.X + 1, pixel.Y)
                    && IsSolid(body, pixel.X, pixel.Y - 1) && IsSolid(body, pixel.X, pixel.Y + 1)))
            .ToList();
        return edge.Count == 0 ? 0 : (double)edge.Count(pixel => IsSolid(over, pixel.X, pixel.Y)) / edge.Count;

        // Anything outside the sprite counts as empty, so a silhouette that touches the border has
        // an edge there. The check on x also keeps a neighbour from being read out of the next
        // row.
        bool IsSolid(SKColor[] pixels, int x, int y) =>
            x >= 0 && y >= 0 && x < width && y < height && pixels[y * width + x].Alpha >= 128;
    }

    private static double Visibility(RenderedObject hidden)
    {
        // DstOut takes away what is already drawn by as much as the cover is opaque: under a
        // half-opaque cover, alpha 200 falls to about 100.
        using var erase = new SKPaint { BlendMode = SKBlendMode.DstOut };
        using var showing = Raster.Of(hidden.Sprite.Area, hidden.Sprite.Image.Width / hidden.Sprite.Area.Width, canvas =>
        {
            hidden.Sprite.Paint(canvas);
            hidden.Cover?.Paint(canvas, erase);
        });
        // The share is weighed by alpha, so faint pixels count for less than solid ones. Without a
        // cover nothing is erased and the result is about 1.
        return (double)showing.Pixels().Sum(pixel => pixel.Alpha) / hidden.Sprite.Image.Pixels().Sum(pixel => pixel.Alpha);
    }
}
