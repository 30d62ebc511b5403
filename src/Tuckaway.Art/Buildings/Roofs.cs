namespace Tuckaway.Art.Buildings;

/// <summary>Slopes, spires and chimneys for any building.</summary>
public static class Roofs
{
    private const double CourseHeight = 21;

    /// <summary>The colour of a slope that faces down-left, or else down-right.</summary>
    public static SKColor Facing(Pen pen, SKColor color, bool front) =>
        front != pen.IsMirrored ? color.Lit(0.1) : color.Shaded(0.4);

    /// <summary>One plane of a roof, its corners given along the ridge and then back along the eaves.</summary>
    public static void Slope(
        Pen pen, SKPoint ridgeFrom, SKPoint ridgeTo, SKPoint eavesTo, SKPoint eavesFrom, SKColor color, Roofing roofing)
    {
        var (along, down) = (eavesTo - eavesFrom, Lerp(eavesFrom, eavesTo, 0.5) - Lerp(ridgeFrom, ridgeTo, 0.5));
        var (width, height, origin) = (Math.Abs(along.X), down.Length, eavesFrom - down);
        var thickness = Point(0, roofing == Roofing.Thatch ? 13 : 7);
        pen.Solid(Polygon(eavesFrom, eavesTo, eavesTo + thickness, eavesFrom + thickness), color.Shaded(0.8));
        using var plane = pen.Inside(Polygon(ridgeFrom, ridgeTo, eavesTo, eavesFrom), color);
        using var flat = pen.Transformed(
            new SKMatrix(along.X / width, down.X / height, origin.X, along.Y / width, down.Y / height, origin.Y, 0, 0, 1));
        if (roofing == Roofing.Thatch)
            LayThatch(pen, width, height, color);
        else
            LayTiles(pen, width, height, color, roofing == Roofing.Scales);

        // The side in shade is told by its slant: there the eaves climb toward the right of the picture.
        if (roofing == Roofing.Snow)
            LaySnow(pen, width, height, isShaded: along.X * along.Y * pen.ShadeSide < 0);
    }

    /// <summary>
    /// A pyramid over a square of the given side, centred on the origin, with its eaves at height <paramref name="z"/>.
    /// </summary>
    public static void Spire(Pen pen, double z, double side, double height, SKColor color, Roofing roofing = Roofing.Scales)
    {
        var (peak, half) = (Iso(0, 0, z + height), side / 2);
        Slope(pen, peak, peak, Iso(half, half, z), Iso(half, -half, z), Facing(pen, color, front: false), roofing);
        Slope(pen, peak, peak, Iso(half, half, z), Iso(-half, half, z), Facing(pen, color, front: true), roofing);
    }

    /// <summary>A chimney that stands on a point of a slope falling down-left, or down-right if flipped.</summary>
    public static void Chimney(Pen pen, SKPoint foot, bool flip = false)
    {
        var dice = pen.Dice;
        var brick = dice.Pick(Terracotta, Stone, Cream);
        using var stack = pen.At(foot, flip: flip);
        using (pen.Front(-14, 12))
        using (pen.Inside("M0 8V-44H28V8Z", brick))
            pen.Bricks(28, 50, brick, 14, 9);
        using (pen.Side(14, -12))
            pen.Solid("M0-14V-44H24V8Z", brick);
        pen.Box(-17, -15, 44, 34, 30, 8, Stone);
        pen.Cylinder(52, 7, 15, Terracotta, 6, Coal);
        if (!dice.Chance(0.35))
            return;

        pen.Solid(Cloud(dice, 3, -82, 7, 5, 6), White);
        pen.Solid(Cloud(dice, 17, -106, 15, 10, 6), White);
    }

    private static void LayTiles(Pen pen, double width, double height, SKColor color, bool areRound)
    {
        var (dice, courses) = (pen.Dice, Math.Max(2, (int)(height / CourseHeight)));
        var (tileWidth, tileHeight) = (areRound ? 20 : 26, height / courses);
        var (pale, dark, joints) = (new Shape(), new Shape(), new Shape());
        for (var course = 0; course < courses; course++)
        {
            var (top, bottom) = (course * tileHeight, (course + 1) * tileHeight);
            for (double x = -(course % 2) * tileWidth / 2; x < width; x += tileWidth)
            {
                if (dice.Chance(0.22))
                    dice.Pick(pale, dark).And(Rect(x + 1, top, tileWidth - 2, tileHeight, areRound ? 8 : 0));
                if (areRound)
                    joints.MoveTo(x, top + tileHeight / 2)
                        .CubicTo(
                        Point(x, bottom + 3), Point(x + tileWidth, bottom + 3), Point(x + tileWidth, top + tileHeight / 2));
                else
                    joints.MoveTo(x, top + 2).LineTo(x, bottom).LineTo(x + tileWidth, bottom + dice.Jitter(1));
            }

            // A course at a time: one path for a whole roof is far slower to fill.
            pen.Patch(pale, color.Lit(0.13));
            pen.Patch(dark, color.Shaded(0.22));
            pen.Stroke(joints, color.Shaded(0.75), 1.8);
            (pale, dark, joints) = (new Shape(), new Shape(), new Shape());
        }
    }

    private static void LayThatch(Pen pen, double width, double height, SKColor color)
    {
        var dice = pen.Dice;
        for (var y = 6.0; y < height; y += 30)
        {
            var straws = new Shape();
            for (var x = 0.0; x < width; x += dice.Between(6, 14))
                straws.And(Line(x, y + dice.Between(0, 12), x + dice.Jitter(2), y + dice.Between(22, 30)));
            pen.Patch(Rect(0, y + 22, width, 8), color.Shaded(0.16));
            pen.Stroke(straws, color.Shaded(0.6), 1.6);
        }
    }

    private static void LaySnow(Pen pen, double width, double height, bool isShaded)
    {
        var blanket = new Shape().MoveTo(-40, -20).LineTo(-40, height - 22);
        for (var x = -40.0; x < width + 40;)
        {
            var lobe = pen.Dice.Between(30, 56);
            blanket.QuadTo(x + lobe / 2, height + pen.Dice.Between(-12, 6), x += lobe, height - pen.Dice.Between(18, 30));
        }

        pen.Solid(blanket.LineTo(width + 60, -20).Close(), isShaded ? White.Mix(Blue, 0.2) : White);
    }
}
