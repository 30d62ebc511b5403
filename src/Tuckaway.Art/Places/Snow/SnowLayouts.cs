/*
 * Holds the ground plans that the village is laid out on, as text maps with one letter for each
 * cell. The same letters tie the maps to the lists in SnowDistricts and SnowLandmarks, where a
 * scene names the ground it may stand on. A letter used here without a scene for it there would
 * leave its cells with nothing of their own from those lists. The code has no steps to run: the
 * maps are built once, when the class is first used, and are only read after that.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Places.Snow;

/// <summary>The village's maps: ~ ice, s open snow, h snow for chalets, p swept cobbles, u the upland, m the summit.</summary>
internal static class SnowLayouts
{
    /// <summary>
    /// A map has 17 rows, by turns seven and six letters long, 111 in all. The short rows are set
    /// in by half a step, so a letter sits between two of the row above, and neighbouring cells
    /// meet along slanting lines. In the first map p comes in rows of 1, 2, 3, 2 and 1, which is a
    /// 3 by 3 square standing on its corner, the footprint of WinterMarket. Not all maps use all
    /// letters: the last two have no m. The closing quotes set the margin that is stripped, so keep
    /// the indentation of whole maps and of short rows intact.
    /// </summary>
    public static readonly IReadOnlyList<Layout> All =
    [
        // A market in the middle, a river before it and the slopes behind.
        new("""
            h   h   h   u   u   m   m
              h   h   h   u   u   m
            h   h   h   h   u   u   m
              h   h   h   h   u   u
            h   h   h   h   u   u   u
              h   h   h   h   u   u
            h   h   h   p   h   u   u
              h   h   p   p   h   u
            ~   h   p   p   p   s   u
              ~   h   p   p   s   s
            s   ~   h   p   s   s   s
              ~   ~   h   s   s   s
            ~   ~   ~   s   s   s   h
              ~   ~   ~   s   s   h
            h   ~   h   ~   s   h   h
              h   h   s   ~   h   h
            h   h   s   s   ~   h   h
            """),

        // A pond ringed by the village.
        new("""
            m   u   u   h   u   u   u
              u   u   h   h   u   u
            u   u   h   h   h   u   u
              u   h   p   h   h   u
            u   h   p   p   h   h   u
              h   p   p   p   h   h
            u   h   p   p   ~   h   h
              u   s   p   ~   ~   h
            u   s   s   ~   ~   ~   s
              s   s   s   ~   ~   s
            s   s   s   s   ~   s   s
              s   s   s   s   ~   s
            h   s   s   s   s   ~   s
              h   s   s   s   h   ~
            h   h   s   s   h   h   ~
              h   h   s   h   h   h
            h   h   h   h   h   h   h
            """),

        // A broad mountainside above a lakeside street.
        new("""
            u   m   m   u   u   u   u
              u   m   u   u   u   u
            u   u   u   u   u   u   h
              u   u   u   u   u   h
            h   u   u   u   u   h   h
              h   u   u   u   h   h
            h   h   u   u   h   h   s
              h   s   u   h   p   h
            h   s   s   h   p   p   h
              s   s   s   p   p   p
            h   s   s   s   p   p   h
              h   s   s   h   p   h
            h   h   s   h   h   h   h
              ~   h   h   ~   h   h
            ~   ~   h   ~   ~   h   h
              ~   ~   ~   ~   ~   h
            ~   ~   ~   ~   ~   ~   h
            """),

        // Meadows between two ledges.
        new("""
            m   m   h   h   h   m   m
              m   h   h   h   h   m
            m   h   h   h   h   u   m
              u   h   h   h   u   u
            u   u   h   s   h   u   u
              u   h   s   s   h   u
            u   u   s   s   s   h   u
              u   s   s   s   s   h
            u   h   s   s   s   s   ~
              h   p   s   s   s   ~
            h   p   p   s   s   ~   ~
              p   p   p   s   ~   ~
            h   p   p   h   ~   ~   s
              h   p   h   ~   h   s
            h   h   h   ~   h   s   s
              h   h   ~   h   h   s
            h   h   ~   h   h   h   s
            """),

        // A long square beside the frozen river.
        new("""
            m   h   h   h   u   u   u
              m   h   h   h   u   u
            m   u   h   h   h   u   u
              u   u   h   h   h   u
            u   u   h   p   h   h   h
              u   h   p   p   h   h
            u   h   p   p   p   h   ~
              h   p   p   p   h   ~
            s   p   p   p   h   ~   s
              s   p   p   h   ~   s
            s   s   p   h   ~   s   s
              s   s   ~   ~   s   s
            h   s   ~   ~   h   s   s
              h   ~   ~   ~   h   s
            h   h   ~   ~   h   h   s
              h   ~   ~   h   h   h
            h   ~   h   h   h   h   h
            """),

        // A lake behind the village.
        new("""
            m   m   u   u   ~   ~   ~
              m   u   u   ~   ~   ~
            m   u   u   ~   ~   ~   ~
              u   u   ~   ~   ~   ~
            u   u   h   ~   ~   ~   h
              u   h   s   ~   ~   h
            u   h   s   s   ~   ~   h
              h   s   s   s   h   ~
            s   h   s   s   s   h   ~
              s   h   s   s   s   h
            s   s   h   s   s   p   h
              s   h   h   s   p   p
            s   h   h   p   p   p   h
              h   h   p   p   p   h
            h   h   h   p   p   h   h
              h   h   h   p   h   h
            h   h   h   h   h   h   h
            """),

        // A hill in the midst of the village.
        new("""
            u   u   u   m   u   u   u
              u   u   u   u   u   u
            h   u   u   u   u   u   u
              h   u   u   u   u   u
            h   h   u   u   u   u   h
              h   h   u   u   u   s
            s   h   u   u   u   s   s
              s   h   u   u   s   s
            s   s   h   u   s   s   s
              s   h   p   h   s   s
            s   h   p   p   h   s   ~
              h   p   p   p   ~   ~
            ~   h   p   p   ~   ~   h
              ~   h   p   h   ~   ~
            ~   ~   h   h   ~   ~   h
              ~   ~   h   ~   h   h
            ~   ~   ~   ~   h   h   h
            """),

        // A wide lake with a river at each end.
        new("""
            u   u   u   h   u   u   m
              u   u   h   h   u   u
            h   u   h   h   h   u   u
              h   h   h   p   h   u
            ~   h   h   p   p   h   u
              ~   h   p   p   p   h
            h   ~   h   p   p   s   h
              h   ~   ~   p   s   s
            h   h   ~   ~   s   s   s
              s   ~   ~   ~   s   s
            s   s   ~   ~   ~   s   s
              s   s   ~   ~   h   s
            s   s   h   ~   ~   h   h
              s   h   h   h   ~   h
            h   h   h   p   h   ~   h
              h   h   p   p   h   ~
            h   h   h   p   h   h   ~
            """),

        // Snowfields in front, and the market far back.
        new("""
            u   u   h   h   h   h   h
              u   h   h   h   h   h
            u   h   h   p   h   h   h
              h   h   p   p   h   h
            h   h   p   p   p   h   u
              h   h   p   p   h   u
            ~   h   h   p   h   u   u
              ~   ~   h   s   h   u
            h   ~   ~   s   s   h   u
              ~   ~   s   s   s   h
            ~   ~   s   s   s   s   h
              ~   s   s   s   s   h
            ~   h   s   s   s   p   h
              h   h   s   s   p   p
            h   h   h   s   p   p   h
              h   h   h   h   p   h
            h   h   h   h   h   h   h
            """),

        // A bend of the river round the snowfields.
        new("""
            h   h   u   u   u   u   u
              h   h   u   u   u   u
            h   h   h   u   u   u   u
              h   h   h   h   u   u
            h   h   h   s   h   u   h
              h   h   s   s   h   h
            ~   h   s   s   s   h   ~
              ~   s   s   s   s   ~
            p   ~   s   s   s   ~   p
              p   ~   s   s   ~   p
            p   p   ~   ~   ~   p   p
              p   h   ~   ~   h   p
            h   h   ~   ~   ~   h   p
              h   h   ~   ~   h   h
            h   h   h   ~   s   h   h
              h   h   h   s   s   h
            h   h   h   s   s   s   h
            """),
    ];
}
