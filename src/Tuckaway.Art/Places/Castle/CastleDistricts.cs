/*
 * Lists the districts that may fill the castle map and furnishes the lots they are given. An entry
 * names the terrains it suits by the one-letter codes of CastleFair, its size in cells, and a
 * delegate that places props on the lot; CastleFair hands the list on through its Place. The
 * delegates work in the lot's own coordinates, which reach about 285 in a single cell and 610
 * along a double one. Variety comes from the lot's dice, so a district used twice need not look
 * the same.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Castle.CastleColors;
using static Tuckaway.Art.Places.Castle.CastleFolk;

namespace Tuckaway.Art.Places.Castle;

/// <summary>The town, the fairground and the country around the castle, in pieces small enough to fill any map.</summary>
internal static class CastleDistricts
{
    private static readonly Action<Pen, double>[] Wares = [Produce.Bread, Produce.Fruit, Produce.Flowers, Produce.Fish, Produce.BricABrac];

    /// <summary>
    /// Each letter in the first string is a terrain the district accepts, so "tg" suits market or
    /// meadow; a letter that no terrain in CastleFair bears would match nothing. Apples is entered
    /// for "g" and "u" apart, which gives each terrain a limit of its own, 5 and 4.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        Bridges.Over("~", "gtf", Townsfolk, Ragstone),
        new("gtf", 1, 1, lot => Street.Stairs(lot, Ragstone)) { Behind = "u", IsPassage = true, Limit = 2 },
        new("k", 1, 1, Postern) { Ahead = "~", IsPassage = true },
        new("t", 2, 1, Terrace) { Limit = 6 },
        new("t", 1, 1, LoneHouse) { Limit = 10 },
        new("t", 2, 1, StallRow) { Limit = 3 },
        new("t", 1, 1, lot => lot.PutStall(150, 130, AnyStall(lot), Townsfolk, lot.Dice.Toss())) { Limit = 4 },
        new("t", 1, 1, lot => lot.Put(160, 130, Crafts.Forge, lot.Dice.Toss())),
        new("t", 1, 1, WellCorner),
        new("tg", 1, 1, Pillory),
        new("f", 2, 1, Tilting) { Limit = 2 },
        new("f", 2, 1, lot => lot.Put(320, 120, Tourney.Grandstand(460))),
        new("f", 1, 1, LonePavilion) { Limit = 3 },
        new("f", 1, 1, Practice) { Limit = 2 },
        new("fg", 2, 1, Butts) { Limit = 2 },
        new("g", 1, 1, Apples) { Limit = 5 },
        new("gu", 1, 1, Beekeeper),
        new("gu", 1, 1, Haymaking) { Limit = 2 },
        new("g", 1, 1, Paddock) { Limit = 2 },
        new("u", 1, 1, Apples) { Limit = 4 },
        new("u", 1, 1, Grazing) { Limit = 3 },
        new("k", 1, 1, lot => lot.Put(150, 150, Fortress.Watchtower)) { Limit = 3 },
        new("k", 2, 1, lot => lot.Put(320, 140, Cottages.Hall.House(380, 200, 2))) { Limit = 2 },
        new("k", 1, 1, Kitchen) { Limit = 2 },
        new("k", 1, 1, Garth),
        new("k", 2, 1, Stables),
        new("k", 1, 1, Guardroom) { Limit = 2 },
        new("~", 1, 1, lot => lot.Scatter(3, 40, 40, 240, 240, Moat.Swan, Moat.Swan, Plants.Lilies)) { Limit = 3 },
    ];

    /// <summary>
    /// Rolls first for stall or stand, then for the goods. StallRow calls it once for each place,
    /// so its two stalls are chosen independently.
    /// </summary>
    private static Prop AnyStall(Lot lot) =>
        lot.Dice.Toss() ? Market.Stall(Townsfolk, lot.Dice.Pick(Wares)) : Market.Stand(Townsfolk, lot.Dice.Pick(Wares));

    private static void Postern(Lot lot)
    {
        // Tower and drawbridge share x 160, so the bridge lines up with the tower. Its height is
        // the same constant that CastleFair gives the mound's terrain, and the district's Ahead
        // asks for water to span.
        lot.Put(160, 120, Fortress.Watchtower);
        Moat.Drawbridge(lot, 160, CastleLandmarks.Mound);
    }

    private static void Terrace(Lot lot)
    {
        // The split moves the joint between two houses while the outer ends stay put. The first
        // spans 35 to split + 15, the second split + 20 to 610: a split of 300 gives 35 to 315 and
        // 320 to 610. The gap is 5 for any split, so change the widths and centres together.
        var split = lot.Dice.Between(260, 330);
        lot.Put(25 + split / 2, 120, Cottages.Town.House(split - 20, 200, lot.Dice.Pick(1, 2)));
        lot.Put(315 + split / 2, 120, lot.Dice.Toss() ? Cottages.Town.Shop(590 - split, 190) : Cottages.Town.House(590 - split, 190));
        // The middle point follows the split, which keeps its clutter near the joint of the
        // houses.
        lot.PutAny(Goods.Clutter, (40, 270), (split + 30, 268), (610, 250));
    }

    private static void LoneHouse(Lot lot)
    {
        lot.Put(150, 130, Cottages.Town.House(230, 200, lot.Dice.Pick(1, 1, 2)), lot.Dice.Toss());
        // The house covers x 35 to 265 and y 30 to 230, or x 50 to 250 and y 15 to 245 when
        // flipped. These three points lie outside it either way.
        lot.PutAny([.. Goods.Clutter, Plants.Tub], (285, 60), (60, 285), (282, 270));
    }

    private static void StallRow(Lot lot)
    {
        lot.PutStall(150, 110, AnyStall(lot), Townsfolk);
        lot.PutStall(460, 110, AnyStall(lot), Townsfolk);
    }

    private static void WellCorner(Lot lot)
    {
        lot.Put(160, 150, Street.Well);
        lot.Put(70, 260, Townsfolk.Person(Pose.Talk, Held.Basket));
        lot.Put(260, 80, Livestock.Goose, flip: true);
    }

    private static void Pillory(Lot lot)
    {
        lot.Put(160, 140, Crafts.Stocks);
        lot.Put(270, 250, Townsfolk.Person(Pose.PointAt), flip: true);
    }

    private static void Tilting(Lot lot)
    {
        // The chargers stand at opposite ends and on opposite sides of the tilt, at y 100 and 220
        // against its 150, and the second is flipped to face the first.
        lot.Put(320, 150, Tourney.Tilt);
        lot.Put(120, 100, Tourney.Charger);
        lot.Put(520, 220, Tourney.Charger, flip: true);
        lot.Row(Townsfolk.Person(Pose.Cheer), 3, (200, 280), (440, 280), flip: true);
    }

    private static void LonePavilion(Lot lot)
    {
        lot.Put(150, 150, Tourney.Pavilion, lot.Dice.Toss());
        lot.PutAny([Goods.Barrel, Hay.Bale, Tourney.ShieldRack], (270, 60), (60, 280));
        lot.Put(270, 260, lot.Dice.Pick(CastleStories.Squire, Tourney.Waiting, CastleStories.Bowing));
    }

    private static void Practice(Lot lot)
    {
        lot.Put(140, 160, Tourney.Quintain);
        lot.Put(250, 110, Tourney.Charger, flip: true);
        lot.Put(80, 270, Stories.Chat(Townsfolk));
    }

    private static void Butts(Lot lot)
    {
        // Targets and archers are both rows of three centred on x 320, 180 apart in y, so each
        // archer has a target opposite. Change both counts together.
        lot.Row(Tourney.Target, 3, (120, 70), (520, 70));
        lot.Row(CastleStories.Archer, 3, (140, 250), (500, 250));
    }

    private static void Apples(Lot lot)
    {
        // With a single prop to choose from, PutAny sets that prop at each point. The three points
        // leave the corner at (240, 250) free for the crate or the picker.
        lot.PutAny([Trees.Apple], (90, 90), (240, 110), (110, 240));
        lot.Put(240, 250, lot.Dice.Pick(Goods.Crate(40, 34, Produce.Fruit), Townsfolk.Person(Pose.Stand, Held.Basket)));
    }

    private static void Beekeeper(Lot lot)
    {
        lot.Put(130, 110, Crafts.Skeps);
        lot.Put(200, 230, Crafts.HerbBed, lot.Dice.Toss());
        lot.Put(60, 250, Monks.Person(Pose.Stand));
    }

    private static void Haymaking(Lot lot)
    {
        lot.Put(130, 130, Hay.Rick);
        lot.PutAny([Hay.Bale, Hay.Stook], (250, 90), (90, 250), (240, 230));
    }

    private static void Paddock(Lot lot)
    {
        // Two runs of fence meet near (30, 30), the second flipped to run along y. The sides at x
        // 280 and y 280 stay open.
        lot.Row(Street.Fence(Wood), 4, (40, 30), (280, 30));
        lot.Row(Street.Fence(Wood), 4, (30, 40), (30, 280), flip: true);
        lot.PutAny([Livestock.Horse], (140, 140), (240, 220));
        lot.Put(230, 90, Crafts.Trough);
    }

    private static void Grazing(Lot lot)
    {
        lot.Scatter(4, 40, 40, 240, 240, Animals.Sheep, Animals.Sheep, Livestock.Lamb);
        lot.Put(260, 260, Townsfolk.Person(Pose.Stand));
    }

    private static void Kitchen(Lot lot)
    {
        lot.Put(150, 140, Crafts.Cauldron);
        lot.PutAny([Goods.Barrel, Goods.Sack, Goods.Woodpile], (60, 60), (260, 80), (80, 260));
        lot.Put(250, 250, Townsfolk.Person(Pose.Walk, CastleFolk.Pie));
    }

    private static void Stables(Lot lot)
    {
        lot.Put(200, 110, Crafts.Stable);
        lot.PutAny([Livestock.Horse], (430, 120), (520, 200));
        lot.Put(430, 250, Crafts.Trough);
        lot.PutAny([Hay.Bale, Goods.Sack], (600, 80), (90, 260));
        lot.Put(260, 260, Townsfolk.Person(Pose.Walk, Held.Broom));
    }

    private static void Guardroom(Lot lot)
    {
        lot.Put(150, 90, Tourney.ShieldRack);
        lot.Put(70, 220, Fortress.Brazier);
        // The folk passed to Stories.Chat decide how the talkers are dressed: guards here, nobles
        // in Garth, townsfolk in Practice.
        lot.Put(170, 230, Stories.Chat(Guards));
        lot.Put(270, 150, Guards.Person(Pose.Wait, Spear), flip: true);
    }

    private static void Garth(Lot lot)
    {
        lot.Put(160, 120, Crafts.HerbBed);
        lot.Put(120, 250, Nobles.Person(Pose.Stand), flip: true);
        lot.Put(250, 250, Stories.Chat(Nobles));
    }
}
