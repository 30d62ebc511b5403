/*
 * Builds props whose drawing places people, and sometimes animals or things, around a shared
 * origin. Nothing is drawn when a prop is made: the lambda keeps the folk and runs when the prop
 * is drawn, taking its poses, colours and belongings from that pen's dice. Most scenes pass
 * through Group, which halves the screen width for both sides of the footprint, so 112 becomes 56
 * by 56. Within a scene the order of calls is the order of painting, and later figures cover
 * earlier ones. A scene listed twice in a crowd's array has twice the entries there.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>Small scenes of one to three people, for any folk.</summary>
public static class Stories
{
    /// <summary>Everyday groups for a crowd.</summary>
    public static Prop[] Groups(Folk folk) =>
        [Chat(folk), Chat(folk), Outing(folk), Outing(folk), DogWalk(folk), Chase(folk), Family(folk), Dancers(folk),
            PigeonFeeder(folk)];

    /// <summary>People on their own, to fill the last gaps of a crowd.</summary>
    public static Prop[] Singles(Folk folk) =>
    [
        Walker(folk), Walker(folk), Walker(folk), Walker(folk), Walker(folk.Children), folk.Person(Pose.Wave),
        folk.Person(Pose.Wait),
        folk.Person(Pose.Watch), folk.Children.Person(Pose.Run),
    ];

    /// <summary>A group as wide as given on the screen.</summary>
    public static Prop Group(double width, Action<Pen> draw, double height = 96) =>
        new(draw, width * 0.5, width * 0.5, height, PropKind.People);

    /// <summary>
    /// The belonging is picked while drawing, so one Walker prop can carry different things each
    /// time it is drawn.
    /// </summary>
    public static Prop Walker(Folk folk) =>
        Group(54, pen => folk.Draw(pen, default, Pose.Walk, pen.Dice.PickFrom(folk.Belongings)));

    public static Prop Chat(Folk folk) => Group(112, pen =>
    {
        folk.Draw(pen, Point(-33, -2), Pose.Talk);
        // Flipped to face the first speaker, and drawn second because it stands slightly lower on
        // the screen.
        folk.Draw(
            pen, Point(33, 2), pen.Dice.Pick(Pose.Stand, Pose.Wave, Pose.Wait), pen.Dice.PickFrom(folk.Belongings), flip: true);
    });

    public static Prop Outing(Folk folk) => Group(96, pen =>
    {
        folk.Draw(pen, Point(-18, -3), Pose.Walk, pen.Dice.Pick(Held.Basket, Held.Bag));
        // Two nulls among three entries leave the child empty-handed more often than not.
        folk.Children.Draw(pen, Point(22, 5), Pose.Walk, pen.Dice.Pick(null, null, Held.Balloon));
    });

    public static Prop DogWalk(Folk folk) => Group(118, pen =>
    {
        // The lead is drawn first so that the walker and the dog cover its two ends.
        pen.Ink("M0-54Q16-24 42-20", Pen.Fine);
        // The with expression replaces only the arms and keeps the rest of the walking pose.
        folk.Draw(pen, Point(-30, -2), Pose.Walk with { Arms = Arms.Explaining });
        pen.Shade(Oval(34, 5, 22, 6), 0.17);
        Animals.Dog.DrawAt(pen, Point(32, 6));
    });

    public static Prop Chase(Folk folk) => Group(104, pen =>
    {
        folk.Children.Draw(pen, Point(-28, -3), Pose.Run);
        folk.Children.Draw(pen, Point(28, 4), Pose.Run);
    }, height: 74);

    public static Prop Family(Folk folk) => Group(118, pen =>
    {
        folk.Draw(pen, Point(-36, -8), Pose.Talk);
        folk.Draw(pen, Point(38, -8), Pose.Cheer, flip: true);
        // The child stands lowest on the screen, at 20 against -8, so it must be drawn after both
        // adults.
        folk.Children.Draw(pen, Point(2, 20), Pose.Watch);
    });

    public static Prop Dancers(Folk folk) => Group(112, pen =>
    {
        folk.Draw(pen, Point(-27, 0), Pose.Dance);
        folk.Draw(pen, Point(29, 0), Pose.Run, flip: true);
    });

    public static Prop PigeonFeeder(Folk folk) => Group(110, pen =>
    {
        folk.Draw(pen, Point(-34, -4), Pose.Talk);
        // Listed from the highest on the screen to the lowest (-14, 4, 14), so a nearer bird
        // covers a farther one.
        foreach (var at in (ReadOnlySpan<SKPoint>)[Point(26, -14), Point(44, 4), Point(10, 14)])
            Animals.Pigeon.DrawAt(pen, at);
    });

    public static Prop Cyclist(Folk folk) => Group(100, pen =>
    {
        pen.Shade(Oval(4, 0, 44, 8), 0.17);
        Street.Bicycle(pen);
        // Drawn after the bicycle so the rider covers the frame, and raised by 16 to bring the
        // seated figure up to the saddle.
        folk.Draw(pen, Point(-9, -16), Pose.Sit with { Lean = 5 });
    }, height: 112);

    public static Prop Pram(Folk folk) => Group(112, pen =>
    {
        var color = pen.Dice.Pick(Navy, Plum, Teal);
        folk.Draw(pen, Point(-34, 0), Pose.Push);
        // This scope lasts to the end of the lambda, so all that follows is measured from a point
        // 4 left of the origin. The pusher is drawn before it and is not shifted.
        using var pram = pen.At(-4, 0);
        pen.Shade(Oval(36, 0, 28, 6), 0.17);
        pen.Tube("M0-46L14-30", 2, Grey);
        // The head spans -49 to -33 and the body's top edge is at -37, so the body, drawn next,
        // hides the chin. The hood comes after both and covers the head's right edge from 42 on.
        pen.Circle(36, -41, 8, Pink);
        pen.Dot(33, -42, 1.4, Ink);
        pen.Solid("M11-37H58Q58-13 35-13Q12-13 11-37Z", color);
        pen.Solid("M42-37V-60Q60-57 58-37Z", color.Lit(0.4));
        Goods.Wheel(pen, 21, -7, 8, Cream, 1.4);
        Goods.Wheel(pen, 48, -7, 8, Cream, 1.4);
    });

    public static Prop Juggler(Folk folk) => Group(90, pen =>
    {
        SKColor[] balls = [Red, Gold, Blue, Green, Orange];
        pen.Shade(Oval(4, 0, 22, 7), 0.17);
        // The centre is 16 up and the radius is 16, so the wheel just touches the ground.
        Goods.Wheel(pen, 0, -16, 16, Cream, 1.4);
        pen.Tube("M0-16V-46", 2.5, Grey);
        folk.Draw(pen, Point(-2, -20), Pose.Cheer with { Stance = Stance.Seated });
        foreach (var (index, color) in balls.Index())
        {
            // The first argument runs 0.03, 0.14, 0.25, 0.36, 0.47, evenly spaced about 0.25,
            // which keeps the arc of five balls symmetric. A sixth ball would need a smaller step
            // to stay balanced.
            var at = Point(0, -114) - Around(0.03 + index * 0.11, 38, 46);
            pen.Circle(at.X, at.Y, 6, color);
        }
    }, height: 165);

    public static Prop BalloonSeller(Folk folk) => Group(90, pen =>
    {
        SKPoint[] bunch = [new(8, -182), new(38, -188), new(62, -168), new(-4, -156), new(26, -160), new(50, -142), new(16, -134)];
        SKColor[] colors = [Red, Gold, Blue, Pink, Teal, Orange, Plum];
        // Strings go first so the balloons hide their upper ends, and the seller, drawn last,
        // covers the point at 28, -77 where they meet.
        foreach (var at in bunch)
            pen.Ink(Line(28, -77, at.X, at.Y), 1.2);
        // Zip stops at the shorter list. Both hold seven now; a balloon added without a colour
        // would leave a bare string.
        foreach (var (at, color) in bunch.Zip(colors))
        {
            using var balloon = pen.At(at);
            pen.Oval(0, 0, 15, 18, color);
            pen.Stroke("M-9-3Q-8-10-2-12", White, 3);
        }

        folk.Draw(pen, default, Pose.Wave);
    }, height: 190);

    public static Prop Painter(Folk folk) => Group(116, pen =>
    {
        using (pen.At(28, -8))
        {
            pen.Tube("M-16 2L0-92L16 6M0-92L22-10", 2.5, Wood);
            using (pen.Front(-18, 6))
            using (pen.Inside(Rect(0, -80, 46, 40), Sky))
            {
                pen.Patch(Oval(14, -38, 40, 18), Green);
                pen.Dot(34, -70, 5, Gold);
            }
        }

        // Wearing supplies a folk with the beret for this figure alone. The painter stands lower
        // on the screen than the easel, so is drawn after it.
        folk.Wearing(Hats.Beret).Draw(pen, Point(-32, 8), Pose.PointAt with { IsLively = false });
    });

    public static Prop Hopscotch(Folk folk) => Group(170, pen =>
    {
        using (pen.Top())
        {
            // Even steps get one square and odd steps two, giving the pattern 1, 2, 1, 2 at x -56,
            // -28, 0 and 28. A single square starts at y -14 and so is centred; a pair starts at
            // -28 and 0 and meets on the middle line.
            for (var step = 0; step < 4; step++)
            {
                for (var square = 0; square <= step % 2; square++)
                    pen.Marking(Rect(step * 28 - 56, (square * 2 - 1 - step % 2) * 14, 28, 28), White, 3);
            }
        }

        folk.Children.Draw(pen, Iso(-12, 0), Pose.Dance);
        folk.Children.Draw(pen, Iso(30, -44), Pose.Talk, flip: true);
    }, height: 60);

    public static Prop Picnic(Folk folk) => new(pen =>
    {
        // The cloth lies in the ground plane, so this scope must close before the people and the
        // crate are drawn upright.
        using (pen.Top())
        using (pen.Inside(Rect(-55, -45, 110, 90, 3), White))
        {
            var check = pen.Dice.Pick(Red, Blue).Faded(0.47);
            // Six stripes 10 wide, 20 apart, fill the width of 110 exactly. Across the depth of 90
            // five are enough: the sixth starts at 55, past the edge at 45, and depends on the
            // Inside scope to keep it off the grass.
            for (var i = 0; i < 6; i++)
            {
                pen.Patch(Rect(i * 20 - 55, -45, 10, 90), check);
                pen.Patch(Rect(-55, i * 20 - 45, 110, 10), check);
            }
        }

        folk.Draw(pen, Iso(-44, 18), Pose.Lounge, Held.Cup);
        folk.Draw(pen, Iso(22, -38), Pose.Lounge, flip: true);
        pen.Offer(Perch.Table, Iso(18, 24));
        Goods.Crate(24, 12, Produce.Fruit).DrawAt(pen, Iso(44, 22));
    }, 116, 100, 64, PropKind.Flat);
}
