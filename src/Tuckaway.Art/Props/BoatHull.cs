/*
 * Derives a whole hull from one formula and draws it. Plank turns a position along, up and across
 * the hull into a screen point, Ring joins such points into a closed outline at one height, and
 * Strake keeps its near half. Callers draw the hull first and then place things with OnDeck.
 */
namespace Tuckaway.Art.Props;

/// <summary>A hull afloat on the origin with its bow toward greater x. <paramref name="Beam"/> is half its width.</summary>
public readonly record struct BoatHull(double Length, double Beam, double Height)
{
    private const int Ribs = 14;
    private const double Widest = 0.4;

    public double DeckHeight => Height * 0.72;

    public SKPoint OnDeck(double x, double y) => Iso(x, y, DeckHeight);

    /// <summary>A point of its near side: from stern (0) to bow (1), and from the waterline (0) to the gunwale (1).</summary>
    public SKPoint OnSide(double along, double up) => Plank(along, up, side: 1, inset: 0);

    public void Draw(Pen pen, SKColor color, bool isAfloat = true)
    {
        if (isAfloat)
        {
            // The negative inset widens the waterline's outline by 12 on either side, so the
            // shadow shows around the hull.
            using (pen.At(10, 9))
                pen.Patch(Polygon(Ring(0, -12)), Navy.Faded(0.2));
            pen.Stroke(Polygon(Ring(0, -13)), Water.Lit(0.7), 3);
        }

        using (pen.Inside(Hull([.. Ring(0), .. Ring(0.3), .. Ring(1)]), color.Shaded(pen.IsMirrored ? 0.35 : 0.05)))
        {
            pen.Stroke(Strake(0.06), color == Red ? Navy : Red, Height * 0.24);
            pen.Stroke(Strake(0.78), color == White ? Blue : Cream, Height * 0.16);
            pen.Stroke(Strake(0.45), color.Shaded(0.8), 1.6);
        }

        pen.Solid(Polygon(Ring(1)), Cream);
        using var hold = pen.Inside(Polygon(Ring(1, 6)), Bark);
        pen.Solid(Polygon(Ring(0.72, 5)), Wood);
        for (var y = -Beam; y < Beam; y += 12)
            pen.Stroke(Line(OnDeck(-Length / 2, y), OnDeck(Length / 2, y)), Wood.Shaded(), Pen.Fine);
    }

    private Shape Strake(double up) => Line(Ring(up).AsSpan(0, Ribs + 1));

    private SKPoint[] Ring(double up, double inset = 0)
    {
        var points = new SKPoint[2 * (Ribs + 1)];
        for (var rib = 0; rib <= Ribs; rib++)
        {
            points[rib] = Plank((double)rib / Ribs, up, 1, inset);
            // The far side is filled from the end: indexes 0 to 14 run from stern to bow and 15 to
            // 29 back again, so the outline does not cross itself.
            points[^(rib + 1)] = Plank((double)rib / Ribs, up, -1, inset);
        }

        return points;
    }

    private SKPoint Plank(double along, double up, int side, double inset)
    {
        // Fullness is 0.72 at the stern, 1 at 0.4 of the length and 0 at the bow. Max keeps a
        // rounding error below zero from turning into NaN in Pow.
        var fullness = along < Widest
            ? 0.72 + 0.28 * Math.Sin(along / Widest * Math.PI / 2)
            : Math.Pow(Math.Max(0, Math.Cos((along - Widest) / (1 - Widest) * Math.PI / 2)), 0.75);
        // The rim is lowest at 0.35 and rises to about 1.13 times its height at the stern and 1.46
        // at the bow.
        var sheer = 1 + 1.1 * Math.Pow(along - 0.35, 2);
        return Iso(
            (along - 0.5) * (Length - inset * 2.6) * (0.84 + 0.16 * up),
            side * (Beam - inset) * fullness * (0.74 + 0.26 * Math.Sqrt(up)),
            up * Height * sheer);
    }
}
