/*
 * Draws a house's side wall and front wall, then hangs an awning on a shop or perhaps a balcony on
 * a taller house. Each wall is drawn in its own plane of the pen, where x runs along the wall from
 * 0 to its length and height is negative y. DrawWall lays down the surface and framing first, then
 * the upper windows, then a ground floor or shop front over them. Random choices come from the
 * pen's dice, and some are thrown only when the conditions before them hold.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Props;

namespace Tuckaway.Art.Buildings;

/// <summary>Draws the two walls of a house that show, from its far corner.</summary>
internal sealed class Facade(Pen pen, House house)
{
    private const double BayWidth = 72;
    /// <summary>
    /// Places both the shop door and the round sign above it, which keeps them in line.
    /// </summary>
    private const double ShopDoorInset = 42;

    private readonly Dice dice = pen.Dice;

    public void Draw()
    {
        using (pen.Side(house.Width, 0))
            DrawWall(house.Depth, isFront: false);
        using (pen.Front(0, house.Depth))
            DrawWall(house.Width, isFront: true);

        // These stand out from the front wall, so they come after it. A shop never gets a balcony;
        // another house needs a second floor, walls without half-timbering and a lucky toss.
        if (house.IsShop)
            Canopies.Awning(pen, 12, house.Width - 90, (house.Depth, 126), (house.Depth + 32, 110),
                dice.Pick(Red, Teal, Blue, Orange, Pine, Plum));
        else if (house.Floors > 1 && house.Walling != Walling.HalfTimber && dice.Toss())
            DrawBalcony();
    }

    private void DrawWall(double length, bool isFront)
    {
        // A wall of 250 gets 3 bays; one of 100 would get 1 and is raised to 2.
        var (height, bays) = (house.Height, Math.Max(2, (int)(length / BayWidth)));
        // The roof's triangle belongs to the front under a Gable roof and to the side under an
        // Eaves roof. Elsewhere gable is 0, and the middle point of the eaves lies on a straight
        // line.
        var gable = house.Form == (isFront ? RoofForm.Gable : RoofForm.Eaves) ? house.RoofHeight : 0;
        SKPoint[] eaves = [Point(0, -height), Point(length / 2, -height - gable), Point(length, -height)];
        using (pen.Inside(Polygon([default, .. eaves, Point(length, 0)]), house.Wall))
        {
            Walls.Texture(pen, house.Walling, house.Wall, length, height + gable);
            DrawFraming(length, bays, height + gable);
            pen.Rect(-4, -20, length + 8, 24, Stone);
            pen.Bricks(length, 20, Stone, 20, 10, 0.5);
            var overhang = Point(0, house.Form == RoofForm.Terrace ? 10 : 30);
            // The shadow under the roof follows the eaves down by a fixed offset. The lower edge
            // is taken in reverse so that the outline goes round without crossing itself.
            pen.Shade(Polygon([.. eaves, .. eaves.Reverse().Select(point => point + overhang)]));
        }

        // Thrown once for the wall, then again for each window, so a wall with boxes still has
        // some windows without.
        var hasBoxes = house.Style.HasFlowers && dice.Chance(0.7);
        for (var floor = 1; floor < house.Floors; floor++)
        {
            for (var bay = 0; bay < bays; bay++)
                DrawWindow(length * (bay + 0.5) / bays, -51 - floor * House.Storey, hasBoxes && dice.Chance(0.75));
        }

        if (gable > 0)
            Walls.Window(pen, length / 2, -height - 10, new WindowStyle(house.Paint, IsArched: true), hasBoxes);
        if (isFront && house.IsShop)
            DrawShopFront(length);
        else
            DrawGroundFloor(length, bays, isFront);
        if (!isFront)
            pen.Tube(Line(7, -4, 7, 8 - height), 4, Slate);
    }

    private void DrawWindow(double x, double y, bool hasFlowers) =>
        Walls.Window(pen, x, y, house.Window, hasFlowers, house.Style.Residents);

    private void DrawFraming(double length, int bays, double top)
    {
        if (house.Walling == Walling.HalfTimber)
        {
            var beams = Line(0, -house.Height, length, -house.Height);
            // One post more than there are bays, to close both ends. The posts reach the full
            // height of the gable, and DrawWall calls this inside the wall's outline.
            for (var bay = 0; bay <= bays; bay++)
                beams.And(Line(length * bay / bays, house.Floors > 1 ? -House.GroundFloor : -20, length * bay / bays, -top));
            for (var floor = 1; floor < house.Floors; floor++)
                beams.And(Line(0, -29 - floor * House.Storey, length, -29 - floor * House.Storey));
            pen.Tube(beams, 5.5, Bark);
            return;
        }

        if (house.Floors > 1)
            pen.Rect(-4, -House.GroundFloor - 3, length + 8, 7, Cream);
        // The walling is tested in the loop's condition, so other walls get no corner stones.
        // Stones 15 high repeat every 17, alternately 17 and 10 wide, and stop short of the eaves:
        // a height of 100 gives 6 courses.
        for (var course = 0; house.Walling == Walling.Plaster && course * 17 < house.Height - 10; course++)
        {
            var quoin = course % 2 == 0 ? 17 : 10;
            pen.Patch(Rect(0, -course * 17 - 16, quoin, 15).And(Rect(length - quoin, -course * 17 - 16, quoin, 15)),
                house.Wall.Lit(0.6));
        }
    }

    private void DrawGroundFloor(double length, int bays, bool isFront)
    {
        var oddBay = dice.Below(bays);
        for (var bay = 0; bay < bays; bay++)
        {
            var x = length * (bay + 0.5) / bays;
            // The odd bay becomes the door on the front. On the side it is a window four times in
            // ten, and otherwise bare wall offered as a perch.
            if (bay != oddBay || (!isFront && dice.Chance(0.4)))
                DrawWindow(x, -40, house.Style.HasFlowers && dice.Toss());
            else if (isFront)
                Walls.Door(pen, x, dice.Pick(house.Paint, Bark, Red));
            else
                pen.Offer(Perch.Wall, x, -34);
        }

        if (house.Style.HasFlowers && dice.Chance(0.35))
            Walls.Creeper(pen, length - 12, house.Height * dice.Between(0.55, 0.85));
    }

    private void DrawShopFront(double length)
    {
        // One throw settles both the goods on the shelves and the emblem on the sign, so the two
        // agree.
        var trade = dice.Below(4);
        pen.Rect(8, -112, length - 16, 112, house.Paint);
        Walls.Door(pen, length - ShopDoorInset, house.Paint.Lit(0.3));
        pen.Stroke(Rect(20, -17, length - 100, 11), house.Paint.Shaded(0.8));
        pen.GlowAtDusk(length / 2 - 30, -30, length * 0.7, 130, Lamplight, 0.9);
        using (pen.Shining(pen.IsDusk))
        using (pen.Inside(Rect(18, -88, length - 96, 64, 2), Butter))
        {
            // Gives two shelves, at -27 and -54. On a front of 200 each holds three goods, at 36,
            // 64 and 92.
            for (var shelf = -27; shelf > -60; shelf -= 27)
            {
                for (var x = 36; x < length - 88; x += 28)
                    DrawEmblem(trade, x, shelf - 8, 0.78);
                pen.Ink(Line(0, shelf, length, shelf), 2);
            }
        }

        pen.Shade(Rect(8, -112, length - 70, 34), 0.16);
        pen.Offer(Perch.Table, dice.Between(46, length - 104), -22);
        // Lasts to the end of the method, so it covers the sign and its emblem alike.
        using var sunlit = pen.InShade(0);
        pen.Oval(length - ShopDoorInset, -116, 27, 18, Cream);
        DrawEmblem(trade, length - ShopDoorInset, -115, 0.95);
    }

    private void DrawEmblem(int trade, double x, double y, double scale)
    {
        using var place = pen.At(x, y, scale, turn: trade == 1 ? -25 : 0);
        if (trade == 0)
        {
            Produce.OneFish(pen, Blue);
        }
        else if (trade == 1)
        {
            Produce.Loaf(pen);
        }
        else if (trade == 2)
        {
            Plants.Blooms(pen, 0, 1, 12, 3);
        }
        else
        {
            using (pen.At(0, 10, 0.62))
                Produce.Ware(pen);
        }
    }

    private void DrawBalcony()
    {
        const double Floor = 126;
        const double Reach = 26;
        // The balcony takes the middle half of the front: a width of 240 gives 60 to 180.
        var (left, width, wall) = (house.Width / 4, house.Width / 2, house.Depth);
        pen.Box(left, wall, Floor - 6, width, Reach, 6, Stone);
        // The resident is drawn before the railing, which then passes in front.
        house.Style.Residents.Draw(pen, Iso(left + width * 0.3, wall + 12, Floor), dice.Pick(Pose.Wave, Pose.Stand), scale: 0.85);
        pen.Offer(Perch.Ground, Iso(left + width * 0.8, wall + 14, Floor));
        using (pen.Front(left, wall + Reach, Floor))
        {
            for (var rail = 0; rail <= 10; rail++)
                pen.Ink(Line(width * rail / 10, 0, width * rail / 10, -28), 2);
            pen.Ink(Line(0, -28, width, -28), 3.4);
        }

        using (pen.Side(left + width, wall, Floor))
            pen.Ink("M0-28H26M9 0V-28M18 0V-28");
    }
}
