/*
 * Draws the snowmen, sledges, skiers and playing children that the village's scenes put on their
 * lots. Small drawing methods are wrapped in Prop fields, and groups are put together from those
 * props and from people. In a drawing, the origin is the spot on the ground where the prop stands,
 * and heights are negative y. What is drawn later covers what came before, so the order of the
 * calls is part of the picture. Colours and hats are rolled on the pen's dice while drawing, so
 * one shared field can give differing snowmen.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.Snowfall;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>Small scenes of people enjoying the snow.</summary>
internal static class SnowPlay
{
    public static readonly Prop Snowman = new(DrawSnowman, 44, 44, 110);
    public static readonly Prop Sledge = new(DrawSledge, 44, 40, 24);
    public static readonly Prop Sledger = Stories.Group(84, DrawSledger, 74);
    public static readonly Prop Skier = Stories.Group(90, DrawSkier);
    /// <summary>
    /// 150, 26 and 48 are the width, depth and height. The first two repeat the size of the wall
    /// box in DrawFort and must change with it.
    /// </summary>
    public static readonly Prop Fort = new(DrawFort, 150, 26, 48);

    public static readonly Prop SnowmanBuilders = Stories.Group(140, pen =>
    {
        // The snowman is drawn first and the children after it, at y 6 and 10, since they stand
        // nearer to us.
        Snowman.DrawAt(pen, Point(8, -4));
        Villagers.Children.Draw(pen, Point(-48, 6), Pose.PointAt);
        Villagers.Children.Draw(pen, Point(58, 10), Pose.Cheer, flip: true);
    });

    public static readonly Prop Tow = Stories.Group(150, pen =>
    {
        // The rope goes first so that the sledge and the walker cover its ends. It rises from 14
        // to 36 units above the ground, from the sledge to a hand, and has to be redrawn if either
        // is moved.
        pen.Ink("M-6-14Q14-20 28-36", Pen.Fine);
        Sledger.DrawAt(pen, Point(-40, 0));
        Villagers.Draw(pen, Point(46, 2), Pose.Walk with { Lean = 8 });
    });

    public static readonly Prop Duel = Stories.Group(170, pen =>
    {
        Villagers.Children.Draw(pen, Point(-60, 0), Pose.Run, Snowball);
        // The stroke is the path the ball has flown, ending just short of the ball itself at x 18.
        // The star is an earlier hit: it is drawn after the grown-up, so it shows as a splash on
        // the clothes.
        pen.Stroke("M-22-74Q-8-86 8-86", Slate);
        pen.Circle(18, -85, 6, Powder);
        Villagers.Draw(pen, Point(64, 4), Pose.Dance, flip: true);
        pen.Solid(Star(52, -52, 12, 6, 7), Powder);
    });

    public static readonly Prop Roller = Stories.Group(120, pen =>
    {
        // The cleared track is drawn first, under the child. The ball's centre is 30 units up with
        // a radius of 34, so it sinks 4 units into the snow instead of balancing on it.
        pen.Stroke("M-70 0H20", Hollow, 16);
        Villagers.Children.Draw(pen, Point(-26, 0), Pose.Push with { Lean = 16 });
        Ball(pen, 34, -30, 34);
    }, 76);

    public static readonly Prop Angel = Stories.Group(110, pen =>
    {
        // Squeezing the height to 72 percent lays the print on the ground. It stays in force to
        // the end of the block, so the child is foreshortened in the same way.
        using var lying = pen.Stretched(1, 0.72);
        const string Print = "M0-42L-40-62Q-58-36-40-14L-14-22L-32 22Q0 38 32 22L14-22L40-14Q58-36 40-62Z";
        pen.Patch(Print, Hollow);
        pen.Marking(Print, Powder, 5);
        Villagers.Children.Draw(pen, Point(0, 18), Pose.Cheer, scale: 1.15);
    }, 40);

    /// <summary>A skier who has gone head first into a drift.</summary>
    public static readonly Prop Wipeout = Stories.Group(96, pen =>
    {
        // Legs, boots and skis point upwards, and nothing is drawn of the body. The drift comes
        // last to hide the place where the legs would join it.
        pen.Tube("M-6-16L-16-50M8-16L20-46", 8, pen.Dice.Pick(Navy, Plum, Pine));
        pen.Solid(Oval(-17, -54, 8, 6).And(Oval(22, -50, 8, 6)), Bark);
        pen.Tube("M-52-44L14-76l3-8M-6-72L54-40l8-2", 3, pen.Dice.Pick(Red, Gold));
        Drift(pen, default, 1.1);
    }, 76);

    public static readonly Prop Carollers = Stories.Group(150, pen =>
    {
        // The copy changes the cloth colours for this choir alone and leaves the shared Villagers
        // as they were.
        var choir = Villagers with { Cloths = [Red, Wine, Pine] };
        choir.Draw(pen, Point(-44, -8), Pose.Talk, Held.Newspaper);
        choir.Draw(pen, Point(44, -8), Pose.Talk, Lantern);
        choir.Children.Draw(pen, Point(0, 16), Pose.Talk, Held.Newspaper);
        pen.Patch(Circle(-6, -98, 4).And(Circle(7, -102, 4)), Ink);
        pen.Ink("M-3-98V-114L10-118V-102");
    });

    public static void Ball(Pen pen, double x, double y, double radius)
    {
        // The darker disc is the shaded side, and a paler dot slid up and to the side leaves a
        // crescent of it. For a radius of 20 the dot has radius 19 and moves 4 units each way; it
        // would stick out past the rim, so it is drawn inside the circle's clip. ShadeSide swaps
        // the side, so that the light can stay put when a prop is flipped.
        using (pen.Inside(Circle(x, y, radius), Hollow.Mix(Frost, 0.5)))
            pen.Dot(x - radius * 0.2 * pen.ShadeSide, y - radius * 0.2, radius * 0.95, Powder);
    }

    private static void DrawSnowman(Pen pen)
    {
        // Both colours are rolled before anything is drawn, so the toss for the hat's shape
        // further down does not affect them.
        var (scarf, hat) = (pen.Dice.Pick(Red, Teal, Plum, Orange), pen.Dice.Pick(Blue, Red, Green, Gold));
        pen.Tube("M-16-56L-42-72M-34-67L-44-62M16-56L42-68M34-65L38-77", 1.6, Bark);
        // The arms are already drawn, so the balls cover their inner ends. Each ball overlaps the
        // one below: the lowest spans 7 to -49, the middle one -33 to -75 and the head -67 to -99.
        // Scarf, face and buttons are placed to suit these heights.
        Ball(pen, 0, -21, 28);
        Ball(pen, 0, -54, 21);
        Ball(pen, 0, -83, 16);
        pen.Tube("M-14-70Q0-63 14-70M-8-66L-12-46", 5.5, scarf);
        pen.Patch(Circle(-3, -87, 2).And(Circle(8, -87, 2)).And(Circle(4, -54, 2.3)).And(Circle(5, -44, 2.3)), Ink);
        pen.Ink("M-5-77Q1-73 8-76", Pen.Fine);
        pen.Solid("M3-85L24-81L3-79Z", Orange);
        // Moves the origin to the top of the head and tips it by 12 degrees, so that both hats
        // below are drawn around 0, 0. It is undone on leaving the method, by the early return as
        // well.
        using var head = pen.At(-2, -94, turn: -12);
        if (pen.Dice.Toss())
        {
            pen.Solid("M-14 0L-10-20H10L14 0Q0 4-14 0Z", hat);
            return;
        }

        pen.Circle(0, -19, 5, White);
        pen.Solid("M-15 2Q-14-16 0-16Q14-16 15 2Q0-2-15 2Z", hat);
    }

    private static void DrawSledge(Pen pen)
    {
        pen.Tube("M-34 0H26Q42-2 38-18M-20 0V-12M16 0V-12", 2.6, pen.Dice.Pick(Red, Teal, Blue));
        pen.Rect(-34, -19, 62, 9, Wood, 3);
    }

    private static void DrawSledger(Pen pen)
    {
        pen.Shade(Oval(4, 2, 40, 7), 0.17);
        // The sledge comes before the child, whose origin at y -16 lies within the seat, which
        // spans -19 to -10.
        DrawSledge(pen);
        Villagers.Children.Draw(pen, Point(-12, -16), Pose.Cheer with { Stance = Stance.Lounging }, scale: 1.1);
    }

    private static void DrawSkier(Pen pen)
    {
        // The whole figure is turned with the slope, skis and poles included. The lean of the pose
        // is added on top of that turn.
        using var slope = pen.At(0, 0, turn: 10);
        pen.Tube("M-36-4H38q8 0 11-7M-42 4H32q8 0 11-7", 3, pen.Dice.Pick(Red, Gold, Teal, Plum));
        (Athletes with { ChildShare = 0 }).Draw(pen, default, Pose.Stand with { Lean = 9 }, new Held(Arms.Carrying, hands =>
            hands.Ink("M0-42L-42-6M-40-13L-34-6M30-46L22-2M17-9L28-7", 2.2)));
    }

    private static void DrawFort(Pen pen)
    {
        pen.Box(-75, -13, 0, 150, 26, 34, Frost, length => pen.Bricks(length, 34, Frost, 30, 17, 0.9), Powder);
        for (var merlon = 0; merlon < 3; merlon++)
        {
            // The three blocks start at -75, -15 and 45 and are 30 wide, so the gaps are 30 too
            // and the last block ends at 75, flush with the wall.
            pen.Box(merlon * 60 - 75, -13, 34, 30, 26, 16, Frost, top: Powder);
            // The place for a person is in the first gap, at x -30 on top of the wall, 34 up. It
            // is offered before the second block is drawn, so that block can overlap whoever
            // stands there.
            if (merlon == 0)
                pen.Offer(Perch.Table, Iso(-30, 4, 34));
        }

        // The flag stands on the middle of the first block, at x -60, and 50 is the wall's 34 plus
        // the block's 16.
        Canopies.Flag(pen, Iso(-60, 0, 50), pen.Dice.Pick(Red, Blue, Gold));
    }
}
