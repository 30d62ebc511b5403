/*
 * Draws the special buildings of the port and sets the style of its customs houses. Each Prop
 * pairs a drawing method with the size of its building, and the method runs when the prop is
 * drawn. The boathouse, net shop and church share DrawGabled, which puts up walls and roof and
 * calls back for what goes on the front and side; the fish hall and the tower are built up piece
 * by piece. Later strokes cover earlier ones, so the methods work from back to front and from the
 * ground up, and their order matters as much as their numbers.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Harbour.HarbourFolk;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>The buildings that only a port has: its fish hall, its lookout, its lifeboat house and its church.</summary>
internal static class PortBuildings
{
    public static readonly Prop FishHall = new(DrawFishHall, 320, 190, 200, PropKind.Building);
    /// <summary>
    /// The signal lines and flags spread wider than the 130 footprint, so the prop also states a
    /// Reach.
    /// </summary>
    public static readonly Prop HarbourmasterTower = new(DrawHarbourmasterTower, 130, 130, 470, PropKind.Building) { Reach = 120 };
    public static readonly Prop Boathouse = new(DrawBoathouse, 190, 200, 230, PropKind.Building);
    public static readonly Prop Church = new(DrawChurch, 180, 320, 470, PropKind.Building);
    public static readonly Prop NetShop = new(DrawNetShop, 100, 120, 280, PropKind.Building);

    public static readonly HouseStyle CustomsHouses = new(Townsfolk)
    {
        Roofs = [RoofForm.Hipped],
        Walls = [(Cream, Walling.Ashlar), (Butter, Walling.Ashlar)],
        RoofColors = [Slate, Teal],
        Paints = [Navy, Pine],
    };

    // Open on every side, so that the counters of fish show under its roof.
    private static void DrawFishHall(Pen pen)
    {
        // Heights are measured from the ground. The posts start on the floor slab at 10 and are
        // Eaves - 10 tall, so they end exactly at 120.
        const double Eaves = 120;
        const double Ridge = 190;
        var roof = pen.Dice.Pick(Terracotta, Red, Teal);
        pen.Box(-160, -95, 0, 320, 190, 10, Stone, top: Paving.Shaded(0.05));
        foreach (var x in (ReadOnlySpan<int>)[-150, -50, 50, 150])
            pen.Box(x - 6, -90, 10, 12, 12, Eaves - 10, White);
        pen.Box(-150, -90, 10, 300, 10, 60, Cream);
        // The counters stand out under the front eaves, where the roof does not hide the catch.
        foreach (var x in (ReadOnlySpan<int>)[-130, 10])
        {
            // The fisher comes before the counter, which then hides the legs.
            Fishers.Draw(pen, Iso(x + 60, 30, 10), Pose.Talk);
            pen.Box(x, 56, 10, 120, 40, 34, White, top: Water.Lit(0.6), decorate: length =>
            {
                // Stripes 12 wide every 24 leave equal gaps. On a face 120 long they start at 0,
                // 24, 48, 72 and 96.
                for (var stripe = 0.0; stripe < length; stripe += 24)
                    pen.Patch(Rect(stripe, -34, 12, 34), Blue.Lit(0.3));
            });
            // Crates stand at 22, 60 and 98 along the 120 of the counter. Their height of 44 is
            // the floor at 10 plus the counter's 34, so a change to either must be made here too.
            for (var crate = 0; crate < 3; crate++)
                Goods.Crate(34, 8, Produce.Fish).DrawAt(pen, Iso(x + 22 + crate * 38, 76, 44));
        }

        pen.Offer(Perch.Ground, Iso(-40, 20, 10));
        foreach (var x in (ReadOnlySpan<int>)[-150, 150])
            pen.Box(x - 6, 78, 10, 12, 12, Eaves - 10, White);

        // The roof runs 12 past the floor slab at each end, and 13 past it at front and back (108
        // against 95).
        var (left, right) = (-172.0, 172.0);
        Roofs.Slope(pen, Iso(left, 0, Ridge), Iso(right, 0, Ridge), Iso(right, -108, Eaves), Iso(left, -108, Eaves),
            Roofs.Facing(pen, roof, front: false), Roofing.Scales);
        // The gable closes the end between the slopes: 216 is twice 108, and its peak rises by
        // Ridge - Eaves, which is 70. It goes between the two slopes so that the front one covers
        // its edge.
        using (pen.Side(right, -108, Eaves))
            pen.Solid(Polygon(Point(0, 0), Point(216, 0), Point(108, -(Ridge - Eaves))), Cream);
        Roofs.Slope(pen, Iso(left, 0, Ridge), Iso(right, 0, Ridge), Iso(right, 108, Eaves), Iso(left, 108, Eaves),
            Roofs.Facing(pen, roof, front: true), Roofing.Scales);

        // The sign hangs at 110, just in front of the eaves at 108, and is drawn after the front
        // slope so that the roof does not cover it.
        using (pen.Front(-60, 110, Eaves - 4))
        {
            pen.Tube("M20 0V12M100 0V12", 2, Bark);
            pen.Rect(0, 12, 120, 34, Cream, 5);
            using (pen.At(60, 29, 2.2))
                Produce.OneFish(pen, Blue);
        }

        using var vane = pen.At(Iso(0, 0, Ridge));
        pen.Ink("M0 0V-40");
        using (pen.At(0, -46, 1.8))
            Produce.OneFish(pen, Gold);
    }

    private static void DrawHarbourmasterTower(Pen pen)
    {
        // The upper parts are stacked on Shaft: a gallery 12 thick, a cabin 64 high up to Shaft +
        // 76, then a spire of 70 up to Shaft + 146, where the mast starts. Changing one height
        // means changing the offsets above it.
        const double Shaft = 250;
        var (brick, trim) = (pen.Dice.Pick(Terracotta, Cream), pen.Dice.Pick(Navy, Pine, Teal));
        pen.Box(-55, -55, 0, 110, 110, Shaft, brick, length =>
        {
            pen.Bricks(length, Shaft, brick, 26, 13, 0.35);
            // Up is negative on a wall. The rows fall at -90 and -170; the next, -250, is past the
            // limit of -230, which keeps windows clear of the gallery.
            for (var y = -90; y > -Shaft + 20; y -= 80)
                Walls.Window(pen, length / 2, y, new WindowStyle(trim, IsArched: true));
        });
        using (pen.Front(-55, 55))
            Walls.Door(pen, 55, trim);
        pen.Box(-70, -70, Shaft, 140, 140, 12, White);
        pen.Box(-50, -50, Shaft + 12, 100, 100, 64, trim, length =>
        {
            using (pen.Shining(pen.IsDusk))
            {
                // On a face 100 long the panes start at 8, 38 and 68, and the last ends at 92,
                // leaving 8 at both ends.
                for (var x = 8; x < length - 8; x += 30)
                    pen.Rect(x, -56, 24, 40, pen.IsDusk ? Lamplight : Glass, 3);
            }
        });
        Roofs.Spire(pen, Shaft + 76, 112, 70, Slate, Roofing.Slates);
        // The gallery reaches to 70 and the cabin only to 50, so 66 puts the captain on the open
        // strip in front. He is drawn after the cabin for the same reason.
        Captains.Draw(pen, Iso(40, 66, Shaft + 12), Pose.PointAt, scale: 0.8);
        pen.Offer(Perch.Ground, Iso(-40, 66, Shaft + 12));

        // The signal mast, whose flags tell the boats outside what the weather will do.
        using var mast = pen.At(Iso(0, 0, Shaft + 146));
        pen.Tube("M0 0V-90M-30-80H30", 4, White);
        SKColor[] flags = [Red, Gold, Blue, White];
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            pen.Ink(Line(side * 30, -80, side * 62, 20), Pen.Fine);
            for (var flag = 0; flag < flags.Length; flag++)
            {
                // Each flag follows the slanting line: 23 down goes with 7.5 out, close to the
                // line's own 32 out for 100 down. The fourth flag hangs at 56.5, -3. Multiplying
                // by side mirrors the whole string.
                var (x, y) = (side * (34 + flag * 7.5), -72 + flag * 23);
                pen.Solid(Polygon(Point(x, y), Point(x + side * 5, y + 18), Point(x + side * 20, y + 6)), flags[flag]);
            }
        }
    }

    // Its wide doors open on the slipway, in front.
    private static void DrawBoathouse(Pen pen)
    {
        var paint = pen.Dice.Pick(Red, Navy, Teal);
        DrawGabled(pen, 180, 190, 140, 220, White, paint, Roofing.Slates, front: width =>
        {
            pen.Rect(width / 2 - 58, -126, 116, 126, paint.Shaded(0.5), 4);
            pen.Stroke(Line(width / 2, -126, width / 2, 0), paint, 3);
            // At 160 the belt is above the side walls, which end at 140, and sits in the gable
            // over the doors.
            Quayside.Lifebelt(pen, width / 2, -160);
        }, side: length =>
        {
            for (var x = 40; x < length - 20; x += 60)
                Walls.Window(pen, x, -50, new WindowStyle(paint));
            pen.Offer(Perch.Wall, length - 30, -14);
        });
    }

    // Tall and narrow and tarred black, so that wet nets hang the whole height of it out of the weather.
    private static void DrawNetShop(Pen pen)
    {
        var tar = Coal.Lit(0.2);
        DrawGabled(pen, 90, 110, 200, 262, tar, Slate, Roofing.Slates, front: width =>
        {
            // The boards are laid to the full ridge height of 262; DrawGabled clips them to the
            // slanting gable. The side wall needs only its 200.
            Walls.Texture(pen, Walling.Boards, tar, width, 262);
            pen.Rect(width / 2 - 24, -100, 48, 100, Bark, 3);
            pen.Rect(width / 2 - 16, -176, 32, 40, White, 3);
            pen.Stroke(Line(width / 2, -176, width / 2, -136), tar, 2);
        }, side: length => Walls.Texture(pen, Walling.Boards, tar, length, 200));
    }

    private static void DrawChurch(Pen pen)
    {
        // The front is left empty because the tower covers its middle. The offset of -40 moves the
        // nave back to between -160 and 80, and the tower, from 66 to 154, overlaps it by 14 so
        // that no gap shows.
        DrawGabled(pen, 150, 240, 150, 250, White, Slate, Roofing.Slates, front: _ => { }, side: length =>
        {
            for (var x = 40; x < length - 20; x += 60)
                Walls.Window(pen, x, -60, new WindowStyle(Blue, IsArched: true));
        }, offset: -40);

        // The tower stands at the west end, in front, so that the town sees it from the sea.
        using var tower = pen.At(Iso(0, 110));
        pen.Box(-44, -44, 0, 88, 88, 270, White, length =>
        {
            using var middle = pen.At(length / 2, 0);
            pen.Solid(Rect(-14, -236, 28, 40, 10), Coal);
            pen.Stroke("M-14-222h28M-14-210h28", Slate, 3);
        });
        using (pen.Front(-44, 44))
            pen.Solid("M26 0V-64Q26-90 44-90Q62-90 62-64V0Z", Bark);
        Roofs.Spire(pen, 270, 96, 150, Slate, Roofing.Slates);
        // The spire ends at 270 + 150 = 420, so a ball of radius 6 centred at 428 sits just over
        // its tip.
        pen.Circle(Iso(0, 0, 428).X, Iso(0, 0, 428).Y, 6, Gold);
    }

    /// <summary>
    /// Draws a house whose ridge runs from front to back, centred on the pen's origin and moved
    /// along its depth by offset. The callbacks get the length of their wall and draw with its
    /// lower corner as origin and up as negative. They run at once, while the pen is clipped to
    /// that wall, so anything past its outline is cut off.
    /// </summary>
    private static void DrawGabled(
        Pen pen, double width, double depth, double wall, double ridge, SKColor walls, SKColor roof, Roofing roofing,
        Action<double> front, Action<double> side, double offset = 0)
    {
        var (halfX, halfY) = (width / 2, depth / 2);
        using var place = pen.At(Iso(0, offset));
        using (pen.Side(halfX, -halfY))
        using (pen.Inside(Rect(0, -wall, depth, wall), walls))
            side(depth);
        using (pen.Front(-halfX, halfY))
        {
            using (pen.Inside(Polygon(Point(0, 0), Point(0, -wall), Point(halfX, -ridge), Point(width, -wall), Point(width, 0)), walls))
                front(width);
        }

        // The roof juts out 8 at front and back and 10 at the sides, with eaves 6 below the wall
        // top. For the boathouse it falls 86 over 100, so above the wall at 90 it is still at
        // 142.6, just clear of the wall's 140.
        var (back, ahead) = (Iso(0, -halfY - 8, ridge), Iso(0, halfY + 8, ridge));
        Roofs.Slope(pen, back, ahead, Iso(-halfX - 10, halfY + 8, wall - 6), Iso(-halfX - 10, -halfY - 8, wall - 6),
            Roofs.Facing(pen, roof, front: true), roofing);
        Roofs.Slope(pen, back, ahead, Iso(halfX + 10, halfY + 8, wall - 6), Iso(halfX + 10, -halfY - 8, wall - 6),
            Roofs.Facing(pen, roof, front: false), roofing);
        // This spot is halfway down the right slope; for the boathouse it is 45 across and 180 up.
        pen.Offer(Perch.Roof, Iso(halfX / 2, 0, (wall + ridge) / 2));
    }
}
