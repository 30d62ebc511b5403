/*
 * Lays out the districts at the edge of the water. As in the town, the list pairs letters and a
 * size with a method that fills the lot, and here Behind and Ahead add conditions on what adjoins
 * it. Pier is the involved one: it takes its deck height from the rise behind the lot and lifts
 * what stands on the planks by it, while the boats stay at the lot's own level.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Harbour.HarbourFolk;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>Where the harbour town meets the water.</summary>
internal static class WaterfrontDistricts
{
    public static readonly IReadOnlyList<District> All =
    [
        Bridges.Over("~", "hpg", Townsfolk, Coral),
        new("~", 2, 2, Pier) { Behind = "hp" },
        new("~", 1, 1, Berth) { Behind = "hpg", Limit = 3 },
        new("p", 1, 1, Wharf) { Ahead = "~" },
        new("p", 1, 1, FishQuay) { Ahead = "~" },
        new("s", 1, 1, lot => Street.Stairs(lot, Stone)) { Behind = "hp", IsPassage = true },
        new("s", 2, 1, BeachHuts) { Behind = "hpg", Limit = 2 },
        new("s", 1, 1, LifeguardPost),
    ];

    private static void Pier(Lot lot)
    {
        var deck = lot.RiseBehind;
        // The walks form a T. The stem runs from x = 245 to 395 and ends at y = 420, where the
        // crossbar starts, which runs from x = 120 to 520.
        SKRect[] walks = [SKRect.Create(245, 0, 150, 420), SKRect.Create(120, 420, 400, 150)];
        lot.Paint(pen => Quayside.PaintPier(pen, walks, deck));
        // The margin is uneven, 60 on the left and top and 30 on the right and bottom. The stem
        // thus reserves x from 185 to 425.
        foreach (var walk in walks)
            lot.Reserve(walk.Left - 60, walk.Top - 60, walk.Width + 90, walk.Height + 90);

        lot.Put(320, 90, Sailors.Person(Pose.Walk, Held.Crate), flip: true, lift: deck);
        lot.Put(290, 290, Stories.Chat(Captains), lift: deck);
        // The two anglers sit close to the right-hand edges, 395 and 520, and are lifted 22 less
        // than the deck so that they sit at its rim instead of standing on it.
        lot.Put(385, 370, Fishers.Person(Pose.Sit, Held.FishingRod), lift: deck - 22);
        lot.Put(512, 520, Fishers.Person(Pose.Sit, Held.FishingRod), lift: deck - 22);
        lot.Put(180, 470, Goods.Cargo, lift: deck);
        lot.Put(300, 520, Townsfolk.Children.Person(Pose.Wave), lift: deck);
        lot.Put(410, 490, Goods.Crate(32, 16, Produce.Fish), lift: deck);
        lot.Put(270, 180, Goods.Barrel, lift: deck);
        lot.Offer(Perch.Ground, 390, 530, deck);
        lot.Offer(Perch.Ground, 310, 190, deck);
        // The posts stand 5 or 6 inside the edges of the walks, so they have to move with the
        // rectangles above.
        foreach (var (x, y) in new[] { (250, 40), (390, 40), (390, 230), (126, 564), (514, 426), (400, 564) })
            lot.Put(x, y, Quayside.MooringPost, lift: deck);

        // The boats get no lift, which leaves them down beside the deck.
        lot.Put(90, 190, Quayside.Trawler, flip: true);
        lot.Put(520, 160, Boats.Moored, flip: true);
    }

    private static void Berth(Lot lot) =>
        lot.Put(160, 100, lot.Dice.Pick(Quayside.Trawler, Quayside.Trawler, Boats.Trader(Fishers, Produce.Fish)));

    private static void Wharf(Lot lot)
    {
        lot.Put(170, 260, Quayside.Crane, flip: true);
        lot.Put(80, 110, Goods.Cargo);
        lot.Put(250, 90, Goods.BarrelStack);
        lot.Put(60, 240, Sailors.Person(Pose.PointAt));
        lot.Put(265, 210, Sailors.Person(Pose.Walk, Held.Crate), flip: true);
    }

    private static void FishQuay(Lot lot)
    {
        lot.PutStall(140, 80, Market.Stall(Fishers, Produce.Fish), Townsfolk);
        lot.Put(230, 265, Quayside.DryingNet);
        lot.PutAny([Animals.Gull], (170, 190), (60, 260));
    }

    private static void BeachHuts(Lot lot)
    {
        SKColor[] paints = [Red, Blue, Gold, Teal];
        // The huts are 124 apart, with centres at 130, 254, 378 and 502. A fifth colour would put
        // one at 626.
        foreach (var (index, paint) in paints.Index())
            lot.Put(130 + index * 124, 70, Seaside.Hut(paint));
        lot.Put(200, 220, Seaside.Sunbather);
        lot.Put(440, 200, Stories.Chase(Bathers));
    }

    private static void LifeguardPost(Lot lot)
    {
        lot.Put(110, 110, Seaside.LifeguardChair);
        lot.Put(210, 190, Seaside.Sandcastle);
    }
}
