/*
 * Draws little groups of people, animals and goods, each held as a Prop whose drawing code runs
 * only when the Prop is drawn. Most scenes are wrapped by a shared group helper, and those set on
 * a carpet go through OnCarpet, which lays the carpet before the scene. Within a scene the order
 * of calls is the order of paint, so things further back or underneath come first. Coordinates are
 * relative to the scene's own origin, with negative y going up. The pen's dice vary colours and
 * sizes, and some scenes offer a perch, a free spot on the pen, as they go.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;
using static Tuckaway.Art.Places.Bazaar.BazaarFolk;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>The small scenes that only the bazaar has.</summary>
internal static class BazaarStories
{
    /// <summary>
    /// Both guests lounge, the second flipped so that they face each other. The three calls run
    /// from the back to the front, at y -8, 4 and 12, so the table covers whatever of the guests it
    /// overlaps.
    /// </summary>
    public static readonly Prop Tea = OnCarpet(pen =>
    {
        Locals.Draw(pen, Point(-48, -8), Pose.Lounge, Held.Cup);
        Locals.Draw(pen, Point(50, 4), Pose.Lounge, Held.Cup, flip: true);
        Wares.TeaTable(pen, Point(0, 12));
    });

    public static readonly Prop BoardGame = OnCarpet(pen =>
    {
        Locals.Draw(pen, Point(-50, -8), Pose.Lounge);
        Locals.Children.Draw(pen, Point(46, 4), Pose.Lounge with { Arms = Arms.BothRaised, IsLively = true }, flip: true);
        pen.Box(-14, -14, 0, 40, 40, 12, Bark, top: Cream);
        // Lays the pieces out three to a row on the board's top. Piece 4 falls in column 1 of row
        // 1, at (0, -2), and is Red as its number is even. With three to a row, an odd number, the
        // colours also alternate from one row to the next.
        for (var piece = 0; piece < 6; piece++)
            pen.Oval(piece % 3 * 12 - 12, piece / 3 * 9 - 11, 3.5, 2.5, piece % 2 == 0 ? Red : Coal);
    });

    public static readonly Prop Nap = OnCarpet(pen =>
    {
        pen.Oval(-38, -24, 22, 14, Saffron);
        Locals.Draw(pen, Point(6, -2), Pose.Lounge with { Lean = -4 });
        // Two letters Z, each a stroke right, a slant back and another stroke right; the second is
        // larger and higher, so that they seem to float away.
        pen.Ink("M26-84h8l-8 9h8M38-102h11l-11 12h11", 1.8);
        pen.Offer(Perch.Table, 44, 18);
    });

    public static readonly Prop SnakeCharmer = OnCarpet(pen =>
    {
        Locals.Draw(pen, Point(-36, -6), Pose.Lounge, Pipe);

        // All that he has ever managed to charm is a rope.
        pen.Shows("snake");
        // The rope is painted before the basket so that the basket hides its foot. It starts at y
        // -10, and the basket's rim dips to y -12 in the middle. The frayed strands of the next
        // line start at (40, -106), the rope's last point, and must move with it.
        pen.Tube("M36-10Q20-34 38-50Q54-66 36-82Q26-94 40-106", 4, Butter);
        pen.Ink("M40-106l-2-9M40-106l6-8M40-106l9-2", Pen.Fine);
        pen.Solid("M16-16Q36-8 56-16Q60 14 36 14Q12 14 16-16Z", Ochre);
        pen.Stroke("M17-4Q36 5 55-4", Madder, 4);
    });

    /// <summary>
    /// Lays its own, deeper carpet, 110 where OnCarpet has 92, and so calls the group helper
    /// directly.
    /// </summary>
    public static readonly Prop Storyteller = Stories.Group(170, pen =>
    {
        Ornament.Spread(pen, default, 130, 110);
        Nomads.Draw(pen, Point(-34, -14), Pose.Cheer);
        // The seats are listed by growing y, -12, 10 and 30, so that a child in front is painted
        // over one behind. The cast gives the list a type, which a bare collection expression in a
        // foreach lacks.
        foreach (var seat in (ReadOnlySpan<SKPoint>)[Point(40, -12), Point(66, 10), Point(22, 30)])
            Locals.Children.Draw(pen, seat, Pose.Lounge, flip: true);
    });

    public static readonly Prop DryingFruit = Stories.Group(130, pen =>
    {
        Locals.Draw(pen, Point(30, -12), Pose.Stand, Held.Broom);
        foreach (var tray in (ReadOnlySpan<SKPoint>)[Point(-50, -10), Point(-4, 16)])
        {
            // Ends with each pass of the loop, so the second tray is placed from the group's
            // origin and not from the first tray.
            using var place = pen.At(tray);
            pen.Oval(0, 0, 32, 15, Cream);
            Produce.Heap(pen, 26, pen.Dice.Pick(Orange, Wine, Saffron));
        }
    });

    public static readonly Prop Washing = Stories.Group(150, pen =>
    {
        using (pen.Front(0, -24))
        {
            pen.Tube("M-70 0V-98M70 0V-98", 3, Bark);
            pen.Ink("M-70-92H70", Pen.Fine);
            // Hangs three cloths, at x -62, -30 and 2, each 27 wide with a gap of 5. The last one
            // ends at x 29, which leaves the stretch before the pole at 70 free for the perch at x
            // 50. They start at y -93, just over the line at -92, so they cover it.
            for (var x = -62; x < 20; x += 32)
                pen.Rect(x, -93, 27, pen.Dice.Between(40, 64), pen.Dice.Pick(Dyes), 2);
            pen.Offer(Perch.Wall, 50, -52);
        }

        Locals.Draw(pen, Point(-30, 16), Pose.Wave);
    });

    public static readonly Prop StubbornDonkey = Stories.Group(180, pen =>
    {
        Locals.Draw(pen, Point(-70, 0), Pose.Push with { Lean = 16, IsLively = true });
        // The turn is closed before the lead rope is drawn, so the rope's two ends are in the
        // group's coordinates. If the donkey's place or tilt changes, the rope has to be matched
        // by hand.
        using (pen.At(-4, 0, turn: -7))
            Beasts.Donkey.Draw(pen);
        pen.Ink("M34-52L56-46");
        Locals.Draw(pen, Point(70, 2), Pose.Push with { Lean = -16, IsLively = true }, flip: true);
    });

    public static readonly Prop GoatThief = Stories.Group(150, pen =>
    {
        Locals.Draw(pen, Point(-46, 0), Pose.Run);
        Animals.Goat.DrawAt(pen, Point(26, 4));
        // Painted last, so that the stolen cloth lies over the goat.
        pen.Solid("M60-40Q40-20 4-30L10-20L0-12Q46-8 63-36Z", Magenta);
    });

    public static readonly Prop Potter = Stories.Group(120, pen =>
    {
        pen.Rect(-44, -24, 26, 24, Wood, 3);
        Locals.Draw(pen, Point(-30, 0), Pose.Sit);
        pen.Oval(14, 2, 24, 9, Bark);
        pen.Tube("M14 0V-24", 5, Wood);
        pen.Oval(14, -26, 19, 7, Wood);
        // The foot of the pot lies between y -28 and -23, around the wheel head at -26, and is
        // painted after it so that the pot stands on the wheel.
        pen.Solid("M5-28Q-2-46 12-54Q22-64 16-76L32-80Q38-60 28-48Q30-36 23-28Z", Terracotta);
        Wares.Jar.DrawAt(pen, Point(52, 8), 0.8);
    });

    public static readonly Prop Porter = Stories.Group(70, pen =>
    {
        Locals.Draw(pen, default, Pose.Walk with { Arms = Arms.BothRaised });
        // Each cushion is 12 higher than the last but 14 thick, so they overlap by 2 and leave no
        // gap. The sideways shift grows with the square of the number, 0 for the first and 12.5
        // for the sixth, which bends the pile more the higher it gets; the jitter comes on top.
        for (var cushion = 0; cushion < 6; cushion++)
            pen.Rect(cushion * cushion * 0.5 - 24 + pen.Dice.Jitter(3), -106 - cushion * 12, 50, 14, pen.Dice.Pick(Dyes), 7);
    }, 165);

    public static readonly Prop FlyingCarpet = new(pen =>
    {
        // The shadow must come before the pen is moved, as it belongs on the ground.
        pen.SoftShade("M-120-20L90-50L140 6L-76 44Z", 0.34, 6);
        // Holds until the end of the drawing, so the carpet, its riders and the perch are given in
        // the carpet's own coordinates and rise, grow and tilt together.
        using var aloft = pen.At(0, -170, 1.4, -10);
        pen.Stroke("M-190-34q30-14 60 0M-180 0q26-12 52 0M-150 30q20-10 44 0", White, 4);
        using (pen.Inside("M-110-24Q-70-52-20-34Q30-18 84-52Q104-30 134 4Q80 50 20 30Q-30 14-74 44Q-84 4-110-24Z", Madder))
        {
            pen.Tube("M-94-20Q-64-38-22-22Q32-6 82-36L116 2Q76 34 22 19Q-30 2-68 26Z", 4, Gold);
            pen.Inlay(Star(8, 0, 16, 8, 8), Turquoise);
        }

        // These are the four corner points of the carpet's outline above, repeated by hand; change
        // the outline and the tassels must follow. The tassels hang to the same side at each
        // corner.
        foreach (var corner in (ReadOnlySpan<SKPoint>)[Point(-110, -24), Point(84, -52), Point(134, 4), Point(-74, 44)])
            pen.Solid(Polygon(corner, corner + Point(-18, 6), corner + Point(-10, 17)), Gold);
        Locals.Children.Draw(pen, Point(-48, 0), Pose.Lounge with { Arms = Arms.BothRaised, IsLively = true }, scale: 1.15);
        pen.Offer(Perch.Table, -4, 4);
        Nobles.Draw(pen, Point(44, 6), Pose.Lounge with { Arms = Arms.Pointing, IsLively = true }, scale: 1.1);
    }, 150, 150, 290, PropKind.Flat)
    { Reach = 200 };

    /// <summary>
    /// The scene is drawn with the same pen after the carpet, so its origin is the carpet's centre.
    /// Because this is a method and the scene is only called at drawing time, it doesn't matter
    /// that the fields above use it first.
    /// </summary>
    private static Prop OnCarpet(Action<Pen> draw) => Stories.Group(170, pen =>
    {
        Ornament.Spread(pen, default, 130, 92);
        draw(pen);
    }, 66);
}
