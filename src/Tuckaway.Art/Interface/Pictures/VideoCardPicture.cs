/*
 * Surrounds a large magnifier with a ring of findables, over a sunburst and confetti sized to the
 * whole area. Draw moves the origin to the centre, paints the ring, and paints the magnifier last
 * so that it lies on top; DrawView supplies the scene in its lens through a callback.
 */
using Tuckaway.Art.Interface.Scenery;
using Tuckaway.Art.Interface.Symbols;

namespace Tuckaway.Art.Interface.Pictures;

/// <summary>A great magnifier on a cottage, with findable things tumbling around it.</summary>
internal sealed class VideoCardPicture : IPicture
{
    private const float ShortSide = 640;
    private const float Orbit = 238;

    private static readonly string[] Things =
        ["teapot", "kite", "rubber_duck", "camera", "ice_cream", "crab", "teddy", "cupcake", "alarm_clock", "snail"];

    public SKColor[] Wash { get; } = [Blue, Water, Teal];

    /// <summary>
    /// The shorter side measures 640 units, so the ring's reach of 238 + 60 = 298 stays within the
    /// half side of 320.
    /// </summary>
    public float ScaleFor(SKSize area) => Math.Min(area.Width, area.Height) / ShortSide;

    public void Draw(Pen pen, SKSize size)
    {
        var centre = new SKPoint(size.Width / 2, size.Height / 2);
        pen.Sunburst(centre, size.Width + size.Height, White.Faded(0.11));
        pen.Confetti(SKRect.Create(size), count: 48);

        using var middle = pen.At(centre);
        pen.Dot(0, 0, 180, White.Faded(0.2));
        // Dividing by one more than the number of things leaves a gap at 0.125 of a turn: ten
        // things stand at 1/11 to 10/11 of a turn past it.
        for (var i = 0; i < Things.Length; i++)
        {
            // The ring starts and ends beside the magnifier's handle.
            using (pen.At(Modelling.Polar(0.125 + (i + 1.0) / (Things.Length + 1), Orbit), turn: pen.Dice.Jitter(16)))
            {
                pen.Plump(Circle(0, 0, 60), Cream);
                pen.Thing(Things[i], 0, 37, 1.1);
            }
        }

        using (pen.At(47, 47, scale: 4.3))
            Tools.Magnifier(pen, seen: () => pen.Symbol(DrawView, 0, 0, 1 / 4.3));
    }

    private static void DrawView(Pen pen)
    {
        pen.Dot(0, 0, 116, Sky);
        pen.Cloud(58, -44, 0.42, White);
        pen.Hill("M-120 56Q0 20 120 56V120H-120Z", Lime, new SKRect(-100, 60, 100, 110));
        pen.Tree(66, 56, 0.8, Green, Red);
        pen.Street(new SKPoint(-52, 58), 1, Glass, 2);
        pen.Bush(-62, 64, 0.6, Green, White);
        pen.Flower(30, 98, 0.75, Rose);
    }
}
