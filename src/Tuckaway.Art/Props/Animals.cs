/*
 * Draws animals as props that stand on the origin and face greater x. Each private method paints
 * from back to front, with legs before the body and the head late, so later shapes hide the joints
 * of earlier ones. Coats and poses are picked from pen.Dice at the time of drawing, so one shared
 * prop gives varied animals. Birds pass through Bird, which can leave the picture empty.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Props;

/// <summary>The animals of the scenery. Birds stay away from a level that is about finding birds.</summary>
public static class Animals
{
    public static readonly Prop Dog = new(DrawDog, 34, 34, 36, PropKind.Thing);
    public static readonly Prop Sheep = new(DrawSheep, 40, 40, 40);
    public static readonly Prop Cow = new(DrawCow, 64, 56, 66);
    public static readonly Prop Goat = new(DrawGoat, 40, 40, 60);
    public static readonly Prop Gull = Bird(DrawGull);
    public static readonly Prop Pigeon = Bird(DrawPigeon);
    public static readonly Prop Hen = Bird(DrawHen);
    public static readonly Prop Duck = Bird(DrawDuck);

    /// <summary>A small bird as a prop.</summary>
    public static Prop Bird(Action<Pen> draw) => new(pen =>
    {
        // The check runs when the prop is drawn, not when it is placed, so a bird that is not
        // shown still keeps its 18 by 18 of ground.
        if (pen.Shows("bird"))
            draw(pen);
    }, 18, 18, 22, PropKind.Flat);

    private static void DrawDog(Pen pen)
    {
        var coat = pen.Dice.Pick(White, Wood, Bark, Butter);
        pen.Tube("M-15-18Q-23-21-22-30", 3, coat);
        pen.Tube("M-12-14L-14-2M-6-14V-1M7-14V-1M12-14L14-3", 4, coat);
        pen.Rect(-17, -23, 33, 15, coat, 7);
        pen.Solid("M7-28Q9-38 18-35L22-30L29-28Q30-19 18-19Q8-19 7-28Z", coat);
        // The ear is normally Bark, but a Bark coat would swallow it, so that dog gets Coal.
        pen.Solid("M11-35Q3-33 6-21Q14-22 13-33Z", coat == Bark ? Coal : Bark);
        pen.Patch(Circle(19, -29, 1.7).And(Circle(28.5, -27, 2.4)), Ink);
    }

    private static void DrawSheep(Pen pen)
    {
        pen.Tube("M-13-12V0M-5-12V2M7-12V2M14-12V0", 2.5, Coal);
        pen.Solid(Cloud(pen.Dice, 0, -23, 22, 13, 9), White);
        // One sheep in three lowers its head by 14. The scope starts after the fleece, so the
        // face, ear, wool and eyes move together while the body stays.
        using var grazing = pen.At(0, pen.Dice.Pick(0, 0, 14));
        pen.Oval(16, -31, 6, 3, Stone);
        pen.Oval(25, -26, 8, 10, Stone);
        pen.Solid(Cloud(pen.Dice, 24, -35, 6, 3, 5), White);
        pen.Patch(Circle(23, -26, 1.5).And(Circle(29, -26, 1.5)), Ink);
    }

    private static void DrawCow(Pen pen)
    {
        var patches = pen.Dice.Pick(Coal, Bark);
        pen.Tube("M-24-24V-2M-14-24V1M14-24V1M23-24V-2", 6, White);
        pen.Ink("M-33-44Q-42-36-39-20");
        // The round patch reaches up to -60 while the back is at -54, so it is drawn inside the
        // body's shape, which cuts it off at the outline.
        using (pen.Inside(Rect(-34, -54, 66, 36, 15), White))
            pen.Patch(Circle(-15, -48, 12).And(Oval(10, -26, 10, 9)), patches);
        pen.Tube("M27-62L25-70M43-62L45-70", 2, Butter);
        pen.Solid(Oval(20, -57, 7, 4).And(Oval(50, -57, 7, 4)), patches);
        pen.Oval(35, -50, 13, 15, White);
        pen.Oval(36, -39, 13, 8, Pink);
        pen.Patch(Circle(30, -53, 1.9).And(Circle(41, -53, 1.9)).And(Circle(32, -39, 1.4)).And(Circle(41, -39, 1.4)), Ink);
    }

    private static void DrawGull(Pen pen)
    {
        pen.Ink("M-2-8V0M4-8V0", 1.8);
        pen.Solid("M13-27L22-24L13-22Z", Gold);
        pen.Solid("M-19-19L2-19Q1-31 9-31Q16-30 14-20Q13-6 0-7Q-12-7-19-19Z", White);
        pen.Solid("M-20-18Q-6-23 5-17Q0-8-20-18Z", Grey);
        pen.Dot(10, -25.5, 1.5, Ink);
    }

    private static void DrawPigeon(Pen pen)
    {
        // One pigeon in three tips forward by 30. The turn is about the origin, where the feet
        // are, so the bird stays on its spot.
        using var pecking = pen.At(0, 0, 0.92, pen.Dice.Pick(0, 0, 30), pen.Dice.Toss());
        pen.Ink("M0-6V0", 1.6);
        pen.Solid("M-18-12L2-17Q2-27 9-26Q13-25 14-22L19-20L13-18Q12-4 0-5Q-9-5-18-12Z", pen.Dice.Pick(Grey, Sky, Silver));
        pen.Dot(9, -21, 1.8, Ink);
    }

    private static void DrawHen(Pen pen)
    {
        using var pecking = pen.At(0, 0, turn: pen.Dice.Pick(0, 0, 28));
        pen.Ink("M-2-8V0M4-8V0", 1.8);
        pen.Circle(10, -31, 4, Red);
        pen.Solid("M14-26L21-23L14-21Z", Gold);
        // White is listed twice, so two hens in three are white.
        pen.Solid("M-17-28Q-8-18 2-20Q3-31 10-29Q17-27 14-16Q12-6 0-6Q-17-7-17-28Z", pen.Dice.Pick(White, White, Orange));
        pen.Ink("M-6-16Q0-10 5-16", Pen.Fine);
        pen.Dot(10, -24, 1.5, Ink);
    }

    private static void DrawGoat(Pen pen)
    {
        var coat = pen.Dice.Pick(White, Stone, Wood);
        pen.Tube("M-16-22V0M-8-22V1M8-22V1M15-22V0M-19-34L-25-43M14-32L21-48", 4, coat);
        pen.Rect(-21, -39, 41, 21, coat, 10);
        pen.Tube("M22-56Q18-70 9-65", 2, Butter);
        // The beard comes before the head, whose outline then covers its upper end.
        pen.Solid("M28-42L31-31L35-43Z", White);
        pen.Solid("M16-54Q26-62 38-47Q37-39 24-42Q15-44 16-54ZM17-53L7-49L16-47Z", coat);
        pen.Dot(26, -51, 1.7, Ink);
    }

    private static void DrawDuck(Pen pen)
    {
        // Body and head are picked as a pair, so a Pine head appears only on a Stone body.
        var (body, head) = pen.Dice.Pick<(SKColor, SKColor)>((White, White), (Stone, Pine), (Wood, Wood));
        // The ring on the water goes first so that the body sits in it.
        pen.Stroke(Oval(0, -1, 27, 8), Water.Lit(0.6));
        pen.Solid("M-21-18Q-6-13 12-16Q22-2 8 1H-8Q-19-3-21-18Z", body);
        pen.Solid("M16-26L27-21L16-19Z", Orange);
        pen.Circle(11, -22, 8, head);
        pen.Ink("M-11-10Q-3-3 4-9", Pen.Fine);
        pen.Dot(13, -24, 1.5, Ink);
    }
}
