/*
 * Lists the ordinary districts of the bazaar and furnishes them. An entry joins a ground code and
 * a size in cells to a builder, which receives a lot and places props at coordinates local to it:
 * up to about 300 along a single cell and 620 along a double one. Builders roll the lot's dice, so
 * one builder gives varied lots. Low coordinates hold the buildings in the larger lots, with
 * people and goods in front of them.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;
using static Tuckaway.Art.Places.Bazaar.BazaarFolk;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>The alleys and markets of the town, and the camps, groves and ruins around it.</summary>
internal static class BazaarDistricts
{
    /// <summary>
    /// Builders are stored as method references or lambdas, so their dice are rolled when a lot is
    /// furnished, not when this list is made. Terrace and LoneHouse appear twice because their
    /// limits differ by ground.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        new("h", 2, 2, TeaHouse),
        new("h", 2, 2, LanternAlley),
        new("h", 2, 1, Terrace) { Limit = 7 },
        new("h", 1, 1, LoneHouse) { Limit = 16 },
        new("u", 2, 1, Terrace) { Limit = 3 },
        new("u", 2, 1, Cloister),
        new("u", 1, 1, LoneHouse) { Limit = 5 },
        new("hu", 1, 1, Lookout) { Limit = 2 },
        new("pu", 1, 1, FountainCorner),
        new("p", 2, 1, StallRow) { Limit = 3 },
        new("p", 1, 1, lot => lot.PutTrade(130, 110, lot.Dice.Pick(Stalls.All))) { Limit = 5 },
        new("p", 1, 1, Potters),
        new("d", 2, 2, Camp),
        new("d", 2, 1, Caravan) { Limit = 2 },
        new("dm", 1, 1, lot => lot.Put(150, 140, Desert.Tent, lot.Dice.Toss())),
        new("d", 1, 1, lot => lot.Put(160, 160, Desert.Slide, lot.Dice.Toss())),
        new("d", 1, 1, lot => lot.Put(160, 160, Desert.Drift, lot.Dice.Toss())) { Limit = 5 },
        new("g", 1, 1, lot => lot.Put(140, 140, Desert.Harvest)),
        new("m", 1, 1, Ruin) { Limit = 4 },
        new("g", 1, 1, Spring) { Limit = 2 },
        new("~", 1, 1, lot => lot.Put(160, 160, Desert.Felucca, lot.Dice.Toss())) { Limit = 4 },
        Bridges.Over("~", "hp", Locals, Ochre),
        new("hp", 1, 1, lot => Street.Stairs(lot, Sandstone)) { Behind = "u", IsPassage = true, Limit = 2 },
        new("d", 1, 1, lot => Street.Stairs(lot, Sandstone)) { Behind = "hp", IsPassage = true, Limit = 2 },
    ];

    /// <summary>
    /// Both kinds take the same width, depth and floors, so callers can plan the space without
    /// knowing which one the toss gives.
    /// </summary>
    private static Prop AnyHouse(Lot lot, double width, double depth, int floors) =>
        lot.Dice.Toss() ? Houses.Shop(width, depth, floors) : Houses.Home(width, depth, floors);

    private static void TeaHouse(Lot lot)
    {
        lot.PaintTiles(280, 280, 7, 7);
        lot.Put(135, 135, Houses.Home(230, 220, 2));
        // A width of 290 around 400 starts at 255, just clear of the corner house, which ends at
        // 135 + 115 = 250.
        lot.Put(400, 130, Houses.Shop(290, 210, 1));
        // Mirrors the shop above: coordinates are swapped and the flip turns the footprint to
        // match. Move the two together.
        lot.Put(130, 400, Houses.Shop(290, 210, 1), flip: true);
        lot.Put(370, 370, BazaarStories.Tea);
        lot.Put(550, 370, BazaarStories.BoardGame);
        lot.Put(380, 550, BazaarStories.Tea, flip: true);
        lot.Put(540, 530, Locals.Person(Pose.Walk, Held.Tray));
        lot.Put(610, 600, Desert.PottedPalm);
    }

    private static void LanternAlley(Lot lot)
    {
        // A terrace is laid out for a lot one cell deep, so here it fills the back and leaves the
        // front free for trade.
        Terrace(lot);
        lot.PutTrade(130, 500, Stalls.Lanterns);
        lot.Put(470, 520, Stalls.Pitch);
        lot.PutAny([Wares.LampPost], (310, 340), (610, 600));
        // The garland's ends repeat the lamp posts' positions and have to move with them.
        lot.Garland((310, 340), (610, 600), 175, Ornament.Lanterns);
    }

    private static void Terrace(Lot lot)
    {
        // One roll sets both houses: the second gets 3 - floors, so one has a single floor and its
        // neighbour two.
        var (split, floors) = (lot.Dice.Between(250, 310), lot.Dice.Pick(1, 2));
        lot.Put(25 + split / 2, 130, AnyHouse(lot, split, 220, floors));
        // The houses meet at 25 + split, and the row ends at 585 whatever the split. With 250, the
        // first spans 25 to 275 and the second, 310 wide around 430, spans 275 to 585.
        lot.Put(305 + split / 2, 120, AnyHouse(lot, 560 - split, 200, 3 - floors));
        // The second spot follows the split, keeping the clutter just past the joint between the
        // houses and in front of their walls.
        lot.PutAny(Wares.Clutter, (30, 270), (split + 40, 258), (612, 170), (605, 240));
    }

    private static void LoneHouse(Lot lot)
    {
        // The house ends at 140 + 115 = 255 whichever way it is flipped, so the clutter at 282 and
        // 285 stays outside.
        lot.Put(140, 140, AnyHouse(lot, 230, 210, lot.Dice.Pick(1, 1, 2)), lot.Dice.Toss());
        lot.PutAny(Wares.Clutter, (285, 60), (60, 285), (282, 270));
    }

    private static void Cloister(Lot lot)
    {
        lot.Put(320, 100, Monuments.Arcade(500, Pink, isDomed: true));
        // The palms run from 90 to 550, within the arcade's ends at 70 and 570.
        lot.Row(Desert.PottedPalm, 3, (90, 220), (550, 220));
    }

    private static void Lookout(Lot lot)
    {
        lot.Put(110, 110, Monuments.Tower);
        lot.Put(230, 90, Desert.DatePalm);
        lot.Put(190, 230, BazaarStories.Storyteller);
    }

    private static void FountainCorner(Lot lot)
    {
        lot.PaintTiles(60, 60, 4, 4);
        lot.Put(160, 160, Monuments.Fountain);
        lot.Put(80, 270, Locals.Person(Pose.Stand, HeadJar));
        lot.Put(270, 90, Beasts.Donkey, flip: true);
    }

    private static void StallRow(Lot lot)
    {
        // Shuffling gives two different entries, where two separate picks could repeat one. The
        // list must hold at least two.
        var stalls = lot.Dice.Shuffled(Stalls.All);
        lot.PutTrade(140, 100, stalls[0]);
        lot.PutTrade(440, 110, stalls[1]);
    }

    private static void Potters(Lot lot)
    {
        lot.PutAny([Wares.Jars], (70, 70), (170, 60), (60, 180));
        lot.Put(200, 200, BazaarStories.Potter);
        lot.Row(Wares.Jar, 4, (90, 290), (220, 290));
    }

    private static void Camp(Lot lot)
    {
        lot.Put(420, 140, Desert.Tent);
        // The two tents stand on either side of the corner, the second one flipped, which leaves
        // the middle open for the fire.
        lot.Put(140, 380, Desert.Tent, flip: true);
        lot.Put(110, 110, Desert.DatePalm);
        lot.Put(400, 400, Desert.Campfire);
        lot.Put(560, 380, Beasts.RestingCamel, flip: true);
        lot.Scatter(3, 250, 500, 300, 100, Animals.Goat);
    }

    private static void Caravan(Lot lot)
    {
        // The line runs on a slant: from 90 to 550 in x, y falls from 220 to 120, with the walker
        // at the head.
        lot.Put(90, 220, Beasts.PackCamel);
        lot.Put(250, 190, Beasts.PackCamel);
        lot.Put(410, 160, Beasts.RiddenCamel);
        lot.Put(550, 120, Nomads.Person(Pose.Walk));
    }

    private static void Ruin(Lot lot)
    {
        // Wall and columns share the same strip at the back, so just one of them is built; the
        // stones and the digger come with either.
        if (lot.Dice.Toss())
            lot.Put(160, 100, Desert.RuinedWall);
        else
            lot.Row(Desert.Column, 3, (60, 90), (260, 90));
        lot.Put(110, 220, Desert.FallenStones, lot.Dice.Toss());
        lot.Put(230, 220, lot.Dice.Pick(Scholars, Locals).Person(Pose.Stand, Spade));
    }

    private static void Spring(Lot lot)
    {
        // The pond is painted before the plants that stand in and around it.
        lot.PaintPond(170, 170, 95, 85);
        lot.PutAny([Desert.DatePalm], (60, 70));
        lot.PutAny([Plants.Reeds], (90, 210), (240, 120));
        lot.Put(160, 160, Plants.Lilies);
    }
}
