/*
 * Supplies farm animals, partly by resizing those in Animals and partly by drawing them here.
 * Mounted reuses DrawHorse and adds a saddle cloth, a rider and reins on top. Bodies are built
 * from the far side to the near: limbs and tails first, then the body that hides their roots, then
 * the face. Coats and markings are picked from pen.Dice while drawing.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>The beasts and fowl that country people keep. All face right.</summary>
internal static class Livestock
{
    /// <summary>
    /// The footprint is set after scaling, so 60 is the final size and is not multiplied by 1.2.
    /// </summary>
    public static readonly Prop Cow = Animals.Cow.Scaled(1.2) with { Width = 60, Depth = 60 };
    public static readonly Prop Lamb = Animals.Sheep.Scaled(0.65);
    public static readonly Prop Horse = new(pen => DrawHorse(pen, pen.Dice.Chance(0.35)), 62, 62, 96);
    /// <summary>
    /// Piglet is scaled from this field during initialisation, so Pig must be declared first.
    /// </summary>
    public static readonly Prop Pig = new(DrawPig, 42, 42, 42);
    public static readonly Prop Piglet = Pig.Scaled(0.58);
    public static readonly Prop Goose = Animals.Bird(DrawGoose) with { Width = 26, Depth = 26, Height = 48 };

    public static readonly Prop DuckFamily = Animals.Bird(pen =>
    {
        // Counts down so that the rearmost duckling is painted first. They stand at x = -48, -22
        // and 4 and the parent at 40: steps of 26, plus 10 more behind the larger bird.
        for (var i = 3; i >= 0; i--)
            Animals.Duck.DrawAt(pen, Point(40 - i * 26 - Math.Min(i, 1) * 10, -i * 3), i == 0 ? 1 : 0.5);
    }) with
    { Width = 56, Depth = 56 };

    public static Prop Mounted(Folk riders) => Stories.Group(130, pen =>
    {
        pen.Shade(Oval(4, 0, 48, 11), 0.17);
        // The head must be up, because the reins end at (60, -78), which is the muzzle at (36,
        // -22) moved by the neck's origin of (24, -56).
        DrawHorse(pen, isGrazing: false);
        pen.Rect(-20, -72, 32, 24, pen.Dice.Pick(Teal, Navy, Gold), 6);
        riders.Draw(pen, Point(-6, -42), Pose.Sit);
        pen.Ink("M12-84Q34-70 60-78", Pen.Fine);
    }, height: 140);

    public static void DrawHorse(Pen pen, bool isGrazing)
    {
        var (coat, mane) = pen.Dice.Pick((Bark, Cocoa), (Terracotta, Cocoa), (Wood, Cream), (Silver, Slate));
        pen.Solid("M-36-64Q-60-68-56-22Q-42-30-38-52Z", mane);
        pen.Tube("M-20-42L-21-20L-18-4M30-42L32-4", 6.5, coat.Shaded(0.4));
        pen.Tube("M-30-44L-34-22L-32-2M19-42V-1", 7, coat);
        pen.Tube("M-33-1h3M-19-3h3M18 0h3M31-3h3", 5, Coal);
        pen.Rect(-41, -70, 80, 37, coat, 18);
        // Mane, ears and head share this origin, so one turn of 78 degrees lowers them together to
        // graze. It lasts to the end of the method.
        using var neck = pen.At(24, -56, turn: isGrazing ? 78 : 0);
        pen.Solid("M-18-12Q-12-46 14-52L20-40L0-6Z", mane);
        pen.Solid("M10-46L13-61L21-48Z", coat);
        const string Head = "M-10-6Q-4-42 16-49Q28-48 42-28Q46-16 34-15Q24-18 19-23Q16-10 13 4";
        pen.Blank(Head, coat);
        pen.Patch(Oval(36, -22, 7, 7), coat.Lit(0.55));
        // Inked after the muzzle patch, which would otherwise cover part of the outline.
        pen.Ink(Head);
        pen.Patch(Circle(23, -36, 2).And(Circle(38, -24, 1.4)), Ink);
    }

    private static void DrawPig(Pen pen)
    {
        var skin = Pink.Mix(Rose, 0.25);
        pen.Ink("M-25-26q-10 0-8-7q5-4 4 2q-2 4-9 0", 1.8);
        pen.Tube("M-16-12V-2M-7-12V0M9-12V0M17-12V-2", 5, skin);
        // The markings are trimmed to the body: the belly patch reaches down to 0, while the body
        // ends at -5.
        using (pen.Inside(Oval(0, -23, 28, 18), skin))
        {
            if (pen.Dice.Chance(0.45))
                pen.Patch(Circle(-14, -30, 8).And(Oval(-2, -8, 14, 8)), pen.Dice.Pick(Bark, Coal));
        }
        pen.Solid("M8-35L8-47L19-39ZM22-38L31-44L29-32Z", Rose);
        pen.Oval(26, -20, 8, 6.5, Rose);
        pen.Patch(Circle(15, -28, 1.8).And(Circle(24, -30, 1.6)).And(Circle(24, -20, 1.3)).And(Circle(29, -20, 1.3)), Ink);
    }

    private static void DrawGoose(Pen pen)
    {
        pen.Tube("M-4-10V0h4M5-10V-1h4", 1, Orange);
        pen.Solid("M18-50L30-45L18-42Z", Orange);
        pen.Solid("M-23-28Q-8-24 6-27Q4-54 14-53Q24-51 17-40Q14-34 17-24Q18-8 0-8Q-18-9-23-28Z", White);
        pen.Ink("M-12-21Q-2-11 6-20", Pen.Fine);
        pen.Dot(14, -47, 1.5, Ink);
    }
}
