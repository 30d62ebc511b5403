namespace Tuckaway.Art.Drawing;

/// <summary>Boxes, cylinders and masonry, lit from the upper left.</summary>
public static class Solids
{
    /// <summary>
    /// A box from its far bottom corner. <paramref name="decorate"/> draws on each upright face, given its length.
    /// </summary>
    public static void Box(
        this Pen pen, double x, double y, double z, double width, double depth, double height, SKColor color,
        Action<double>? decorate = null, SKColor? top = null)
    {
        using (pen.Front(x, y + depth, z))
            Face(width);
        using (pen.Side(x + width, y, z))
            Face(depth);
        using (pen.Top(z + height))
            pen.Rect(x, y, width, depth, top ?? color.Lit());

        void Face(double length)
        {
            using (pen.Inside(Rect(0, -height, length, height), color))
                decorate?.Invoke(length);
        }
    }

    /// <summary>An upright cylinder or cone over the origin, from height <paramref name="z"/>.</summary>
    public static void Cylinder(
        this Pen pen, double z, double radius, double height, SKColor color,
        double? topRadius = null, SKColor? top = null, Action? decorate = null)
    {
        var upper = topRadius ?? radius;
        var (rim, foot, side) = (-z - height, radius / 2 - z, pen.ShadeSide);
        using (pen.Inside(Hoop(z, radius).LineTo(upper, rim).LineTo(-upper, rim).Close(), color))
        {
            decorate?.Invoke();
            pen.Shade(Polygon(
                Point(side * upper * 0.4, rim), Point(side * upper * 1.1, rim),
                Point(side * radius * 1.3, foot), Point(side * radius * 0.4, foot)));
        }

        if (upper > 1)
            pen.Oval(0, rim, upper, upper / 2, top ?? color.Lit());
    }

    /// <summary>Tone-on-tone bricks over a wall that rises from the origin; only a share of them is picked out.</summary>
    public static void Bricks(
        this Pen pen, double width, double height, SKColor color, double brickWidth = 22, double brickHeight = 11,
        double share = 0.6)
    {
        var dice = pen.Dice;
        for (var row = 0; row * brickHeight < height; row++)
        {
            for (var x = -(row % 2) * brickWidth / 2; x < width; x += brickWidth)
            {
                if (!dice.Chance(share))
                    continue;

                var brick = Rect(x + 1, 1 - (row + 1) * brickHeight, brickWidth - 2.5, brickHeight - 2.5);
                if (!pen.Style.LineArt)
                    pen.Patch(brick, dice.Chance(0.6) ? color.Shaded(dice.Between(0.14, 0.34)) : color.Lit(dice.Between(0.2, 0.4)));
                else if (dice.Chance(0.3))
                    pen.Stroke(brick, color);
            }
        }
    }
}
