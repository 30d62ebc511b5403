/*
 * Draws two groups at play as flat props, with the figures supplied by the Folk passed in. Paint
 * order stands in for depth: whatever is further back is painted first and is covered by what
 * follows. Poles, ropes and ribbons are pen work fitted round the figures.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>What is played on a village green.</summary>
public static class Games
{
    public static Prop Maypole(Folk dancers) => new(pen =>
    {
        SKColor[] ribbons = [Red, Gold, Blue, Rose, Teal];
        // With an offset of 0.05 of a turn, five feet fall behind the pole (Y < 0) and five before
        // it. Taking i % 5 gives opposite dancers, such as 0 and 5, the same ribbon.
        var ring = Enumerable.Range(0, 10).Select(i => (Foot: Around(i / 10.0 + 0.05, 230, 115), Color: ribbons[i % 5])).ToList();
        ring.FindAll(dancer => dancer.Foot.Y < 0).ForEach(Dance);
        pen.Tube("M0 0V-330", 11, White);
        for (var turn = 0; turn < 14; turn++)
            pen.Stroke(Line(-4, -12 - turn * 22, 4, -20 - turn * 22), ribbons[turn % 5], 5);
        ring.FindAll(dancer => dancer.Foot.Y >= 0).ForEach(Dance);
        Plants.Blooms(pen, 0, -318, 40, 9);
        Canopies.Flag(pen, Point(0, -330), Red);

        void Dance((SKPoint Foot, SKColor Color) dancer)
        {
            var hand = dancer.Foot + Point(dancer.Foot.X > 0 ? -30 : 30, -76);
            pen.Tube(Curve(Point(0, -316), Point(hand.X * 0.4, hand.Y - 70), hand), 3, dancer.Color);
            dancers.Draw(pen, dancer.Foot, Pose.Dance with { Lean = 0 }, flip: dancer.Foot.X > 0);
        }
    }, 340, 340, 160, PropKind.Flat);

    public static Prop TugOfWar(Folk teams) => new(pen =>
    {
        for (var i = -3; i <= 3; i++)
        {
            // Skipping 0 leaves three pullers a side, at 50, 100 and 150, with the middle free for
            // the marker.
            if (i != 0)
                teams.Draw(pen, Iso(i * 50, 0), Pose.Push with { Lean = -18, IsLively = true }, flip: i > 0);
        }
        pen.Tube(Line(Iso(-170, 0, 40), Iso(160, 0, 42)), 1.5, Sand);
        pen.Solid("M-7-42H7L0-22Z", Red);
    }, 340, 40, 100, PropKind.Flat);
}
