/*
 * Describes a desert market town as data, with one texture routine of its own. Six terrains, from
 * a river at -60 up to a citadel at 105, pair a ground colour and texture with lists of props, and
 * Place gathers them with the layouts, landmarks and districts defined elsewhere. Town and Citadel
 * hand Flagstones over as a callback, so it runs when their ground is drawn, not when the fields
 * are built. Static initialisers run from top to bottom, so a field must stand above those that
 * use it.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;
using static Tuckaway.Art.Places.Bazaar.BazaarFolk;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>A market town of flat roofs and tiled domes, between a river, an oasis and the dunes.</summary>
internal static class DesertBazaar
{
    /// <summary>
    /// Must stay above Town, whose initialiser reads it; moved below, it would still be null at
    /// that moment.
    /// </summary>
    private static readonly Prop[] Crowd =
    [
        Stories.Chat(Locals), Stories.Chat(Nomads), Stories.Outing(Locals), Stories.Family(Locals), Stories.Chase(Locals),
        Stories.Dancers(Locals),
    ];

    /// <summary>
    /// Lies 10 below Sands, -60 against -50.
    /// </summary>
    private static readonly Terrain River = new("~", Water.Mix(Turquoise, 0.45), Textures.Waves)
    {
        Height = -60,
        IsWater = true,
        Fillers =
        [
            new(0.55, Desert.Felucca, Boats.Rowing(Locals), Boats.Trader(Locals, Produce.Fruit), Boats.Moored) { Overlap = 0.08 },
            new(2, Plants.Lilies, Plants.Lilies, Plants.Reeds, Animals.Duck) { Overlap = 0.05 },
        ],
    };

    /// <summary>
    /// Must be initialised before Grove, which refers to this same object through Over.
    /// </summary>
    private static readonly Terrain Sands = new("d", Dune, Desert.Dunes)
    {
        Height = -50,
        Edge = Edge.Shore,
        Fillers =
        [
            new(0.6, Beasts.RiddenCamel, Desert.DatePalm, Beasts.RestingCamel, Desert.DatePalm, Beasts.PackCamel, Stalls.Pitch)
            { Overlap = 0.1 },
            new(0.6, Stories.Chat(Nomads), Stories.Walker(Nomads), Stories.Outing(Nomads), Stories.Chase(Locals),
                BazaarStories.Tea, Desert.Campfire)
            { Overlap = 0.12 },
            new(1.8, Desert.Aloe, Desert.Aloe, Desert.Boulders, Animals.Goat, Wares.Jar) { Overlap = 0.06 },
        ],
    };

    /// <summary>
    /// Shares the height of Sands, -50, so the grove is level with the sand that it names as Over.
    /// </summary>
    private static readonly Terrain Grove = new("g", Lime.Mix(Gold, 0.12), Textures.Grass)
    {
        Height = -50,
        Over = Sands,
        Edge = Edge.Soft,
        Inset = 20,
        Fillers =
        [
            new(1.5, Desert.DatePalm, Desert.DatePalm, Desert.DatePalm, Desert.DatePalm, Trees.Broadleaf([Green], Orange))
            { Overlap = 0.25 },
            new(1.2, [BazaarStories.Nap, BazaarStories.Tea, BazaarStories.DryingFruit, Beasts.Donkey, .. Stories.Singles(Locals)]),
            new(2.5, Plants.Bush, Desert.Aloe, Animals.Goat, Plants.Reeds, Plants.FlowerPatch),
        ],
    };

    /// <summary>
    /// Sets no Height, so it keeps the default of Terrain, while the other terrains give theirs
    /// relative to the same scale.
    /// </summary>
    private static readonly Terrain Town = new("hp", Sandstone.Mix(Pink, 0.3).Lit(0.2), Flagstones)
    {
        Edge = Edge.Masonry,
        WallColor = Ochre,
        Trim = [Wares.Jar, Wares.LampPost, Desert.PottedPalm, Wares.LampPost],
        TrimSpacing = 320,
        Fillers =
        [
            new(0.5, Trees.InPit(Desert.DatePalm), Stalls.Pitch, Beasts.PackCamel, Stalls.Pitch, Wares.Rolls,
                Goods.Cart(Produce.Fruit))
            { Overlap = 0.15 },
            new(
                0.16, BazaarStories.SnakeCharmer, BazaarStories.StubbornDonkey, BazaarStories.GoatThief, BazaarStories.Porter,
                BazaarStories.BoardGame)
            { Overlap = 0.18 },
            new(0.12, Wares.LampPost),
            new(0.45, Crowd),
            new(0.6, Stories.Singles(Locals)) { Overlap = 0.25 },
            new(1.3, [.. Wares.Clutter, Wares.Jars, Desert.PottedPalm, Animals.Hen, Animals.Pigeon]) { Overlap = 0.15 },
        ],
    };

    private static readonly Terrain Mesa = new("m", Ochre.Mix(Adobe, 0.4).Lit(0.2), Textures.Grit)
    {
        Height = 30,
        Inset = -30,
        WallColor = Terracotta.Lit(0.15),
        Fillers =
        [
            new(0.9, Desert.Column, Desert.FallenStones, Desert.Boulders, Beasts.Donkey, Wares.Jars, Desert.DatePalm)
            { Overlap = 0.12 },
            new(0.6, Stories.Walker(Scholars), Stories.Chat(Scholars), Desert.Campfire, Locals.Person(Pose.Stand, Spade),
                Stories.Walker(Nomads)),
            new(2, Desert.Aloe, Animals.Goat, Wares.Jar, Desert.Aloe) { Overlap = 0.1 },
        ],
    };

    /// <summary>
    /// Battlement is 80 wide and TrimSpacing is 80, so the pieces of the wall top meet end to end;
    /// change the two together.
    /// </summary>
    private static readonly Terrain Citadel = new("u", Cream.Mix(Mint, 0.3), Flagstones)
    {
        Height = 105,
        Edge = Edge.Masonry,
        WallColor = Adobe,
        Trim = [Monuments.Battlement],
        TrimSpacing = 80,
        Fillers =
        [
            new(0.7, Trees.InPit(Trees.Broadleaf([Green], Orange)), Trees.InPit(Desert.DatePalm), BazaarStories.Tea),
            new(1.3, [Stories.Chat(Nobles), Guards.Person(Pose.Wait), .. Stories.Singles(Locals)]),
            new(1.3, Desert.PottedPalm, Plants.Tub, Wares.Jar, Animals.Pigeon),
        ],
    };

    /// <summary>
    /// Built once, after the terrains above it. Placed higher, it would collect nulls in Terrains.
    /// </summary>
    public static Place Place { get; } = new()
    {
        Terrains = [River, Sands, Grove, Town, Mesa, Citadel],
        Layouts = BazaarLayouts.All,
        Landmarks = BazaarLandmarks.All,
        Districts = BazaarDistricts.All,
        Dusk = new(0xFFBDB4EC),
    };

    // Square slabs that the sand has drifted over in places, with a glazed tile here and there.
    private static void Flagstones(Pen pen, Surface surface)
    {
        const int Slab = 40;
        // Whole-number division: if Cell.Size were not a multiple of Slab, a strip along two sides
        // of the cell would get no slabs.
        const int PerSide = Cell.Size / Slab;
        var (dice, color) = (pen.Dice, surface.Color);
        // The last tone is kept for the star tiles; the others are for plain slabs. Keep the
        // turquoise one at the end when adding tones.
        SKColor[] tones = [color.Lit(0.45), color.Shaded(0.12), color.Mix(Adobe, 0.26), color.Mix(Turquoise, 0.35)];
        Textures.Pave(pen, surface, tones, (cell, slabs) =>
        {
            for (var i = 0; i < PerSide * PerSide; i++)
            {
                // The remainder gives the column and the quotient the row. With i = PerSide + 2
                // that is column 2, row 1, so the middle lies at (100, 60) from the corner.
                var middle = cell.Corner + Point((i % PerSide + 0.5) * Slab, (i / PerSide + 0.5) * Slab);
                // A wave between -1 and 1, taken from the position with the cell's corner
                // included, so the drifts run on across cell borders. The inner sine shifts the
                // wave by up to 2 radians, or 300 units of X, which makes the drifts wind.
                var drift = Math.Sin(middle.X / 150 + Math.Sin(middle.Y / 120) * 2);
                // The chance of a slab runs from 0.35 to 1.15 in the painted style, but only from
                // -1.55 to 0.45 in line art, which leaves much of the ground bare. Slabs whose
                // middle fails the containment test with 18, half a slab's drawn size, are
                // skipped.
                if (!dice.Chance(pen.Style.LineArt ? drift - 0.55 : 0.75 + drift * 0.4) || !surface.Contains(middle, 18))
                    continue;

                // About one slab in twenty becomes a star in the last tone. The rest are squares
                // of 36 in a grid of 40, which leaves joints 4 wide.
                if (dice.Chance(0.05))
                    slabs[^1].And(Star(middle.X, middle.Y, 18, 12, 8));
                else
                    slabs[dice.Below(tones.Length - 1)].And(Rect(middle.X - 18, middle.Y - 18, 36, 36));
            }
        });
    }
}
