/*
 * Offers a bridge as a District whose lot receives a single prop. Camber gives the height of the
 * walkway, Edge samples it for the outline, joints and parapets, and the walkers and the perch
 * read it directly, so a change of curve moves them all. Draw goes from back to front: shade on
 * the water, walkway, far parapet, people, near parapet. Heights count from the banks, with the
 * water at minus the rise.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>A humped stone bridge over one cell of water, between banks of masonry.</summary>
public static class Bridges
{
    private const double Length = Cell.Size + 2 * Landing;
    private const double Landing = 40;
    private const double Width = 150;
    private const double Hump = 58;
    private const double Parapet = 30;
    private const int Slabs = 18;

    /// <summary>
    /// The district that spans <paramref name="water"/> wherever <paramref name="banks"/> face each other across it.
    /// </summary>
    public static District Over(string water, string banks, Folk folk, SKColor color) => new(water, 1, 1, lot =>
    {
        // The rise is read while the lot is filled and captured by the prop's drawing, which needs
        // it to reach down to the water.
        var rise = lot.RiseBehind;
        var bridge = new Prop(pen => Draw(pen, rise, folk, color), Length, Width, 120, PropKind.Flat);
        lot.Put(lot.Width / 2, lot.Depth / 2, bridge, flip: true, lift: rise);
    })
    { Behind = banks, Ahead = banks, IsPassage = true, Limit = 3 };

    /// <summary>
    /// The height is 0 at both ends and 58 in the middle, so the walkway meets the banks level.
    /// </summary>
    private static double Camber(double along) => Hump * Math.Sin(along * Math.PI);

    private static SKPoint[] Edge(double y, double above) =>
        [.. Enumerable.Range(0, Slabs + 1).Select(slab => Iso(Length * slab / Slabs, y, Camber((double)slab / Slabs) + above))];

    private static void Draw(Pen pen, double rise, Folk folk, SKColor color)
    {
        var dice = pen.Dice;
        // Moves the origin from the middle of the bridge to a corner, so that x runs from 0 to
        // Length and y from 0 to Width.
        using var corner = pen.At(Iso(-Length / 2, -Width / 2));
        using (pen.Top(-rise))
            pen.Shade(Rect(Landing, 0, Cell.Size - rise, Width), 0.27);

        var (far, near) = (Edge(0, 0), Edge(Width, 0));
        using (pen.Inside(Polygon([.. far, .. near.Reverse()]), Paving))
        {
            foreach (var (from, to) in far.Zip(near))
                pen.Stroke(Line(from, to), Paving.Shaded(0.35));
        }

        DrawParapet(pen, 12, Polygon([.. Edge(12, Parapet), .. Edge(12, 0).Reverse()]), rise, color);
        foreach (var along in (ReadOnlySpan<double>)[0.24, 0.52, 0.8])
        {
            // A depth of 64 to 102 keeps the walkers between the parapets at 12 and 150.
            var feet = Iso(Length * along, dice.Between(64, Width - 48), Camber(along));
            folk.Draw(pen, feet, Pose.Walk, dice.PickFrom(folk.Belongings), dice.Toss());
        }

        pen.Offer(Perch.Ground, Iso(Length * 0.66, Width - 46, Camber(0.66)));

        // The near bank stands in front of the foot of the arch.
        const double Bank = Length - Landing;
        using (pen.Outside(Polygon(Iso(Bank, Width + 1), Iso(Bank, Width + 200), Iso(Bank + 200, Width + 200),
            Iso(Bank + 200, Width + 1))))
            DrawParapet(pen, Width, Flank(rise), rise, color);
    }

    private static Shape Flank(double rise)
    {
        // Sixteen steps of 1/32 make half a turn, from the waterline up and down again. The crown
        // is 36 above the banks, 22 below the walkway's top.
        var arch = Enumerable.Range(0, 17)
            .Select(i => Around(i / 32.0, Length / 2 - 66, rise + 36)).Select(at => Iso(Length / 2 + at.X, Width, at.Y - rise));
        return Polygon(
        [
            .. Edge(Width, Parapet), Iso(Length, Width), Iso(Length - Landing, Width), Iso(Length - Landing, Width, -rise),
            .. arch, Iso(Landing, Width, -rise), Iso(Landing, Width), Iso(0, Width),
        ]);
    }

    private static void DrawParapet(Pen pen, double y, Shape wall, double rise, SKColor color)
    {
        using (pen.Inside(wall, color.Shaded(pen.IsMirrored ? 0.35 : 0)))
        using (pen.Front(0, y, -rise))
        {
            // Bricks cover the full height from the water up, and the wall's shape trims them to a
            // strip on the far side or the whole flank on the near one.
            pen.Bricks(Length, rise + Hump + Parapet, color, 24, 12);
            // Only the near wall gets a rim of any thickness; its line runs 6 outside the opening.
            pen.Tube(Oval(Length / 2, 0, Length / 2 - 60, rise + 42), y < Width ? 0 : 15, Cream);
        }

        pen.Solid(Polygon([.. Edge(y + 2, Parapet), .. Edge(y - 14, Parapet).Reverse()]), Cream);
        pen.Box(Length - 12, y - 17, 0, 22, 22, 44, Stone);
        pen.Offer(Perch.Table, Iso(Length - 1, y - 6, 42));
    }
}
