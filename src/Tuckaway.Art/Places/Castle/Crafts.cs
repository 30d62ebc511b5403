/*
 * Draws the castle's working corners as props, from a smithy and stable down to a trough. A Prop
 * pairs a drawing method with its measurements, and Banquet makes one to order because its seats
 * and settings depend on a length. The methods paint from the far side to the near one, since
 * later shapes cover earlier ones, so the order of statements is the depth order and moving one
 * changes what hides what. Colours, poses and produce vary through pen.Dice, which the drawing
 * methods share with the figures and clouds they call on.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Castle.CastleColors;
using static Tuckaway.Art.Places.Castle.CastleFolk;

namespace Tuckaway.Art.Places.Castle;

/// <summary>The trades of the castle's people: the smithy, the herb beds, the hives, the kitchens.</summary>
internal static class Crafts
{
    /// <summary>
    /// The numbers are width, depth and height, and the drawing is centred on its origin: the
    /// forge's back wall starts at x -125 and runs 250, to match the width given here.
    /// </summary>
    public static readonly Prop Forge = new(DrawForge, 250, 170, 250, PropKind.Building);
    public static readonly Prop HerbBed = new(DrawHerbBed, 150, 80, 40, PropKind.Flat);
    public static readonly Prop Skeps = new(DrawSkeps, 110, 40, 70);
    public static readonly Prop Stocks = new(DrawStocks, 110, 40, 90, PropKind.People);
    public static readonly Prop OxRoast = new(DrawOxRoast, 150, 60, 110, PropKind.People);
    public static readonly Prop Cauldron = new(DrawCauldron, 60, 60, 80);
    public static readonly Prop Trough = new(DrawTrough, 90, 36, 34);
    public static readonly Prop Stable = new(DrawStable, 300, 150, 220, PropKind.Building);

    /// <summary>A long trestle table with people along both sides of it.</summary>
    public static Prop Banquet(double length) => new(pen => DrawBanquet(pen, length), length, 110, 110, PropKind.People);

    private static void DrawForge(Pen pen)
    {
        var dice = pen.Dice;
        pen.Box(-125, -85, 0, 250, 40, 170, Ragstone, length =>
        {
            pen.Bricks(length, 170, Ragstone, 28, 14, 0.5);
            if (pen.Shows("horseshoe"))
            {
                // Gives three horseshoes, at x 160, 190 and 220. Heights on a wall face are
                // negative going up, so each curve has its ends at 96 and its crown at 122 above
                // the floor.
                for (var x = 160; x < 240; x += 30)
                    pen.Tube(new Shape().MoveTo(x - 8, -96).QuadTo(x - 10, -122, x, -122).QuadTo(x + 10, -122, x + 8, -96), 4, Coal.Lit(0.3));
            }

            pen.Offer(Perch.Wall, 50, -130);
        });
        pen.Box(-105, -70, 0, 90, 70, 60, Ragstone.Shaded(0.2));
        using (pen.Shining())
        {
            // The fire sits at the middle of the hearth's top: the hearth spans x -105 to -15 and
            // y -70 to 0, which centres on -60 and -35, and it is 60 high. Move the hearth and
            // these points must follow, as they are not derived from it.
            pen.Glow(Iso(-60, -35, 60).X, Iso(-60, -35, 60).Y, 70, 40, Orange, pen.IsDusk ? 0.9 : 0.5);
            pen.Solid(Cloud(dice, Iso(-60, -35, 60).X, Iso(-60, -35, 60).Y - 6, 26, 10, 7), Orange);
        }

        // The posts stop at 190 because the roof falls from 236 at y -90 to 186 at y 10, which
        // puts it at 191 over their line at y 0. The roof is drawn afterwards and covers their
        // heads.
        pen.Tube(Line(Iso(110, 0), Iso(110, 0, 190)).And(Line(Iso(-110, 0), Iso(-110, 0, 190))), 6, Bark);
        Roofs.Slope(pen, Iso(-135, -90, 236), Iso(135, -90, 236), Iso(135, 10, 186), Iso(-135, 10, 186), Roofs.Facing(pen, Straw, front: true),
            Roofing.Thatch);
        // The chimney comes after the thatch, which would otherwise cover it. It tops out at 276,
        // so the smoke, centred over it at 300, clears the stone.
        pen.Box(-90, -60, 186, 60, 40, 90, Ragstone.Shaded(0.1), length => pen.Bricks(length, 90, Ragstone, 18, 10));
        pen.Solid(Cloud(dice, Iso(-60, -40, 300).X, Iso(-60, -40, 300).Y, 16, 11, 6), White);
        pen.Offer(Perch.Roof, Iso(60, -40, 210));
        using (pen.At(Iso(30, 20)))
        {
            pen.Solid("M-26-40H26L16-30H6V-6H14V0H-14V-6H-6V-30H-16Z", Coal.Lit(0.2));
            pen.Offer(Perch.Table, 16, -40);
        }

        // The with expression makes a changed copy, so the shared Townsfolk keep their own hats
        // and patterns.
        var smith = Townsfolk with { WomenShare = 0, Patterns = [Patterns.Apron], Hats = [null] };
        // The raised arm belongs to the Held and not to the drawing, so when the hammer is not
        // shown the smith still gets that pose, with an empty hand.
        var hammer = new Held(Arms.OneRaised, p =>
        {
            if (!p.Shows("hammer"))
                return;
            p.Tube("M28-77L20-100", 3, Wood);
            p.Rect(10, -108, 22, 10, Coal.Lit(0.3), 2);
        });
        smith.Draw(pen, Iso(-20, 40), Pose.Stand, hammer);
        Trough.DrawAt(pen, Iso(90, 50));
    }

    // Stalls open to the court, a horse looking out of one and a saddle over the door of another.
    private static void DrawStable(Pen pen)
    {
        const double Height = 130;
        pen.Box(-150, -75, 0, 300, 150, Height, Wood.Lit(0.2), length =>
        {
            Walls.Texture(pen, Walling.Boards, Wood.Lit(0.2), length, Height);
            for (var bay = 0; bay < 3; bay++)
            {
                // Splits the length into three bays. At 300 the openings start at 20, 120 and 220
                // and are 60 wide, leaving 40 between them and 20 at either end. The lower door is
                // 4 wider on both sides, so it laps over the edges of its opening.
                var x = 20 + bay * length / 3;
                pen.Solid(Rect(x, -104, length / 3 - 40, 104), Cocoa.Mix(Coal, 0.3));
                pen.Rect(x - 4, -54, length / 3 - 32, 54, Bark, 2);
                pen.Ink(Line(x, -54, x + length / 3 - 40, 0).And(Line(x, 0, x + length / 3 - 40, -54)), Pen.Fine);
                if (bay == 1)
                {
                    // Drawn after the lower door, so that the horse's head comes out over it
                    // instead of being hidden.
                    using (pen.At(x + 40, -24, 0.8))
                        Livestock.DrawHorse(pen, isGrazing: false);
                }
                else if (bay == 2)
                {
                    pen.Offer(Perch.Wall, x + 30, -60);
                }
            }
        });
        // The eave hangs 10 beyond the front wall. The roof drops from 210 at y -20 to 124 at y
        // 85, so above the wall at y 75 it is still at about 132, just clear of the wall's 130.
        Roofs.Slope(pen, Iso(-160, -20, Height + 80), Iso(160, -20, Height + 80), Iso(160, 85, Height - 6), Iso(-160, 85, Height - 6),
            Roofs.Facing(pen, Straw, front: true), Roofing.Thatch);
        pen.Offer(Perch.Roof, Iso(60, 30, Height + 40));
    }

    private static void DrawHerbBed(Pen pen)
    {
        var dice = pen.Dice;
        pen.Box(-75, -40, 0, 150, 80, 16, Wood, length =>
        {
            for (var x = 6; x < length; x += 12)
                pen.Stroke(Line(x, 0, x + 6, -16), Bark, 1.6);
        }, Earth.Shaded(0.35));
        for (var row = 0; row < 2; row++)
        {
            for (var x = -56; x < 60; x += 28)
            {
                // The cast on the last pair makes the bloom nullable for the whole list. A null
                // bloom means a plant with leaves only, and its flower loop, with the dice it
                // would use, is skipped.
                var (leaf, bloom) = dice.Pick((Moss, Lilac), (Green, White), (Pine.Mix(Mint, 0.4), Plum), (Moss, Gold), (Green, (SKColor?)null));
                var at = Iso(x + dice.Jitter(4), row * 36 - 18, 16);
                pen.Solid(Cloud(dice, at.X, at.Y - 10, 15, 11, 6), leaf);
                if (bloom is { } color)
                {
                    for (var flower = 0; flower < 4; flower++)
                        pen.Dot(at.X + dice.Jitter(10), at.Y - 14 + dice.Jitter(6), 2.6, color);
                }
            }
        }
    }

    private static void DrawSkeps(Pen pen)
    {
        using (pen.Front(-55, 14))
            pen.Tube("M6 0V-26M104 0V-26M0-26H110", 5, Bark);
        foreach (var x in (ReadOnlySpan<int>)[-32, 30])
        {
            // The shift lasts for one turn of the loop and ends with it, so the second hive is
            // placed from the prop's origin and not from the first hive.
            using var hive = pen.At(Iso(x, 0, 30));
            // Inside fills the outline with straw and holds the course lines to it. They run 26 to
            // either side, wider than the skep's foot at 22, and would stick out without it.
            using (pen.Inside("M-22 0Q-26-46 0-46Q26-46 22 0Z", Straw))
            {
                for (var course = 8; course < 46; course += 8)
                    pen.Stroke(Line(-26, -course, 26, -course), Straw.Shaded(0.4), 1.8);
            }

            pen.Solid(Oval(0, -4, 5, 4), Cocoa);
        }
    }

    private static void DrawStocks(Pen pen)
    {
        using (pen.Front(-40, 0))
        {
            pen.Tube("M10 0V-70M70 0V-70", 6, Bark);
            Townsfolk.Draw(pen, Point(40, 18), Pose.Stand with { Arms = Arms.BothRaised, IsLively = true });
            // The board goes on after the person, so that it crosses in front of them while the
            // posts stay behind.
            pen.Rect(0, -70, 80, 16, Wood, 3);
            pen.Ink("M0-62H80", Pen.Fine);
            pen.Solid("M22-96l5 4l-3 6Z", Red.Mix(Orange, 0.3));
        }

        Townsfolk.Children.Draw(pen, Iso(40, 40), Pose.Wave with { IsLively = true }, flip: true);
    }

    private static void DrawOxRoast(Pen pen)
    {
        pen.Tube("M-60 0L-50-60M-40 0L-50-60M60 0L50-60M40 0L50-60", 4, Bark);
        using (pen.Shining())
            pen.Solid(Cloud(pen.Dice, 0, -6, 40, 12, 8), Orange);
        pen.Solid(Cloud(pen.Dice, 0, -2, 36, 6, 6), Coal);
        pen.Tube("M-64-58H66", 3, Coal);
        pen.Solid("M-40-58Q-36-80 0-80Q36-80 40-58Q30-42 0-42Q-30-42-40-58Z", Terracotta.Shaded(0.25));
        pen.Stroke("M-24-70Q0-76 24-70", Wood, 3);
        Townsfolk.Draw(pen, Point(80, 6), Pose.Push with { Arms = Arms.Carrying }, flip: true);
    }

    private static void DrawCauldron(Pen pen)
    {
        pen.Tube("M-26 0L0-72L26 0", 3, Bark);
        using (pen.Shining())
            pen.Solid(Cloud(pen.Dice, 0, -4, 18, 7, 6), Orange);
        pen.Ink("M0-72V-52", Pen.Fine);
        pen.Solid("M-22-46Q-24-12 0-12Q24-12 22-46Z", Coal);
        // Closes the pot's mouth: the same height and half-width as the rim of the shape before
        // it, so the two must change together.
        pen.Oval(0, -46, 22, 7, Moss);
        pen.Solid(Cloud(pen.Dice, 6, -70, 10, 7, 6), White);
    }

    private static void DrawTrough(Pen pen) => pen.Box(-45, -18, 0, 90, 36, 30, Wood, length => pen.Stroke(Line(0, -15, length, -15), Bark, 1.6),
        Water);

    private static void DrawBanquet(Pen pen, double length)
    {
        var dice = pen.Dice;
        var half = length / 2;
        // The far row comes before the table so that the cloth hides their laps, and the near row
        // comes last. The near row starts 20 further along, which staggers the two. At length 300
        // the far seats are at -120, -68, -16, 36 and 88, and the near ones run from -100 to 108.
        // A length of 50 or less leaves the far side empty, and 70 or less the near one.
        for (var x = -half + 30; x < half - 20; x += 52)
            dice.Pick(Townsfolk, Nobles).Draw(pen, Iso(x, -44), dice.Pick(Pose.Sit, Pose.Sit, Pose.Talk with { Stance = Stance.Seated }), dice.Pick(null, Tankard), flip: true);
        pen.Box(-half, -28, 0, length, 56, 44, White, top: White);
        // This frame starts at the table's top edge, 44 up, so positive heights run down the
        // cloth: a strip 16 deep with its red line halfway.
        using (pen.Front(-half, 28, 44))
        using (pen.Inside(Rect(0, 0, length, 16), White))
            pen.Stroke(Line(0, 8, length, 8), Red, 3);
        for (var x = -half + 26; x < half - 16; x += 40)
        {
            using (pen.At(Iso(x, dice.Jitter(8), 44)))
            {
                switch (dice.Below(4))
                {
                    case 0:
                        Produce.Loaf(pen);
                        break;
                    case 1:
                        pen.Oval(0, -4, 14, 6, Silver);
                        Produce.Heap(pen, 16, dice.Pick(Red, Gold, Lime));
                        break;
                    case 2:
                        pen.Cylinder(0, 6, 16, Steel, top: Cream);
                        break;
                    default:
                        // The remaining roll leaves the place bare and offers it as a perch, so no
                        // dish is drawn under whatever is put there.
                        pen.Offer(Perch.Table);
                        break;
                }
            }
        }

        for (var x = -half + 50; x < half - 20; x += 52)
            dice.Pick(Townsfolk, Nobles).Draw(pen, Iso(x, 46), dice.Pick(Pose.Sit with { IsTurnedAway = true }, Pose.Sit with { Arms = Arms.OneRaised, IsLively = true }), dice.Pick(null, Tankard));
    }
}
