/*
 * Composes small scenes of people, animals and goods, each wrapped as a prop whose lambda paints
 * it with the pen it is given. Positions are relative to the scene's origin, with y growing
 * downwards, so heights are negative. Later strokes cover earlier ones, which makes the order of
 * the calls decide what stands in front. Random choices come from the pen's dice while the lambda
 * runs, not when the field is set up. Chores gathers some of the scenes into an array, while the
 * others are reached through their own fields.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>The small dramas of a day on the farm.</summary>
internal static class FarmStories
{
    public static readonly Prop PigChase = Stories.Group(150, pen =>
    {
        // The with expression makes a changed copy, so the shared running pose stays as it is for
        // other scenes.
        Farmers.Draw(pen, Point(-46, -4), Pose.Run with { Arms = Arms.BothRaised });
        // Two dashes of 14 units each in the gap between farmer and pig suggest speed.
        pen.Ink("M-8-30H6M-12-20H2", Pen.Fine);
        using (pen.At(42, -4, turn: -12))
            Livestock.Pig.Draw(pen);
    });

    /// <summary>
    /// The runner keeps the unflipped pose of the farmer in PigChase but is on the far side of the
    /// animal, so here the goose does the chasing.
    /// </summary>
    public static readonly Prop GooseChase = Stories.Group(130, pen =>
    {
        using (pen.At(-36, 2, turn: 24))
            Livestock.Goose.Draw(pen);
        Judges.Draw(pen, Point(34, 0), Pose.Run with { Arms = Arms.BothRaised, Lean = 12 });
    });

    public static readonly Prop StubbornGoat = Stories.Group(150, pen =>
    {
        // The rope goes down first so that the goat at -44 and the farmer at 44 are painted over
        // its ends.
        pen.Ink("M-26-38L40-44");
        using (pen.At(-44, 0, turn: -10))
            Animals.Goat.Draw(pen);
        // Flipping the pushing pose and leaning it backwards turns a push into a pull on the rope.
        Farmers.Draw(pen, Point(44, 0), Pose.Push with { Lean = -20, IsLively = true }, flip: true);
    });

    public static readonly Prop Milking = Stories.Group(140, pen =>
    {
        Livestock.Cow.DrawAt(pen, Point(8, -8));
        // The stool spans x -56 to -34 and ends at y 14, so the farmer seated at (-44, 16) covers
        // its middle.
        pen.Rect(-56, -8, 22, 22, Wood, 3);
        Farmers.Draw(pen, Point(-44, 16), Pose.Sit);
        Fixtures.Churn.DrawAt(pen, Point(0, 14), 0.6);
    });

    public static readonly Prop FeedingHens = Stories.Group(130, pen =>
    {
        Farmers.Draw(pen, Point(-40, -4), Pose.Walk, Pail);
        // The hens are listed by rising y, so a nearer one overlaps those behind it.
        foreach (var at in (ReadOnlySpan<SKPoint>)[Point(30, -16), Point(54, 6), Point(14, 16)])
            Animals.Hen.DrawAt(pen, at, flip: true);
    });

    public static readonly Prop Barrow = Stories.Group(136, pen =>
    {
        Farmers.Draw(pen, Point(-44, 0), Pose.Push);
        // The load is painted before the barrow, whose rim lies at y -40. A child at y -20 or a
        // pumpkin or piglet at y -32 therefore has its lower part hidden and seems to sit inside.
        if (pen.Dice.Toss())
            Farmers.Children.Draw(pen, Point(20, -20), Pose.Ride);
        else
            pen.Dice.Pick(Crops.Pumpkin, Livestock.Piglet).DrawAt(pen, Point(24, -32), 1.25);
        pen.Tube("M-30-42L46-10M4-24L0 0", 2.5, Bark);
        pen.Solid("M-6-40H58L42-16H6Z", pen.Dice.Pick(Teal, Red, Blue));
        Goods.Wheel(pen, 46, -9, 10, Coal);
    });

    public static readonly Prop Shearing = Stories.Group(150, pen =>
    {
        Farmers.Draw(pen, Point(-44, -4), Pose.Push with { Lean = 14 });
        // The legs start at y -16, where the lower edge of the body painted next covers their
        // tops.
        pen.Tube("M4-16V0M12-16V2M26-16V2M33-16V0", 2.5, Coal);
        pen.Oval(18, -23, 20, 10, Pink);
        pen.Oval(42, -31, 8, 10, Stone);
        // One fill covers two clouds of wool: the tuft left on the head at y -43 and the shorn
        // fleece on the ground at y 14. Both outlines take their shape from the dice.
        pen.Solid(Cloud(pen.Dice, 41, -43, 9, 6, 6).And(Cloud(pen.Dice, -6, 14, 26, 10, 9)), White);
        pen.Patch(Circle(39, -31, 1.8).And(Circle(46, -31, 1.8)), Ink);
        // A long stroke above a one-unit dot makes an exclamation mark beside the head.
        pen.Ink("M62-52V-38M62-32v1");
    });

    public static readonly Prop Nap = Stories.Group(130, pen =>
    {
        Hay.Rick.DrawAt(pen, Point(-14, -8), 0.8);
        Farmers.Draw(pen, Point(22, 14), Pose.Lounge with { Lean = -24 });
        // In a mirrored drawing the letters would read backwards, so they are flipped a second
        // time. The scope lasts to the end of the lambda, so anything added below would be moved
        // and flipped too.
        using var legible = pen.At(46, -80, flip: pen.IsMirrored);
        pen.Ink("M-12 6h8l-8 9h8M2-14h11l-11 12h11", 2);
    });

    public static readonly Prop Shepherd = Stories.Group(170, pen =>
    {
        Farmers.Draw(pen, Point(-60, -4), Pose.Stand, Crook);
        Animals.Sheep.DrawAt(pen, Point(50, -12));
        Animals.Sheep.DrawAt(pen, Point(6, 4));
        Livestock.Lamb.DrawAt(pen, Point(58, 18));
    });

    public static readonly Prop ApplePicker = new(pen =>
    {
        Trees.Apple.Draw(pen);
        // Two rails come first, then three rungs that each run 20 across and 5 down. The farmer's
        // origin at (-38, -46) lies by the top rung, and he is painted after the ladder so that he
        // stands in front of it.
        pen.Tube("M-58 14L-34-100M-38 20L-14-96M-54-6l20 5M-49-28l20 5M-44-50l20 5", 2, Sand);
        Farmers.Draw(pen, Point(-38, -46), Pose.Wave);
        // Apples is passed as a method, and the crate uses it as the drawing of its contents.
        Goods.Crate(30, 18, Apples).DrawAt(pen, Point(34, 22));
    }, 70, 70, 200, PropKind.Tree)
    { Reach = 80 };

    public static readonly Prop SackRace = Stories.Group(180, pen =>
    {
        for (var lane = -1; lane <= 1; lane++)
        {
            // The shadow is painted before the hop moves the pen, so it stays on the ground while
            // the racer rises. In lane 1 it lies at (60, 8) and the racer's origin falls between y
            // -10 and 4.
            pen.Shade(Oval(lane * 60, lane * 8, 20, 7), 0.17);
            // Disposed at the end of each pass, so one racer's lift and tilt don't carry over to
            // the next lane.
            using var hop = pen.At(lane * 60, lane * 8 - pen.Dice.Between(4, 18), turn: pen.Dice.Between(-4, 20));
            Villagers.Children.Draw(pen, default, Pose.Cheer);
            // Painted after the child, the sack hides the legs from y -30 downwards.
            pen.Solid("M-14-30Q0-25 14-30Q22-6 16 4H-16Q-21-8-14-30Z", Wood);
        }
    });

    public static readonly Prop AppleBobbing = Stories.Group(150, pen =>
    {
        Villagers.Children.Draw(pen, Point(-40, 0), Pose.Stand with { Lean = 28 });
        pen.Cylinder(0, 28, 26, Wood, 32, Water);
        // The remainder keeps the sign of x, which gives each apple its own height: -14 % 3 is -2,
        // so y is -31, while 2 gives -23 and 16 gives -25.
        foreach (var x in (ReadOnlySpan<int>)[-14, 2, 16])
            pen.Circle(x, -27 + x % 3 * 2, 5, Red);
        Villagers.Draw(pen, Point(56, 0), Pose.Cheer, flip: true);
    });

    public static readonly Prop PrizePumpkin = new(pen =>
    {
        pen.Box(-105, -105, 0, 210, 210, 26, Wood);
        pen.Offer(Perch.Table, Iso(-70, 84, 26));
        // The stalk comes before the ribs so that they hide its lower end.
        pen.Tube("M0-170Q0-206 26-212", 18, Pine);
        // The ribs run from the outer pairs to the middle one, so each inner rib overlaps its
        // neighbours. Outer ribs are shorter and end higher: at x 0 the oval spans y -184 to 0, at
        // x 84 about -176 to -18. The shade is lopsided: with a ShadeSide of 1 it is 104 / 260 =
        // 0.4 at x 84 but only about 0.25 at x -84.
        foreach (var (x, radius) in new[] { (-84, 54), (84, 54), (-46, 52), (46, 52), (0, 46) })
            pen.Oval(x, -92 - Math.Abs(x) * 0.06, radius, 92 - Math.Abs(x) * 0.16,
                Orange.Shaded(Math.Abs(x + 20 * pen.ShadeSide) / 260.0));
        pen.Stroke("M-26-140Q-34-110-30-84M-76-140Q-86-116-84-94", Orange.Lit(0.5), 6);
        Farmers.Children.Draw(pen, Point(-58, -158), Pose.Cheer);
        // The ribbon tails are painted before the rosette, which covers the point where they meet.
        pen.Solid("M30-70L18-24L34-32L42-20L48-70Z", Blue);
        pen.Solid(Star(38, -76, 26, 20, 12), Blue);
        pen.Circle(38, -76, 13, White);
        pen.Ink(Star(38, -76, 8, 3.5), Pen.Fine);
    }, 210, 210, 210);

    /// <summary>
    /// Each read builds a new array, so a caller may change its copy. Barrow fills two of the seven
    /// places, which doubles its share in an even pick.
    /// </summary>
    public static Prop[] Chores => [PigChase, GooseChase, StubbornGoat, FeedingHens, Barrow, Barrow, Stories.Chat(Farmers)];

    /// <summary>
    /// The signature is the one Goods.Crate expects for its contents, so changing it also affects
    /// ApplePicker.
    /// </summary>
    public static void Apples(Pen pen, double size) => Produce.Heap(pen, size, Red);
}
