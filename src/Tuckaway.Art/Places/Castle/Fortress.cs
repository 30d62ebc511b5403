/*
 * Draws the castle's stonework, from single crenels to the keep, gatehouse and chapel, out of a
 * small set of shared pieces. Arched gives the outline for windows, doors and gateways, while
 * Crown and Cone finish the tops of round towers. Larger buildings pick their stone and roof from
 * the dice before they draw, and local functions capture those picks so that all the parts match.
 * Parts are painted far to near, with positive x and y towards the viewer. After dusk the openings
 * switch to lamp colours and are drawn under pen.Shining. The moat's bridge also uses Arched and
 * DrawPortcullis.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using static Tuckaway.Art.Places.Castle.CastleColors;
using static Tuckaway.Art.Places.Castle.CastleFolk;

namespace Tuckaway.Art.Places.Castle;

/// <summary>The castle itself: its towers, its keep, its gate and the crenels along its walls.</summary>
internal static class Fortress
{
    private const double TowerRadius = 56;
    /// <summary>
    /// How far a tower's drum stands above the top of its wall. A drop of 200 gives a drum 350
    /// high, and the Watchtower, with a drop of 0, has only these 150.
    /// </summary>
    private const double AboveWall = 150;

    public static readonly Prop Keep = new(DrawKeep, 270, 270, 560, PropKind.Building);
    public static readonly Prop Gatehouse = new(DrawGatehouse, 440, 150, 420, PropKind.Building);
    public static readonly Prop Chapel = new(DrawChapel, 200, 300, 470, PropKind.Building);
    /// <summary>
    /// Only the footprint is changed in this copy. The drawing still runs with a drop of 0, so the
    /// lower arrow slit is left out.
    /// </summary>
    public static readonly Prop Watchtower = Tower(0) with { Width = 120, Depth = 120 };

    /// <summary>A basket of fire on a pole, which lights its corner of the fair after dark.</summary>
    public static readonly Prop Brazier = new(pen =>
    {
        // One glow lies flat on the ground and the other hangs about the flames. Both come before
        // the pole and basket, which would otherwise be washed over by them.
        if (pen.IsDusk)
        {
            pen.Glow(0, 0, 150, 76, Lamplight, 0.6);
            pen.Glow(0, -118, 90, 90, Orange.Lit(0.4), 0.9);
        }

        pen.Tube("M-14 0L0-30L14 0M0 0V-100", 3, Coal);
        using (pen.Shining())
            pen.Solid(Cloud(pen.Dice, 0, -116, 13, 16, 6), pen.IsDusk ? Yellow : Orange);
        // The basket is painted over the fire to hide the foot of the flames.
        pen.Solid("M-16-112H16L10-96H-10Z", Coal.Lit(0.2));
        pen.Ink("M-12-108L-6-98M0-110V-96M12-108L6-98", Pen.Fine);
    }, 24, 24, 130)
    { Reach = 30 };

    /// <summary>Crenels along the top of a wall, 80 long.</summary>
    public static readonly Prop Merlons = new(pen =>
    {
        pen.Box(-40, -6, 0, 80, 12, 16, Limestone);
        // The two teeth are 22 wide and 40 apart from start to start, which leaves gaps of 18. The
        // first begins 2 in from the end and the second stops 16 short of the other, so lengths
        // laid end to end keep the same gap of 18 across the join.
        pen.Box(-38, -6, 16, 22, 12, 18, Limestone);
        pen.Box(2, -6, 16, 22, 12, 18, Limestone);
    }, 80, 12, 34, PropKind.Flat);

    /// <summary>A round tower that rises from the foot of a wall, so much of which shows, to well above its top.</summary>
    public static Prop Tower(double drop) => new(pen => DrawTower(pen, drop), 110, 110, drop + AboveWall + 150, PropKind.Building);

    /// <summary>Dresses a cell's length of curtain wall: arrow slits, and banners let down for the fair.</summary>
    public static void DressWall(Pen pen, double height)
    {
        var dice = pen.Dice;
        // Each step of 110 gets one thing. On a wall over 120 high that is a banner at 0.4, a slit
        // at 0.6 of the rest, or 0.36, and otherwise a perch. A lower wall never rolls for a
        // banner, so it splits 0.6 to 0.4 and uses fewer dice.
        for (var x = 50.0; x < Cell.Size - 40; x += 110)
        {
            if (height > 120 && dice.Chance(0.4))
                Heraldry.Banner(pen, x + 8, 14 - height, 46, Math.Min(height * 0.55, 140), dice.Pick(Tinctures));
            else if (dice.Chance(0.6))
                Slit(pen, x, 30 - height * 0.6, 26);
            else
                pen.Offer(Perch.Wall, x, Math.Min(-30, 40 - height * 0.5));
        }

        if (dice.Chance(0.5))
            pen.Patch(Cloud(dice, dice.Between(40, 280), -6, 40, 12, 6), Moss.Faded(0.7));
    }

    /// <summary>An arrow slit cut into an upright face, its foot at a point.</summary>
    public static void Slit(Pen pen, double x, double y, double height)
    {
        // At dusk all slits take the lamp colour, but a roll decides for each whether it also
        // shines. By day the test stops at IsDusk and no dice are used.
        using var lit = pen.Shining(pen.IsDusk && pen.Dice.Chance(0.5));
        var glow = pen.IsDusk ? Lamplight : Coal;
        pen.Solid(Rect(x - 3, y - height, 6, height), glow);
        pen.Patch(Rect(x - 8, y - height * 0.6, 16, 4), glow);
    }

    /// <summary>An arched opening, dark or lit, with a stone surround.</summary>
    public static void Window(Pen pen, double x, double sill, double width, double height)
    {
        // The surround is the same arch made larger: 7 wider on either side, 4 below the sill and
        // 6 above the crown. It has to be drawn first, or it would cover the opening.
        pen.Solid(Arched(x, sill + 4, width + 14, height + 10), Limestone.Lit(0.3));
        // Rolled once and kept, because the glow, the shining and the colour must agree for the
        // same window.
        var isLit = pen.IsDusk && pen.Dice.Chance(0.8);
        if (isLit)
            pen.Glow(x, sill - height / 2, width * 1.6, height, Lamplight, 0.7);
        using (pen.Shining(isLit))
            pen.Solid(Arched(x, sill, width, height), isLit ? Lamplight : Navy.Mix(Coal, 0.4));
        pen.Ink(Line(x, sill, x, sill - height * 0.8), Pen.Fine);
    }

    /// <summary>
    /// An outline with upright sides and a round head, centred on x and standing on the foot. The
    /// sides stop at the spring, half the width below the crown: with foot 0, width 60 and height
    /// 110 they rise to -80 and the arch peaks at -110. The height must be at least half the width,
    /// or the spring would fall below the foot.
    /// </summary>
    public static Shape Arched(double x, double foot, double width, double height)
    {
        var (half, spring) = (width / 2, foot - height + width / 2);
        return new Shape().MoveTo(x - half, foot).LineTo(x - half, spring)
            .RoundTo(Point(x - half, foot - height), Point(x, foot - height))
            .RoundTo(Point(x + half, foot - height), Point(x + half, spring))
            .LineTo(x + half, foot).Close();
    }

    /// <summary>A conical roof of slates on a ring at height <paramref name="z"/>, with a pennon at its tip.</summary>
    public static void Cone(Pen pen, double z, double radius, double height, SKColor roof)
    {
        pen.Cylinder(z, radius, height, roof, 0, decorate: () =>
        {
            for (var course = 1; course < 5; course++)
            {
                // The divisor is a double because whole-number division would give 0 for each
                // course. The hoops narrow as they rise: on a roof of radius 66 and height 130,
                // the second is 52 up with a radius of 39.6.
                var along = course / 5.0;
                pen.Stroke(Hoop(z + height * along, radius * (1 - along)), roof.Shaded(0.35), 1.6);
            }
        });
        // The pole's foot is sunk 2 below the tip so that no gap shows between them.
        Heraldry.Pennon(pen, Point(0, -z - height + 2), pen.Dice.Pick(Tinctures), 56);
        pen.Offer(Perch.Roof, radius * 0.5, -z - height * 0.35);
    }

    /// <summary>A ring of crenels around the top of a round tower, from its far side to its near one.</summary>
    public static void Crown(Pen pen, double z, double radius, SKColor stone)
    {
        pen.Cylinder(z, radius + 8, 20, stone.Lit(0.15), top: stone.Shaded(0.3));
        // Sorting by sine puts the far side first, as a larger sine means lower in the picture and
        // so nearer. Turn 0.75 is drawn first and turn 0.25 last, and near merlons then cover far
        // ones. The ring they stand on is 20 high, hence the 20 added to z.
        foreach (var merlon in Enumerable.Range(0, 12).Select(i => i / 12.0).OrderBy(turn => Math.Sin(turn * Math.Tau)))
        {
            var at = Around(merlon, radius + 2, (radius + 2) / 2);
            using (pen.At(at.X, at.Y - z - 20))
                pen.Box(-7, -7, 0, 14, 14, 16, stone.Lit(0.15));
        }
    }

    private static void DrawChapel(Pen pen)
    {
        const double Wall = 200;
        const double Pitch = 150;
        var (stone, roof) = (pen.Dice.Pick(Limestone, Ragstone), pen.Dice.Pick(Slates, Slates, Red));
        pen.Box(-100, -150, 0, 200, 300, Wall, stone, length => pen.Bricks(length, Wall, stone, 30, 15, 0.45));
        using (pen.Side(100, -150))
        {
            for (var x = 50; x < 300; x += 70)
                StainedWindow(pen, x, -40, 28, 90);
            pen.Offer(Perch.Wall, 85, -20);
        }

        var (peak, back) = (Iso(0, 150, Wall + Pitch), Iso(0, -150, Wall + Pitch));
        // Only the slope facing positive x is drawn, as the other is turned away. Its eave hangs
        // 10 past the wall and 6 below the wall's top. The gable that follows peaks at Wall +
        // Pitch, like the ridge, and closes the roof's front end.
        Roofs.Slope(pen, back, peak, Iso(110, 160, Wall - 6), Iso(110, -160, Wall - 6), Roofs.Facing(pen, roof, front: false), Roofing.Slates);
        using (pen.Front(-100, 150))
        {
            pen.Solid(Polygon(Point(0, -Wall), Point(200, -Wall), Point(100, -Wall - Pitch)), stone);
            pen.Solid(Circle(100, -Wall - 30, 26), Limestone.Lit(0.3));
            StainedWindow(pen, 100, -Wall + 26 - 30, 40, 40, round: true);
            pen.Solid(Arched(100, 0, 76, 120), Limestone.Lit(0.3));
            pen.Solid(Arched(100, 0, 60, 110), Bark);
            pen.Ink("M100 0V-110", Pen.Fine);
            pen.Offer(Perch.Ground, 170, 14);
        }

        // Starts 20 below the ridge so that the bell turret seems to sit astride the roof. It
        // comes after the gable because it stands near the front.
        using (pen.At(Iso(0, 130, Wall + Pitch - 20)))
        {
            pen.Box(-22, -22, 0, 44, 44, 70, stone, length => pen.Solid(Arched(length / 2, -14, 22, 40), Coal));
            if (pen.Shows("handbell"))
                pen.Solid("M-8-32Q-8-50 0-50Q8-50 8-32L11-28H-11Z", Gold);
            Roofs.Spire(pen, 70, 52, 60, roof, Roofing.Slates);
            pen.Circle(0, -136, 5, Gold);
        }

        pen.Offer(Perch.Roof, Iso(60, -60, Wall + 40));
    }

    /// <summary>
    /// Fills the glass with one colour, then patches the upper left and lower right quarters, so
    /// the other two show the base. Unlike Window it rolls no dice, and at dusk these are all lit.
    /// A round window takes its size from the width and uses the height only for its middle and the
    /// panes.
    /// </summary>
    private static void StainedWindow(Pen pen, double x, double sill, double width, double height, bool round = false)
    {
        var glass = round ? Circle(x, sill - height / 2, width / 2) : Arched(x, sill, width, height);
        var isLit = pen.IsDusk;
        if (isLit)
            pen.Glow(x, sill - height / 2, width * 1.6, height, Lamplight, 0.6);
        using var shining = pen.Shining(isLit);
        using (pen.Inside(glass, isLit ? Lamplight : Navy))
        {
            pen.Patch(Rect(x - width / 2, sill - height, width / 2, height / 2), isLit ? Orange.Lit(0.3) : Red.Shaded(0.2));
            pen.Patch(Rect(x, sill - height / 2, width / 2, height / 2), isLit ? Gold : Teal.Shaded(0.2));
            pen.Ink(Line(x, sill, x, sill - height).And(Line(x - width / 2, sill - height / 2, x + width / 2, sill - height / 2)), Pen.Fine);
        }
    }

    private static void DrawTower(Pen pen, double drop)
    {
        var (stone, roof) = (pen.Dice.Pick(Limestone, Limestone, Ragstone), pen.Dice.Pick(Slates, Slates, Red, Teal));
        var height = drop + AboveWall;
        pen.Cylinder(0, TowerRadius, height, stone, decorate: () =>
        {
            // The bricks begin 30 below the origin because the near edge of a round foot dips
            // below its centre: a radius of 56, flattened to half as in Crown, dips 28.
            using (pen.At(-TowerRadius, 30))
                pen.Bricks(2 * TowerRadius, height + 30, stone, 30, 16, 0.45);
            Slit(pen, -8, -drop - 60, 30);
            // The second slit is on the part beside the wall, so it needs a wall tall enough to
            // hold it. With a drop of 200 the slits stand at 260 and 90.
            if (drop > 120)
                Slit(pen, 10, -drop * 0.45, 26);
        });
        pen.Offer(Perch.Wall, -TowerRadius * 0.6, -drop - 30);
        if (pen.Dice.Chance(0.4))
        {
            Crown(pen, height, TowerRadius, stone);
            pen.Offer(Perch.Roof, 20, -height - 24);
            if (pen.Dice.Toss())
                Guards.Draw(pen, Point(-8, -height - 14), Pose.Wait, Spear, scale: 0.9);
            return;
        }

        Cone(pen, height, TowerRadius + 10, 130, roof);
    }

    private static void DrawKeep(Pen pen)
    {
        const double Half = 120;
        const double Height = 330;
        var (stone, roof) = (pen.Dice.Pick(Limestone, Ragstone), pen.Dice.Pick(Slates, Red, Teal));
        void Turret(double x, double y)
        {
            using var corner = pen.At(Iso(x, y, Height - 110));
            pen.Cylinder(0, 38, 150, stone.Lit(0.1), decorate: () => Slit(pen, 0, -90, 22));
            Cone(pen, 150, 46, 120, roof);
        }

        // The far corner and the two side ones come before the main block, which hides their inner
        // halves. The near turret is drawn at the very end, over the block and its front. Each
        // starts 110 below the wall's top and is 150 high, so 40 of it shows above before the
        // cone.
        Turret(-Half, -Half);
        Turret(Half, -Half);
        Turret(-Half, Half);
        pen.Box(-Half, -Half, 0, 2 * Half, 2 * Half, Height, stone, length =>
        {
            pen.Bricks(length, Height, stone, 34, 17, 0.5);
            pen.Patch(Rect(0, 16 - Height, length, 10), stone.Lit(0.35));
            Window(pen, length * 0.3, -200, 30, 56);
            Window(pen, length * 0.7, -200, 30, 56);
            Window(pen, length * 0.5, -110, 26, 44);
            pen.Offer(Perch.Wall, length * 0.2, -40);
        }, stone.Shaded(0.25));
        // These are the crenels of the two far edges, six to a side from -112 to 88. The near
        // edges get theirs after the guard and pennon, so that the parapet passes in front of
        // anyone on the roof.
        for (var x = -Half + 8; x < Half; x += 40)
        {
            pen.Box(x, -Half, Height, 22, 14, 22, stone.Lit(0.15));
            pen.Box(-Half, x, Height, 14, 22, 22, stone.Lit(0.15));
        }

        Heraldry.Pennon(pen, Iso(0, 0, Height), pen.Dice.Pick(Tinctures), 130);
        Guards.Draw(pen, Iso(-40, 30, Height), Pose.Wait, Spear);
        pen.Offer(Perch.Roof, Iso(50, 40, Height));
        for (var x = -Half + 8; x < Half; x += 40)
        {
            pen.Box(x, Half - 14, Height, 22, 14, 22, stone.Lit(0.15));
            pen.Box(Half - 14, x, Height, 14, 22, 22, stone.Lit(0.15));
        }

        using (pen.Front(-Half, Half))
        {
            Heraldry.Banner(pen, 2 * Half * 0.5, 30 - Height, 62, 150, pen.Dice.Pick(Tinctures));
            // In this frame x runs from the left corner, so 156 puts the door to the right of the
            // middle at 120.
            DrawDoor(pen, Half * 1.3, 58, 96);
        }

        Turret(Half, Half);
    }

    private static void DrawGatehouse(Pen pen)
    {
        var stone = pen.Dice.Pick(Limestone, Ragstone);
        var roof = pen.Dice.Pick(Slates, Red, Teal);
        // Picked once so that the two banners and any drum's pennon carry the same colour.
        var field = pen.Dice.Pick(Tinctures);
        void Drum(double x)
        {
            using var foot = pen.At(Iso(x, 0));
            pen.Cylinder(0, 70, 300, stone, decorate: () =>
            {
                using (pen.At(-70, 30))
                    pen.Bricks(140, 330, stone, 32, 16, 0.45);
                Slit(pen, 0, -120, 30);
                Window(pen, 0, -210, 24, 40);
            });
            Crown(pen, 300, 70, stone);
            // The crown's ring of 20 and merlons of 16 bring the drum from 300 to 336, where
            // either top begins. The toss is made per drum, so the two can differ.
            if (pen.Dice.Toss())
                Cone(pen, 336, 62, 120, roof);
            else
                Heraldry.Pennon(pen, Point(0, -336), field, 90);
        }

        // The drums reach in to x -90 and 90 while the block between them reaches 110, so they
        // overlap by 20. The left one is further off and goes before the block, the right one
        // after it.
        Drum(-160);
        pen.Box(-110, -60, 0, 220, 120, 240, stone, length =>
        {
            pen.Bricks(length, 240, stone, 32, 16, 0.45);
            Window(pen, length / 2, -180, 40, 44);
        });
        for (var x = -104.0; x < 104; x += 42)
        {
            pen.Box(x, -60, 240, 24, 14, 22, stone.Lit(0.15));
            pen.Box(x, 46, 240, 24, 14, 22, stone.Lit(0.15));
        }

        Heralds.Draw(pen, Iso(-30, 0, 240), Pose.Wave, Pennant);
        pen.Offer(Perch.Roof, Iso(40, 0, 240));
        using (pen.Front(-110, 60))
        {
            DrawPortcullis(pen, 110, 130, 160);
            Heraldry.Banner(pen, 28, -230, 40, 110, field);
            Heraldry.Banner(pen, 192, -230, 40, 110, field);
        }

        Drum(160);
    }

    /// <summary>A gateway whose portcullis is drawn up into it, on an upright face.</summary>
    public static void DrawPortcullis(Pen pen, double x, double width, double height)
    {
        pen.Solid(Arched(x, 0, width + 26, height + 16), Limestone.Lit(0.3));
        pen.Solid(Arched(x, 0, width, height), Cocoa.Mix(Coal, 0.5));
        // Within only confines what is drawn, without filling, so the dark opening stays visible
        // behind the bars.
        using (pen.Within(Arched(x, 0, width, height)))
        {
            var grid = new Shape();
            // The bars hang to 0.45 of the height, so in a gateway of 160 they end 72 up and their
            // points 60 up. The loop for the points below must keep the same start and step, or
            // they would no longer sit under the bars.
            for (var bar = x - width / 2 + 12; bar < x + width / 2; bar += 20)
                grid.And(Line(bar, -height, bar, -height * 0.45));
            for (var rail = -height + 16; rail < -height * 0.5; rail += 22)
                grid.And(Line(x - width / 2, rail, x + width / 2, rail));
            pen.Tube(grid, 4, Coal.Lit(0.2));
            for (var bar = x - width / 2 + 12; bar < x + width / 2; bar += 20)
                pen.Solid(Polygon(Point(bar - 3, -height * 0.45), Point(bar, 12 - height * 0.45), Point(bar + 3, -height * 0.45)), Steel);
        }
    }

    private static void DrawDoor(Pen pen, double x, double width, double height)
    {
        pen.Solid(Arched(x, 0, width + 16, height + 10), Limestone.Lit(0.3));
        pen.Solid(Arched(x, 0, width, height), Bark);
        // The outer seams stop at 0.8 of the height because the arch curves down to either side,
        // and only the middle one can reach the crown.
        pen.Ink(Line(x - width / 4, 0, x - width / 4, -height * 0.8).And(Line(x, 0, x, -height))
            .And(Line(x + width / 4, 0, x + width / 4, -height * 0.8)), Pen.Fine);
        pen.Tube(Line(x - width / 2, -height * 0.3, x + width / 2, -height * 0.3)
            .And(Line(x - width / 2, -height * 0.65, x + width / 2, -height * 0.65)), 3, Coal);
    }
}
