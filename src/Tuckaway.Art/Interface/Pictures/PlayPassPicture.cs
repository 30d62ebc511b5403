/*
 * Lays out a reward scene against the edges of whatever size it is given: the two symbol groups
 * are fixed to the lower corners, and the space between them grows with the width. Draw paints
 * back to front, so sunburst, confetti, clouds and bunting lie beneath the symbols.
 */
using Tuckaway.Art.Interface.Scenery;
using Tuckaway.Art.Interface.Symbols;

namespace Tuckaway.Art.Interface.Pictures;

/// <summary>A festival of rewards under bunting.</summary>
internal sealed class PlayPassPicture : IPicture
{
    private static readonly SKSize Least = new(810, 280);

    public SKColor[] Wash { get; } = [new(0xFF6A4F9E), Plum, Rose];

    /// <summary>
    /// The smaller ratio keeps the least size inside the area: 1620 by 420 gives min(2, 1.5) = 1.5,
    /// so the picture is 1080 units wide.
    /// </summary>
    public float ScaleFor(SKSize area) => Math.Min(area.Width / Least.Width, area.Height / Least.Height);

    public void Draw(Pen pen, SKSize size)
    {
        var (width, height) = (size.Width, size.Height);
        pen.Sunburst(new SKPoint(width / 2, height), width + height, White.Faded(0.08));
        pen.Confetti(new SKRect(0, 50, 0.27f * width, height - 100), count: 15);
        pen.Confetti(new SKRect(0.73f * width, 50, width, height - 100), count: 15);
        // A cloud is about 200 units wide unscaled, so even at 0.7 it is wider than the 135 step
        // and neighbours overlap.
        for (var x = 0; x < width + 100; x += 135)
            pen.Cloud(x, height + 22, pen.Dice.Between(0.7, 0.9), Pink, flip: pen.Dice.Toss());

        // Both strings end at the same point 14 units above the top edge, which keeps their joint
        // out of view.
        pen.Bunting(new SKPoint(-14, 14), new SKPoint(width / 2, -14), sag: 26, size: 32);
        pen.Bunting(new SKPoint(width / 2, -14), new SKPoint(width + 14, 14), sag: 26, size: 32);

        using (pen.At(0, height))
        {
            pen.Symbol(Awards.Star, 46, -160, 0.46, turn: -16);
            pen.Symbol(Tools.Magnifier, 146, -98, 0.8, turn: 70);
            pen.Symbol(Treasure.CoinChest, 80, -66, 1.35, turn: -5);
            pen.Symbol(Treasure.CoinPile, 170, -36, 0.72);
        }

        using (pen.At(width, height))
        {
            pen.Symbol(Awards.Star, -150, -128, 0.36, turn: 14);
            pen.Symbol(Treasure.Crown, -58, -150, 0.72, turn: 14);
            pen.Symbol(gift => Treasure.Gift(gift, Teal, Gold), -74, -62, 1.25, turn: 5);
            pen.Symbol(Hearts.Whole, -154, -40, 0.7, turn: -12);
        }
    }
}
