/*
 * Draws box-shaped houses and shops with a random look and a sunken flat roof. Home and Shop both
 * go through Of, which turns floors into a height and wraps Draw in a Prop. Draw picks the
 * colours, lets Block build the walls and roof, then adds the side, the roof scene, the front and,
 * for a shop, the awning. Later strokes cover earlier ones, so that order matters. The monuments
 * use Block too, and rely on the roof height it returns.
 */
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;
using static Tuckaway.Art.Places.Bazaar.BazaarFolk;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>Flat-roofed houses of clay and whitewash, and the life on top of them.</summary>
internal static class Houses
{
    /// <summary>
    /// Height of a house with one floor; each further floor adds Storey. Upper windows appear only
    /// above this height.
    /// </summary>
    private const double GroundFloor = 138;
    private const double Storey = 84;
    /// <summary>
    /// Serves both as the depth of the sunken roof and as the width of the shaded strip that shows
    /// it.
    /// </summary>
    private const double Parapet = 14;

    public static Prop Home(double width, double depth, int floors) => Of(width, depth, floors, isShop: false);

    public static Prop Shop(double width, double depth, int floors) => Of(width, depth, floors, isShop: true);

    /// <summary>A block about the origin whose flat roof lies sunk behind a parapet. Gives the height of that roof.</summary>
    public static double Block(Pen pen, double width, double depth, double height, SKColor wall, Action<double> decorate)
    {
        // The callback gets the length of the face being drawn. Bricks go on first, so that what
        // decorate adds lies over them.
        pen.Box(-width / 2, -depth / 2, 0, width, depth, height, wall, length =>
        {
            pen.Bricks(length, height, wall, 26, 12, 0.16);
            decorate(length);
        }, wall.Lit(0.55));
        using var top = pen.Top(height);
        // Clips to a well 11 in from the edges, filled with a dark tone of the wall.
        using var well = pen.Inside(Rect(11 - width / 2, 11 - depth / 2, width - 22, depth - 22), wall.Shaded(0.45));
        // The floor has the full size but starts 14 further in, and the clip cuts off the excess.
        // A dark strip 14 wide stays along the two back edges and reads as the inside of the
        // parapet.
        pen.Rect(11 + Parapet - width / 2, 11 + Parapet - depth / 2, width, depth, wall.Mix(Sandstone, 0.5).Lit(0.15));
        // Callers must stand things on this lower level: a wall of 138 gives a roof at 124.
        return height - Parapet;
    }

    private static Prop Of(double width, double depth, int floors, bool isShop)
    {
        // One floor gives 138, two 222 and three 306. The prop declares 50 more than that, as the
        // roof scene rises above the walls.
        var height = GroundFloor + (floors - 1) * Storey;
        return new(pen => Draw(pen, width, depth, height, isShop), width, depth, height + 50, PropKind.Building);
    }

    private static void Draw(Pen pen, double width, double depth, double height, bool isShop)
    {
        var dice = pen.Dice;
        var wall = dice.Pick(White, White, Cream, Ochre, Ochre, Adobe, Sandstone, Coral, Sky.Mix(Cobalt, 0.2));
        // Picked once, outside the callback, so that all faces of a house agree on their paint and
        // on tiles or beams.
        var (paint, isTiled) = (dice.Pick(Cobalt, Turquoise, Teal, Wine), dice.Chance(0.45));
        var roof = Block(pen, width, depth, height, wall, length =>
        {
            pen.Patch(Rect(0, -24, length, 24), wall == White ? Cobalt.Lit(0.35) : wall.Shaded(0.4));
            if (isTiled)
                Ornament.Frieze(pen, 0, 8 - height, length, 15, paint);
            // Beam ends stand in for the frieze; on a tiled house the condition fails at once and
            // none are drawn.
            for (var x = 18; !isTiled && x < length - 8; x += 27)
                pen.Tube(Line(x, 19 - height, x - 5, 24 - height), 5, Bark);
            // Runs only with two or more floors, and gives one row of windows at 0.2, 0.5 and 0.8
            // of the face.
            for (var bay = 0; height > GroundFloor && bay < 3; bay++)
                DrawWindow(pen, length * (0.2 + bay * 0.3), -134, paint);
        });

        using (pen.Side(width / 2, -depth / 2))
        {
            DrawWindow(pen, depth * 0.25, -48, paint);
            // A carpet from the wall top or a free perch, never both, since they take the same
            // stretch of wall.
            if (dice.Toss())
                Ornament.Hang(pen, depth * 0.66, -height, 92, 58);
            else
                pen.Offer(Perch.Wall, depth * 0.66, -50);
        }

        // Moves the origin up to the sunken roof, so DrawRoofLife can count heights from zero.
        using (pen.At(0, -roof))
            DrawRoofLife(pen, width / 2, depth / 2, wall, paint);
        // Outside that scope, so it gives the full height: this perch is on the rim, which is 11
        // wide, and not on the roof floor.
        pen.Offer(Perch.Roof, Iso(width / 2 - 6, dice.Jitter(depth * 0.4), height));
        // Here x runs from the left corner. The door frame begins at width - 72, so the fronts are
        // given lengths that end before it.
        using (pen.Front(-width / 2, depth / 2))
        {
            DrawDoor(pen, width - 42, paint);
            if (isShop)
                DrawShopFront(pen, width - 100);
            else
                DrawHomeFront(pen, width - 80, paint);
        }

        // Drawn last, as the awning reaches 26 out over the shop front. Its right end, width - 82
        // from the corner, matches that of the counter.
        if (isShop)
            Stalls.Cloth(pen, 6 - width / 2, width - 88, (depth / 2, 122), (depth / 2 + 26, 108));
    }

    private static void DrawDoor(Pen pen, double x, SKColor paint)
    {
        pen.Solid(Ornament.Arch(x, 0, 60, 110), Cream);
        pen.Solid(Ornament.Arch(x, 0, 44, 98), paint);
        pen.Ink(Line(x, 0, x, -98), Pen.Fine);
        // Two columns of four studs: stud 5 lands at x + 11, -50.
        for (var stud = 0; stud < 8; stud++)
            pen.Dot(x - 11 + stud % 2 * 22, -16 - stud / 2 * 17, 2.4, Gold);
    }

    private static void DrawHomeFront(Pen pen, double length, SKColor paint)
    {
        DrawWindow(pen, length * 0.28, -44, paint);
        Ornament.Lantern(pen, Point(length - 6, -106));
        pen.Offer(Perch.Wall, length * 0.66, -40);
        // Counts down, so lower sprays cover higher ones. The square makes the climber lean out as
        // it rises: spray 1 is at x 7.6, spray 5 at x 46. A pick of 0 leaves the wall bare.
        for (var spray = pen.Dice.Pick(0, 4, 5); spray > 0; spray--)
            Plants.Foliage(pen, 6 + spray * spray * 1.6, -spray * 27, 15 + spray * 2, 17, Magenta.Lit(0.15), Pink);
    }

    private static void DrawShopFront(Pen pen, double length)
    {
        // One kind of ware is picked for the whole counter.
        var ware = pen.Dice.Pick<Action<Pen>>(Wares.Spice, Wares.Pottery, Wares.Lamp, Produce.Ware);
        using (pen.Shining(pen.IsDusk))
            pen.Rect(14, -108, length, 94, pen.IsDusk ? Lamplight : Bark);
        pen.Rect(10, -26, length + 8, 26, Wood);
        pen.Offer(Perch.Table, length, -26);
        for (var x = 32; x < length - 8; x += 33)
        {
            using (pen.At(x, -27, 0.9))
                ware(pen);
        }
    }

    private static void DrawWindow(Pen pen, double x, double sill, SKColor paint)
    {
        var kind = pen.Dice.Below(4);
        if (kind == 0)
        {
            using (pen.Inside(Rect(x - 20, sill - 48, 40, 48), Wood))
            {
                // Starts well left of the opening because each crossed pair runs 48 to the right;
                // the clip trims the ends.
                for (var slat = -60; slat < 30; slat += 11)
                {
                    using (pen.At(x + slat, sill))
                        pen.Stroke("M0 0L48-48M0-48L48 0", Cocoa, 1.6);
                }
            }

            pen.Rect(x - 24, sill - 54, 48, 8, paint, 2);
        }
        else
        {
            pen.Solid(Ornament.Arch(x, sill, 38, 58), paint);
            Ornament.Opening(pen, x, sill, 26, 48);
        }

        pen.Rect(x - 23, sill, 46, 6, Cream, 2);
        if (kind == 1)
            Plants.Blooms(pen, x, sill - 5, 12, 4);
    }

    private static void DrawRoofLife(Pen pen, double halfWidth, double halfDepth, SKColor wall, SKColor paint)
    {
        var dice = pen.Dice;
        // Of seven values, two give a dome, two a roof room, and three a palm or jars.
        var kind = dice.Below(7);
        if (kind is 0 or 1)
        {
            using (pen.At(Iso(-14, -14)))
                pen.Cylinder(0, 74, 24, wall);
            Ornament.Dome(pen, Iso(-14, -14, 26), 72, kind == 0 ? dice.Pick(Glazes) : dice.Pick(White, paint));
            pen.Offer(Perch.Roof, Iso(halfWidth - 40, 30));
            Wares.Jar.DrawAt(pen, Iso(halfWidth - 40, halfDepth - 40), 0.8);
            // The dome fills the middle of the roof, so the clutter and the scene below are left
            // out.
            return;
        }

        if (kind is 2 or 3)
        {
            pen.Box(14 - halfWidth, 14 - halfDepth, 0, 84, 80, 96, wall, length => Ornament.Opening(pen, length / 2, 0, 36, 70));
            // The middle of the room's own roof: 14 + 84 / 2 = 56 and 14 + 80 / 2 = 54 in from the
            // back corner.
            pen.Offer(Perch.Roof, Iso(56 - halfWidth, 54 - halfDepth, 96));
            dice.Pick(Animals.Pigeon, Plants.Pot).DrawAt(pen, Iso(80 - halfWidth, 76 - halfDepth, 96), 0.8);
        }
        else
        {
            dice.Pick(Desert.PottedPalm, Wares.Jars).DrawAt(pen, Iso(46 - halfWidth, 46 - halfDepth), 0.9);
        }

        pen.Offer(Perch.Roof, Iso(halfWidth - 56, 44 - halfDepth));
        dice.PickFrom(Wares.Clutter).DrawAt(pen, Iso(halfWidth - 36, 46 - halfDepth), 0.85);
        Prop[] scenes = kind is 2 or 3
            ? [BazaarStories.Nap, Stories.PigeonFeeder(Locals), BazaarStories.DryingFruit]
            : [BazaarStories.Tea, BazaarStories.BoardGame, BazaarStories.Washing];
        // Drawn last because it stands in front of the rest.
        dice.Pick(scenes).DrawAt(pen, Iso(12, 30), 0.88);
    }
}
