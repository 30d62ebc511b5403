/*
 * Paints icons and backdrops on a bitmap with a margin around them and looks at the pixels. Paint
 * does this for any drawing and returns the pixels inside the rectangle, along with whether
 * anything spilled into the margin; PaintIcon calls it with an icon's square.
 */
using SkiaSharp;
using Tuckaway.Art.Interface;

namespace Tuckaway.Art.Tests.Interface;

public sealed class InterfaceArtTests
{
    private const int Margin = 10;
    private const int IconSize = (int)Icons.Size;

    [Fact]
    public void Every_icon_is_a_picture_of_its_own_inside_its_square()
    {
        var pictures = Enum.GetValues<Icon>().ToDictionary(icon => icon, PaintIcon);

        Assert.All(pictures, picture =>
        {
            Assert.InRange(picture.Value.Inside.Count(pixel => pixel.Alpha > 0), 1500, IconSize * IconSize);
            Assert.False(picture.Value.Spills, $"{picture.Key} leaves its square.");
        });
        // Each picture's pixels are joined into one string, so two icons clash only if they match
        // in every pixel.
        Assert.Distinct(pictures.Values.Select(picture => string.Concat(picture.Inside)));
    }

    [Fact]
    public void The_finger_ends_where_it_is_said_to_point()
    {
        var hand = PaintIcon(Icon.Hand).Inside;

        // Pixels run row by row from the top, so the first solid one is in the highest row. Index
        // 2 * IconSize + 5, say, is x 5 and y 2.
        var topmost = Array.FindIndex(hand, pixel => pixel.Alpha > 127);

        Assert.InRange(SKPoint.Distance(new SKPoint(topmost % IconSize, topmost / IconSize), Icons.FingerTip), 0, 4);
    }

    [Theory]
    [InlineData(180, 400)]
    [InlineData(300, 400)]
    [InlineData(400, 100)]
    public void Every_backdrop_fills_exactly_its_rectangle(int width, int height)
    {
        Action<SKCanvas, float, float>[] backdrops =
        [
            Backdrops.DrawLobby, Backdrops.DrawCurtain, Backdrops.DrawPlayPassHeader,
            Backdrops.DrawPuzzle, Backdrops.DrawVideoCard, Backdrops.DrawCloverHunt,
        ];

        Assert.All(backdrops, draw =>
        {
            var (inside, spills) = Paint(width, height, canvas => draw(canvas, width, height));
            Assert.DoesNotContain(inside, pixel => pixel.Alpha < 255);
            Assert.False(spills);
        });
    }

    private static (SKColor[] Inside, bool Spills) PaintIcon(Icon icon) =>
        Paint(IconSize, IconSize, canvas => Icons.Draw(canvas, icon));

    private static (SKColor[] Inside, bool Spills) Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width + 2 * Margin, height + 2 * Margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        draw(canvas);

        var area = SKRectI.Create(Margin, Margin, width, height);
        // A lookup keeps the order of its source, so the inside pixels still run row by row, as
        // the finger test needs.
        var isInside = bitmap.Pixels.Index()
            .ToLookup(pixel => area.Contains(pixel.Index % bitmap.Width, pixel.Index / bitmap.Width), pixel => pixel.Item);
        // Alpha of 16 or less in the margin does not count as a spill.
        return ([.. isInside[true]], isInside[false].Any(pixel => pixel.Alpha > 16));
    }
}
