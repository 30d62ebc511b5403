/*
 * Paints a house's roof over the walls already drawn, in one pass chosen by the house's form.
 * Points are measured from the far corner: x runs along the width, y along the depth toward the
 * front wall, and heights count from the ground. Nothing is sorted by distance, so each method
 * must paint far planes before near ones, and ridges, chimneys and dormers after the slopes they
 * stand on. Perches are offered to the pen along the way, and chance details come from the pen's
 * dice.
 */
using Tuckaway.Art.Props;

namespace Tuckaway.Art.Buildings;

/// <summary>Draws the roof of a house and what lives on it, from the house's far corner.</summary>
internal sealed class HouseRoof(Pen pen, House house)
{
    private const double Overhang = 13;

    private readonly Dice dice = pen.Dice;
    private readonly double width = house.Width;
    private readonly double depth = house.Depth;
    private readonly double eaves = house.Height;
    private readonly double ridge = house.Height + house.RoofHeight;

    private SKColor RidgeColor => house.Roofing == Roofing.Snow ? White : house.RoofColor.Lit();

    public void Draw()
    {
        switch (house.Form)
        {
            case RoofForm.Eaves:
                DrawEaves();
                break;
            case RoofForm.Hipped:
                DrawHipped();
                break;
            case RoofForm.Terrace:
                DrawTerrace();
                break;
            default:
                DrawGabled();
                break;
        }
    }

    /// <summary>
    /// The flag chooses only the light: true gives the tint of a plane facing down-left, false the
    /// darker one, and a mirrored pen swaps them.
    /// </summary>
    private void Slope(SKPoint ridgeFrom, SKPoint ridgeTo, SKPoint eavesTo, SKPoint eavesFrom, bool front) =>
        Roofs.Slope(pen, ridgeFrom, ridgeTo, eavesTo, eavesFrom, Roofs.Facing(pen, house.RoofColor, front), house.Roofing);

    private void DrawEaves()
    {
        var (left, right, low) = (-Overhang, width + Overhang, eaves - 4);
        var (from, to) = (Iso(left, depth / 2, ridge), Iso(right, depth / 2, ridge));
        // The far slope goes first, so that the near one covers it wherever they overlap.
        Slope(from, to, Iso(right, -Overhang, low), Iso(left, -Overhang, low), front: false);
        Slope(from, to, Iso(right, depth + Overhang, low), Iso(left, depth + Overhang, low), front: true);
        pen.Tube(Line(Iso(right, -Overhang, low), to, Iso(right, depth + Overhang, low)), 7, Cream);
        DrawRidge(from, to, offerAt: 0.4);
        Roofs.Chimney(pen, Iso(width * dice.Pick(0.14, 0.86), depth / 2 + 14, ridge - 12));
        // Dormers divide the width evenly: a width of 230 has one at 115, a width of 300 has two
        // at 100 and 200. The perch lies 44 to the left of the first, clear of its face, which
        // reaches only 22 from its middle.
        var dormers = width > 250 ? 2 : 1;
        pen.Offer(Perch.Roof, Iso(width / (dormers + 1) - 44, depth * 0.84, eaves + house.RoofHeight * 0.3));
        for (var i = 1; i <= dormers; i++)
            DrawDormer(Iso(width * i / (dormers + 1), depth * 0.88, eaves + house.RoofHeight * 0.27));
    }

    private void DrawGabled()
    {
        // A plain gable carries the roof 13 past the front wall. Stepped and bell gables rise
        // above the roof as a wall of their own, so there the slopes stop 8 short of the front and
        // end within that wall's thickness of 12.
        var (front, low) = (house.Form == RoofForm.Gable ? depth + Overhang : depth - 8, eaves - 5);
        var (from, to) = (Iso(width / 2, -Overhang, ridge), Iso(width / 2, front, ridge));
        Slope(from, to, Iso(-Overhang, front, low), Iso(-Overhang, -Overhang, low), front: true);
        Slope(from, to, Iso(width + Overhang, front, low), Iso(width + Overhang, -Overhang, low), front: false);
        DrawRidge(from, to, offerAt: 0.55);
        Roofs.Chimney(pen, Iso(width / 2 + 16, depth * 0.22, ridge - 14), flip: true);
        pen.Offer(Perch.Roof, Iso(width * 0.9, depth * 0.3, eaves + house.RoofHeight * 0.2));
        if (house.Roofing is Roofing.Scales or Roofing.Slates)
            DrawSkylight(Iso(width * 0.76, depth * 0.68, eaves + house.RoofHeight * 0.48));

        // The front edge comes last, since either trim must cover the ends of both slopes.
        if (house.Form == RoofForm.Gable)
            pen.Tube(Line(Iso(-Overhang, front, low), to, Iso(width + Overhang, front, low)), 8,
                house.Walling == Walling.HalfTimber ? Bark : Cream);
        else
            DrawShowGable();
    }

    private void DrawSkylight(SKPoint middle)
    {
        using var place = pen.At(middle);
        using (pen.Shining(pen.IsDusk))
            pen.Solid(
                Polygon(Iso(-15, -17, 14), Iso(-15, 17, 14), Iso(15, 17, -14), Iso(15, -17, -14)), pen.IsDusk ? Lamplight : Sky);
        pen.Ink(Line(Iso(-15, 0, 14), Iso(15, 0, -14)), 2);
    }

    private void DrawShowGable()
    {
        // Only the left half is plotted. Its points are then mirrored about the middle in reverse
        // order, so that the outline runs on without crossing itself.
        var half = house.Form == RoofForm.SteppedGable ? Steps() : Bell();
        var gable = Polygon([.. half, .. Enumerable.Reverse(half).Select(point => Point(width - point.X, point.Y))]);
        using (pen.Front(0, depth - 12, eaves))
            pen.Solid(gable, Cream);
        // Copies at 9, 6 and 3 behind the front fill the gap between the back outline, at 12, and
        // the face, which makes the gable look solid.
        for (var back = 9; back > 0; back -= 3)
        {
            using (pen.Front(0, depth - back, eaves))
                pen.Blank(gable, Cream);
        }

        using var face = pen.Front(0, depth, eaves);
        // The texture is laid 40 higher than the ridge because these gables overtop it; the
        // outline trims the rest. At a width of 200 the roof is 96 high, a stepped gable about 115
        // and the texture 136.
        using (pen.Inside(gable, house.Wall))
            Walls.Texture(pen, house.Walling, house.Wall, width, house.RoofHeight + 40);
        pen.Rect(-3, -3, width + 6, 8, Cream);
        Walls.Window(pen, width / 2, -20, house.Window, house.Style.HasFlowers);
        pen.Oval(width / 2, 8 - house.RoofHeight, 8, 9, Navy);
    }

    private List<SKPoint> Steps()
    {
        // Corners alternate between a rise and a tread through integer halving: 0 and 1 share x =
        // 0, 1 and 2 share one rise. Corner 9 ends at 0.4 of the width and five rises, so the
        // mirrored half leaves a flat top a fifth of the width across.
        var rise = (house.RoofHeight + 10) / 4.6;
        return [.. Enumerable.Range(0, 10).Select(corner => Point(corner / 2 * width / 10, -((corner + 1) / 2) * rise))];
    }

    private List<SKPoint> Bell()
    {
        // Two quarter-turn curves about the same height make the half bell. Their radii, 0.26 and
        // 0.24 of the width, add up to half of it, so the crown finishes at the middle; change one
        // and the other must follow.
        var height = house.RoofHeight;
        var shoulder = Enumerable.Range(0, 8)
            .Select(i => Point(0, -26 - height * 0.6) + Around(0.25 - i / 32.0, width * 0.26, height * 0.6));
        var crown = Enumerable.Range(0, 9)
            .Select(i => Point(width / 2, -26 - height * 0.6) + Around(0.5 + i / 32.0, width * 0.24, height * 0.42));
        return [default, .. shoulder, .. crown];
    }

    private void DrawHipped()
    {
        // Insetting by half the shorter side gives all slopes the same run. A house 230 by 200 has
        // an inset of 100 and a ridge from x = 100 to 130 at y = 100; a square one comes to a
        // point. Some of the four peaks therefore coincide, which Slope bears because it measures
        // its plane along the eaves.
        var (inset, right, near) = (Math.Min(width, depth) / 2, width + Overhang, depth + Overhang);
        var (left, top, back) =
            (Iso(inset, depth - inset, ridge), Iso(width - inset, depth - inset, ridge), Iso(width - inset, inset, ridge));
        var farPeak = Iso(inset, inset, ridge);
        // The two far slopes come first and the front one last, so that nearer planes overlap
        // those behind.
        Slope(farPeak, back, Iso(right, -Overhang, eaves), Iso(-Overhang, -Overhang, eaves), front: true);
        Slope(farPeak, left, Iso(-Overhang, near, eaves), Iso(-Overhang, -Overhang, eaves), front: true);
        Slope(back, top, Iso(right, near, eaves), Iso(right, -Overhang, eaves), front: false);
        Slope(left, top, Iso(right, near, eaves), Iso(-Overhang, near, eaves), front: true);
        pen.Tube(Line(farPeak, top, Iso(right, near, eaves)), 5, RidgeColor);
        pen.Offer(Perch.Roof, Iso(width - 20, depth * 0.45, eaves + house.RoofHeight * 0.25));
        Roofs.Chimney(pen, Iso(width - inset + 22, depth / 2, ridge - 22), flip: true);
        DrawDormer(Iso(width / 2, depth * 0.92, eaves + house.RoofHeight * 0.22));
    }

    private void DrawTerrace()
    {
        const double Thickness = 10;
        const double Parapet = 20;
        // The origin moves to the near edge of the floor because bricks are laid upward from y =
        // 0, as on a wall.
        using (pen.Top(eaves))
        using (pen.Inside(Rect(0, 0, width, depth), house.RoofColor.Mix(Coral, 0.6).Lit()))
        using (pen.At(0, depth))
            pen.Bricks(width, depth, house.RoofColor.Mix(Coral, 0.6).Lit(), 30, 30, 0.8);
        // Parapets are split around what stands on the terrace: the two far ones are drawn before
        // it, the two near ones after, so that they hide the feet of things behind them.
        pen.Box(0, 0, eaves, width, Thickness, Parapet, house.Wall);
        pen.Box(0, Thickness, eaves, Thickness, depth - Thickness, Parapet, house.Wall);
        Plants.Pot.DrawAt(pen, Iso(34, 34, eaves));
        dice.PickFrom(Goods.Clutter).DrawAt(pen, Iso(width - 38, 34, eaves));
        var residents = house.Style.Residents;
        dice.Pick(Street.ShadedCafeTable(residents), Stories.Chat(residents), Stories.Picnic(residents))
            .DrawAt(pen, Iso(width / 2, depth / 2, eaves));
        pen.Offer(Perch.Ground, Iso(width - 36, depth - 36, eaves));
        Plants.Pot.DrawAt(pen, Iso(34, depth - 38, eaves));
        pen.Box(width - Thickness, Thickness, eaves, Thickness, depth - Thickness, Parapet, house.Wall);
        pen.Box(0, depth - Thickness, eaves, width, Thickness, Parapet, house.Wall);
    }

    private void DrawRidge(SKPoint from, SKPoint to, double offerAt)
    {
        pen.Tube(Line(from, to), 7, RidgeColor);
        // The fraction runs from the first end of the ridge to the second. Callers pass 0.4 or
        // 0.55, which keeps the perch away from the pigeon at 0.78.
        pen.Offer(Perch.Roof, Lerp(from, to, offerAt));
        if (dice.Chance(0.4))
            Animals.Pigeon.DrawAt(pen, Lerp(from, to, 0.78) - Point(0, 4), 1.1);
    }

    private void DrawDormer(SKPoint foot)
    {
        // The foot is the middle of the dormer's front, at its base. Side wall, face and cover are
        // then built outward from there, 44 wide and 44 deep.
        using var place = pen.At(foot);
        using (pen.Side(22, -44))
            pen.Solid("M0-44H44V0Z", house.Wall);
        using (pen.Front(-22, 0))
        {
            pen.Solid("M0 0V-44L22-66L44-44V0Z", house.Wall);
            using (pen.At(22, -8, 0.72))
                Walls.Window(pen, 0, 0, new WindowStyle(house.Paint, IsArched: true));
        }

        var cover = house.Roofing == Roofing.Snow ? White : Roofs.Facing(pen, house.RoofColor, front: false);
        // The cover's ridge, at 68, runs back to -62 but its lower edge, at 40, only to -42,
        // because the roof behind climbs and meets the higher line further back.
        pen.Solid(Polygon(Iso(0, 5, 68), Iso(0, -62, 68), Iso(28, -42, 40), Iso(28, 5, 40)), cover);
        pen.Tube(Line(Iso(-28, 5, 40), Iso(0, 5, 68), Iso(28, 5, 40)), 4, Cream);
    }
}
