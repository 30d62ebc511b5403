/*
 * Draws life on the frozen water: skaters, an angler, a curler, hockey players, a hut, an ice
 * yacht, a bandstand and a footbridge. Scenes with people are mostly built through Stories.Group,
 * the rest as plain Props with a drawing method. DrawSkater is shared by the single skater and the
 * couple, while Footbridge places its prop on a lot itself. Later strokes hide earlier ones, so
 * figures are painted between the parts behind and before them.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.Snowfall;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>Skaters, anglers and their huts.</summary>
internal static class OnTheIce
{
    public static readonly Prop Skater = Stories.Group(76, pen => DrawSkater(pen, default));
    public static readonly Prop Angler = Stories.Group(130, DrawAngler);
    public static readonly Prop Hut = new(DrawHut, 100, 90, 150);
    public static readonly Prop Goal = new(DrawGoal, 90, 30, 56, PropKind.Flat);
    public static readonly Prop Hole = new(DrawHole, 50, 50, 8, PropKind.Flat);
    public static readonly Prop IceYacht = new(DrawIceYacht, 170, 110, 210, PropKind.Flat);

    /// <summary>
    /// Draw is replaced before scaling, so DrawBandstand works in full-size coordinates. It builds
    /// a fresh Plazas bandstand instead of using this field, which would make it call itself.
    /// </summary>
    public static readonly Prop Bandstand = (Plazas.Bandstand(Villagers) with { Draw = DrawBandstand }).Scaled(0.72);

    /// <summary>
    /// The skater with the smaller y goes first, so the nearer one overlaps.
    /// </summary>
    public static readonly Prop Couple = Stories.Group(130, pen =>
    {
        DrawSkater(pen, Point(-30, -4));
        DrawSkater(pen, Point(32, 4));
    });

    public static readonly Prop Tumble = Stories.Group(90, pen =>
    {
        pen.Stroke("M-34 4L-52 10M-26 10L-30 22M22 10L36 20", Powder);
        Athletes.Draw(pen, default, Pose.Cheer with { Stance = Stance.Lounging, Lean = -18 });
        pen.Solid(Star(-46, -70, 7, 3).And(Star(10, -92, 7, 3)), Yellow);
    }, 80);

    public static readonly Prop Curler = Stories.Group(150, pen =>
    {
        Athletes.Draw(pen, Point(-44, 0), Pose.Push, Held.Broom);
        pen.Rect(30, -14, 32, 16, Grey, 8);
        pen.Tube("M52-15V-22H40", 3, pen.Dice.Pick(Red, Gold));
    });

    /// <summary>
    /// Builds a new prop on each call, with the team colour on the hat wearer and a stick drawn as
    /// the held item.
    /// </summary>
    public static Prop HockeyPlayer(SKColor team) => Athletes.Wearing(Hats.Beanie, team).Person(
        Pose.Run with { Lean = 12 }, new Held(Arms.InLap, pen => pen.Tube("M8-48L42-10H58", 3, Wood)));

    /// <summary>A timber footbridge that reaches well onto both winding banks.</summary>
    public static void Footbridge(Lot lot) =>
        lot.Put(160, 160, new Prop(DrawFootbridge, 440, 110, 100, PropKind.Flat), flip: true, lift: lot.RiseBehind);

    private static void DrawSkater(Pen pen, SKPoint feet)
    {
        var dice = pen.Dice;
        // Two of the three poses are runs, one leaning by 16, so dancing is the rarer choice.
        var (folk, pose) = (dice.Pick(Athletes, Villagers), dice.Pick(Pose.Dance, Pose.Run with { Lean = 16 }, Pose.Run));
        using var place = pen.At(feet);
        pen.Stroke("M12 6Q-30 16-62-2", Powder);
        pen.Tube("M2 5H22l3-4", 1.2, Silver);
        folk.Draw(pen, default, pose);
    }

    private static void DrawBandstand(Pen pen)
    {
        Plazas.Bandstand(Villagers).Draw(pen);
        var cap = Lumpy(pen.Dice, 50, Point(0, -334), Point(140, -262), Point(90, -238), Point(-20, -216), Point(-146, -258));
        using (pen.Inside(cap, Powder))
            pen.Patch(Oval(110 * pen.ShadeSide, -250, 80, 90), Frost);
        // Thirteen bulbs over half a turn, from 0 to 12 / 24.0 = 0.5, raised by 222 to the eaves.
        // The divisor must stay a double, or integer division would pile the first twelve on one
        // spot.
        for (var bulb = 0; bulb <= 12; bulb++)
            Bulb(pen, Around(bulb / 24.0, 184, 68) - Point(0, 222), bulb, 8);
    }

    private static void DrawHole(Pen pen)
    {
        pen.Solid(Cloud(pen.Dice, 0, 0, 40, 19, 9, 0.3), Powder);
        pen.Oval(0, 0, 31, 13, Blue);
        pen.Offer(Perch.Water, 0, 6);
    }

    private static void DrawAngler(Pen pen)
    {
        pen.Solid(Cloud(pen.Dice, 42, 6, 25, 12, 8, 0.3), Powder);
        pen.Oval(42, 6, 17, 7, Navy);
        Goods.Crate(22, 20).DrawAt(pen, Point(-38, 0));
        Trappers.Draw(pen, Point(-34, 0), Pose.Sit);
        // The rod ends at 42, -78 and the line falls straight from there to the centre of the hole
        // at 42, 6, so the three share x 42.
        pen.Tube("M-18-42Q10-76 42-78", 1.5, Wood);
        pen.Ink("M42-78V6", 1.3);
        // A coin toss decides whether the catch hangs on the line at x 42, turned by 84, or lies
        // on the ice in front.
        using (pen.Dice.Toss() ? pen.At(42, -34, 1.2, -84) : pen.At(0, 20, 1.1))
            Produce.OneFish(pen, Coral);
    }

    private static void DrawHut(Pen pen)
    {
        var paint = pen.Dice.Pick(Red, Gold, Teal, Orange, Plum);
        pen.Box(-50, -45, 0, 100, 90, 112, paint, length => Walls.Texture(pen, Walling.Boards, paint, length, 112));
        using (pen.Front(0, 45))
        using (pen.At(0, 0, 0.9))
            Walls.Door(pen, 0, Navy);
        using (pen.Side(50, 0))
            Walls.Window(pen, 0, -38, new WindowStyle(Navy), residents: Trappers);
        Icicles(pen, Iso(56, -50, 110), Iso(56, 50, 110));
        // The roof slab overhangs the walls by 6 on each side and starts at 108, below the wall
        // top at 112, so no gap shows.
        pen.Box(-56, -51, 108, 112, 102, 7, Bark);
        using (pen.Inside(Lumpy(pen.Dice, 40, Iso(-56, -51, 126), Iso(56, -51, 120), Iso(56, 51, 116), Iso(-56, 51, 120)), Frost))
            pen.Patch(Oval(-8, -128, 84, 42), Powder);
        pen.Offer(Perch.Roof, Iso(-6, 10, 122));
        // The pen stays on the roof for the rest of the method, so the steam's -34 is measured
        // from the foot of the pipe, just above its height of 32.
        using var pipe = pen.At(Iso(20, -16, 122));
        pen.Cylinder(0, 7, 32, Coal);
        Steam(pen, Point(0, -34), 2);
    }

    private static void DrawGoal(Pen pen)
    {
        using var face = pen.Front(-45, 10);
        using (pen.Inside(Rect(0, -52, 90, 52), Frost))
            pen.Stroke("M15 0V-52M30 0V-52M45 0V-52M60 0V-52M75 0V-52M0-13H90M0-26H90M0-39H90", Slate, 1.4);
        // The frame is drawn after the net to cover the net's raw edges.
        pen.Tube("M0 0V-52H90V0", 4, Red);
    }

    private static void DrawIceYacht(Pen pen)
    {
        var color = pen.Dice.Pick(Red, Orange, Plum);
        pen.Tube(Line(Iso(-60, -52), Iso(0, -52)).And(Line(Iso(-60, 52), Iso(0, 52))), 3, Silver);
        pen.Box(-38, -54, 4, 14, 108, 4, Wood);
        pen.Box(-84, -14, 8, 168, 28, 14, color);
        // The deck lies at 22, the hull's base of 8 plus its height of 14. Mast, rider and perch
        // all stand on it.
        using (pen.Front(40, 0, 22))
        {
            pen.Tube("M0 0V-200", 4, Wood);
            // The stripes run past the edge of the sail and are trimmed by its outline.
            using (pen.Inside("M-4-196Q-70-140-104-56L-4-44Z", Cream))
                pen.Stroke("M-110-84H0M-110-136H0", color, 24);
        }

        Athletes.Draw(pen, Iso(-56, 4, 22), Pose.Lounge);
        pen.Offer(Perch.Table, Iso(66, 4, 22));
    }

    private static void DrawFootbridge(Pen pen)
    {
        const int Planks = 20;
        // Turns a plank number into a point on the arch: x is 22 per plank from -220 and height
        // follows a half sine. Plank 0 is at -220, height 0; plank 10 at 0, height 46; plank 20 at
        // 220, height 0 again.
        static SKPoint At(double plank, double y, double above = 0) =>
            Iso(plank * 22 - 220, y, 46 * Math.Sin(plank * Math.PI / Planks) + above);

        using (pen.Top(-40))
            pen.Shade(Rect(-130, -55, 230, 110));
        // The legs are upright because their feet repeat the x of the planks above: 6 * 22 - 220 =
        // -88 and 13 * 22 - 220 = 66. They reach -40, the level on which the shadow lies.
        pen.Tube(Line(At(6, 50), Iso(-88, 50, -40)).And(Line(At(13, 50), Iso(66, 50, -40))), 11, Bark);
        for (var plank = 0; plank < Planks; plank++)
            pen.Solid(Polygon(At(plank, -55), At(plank + 1, -55), At(plank + 1, 55), At(plank, 55)), Wood.Lit(plank % 3 * 0.12));
        // The far rail, then the walkers, then the near rail: this order puts the people between
        // the two.
        DrawRail(-52);
        Villagers.Draw(pen, At(6, 0), Pose.Walk, Skis);
        pen.Offer(Perch.Ground, At(10, 10));
        Villagers.Draw(pen, At(14, 0), Pose.Wave, flip: true);
        DrawRail(55);

        void DrawRail(double y)
        {
            // A beam needs Planks + 1 points, 21 in all, to reach the far end of the last plank.
            Shape Beam(double above) => Line([.. Enumerable.Range(0, Planks + 1).Select(plank => At(plank, y, above))]);
            for (var post = 0; post <= Planks; post += 2)
                pen.Tube(Line(At(post, y), At(post, y, 34)), 4, Red);
            pen.Tube(Beam(-2), 8, Wine);
            pen.Tube(Beam(32), 5, Red);
            pen.Tube(Beam(38), 4, Powder);
        }
    }
}
