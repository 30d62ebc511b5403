using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Harbour.HarbourFolk;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>The sights that a level of the harbour town is built around.</summary>
internal static class HarbourLandmarks
{
    public static readonly IReadOnlyList<District> All =
    [
        new("p", 3, 3, FountainSquare),
        new("~", 2, 2, LighthouseRock),
        new("hp", 2, 2, TownHall),
        new("p", 2, 2, CarouselCorner),
        new("~", 2, 2, Anchorage),
        new("u", 2, 2, MillHill),
        new("p", 2, 2, Concert),
    ];

    private static void FountainSquare(Lot lot)
    {
        lot.PaintRosette(480, 480, 310, Coral);
        lot.Put(480, 480, Plazas.Fountain);
        lot.PutAny([Plants.Tub], (690, 500), (500, 690), (270, 500), (500, 270));
        lot.PutStall(330, 80, Market.Stall(Townsfolk, Produce.Fruit), Townsfolk);
        lot.PutStall(600, 80, Market.Stand(Cooks, Produce.Bread), Townsfolk);
        lot.PutStall(80, 560, Market.Stand(Townsfolk, Produce.Fruit), Townsfolk, flip: true);
        lot.PutStall(850, 330, Market.Stall(Townsfolk, Produce.Flowers), Townsfolk, flip: true);
        lot.PutStall(330, 840, Market.Stall(Fishers, Produce.Fish), Townsfolk);
        lot.Put(110, 300, Stories.Juggler(Townsfolk));
        lot.Put(200, 230, Townsfolk.Children.Person(Pose.Cheer), flip: true);
        lot.Put(740, 760, Townsfolk.Wearing(Hats.Bowler).Person(Pose.Stand, Held.Squeezebox));
        lot.Put(860, 690, Stories.Dancers(Townsfolk.Children));
        lot.Put(640, 880, Market.Rug(Townsfolk));
        lot.PutAny([Street.Lamp], (130, 130), (860, 860));
    }

    private static void LighthouseRock(Lot lot)
    {
        const double Top = 56;
        lot.Paint(pen => Seaside.PaintIsland(pen, Iso(320, 320), Top));
        lot.Reserve(90, 90, 460, 460);
        lot.Put(230, 320, Quayside.Lighthouse, lift: Top);
        lot.Put(390, 210, Quayside.KeepersHut, lift: Top);
        lot.Put(420, 370, Captains.Person(Pose.PointAt), lift: Top);
        lot.Put(350, 450, Animals.Sheep, lift: Top);
        lot.Put(250, 460, Plants.Bush, lift: Top);
        lot.Put(480, 300, Goods.Barrel, lift: Top);
        lot.Offer(Perch.Ground, 300, 430, Top);
        lot.PutAny([Seaside.Reef], (590, 420), (380, 600), (110, 590));
        lot.Put(560, 580, Boats.Moored);
    }

    private static void TownHall(Lot lot)
    {
        lot.Put(110, 140, TownDistricts.Houses.Shop(200, 210));
        lot.Put(274, 200, Towers.ClockTower());
        lot.Put(460, 140, TownDistricts.Houses.Shop(240, 210));
        lot.PaintRosette(330, 470, 150, Blue);
        lot.Put(330, 460, Stories.Dancers(Townsfolk));
        lot.Put(180, 470, Townsfolk.Person(Pose.Stand, Held.Squeezebox));
        lot.Put(480, 420, Stories.Family(Townsfolk));
        lot.Put(90, 380, Street.Bench(Townsfolk), flip: true);
        lot.PutAny([Plants.Tub], (215, 300), (340, 300));
        lot.PutAny([Street.Lamp], (60, 590), (600, 590));
        lot.Garland((60, 590), (600, 590), 190, Canopies.Bunting);
    }

    private static void CarouselCorner(Lot lot)
    {
        lot.PaintRosette(290, 290, 250, Teal);
        lot.Put(290, 290, Plazas.Carousel(Townsfolk));
        lot.Put(110, 540, Stories.BalloonSeller(Townsfolk));
        lot.Put(540, 130, Goods.Cart(Produce.Flowers), flip: true);
        lot.Row(Townsfolk.Children.Person(Pose.Cheer), 3, (490, 330), (590, 290), flip: true);
        lot.Put(330, 560, Stories.Pram(Townsfolk));
        lot.Put(540, 540, Stories.Outing(Townsfolk));
    }

    private static void Anchorage(Lot lot)
    {
        lot.Put(320, 280, Quayside.TallShip);
        lot.Put(180, 530, Boats.Rowing(Sailors));
        lot.Put(470, 520, Boats.Trader(Townsfolk, Produce.Flowers));
    }

    private static void MillHill(Lot lot)
    {
        lot.Paint(pen =>
        {
            using (pen.Top())
                pen.Stroke("M250 280Q240 420 340 450Q460 480 470 590", Sand, 56);
        });
        lot.Put(240, 200, Towers.Windmill);
        lot.Put(130, 470, Plants.VegetableBed, flip: true);
        lot.Put(250, 520, Townsfolk.Wearing(Hats.Straw).Person(Pose.Stand, Held.Broom), flip: true);
        lot.Put(400, 330, Goods.Cart(Produce.Bread));
        lot.Put(300, 380, Cooks.Person(Pose.Walk, Held.Loaves));
        lot.PutAny([Goods.Sack], (340, 230), (350, 270), (170, 300));
        lot.Scatter(5, 420, 40, 170, 220, Animals.Sheep);
    }

    private static void Concert(Lot lot)
    {
        lot.PaintRosette(250, 250, 230, Coral);
        lot.Put(250, 250, Plazas.Bandstand(Sailors));
        lot.Row(Townsfolk.Person(Pose.Watch), 3, (190, 520), (380, 500));
        lot.Put(510, 380, Stories.Dancers(Townsfolk));
        lot.Put(560, 160, Street.CafeTable(Townsfolk));
        lot.Put(540, 560, Stories.Dancers(Townsfolk.Children));
        lot.PutAny([Street.Lamp], (40, 580), (590, 40));
    }
}
