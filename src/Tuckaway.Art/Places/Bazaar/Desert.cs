/*
 * Draws the desert's plants, tents, ruins, dunes and boats as Props, and paints the sand itself
 * through Dunes. The larger things have private drawing methods so that they can be shared: one
 * palm serves the wild, the harvested and the potted tree, one dune serves the drift and the
 * slide, and Lateen builds both boats from a length and a crew. Solid forms are placed with Iso or
 * Front, flat ones by plain pen coordinates. Later strokes cover earlier ones, so the order within
 * a method is part of the picture.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;
using static Tuckaway.Art.Places.Bazaar.BazaarFolk;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>What grows, stands and lies half buried outside the town, and what sails past it.</summary>
internal static class Desert
{
    /// <summary>
    /// The trunk is rolled anew at each drawing; 230, its upper limit, is also the size given to
    /// the Prop.
    /// </summary>
    public static readonly Prop DatePalm =
        new(pen => DrawPalm(pen, pen.Dice.Between(150, 230)), 30, 30, 230, PropKind.Tree) { Reach = 85 };

    public static readonly Prop Tent = new(DrawTent, 220, 170, 150, PropKind.Building);
    public static readonly Prop Column = new(DrawColumn, 56, 56, 150);
    public static readonly Prop RuinedWall = new(DrawRuinedWall, 220, 36, 190, PropKind.Building);
    /// <summary>
    /// Slide is made from this one by a with expression, and static fields are set from top to
    /// bottom, so Drift has to stay above it.
    /// </summary>
    public static readonly Prop Drift = new(DrawDune, 220, 220, 60, PropKind.Flat);
    public static readonly Prop Felucca = Lateen(230, 1);
    public static readonly Prop Dhow = Lateen(470, 4);

    /// <summary>A dune that children slide down on a brass tray.</summary>
    public static readonly Prop Slide = Drift with
    {
        Draw = pen =>
        {
            // This Draw replaces the one taken over from Drift, so the dune must be drawn here
            // again; the sizes and the kind are kept.
            DrawDune(pen);
            Locals.Children.Draw(pen, Point(-18, -110), Pose.Cheer, flip: true);
            // Tilts what follows to match the dune's left flank: the dust, the tray and its rider.
            // The child on the crest comes earlier and stays upright.
            using var slope = pen.At(-96, -14, turn: -24);
            pen.Solid(Cloud(pen.Dice, 40, -4, 18, 9, 6), Cream);
            pen.Oval(-4, 0, 32, 9, Gold);
            Locals.Children.Draw(pen, Point(4, -2), Pose.Lounge with { Arms = Arms.BothRaised, IsLively = true }, flip: true);
        },
    };

    /// <summary>A tall palm with a picker up its trunk and a basket waiting below.</summary>
    public static readonly Prop Harvest = new(pen =>
    {
        DrawPalm(pen, 330);
        Locals.Draw(pen, Point(-20, -140), Pose.Dance with { Lean = 8 });
        // Four dates caught in mid-fall, at y -250, -212, -174 and -136, near x 44. That leads the
        // eye to the basket, which is centred on x 46 with its rim at -100 and is painted over the
        // catcher's raised arms.
        for (var date = 0; date < 4; date++)
            pen.Oval(44 + pen.Dice.Jitter(8), -250 + date * 38, 4, 6, Orange);
        Locals.Draw(pen, Point(46, 14), Pose.Cheer, flip: true);
        pen.Solid("M18-100H74L66-80H26Z", Ochre);
    }, 70, 70, 330, PropKind.Tree)
    { Reach = 90 };

    public static readonly Prop PottedPalm = new(pen =>
    {
        pen.Cylinder(0, 14, 26, Cobalt, 20, Bark);
        // The palm stands on the pot's top, 26 up. At half scale its 90 become 45, so the crown
        // ends near y -71.
        using (pen.At(0, -26, 0.5))
            DrawPalm(pen, 90);
    }, 32, 32, 95);

    public static readonly Prop Aloe = new(pen =>
    {
        // The outer leaves come first and the upright one last, over their roots and in a lighter
        // green.
        foreach (var turn in (ReadOnlySpan<int>)[-62, 62, -32, 32, 0])
        {
            using (pen.At(0, 0, pen.Dice.Between(0.8, 1.1), turn))
                pen.Solid("M-4 0Q-10-20 0-42Q10-20 4 0Z", Teal.Mix(Lime, turn == 0 ? 0.7 : 0.45));
        }
    }, 36, 36, 40);

    public static readonly Prop Boulders = new(pen =>
    {
        using (pen.Inside("M-40 0L-34-34L-12-52L20-46L34-14L28 6L-8 12Z", Adobe))
        {
            pen.Stroke("M-38-22L-6-14L32-24M-30-37L-4-31L24-38", Terracotta);
            // The shaded side must stay on the right of the page. When the pen is mirrored the
            // rectangle is given as x -50 to -8, which the mirror turns back into 8 to 50.
            pen.Shade(Rect(pen.IsMirrored ? -50 : 8, -60, 42, 80), 0.15);
        }

        pen.Solid("M16 12L22-10L42-12L52 8L36 17Z", Adobe.Lit());
    }, 60, 60, 48);

    public static readonly Prop Campfire = new(pen =>
    {
        // The glow lies under the people and the logs, and is three times as strong at dusk.
        pen.Glow(0, -10, 150, 100, Lamplight, pen.IsDusk ? 0.9 : 0.3);
        Nomads.Draw(pen, Point(-66, -6), Pose.Lounge, Held.Cup);
        Nomads.Draw(pen, Point(68, -4), Pose.Lounge, Pipe, flip: true);
        pen.Tube("M-20 8L20-2M-20-2L20 8", 6, Bark);
        using var fire = pen.Shining();
        pen.Solid("M-12 0Q-22-16-8-30L-4-22Q-2-38 6-46Q6-30 15-20Q20-6 10 0Z", Orange);
        pen.Patch("M-6-2Q-8-14 2-24Q12-10 6-2Z", Yellow);
    }, 90, 90, 70, PropKind.People);

    public static readonly Prop FallenStones = new(pen =>
    {
        pen.Box(-40, -30, 0, 70, 40, 30, Sandstone, length => Ornament.Frieze(pen, 0, -23, length, 15, Adobe));
        // The middle of the block's top face: the box starts at (-40, -30), is 70 by 40 and 30
        // high.
        pen.Offer(Perch.Table, Iso(-6, -10, 30));
        using (pen.At(Iso(22, 28)))
            pen.Cylinder(0, 22, 20, Cream);
    }, 80, 76, 36);

    /// <summary>Wind-blown crests with their lee sides in shade, and ripples between them.</summary>
    public static void Dunes(Pen pen, Surface surface)
    {
        var (dice, color) = (pen.Dice, surface.Color);
        const string Ripples = "M-30 0Q-15-8 0-1T30-3M-18 9Q-3 2 12 8T36 7";
        Textures.Strew(pen, surface, 9, () => pen.Stroke(Ripples, color.Shaded(0.3)), margin: 36);
        Textures.Strew(pen, surface, 20, () => pen.Patch(Oval(0, 0, 2.6, 1.5), color.Shaded(0.45)));
        // The crests come after the ripples and specks and cover those beneath them, so the
        // ripples show only in between. Within a crest, the lit body is laid down first, then the
        // lee side, then the line along the ridge. Crests are far wider than the other marks,
        // hence the larger margin.
        Textures.Strew(pen, surface, 1.7, () =>
        {
            using var size = pen.At(0, 0, dice.Between(0.8, 1.2));
            pen.Blank("M-170 20Q-80 0-10-58Q70-20 170 14Q0 70-170 20Z", color.Lit(0.3));
            pen.Patch("M-10-58Q70-20 170 14Q100 42 10 44Q60 14 10-10Q-22-30-10-58Z", color.Mix(Adobe, 0.55));
            pen.Stroke("M-170 20Q-80 0-10-58Q70-20 170 14M-10-58Q-22-30 10-10Q60 14 10 44", color.Mix(Terracotta, 0.6));
        }, margin: 110);
    }

    private static void DrawPalm(Pen pen, double height)
    {
        var dice = pen.Dice;
        // The top of the trunk, up to 26 off to one side. The trunk bends towards it and the
        // fronds and dates hang from it.
        var crown = Point(dice.Jitter(26), -height);
        // The rings are 19 apart whatever the height, which must be above zero for the loop to
        // end. The sideways shift goes by the square, so half way up a lean of 20 is only 5, and
        // the trunk leaves the ground upright. A ring's edges are 24 tall and shrink to no less
        // than 19.2, just enough to meet the next one.
        for (var ring = 0.0; ring < 1; ring += 19 / height)
        {
            using (pen.At(crown.X * ring * ring, -height * ring, 1.15 - ring * 0.35))
                pen.Solid("M-8 2L-11-22Q0-17 11-22L8 2Q0 6-8 2Z", Wood.Mix(Bark, 0.35));
        }

        (int, SKColor)[] whorls = [(-58, Pine), (-26, Green), (6, Pine.Mix(Green, 0.5)), (40, Green)];
        // The angles run from -58, pointing up, to 40, hanging down, and are painted in that
        // order. The 40 also marks the last whorl: it decides where the perch is offered and which
        // fronds are smaller. Change it in the table and both tests below must change too, or no
        // perch is offered.
        foreach (var (droop, green) in whorls)
        {
            if (droop == 40)
                pen.Offer(Perch.Tree, crown + Point(0, -4));
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The left frond is the right one flipped, with its angle negated. Each has its
                // own jitter, so the pair is never forced into perfect symmetry.
                using var frond = pen.At(crown, droop == 40 ? 0.8 : 1, side * (droop + dice.Jitter(7)), side < 0);
                pen.Solid("M0 0Q44-46 96 10L78 0L76 11L61-3L57 9L44-5L38 7L27-4L20 6Z", green);
                pen.Stroke("M8-4Q46-26 82-2", green.Lit(0.45), 1.6);
            }
        }

        pen.Solid(Cloud(dice, crown.X - 10, crown.Y + 16, 7, 12, 7).And(Cloud(dice, crown.X + 10, crown.Y + 15, 7, 11, 7)), Orange);
    }

    private static void DrawTent(Pen pen)
    {
        // The two colours are picked as a pair, so that only combinations listed here occur.
        var (dye, wool) = pen.Dice.Pick((Madder, Ochre), (Navy, Sandstone), (Bark, Cream), (Wine, Adobe), (Teal, Butter));
        Ornament.Spread(pen, Iso(0, 50), 150, 90);
        pen.Box(-100, -80, 0, 200, 130, 92, wool, length =>
        {
            Ornament.Frieze(pen, 0, -56, length, 22, dye);
            pen.Inlay(Rect(0, -22, length, 9), dye);
        });
        // The front wall: the box begins at y -80 and is 130 deep, which ends at 50.
        using (pen.Front(0, 50))
        {
            Ornament.Opening(pen, 0, 0, 96, 110);
            pen.Solid("M-50-92H-10Q-24-50-46-36L-40 0H-54ZM50-92H10Q24-50 46-36L40 0H54Z", Saffron);
        }

        pen.Offer(Perch.Ground, Iso(26, 62));
        Nomads.Draw(pen, Iso(-8, 62), Pose.Lounge, Held.Cup, flip: true, scale: 0.9);
        // The roof comes after the walls and the figure, as its front edge reaches y 64, beyond
        // the wall at 50.
        DrawTentRoof(pen, dye, wool);
        // A point on the front slope, which is about 107 high at that place. It must be worked out
        // again if the curve in Seam changes.
        pen.Offer(Perch.Roof, Iso(-30, 36, 108));
    }

    // Woven in long strips, and slung between two poles.
    private static void DrawTentRoof(Pen pen, SKColor dye, SKColor wool)
    {
        const int Strips = 7;
        // Gives 17 points along the roof from x -116 to 116, for a line that lies at the ridge
        // when down is 0 and at the front edge when it is 1. The ridge is 182 high at steps 4 and
        // 12, the two poles, and 138 at steps 0, 8 and 16; at the front edge it is 94 throughout.
        // Down must stay between -1 and 1, since a negative base under a broken power gives NaN.
        static SKPoint[] Seam(double down) =>
        [
            .. from step in Enumerable.Range(0, 17)
               let peaks = Math.Pow(1 - Math.Abs(step % 8 - 4) / 4.0, 1.6)
               select Iso(step * 14.5 - 116, down * 84 - 20, 94 + Math.Pow(1 - Math.Abs(down), 1.4) * (44 + 44 * peaks)),
        ];

        // The back slope. The second seam is reversed so that the outline runs out along one edge
        // and home along the other; without that it would cross itself.
        pen.Solid(Polygon([.. Seam(-0.9), .. Seam(0).Reverse()]), dye.Shaded());
        pen.Solid(Polygon(Seam(-0.9)[^1], Seam(0)[^1], Seam(1)[^1]), dye.Shaded());
        // The tassels precede the front slope, which then covers their upper ends.
        foreach (var knot in Seam(1))
            pen.Solid(Polygon(knot, knot + Point(4, 13), knot + Point(-4, 13)), Gold);
        using (pen.Inside(Polygon([.. Seam(0), .. Seam(1).Reverse()]), dye))
        {
            // Strips 1, 3 and 5 of the seven are laid in wool, each 0.8 of a strip wide, and the
            // dye shows between them.
            for (var strip = 1.0; strip < Strips; strip += 2)
                pen.Inlay(Polygon([.. Seam(strip / Strips), .. Seam((strip + 0.8) / Strips).Reverse()]), wool);
        }

        // Points 4 and 12 are the two peaks of the ridge, so the flags stand on the poles.
        Canopies.Flag(pen, Seam(0)[4], Saffron);
        Canopies.Flag(pen, Seam(0)[12], Turquoise);
        pen.Ink(Line(Seam(1)[0], Iso(-126, 96)).And(Line(Seam(1)[^1], Iso(132, 92))), Pen.Fine);
    }

    private static void DrawDune(Pen pen)
    {
        pen.Blank("M-250 14Q-120-10-20-116Q100-40 250 10Q0 130-250 14Z", Dune.Lit(0.4));
        pen.Patch("M-20-116Q100-40 250 10Q150 62 30 72Q110 20 24-26Q-36-64-20-116Z", Dune.Mix(Terracotta, 0.42));
        pen.Stroke("M-170 10q30-4 60-22M-130 28q40-4 76-32M-70 42q36-4 62-26M-90-24q22-10 40-30", Ochre);
        pen.Stroke("M-20-116Q-36-64 24-26Q110 20 30 72", Terracotta);
        pen.Offer(Perch.Ground, -60, 30);
        // The ink follows only the crest from flank to flank. The foot gets no line, so that the
        // dune runs into the sand.
        pen.Ink("M-226 9Q-116-14-20-116Q96-42 226 2", 2);
    }

    private static void DrawRuinedWall(Pen pen)
    {
        const string Wall = "M-110 0V-120L-92-126V-160L-60-168L-52-196H20L30-170L58-160L64-110L90-100L110-50V0H34V-84"
            + "Q36-124-6-148Q-48-124-46-84V0Z";

        // The far face swept forward gives the wall its thickness: all of the ink first, so that only the outer edge is left.
        for (var step = 0; step < 16; step++)
        {
            // Both passes visit the same eight depths, -16 to 12 in steps of 4, and the finished
            // face goes at 16. Each slice is undone before the next begins.
            using var slice = pen.Front(0, step % 8 * 4 - 16);
            if (step < 8)
                pen.Ink(Wall, 4.5);
            else
                pen.Blank(Wall, Ochre.Shaded(0.4));
        }

        // Offered inside the arch, at depth 6, after the thickness and before the front face at
        // 16.
        pen.Offer(Perch.Ground, Iso(-4, 6));
        using var face = pen.Front(0, 16);
        using (pen.Inside(Wall, Sandstone.Lit()))
        using (pen.At(-110, 0))
        {
            // The bricks fill a plain 220 by 200 block that starts at the wall's left end, x -110;
            // the ragged outline around them does the cutting.
            pen.Bricks(220, 200, Sandstone, 30, 15);
            Ornament.Frieze(pen, 0, -180, 220, 20, Turquoise);
        }

        pen.Offer(Perch.Roof, -16, -196);
    }

    private static void DrawColumn(Pen pen)
    {
        // Heights of 50 and 90 are broken stumps, while 160, listed twice to be likelier, is a
        // whole column. The test against 100 below tells the two apart and gives only the whole
        // one a capital.
        var height = pen.Dice.Pick(50, 90, 160, 160);
        pen.Box(-27, -27, 0, 54, 54, 16, Sandstone);
        pen.Cylinder(16, 25, height, Cream, 22, decorate: () =>
        {
            // The grooves are drawn 200 long, more than the tallest shaft, so one length does for
            // each height.
            for (var x = -15; x < 20; x += 10)
                pen.Stroke(Line(x, 0, x, -200), Sandstone.Shaded());
            pen.Ink("M-24-46l12 6l4-9l12 8", Pen.Fine);
        });
        if (height > 100)
            pen.Box(-24, -24, height + 12, 48, 48, 18, Sandstone, length => Ornament.Frieze(pen, 0, -16, length, 13, Turquoise));
        // The capital starts at height + 12 and is 18 thick, which puts its top at 190 for a shaft
        // of 160. A stump of 50 starts on the base at 16, so its perch at 65 is just under its
        // top.
        pen.Offer(Perch.Table, 0, height > 100 ? -height - 30 : -height - 15);
    }

    private static Prop Lateen(double length, int crew) => new(pen =>
    {
        var (dice, hull) = (pen.Dice, new BoatHull(length, length * 0.18, length * 0.12));
        hull.Draw(pen, dice.Pick(Wood, White, Turquoise, Bark));
        // The three frames place the rig on the deck and size it. The rig is drawn for a length of
        // 230, so the longer boat, at 470, gets it about 2.04 times as large. They are closed
        // before the crew is drawn, so that people keep their size on either boat.
        using (pen.Front(length * 0.1, -length * 0.04, hull.DeckHeight))
        using (pen.InShade(0))
        using (pen.At(0, 0, length / 230))
        {
            pen.Tube("M0 0V-168", 4, Bark);
            var stripe = dice.Pick(Dyes);
            using (pen.Inside("M84-70Q0-180-104-214Q-64-130-92-50Q0-76 84-70Z", dice.Pick(White, Cream, Butter)))
            {
                pen.Inlay("M-76-220Q-36-130-62-40H-42Q-16-130-56-220ZM-20-200Q6-120-14-40H4Q24-120 0-200Z", stripe);
                pen.Stroke("M30-150Q44-100 36-60", Stone, Pen.Fine);
            }

            // The yard follows the sail's upper edge and sticks out at both ends, so its curve
            // must be changed along with the sail's.
            pen.Tube("M92-60Q0-180-112-217", 3, Wood);
            pen.Ink("M-92-50L-108-6M90-62L84-12", Pen.Fine);
        }

        for (var hand = 0; hand < crew; hand++)
        {
            // Spreads the crew from the stern side forward by 0.19 of the length. On the boat of
            // 470 they stand at about x -155, -66, 24 and 113.
            var x = length * (hand * 0.19 - 0.33);
            Locals.Draw(pen, hull.OnDeck(x, length * 0.05), dice.Pick(Pose.Wave, Pose.Wait, Pose.PointAt), scale: 0.9);
            pen.Offer(Perch.Ground, hull.OnDeck(x + 62, length * 0.04));
            // With several hands about 89 apart, a shift of 46 puts the goods midway between two
            // of them. A lone hand has the deck to himself, so there they lie 96 away.
            dice.PickFrom(Wares.Clutter).DrawAt(pen, hull.OnDeck(x + (crew > 1 ? 46 : 96), length * 0.06), 0.85);
        }
    }, length, length * 0.38, length * 0.95, PropKind.Flat);
}
