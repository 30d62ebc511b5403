/*
 * Draws the animals and the two teams, each as a Prop that wraps a private drawing method. The
 * sleigh and the dog sled are built from other props and folk, placed through Iso around the
 * team's own origin. Nothing sorts these parts by depth, so the order of the calls decides what
 * covers what: far side first, near side last. Coats and paint are rolled on each drawing, so the
 * animals of one team may differ.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Snow.WinterFolk;

namespace Tuckaway.Art.Places.Snow;

/// <summary>The animals of the village, and the teams that they pull.</summary>
internal static class Wildlife
{
    public static readonly Prop Reindeer = new(DrawReindeer, 56, 50, 110);
    public static readonly Prop Robin = Animals.Bird(DrawRobin);
    /// <summary>
    /// PropKind.People makes Clearance mark the upper part of the prop at face weight, which keeps
    /// later props off it more strongly than off plain scenery.
    /// </summary>
    public static readonly Prop Husky = new(DrawHusky, 34, 34, 40, PropKind.People);
    public static readonly Prop Sleigh = new(DrawSleigh, 300, 70, 120, PropKind.People);
    public static readonly Prop DogSled = new(DrawDogSled, 220, 50, 90, PropKind.People);

    private static void DrawReindeer(Pen pen)
    {
        var coat = pen.Dice.Pick(Wood, Wood.Mix(Bark, 0.5), Wood.Mix(Stone, 0.4));
        // The far legs go first in a darker coat, then the near legs and antlers; the body comes
        // after them and hides where they join.
        pen.Tube("M-18-32L-15-14L-18-2M16-32L14-2", 4.5, coat.Shaded(0.5));
        pen.Tube("M-25-34L-29-16L-27 0M22-34L28-18L26 1", 5, coat);
        pen.Solid("M-31-50L-42-58L-35-42Z", Cream);
        pen.Tube("M28-80Q14-92 15-112M18-94L6-99M16-103L24-111M35-81Q42-94 38-112M40-95L50-101", 2.6, Butter);
        using (pen.Inside("M-34-44Q-32-58-12-56L14-57L22-76Q30-86 40-78L55-69Q56-59 38-61Q38-30 18-28H-20Q-35-29-34-44Z", coat))
        {
            pen.Patch(Oval(34, -44, 13, 15), Cream);
            pen.Solid("M-16-60H8V-38Q-4-33-16-38Z", pen.Dice.Pick(Red, Teal, Blue));
            pen.Stroke("M-15-42Q-4-38 7-42", Gold, 3);
        }

        // Ear, rein, bell, eye and nose come after the body's scope has closed, since the ear and
        // nose reach past its outline.
        pen.Solid("M24-76Q12-84 10-76Q16-70 24-73Z", coat);
        pen.Tube("M18-61L36-53", 2.6, Red);
        pen.Circle(35, -48, 3.4, Gold);
        pen.Dot(37, -73, 2, Ink);
        pen.Circle(54, -67, 3.2, Cocoa);
    }

    private static void DrawHusky(Pen pen)
    {
        var coat = pen.Dice.Pick(Slate, Grey, Coal);
        pen.Shade(Oval(3, -1, 24, 6), 0.17);
        pen.Tube("M-16-22Q-30-30-18-37", 5, White);
        // The legs start at y -14, inside the body, which spans -26 to -10 and is drawn next to
        // cover their tops.
        pen.Tube("M-12-14L-19-2M-6-14V-1M7-14V-1M12-14L19-4", 4, White);
        pen.Rect(-18, -26, 35, 16, coat, 8);
        pen.Solid("M8-34L9-47L16-39L21-46L23-34Z", coat);
        using (pen.Inside("M6-30Q8-41 20-38L24-33L32-31Q31-21 18-21Q7-21 6-30Z", White))
            pen.Patch("M0-44H24L14-31L4-22Z", coat);
        pen.Patch(Circle(20, -32, 1.7).And(Circle(31, -30, 2.3)), Ink);
    }

    private static void DrawRobin(Pen pen)
    {
        pen.Ink("M-2-6V0M3-6V0M12-19L18-18", 1.8);
        using (pen.Inside("M-18-20L-6-18Q0-28 9-24Q16-16 10-8Q-4 0-18-20Z", Bark))
            pen.Dot(9, -11, 8, Red);
        pen.Dot(7, -20, 1.5, Ink);
    }

    private static void DrawSleigh(Pen pen)
    {
        // Rolled once and captured by DrawFlank, so both flanks match; Red fills two of the four
        // slots.
        var paint = pen.Dice.Pick(Red, Red, Navy, Wine);
        using (pen.Top())
            pen.SoftShade(Rect(-150, -30, 300, 64, 30));
        Reindeer.DrawAt(pen, Iso(96, -26));
        using (pen.Front(-150, -26))
            DrawFlank();
        // The box starts at y -26 and is 52 deep, so it reaches exactly from one flank to the
        // other. Its top is at 16 + 18 = 34, the height at which the children ride.
        pen.Box(-138, -26, 16, 116, 52, 18, paint.Shaded(0.4));
        Goods.Sack.DrawAt(pen, Iso(-124, 0, 44), 1.2);
        pen.Offer(Perch.Table, Iso(-128, 18, 66));
        Villagers.Children.Draw(pen, Iso(-92, 4, 34), Pose.Ride);
        Trappers.Draw(pen, Iso(-54, 0, 20), Pose.Sit);
        using (pen.Front(-150, 26))
            DrawFlank();
        pen.Ink(Curve(Iso(-32, 0, 78), Iso(30, 10, 44), Iso(104, 22, 56)), Pen.Fine);
        pen.Tube(Line(Iso(-14, 26, 26), Iso(80, 24, 38)), 2, Bark);
        Reindeer.DrawAt(pen, Iso(96, 26));

        // Works in the coordinates of whichever Front scope is open, so one path serves both the
        // far flank and the near one.
        void DrawFlank()
        {
            pen.Tube("M0 0H126Q150-2 146-22Q140-30 134-22M30 0V-16M100 0V-16", 3.5, Gold);
            using (pen.Inside("M18-14Q0-40 2-76Q26-80 36-54Q48-38 84-40Q108-42 116-62Q134-66 132-48Q128-14 104-14Z", paint))
                pen.Stroke("M14-64Q16-26 40-24H100Q118-28 122-50", Gold, 3);
        }
    }

    private static void DrawDogSled(Pen pen)
    {
        using (pen.Top())
            pen.SoftShade(Rect(-110, -20, 220, 44, 20), 0.14);
        Trappers.Draw(pen, Iso(-100, 0, 4), Pose.Push);
        pen.Box(-78, -14, 8, 60, 28, 20, pen.Dice.Pick(Red, Teal, Orange));
        pen.Offer(Perch.Table, Iso(-44, 0, 28));
        using (pen.Front(-110, 16))
            pen.Tube("M0 0H96Q112-2 110-18M30 0V-52L100-8", 3, Wood);
        pen.Ink(Line(Iso(-14, 0, 14), Iso(96, 0, 18)), 2);
        // The row at y -14 comes before the row at y 20, so the near dogs cover the far ones, and
        // all four cover the trace that was inked first.
        foreach (var (x, y) in new[] { (30, -14), (92, -14), (34, 20), (96, 20) })
            Husky.DrawAt(pen, Iso(x, y));
    }
}
