/*
 * Paints a garden from back to front in a 280-unit square, ending with a magnifier that calls back
 * for the clover seen in its glass.
 */
using Tuckaway.Art.Interface.Scenery;
using Tuckaway.Art.Interface.Symbols;

namespace Tuckaway.Art.Interface.Pictures;

/// <summary>A corner of a garden, where a magnifier has come upon a clover.</summary>
internal sealed class CloverHuntPicture : IPicture
{
    private const float Side = 280;

    public SKColor[] Wash { get; } = [Sky, Cream, Cream];

    /// <summary>
    /// The longer side spans the square, so an area of 560 by 280 gets scale 2 and loses 70 units
    /// at top and bottom.
    /// </summary>
    public float ScaleFor(SKSize area) => Math.Max(area.Width, area.Height) / Side;

    public void Draw(Pen pen, SKSize size)
    {
        using var centred = pen.At((size.Width - Side) / 2, (size.Height - Side) / 2);
        pen.Cloud(160, 36, 0.5, White);
        pen.Hill("M-10 128Q140 96 290 124V290H-10Z", Lime, new SKRect(0, 140, Side, Side));
        pen.Street(new SKPoint(8, 128), 0.85, Glass, 2, 1);
        pen.Tree(238, 130, 1, Green, Red);
        pen.Bush(26, 214, 1.1, Green, White);
        pen.FlowerBed(new SKPoint(6, 276), new SKPoint(130, 282), count: 3, depth: 4);
        // The 1 / 2.3 undoes this scale, so that DrawFind works in the picture's units.
        using (pen.At(172, 186, scale: 2.3))
            Tools.Magnifier(pen, seen: () => pen.Symbol(DrawFind, 0, 0, 1 / 2.3));
    }

    private static void DrawFind(Pen pen)
    {
        pen.Dot(0, 0, 62, Cream);
        pen.Sunburst(default, 62, Butter);
        pen.Symbol(Awards.Clover, 1, 3, 0.88, turn: 8);
    }
}
