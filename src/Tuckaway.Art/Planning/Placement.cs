/*
 * Fixes a prop to a world point, height, facing and seed, and works out from these the ground it
 * takes and the box it fills in the picture. Draw and DrawShadow are separate, so that shadows can
 * be laid down before any prop is drawn.
 */
namespace Tuckaway.Art.Planning;

/// <summary>A prop at its point of the world.</summary>
internal sealed class Placement
{
    public Placement(Prop prop, SKPoint position, double z, bool flip, int seed)
    {
        (Prop, Position, Z, Flip, Seed) = (prop, position, z, flip, seed);
        // Flipped, width runs along y and depth along x.
        var half = flip ? Point(prop.Depth / 2, prop.Width / 2) : Point(prop.Width / 2, prop.Depth / 2);
        Footprint = new SKRect(position.X - half.X, position.Y - half.Y, position.X + half.X, position.Y + half.Y);
        Foot = Cell.InPicture(position, z);
        // On the screen the footprint is a diamond, and rise is half its height. A prop 40 by 20
        // and 60 tall has a rise of 15, so its box goes from 75 above the foot to 15 below.
        var (reach, rise) = ((float)prop.Reach, (half.X + half.Y) / 2);
        OnScreen = new SKRect(Foot.X - reach, Foot.Y - (float)prop.Height - rise, Foot.X + reach, Foot.Y + rise);
    }

    public Prop Prop { get; }

    public SKPoint Position { get; }

    public double Z { get; }

    public bool Flip { get; }

    public int Seed { get; }

    public SKRect Footprint { get; }

    /// <summary>Where its origin lies in the picture.</summary>
    public SKPoint Foot { get; }

    public SKRect OnScreen { get; }

    public void Draw(Pen pen)
    {
        // Starting from its own seed, the prop looks the same whenever it is drawn, whatever was
        // drawn before it.
        using (pen.Seeded(Seed))
            Prop.DrawAt(pen, Foot, flip: Flip);
    }

    public void DrawShadow(Pen pen)
    {
        // The shadow is drawn in world coordinates on the plane at Z, so a lifted prop casts it at
        // its own level.
        using var origin = pen.At(Cell.InPicture(default, Z));
        using var flat = pen.Top();
        var (area, length) = (Footprint, Prop.Height * 0.34);
        // People, flat and overhead props match no case and get no shadow here. The guarded case
        // has to precede the plain one for buildings.
        switch (Prop.Kind)
        {
            case PropKind.Building when Prop.Width > 150:
                // The far end shifts toward greater x and slightly smaller y: a height of 200
                // gives 68 and 13.6.
                pen.SoftShade(Polygon(
                    Point(area.Left, area.Bottom + 8), Point(area.Right, area.Bottom + 8),
                    Point(area.Right + length, area.Bottom - length * 0.2),
                    Point(area.Right + length, area.Top - length * 0.2), Point(area.Left, area.Top)), 0.18);
                break;
            case PropKind.Building:
                pen.SoftShade(Rect(area.Left, area.Top, area.Width + length * 0.7, area.Height + 6, area.Height / 2), 0.18);
                break;
            case PropKind.Tree:
                // Sized by reach, since the footprint covers only the trunk.
                pen.SoftShade(Cloud(new Dice(Seed), area.MidX + 24, area.MidY - 4, Prop.Reach * 0.75, Prop.Reach * 0.65, 9), 0.18);
                break;
            case PropKind.Thing:
                pen.SoftShade(
                    Rect(area.Left + 2, area.Top, area.Width + 10, area.Height + 2, Math.Min(area.Width, area.Height) * 0.4));
                break;
        }
    }
}
