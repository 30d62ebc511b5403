/*
 * Supplies the toy entries of the findables catalogue along with their drawings. All ties an id, a
 * drawing delegate, a set of perches and a point on the figure into one Findable; the drawing
 * methods do nothing until given a Pen. Within a method, parts at the back come first and nearer
 * parts cover their joins, while details that must not spill over a shape are drawn inside that
 * shape's using scope. Mirrored parts are written once, for the right side. No state passes from
 * one method to another.
 */
using static Tuckaway.Art.Findables.Habitats;
using static Tuckaway.Art.PlaceKind;

namespace Tuckaway.Art.Findables.Families;

/// <summary>Toys and games left lying about.</summary>
internal static class Toys
{
    /// <summary>
    /// Perch values are flags joined with |, so an entry may stand in several kinds of spot;
    /// rubber_duck, paper_boat and toy_submarine are the ones here that include Water. The Point
    /// must fall on the figure itself and be revised with it: the kite's (0, -50) is inside a body
    /// running from -78 to -20, well above the tail. The list is filled once, at class
    /// initialisation, without running any drawing.
    /// </summary>
    public static IReadOnlyList<Findable> All { get; } =
    [
        new("teddy", Teddy, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(0, -46)),
        new("rubber_duck", RubberDuck, Perch.Ground | Perch.Table | Perch.Water, Point(12, -34)),
        new("kite", Kite, Perch.Ground | Perch.Roof | Perch.Wall | Perch.Tree, Point(0, -50)) { Size = 1.15 },
        new("spinning_top", SpinningTop, Perch.Ground | Perch.Table, Point(0, -28)),
        new("yo_yo", YoYo, Perch.Ground | Perch.Table | Perch.Tree, Point(-4, -22)),
        new("toy_robot", ToyRobot, Perch.Ground | Perch.Table | Perch.Roof, Point(0, -50)),
        new("toy_train", ToyTrain, Perch.Ground | Perch.Table, Point(0, -26)),
        new("rocking_horse", RockingHorse, Perch.Ground, Point(18, -48)) { Size = 1.15 },
        new("toy_rocket", ToyRocket, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(0, -40)),
        new("dice", Dice, Perch.Ground | Perch.Table, Point(0, -24)) { Size = 0.85 },
        new("pinwheel", Pinwheel, Perch.Ground | Perch.Roof, Point(0, -50)),
        new("paper_boat", PaperBoat, Perch.Table | Perch.Water, Point(0, -22)),
        new("paper_plane", PaperPlane, Perch.Ground | Perch.Table | Perch.Roof | Perch.Tree, Point(4, -24)),
        new("jack_in_the_box", JackInTheBox, Perch.Ground | Perch.Table, Point(0, -48)),
        new("nesting_doll", NestingDoll, Perch.Ground | Perch.Table, Point(0, -44)),
        new("toy_dinosaur", ToyDinosaur, Perch.Ground | Perch.Table | Perch.Roof, Point(16, -46)),
        new("jigsaw_piece", JigsawPiece, Perch.Ground | Perch.Table, Point(0, -24)) { Size = 0.85 },
        new("chess_knight", ChessKnight, Perch.Ground | Perch.Table, Point(0, -42)),
        new("slingshot", Slingshot, Perch.Ground | Perch.Table | Perch.Roof, Point(0, -40)),

        // Beside the pigs of a farmyard or a castle's sty it passes for one more of them.
        new("piggy_bank", PiggyBank, Perch.Ground | Perch.Table, Point(10, -24)) { Places = AllBut(Farm, Castle) },
        new("toy_car", ToyCar, Perch.Ground | Perch.Table, Point(0, -20)),
        new("toy_submarine", ToySubmarine, Perch.Table | Perch.Water, Point(0, -22)),
    ];

    private static void Teddy(Pen pen)
    {
        // Ears and arms come first so that the head and body, painted later, cover their inner
        // edges. An ear centred at x = 14 with radius 7.5 reaches in to 6.5, under the head.
        pen.OnBothSides(() =>
        {
            pen.Circle(14, -59, 7.5, Wood);
            pen.Dot(14, -59, 3.5, Coral);
            pen.Tube("M10-29L22-21", 9, Wood);
        });

        using (pen.InsidePlump(Oval(0, -19, 16, 18), Wood))
            pen.Patch(Oval(0, -16, 9, 10), Butter);

        pen.OnBothSides(() =>
        {
            using (pen.InsidePlump(Circle(15, -8, 8.5), Wood))
                pen.Dot(15, -8, 4.5, Butter);
        });

        // The head follows the body so that it overlaps the shoulders. Muzzle and cheeks belong in
        // its scope; the eyes and nose are added once that has closed.
        using (pen.InsidePlump(Oval(0, -46, 18, 16), Wood))
        {
            pen.Patch(Oval(0, -41, 8, 6.5), Butter);
            pen.OnBothSides(() => pen.Patch(Oval(12, -42, 3, 2), Coral));
        }

        pen.OnBothSides(() => pen.Eye(7.5, -49));
        pen.Patch(Oval(0, -44, 3, 2.2), Ink);
        pen.Ink("M-3-39Q0-37 0-42Q0-37 3-39", Pen.Fine);
        pen.Solid("M0-29L-11-34V-23ZM0-29L11-34V-23Z", Red);
        pen.Circle(0, -29, 3, Red);
    }

    private static void RubberDuck(Pen pen)
    {
        // The beak starts at x = 20, inside the head's edge near 24, and is painted first so the
        // head hides its root.
        pen.Solid("M20-36Q28-34 35-35Q34-25 20-26Z", Orange);

        using (pen.InsidePlump("M-29-30Q-17-19-3-24C-12-50 28-56 24-32Q23-27 19-24C32-14 26 0 10 0H-10Q-31-3-29-30Z", Yellow))
            pen.Patch(Oval(13, -28, 3.5, 2.4), Coral);

        pen.Solid("M-16-17Q-4-14 6-17Q6-5-5-6Q-14-7-16-17Z", Gold);
        pen.Eye(15, -36);
        pen.Gleam("M2-38Q4-43 9-43");
    }

    private static void Kite(Pen pen)
    {
        pen.Ink("M0-22Q-6-6 8-7Q24-10 30-2", Pen.Fine);
        pen.Solid("M0-14L12-1V-13L0-1Z", Blue);
        pen.Solid("M20-13L29 0L32-11L18-2Z", Red);

        // The gold base is left showing as the upper left quarter, and three patches colour the
        // others. They meet at (0, -56), as do the spars inked afterwards over the seams.
        using (pen.InsidePlump("M0-78L25-56L0-20L-25-56Z", Gold))
        {
            pen.Patch("M0-78L25-56H0Z", Red);
            pen.Patch("M0-20L-25-56H0Z", Teal);
            pen.Patch("M0-20L25-56H0Z", White);
        }

        pen.Ink("M0-78V-20M-25-56H25", Pen.Fine);
    }

    private static void SpinningTop(Pen pen)
    {
        // The turn is about (0, 0), which is also the tip of the silver point, so the top leans
        // without its tip leaving the ground.
        using (pen.At(0, 0, turn: 12))
        {
            pen.Tube("M0-46V-58", 5, Wood);
            pen.Oval(0, -60, 5.5, 4, Red);
            pen.Solid("M-4-9L0 0L4-9Z", Silver);

            using (pen.InsidePlump("M0-48Q18-46 28-30Q20-14 0-6Q-20-14-28-30Q-18-46 0-48Z", Gold))
            {
                pen.Stroke("M-29-32Q0-20 29-32", Red, 7);
                pen.Stroke("M-20-20Q0-12 20-20", Teal, 5);
                pen.Stroke("M-16-44Q0-38 16-44", Blue, 4);
            }

            pen.Gleam("M-17-37L-12-40");
        }
    }

    private static void YoYo(Pen pen)
    {
        pen.Ink("M2-38V-52Q2-60 10-58Q17-55 21-58", Pen.Fine);
        // Unqualified Circle yields an outline to hand to a pen method, here Ink for an open
        // finger loop, whereas pen.Circle draws with a colour of its own.
        pen.Ink(Circle(25, -61, 4.5));
        // The discs run from back to front as their centres step left from 7 to 0 to -7. Changing
        // the order would turn the yo-yo to face the other way.
        pen.Plump(Oval(7, -23, 18, 22), Red);
        pen.Plump(Oval(0, -22, 14, 18), Cream);
        pen.Plump(Oval(-7, -22, 18, 22), Orange);
        pen.Plump(Oval(-8, -22, 11.5, 14), Yellow);
        pen.Solid(Star(-8, -22, 9, 4.5), Red);
        pen.Gleam("M-21-28Q-20-34-16-37");
    }

    private static void ToyRobot(Pen pen)
    {
        pen.Ink("M0-62V-70");
        pen.Circle(0, -72, 4, Red);

        // The limbs and ear pieces are drawn before the torso and head. An arm starts at x = 15
        // and the torso's side is at 16, so the shoulder joint is covered.
        pen.OnBothSides(() =>
        {
            pen.Rect(4, -16, 8, 12, Slate);
            pen.Rect(2, -7, 15, 7, Red, 3);
            pen.Tube("M15-34Q25-34 25-22", 4, Slate);
            pen.Tube("M21-13Q19-21 25-21Q31-21 29-13", 2.5, Gold);
            pen.Rect(14, -55, 6, 10, Gold, 2);
        });

        pen.Plump(Rect(-16, -40, 32, 26, 4), Sky);
        pen.Plump(Rect(-10, -35, 20, 14, 2), Cream);
        pen.Dot(-5, -28, 2.8, Red);
        pen.Dot(5, -28, 2.8, Teal);
        pen.Plump(Rect(-16, -63, 32, 23, 6), Sky);

        pen.OnBothSides(() =>
        {
            pen.Circle(7, -54, 4.5, White);
            pen.Dot(7, -54, 2, Ink);
        });

        pen.Ink("M-6-45H6", Pen.Fine);
    }

    private static void ToyTrain(Pen pen)
    {
        pen.Solid("M14-32L11-50H26L23-32Z", Coal);
        pen.Rect(9, -54, 19, 6, Gold, 2);
        pen.Oval(1, -35, 5, 6, Gold);

        using (pen.InsidePlump(Rect(-10, -34, 41, 22, 9), Teal))
            pen.Stroke("M6-34V-12M21-34V-12", Gold, 3);

        // The cab's right side at -7 overlaps the boiler's left end at -10, so it must be painted
        // second to stand in front.
        pen.Plump(Rect(-31, -46, 24, 35, 2), Red);
        pen.Rect(-25, -40, 12, 12, Sky, 2);
        pen.Rect(-35, -52, 32, 7, Blue, 3);
        pen.Solid("M26-15L37-3H24Z", Gold);
        // Wheels rest on the ground because each centre is as high as its radius: 11 for the large
        // one, 7 for the small ones. Resize a wheel and its centre has to move too.
        pen.Plump(Circle(-18, -11, 11), Gold);
        pen.Circle(-18, -11, 3.5, Red);
        pen.Circle(3, -7, 7, Gold);
        pen.Circle(18, -7, 7, Gold);
        pen.Dot(3, -7, 2, Ink);
        pen.Dot(18, -7, 2, Ink);
    }

    private static void RockingHorse(Pen pen)
    {
        pen.Tube("M-19-36Q-31-38-29-22", 5, Red);
        pen.Tube("M-14-27L-20-8M11-27L18-8", 5, Cream);
        pen.Plump("M4-38Q1-62 19-63L20-50Z", Red);

        // The string is split between two Q commands and joins into one outline. The dapples are
        // drawn inside it; saddle, eye and rocker come later because they sit on top or extend
        // beyond.
        using (pen.InsidePlump("M-22-32Q-22-41-10-40H6Q9-54 15-57L17-66L22-58Q28-55 34-45"
            + "Q33-37 26-41L20-43Q21-22 10-22H-12Q-22-22-22-32Z", Cream))
        {
            pen.Dot(-16, -31, 2.5, Wood);
            pen.Dot(11, -29, 2.5, Wood);
        }

        pen.Solid("M-11-41H4Q5-28-4-28Q-12-28-11-41Z", Teal);
        pen.Eye(23, -51);
        // The control point at y = 8 is not on the curve. The rocker's lowest point is halfway
        // between -13 and 8, at -2.5, and half the width of 4 brings its underside to about -0.5.
        pen.Tube("M-33-13Q0 8 33-13", 4, Terracotta);
    }

    private static void ToyRocket(Pen pen)
    {
        pen.Solid("M-7-14Q-7-4 0 0Q7-4 7-14Z", Gold);
        // A fin's inner edge starts at x = 9 to 12, beneath the hull, so the pair goes on before
        // it.
        pen.OnBothSides(() => pen.Plump("M12-34Q27-24 23-3Q18-13 9-15Z", Red));

        using (pen.InsidePlump("M0-74Q24-50 11-14H-11Q-24-50 0-74Z", White))
        {
            pen.Patch("M-20-54Q0-60 20-54V-76H-20Z", Red);
            pen.Stroke("M-16-22H16", Blue, 4);
        }

        pen.Plump(Circle(0, -41, 9), Gold);
        pen.Circle(0, -41, 5.5, Sky);
    }

    private static void Dice(Pen pen)
    {
        // The white outline covers the whole cube, and the silver patch shades the right face. The
        // left face and top stay white and are separated by the ink lines.
        using (pen.InsidePlump("M0-50L24-39V-12L0 0L-24-12V-39Z", White))
            pen.Patch("M0-27L24-39V-12L0 0Z", Silver);

        pen.Ink("M-24-39L0-27L24-39M0-27V0", Pen.Fine);
        pen.Patch(Oval(0, -39, 6, 3.4), Red);
        pen.Patch(Oval(-17, -27, 2.8, 3.3), Ink);
        pen.Patch(Oval(-7, -12, 2.8, 3.3), Ink);
        // These five pips follow the slant of the right face, which rises one unit for every two
        // across. Its middle is at (12, -19.5), and the outer pips sit about six above and below
        // the face's centre line at x = 6 and x = 18.
        pen.Patch(Oval(6, -22, 2.5, 3), Ink);
        pen.Patch(Oval(12, -19.5, 2.5, 3), Ink);
        pen.Patch(Oval(18, -17, 2.5, 3), Ink);
        pen.Patch(Oval(6, -10, 2.5, 3), Ink);
        pen.Patch(Oval(18, -29, 2.5, 3), Ink);
    }

    private static void Pinwheel(Pen pen)
    {
        pen.Tube("M0-50V-2", 3, Wood);

        // The same blade is drawn four times about the hub, at 15, 105, 195 and 285 degrees, which
        // are quarter turns apart. The path starts at the hub, so the blades meet there and the
        // white cap drawn last covers the point.
        using (pen.At(0, -50, turn: 15))
            pen.Plump("M0 0V-27Q17-21 13-8Z", Red);

        using (pen.At(0, -50, turn: 105))
            pen.Plump("M0 0V-27Q17-21 13-8Z", Gold);

        using (pen.At(0, -50, turn: 195))
            pen.Plump("M0 0V-27Q17-21 13-8Z", Teal);

        using (pen.At(0, -50, turn: 285))
            pen.Plump("M0 0V-27Q17-21 13-8Z", Blue);

        pen.Circle(0, -50, 4, White);
    }

    private static void PaperBoat(Pen pen)
    {
        using (pen.InsidePlump("M0-46L20-16H-20Z", White))
            pen.Patch("M0-46L20-16H0Z", Sky);

        pen.Ink("M0-46V-16", Pen.Fine);

        // The hull comes after the sail because its sides rise from -16 at the middle to -26 at
        // the ends, covering the sail's lower corners.
        using (pen.InsidePlump("M-34-26L0-16L34-26L20 0H-20Z", White))
            pen.Stroke("M-28-7H28", Red, 3.5);

        pen.Ink("M0-16L-20 0M0-16L20 0", Pen.Fine);
    }

    private static void PaperPlane(Pen pen)
    {
        // The three folds share the nose at (33, -44), so moving it means editing each path. They
        // are layered from the far side to the near one.
        pen.Plump("M33-44L-12-17L-9 0L4-11Z", Blue);
        pen.Plump("M33-44L-34-27L-14-18Z", White);
        pen.Plump("M33-44L-5-15L17-4Z", Sky);
    }

    private static void JackInTheBox(Pen pen)
    {
        pen.Plump("M18-27L31-42L36-37L21-23Z", Gold);
        pen.Tube("M0-24L-6-29L6-33L0-38", 2, Silver);
        // The hair is centred on the head's edge at x = 14, so the head painted next hides the
        // inner part and leaves tufts at the sides.
        pen.OnBothSides(() => pen.Circle(14, -52, 6, Orange));
        pen.Solid("M-17-36L-9-44H9L17-36L7-37L0-32L-7-37Z", Teal);
        pen.Plump(Oval(0, -51, 14, 12), Cream);
        pen.Solid("M-11-59L3-75L11-59Q0-63-11-59Z", Plum);
        pen.Circle(3, -75, 3.5, Gold);
        pen.OnBothSides(() => pen.Dot(6, -53, 1.8, Ink));
        pen.Dot(0, -49, 3.2, Red);
        pen.Ink("M-6-46Q0-40 6-46", Pen.Fine);
        // The box is painted over the spring and crank, whose lower ends fall below its top edge
        // at -25. That makes the clown appear to rise out of it.
        pen.Plump(Rect(-21, -25, 42, 25, 3), Blue);
        pen.Solid(Star(0, -12, 10, 5), Gold);
    }

    private static void NestingDoll(Pen pen)
    {
        using (pen.InsidePlump("M-13 0Q-28-18-16-38C-22-68 22-68 16-38Q28-18 13 0Z", Red))
        {
            pen.Patch(Oval(0, -13, 12, 15), Butter);
            pen.Patch("M-24-36Q-10-28 0-31Q10-28 24-36V-70H-24Z", Teal);
        }

        using (pen.InsidePlump(Circle(0, -46, 10.5), Cream))
        {
            // The hair patch goes past the face circle at the sides and top, and is trimmed by
            // being drawn in the circle's scope. Its lower edge peaks at (0, -54) to form the
            // parting.
            pen.Patch("M-12-46Q-3-48 0-54Q3-48 12-46V-60H-12Z", Orange);
            pen.OnBothSides(() => pen.Dot(6, -42, 2.4, Coral));
        }

        pen.OnBothSides(() =>
        {
            pen.Dot(4, -46, 1.5, Ink);
            pen.Solid("M0-31L9-24L10-31Z", Teal);
        });

        pen.Ink("M-2-41Q0-39 2-41", Pen.Fine);
        pen.Blossom(0, -13, 5, Red);
    }

    private static void ToyDinosaur(Pen pen)
    {
        // One zigzag makes the back plates. Its inner points fall behind the body, so just the
        // tips show once the body is painted.
        pen.Plump("M-27-15L-27-25L-19-22L-18-33L-10-29L-7-40L0-35L0-48L7-46L7-58L15-53L0-15Z", Orange);
        pen.Rect(5, -12, 10, 12, Pine, 3);

        using (pen.InsidePlump("M-37-12Q-14-16 3-35Q3-58 20-57Q36-56 35-45Q34-37 19-37Q22-10 4-7V0H-10V-7Q-26-4-37-12Z", Green))
        {
            pen.Patch(Oval(16, -20, 7, 13), Butter);
            pen.Dot(-8, -20, 2.5, Pine);
            pen.Dot(-1, -27, 2, Pine);
        }

        pen.Tube("M11-27L23-24", 3.5, Green);
        pen.Eye(18, -48);
        pen.Ink("M23-42Q28-41 33-43", Pen.Fine);
    }

    private static void JigsawPiece(Pen pen)
    {
        using (pen.At(0, -24, turn: -12))
        {
            // The body is roughly a square from -20 to 20. The curves on the top and right bulge
            // outwards as knobs, the top one to about -30, and those on the bottom and left bend
            // inwards as sockets.
            pen.Plump("M-20-18H-6C-14-34 14-34 6-18H20V-5C36-13 36 15 20 7V20H6C13 5-13 5-6 20H-20V7C-5 14-5-12-20-5Z", Blue);
            pen.Gleam("M10-13H15");
        }
    }

    private static void ChessKnight(Pen pen)
    {
        using (pen.InsidePlump("M-14-14Q-14-28-2-36Q-10-36-15-31Q-25-32-23-41L-9-55L-8-65L0-58Q24-54 15-14Z", Slate))
            pen.Stroke("M2-57Q23-50 15-14", Navy, 6);

        pen.Dot(-8, -47, 2.6, White);
        // The pupil is half a unit left of the white of the eye, which makes the knight look the
        // way it faces.
        pen.Dot(-8.5, -47, 1.5, Ink);
        pen.Rect(-17, -16, 34, 7, Slate, 3);
        pen.Rect(-21, -9, 42, 9, Slate, 3);
        pen.Gleam("M-7-21Q-5-26-1-29");
    }

    private static void Slingshot(Pen pen)
    {
        // Two subpaths meet at (0, -28): the handle with the left prong, and the right prong.
        // Moving the fork means changing both.
        pen.Tube("M0-4V-28Q-16-34-16-56M0-28Q16-34 16-56", 6, Wood);
        pen.Tube("M-16-51Q0-34 16-51", 2, Red);
        pen.Rect(-6, -47, 12, 9, Bark, 3);
        pen.Rect(-5, -22, 10, 15, Teal, 2);
        pen.Ink("M-5-17H5M-5-12H5", Pen.Fine);
    }

    private static void PiggyBank(Pen pen)
    {
        // The coin's lower edge at -39 is below the top of the body at -43, so painting the body
        // later makes it look partly pushed in. The slot is inked at the end to stay visible.
        pen.Plump(Circle(-3, -47, 8), Gold);
        pen.Ink("M-3-51V-45", Pen.Fine);
        pen.Ink("M-26-24Q-36-22-33-30Q-28-31-35-20");
        pen.Rect(-18, -10, 10, 10, Rose, 3);
        pen.Rect(6, -10, 10, 10, Rose, 3);

        using (pen.InsidePlump(Oval(0, -24, 27, 19), Pink))
        {
            pen.Patch(Oval(14, -19, 4, 3), Rose);
            pen.Blossom(-10, -22, 4, White);
        }

        pen.Solid("M8-38L15-49L21-35Z", Rose);
        pen.Rect(23, -29, 10, 13, Rose, 4);
        pen.Eye(17, -28);
        pen.Ink("M-10-38H3");
    }

    private static void ToyCar(Pen pen)
    {
        pen.Plump("M-33-8Q-36-24-22-26Q-18-43-2-43Q12-43 17-27Q35-26 34-8Z", Red);
        // Two windows share one path, and the gap from x = -4 to 1 leaves the body colour as the
        // pillar between them.
        pen.Solid("M-16-27Q-14-37-4-37V-27ZM1-27V-37Q9-36 11-27Z", Sky);
        pen.Circle(30, -19, 3.5, Butter);
        pen.Plump(Circle(-18, -8, 8), Coal);
        pen.Plump(Circle(18, -8, 8), Coal);
        pen.Dot(-18, -8, 3.4, White);
        pen.Dot(18, -8, 3.4, White);
        pen.Gleam("M-27-20H-20");
    }

    private static void ToySubmarine(Pen pen)
    {
        pen.Solid("M-24-18L-35-30V-6Z", Red);
        pen.Tube("M2-42V-52H10", 3, Slate);
        // The tower's base at -29 is lower than the hull's top at -34, so the hull must follow to
        // cover the join. The periscope is likewise covered by the tower.
        pen.Plump(Rect(-9, -43, 21, 14, 4), Orange);

        using (pen.InsidePlump(Oval(2, -17, 31, 17), Yellow))
            pen.Patch("M-30-7H34V2H-30Z", Orange);

        pen.Circle(-13, -19, 5, Sky);
        pen.Circle(2, -19, 5, Sky);
        pen.Circle(17, -19, 5, Sky);
    }
}
