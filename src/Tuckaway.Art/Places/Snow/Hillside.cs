/*
 * Draws a snowy hill and what happens on it, as a ski slope or a sledge run. At turns a position
 * on the hill into a point on the page, and Run strings such points into lines from top to foot,
 * so tracks, people, flags and fences follow the same surface. DrawPiste and DrawSledging both
 * call DrawHill first and then lay their own things over it. Depth must be positive, since the
 * steps along the hill are divided by it.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.Snowfall;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>A hill with a level top that falls toward the viewer's left, and the runs that are laid down it.</summary>
internal sealed class Hillside(Pen pen, double width, double depth, double rise)
{
    /// <summary>
    /// Half the number of pieces in a run, so Run returns 41 points. DrawHill counts on that number
    /// when it picks points by index.
    /// </summary>
    private const int Steps = 20;
    private const double LevelTop = 0.14;

    /// <summary>
    /// The size is given twice, to the hill and to the prop, and the two have to agree for the hill
    /// to fill its footprint. The hill is built inside the lambda because it needs the pen.
    /// </summary>
    public static readonly Prop SkiSlope = new(pen => new Hillside(pen, 500, 780, 240).DrawPiste(), 500, 780, 170, PropKind.Flat);

    public static Prop SledgeRun(double width, double depth, double rise) =>
        new(pen => new Hillside(pen, width, depth, rise).DrawSledging(), width, depth, rise * 0.8, PropKind.Flat);

    // Both run from 0 to 1: across from the far side to the near one, and down from the top to the foot.
    private SKPoint At(double across, double down, double above = 0)
    {
        // Stays 0 over the first 0.14, which makes the level top, then grows to 1 at the foot. The
        // cosine below eases the fall at both ends: with a rise of 240, down = 0.57 gives half the
        // fall and a height of 120.
        var fallen = Math.Clamp((down - LevelTop) / (1 - LevelTop), 0, 1);
        // Lets the edges swell and waver on the way down, from 0.86 of the width at the top to
        // about the full width past the middle. A position of 0.5 across is not moved by it.
        var girth = 0.86 + 0.14 * Math.Sin(down * 2.4) + 0.02 * Math.Sin(down * 17);
        return Iso((across - 0.5) * width * girth, (down - 0.5) * depth, rise * (1 + Math.Cos(fallen * Math.PI)) / 2 + above);
    }

    private SKPoint[] Run(double across, double sway = 0, double from = 0, double to = 1) =>
    [
        .. Enumerable.Range(0, 2 * Steps + 1).Select(step => from + (to - from) * step / (2 * Steps))
            .Select(down => At(across + sway * Math.Sin(down * 13), down)),
    ];

    private void DrawHill()
    {
        var (dice, near) = (pen.Dice, Run(1));
        // The foot of the rock face ends at 0.3 of the depth, which is down = 0.8.
        var (backFoot, frontFoot) = (Iso(width / 2 + 10, -depth / 2), Iso(width / 2 + 10, depth * 0.3));
        using (pen.Inside(Polygon([.. near, frontFoot, backFoot]), Crag.Shaded(pen.IsMirrored ? 0 : 0.25)))
        {
            // Cracks start at points 0 to 30 of the near edge. Point 32 is down = 0.8, level with
            // frontFoot, hence the division by 32, which spreads their feet along the base. Both
            // numbers depend on there being 41 points.
            for (var crack = 0; crack < near.Length - 8; crack += 3)
            {
                var (top, foot) = (near[crack], Lerp(backFoot, frontFoot, crack / 32.0));
                var knee = Lerp(top, foot, dice.Between(0.4, 0.7)) + Point(dice.Jitter(16), 0);
                pen.Shade(Polygon(top, knee, foot, knee + Point(26, 0)), 0.16);
                pen.Stroke(Line(top, knee, foot), Crag.Shaded(1.1));
            }
        }

        Icicles(pen, near[0] + Point(0, 22), near[10] + Point(0, 22));
        // Takes every fourth point, which leaves eleven. The second step counts these, from 0 to
        // 10, so the snow hangs 20 over the edge at the top and not at all at the foot.
        var lip = near.Where((_, step) => step % 4 == 0).Select((point, step) => point + Point(0, 20 - step * 2));
        // Reversed so that the outline goes down the near edge and back up the far one without
        // crossing itself.
        var far = Run(0).Where((_, step) => step % 4 == 0).Reverse();
        using (pen.Inside(Lumpy(dice, 70, [near[0], .. lip, .. far]), Frost.Mix(Powder, 0.5)))
        {
            for (var down = 0.3; down < 0.9; down += 0.14)
            {
                var middle = At(dice.Between(0.2, 0.8), down);
                pen.Patch(Cloud(dice, middle.X, middle.Y, width * 0.3, 40, 7, 0.3), Frost.Mix(dice.Pick(Lilac, Glass), 0.18));
            }

            pen.Stroke(Line(near), Hollow, 34);
            pen.Stroke(Line(Run(0)), Frost, 70);
            // The number of bumps grows with the area. A hill of 500 by 780 gets 33.
            for (var mogul = 0; mogul < width * depth / 12000; mogul++)
            {
                using (pen.At(At(dice.Between(0.05, 0.95), dice.Between(0.2, 0.95))))
                    pen.Patch("M-36 6Q0 10 30-16Q22 20-36 6Z", dice.Pick(Powder, Hollow));
            }
        }

        // Spacing shrinks as depth grows, so the shrubs keep about 120 apart along the foot. A
        // depth of 780 gives five.
        for (var shrub = 0.04; shrub < 1; shrub += 150 / depth)
            dice.Pick(Homestead.Sapling, Homestead.Boulder, Homestead.Holly).DrawAt(pen, Lerp(backFoot, frontFoot, shrub));
    }

    private void DrawPiste()
    {
        DrawHill();
        foreach (var across in (ReadOnlySpan<double>)[0.5, 0.52, 0.76, 0.78])
            pen.Marking(Line(Run(across, 0.09, from: 0.12)), Hollow, 3.4);
        Homestead.Fir.DrawAt(pen, At(0.1, 0.04), 0.8);
        OnTheIce.Hut.DrawAt(pen, At(0.8, 0.07), 0.85);
        pen.Offer(Perch.Ground, At(0.5, 0.08));
        Athletes.Draw(pen, At(0.56, 0.14), Pose.Wave, Skis, flip: true);
        DrawLift();
        for (var gate = 0; gate < 6; gate++)
        {
            // Six gates from 0.26 to 0.885, drawn from the top down so that nearer ones overlap.
            // Flag and skier swap sides from one gate to the next, and the perch at 0.94 stays
            // clear of both.
            var (down, isLeft) = (0.26 + gate * 0.125, gate % 2 == 0);
            pen.Offer(Perch.Ground, At(0.94, down));
            Canopies.Flag(pen, At(isLeft ? 0.66 : 0.56, down), isLeft ? Red : Blue);
            SnowPlay.Skier.DrawAt(pen, At(isLeft ? 0.48 : 0.8, down + 0.02), flip: true);
            if (gate == 2)
                SnowPlay.Wipeout.DrawAt(pen, At(0.92, down + 0.03));
        }

        for (var post = 0; post < 12; post++)
        {
            // Twelve panels of 0.06 join end to end from 0.18 to 0.90. They stand on the near edge
            // and so come last, in front of the skiers.
            var (from, to) = (0.18 + post * 0.06, 0.24 + post * 0.06);
            pen.Solid(Polygon(At(1, from, 4), At(1, from, 28), At(1, to, 28), At(1, to, 4)), post % 2 == 0 ? Orange : Gold);
            pen.Tube(Line(At(1, from), At(1, from, 36)), 2.5, Navy);
        }
    }

    private void DrawLift()
    {
        const double Mast = 210;
        var (top, bottom) = (At(0.3, 0.08, Mast - 30), At(0.3, 0.96, Mast));
        foreach (var (foot, head) in new[] { (At(0.3, 0.08), top), (At(0.3, 0.96), bottom) })
        {
            var brace = Line(foot - Point(13, 60), foot + Point(13, -56));
            pen.Tube(Line(foot - Point(20, 0), head, foot + Point(20, 6)).And(brace), 7, Red);
            pen.Oval(head.X, head.Y, 36, 15, Gold);
            pen.Oval(head.X, head.Y - 3, 11, 5, Coal);
        }

        // Two cables, 22 and 11 to either side of the wheels' centres. The chairs add the same
        // offset to hang from the near one.
        pen.Ink(Line(top - Point(22, 11), bottom - Point(22, 11)).And(Line(top + Point(22, 11), bottom + Point(22, 11))));
        foreach (var (index, color) in new[] { Teal, Gold, Plum, Red }.Index())
        {
            using var chair = pen.At(Lerp(top, bottom, 0.16 + index * 0.22) + Point(22, 11));
            pen.Tube("M0 0V14H-22V92", 2.5, Slate);
            pen.Rect(-26, 62, 10, 34, color, 4);
            pen.Rect(-26, 90, 46, 9, color, 4);
            Athletes.Draw(pen, Point(-2, 112), pen.Dice.Pick(Pose.Sit, Pose.Ride), scale: 0.9);
            pen.Tube("M-16 118L42 104l4-7", 2.6, color);
        }
    }

    private void DrawSledging()
    {
        DrawHill();
        // Rounded down: a width of 500 gives four lanes, and under 115 there are none, so only the
        // hill and the tree are drawn.
        var lanes = (int)(width / 115);
        for (var lane = 0; lane < lanes; lane++)
        {
            var across = (lane + 0.5) / lanes;
            Shape Lane(double aside) => Line(Run(across + aside, 0.015, from: 0.14, to: 0.94));
            pen.Stroke(Lane(0), Ice.Mix(Powder, 0.15), 44);
            pen.Stroke(Lane(-0.02).And(Lane(0.02)), Glass);
        }

        Homestead.DressedFir.DrawAt(pen, At(0.1, 0.04), 0.7);
        // A second pass, so that no lane's ice is painted over the people of the lane before it.
        for (var lane = 0; lane < lanes; lane++)
        {
            var across = (lane + 0.5) / lanes;
            pen.Offer(Perch.Ground, At(across - 0.1, 0.12));
            Villagers.Draw(pen, At(across + 0.06, 0.08), pen.Dice.Pick(Pose.Cheer, Pose.Wave, Pose.PointAt), flip: true);
            // Odd lanes start 0.2 lower, so sledges in neighbouring lanes are staggered. With a
            // depth of 780, even lanes have three, at 0.36, 0.63 and 0.90, and odd ones two, at
            // 0.56 and 0.83.
            for (var down = 0.36 + lane % 2 * 0.2; down < 0.95; down += 210 / depth)
            {
                using (pen.At(At(across, down), turn: -28, flip: true))
                    SnowPlay.Sledger.Draw(pen);
            }

            Canopies.Flag(pen, At(across + 0.4 / lanes, 0.97), lane % 2 == 0 ? Red : Gold);
        }
    }
}
