/*
 * Composes the fair's own figure scenes from the folk, poses and held things, each as a reusable
 * Prop whose lambda draws around a shared origin. CastleLandmarks places these scenes by name,
 * some of them in several landmarks, so a drawing must keep no state and take its variation from
 * the pen it is given. Crowd is separate: it lists general scenes from Stories, dressed in the
 * castle's folk.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Castle.CastleColors;
using static Tuckaway.Art.Places.Castle.CastleFolk;

namespace Tuckaway.Art.Places.Castle;

/// <summary>The small scenes that only the castle fair has.</summary>
internal static class CastleStories
{
    public static readonly Prop Minstrels = Stories.Group(150, pen =>
    {
        Townsfolk.Draw(pen, Point(-44, -6), Pose.Stand, Lute);
        Jesters.Draw(pen, Point(0, 10), Pose.Dance);
        Townsfolk.Draw(pen, Point(46, -4), Pose.Stand, Recorder, flip: true);
    });

    public static readonly Prop Drummer = Stories.Group(90, pen =>
    {
        // The recorder stands in when the drum is not shown, so the walker's hands are never
        // empty. Tabor is initialized further down and must be read inside the lambda; taken
        // earlier, it would still be unset.
        var isDrum = pen.Shows("drum");
        Townsfolk.Draw(pen, default, Pose.Walk, isDrum ? Tabor : Recorder);
    });

    public static readonly Prop Squire = Stories.Group(120, pen =>
    {
        Knights.Draw(pen, Point(-30, -4), Pose.Wait);
        Townsfolk.Children.Draw(pen, Point(30, 6), Pose.Walk, new Held(Arms.Carrying, p => Heraldry.Shield(p, 20, -62, 24, p.Dice.Pick(Tinctures))),
            flip: true);
    });

    public static readonly Prop Sparring = Stories.Group(130, pen =>
    {
        // One stick serves both children: it is drawn to the right, and flipping the second child
        // turns it back toward the first. Both poses take the Pointing arms that the stick is held
        // with.
        var stick = new Held(Arms.Pointing, p => p.Tube("M34-64L70-84", 4, Wood));
        Townsfolk.Children.Draw(pen, Point(-34, 0), Pose.Run with { Arms = Arms.Pointing }, stick);
        Townsfolk.Children.Draw(pen, Point(34, 4), Pose.Wait with { Arms = Arms.Pointing, IsLively = true }, stick, flip: true);
    }, 80);

    public static readonly Prop Falconer = Stories.Group(90, pen =>
    {
        var glove = new Held(Arms.OneRaised, p =>
        {
            p.Rect(22, -82, 12, 10, Bark, 3);
            // Only the bird depends on the key; the glove is already drawn, so the raised arm
            // still has its reason.
            if (!p.Shows("bird"))
                return;
            p.Solid("M20-84Q16-100 26-108Q36-110 36-98Q38-88 30-82Z", Bark.Lit(0.3));
            p.Solid("M34-104L42-100L34-98Z", Gold);
            p.Dot(31, -102, 1.6, Ink);
        });
        Nobles.Draw(pen, default, Pose.Stand, glove);
    }, 130);

    public static readonly Prop Jester = Stories.Juggler(Jesters);

    public static readonly Prop PigletChase = Stories.Group(160, pen =>
    {
        Livestock.Piglet.DrawAt(pen, Point(50, 4));
        Townsfolk.Draw(pen, Point(-30, 0), Pose.Run);
        Townsfolk.Children.Draw(pen, Point(-74, -8), Pose.Run);
    });

    public static readonly Prop Proclamation = Stories.Group(150, pen =>
    {
        Heralds.Draw(pen, Point(-40, -4), Pose.Stand, Scroll);
        Townsfolk.Draw(pen, Point(20, 8), Pose.Watch, flip: true);
        Townsfolk.Children.Draw(pen, Point(54, -6), Pose.Watch, flip: true);
    });

    public static readonly Prop Bowing = Stories.Group(130, pen =>
    {
        Nobles.Draw(pen, Point(-34, -4), Pose.Wave);
        // The lean of 22 is what turns a plain standing pose into a bow.
        Knights.Draw(pen, Point(30, 6), Pose.Stand with { Lean = 22 }, flip: true);
    });

    /// <summary>
    /// A single figure, not a group, so that the archery range can repeat it in a row.
    /// </summary>
    public static readonly Prop Archer = Archers.Person(Pose.Stand);

    public static readonly Held Tabor = new(Arms.Carrying, pen =>
    {
        pen.Cylinder(40, 13, 18, Red, top: Cream);
        pen.Ink("M-4-62L12-72", 1.6);
    });

    public static readonly IReadOnlyList<Prop> Crowd =
    [
        Stories.Chat(Townsfolk), Stories.Outing(Townsfolk), Stories.Family(Townsfolk), Stories.Chase(Townsfolk),
        Stories.Dancers(Townsfolk), Stories.Chat(Nobles), Stories.DogWalk(Townsfolk),
    ];
}
