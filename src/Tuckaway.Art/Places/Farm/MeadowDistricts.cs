/*
 * Lists the districts for meadow, cottage and fete, and lays out each on the lot it is given. An
 * entry in All names a layout method, or a lambda that calls Paddock with its own fence and
 * animals. Most layouts place props at fixed coordinates; Paddock instead works out its fence from
 * the size of the lot, which lets one method serve lots of different sizes. Choices made with the
 * lot's dice are made anew each time a layout runs.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>Paddocks, orchards and cottages, and the harvest fete on the green.</summary>
internal static class MeadowDistricts
{
    public static readonly IReadOnlyList<District> All =
    [
        new("g", 2, 2, Dairy),
        new("g", 2, 1, lot => Paddock(lot, Fixtures.Rails(White), 4, Livestock.Horse, Livestock.Horse,
            Livestock.Horse.Scaled(0.65))),
        new("gu", 2, 1, Orchard) { Limit = 2 },
        new("gu", 2, 1, Smallholding) { Limit = 3 },
        new("gu", 1, 1, Cottage) { Limit = 3 },
        new("g", 1, 1, lot => Paddock(lot, Fixtures.Rails(Wood), 3, Livestock.Cow)) { Limit = 2 },
        new("u", 1, 1, lot => Paddock(lot, Fixtures.StoneWall, 6, Animals.Sheep, Livestock.Lamb)) { Limit = 2 },
        new("u", 2, 2, HillFarm),
        new("u", 1, 1, Lookout),
        new("gu", 1, 1, Apiary),
        new("g", 1, 1, HenRun),
        new("v", 2, 1, TeaTent),
        new("v", 2, 1, FeteGames),
        new("v", 2, 1, Stalls) { Limit = 2 },
        new("v", 1, 1, PrizePig),
        new("v", 1, 1, CiderStand) { Limit = 2 },
    ];

    private static void Paddock(Lot lot, Prop fence, int count, params Prop[] animals)
    {
        // Only whole fence lengths are used and the rest of the lot stays open. A lot 640 wide
        // gives 600 / 90, cut to 6, so the fence runs from 25 to 565.
        var (across, down) = ((int)((lot.Width - 40) / Fixtures.RailLength), (int)((lot.Depth - 40) / Fixtures.RailLength));
        lot.Enclose(fence, 25, 25, across, down);
        lot.Put(110, 60, Fixtures.Trough);
        // The animals' area is smaller than the fenced one to keep them off the rails: with six
        // lengths across it is 460 wide from x = 60, against a fence from 25 to 565.
        lot.Scatter(count, 60, 60, across * Fixtures.RailLength - 80, down * Fixtures.RailLength - 80, animals);
        // The whole enclosure is reserved once the trough and animals are in. Keep this last.
        lot.Reserve(25, 25, across * Fixtures.RailLength, down * Fixtures.RailLength);
    }

    private static void Dairy(Lot lot)
    {
        lot.Put(420, 150, Barns.Barn(200, 190));
        lot.Put(200, 250, FarmStories.Milking);
        lot.Put(100, 160, Hay.Roll);
        lot.Put(300, 420, Farmers.Person(Pose.Walk, Pail));
        // The paddock comes after the barn and the people, so its animals are scattered on a lot
        // that already holds them. Cow is named twice to take two of the three places in the list.
        Paddock(lot, Fixtures.Rails(Wood), 6, Livestock.Cow, Livestock.Cow, Animals.Cow.Scaled(0.75));
    }

    private static void HillFarm(Lot lot)
    {
        lot.Put(190, 180, Barns.Barn(220, 200));
        lot.Put(380, 130, Fixtures.Windpump);
        lot.Put(490, 280, Vehicles.Tractor, flip: true);
        lot.Row(Hay.Roll, 3, (130, 400), (290, 400));
        lot.Put(300, 530, FarmStories.StubbornGoat);
        lot.Put(500, 480, Livestock.Mounted(Riders));
    }

    private static void Lookout(Lot lot)
    {
        lot.Put(100, 110, Stories.Painter(Villagers));
        lot.Put(210, 210, Stories.Picnic(Villagers));
        lot.Put(250, 80, Animals.Goat);
    }

    private static void Orchard(Lot lot)
    {
        // The fruit colour is picked once, before the row is laid, so all four trees bear the same
        // fruit.
        lot.Row(Trees.Broadleaf([Green.Mix(Lime, 0.3)], lot.Dice.Pick(Red, Gold, Plum)), 4, (70, 60), (570, 60));
        lot.Row(FarmStories.ApplePicker, 2, (130, 240), (520, 240));
        lot.Put(330, 250, Goods.Cart(FarmStories.Apples));
    }

    private static void Smallholding(Lot lot)
    {
        lot.Put(170, 140, Cottages.Cottage(250, 180));
        // One of three is picked for each of these two spots, so the same layout gives nine
        // different yards.
        lot.Put(470, 110, lot.Dice.Pick(Plants.VegetableBed, Street.Laundry, Crops.Row(Crops.Sunflower, 5)));
        lot.Put(450, 240, lot.Dice.Pick(FarmStories.FeedingHens, FarmStories.Barrow, Street.Well));
        lot.Put(330, 180, Goods.Barrel);
        lot.Put(80, 280, Street.Lantern);
    }

    private static void Cottage(Lot lot)
    {
        lot.Put(145, 130, Cottages.Cottage(220, 170));
        lot.Put(285, 120, Goods.Woodpile, flip: true);
        lot.PutAny([Plants.FlowerPatch, Plants.Pot, Fixtures.Churn], (60, 250), (230, 250));
    }

    private static void Apiary(Lot lot)
    {
        lot.Row(Fixtures.Hive, 3, (70, 70), (250, 70));
        lot.Put(100, 170, Beekeepers.Person(Pose.Stand, Held.Crate));
        // The with expression copies the running pose and changes only the arms, leaving the
        // shared Pose.Run as it was.
        lot.Put(250, 170, Beekeepers.Person(Pose.Run with { Arms = Arms.BothRaised }));
        lot.Put(160, 270, Crops.Row(Crops.Lavender, 6));
    }

    private static void HenRun(Lot lot)
    {
        // The sand spans x from 45 to 285 and y from 65 to 285. The scattered birds keep to its
        // near left part, clear of the coop and the feeding.
        lot.PaintPatch(165, 175, 120, 110, Sand);
        lot.Put(110, 90, Barns.Coop);
        lot.Put(220, 190, FarmStories.FeedingHens);
        lot.Scatter(4, 50, 170, 120, 110, Animals.Hen, Livestock.Goose);
    }

    private static void TeaTent(Lot lot)
    {
        lot.Put(170, 120, Shelters.Marquee);
        lot.PutAny([Street.CafeTable(Villagers)], (420, 110), (520, 230));
        lot.Put(330, 260, Villagers.Person(Pose.Walk, Held.Tray));
    }

    private static void FeteGames(Lot lot)
    {
        lot.Put(230, 100, Games.TugOfWar(Farmers));
        lot.Put(500, 200, FarmStories.SackRace);
        lot.Put(200, 250, Judges.Person(Pose.Wave));
        // The lanterns stand at the very points where the garland ends, so the bunting seems to
        // hang from them. Move both together.
        lot.PutAny([Street.Lantern], (30, 20), (610, 20));
        lot.Garland((30, 20), (610, 20), 128, Canopies.Bunting);
    }

    private static void Stalls(Lot lot)
    {
        // The type argument gives the method groups a delegate type, so that one can be picked and
        // passed on to draw the stall's goods.
        lot.PutStall(140, 100, Market.Stall(Farmers, lot.Dice.Pick<Action<Pen, double>>(Crops.Gourds, Produce.Fruit)), Villagers);
        lot.PutStall(430, 100, Market.Stall(Villagers, lot.Dice.Pick<Action<Pen, double>>(Produce.Bread, Produce.Flowers)),
            Villagers);
    }

    private static void PrizePig(Lot lot)
    {
        // This prop is used nowhere else, so it is made on the spot. The stand is drawn first,
        // then the pig at double size on top, then the gold star over the pig.
        lot.Put(140, 140, new Prop(pen =>
        {
            pen.Cylinder(0, 70, 26, Blue, top: Cream);
            Livestock.Pig.DrawAt(pen, Point(0, -20), 2);
            pen.Solid(Star(-6, -62, 14, 10, 10), Gold);
        }, 100, 100, 110));
        lot.Put(90, 260, Judges.Person(Pose.Talk));
        lot.Put(260, 100, Farmers.Person(Pose.Cheer), flip: true);
    }

    private static void CiderStand(Lot lot)
    {
        lot.Put(80, 80, Goods.BarrelStack);
        lot.Put(200, 200, FarmStories.AppleBobbing);
        lot.Put(190, 60, Goods.Crate(34, 22, FarmStories.Apples));
    }
}
