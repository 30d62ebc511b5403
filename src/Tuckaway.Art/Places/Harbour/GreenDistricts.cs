/*
 * Dresses the park and hill cells of a harbour plan with cottages, gardens, animals and water.
 * Each entry of All ties a terrain letter and a size in cells to a method, which runs only when it
 * is handed a Lot to fill. Positions are plan units within that lot, roughly 320 to a cell.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Harbour.HarbourFolk;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>The park and the cottages on the hill.</summary>
internal static class GreenDistricts
{
    /// <summary>
    /// The methods are stored here uncalled, so Cottages, which is initialised after this list, is
    /// already set when one of them builds a house.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        new("u", 2, 2, Smallholding) { Limit = 2 },
        new("u", 2, 1, WashDay) { Limit = 2 },
        new("u", 1, 1, Cottage) { Limit = 3 },
        new("u", 1, 1, Allotment),
        new("u", 1, 1, Pasture),
        new("g", 2, 2, DuckPond),
        new("g", 2, 1, Promenade),
        new("g", 1, 1, PicnicLawn) { Limit = 2 },
    ];

    private static readonly HouseStyle Cottages = new(Townsfolk);

    private static void Smallholding(Lot lot)
    {
        lot.Put(170, 150, Cottages.House(250, 200, 1));
        lot.Put(470, 150, Plants.VegetableBed);
        lot.Put(460, 250, Townsfolk.Wearing(Hats.Straw).Person(Pose.Stand, Held.Broom));
        lot.Put(90, 440, Trees.Apple);
        lot.Put(190, 470, Townsfolk.Person(Pose.Cheer), flip: true);
        lot.Put(170, 540, Goods.Crate(34, 20, (pen, size) => Produce.Heap(pen, size, Red)));
        lot.Put(480, 470, Street.Well);
        // The hens roam x 220 to 400 and y 300 to 430, a patch that none of the positions above
        // falls in.
        lot.Scatter(5, 220, 300, 180, 130, Animals.Hen);
    }

    private static void WashDay(Lot lot)
    {
        lot.Put(160, 135, Cottages.House(230, 190, 1));
        lot.Put(460, 140, Street.Laundry);
        // The with expression makes a changed copy, so the shared Pose.Cheer still faces forward
        // elsewhere.
        lot.Put(440, 205, Townsfolk.Person(Pose.Cheer with { IsTurnedAway = true }));
        lot.PutAny([Plants.Pot, Goods.Barrel], (300, 190), (70, 255));
    }

    private static void Cottage(Lot lot)
    {
        lot.Put(140, 135, Cottages.House(210, 185, 1), lot.Dice.Toss());
        lot.PutAny([Plants.Pot, Plants.Bush], (272, 70), (70, 270));
    }

    private static void Allotment(Lot lot)
    {
        lot.Put(150, 120, Plants.VegetableBed);
        lot.Put(110, 225, Townsfolk.Wearing(Hats.Straw).Person(Pose.Walk, Held.Crate));
        lot.Put(230, 230, Goods.Barrel);
    }

    private static void Pasture(Lot lot)
    {
        lot.Put(90, 100, Animals.Cow);
        lot.Put(80, 240, Townsfolk.Children.Wearing(Hats.Straw).Person(Pose.Wave));
        // Starting at x 130 keeps the sheep to the right of the cow and the child.
        lot.Scatter(4, 130, 50, 140, 220, Animals.Sheep);
    }

    private static void DuckPond(Lot lot)
    {
        lot.Paint(pen =>
        {
            using var flat = pen.Top();
            // One outline serves both rim and water, as a second Cloud would roll the dice again
            // and not match.
            var shore = Cloud(pen.Dice, 330, 330, 165, 135, 7, 0.25);
            pen.Tube(shore, 18, Stone);
            using (pen.Inside(shore, Water))
                pen.Stroke(Circle(300, 340, 50).And(Circle(300, 340, 90)), Water.Lit(0.5));
            foreach (var (x, y) in new[] { (420, 290), (390, 390), (250, 260) })
                pen.Circle(x, y, 17, Green);
        });
        // Paint declares no footprint, so the pond's is given here: 165 to 495 by 195 to 465, plus
        // 15 units all round.
        lot.Reserve(150, 180, 360, 300);
        lot.Offer(Perch.Water, 330, 400);
        lot.PutAny([Seaside.SwimmingGull], (270, 340), (370, 280));
        lot.Put(320, 120, Street.Bench(Townsfolk));
        lot.Put(110, 380, Townsfolk.Children.Person(Pose.PointAt));
        lot.Put(130, 140, Trees.Blossom);
        lot.PutAny([Plants.Bush, Plants.FlowerPatch], (520, 400), (420, 505), (210, 495));
    }

    private static void Promenade(Lot lot)
    {
        lot.Row(Trees.Poplar, 3, (130, 100), (510, 100));
        // The poplars stand at x 130, 320 and 510, so benches at 225 and 415 fall midway between
        // them.
        lot.Row(Street.Bench(Townsfolk), 2, (225, 130), (415, 130));
        lot.Put(320, 220, Stories.Pram(Townsfolk));
    }

    private static void PicnicLawn(Lot lot)
    {
        lot.Put(90, 90, Trees.Oak);
        lot.Put(185, 190, Stories.Picnic(Townsfolk));
    }
}
