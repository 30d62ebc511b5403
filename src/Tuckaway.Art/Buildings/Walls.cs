/*
 * Draws textures, windows, doors and creepers for any upright face the caller has already set up
 * on the pen. Heights are therefore negative y, and nothing here knows which building it belongs
 * to. A window settles whether it is lit and whether someone looks out, then leaves the glass to
 * Pane. Most variety is rolled from the pen's dice as it is drawn.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Props;

namespace Tuckaway.Art.Buildings;

/// <summary>Walls and what is let into them. All are drawn on an upright face, with the ground at y = 0.</summary>
public static class Walls
{
    /// <summary>The texture of a wall; draw it inside the wall's outline.</summary>
    public static void Texture(Pen pen, Walling walling, SKColor color, double length, double height)
    {
        switch (walling)
        {
            case Walling.Brick:
                pen.Bricks(length, height, color);
                break;
            case Walling.Ashlar:
                pen.Bricks(length, height, color, 38, 20, 0.75);
                break;
            case Walling.Boards:
                var seams = new Shape();
                for (var y = 13; y < height; y += 13)
                    seams.And(Line(0, -y, length, -y));
                pen.Stroke(seams, color.Shaded(0.28), 1.6);
                break;
            default:
                // Plaster and half-timber show patches of bare brick, one for each 8000 of area,
                // rounded up: 230 by 200 gives 5.75 and so six. A patch may overrun the edge,
                // which is why the caller must clip.
                for (var flake = 0; flake < length * height / 8000; flake++)
                {
                    using (pen.At(pen.Dice.Between(0, length), -pen.Dice.Between(0, height)))
                        pen.Bricks(40, 30, color, 20, 10);
                }

                break;
        }
    }

    /// <summary>
    /// A window 30 by 48 standing on a point, lit at dusk. Now and then one of <paramref name="residents"/> looks out.
    /// </summary>
    public static void Window(Pen pen, double x, double y, WindowStyle style, bool hasFlowers = false, Folk? residents = null)
    {
        using var sill = pen.At(x, y);
        // Shutters take the place of the white frame, and start at 15 from the middle, where the
        // glass ends.
        if (style.HasShutters)
        {
            pen.Solid(Rect(-27, -46, 12, 46).And(Rect(15, -46, 12, 46)), style.Paint);
            pen.Stroke("M-24-9h6m-6-9h6m-6-9h6m-6-9h6M18-9h6m-6-9h6m-6-9h6m-6-9h6", style.Paint.Shaded(), 1.6);
        }
        else
        {
            pen.Solid(style.IsArched ? "M-20 0V-35Q-20-56 0-56Q20-56 20-35V0Z" : "M-20 0V-51H20V0Z", White);
        }

        // By day the roll is skipped altogether; at dusk about one window in five stays dark.
        var isLit = pen.IsDusk && pen.Dice.Chance(0.78);
        if (isLit)
            pen.Glow(0, -24, 60, 64, Lamplight, 0.8);
        using (pen.Shining(isLit))
            Pane(pen, style.IsArched, isLit, pen.Dice.Chance(0.1) ? residents : null);

        // A flower box fills the sill, so this branch leaves before the plain sill and its perch,
        // even when residents are given.
        if (hasFlowers)
        {
            Plants.Blooms(pen, 0, -3, 19, 5);
            pen.Rect(-20, 1, 40, 11, pen.Dice.Pick(Bark, Terracotta, style.Paint), 2);
            return;
        }

        // Anything much wider than the window would seem pasted on the wall rather than standing on its sill.
        pen.Rect(-22, 0, 44, 6, White, 1.5);
        if (residents is not null)
            pen.Offer(Perch.Table, 0, 3, room: 60);
    }

    /// <summary>A door 52 by 94.</summary>
    public static void Door(Pen pen, double x, SKColor color)
    {
        using var step = pen.At(x, 0);
        // One roll decides the frame, the leaf and the small light together, so their shapes
        // agree.
        var isArched = pen.Dice.Chance(0.6);
        pen.Solid(isArched ? "M-27 0V-66Q-27-96 0-96Q27-96 27-66V0Z" : "M-26 0V-94H26V0Z", Cream);
        pen.Solid(isArched ? "M-20 0V-65Q-20-88 0-88Q20-88 20-65V0Z" : "M-20 0V-87H20V0Z", color);
        pen.Stroke(Rect(-13, -38, 26, 29, 2), color.Shaded(0.7));
        pen.Circle(13, -44, 2.6, Gold);
        using (pen.Shining(pen.IsDusk))
            pen.Solid(isArched ? Oval(0, -65, 9, 10) : Rect(-12, -78, 24, 24), pen.IsDusk ? Lamplight : Sky);
    }

    public static void Creeper(Pen pen, double x, double height)
    {
        var dice = pen.Dice;
        for (var y = 0; y < height; y += 22)
        {
            // Tufts sway up to 9 either way and thin with height: at a height of 100 they stand at
            // 0, 22, 44, 66 and 88, with radii from 24 down to about 14. A height of zero draws
            // none, so the division is never reached.
            var (middle, radius) = (x + Math.Sin(y / 30.0) * 9, 24 - y / height * 11);
            pen.Solid(Cloud(dice, middle, -y - 14, radius, 17, 8), Green.Mix(Pine, dice.Pick(0, 0.5)));
            for (var bloom = 0; bloom < 3; bloom++)
                pen.Dot(middle + dice.Jitter(radius * 0.7), dice.Jitter(8) - y - 12, 3.3, Pink);
        }
    }

    private static void Pane(Pen pen, bool isArched, bool isLit, Folk? onlooker)
    {
        // Lamplight wins over an onlooker; the butter backing is for an onlooker in an unlit
        // window.
        var glass = isLit ? Lamplight : onlooker is null ? Glass : Butter;
        using var pane = pen.Inside(isArched ? "M-15 0V-34Q-15-50 0-50Q15-50 15-34V0Z" : "M-15 0V-46H15V0Z", glass);
        if (onlooker is not null)
        {
            // The feet are set 45 below the sill and the pane's outline cuts off what falls
            // outside the glass. Returning here keeps the gleam, curtains and glazing bars from
            // crossing the figure.
            onlooker.Wearing(null).Draw(pen, Point(0, 45), Pose.Stand, scale: 0.82);
            return;
        }

        pen.Patch("M-15-14L15-42V-32L-15-4Z", isLit ? Cream : Sky);
        if (pen.Dice.Chance(0.55))
            pen.Patch("M-15-50H-1Q-3-28-15-18ZM15-50H1Q3-28 15-18Z", isLit ? Orange.Lit() : pen.Dice.Pick(White, Pink, Butter));
        pen.Ink("M0-50V0M-15-24H15", 2);
    }
}
