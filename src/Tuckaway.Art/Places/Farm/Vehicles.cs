/*
 * Draws the farm's vehicles, each from the far side to the near side, so that later parts cover
 * earlier ones. Wagon and Truck are builders: they take a routine that draws the load and call it
 * between the body and the near side. Tyre and Smoke are shared pieces placed by the caller's pen.
 * Paint colours are picked while drawing, so one prop can appear in several colours.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>What rolls through the farm. All head along the world's x, down to the right.</summary>
internal static class Vehicles
{
    public static readonly Prop Tractor = new(DrawTractor, 140, 76, 130);
    public static readonly Prop HayWagon = Wagon(pen =>
    {
        Hay.Stack.DrawAt(pen, Iso(0, 0, 50));
        Farmers.Children.Draw(pen, Iso(34, 22, 66), Pose.Ride);
    });

    public static readonly Prop PumpkinWagon = Wagon(pen =>
    {
        // The far row goes first, both on the wagon's floor at 26 + 26 = 52, and the single
        // pumpkin last, on top of them.
        foreach (var y in (ReadOnlySpan<int>)[-18, 18])
            Crops.Row(Crops.Pumpkin, 3).DrawAt(pen, Iso(0, y, 52));
        Crops.Pumpkin.DrawAt(pen, Iso(0, 0, 78));
    });

    public static readonly Prop Combine = new Prop(DrawCombine, 290, 170, 190).Scaled(1.15);
    public static readonly Prop Biplane = new Prop(DrawBiplane, 280, 330, 150).Scaled(1.15);
    public static readonly Prop Engine = new(DrawEngine, 200, 84, 170);

    public static readonly Prop Carriage = Truck(pen =>
    {
        // The passengers stand at 22, below the truck's sides, which are painted over their legs
        // afterwards.
        foreach (var x in (ReadOnlySpan<int>)[-52, 0, 52])
            Villagers.Draw(pen, Iso(x, 14, 22), pen.Dice.Pick(Pose.Wave, Pose.Stand, Pose.Cheer));
    });

    public static readonly Prop CattleTruck = Truck(pen =>
    {
        Animals.Cow.DrawAt(pen, Iso(-40, 10, 36));
        Animals.Sheep.DrawAt(pen, Iso(44, 10, 48));
    });

    public static readonly Prop HorseAndCart = new(pen =>
    {
        // The wagon's middle is set back by 56 so that wagon and horse share the prop's 256. The
        // shaft comes last, to lie across both.
        HayWagon.DrawAt(pen, Iso(-56, 0));
        using (pen.At(Iso(78, 0), turn: 10))
            Livestock.Mounted(Farmers).Draw(pen);
        pen.Tube(Line(Iso(10, 26, 40), Iso(110, 14, 52)), 3, Wood);
    }, 256, 84, 130);

    /// <summary>
    /// The load is drawn with the wagon's own middle as its origin, once the body is there to carry
    /// it. The wheels follow, 3 out from the side of the body, and cover anything that hangs down.
    /// </summary>
    private static Prop Wagon(Action<Pen> load) => new(pen =>
    {
        var paint = pen.Dice.Pick(Blue, Wood, Teal);
        pen.Tube(Line(Iso(60, 0, 30), Iso(96, 0, 28)), 4, Coal);
        pen.Box(-70, -42, 26, 140, 84, 26, paint, length => pen.Stroke(Line(0, -13, length, -13), paint.Shaded(0.8)), Bark);
        load(pen);
        using var side = pen.Front(0, 45);
        Goods.Wheel(pen, -42, -23, 22, Red, 4);
        Goods.Wheel(pen, 42, -23, 22, Red, 4);
    }, 150, 84, 110);

    private static Prop Truck(Action<Pen> load) => new(pen =>
    {
        var paint = pen.Dice.Pick(Wine, Gold, Blue);
        pen.Tube(Line(Iso(80, 0, 30), Iso(110, 0, 30)), 5, Coal);
        pen.Box(-85, -40, 24, 170, 80, 44, paint, top: Cocoa);
        load(pen);
        // The end and the front are painted a second time, from 24 up to 68, to hide the lower
        // part of the load. They must match the box above in size and colour.
        using (pen.Side(85, -40))
            pen.Rect(0, -68, 80, 44, paint);
        using var side = pen.Front(0, 40);
        pen.Rect(-85, -68, 170, 44, paint);
        pen.Stroke(Rect(-76, -60, 70, 28, 5).And(Rect(6, -60, 70, 28, 5)), Cream);
        Tyre(pen, -52, 18, Red);
        Tyre(pen, 52, 18, Red);
    }, 176, 84, 130);

    /// <summary>
    /// Draws a tyre standing on the line y = 0, with x as its middle, so the caller must first set
    /// the pen to the side of the vehicle. A radius of 36 puts the hub 36 up.
    /// </summary>
    private static void Tyre(Pen pen, double x, double radius, SKColor hub)
    {
        // The tread is the same disc again, a little further from the viewer.
        pen.Solid(Cloud(pen.Dice, x + radius * 0.26, -radius * 1.26, radius * 0.96, radius * 0.96, 16, 0.5), Coal);
        // This disc covers most of the ragged tread, which then shows only along the upper right.
        pen.Circle(x, -radius, radius, Coal);
        pen.Circle(x, -radius, radius * 0.56, hub);
        pen.Dot(x, -radius, radius * 0.16, Ink);
    }

    private static void Smoke(Pen pen, SKPoint from, double scale)
    {
        using var plume = pen.At(from, scale);
        // The puffs grow as they rise and trail off to the left, behind a vehicle heading right.
        // Their middles are at (-5, -15), (-20, -30) and (-45, -45), before scaling.
        for (var puff = 1; puff <= 3; puff++)
            pen.Solid(Cloud(pen.Dice, -puff * puff * 5, -puff * 15, 3 + puff * 4, 2 + puff * 3, 6), White);
    }

    private static void DrawTractor(Pen pen)
    {
        var paint = pen.Dice.Pick(Red, Red, Blue, Teal, Orange);
        // The far wheels come before the body and the near ones after it. Both pairs use the same
        // places and sizes, so change them together.
        using (pen.Front(0, -26))
        {
            Tyre(pen, -34, 36, Gold);
            Tyre(pen, 50, 20, Gold);
        }
        pen.Box(-58, -22, 22, 66, 44, 26, paint.Shaded(0.3));
        pen.Box(-56, -16, 48, 8, 32, 28, Coal);
        // The driver goes between the seat back and the bonnet, so that the bonnet hides the legs.
        Farmers.Draw(pen, Iso(-34, 0, 34), Pose.Sit);
        pen.Box(0, -20, 24, 70, 40, 42, paint, length =>
        {
            // The drawing runs for faces of different length. On the 70 long side the silver is a
            // strip 12 high, and on the 40 wide nose it is a grille 26 high.
            pen.Rect(8, -32, length - 16, length > 50 ? 12 : 26, Silver, 3);
            pen.Ink("M15-30v8M21-30v8M27-30v8", Pen.Fine);
        });
        pen.Tube(Oval(-2, -74, 9, 5), 1.5, Coal);
        // The pipe rises from the bonnet's top at 24 + 42 = 66, and the smoke starts just above
        // its end.
        pen.Tube(Line(Iso(50, -6, 66), Iso(50, -6, 104)), 4, Coal);
        Smoke(pen, Iso(50, -6, 106), 0.7);
        using var side = pen.Front(0, 38);
        Tyre(pen, -34, 36, Gold);
        pen.Tube("M-72-56Q-58-88-26-83Q0-78 8-52", 6, paint);
        Tyre(pen, 50, 20, Gold);
    }

    private static void DrawCombine(Pen pen)
    {
        var paint = pen.Dice.Pick(Red, Teal);
        pen.Box(-140, -50, 30, 140, 100, 96, paint, length =>
        {
            pen.Rect(0, -66, length, 14, Cream);
            pen.Ink("M20-84H70M20-76H70", Pen.Fine);
        });
        pen.Box(-120, -38, 126, 96, 76, 16, Silver, top: Gold);
        pen.Offer(Perch.Table, Iso(-70, 0, 140));
        pen.Tube(Line(Iso(-110, 46, 120), Iso(-110, 110, 176), Iso(-110, 126, 166)), 12, paint);
        pen.Box(0, -46, 30, 66, 92, 58, paint);
        Farmers.Draw(pen, Iso(30, 0, 76), Pose.Ride);
        // The posts run from the top of the cab's base, 30 + 58 = 88, to the underside of the roof
        // at 212. The driver is already drawn, so they pass in front.
        foreach (var (x, y) in new[] { (62, -42), (4, 42), (62, 42) })
            pen.Tube(Line(Iso(x, y, 88), Iso(x, y, 212)), 2.5, Coal);
        pen.Box(-2, -48, 212, 70, 96, 8, White);
        using (pen.Front(0, 60))
        {
            Tyre(pen, -104, 26, Gold);
            Tyre(pen, 12, 42, Gold);
        }
        pen.Box(70, -88, 4, 64, 176, 14, Silver);
        // Six slats are spaced evenly round the reel. Sorting by X + Y paints those further
        // forward or higher up later, over the ones behind.
        var slats = Enumerable.Range(0, 6).Select(i => Around(i / 6.0 + 0.04, 30, 30)).OrderBy(at => at.X + at.Y);
        // One wheel closes the far end before the slats and the other the near end after them,
        // which puts the slats between the two.
        DrawReelEnd(-84);
        foreach (var at in slats)
            pen.Tube(Line(Iso(112 + at.X, -84, 46 + at.Y), Iso(112 + at.X, 84, 46 + at.Y)), 4, paint);
        DrawReelEnd(84);

        void DrawReelEnd(double y)
        {
            using (pen.Front(112, y))
                Goods.Wheel(pen, 0, -46, 30, Cream, 4);
        }
    }

    private static void DrawBiplane(Pen pen)
    {
        // The tail and the lower wing come first, then the body, the struts and the upper wing,
        // from the bottom up.
        DrawWing(-150, 46, 60, 40);
        DrawWing(0, 80, 165, 40);
        using (pen.Front(0, 22))
        {
            Tyre(pen, 70, 18, White);
            pen.Solid("M-150-52L-158-128Q-120-138-100-70Z", White);
            Riders.Draw(pen, Point(-34, -52), Pose.Ride);
            using (pen.Inside("M-156-62L-50-96Q-30-82-8-102H104Q126-70 104-38H0L-156-48Z", Red))
                pen.Stroke("M-156-55L120-70", White, 9);
        }
        // The near half of the lower wing, from y = 22 to 165, is laid again over the body, which
        // would otherwise cover its root.
        using (pen.Top(46))
            pen.Rect(0, 22, 80, 143, Gold, 24);
        foreach (var y in (ReadOnlySpan<int>)[-140, 70, 140])
            pen.Tube(Line(Iso(14, y, 46), Iso(14, y, 136)).And(Line(Iso(66, y, 46), Iso(66, y, 136))), 3, Bark);
        DrawWing(6, 80, 170, 136);
        pen.Offer(Perch.Roof, Iso(46, 90, 136));
        Animals.Hen.DrawAt(pen, Iso(46, -60, 136));
        using var nose = pen.Side(116, 18, 72);
        pen.Circle(0, 0, 27, Silver);
        pen.Solid("M0 0Q-6-50 22-64Q28-36 0 0Q6 50-22 64Q-28 36 0 0Z", Wood);
        pen.Circle(0, 0, 8, Red);

        void DrawWing(double x, double chord, double span, double z)
        {
            // The flat plane is opened before the clip, because the wing's outline is given in
            // that plane. Both end with the method, the clip first.
            using var flat = pen.Top(z);
            using var wing = pen.Inside(Rect(x, -span, chord, 2 * span, 24), Gold);
            pen.Patch(Rect(x, -span, chord, 30).And(Rect(x, span - 30, chord, 30)), Red);
            for (var y = 30 - span; y < span; y += 28)
                pen.Stroke(Line(x, y, x + chord, y), Wood);
        }
    }

    private static void DrawEngine(Pen pen)
    {
        pen.Box(-100, -40, 22, 200, 80, 16, Red, top: Coal);
        pen.Box(-96, -38, 38, 72, 76, 104, Pine, length =>
        {
            // The window is fitted to the length of the face it is on, and the figure is clipped
            // to it, so only the part behind the opening shows.
            using (pen.Inside(Rect(14, -92, length - 28, 48, 8), Lamplight))
                Railwaymen.Draw(pen, Point(length / 2, 4), Pose.Wave, scale: 0.9);
        });
        pen.Box(-104, -44, 142, 88, 88, 9, Coal);
        pen.Offer(Perch.Roof, Iso(-60, 0, 150));
        // The boiler is built from the cab forward in sections: -24 to 10, 10 to 44, 44 to 78, and
        // a short dark one cut off at 90.
        for (var x = -14; x <= 88; x += 34)
        {
            var rim = Enumerable.Range(0, 20).Select(i => Around(i / 20.0, 32, 32));
            var (from, to) = (x - 10, Math.Min(x + 24, 90));
            // The hull round both rims gives the outline of a round section lying on its side,
            // with its axis at height 70 and a radius of 32.
            pen.Solid(Hull(rim.SelectMany(at => new[] { Iso(from, at.X, 70 + at.Y), Iso(to, at.X, 70 + at.Y) })),
                x > 80 ? Coal : Pine);
        }
        using (pen.Side(90, 0, 70))
        {
            pen.Circle(0, 0, 27, Slate);
            pen.Circle(0, 0, 8, Gold);
        }
        using (pen.At(Iso(14, 0, 100)))
            pen.Solid("M-13 2C-14-28 14-28 13 2Q0 9-13 2Z", Gold);
        using (pen.At(Iso(66, 0)))
            pen.Cylinder(100, 10, 46, Coal, 17, Cocoa);
        // The smoke begins 2 below the chimney's top at 100 + 46 = 146, so that it seems to come
        // from inside.
        Smoke(pen, Iso(66, 0, 144), 1.7);
        using var side = pen.Front(0, 42);
        for (var x = -62; x <= 62; x += 62)
            Goods.Wheel(pen, x, -25, 24, Red, 5);
        // The rod goes on after the wheels, to lie across all three.
        pen.Tube("M-56-18H68", 3, Silver);
    }
}
