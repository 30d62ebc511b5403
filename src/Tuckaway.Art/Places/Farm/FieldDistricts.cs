/*
 * Lists the field districts and lays out each kind. An entry in All pairs a code and a size with a
 * layout method, so nothing is placed until that method is handed a lot. The crop entries share
 * Plant, which measures the lot it gets, while the other layouts use fixed coordinates chosen for
 * the size in their entry.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Farm.FarmFolk;

namespace Tuckaway.Art.Places.Farm;

/// <summary>The ploughed fields and the cornfields.</summary>
internal static class FieldDistricts
{
    public static readonly IReadOnlyList<District> All =
    [
        new("f", 2, 1, lot => Plant(lot, Crops.Sunflower)) { Limit = 2 },
        new("f", 2, 1, lot => Plant(lot, Crops.Pumpkin)),
        new("f", 2, 1, Ploughing),
        new("f", 1, 1, lot => Plant(lot, Crops.Cabbage, Crops.RedCabbage)) { Limit = 5 },
        new("f", 1, 1, lot => Plant(lot, Crops.Lavender)) { Limit = 2 },
        new("f", 1, 1, lot => Plant(lot, Crops.Tomatoes, Crops.Pumpkin)) { Limit = 2 },
        new("f", 1, 1, Glasshouse),
        new("w", 2, 1, lot => Plant(lot, Crops.Wheat)) { Limit = 3 },
        new("w", 2, 1, Haymaking),
        new("w", 1, 1, lot => Plant(lot, Crops.Sunflower)) { Limit = 2 },
        new("w", 1, 1, lot => Plant(lot, Crops.Wheat)),
        new("w", 1, 1, Elevenses),
    ];

    // The crops take turns from row to row, and the middle row is cut short to make room for whoever tends them.
    private static void Plant(Lot lot, params Prop[] crops)
    {
        // The first crop alone sets the pitch and the count for all the rows. A crop 40 wide gives
        // a pitch of 52, and a lot 640 wide then takes 580 / 52, cut to 11.
        var pitch = crops[0].Width * 1.3;
        var count = (int)((lot.Width - 60) / pitch);
        for (var row = 0; row < 5; row++)
        {
            // Half the row's own length is added to 36, so the short row still starts level with
            // the others and its gap falls at the right end.
            var length = row == 2 ? count - 2 : count;
            lot.Put(36 + length * pitch / 2, 56 + row * 52, Crops.Row(crops[row % crops.Length], length));
        }
        // The middle of the two places left free, at the depth of row 2: 56 + 2 * 52 = 160.
        lot.Put(36 + (count - 1) * pitch, 160, lot.Dice.Pick(Hay.Scarecrow, Farmers.Person(Pose.Stand, Hoe),
            Farmers.Person(Pose.Wave)));
        lot.Row(Plants.Hedge, (int)(lot.Width / 100), (60, 6), (lot.Width - 60, 6));
    }

    private static void Ploughing(Lot lot)
    {
        // The wagon's tow bar ends at 270 + 96 = 366, just short of the tractor's rear at 440 - 70
        // = 370, so move the two together.
        lot.Put(440, 170, Vehicles.Tractor);
        lot.Put(270, 170, Vehicles.PumpkinWagon);
        lot.Put(320, 56, Crops.Row(Crops.Cabbage, 13));
        lot.Row(Crops.Pumpkin, 2, (70, 190), (150, 160));
        lot.Put(110, 260, Farmers.Person(Pose.Run, Pumpkin));
    }

    private static void Glasshouse(Lot lot)
    {
        lot.Put(130, 150, Shelters.Greenhouse);
        lot.Put(260, 150, Crops.Row(Crops.Cabbage, 5), flip: true);
    }

    private static void Haymaking(Lot lot)
    {
        lot.Put(330, 130, Vehicles.HorseAndCart);
        lot.Put(100, 110, Hay.Rick);
        lot.Row(Farmers.Person(Pose.Stand, Pitchfork), 2, (150, 240), (330, 250));
        lot.Put(540, 220, Hay.Stack);
    }

    private static void Elevenses(Lot lot)
    {
        lot.Put(100, 110, FarmStories.Nap);
        lot.Put(200, 220, Stories.Picnic(Farmers));
    }
}
