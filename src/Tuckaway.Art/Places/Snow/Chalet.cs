/*
 * Draws a snowed-in house as a prop. Of builds a new Chalet whenever the prop is drawn; the
 * constructor rolls material and colours once, so that walls, trim and dormer agree. Draw then
 * works from back to front: side wall, front wall, balcony if there is an upper floor, and the
 * roof last, over the tops of the walls. The methods share one pen and one dice, so adding or
 * dropping a roll changes what later rolls give. Lengths are measured from the back left corner of
 * the footprint.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using static Tuckaway.Art.Places.Snow.Snowfall;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>A house of logs or painted boards under a wide roof and a thick quilt of snow.</summary>
internal sealed class Chalet
{
    private const double Overhang = 22;
    /// <summary>
    /// The height gained per unit towards the ridge. Ridge, OnRoof and so the whole roof follow
    /// from it.
    /// </summary>
    private const double Pitch = 0.74;
    /// <summary>
    /// The height of one log, and the width of one board where the walls are boarded.
    /// </summary>
    private const double LogHeight = 16;
    private const double UpperFloor = 118;

    private readonly Pen pen;
    private readonly Dice dice;
    private readonly double width;
    private readonly double depth;
    private readonly int floors;
    private readonly SKColor wall;
    private readonly SKColor paint;
    private readonly bool isOfLogs;

    private Chalet(Pen pen, double width, double depth, int floors)
    {
        (this.pen, dice, this.width, this.depth, this.floors) = (pen, pen.Dice, width, depth, floors);
        // Rolled first because both colour choices depend on it. Logs get wooden tones with a
        // bright trim, boards a bright wall with a mostly darker trim.
        isOfLogs = dice.Chance(0.55);
        wall = isOfLogs ? dice.Pick(Wood, Wood.Mix(Bark, 0.5), Wood.Mix(Terracotta, 0.5)) : dice.Pick(Red, Gold, Teal, Rose, Wine);
        paint = isOfLogs ? dice.Pick(Red, Red, Teal, Pine, Blue) : dice.Pick(Navy, Pine, Plum);
    }

    private double Eaves => floors > 1 ? 212 : 134;

    /// <summary>
    /// The roof rises over half the width. With a width of 240 and one floor that is 134 + 120 *
    /// 0.74 = 222.8.
    /// </summary>
    private double Ridge => Eaves + width / 2 * Pitch;

    public static Prop Of(double width, double depth, int floors) => new(pen =>
    {
        // Props are placed by their centre, so this shifts the origin by half the footprint. From
        // here on x runs from 0 to width and y from 0 to depth.
        using (pen.At(Iso(-width / 2, -depth / 2)))
            new Chalet(pen, width, depth, floors).Draw();
    }, width, depth, 130 + floors * 80, PropKind.Building);

    private void Draw()
    {
        using (pen.Side(width, 0))
            DrawWall(depth, isFront: false);
        using (pen.Front(0, depth))
            DrawWall(width, isFront: true);
        pen.Offer(Perch.Ground, Iso(width + 8, depth * 0.5));
        Drift(pen, Iso(width + 6, depth * 0.7), 0.8);
        if (floors > 1)
            DrawBalcony();
        DrawRoof();
    }

    private void DrawWall(double length, bool isFront)
    {
        // The front rises to a gable. On the side the middle point is level with the other two, so
        // the same outline gives a flat top.
        var top = isFront ? Ridge : Eaves;
        SKPoint[] eaves = [Point(0, -Eaves), Point(length / 2, -top), Point(length, -Eaves)];
        using (pen.Inside(Polygon([default, .. eaves, Point(length, 0)]), wall))
        {
            DrawTimber(length, top);
            pen.Rect(-4, -24, length + 8, 28, Crag.Lit(0.4));
            pen.Bricks(length, 24, Crag.Lit(0.4), 22, 12, 0.8);
            // A band of shadow 50 deep that follows the roof line, made by going along it and back
            // along a copy moved down.
            pen.Shade(Polygon([.. eaves, .. eaves.Reverse().Select(point => point + Point(0, 50))]));
        }

        // The log ends sit midway between the seams, which start at 24 and repeat by 16, so 32
        // lies between 24 and 40. One floor gives six at each corner, from 32 to 112. They are
        // drawn after the outline's scope has closed because they stick out past the corners.
        for (var y = 32.0; isOfLogs && isFront && y < Eaves - 10; y += LogHeight)
        {
            Homestead.LogEnd(pen, 2, -y, 7.5);
            Homestead.LogEnd(pen, length - 2, -y, 7.5);
        }

        var bays = length > 235 ? 3 : 2;
        // One bay differs from the rest. In front it holds the door, so there is exactly one; on
        // the side it becomes a perch half the time and otherwise a window.
        var (window, oddBay) = (new WindowStyle(paint, HasShutters: true), dice.Below(bays));
        for (var bay = 0; bay < bays; bay++)
        {
            // Centres the bays between margins of 8. A length of 240 has three, at about 45, 120
            // and 195.
            var x = 8 + (length - 16) * (bay + 0.5) / bays;
            // In front 146 is the balcony floor's 118 plus the 28 of its railing, so the upper
            // windows are set level with the top of the rail.
            if (floors > 1)
                Walls.Window(pen, x, isFront ? -146 : -122, window, residents: isFront ? null : Villagers);
            if (bay == oddBay && isFront)
                DrawDoor(x);
            else if (bay == oddBay && dice.Toss())
                pen.Offer(Perch.Wall, x, -32);
            else
                Walls.Window(pen, x, -38, window, residents: Villagers);
        }

        if (!isFront)
            return;

        using (pen.At(length / 2 + 6, floors > 1 ? -Eaves : 14 - Eaves, 0.8))
            Walls.Window(pen, 0, 0, new WindowStyle(paint, IsArched: true));
    }

    private void DrawTimber(double length, double top)
    {
        var (seams, gleams) = (new Shape(), new Shape());
        // Logs are stacked up to the top, boards are lined up along the length. Lines on the gable
        // run the full length and rely on the wall's outline to trim them.
        for (var at = 24.0; at < (isOfLogs ? top : length); at += LogHeight)
        {
            seams.And(isOfLogs ? Line(0, -at, length, -at) : Line(at, 0, at, -top));
            // Gathered for boards too, though only logs show them, so the dice are rolled either
            // way.
            gleams.And(Line(dice.Between(0, 50), -at - 11, length - dice.Between(0, 70), -at - 11));
        }

        pen.Stroke(seams, wall.Shaded(isOfLogs ? 1.3 : 0.6));
        if (isOfLogs)
            pen.Stroke(gleams, wall.Lit(0.25), 3.4);
        else
            pen.Solid(Rect(-2, -top, 11, top).And(Rect(length - 9, -top, 11, top)), Cream);
    }

    private void DrawDoor(double x)
    {
        Walls.Door(pen, x, paint);
        pen.Tube(Circle(x, -65, 12), 5, Green);
        pen.Circle(x, -52, 4, Red);
    }

    private void DrawBalcony()
    {
        const double Reach = 24;
        var length = width - 24;
        // The slab is 6 thick and starts 6 below the floor, so its top is at UpperFloor, where the
        // villager stands. The villager comes before the railing, which then hides the legs.
        pen.Box(12, depth, UpperFloor - 6, length, Reach, 6, Bark);
        Villagers.Draw(pen, Iso(width * dice.Between(0.45, 0.6), depth + 10, UpperFloor), Pose.Wave, flip: true, scale: 0.85);
        using (pen.Side(width - 12, depth, UpperFloor))
            pen.Rect(0, -28, Reach, 28, paint);
        // Stays in force to the end of the method, so the stars, the perch and the snow are placed
        // on the front of the railing. The perch at -28 is on its top edge.
        using var face = pen.Front(12, depth + Reach, UpperFloor);
        pen.Rect(0, -28, length, 28, paint);
        for (var x = 14; x < length - 8; x += 22)
            pen.Patch(Star(x, -13, 7, 3.5, 4), Cream);
        pen.Offer(Perch.Table, length - 30, -28);
        pen.Rect(-3, -34, length + 6, 8, Powder, 4);
    }

    // Across runs from -1 at the left eaves over the ridge to 1 at the right ones.
    private SKPoint OnRoof(double across, double y, double above = 0)
    {
        // Counts from the middle of the house. With a width of 240, across = 1 is 142 out, which
        // lands 16.28 below the eaves because of the overhang. Values beyond 1 are allowed and
        // hang past the edge.
        var run = across * (width / 2 + Overhang);
        return Iso(width / 2 + run, y, Ridge - Math.Abs(run) * Pitch + above);
    }

    private void DrawRoof()
    {
        const double Thickness = 24;
        // The snow reaches down the right slope as far as hem. Even at 0.85 the outline's points
        // stop at 0.97, which leaves some tiles bare. The ripples below are drawn between 0.2 and
        // hem - 0.1, so hem has to stay above 0.3.
        var (back, front, hem) = (-10.0, depth + Overhang, dice.Between(0.42, 0.85));
        var tiles = Roofs.Facing(pen, dice.Pick(Red, Terracotta, Teal, Wine, Blue), front: false);
        Icicles(pen, OnRoof(1, back, -8), OnRoof(1, front, -8));
        // Only the right slope is tiled. The left one is covered entirely by the quilt, so
        // thinning the quilt there would uncover a roof that is not drawn. The icicles come first
        // so that the roof's edge covers their tops.
        Roofs.Slope(pen, OnRoof(0, back), OnRoof(0, front), OnRoof(1, front), OnRoof(1, back), tiles, Roofing.Scales);
        pen.Tube(Line(OnRoof(-1, front, -5), OnRoof(0, front, -5), OnRoof(1, front, -5)), 11, isOfLogs ? paint : Cream);
        var quilt = Lumpy(
            dice, 58, OnRoof(-1, front, Thickness), OnRoof(-1, back, Thickness), OnRoof(0, back, Thickness),
            OnRoof(hem, back, Thickness), OnRoof(hem + 0.06, back + 6), OnRoof(hem + 0.1, depth * 0.5),
            OnRoof(hem + 0.04, front - 40, 4), OnRoof(hem + 0.12, front, 4), OnRoof(0, front, 6), OnRoof(-1.02, front, 4));
        using (pen.Inside(quilt, Hollow))
        {
            pen.Patch(Lumpy(
                dice, 70, OnRoof(0, back, 50), OnRoof(hem + 0.1, back - 20, 30), OnRoof(hem, depth * 0.5, 14),
                OnRoof(hem + 0.06, front - 20, 20), OnRoof(0, front, Thickness)), pen.IsMirrored ? Powder : Frost);
            pen.Patch(Lumpy(
                dice, 80, OnRoof(-1.1, front, 18), OnRoof(-1.1, back, 60), OnRoof(0.05, back - 20, 40), OnRoof(0.1, front - 6, 20)),
                Powder);
            for (var ripple = 0; ripple < 4; ripple++)
            {
                using (pen.At(OnRoof(dice.Between(0.2, hem - 0.1), depth * (0.2 + ripple * 0.22), 20)))
                    pen.Stroke("M-16 8Q2 8 16-8", Hollow);
            }
        }

        for (var bulb = -5; bulb <= 5; bulb++)
            Bulb(pen, OnRoof(bulb * 0.18, front, -17), bulb + 5);
        DrawChimney(OnRoof(0.3, depth * 0.28, Thickness - 6));
        var lookout = OnRoof(0.5, depth * 0.72, 16);
        // One thing at most goes on the lower roof: a dormer half the time, a villager with a
        // shovel in a tenth of cases, and otherwise a free perch.
        if (dice.Chance(0.5))
            DrawDormer(OnRoof(0.74, depth * 0.66));
        else if (dice.Chance(0.2))
            Villagers.Draw(pen, lookout, Pose.Stand, Shovel);
        else
            pen.Offer(Perch.Roof, lookout);
    }

    private void DrawDormer(SKPoint foot)
    {
        using var place = pen.At(foot);
        // A wedge, because the dormer runs back into the roof: over its 56 the slope climbs about
        // 41, close to the 44 of the dormer's wall.
        using (pen.Front(-56, 25))
            pen.Solid("M0-44H56V0Z", wall);
        using (pen.Side(0, -25))
        {
            pen.Solid("M0 0V-44L25-66L50-44V0Z", wall);
            using (pen.At(25, -8, 0.72))
                Walls.Window(pen, 0, 0, new WindowStyle(paint, IsArched: true));
        }

        pen.Tube(Line(Iso(4, -31, 40), Iso(4, 0, 68), Iso(4, 31, 40)), 5, paint);
        pen.Solid(
            Lumpy(dice, 44, Iso(-70, 0, 74), Iso(0, 0, 84), Iso(4, -33, 46), Iso(4, 0, 71), Iso(4, 33, 44), Iso(-50, 33, 44)),
            Powder);
    }

    private void DrawChimney(SKPoint foot)
    {
        var brick = dice.Pick(Terracotta, Crag, Coral);
        // Offered before the shift to foot, since the point already includes foot and would
        // otherwise be moved twice.
        pen.Offer(Perch.Roof, foot + Point(-40, 4));
        using var place = pen.At(foot);
        pen.Box(-15, -15, 0, 30, 30, 48, brick, length => pen.Bricks(length, 48, brick, 14, 9));
        Drift(pen, Point(0, 10), 0.8);
        pen.Solid(Cloud(dice, 0, -50, 29, 13, 7, 0.4), Powder);
        pen.Oval(0, -53, 11, 5, Coal);
        if (dice.Chance(0.6))
            Steam(pen, Point(0, -58));
    }
}
