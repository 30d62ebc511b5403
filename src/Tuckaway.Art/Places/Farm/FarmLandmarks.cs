/*
 * Sets out the main sights of the farm country, from a farmyard to a maize maze. The list pairs a
 * callback with the ground letters and size in cells of its district, and the callback fills the
 * lot it is handed. Positions are lot units; in the lots of 2 by 2 cells the middle is 320, 320.
 * Some scenes depend on positions agreeing between calls, such as garlands that end at lanterns,
 * so moving one thing often means moving another.
 */
using Tuckaway.Art.Buildings;
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>The sights that a level of the farm country is built around.</summary>
internal static class FarmLandmarks
{
    /// <summary>
    /// The letters are those of the terrains, so "gvy" means meadow or yard. Entries hold methods,
    /// not results, so nothing is placed until one is called with a lot. Watermill is only one cell
    /// deep and names the stream as the ground ahead.
    /// </summary>
    public static readonly IReadOnlyList<District> All =
    [
        new("y", 2, 2, HomeFarm),
        new("gv", 2, 2, GreatOak),
        new("w", 2, 2, Harvest),
        new("v", 2, 2, MaypoleGreen),
        new("w", 2, 2, StrawGiant),
        new("gv", 2, 2, Gymkhana),
        new("f", 2, 2, WeighIn),
        new("gv", 2, 2, DuckPond),
        new("gvy", 2, 1, Watermill) { Ahead = "~" },
        new("wf", 2, 2, MaizeMaze),
        new("gv", 2, 2, Farmhouse),
        new("f", 2, 2, Nursery),
        new("wu", 2, 2, Windmill),
        new("wg", 2, 2, ForcedLanding),
        new("gv", 2, 2, CiderMaking),
        new("ug", 2, 2, ShearingDay),
    ];

    /// <summary>
    /// One character stands for one grid square, with # for maize. Rows and columns are both
    /// checked against the number of rows, so the grid must stay square. The two gaps in the
    /// border, on the right in row 3 and at the bottom in column 1, are the ways in and out and are
    /// joined by open squares.
    /// </summary>
    private static readonly string[] Maze =
    [
        "#########",
        "#...#...#",
        "#.#.#.#.#",
        "#.#...#..",
        "#.###.###",
        "#...#...#",
        "###.#.#.#",
        "#.....#.#",
        "#.#######",
    ];

    private static void HomeFarm(Lot lot)
    {
        // At more than 240 wide this barn always gets red walls.
        lot.Put(230, 200, Barns.Barn(290, 310));
        lot.Put(450, 90, Barns.Silo);
        lot.Put(570, 110, Barns.Silo);
        lot.Put(510, 380, Vehicles.Tractor, flip: true);
        lot.Put(90, 450, Hay.Stack, flip: true);
        lot.Put(260, 460, FarmStories.Milking);
        lot.Put(420, 560, FarmStories.FeedingHens);
        lot.Put(220, 590, Street.Lantern);
        lot.Row(Fixtures.Churn, 3, (400, 250), (400, 320));
    }

    private static void GreatOak(Lot lot)
    {
        lot.PaintPatch(300, 300, 170, 170, Lime.Mix(Sand, 0.5));
        lot.Put(270, 270, Fixtures.Treehouse);
        lot.Put(480, 440, Stories.Picnic(Villagers));
        lot.Put(290, 500, Stories.Chase(Villagers));
        lot.Put(520, 230, Stories.Painter(Villagers), flip: true);
        lot.PutAny([Street.Lantern], (140, 560));
        lot.Reserve(120, 120, 420, 420);
    }

    private static void Harvest(Lot lot)
    {
        for (var y = 50; y < 620; y += 46)
        {
            // The rows at 50, 96 and 142 have 11 plants and the ten after them have 3. That leaves
            // a cut area in front, where the combine, wagon and tractor stand.
            var count = y < 170 ? 11 : 3;
            lot.Put(610 - count * 26, y, Crops.Row(Crops.Wheat, count));
        }
        lot.Put(270, 310, Vehicles.Combine);
        lot.Put(130, 540, Vehicles.HayWagon);
        lot.Put(310, 540, Vehicles.Tractor);
        lot.Put(50, 300, Hay.Roll);
    }

    private static void MaypoleGreen(Lot lot)
    {
        // The centre of this patch is also that of the maypole, so the two have to be moved
        // together.
        lot.PaintPatch(320, 320, 230, 230, Lime.Mix(Butter, 0.55));
        lot.Put(320, 320, Games.Maypole(MayDancers));
        lot.Put(90, 540, Villagers.Person(Pose.Stand, Fiddle));
        lot.Put(550, 100, Villagers.Person(Pose.Stand, Held.Squeezebox), flip: true);
        lot.Row(Hay.Bale, 3, (260, 590), (480, 590));
        lot.Row(Villagers.Person(Pose.Watch), 2, (600, 330), (600, 440));
        // These three spots are also the ends of the two garlands below, which would hang from
        // nothing if a lantern were moved alone.
        lot.PutAny([Street.Lantern], (30, 30), (610, 30), (30, 610));
        lot.Garland((30, 30), (610, 30), 128, Canopies.Bunting);
        lot.Garland((30, 30), (30, 610), 128, Canopies.Bunting);
    }

    private static void StrawGiant(Lot lot)
    {
        // The giant has the middle to itself: the scarecrows stand in one row on either side of
        // it, and the people keep to the front.
        lot.Put(270, 270, Hay.Giant);
        lot.Row(Hay.Scarecrow, 3, (80, 560), (100, 360));
        lot.Row(Hay.Scarecrow, 2, (420, 90), (560, 80));
        lot.Put(480, 330, Stories.Family(Villagers));
        lot.Put(300, 500, Judges.Person(Pose.PointAt));
        lot.Put(500, 540, FarmStories.Nap);
        lot.PutAny([Crops.PumpkinPile], (220, 400), (410, 220));
    }

    private static void Gymkhana(Lot lot)
    {
        lot.PaintPatch(320, 320, 260, 260, Sand);
        lot.Enclose(Fixtures.Rails(White), 50, 50, 6, 6);
        lot.Put(330, 300, Fixtures.Rails(Red), flip: true);
        // The rider is almost at the same spot as the red rails, only 6 nearer on both axes, and
        // raised by 36, which shows the horse in mid-jump. Move the two together.
        lot.Put(336, 306, Livestock.Mounted(Riders), lift: 36);
        lot.Put(170, 460, Livestock.Mounted(Riders));
        lot.Put(470, 140, Livestock.Mounted(Riders), flip: true);
        lot.Put(440, 490, Fixtures.Rails(Blue));
        lot.Put(520, 420, Riders.Person(Pose.Lounge));
        lot.Put(150, 150, Judges.Person(Pose.PointAt));
        lot.PutAny([Plants.Tub], (330, 220), (330, 380), (370, 490));
        lot.PutAny([Hay.Bale, Goods.Barrel], (280, 110), (110, 300), (530, 280), (270, 530));
        lot.Row(Villagers.Person(Pose.Cheer), 4, (150, 18), (480, 18), flip: true);
        // Starts at the same corner as the fence, so that the whole ring is set aside and not just
        // the spots in use.
        lot.Reserve(50, 50, 540, 540);
    }

    private static void WeighIn(Lot lot)
    {
        lot.Put(270, 270, FarmStories.PrizePumpkin);
        lot.Put(200, 440, Judges.Person(Pose.PointAt));
        lot.Put(450, 200, Farmers.Person(Pose.Cheer), flip: true);
        lot.Put(520, 130, Farmers.Person(Pose.Stand, Pumpkin), flip: true);
        lot.Row(Villagers.Person(Pose.Watch), 3, (380, 540), (560, 380));
        lot.Put(160, 570, Crops.Row(Crops.Pumpkin, 5));
        lot.PutAny([Street.Lantern], (40, 40), (600, 40), (40, 500));
        // Both garlands start at the lantern at 40, 40 and end at the other two, so these numbers
        // must match the line above.
        lot.Garland((40, 40), (600, 40), 128, Canopies.Bunting);
        lot.Garland((40, 40), (40, 500), 128, Canopies.Bunting);
    }

    private static void DuckPond(Lot lot)
    {
        lot.Paint(pen =>
        {
            using var flat = pen.Top();
            // The outline is random, so it is made once and used for all three strokes and fills;
            // a second call would give a different shore.
            var shore = Cloud(pen.Dice, 330, 340, 235, 215, 8, 0.22);
            // A stroke lies half on either side of its line. The water drawn next covers the inner
            // half, which leaves a sandy rim about 22 wide.
            pen.Stroke(shore, Sand, 44);
            using (pen.Inside(shore, Water))
                pen.Stroke(shore, Water.Lit(0.35), 46);
        });
        // This spot is inside the pond, so the hen house stands in the water on its legs.
        lot.Put(290, 250, Barns.Coop);
        lot.PutAny([Livestock.DuckFamily], (260, 440), (450, 330));
        lot.PutAny([Plants.Reeds], (140, 400), (170, 460), (480, 190), (520, 240), (420, 520));
        lot.PutAny([Plants.Lilies, Animals.Duck], (400, 440), (180, 310), (400, 220));
        lot.Offer(Perch.Water, 340, 500);
        lot.Reserve(110, 130, 450, 430);
        lot.Put(70, 90, Trees.Blossom);
        lot.Put(330, 60, Street.Bench(Villagers));
        lot.Put(50, 400, Villagers.Children.Person(Pose.PointAt));
        lot.Put(590, 560, FarmStories.GooseChase);
    }

    private static void Watermill(Lot lot)
    {
        // The drop comes from the terrain's own constant, so the mill's lower wall ends at the
        // water. With a depth of 210 the front lies at y 375.
        lot.Put(240, 270, Cottages.Watermill(FarmCountry.StreamDrop), lift: 0.1);
        // Keeps the space in front of the mill for its wheel, which takes up y 384 to 426, with
        // foam at 432. If the mill moves, this area has to move too.
        lot.Reserve(100, 370, 300, 120);
        lot.Put(510, 110, Goods.Cart(Produce.Bread));
        lot.Put(520, 240, Judges.Wearing(Hats.Cap, White).Person(Pose.Walk, Held.Loaves));
        lot.PutAny([Goods.Sack], (410, 200), (410, 240), (445, 225));
    }

    private static void MaizeMaze(Lot lot)
    {
        const int Step = 72;
        // Squares beyond the last row or column count as open, so the loops may ask about a right
        // or lower neighbour at the edge. Negative indices are not checked and are never passed.
        bool IsWall(int row, int column) => row < Maze.Length && column < Maze.Length && Maze[row][column] == '#';
        // Painted before the maize is set, to give the paths a sandy floor.
        lot.PaintPatch(320, 320, 310, 310, Sand);
        for (var row = 0; row < Maze.Length; row++)
        {
            for (var column = 0; column < Maze.Length; column++)
            {
                // Grid squares are 72 apart from 32 to 608, which puts column 4 and row 4 at 320,
                // the middle of the lot.
                var (x, y) = (32 + column * Step, 32 + row * Step);
                // Part 0 puts maize on the square itself. Part 1 fills the gap of 36 towards the
                // right and lower neighbours where those are walls too. Looking only right and
                // down fills a gap once and not from both sides. Square 0, 0 gives maize at 32,
                // 32, then at 68, 32 and at 32, 68. Open squares end the loop at once.
                for (var part = 0; part < 2 && IsWall(row, column); part++)
                {
                    if (part == 0 || IsWall(row, column + 1))
                        lot.Put(x + part * Step / 2.0, y, Crops.Maize);
                    if (part > 0 && IsWall(row + 1, column))
                        lot.Put(x, y + part * Step / 2.0, Crops.Maize);
                }
            }
        }
        // Column 4 of row 3, an open square.
        lot.Put(320, 248, Hay.Scarecrow);
        // These spots lie on open paths: 104, 104 is column 1 of row 1, for example. After a
        // change to Maze, check them again with 32 + 72 * index.
        lot.PutAny(
            [Villagers.Person(Pose.Wave), Villagers.Person(Pose.Stand, Held.Newspaper),
                Villagers.Children.Person(Pose.Walk, Held.Balloon)],
            (104, 104), (460, 104), (536, 400), (310, 536), (104, 580), (104, 380), (590, 248));
        lot.Reserve(30, 30, 580, 580);
    }

    private static void Farmhouse(Lot lot)
    {
        // A path from the house to the front of the lot. It begins at y 270, where the front wall
        // stands (160 plus half of 220), and covers x 190 to 290. The door, in the second of four
        // bays, is at about x 219 and so opens on to it.
        lot.PaintPatch(240, 440, 50, 170, Sand);
        lot.Put(260, 160, Cottages.Cottage(330, 220, 2));
        lot.Put(540, 110, Trees.Apple);
        lot.Put(470, 380, Street.Laundry);
        lot.Put(440, 420, Animals.Goat);
        lot.Put(540, 460, Villagers.Person(Pose.Cheer), flip: true);
        lot.Put(110, 440, Street.CafeTable(Villagers));
        lot.Put(250, 400, Stories.Outing(Farmers));
        lot.Row(Street.Fence(White), 4, (340, 590), (580, 590));
        // The two rows of fence leave a gap between 150 and 340 for the path to pass through.
        lot.Row(Street.Fence(White), 2, (70, 590), (150, 590));
        lot.Put(460, 555, Crops.Row(Crops.Lavender, 6));
    }

    private static void Nursery(Lot lot)
    {
        // The greenhouses line the back, so that the low beds and the stall in front of them stay
        // in view.
        lot.Row(Shelters.Greenhouse, 3, (120, 170), (520, 170));
        lot.Put(180, 440, Crops.Row(Crops.Cabbage, 6));
        lot.Put(180, 500, Crops.Row(Crops.RedCabbage, 6));
        lot.Put(180, 560, Crops.Row(Crops.Lavender, 6));
        lot.PutStall(470, 460, Market.Stand(Farmers, Produce.Flowers), Villagers);
        lot.PutAny([Plants.Pot, Plants.Tub], (220, 320), (420, 320), (60, 340));
    }

    private static void ForcedLanding(Lot lot)
    {
        lot.Put(250, 270, Vehicles.Biplane);
        lot.Put(500, 260, Hay.Rick);
        lot.Put(470, 440, Farmers.Person(Pose.Wait, Pitchfork), flip: true);
        lot.Put(220, 540, Stories.Family(Farmers));
        lot.Put(540, 90, FarmStories.PigChase);
        lot.PutAny([Livestock.Cow], (400, 570));
    }

    private static void CiderMaking(Lot lot)
    {
        lot.PaintPatch(320, 320, 220, 220, Sand);
        lot.Row(FarmStories.ApplePicker, 2, (330, 50), (560, 60));
        lot.Row(Trees.Apple, 2, (50, 300), (60, 540));
        lot.Put(290, 290, Fixtures.CiderPress);
        lot.Put(490, 250, Goods.BarrelStack);
        lot.Put(220, 490, Goods.Cart(FarmStories.Apples));
        lot.Put(400, 480, Farmers.Person(Pose.Walk, Held.Crate), flip: true);
        lot.Put(520, 390, Farmers.Person(Pose.Lounge, Held.Cup));
        lot.Reserve(200, 200, 320, 320);
    }

    private static void ShearingDay(Lot lot)
    {
        // A width of 200 is below the limit for red walls, so this barn may also come out in plain
        // wood.
        lot.Put(170, 160, Barns.Barn(200, 190));
        lot.Enclose(Fixtures.StoneWall, 310, 70, 3, 3);
        // The area starts 35 inside the corner of the stone wall on both axes, which keeps the
        // nine animals off the wall. Move it along with the enclosure.
        lot.Scatter(9, 345, 105, 200, 200, Animals.Sheep, Animals.Sheep, Livestock.Lamb);
        lot.PutAny([FarmStories.Shearing], (150, 400), (330, 470));
        lot.Put(500, 440, Animals.Dog);
        lot.Put(530, 540, Farmers.Person(Pose.PointAt, Crook), flip: true);
        lot.PutAny([Goods.Sack], (130, 530), (170, 550), (120, 570));
        lot.PutAny([Street.Lantern], (270, 340), (400, 580));
    }

    private static void Windmill(Lot lot)
    {
        // Scaled up by 1.15 for this scene; the spots of the cart, the people and the sacks are
        // chosen around that size.
        lot.Put(240, 220, Towers.Windmill.Scaled(1.15));
        lot.Put(420, 460, Vehicles.HorseAndCart);
        lot.Put(150, 440, Farmers.Person(Pose.Walk, Sheaf));
        lot.Put(480, 220, FarmStories.StubbornGoat);
        lot.PutAny([Goods.Sack], (350, 250), (350, 290), (210, 330));
    }
}
