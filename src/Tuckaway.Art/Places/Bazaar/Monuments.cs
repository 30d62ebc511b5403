/*
 * Draws the large buildings, pools and paving of the bazaar. The fields tie a drawing method to a
 * footprint and height, Arcade and Pool build such props to a given size, and PaintTiles and
 * PaintPond draw straight onto a lot. A drawing method picks its colours first, then paints from
 * back to front and mostly from the ground up, so moving a call changes what hides what. Shared
 * forms come from Ornament, sunken roofs from Houses.Block, and perches are offered along the way
 * for other things to settle on.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;
using static Tuckaway.Art.Places.Bazaar.BazaarFolk;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>The great buildings and waterworks of the bazaar.</summary>
internal static class Monuments
{
    /// <summary>
    /// The numbers are width, depth and height. They repeat sizes used inside the drawing method,
    /// here the 76 by 76 base, so change both together.
    /// </summary>
    public static readonly Prop Tower = new(DrawTower, 76, 76, 520, PropKind.Building);
    /// <summary>
    /// The walls are only 270 deep, but the portal stands out to 150 in front of the origin, and
    /// twice that is the 300 given here.
    /// </summary>
    public static readonly Prop Palace = new(DrawPalace, 380, 300, 460, PropKind.Building);
    public static readonly Prop Gate = new(DrawGate, 420, 130, 380, PropKind.Building);
    public static readonly Prop WaterWheel = new(DrawWaterWheel, 300, 70, 290, PropKind.Flat);
    public static readonly Prop BuriedKing = new(DrawBuriedKing, 190, 190, 290, PropKind.Building);
    public static readonly Prop Observatory = new(DrawObservatory, 280, 280, 380, PropKind.Building);
    public static readonly Prop Kiln = new(DrawKiln, 150, 150, 210, PropKind.Building);
    public static readonly Prop Fountain = new(DrawFountain, 130, 130, 90);

    /// <summary>Stepped battlements, for the top of a wall.</summary>
    public static readonly Prop Battlement = new(pen =>
    {
        // Starts at -40 so that the outline, which runs from 0 to 80, is centred on the prop's
        // origin.
        using (pen.Front(-40, 6))
            pen.Solid("M0 0V-16H8V-27H15V-37H25V-27H32V-16H48V-27H55V-37H65V-27H72V-16H80V0Z", Adobe.Lit(0.3));
    }, 80, 10, 36, PropKind.Flat);

    /// <summary>A range of arches, with a row of little domes or with people on its roof.</summary>
    public static Prop Arcade(double width, SKColor wall, bool isDomed) => new(pen =>
    {
        var roof = Houses.Block(pen, width, 130, 156, wall, length =>
        {
            Ornament.Frieze(pen, 0, -148, length, 18, Turquoise);
            // The cast rounds down, so a bay is never narrower than 84: a face of 420 gets five,
            // the end face of 130 gets one. A face under 84 gets none, and the loop does not run.
            var bays = (int)(length / 84);
            for (var bay = 0; bay < bays; bay++)
            {
                var x = length * (bay + 0.5) / bays;
                // At 72 wide, the arch fits the narrowest bay with 12 to spare.
                pen.Solid(Ornament.Arch(x, 0, 72, 124), wall == White ? Cobalt : Cream);
                Ornament.Opening(pen, x, 0, 56, 110);
                Ornament.Lantern(pen, Point(x, -102));
                // Goods fill the even bays and the odd ones are offered as perches, so the two do
                // not collide.
                if (bay % 2 == 0)
                    pen.Dice.Pick(Wares.Jar, Wares.SpiceSack, Wares.Hamper).DrawAt(pen, Point(x, -2));
                else
                    pen.Offer(Perch.Table, x, -2);
            }
        });
        // A width of 420 gives x = -140, -15 and 110. Heights build on roof, the sunken level, and
        // not on the wall top at 156.
        for (var x = 70 - width / 2; x < width / 2 - 50; x += 125)
        {
            pen.Offer(Perch.Roof, Iso(x + 44, 24, roof));
            if (isDomed)
                Ornament.Dome(pen, Iso(x, 0, roof + 10), 48, pen.Dice.Pick(Glazes));
            else
                pen.Dice.Pick(Wares.Jars, Wares.Rolls, Stories.Chat(Nomads)).DrawAt(pen, Iso(x, 6, roof), 0.9);
        }
    }, width, 130, 200, PropKind.Building);

    /// <summary>Lays a floor of star tiles on a lot.</summary>
    public static void PaintTiles(this Lot lot, double x, double y, int across, int down) => lot.Paint(pen =>
    {
        const double Tile = 50;
        var (glaze, stars, studs) = (pen.Dice.Pick(Turquoise, Cobalt, Teal), new Shape(), new Shape());
        // Holds until the callback ends, so all that follows lies flat on the ground.
        using var flat = pen.Top();
        pen.Rect(x - 12, y - 12, across * Tile + 24, down * Tile + 24, glaze.Lit(0.2));
        pen.Rect(x, y, across * Tile, down * Tile, Cream);
        // With across at 0 the product is 0 too, so the body, which divides by across, is not
        // reached.
        for (var i = 0; i < across * down; i++)
        {
            // With four tiles across, i = 6 is column 2, row 1, and its middle lies 125 right and
            // 75 down.
            var (left, top) = (x + (i % across + 0.5) * Tile, y + (i / across + 0.5) * Tile);
            stars.And(Star(left, top, 23, 16, 8));
            studs.And(Circle(left, top, 7));
        }

        // Stars and studs were gathered into one shape each, and go on after the cream floor that
        // would otherwise cover them.
        pen.Inlay(stars, glaze.Lit(0.58));
        pen.Patch(studs, Butter);
    });

    /// <summary>Lays a pond on a lot, with room for things afloat.</summary>
    public static void PaintPond(this Lot lot, double x, double y, double radiusX, double radiusY)
    {
        lot.Paint(pen =>
        {
            using var flat = pen.Top();
            // Made once and used for sand, water and shallows alike. Cloud takes the dice, so a
            // second call could give an outline that no longer fits.
            var shore = Cloud(pen.Dice, x, y, radiusX, radiusY, 7, 0.3);
            // Half of the 40 falls inside the shore and is covered by the water, which leaves a
            // beach 20 wide.
            pen.Stroke(shore, Sand, 40);
            using (pen.Inside(shore, Water))
            {
                // The clip hides the outer half of this stroke, so the pale shallows are 18 wide.
                pen.Stroke(shore, Water.Lit(0.4), 36);
                pen.Stroke(Oval(x, y, radiusX * 0.5, radiusY * 0.5).And(Oval(x, y, radiusX * 0.3, radiusY * 0.3)), Water.Lit(0.5));
            }
        });
        lot.Reserve(x - radiusX, y - radiusY, radiusX * 2 + 40, radiusY * 2 + 40);
        // About halfway from the middle to the shore, since 0.4 and 0.3 squared add up to 0.25.
        lot.Offer(Perch.Water, x + radiusX * 0.4, y + radiusY * 0.3);
    }

    /// <summary>A long tiled pool with jets down its middle.</summary>
    public static Prop Pool(double width, double depth) => new(pen =>
    {
        pen.Box(-width / 2, -depth / 2, 0, width, depth, 20, White, length => Ornament.Frieze(pen, 0, -18, length, 16, Cobalt));
        // The same device as the roof in Houses.Block: the water starts 10 further in than the
        // teal well, and the strip left at the back reads as the pool's inner wall.
        using (pen.Top(20))
        using (pen.Inside(Rect(16 - width / 2, 16 - depth / 2, width - 32, depth - 32), Teal))
            pen.Rect(26 - width / 2, 26 - depth / 2, width, depth, Water);
        // Three jets, at -0.28, 0 and 0.28 of the width. Their foot is at 14, below the rim at 20.
        for (var jet = -1; jet <= 1; jet++)
        {
            using (pen.At(Iso(jet * width * 0.28, 0, 14)))
                DrawJet(pen);
            pen.Offer(Perch.Water, Iso(jet * width * 0.28 + 30, depth * 0.22, 14));
        }

        // Drawn after the jets, as the children sit at the front edge.
        Locals.Children.Draw(pen, Iso(-width * 0.2, depth / 2 - 4, 2), Pose.Ride, flip: true);
    }, width, depth, 50);

    private static void DrawJet(Pen pen)
    {
        // Callers move the pen to the foot of the jet first, since the ripple and spray are drawn
        // about the origin.
        Boats.Ripple(pen, 34);
        const string Spray = "M0 0V-46Q-16-72-26-12M0-46Q16-72 26-12";
        // A wide stroke with a narrower white one on the same path gives the water a glassy edge.
        pen.Stroke(Spray, Glass, 7);
        pen.Marking(Spray, White, 3.5);
    }

    private static void DrawFountain(Pen pen)
    {
        // Four stars stacked 7 apart, lowest first. The blue ones show as steps below the white
        // one at 21.
        for (var course = 0; course < 4; course++)
        {
            using (pen.Top(course * 7))
                pen.Solid(Star(0, 0, 84, 64, 8), course == 3 ? White : Cobalt);
        }

        // Level with the top course, 3 * 7 = 21, and smaller than it, so a white rim stays around
        // the water.
        using (pen.Top(21))
            pen.Solid(Star(0, 0, 68, 51, 8), Water);
        pen.Offer(Perch.Water, -44, -14);
        pen.Cylinder(20, 10, 34, White);
        // The bowl widens from 12 to 34 and ends at 64, which is where the jet starts.
        pen.Cylinder(52, 12, 12, Turquoise, 34, Water);
        using (pen.At(0, -64))
            DrawJet(pen);
    }

    private static void DrawTower(Pen pen)
    {
        var (wall, glaze) = (pen.Dice.Pick(Sandstone, White, Ochre), pen.Dice.Pick(Glazes));
        pen.Box(-38, -38, 0, 76, 76, 90, wall, length => Ornament.Opening(pen, length / 2, 0, 32, 70));
        // Narrows from 42 to 32 and ends at 340, so the balcony that starts at 330 covers its top.
        pen.Cylinder(90, 42, 250, wall, 32, decorate: () =>
        {
            // Gives three bands, at 130, 214 and 298.
            for (var z = 130; z < 330; z += 84)
            {
                pen.Tube(Hoop(z, 44), 20, glaze);
                for (var x = -27; x < 30; x += 18)
                    pen.Inlay(Star(x, 21 - z - x * x / 130.0, 7, 3, 4), White);
                Ornament.Opening(pen, -4, -z - 4, 13, 30);
            }
        });
        pen.Cylinder(330, 32, 28, glaze, 56, Cream);
        pen.Cylinder(358, 28, 84, wall, decorate: () => Ornament.Opening(pen, -3, -350, 24, 60));
        pen.Offer(Perch.Roof, 34, -358);
        pen.Tube(Hoop(378, 55), 3, Cream);
        // Nine posts a sixteenth of a turn apart cover half the balcony. They rise 18 from its
        // floor at 358 and end just under the rail at 378.
        for (var post = 0; post <= 8; post++)
        {
            var foot = Around(post / 16.0, 55, 27) + Point(0, -358);
            pen.Ink(Line(foot, foot + Point(0, -18)), 2);
        }

        Ornament.Dome(pen, Point(0, -442), 38, glaze);
    }

    /// <summary>
    /// Expects the pen to be on an upright face already, with y = 0 at the foot of the portal and x
    /// at its middle.
    /// </summary>
    private static void DrawPortal(Pen pen, double x, double width, double height, SKColor glaze)
    {
        using (pen.Inside(Rect(x - width / 2, -height, width, height), glaze))
        {
            var stars = new Shape();
            // The star grid may run past the edges, as the clip cuts it to the panel.
            for (var y = 14 - height; y < 0; y += 24)
            {
                for (var left = 14 - width / 2; left < width / 2; left += 24)
                    stars.And(Star(x + left, y, 9, 4, 4));
            }

            pen.Inlay(stars, glaze.Lit(0.7));
        }

        // Larger than the opening drawn over it, so a gold border remains. For the palace, 136 by
        // 226, that is about 98 by 194 around 82 by 176.
        pen.Solid(Ornament.Arch(x, 0, width * 0.72, height * 0.86), Gold);
        Ornament.Opening(pen, x, 0, width * 0.6, height * 0.78);
        Ornament.Lantern(pen, Point(x, -height * 0.74), 1.5);
    }

    private static void DrawPalace(Pen pen)
    {
        // Wall and dome colours are picked as pairs, so only these four combinations occur.
        var (wall, glaze) = pen.Dice.Pick((White, Gold), (Sandstone, Turquoise), (Cream, Cobalt), (Pink, Turquoise));
        var roof = Houses.Block(pen, 380, 270, 200, wall, length =>
        {
            Ornament.Frieze(pen, 0, -192, length, 22, Cobalt);
            // The whole-number step spreads the windows so that the last one ends up about 44 from
            // the far corner. A face of 380 steps by 58 and gets six, one of 270 steps by 60 and
            // gets four. The divisor would be zero on a face shorter than 74.
            for (var x = 44; x < length - 20; x += (int)(length - 88) / (int)(length / 74))
            {
                pen.Solid(Ornament.Arch(x, -16, 46, 84), Turquoise);
                Ornament.Opening(pen, x, -16, 32, 72);
                Ornament.Opening(pen, x, -114, 24, 46);
            }
        });
        // These two corner domes go before the great dome, which may cover them; the one at the
        // front corner follows it.
        Ornament.Dome(pen, Iso(145, -92, roof + 12), 40, glaze);
        Ornament.Dome(pen, Iso(-145, 92, roof + 12), 40, glaze);
        pen.Cylinder(roof, 112, 64, wall, decorate: () =>
        {
            for (var x = -90; x <= 90; x += 36)
                Ornament.Opening(pen, x, 46 - roof - x * x / 370.0, 18, 38);
        });
        Ornament.Dome(pen, Point(0, -roof - 70), 128, glaze);
        pen.Offer(Perch.Roof, Iso(160, 20, roof));
        Ornament.Dome(pen, Iso(145, 92, roof + 12), 40, glaze);
        // Starts at 120, inside the main block that ends at 135, so no gap shows. Its front at 150
        // is the plane that the portal is drawn on.
        pen.Box(-76, 120, 0, 152, 30, 236, wall);
        using (pen.Front(0, 150))
            DrawPortal(pen, 0, 136, 226, Cobalt);
        pen.Offer(Perch.Roof, Iso(30, 136, 236));
    }

    private static void DrawGate(Pen pen)
    {
        var wall = pen.Dice.Pick(Adobe, Ochre);
        void Bastion(double x)
        {
            // Lasts for the whole local function, so the tower and its dome share the moved
            // origin.
            using var foot = pen.At(Iso(x, 10));
            pen.Cylinder(0, 74, 320, wall, 64, decorate: () =>
            {
                using (pen.At(-76, 40))
                    pen.Bricks(152, 360, wall, 26, 14, 0.3);
                pen.Tube(Hoop(296, 68).And(Hoop(70, 76)), 16, Turquoise);
                Ornament.Opening(pen, -6, -170, 26, 60);
                Ornament.Hang(pen, -6, -150, 84, 50);
            });
            Ornament.Dome(pen, Point(0, -324), 66, Gold);
        }

        // One tower goes before the wall and the other after it, so the wall covers part of the
        // first and the second covers part of the wall.
        Bastion(-160);
        pen.Box(-116, -50, 0, 232, 110, 290, wall);
        // Drawn before the battlements, so that the guard stands behind them.
        Guards.Draw(pen, Iso(-40, 10, 290), Pose.PointAt, flip: true);
        pen.Offer(Perch.Roof, Iso(30, 30, 290));
        // Three pieces, at -76, 0 and 76. They are 80 wide, so neighbours overlap by 4.
        for (var x = -76; x < 100; x += 76)
            Battlement.DrawAt(pen, Iso(x, 54, 290));
        using (pen.Front(0, 60))
            DrawPortal(pen, -8, 196, 276, Cobalt);
        Bastion(160);
    }

    private static void DrawWaterWheel(Pen pen)
    {
        const double Radius = 132;
        pen.Box(-20, -50, 0, 40, 26, 128, Sandstone, length => pen.Bricks(length, 128, Sandstone));
        // The far rim comes first. The tests for y > 0 keep the spokes and pots to the near rim.
        foreach (var y in (ReadOnlySpan<int>)[-6, 16])
        {
            // Raises the hub to 118, so a wheel of radius 132 dips 14 below the ground line.
            using var face = pen.Front(0, y, Radius - 14);
            using var sunlit = pen.InShade(y < 0 ? 0.6 : 0);
            for (var spoke = 0; y > 0 && spoke < 8; spoke++)
                pen.Tube(Line(default, Around(spoke / 8.0, Radius, Radius)), 5, Wood);
            pen.Tube(Circle(0, 0, Radius), 12, Wood);
            pen.Circle(0, 0, 17, Bark);
            for (var pot = 0; y > 0 && pot < 12; pot++)
            {
                // Twelve pots stand 30 degrees apart, each turned by its own angle so that it
                // keeps its place on the rim: pot 3 is a quarter turn round and turned by 90.
                using (pen.At(Around(pot / 12.0, Radius, Radius), 0.7, pot * 30))
                    Wares.Jar.DrawAt(pen, Point(0, 24));
            }
        }

        // Foam painted over the foot of the wheel, where it dips under.
        pen.Solid(Cloud(pen.Dice, -16, 20, 54, 13, 10), White);
        using (pen.Front(0, 30))
        {
            pen.Tube("M-138 0V-196M-76 0V-204", 6, Bark);
            pen.Stroke("M-156-198Q-176-190-176 0", Sky, 10);
            pen.Stroke("M-156-198Q-176-190-176 0", White);
            pen.Solid("M-158-202L-30-220V-202L-158-186Z", Wood);
            pen.Offer(Perch.Roof, -100, -210);
        }
    }

    private static void DrawBuriedKing(Pen pen)
    {
        var stone = Silver.Mix(Teal, 0.25);
        pen.Solid("M-92-150Q-124-140-108-96Q-100-80-86-88ZM92-150Q124-140 108-96Q100-80 86-88Z", stone);
        using (pen.Inside("M-92-190H92Q104-60 70 30H-70Q-104-60-92-190Z", stone))
        {
            pen.Solid("M-100-84Q-60-40-10-62Q50-40 100-84V40H-100Z", stone.Shaded());
            // Three rows of seven, with the middle row shifted by 10. Curl 8 is column 1, row 1,
            // at (-42, -5).
            for (var curl = 0; curl < 21; curl++)
                pen.Ink(Circle(curl % 7 * 24 - 76 + curl / 7 % 2 * 10, curl / 7 * 19 - 24, 7), Pen.Fine);
            // Switches sides when the drawing is mirrored, so the shade stays on the same side of
            // the picture.
            pen.Shade(Rect(pen.IsMirrored ? -110 : 50, -200, 60, 240), 0.16);
        }

        // He has one eye open.
        pen.Oval(30, -132, 20, 11, Cream);
        pen.Dot(24, -131, 7, Ink);
        pen.Ink("M-70-134Q-50-118-30-134M-74-154Q-50-166-26-154M8-158Q32-176 56-160M-34-52Q-10-36 16-52M70-184l-10 16l12 12");
        pen.Solid("M-14-140L-32-86Q-10-74 10-86L-2-140", stone.Lit());
        // The crown widens from 96 to 108 and ends at 272, which is about where the scholar with
        // the broom is placed.
        pen.Cylinder(206, 96, 66, Gold, 108, decorate: () =>
        {
            pen.Tube(Hoop(234, 104), 22, Cobalt);
            for (var x = -80; x <= 80; x += 32)
                pen.Inlay(Star(x, -183 - x * x / 340.0, 10, 5, 4), Gold);
        });
        pen.Offer(Perch.Roof, 44, -268);
        Scholars.Draw(pen, Point(-24, -270), Pose.Stand, Held.Broom);
        pen.Offer(Perch.Ground, 104, 6);
        // Drawn over the lower edge of the head, so that it looks sunk in the sand.
        pen.Solid("M-150 30Q-100-14-60 12Q0 36 60 8Q110-12 150 30Q0 84-150 30Z", Dune.Lit());
        pen.Tube("M-160 34L-112-250M-132 40L-88-240", 3.5, Wood);
        // Each rung moves about a ninth along both rails: 48 / 9 is 5.3 and 284 / 9 is nearly 31.5
        // on the left. The factors must change with the rails, or the rungs will miss them.
        for (var rung = 1; rung < 9; rung++)
            pen.Tube(Line(-160 + rung * 5.3, 34 - rung * 31.5, -132 + rung * 4.9, 40 - rung * 31), 2.5, Wood);
    }

    private static void DrawObservatory(Pen pen)
    {
        var roof = Houses.Block(pen, 280, 280, 150, Sky, length =>
        {
            Ornament.Frieze(pen, 0, -142, length, 20, Cobalt);
            DrawPortal(pen, length / 2, 110, 150, Navy);
            Ornament.Opening(pen, 38, -40, 30, 64);
            Ornament.Opening(pen, length - 38, -40, 30, 64);
        });
        pen.Cylinder(roof, 70, 40, Cobalt, 56);
        // The roof is at 136 and the drum on it ends at 176. The centre is at 296, so the stem,
        // which starts 120 below, stands right on the drum.
        using (pen.At(0, -roof - 160))
        {
            pen.Tube("M0 120V100", 14, Gold);
            pen.Tube(Circle(0, 0, 104), 8, Gold);
            pen.Glow(0, 0, 110, 110, Lamplight);
            using (pen.Shining())
                pen.Solid(Star(0, 0, 38, 25, 12), Yellow);
            // All three share one oval, turned by a different tilt. The planet's point (-64, 34)
            // lies almost on that oval, so it turns with it and stays on its path.
            foreach (var (tilt, planet) in (ReadOnlySpan<(int, SKColor)>)[(-28, Turquoise), (34, Madder), (92, White)])
            {
                using var orbit = pen.At(0, 0, turn: tilt);
                pen.Tube(Oval(0, 0, 102, 44), 4, Saffron);
                pen.Circle(-64, 34, 13, planet);
            }
        }

        // People come after the globe, as they stand in front of it.
        Nomads.Draw(pen, Iso(-20, 104, roof), Pose.PointAt);
        pen.Offer(Perch.Roof, Iso(96, 96, roof));
        Scholars.Draw(pen, Iso(104, -20, roof), Pose.Stand, Held.Newspaper, flip: true);
    }

    private static void DrawKiln(Pen pen)
    {
        // Counts down so that the nearest, smallest puff covers the ones behind. All go before the
        // kiln, which hides the lower edge of the smoke.
        for (var puff = 2; puff >= 0; puff--)
            pen.Solid(Cloud(pen.Dice, puff * 22, -222 - puff * 34, 16 + puff * 7, 12 + puff * 4, 7), White);
        using (pen.Inside("M-104 0Q-110-130-24-168V-200H24V-168Q110-130 104 0C70 64-70 64-104 0Z", Adobe))
        {
            // Bricks fill the whole bounding area, from 50 below the origin to 200 above, and the
            // clip gives them the kiln's outline.
            using (pen.At(-110, 50))
                pen.Bricks(220, 250, Adobe, 24, 13);
            pen.Shade(Oval(pen.ShadeSide * 110, -60, 70, 170));
        }

        pen.Oval(0, -200, 24, 9, Cocoa);
        pen.Solid(Ornament.Arch(-24, 44, 76, 100), Cream);
        pen.Solid(Ornament.Arch(-24, 44, 58, 86), Cocoa);
        // Stays in force to the end of the method, so anything added below would shine as the
        // flame does.
        using var fire = pen.Shining();
        pen.Solid("M-46 42Q-52 20-38 6L-32 18L-22-10L-12 16L-6 8Q2 26-2 42Z", Orange);
    }
}
