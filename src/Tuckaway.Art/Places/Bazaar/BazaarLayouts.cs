/*
 * Holds the hand-drawn ground plans of the bazaar as text, one letter to a cell, and hands each
 * text to a Layout. It has no logic of its own: the maps are built once, when the class is first
 * used, and are then read through a read-only list. Rows of seven and six letters take turns,
 * seventeen to a map, beginning and ending with a seven. The short rows are set in by half a cell,
 * so a letter there touches two in the row above and two in the row below.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>The bazaar's maps: ~ river, d dunes, g palm grove, m mesa, p open market, h houses, u the citadel.</summary>
internal static class BazaarLayouts
{
    /// <summary>
    /// A new map must keep the staggered shape, because neighbours are judged by it. In the first
    /// map the single p of the fifth row stands at column 12, and the two below it at columns 10
    /// and 14, so the three form one open place. The closing quotes set the margin that C# strips
    /// from a raw string, and the two extra spaces of the short rows survive it; a row that starts
    /// left of the quotes won't compile. A map need not use each letter: the river map has no m.
    /// Maps carry no name, so only their position tells them apart.
    /// </summary>
    public static readonly IReadOnlyList<Layout> All =
    [
        // The souk under the citadel, with the dunes at its gate.
        new("""
            u   u   u   h   u   u   u
              u   u   h   h   u   u
            u   u   h   h   h   u   u
              u   h   h   h   h   u
            u   h   h   p   h   h   u
              h   h   p   p   h   h
            h   h   p   p   p   h   h
              h   p   p   p   p   h
            h   p   p   p   p   p   d
              h   p   p   p   p   g
            d   h   p   p   p   g   g
              d   h   p   p   d   g
            d   d   h   p   d   d   d
              d   d   h   d   d   d
            d   ~   d   d   d   m   d
              ~   ~   d   d   m   m
            ~   ~   ~   d   m   m   m
            """),

        // Where the caravan road comes in from the cliffs.
        new("""
            h   h   h   u   u   u   u
              h   h   h   u   u   u
            h   h   h   h   u   u   u
              h   h   h   h   u   u
            h   h   h   h   h   u   h
              h   h   p   h   h   h
            d   h   p   p   h   h   h
              d   p   p   p   h   h
            d   d   p   p   p   h   h
              d   d   p   p   p   h
            m   d   d   p   p   p   h
              m   d   d   p   p   p
            m   d   d   d   p   p   p
              d   d   g   d   h   p
            d   d   g   g   d   h   h
              d   d   g   g   d   h
            d   d   d   g   d   d   h
            """),

        // An oasis in the crook of the town.
        new("""
            u   u   h   u   h   h   h
              u   h   h   h   h   h
            u   h   h   h   h   h   h
              h   h   p   p   h   h
            h   h   p   p   p   h   h
              h   p   p   p   p   h
            h   p   p   g   p   p   h
              p   p   g   g   p   p
            p   p   g   g   g   p   p
              p   d   g   g   g   p
            h   d   d   g   g   d   h
              d   d   d   g   d   d
            ~   d   d   d   d   d   m
              ~   d   d   d   d   m
            ~   ~   d   d   d   d   m
              ~   ~   d   ~   d   d
            ~   ~   ~   ~   ~   d   d
            """),

        // A river through the middle of the market.
        new("""
            h   h   h   h   u   u   u
              h   h   h   h   u   u
            h   h   h   h   h   u   u
              h   h   p   h   h   u
            ~   h   p   p   h   h   u
              ~   p   p   p   h   h
            h   ~   p   p   p   h   h
              h   ~   p   p   p   h
            h   h   ~   p   p   p   h
              h   p   ~   p   p   h
            h   p   p   ~   p   h   d
              h   p   p   ~   h   g
            d   h   p   p   ~   g   g
              d   h   p   h   ~   g
            d   d   h   h   ~   ~   g
              d   d   h   h   ~   ~
            d   d   d   h   h   ~   ~
            """),

        // The desert behind the town, and the river before it.
        new("""
            m   m   m   d   d   h   u
              m   m   d   d   h   u
            d   m   d   d   h   u   u
              d   d   d   h   h   u
            d   d   d   d   h   h   u
              g   d   d   p   h   h
            g   g   d   p   p   h   h
              g   d   p   p   p   h
            g   h   p   p   p   p   h
              h   h   p   p   p   p
            h   h   h   p   p   p   ~
              h   h   p   p   p   ~
            h   h   p   p   p   ~   ~
              h   h   p   p   ~   ~
            h   h   h   p   ~   ~   ~
              h   h   h   ~   ~   ~
            h   h   h   ~   ~   ~   ~
            """),

        // A walled town with sand on every side.
        new("""
            m   d   u   u   u   d   d
              m   d   u   u   d   d
            m   d   h   u   h   d   d
              d   h   h   h   h   d
            d   h   h   h   h   h   d
              h   h   h   h   h   h
            h   h   h   p   h   h   h
              h   h   p   p   h   h
            h   h   p   p   p   h   h
              h   p   p   p   p   h
            g   h   p   p   p   p   d
              g   h   p   p   p   d
            g   g   h   p   p   d   m
              g   d   h   p   d   m
            d   d   d   h   d   d   m
              d   d   d   d   d   d
            d   d   ~   d   d   d   d
            """),

        // Ruins on a bluff across the sands.
        new("""
            h   h   h   h   h   u   u
              h   h   h   h   h   u
            h   h   h   h   h   h   u
              h   p   h   p   h   h
            h   p   p   p   p   h   h
              h   p   d   p   p   h
            d   h   d   d   p   p   h
              d   d   d   d   p   p
            d   d   m   d   d   p   h
              d   m   m   d   d   h
            d   m   m   m   d   d   h
              d   m   m   m   d   h
            ~   d   m   m   d   g   h
              ~   d   m   d   g   g
            ~   ~   d   d   g   g   g
              ~   ~   d   d   g   g
            ~   ~   ~   d   d   g   g
            """),

        // A wide reach of the river, between quays and palm groves.
        new("""
            p   p   h   h   u   u   u
              p   p   h   h   u   u
            ~   p   p   h   h   u   u
              ~   p   p   p   h   u
            ~   ~   p   p   p   h   u
              ~   ~   p   p   p   h
            h   ~   ~   ~   p   p   h
              h   ~   ~   ~   p   p
            h   g   ~   ~   ~   p   p
              g   g   ~   ~   ~   p
            d   g   g   ~   ~   p   p
              d   g   g   ~   ~   p
            m   d   g   g   ~   ~   p
              m   d   g   g   ~   ~
            m   m   d   g   h   ~   ~
              m   m   d   h   h   ~
            m   m   m   h   h   h   ~
            """),

        // A camping ground between two quarters.
        new("""
            u   u   u   h   h   h   d
              u   u   h   h   h   g
            u   u   h   h   h   g   g
              u   h   p   h   g   g
            u   h   p   p   d   g   g
              h   p   p   d   d   g
            h   p   p   d   d   d   h
              p   p   d   d   d   h
            h   p   d   d   d   h   h
              h   d   d   d   p   h
            h   g   d   d   p   p   h
              g   g   d   p   p   h
            ~   g   g   p   p   h   u
              ~   g   h   p   h   u
            ~   ~   h   h   h   h   u
              ~   ~   h   h   h   h
            ~   ~   ~   h   h   h   h
            """),

        // Terraces that step down to a canal.
        new("""
            u   u   u   u   u   u   h
              u   u   u   u   u   h
            u   u   u   u   u   h   h
              u   u   h   u   h   h
            h   u   h   h   h   h   h
              h   h   h   p   h   h
            h   h   h   p   p   h   h
              h   h   p   p   p   h
            d   h   p   p   p   p   ~
              d   p   p   p   p   ~
            d   d   p   p   p   ~   d
              g   d   p   p   ~   h
            g   g   d   p   ~   p   h
              g   g   d   ~   p   p
            g   g   g   ~   p   p   h
              g   g   ~   h   p   h
            g   g   ~   h   h   h   h
            """),
    ];
}
