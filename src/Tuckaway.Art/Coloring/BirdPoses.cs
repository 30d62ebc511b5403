/*
 * Draws the birds of the coloring levels, one method per pose, and lists them in All for
 * ColoringKind.Birds. A pose works in its own coordinates, with the ground at y 0 and up being
 * negative. Later marks cover earlier ones, so a pose paints from back to front: legs, tail and
 * beak come first, then the body hides their roots, and wing and face go on top. BirdParts
 * supplies the shared pieces, while tails and bodies are outlines particular to each pose.
 */
using Tuckaway.Art.Findables;
using static Tuckaway.Art.Coloring.BirdParts;
using static Tuckaway.Art.Coloring.ColoringKind;

namespace Tuckaway.Art.Coloring;

/// <summary>The birds of the coloring levels.</summary>
internal static class BirdPoses
{
    /// <summary>
    /// The first entry doubles as ColoringKind.Icon, so reordering the list changes the picture
    /// that stands for birds. The point that ends each entry lies on that bird's head, so it has to
    /// follow when a pose moves its head.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("bird_perching", Perching, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(10, -38)),
        new("bird_singing", Singing, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(8, -42)),
        new("bird_pecking", Pecking, Perch.Ground | Perch.Table | Perch.Roof, Point(16, -16)),
        new("bird_fluttering", Fluttering, Perch.Table | Perch.Roof | Perch.Tree, Point(16, -26)),
        new("bird_facing", Facing, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(0, -32)),
        new("bird_dozing", Dozing, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(8, -24)),
        new("bird_cheering", Cheering, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(0, -34)),
        new("bird_crested", Crested, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(8, -40)),
        new("bird_nesting", Nesting, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(8, -34)),
        new("bird_hatching", Hatching, Perch.Ground | Perch.Table, Point(0, -34)),
        new("bird_strutting", Strutting, Perch.Ground | Perch.Table | Perch.Roof, Point(12, -44)),
        new("bird_looking_back", LookingBack, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(6, -42)),
        new("bird_early", Early, Perch.Ground | Perch.Table | Perch.Roof, Point(8, -40)),
    ];

    private static void Perching(Pen pen)
    {
        // The hips start at y -10, just inside a belly whose lowest point is near -8.5, so the
        // body painted later hides the leg tops.
        Legs(pen, 0, -10);
        pen.Solid("M-14-26L-34-32L-31-22L-34-16L-12-14Z", Coat);
        // This beak spans x 20 to 34 and the body ends near x 24, so the body must come afterwards
        // to cover the base.
        Beak(pen, 23, -38);
        pen.Solid("M-6-36C-6-58 26-56 24-36C28-2-24 0-20-26Q-10-28-6-36Z", Coat);
        Wing(pen, 6, -25);
        Face(pen, 14, -40);
    }

    private static void Singing(Pen pen)
    {
        Legs(pen, -2, -10);
        pen.Solid("M-14-22L-32-10L-24-8L-22-2L-8-14Z", Coat);
        // A negative turn tips the open beak upward, and the body still covers its hinge.
        Beak(pen, 17, -47, turn: -35, open: true);
        pen.Solid("M-9-40C-12-60 20-62 19-42C28-6-18 0-18-22Q-12-30-9-40Z", Coat);
        Wing(pen, 5, -28, turn: -25);
        Face(pen, 8, -46, mood: Mood.Happy);
    }

    private static void Pecking(Pen pen)
    {
        Legs(pen, -6, -12);
        pen.Solid("M-16-32L-24-52L-28-44L-35-42L-21-22Z", Coat);
        // Turned by 50 degrees, the beak's tip lands near (29, -0.6), just short of the ground;
        // changing the turn or the position would lift it off or push it through.
        Beak(pen, 22, -9, turn: 50);
        pen.Solid("M-22-32Q-8-46 10-28C30-32 32-6 14-6Q-24-4-22-32Z", Coat);
        Wing(pen, 2, -20, turn: 28);
        Face(pen, 18, -17);
    }

    private static void Fluttering(Pen pen)
    {
        pen.Ink("M-2-9L-5-1M5-9L3-1");
        pen.Solid("M-14-20L-34-20L-30-13L-31-6L-10-12Z", Coat);
        // The far wing goes under the body and the near one, two marks later, over it; swapping
        // them would turn the bird's depth inside out.
        pen.Solid("M2-28Q0-48 12-54Q18-40 12-28Z", Coat);
        Beak(pen, 27, -26);
        pen.Solid("M-18-18Q-4-30 7-29C12-42 30-38 28-24C24-4-6-2-18-18Z", Coat);
        pen.Solid("M5-21Q4-48-22-52Q-24-44-18-41Q-22-34-14-32Q-15-22 5-21Z", Coat);
        Face(pen, 19, -28);
    }

    private static void Facing(Pen pen)
    {
        Legs(pen, 0, -8);
        pen.Ink("M0-47Q-1-54-6-56M0-47Q2-54 7-55");
        // Wings and tuft precede the round body, which hides where they join it.
        pen.OnBothSides(() => pen.Solid("M17-32Q32-22 28-12Q20-13 15-18Z", Coat));
        pen.Oval(0, -27, 21, 21, Coat);
        FrontFace(pen, 0, -32);
        pen.Ink("M-7-17Q-3.5-13 0-17Q3.5-13 7-17", Pen.Fine);
    }

    private static void Dozing(Pen pen)
    {
        pen.Solid("M-16-20L-33-30L-31-20L-34-14L-18-8Z", Coat);
        Beak(pen, 22, -20, turn: 15);
        // The outline itself reaches y 0, so this bird rests on its belly and has no legs.
        pen.Solid("M-22-16Q-18-26-8-28C0-46 24-38 23-20Q24 0 0 0Q-20 0-22-16Z", Coat);
        Wing(pen, 3, -13);
        Face(pen, 12, -24, mood: Mood.Asleep);
    }

    private static void Cheering(Pen pen)
    {
        Legs(pen, 0, -9);
        // The raised wings start at x 10 to 12, inside a body about 17 wide on each side, and so
        // must be painted before it.
        pen.OnBothSides(() => pen.Solid("M12-20Q34-24 34-50Q28-50 26-44Q21-47 19-40L10-34Z", Coat));
        pen.Solid("M0-52C20-52 14-34 17-24Q18-7 0-7Q-18-7-17-24C-14-34-20-52 0-52Z", Coat);
        FrontFace(pen, 0, -37, mood: Mood.Happy);
        pen.Ink("M-6-20Q-3-16 0-20Q3-16 6-20", Pen.Fine);
    }

    private static void Crested(Pen pen)
    {
        Legs(pen, 0, -12);
        pen.Solid("M-10-24L-32-5L-24-2L-4-16Z", Coat);
        Beak(pen, 20, -39);
        // The crest is part of the body's outline, so no line separates it from the head.
        pen.Solid("M-5-40L-12-52L-3-51L-6-63L4-56L6-64Q24-50 21-36C26-6-14-4-14-22Z", Coat);
        Wing(pen, 7, -27, turn: -28);
        Face(pen, 11, -42);
    }

    private static void Nesting(Pen pen)
    {
        pen.Solid("M-12-24L-27-42L-28-33L-34-29L-16-16Z", Coat);
        Beak(pen, 20, -34);
        pen.Solid("M-18-18Q-16-28-5-30C-4-52 24-50 21-32Q24-22 18-14H-14Z", Coat);
        Face(pen, 11, -36);
        pen.Ink("M-9-24Q-2-19 5-25", Pen.Fine);
        // The nest covers the flat underside of the bird: its rim dips only to y -15 in the
        // middle, while the body ends at -14. Raising the body by more than one unit would open a
        // gap.
        pen.Solid("M-26-18Q0-12 26-18Q24 0 0 0Q-24 0-26-18Z", Coat);
        pen.Ink("M-21-11Q-8-7 6-10M0-5Q12-5 20-12", Pen.Fine);
    }

    private static void Hatching(Pen pen)
    {
        pen.Oval(0, -31, 16, 17, Coat);
        FrontFace(pen, 0, -34);
        // The lower shell goes over body and face. Its curve bottoms out at exactly y 0, as -24 /
        // 4 + 8 * 3 / 4 = 0, which stands the egg on the ground.
        pen.Solid("M-20-24L-13-17L-7-24L0-17L7-24L13-17L20-24C22 8-22 8-20-24Z", Coat);

        using (pen.At(3, -46, turn: 14))
            pen.Solid("M-15 0Q-12-15 0-15Q12-15 15 0L8-4L3 1L-3-4L-9 1Z", Coat);
    }

    private static void Strutting(Pen pen)
    {
        // One foot is lifted in mid-stride, which the two even legs of BirdParts cannot show, so
        // the legs are inked by hand.
        pen.Ink("M-3-16L-10-2L-4 0M4-16L13-5L18-9");
        pen.Solid("M-8-30L-24-48L-26-40L-33-37L-13-20Z", Coat);
        Beak(pen, 23, -44);
        pen.Solid("M-19-30Q-6-32 0-40C0-62 26-60 24-42C26-8-16-6-19-30Z", Coat);
        Wing(pen, 9, -28, turn: 6);
        Face(pen, 14, -46);
    }

    private static void LookingBack(Pen pen)
    {
        Legs(pen, 2, -10);
        pen.Solid("M-12-24L-34-22L-30-15L-31-8L-10-14Z", Coat);
        // A half turn points the beak left, with its tip at x -17, while tail and wing still
        // belong to a bird that faces right.
        Beak(pen, -6, -43, turn: 180);
        pen.Solid("M-4-33C-15-60 24-62 22-36C26-2-18-2-18-22Q-8-26-4-33Z", Coat);
        Wing(pen, 11, -23);
        Face(pen, 3, -45);
    }

    private static void Early(Pen pen)
    {
        Legs(pen, -3, -10);
        pen.Solid("M-16-24L-31-38L-32-29L-37-24L-16-14Z", Coat);
        // The wavy strip hangs at the beak's tip, near (30, -38), and is painted first so that the
        // beak lies over it.
        pen.Tube("M27-36Q33-28 27-23Q23-18 29-13", 2.4, Coat);
        Beak(pen, 19, -38);
        pen.Solid("M-9-36C-9-58 22-56 20-36C24-2-26 0-22-26Q-13-28-9-36Z", Coat);
        Wing(pen, 3, -24, turn: 8);
        Face(pen, 10, -41);
    }
}
