/*
 * Holds the ground plans of the funfair, drawn as text with one letter for each cell of ground.
 * Fairground passes the list to its Place together with the terrains that explain the letters. The
 * same letters stand first in the entries of FairDistricts and FairLandmarks, so a plan also
 * settles which plots can find room. A new letter needs a Terrain in Fairground before it means
 * anything here. The top of a plan is the back of the scene and the bottom its front, as the
 * second plan shows, with the lake above and the circus below.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Places.Funfair;

/// <summary>The funfair's maps: ~ lake, b boardwalk, m the midway, g lawn, c the circus's sawdust, u the terrace.</summary>
internal static class FairLayouts
{
    /// <summary>
    /// Each plan has 17 rows, seven letters and six by turns, which makes 9 × 7 + 8 × 6 = 111
    /// cells. The short rows are indented by two spaces, so their letters fall between those of the
    /// rows above and below, as in a grid of diamonds. The closing quotes set how much indentation
    /// is stripped, and the two spaces survive because they go beyond it. A square block therefore
    /// appears as a diamond: 2 by 2 cells read as one letter, two, then one. Every plan uses all
    /// six letters, so each has some of every terrain.
    /// </summary>
    public static readonly IReadOnlyList<Layout> All =
    [
        // A boardwalk along the lake, under the terrace.
        new("""
            u   u   u   m   u   u   u
              u   u   m   m   u   u
            u   u   m   m   m   u   u
              u   m   m   m   m   u
            u   m   m   m   m   m   u
              m   m   m   m   m   m
            g   m   m   m   m   m   c
              g   m   m   m   m   c
            g   m   m   m   m   c   c
              b   m   m   m   m   c
            ~   b   m   m   m   m   c
              ~   b   m   m   m   m
            ~   ~   b   m   m   m   g
              ~   ~   b   b   m   g
            ~   ~   ~   b   ~   m   g
              ~   ~   ~   ~   ~   m
            ~   ~   ~   ~   ~   ~   m
            """),

        // The lake behind the rides, and the circus in front.
        new("""
            m   b   ~   ~   ~   ~   ~
              m   b   ~   ~   ~   ~
            m   m   b   ~   b   ~   ~
              m   m   b   m   b   ~
            m   m   m   m   m   b   ~
              m   m   m   m   m   b
            m   m   m   m   m   m   b
              m   m   m   m   m   m
            u   m   m   m   m   m   g
              u   m   m   m   m   g
            u   m   m   m   m   g   g
              g   m   m   m   m   g
            g   g   m   c   m   m   g
              g   m   c   c   m   m
            g   m   c   c   c   m   m
              m   m   c   c   m   m
            m   m   m   c   m   m   m
            """),

        // A lake at one side, and the showground at the heart.
        new("""
            u   u   u   u   u   u   u
              u   u   u   m   u   u
            m   u   u   m   m   u   m
              m   u   m   m   m   m
            m   m   m   c   m   m   m
              m   m   c   c   m   m
            g   m   c   c   c   m   b
              g   m   c   c   c   b
            g   g   m   c   c   b   ~
              g   m   m   m   b   ~
            g   m   m   m   m   b   ~
              m   m   m   m   m   b
            m   m   m   m   m   m   b
              m   m   m   m   m   m
            m   m   m   g   m   m   m
              m   m   g   g   m   m
            m   m   g   g   g   m   m
            """),

        // A canal between the rides and the gardens.
        new("""
            m   m   m   u   u   u   u
              m   m   m   u   u   u
            m   g   m   m   u   u   u
              g   g   m   m   u   u
            m   g   m   m   m   u   u
              m   m   m   m   m   u
            ~   m   m   m   m   m   c
              ~   m   m   m   m   c
            m   ~   m   m   m   c   c
              m   ~   m   m   m   c
            g   m   ~   m   m   m   c
              m   m   ~   m   b   m
            m   c   m   ~   ~   b   m
              c   c   m   ~   ~   b
            c   c   m   ~   ~   ~   b
              c   m   m   ~   ~   ~
            c   m   m   m   ~   ~   ~
            """),

        // A pleasure pier, with water on both hands.
        new("""
            u   u   u   u   u   m   m
              u   m   u   u   m   m
            u   m   m   u   m   m   m
              c   m   m   m   m   g
            c   c   m   m   m   g   g
              c   c   m   m   g   g
            c   c   m   m   m   g   g
              c   m   m   m   m   g
            b   m   m   m   m   m   b
              b   m   m   m   m   b
            ~   b   m   m   m   b   ~
              ~   b   m   m   b   ~
            ~   ~   b   m   b   ~   ~
              ~   b   b   b   b   ~
            ~   ~   b   b   b   ~   ~
              ~   ~   b   b   ~   ~
            ~   ~   ~   b   ~   ~   ~
            """),

        // Lawns and walks round a pond.
        new("""
            m   u   u   u   u   u   u
              m   u   u   m   u   u
            c   m   u   m   m   u   u
              c   m   m   m   m   u
            c   m   m   g   m   m   u
              m   m   g   g   m   m
            m   m   m   g   g   m   m
              m   m   m   g   m   m
            c   m   m   m   m   m   m
              c   m   m   m   m   m
            c   m   m   b   m   m   g
              m   m   b   b   m   g
            m   m   b   ~   b   m   g
              m   b   ~   ~   b   m
            m   m   ~   ~   ~   m   m
              m   m   ~   ~   m   m
            m   m   m   ~   m   m   m
            """),

        // A long terrace above the midway and the lake.
        new("""
            u   u   u   u   u   m   m
              u   u   u   u   c   m
            u   u   u   u   c   c   m
              u   u   u   m   c   m
            u   u   u   m   m   m   g
              u   u   m   m   m   g
            u   u   m   m   m   g   g
              u   m   m   m   m   g
            u   m   m   m   m   m   g
              c   m   m   m   m   b
            c   c   m   m   m   b   ~
              c   c   m   m   b   ~
            c   c   m   m   b   ~   ~
              c   m   m   b   ~   ~
            m   m   m   b   ~   ~   ~
              m   m   b   ~   ~   ~
            m   m   b   ~   ~   ~   ~
            """),

        // An inlet, and the camp on the far shore.
        new("""
            ~   ~   m   m   c   m   m
              ~   ~   m   c   c   m
            ~   ~   m   c   c   c   m
              ~   b   m   c   c   m
            ~   ~   b   m   c   m   u
              ~   ~   b   m   m   u
            b   ~   b   m   m   m   u
              b   b   m   m   m   m
            m   b   m   m   m   m   m
              m   m   m   m   m   m
            m   m   m   m   m   m   m
              m   g   m   m   m   g
            m   g   g   m   m   g   g
              g   g   g   m   m   g
            m   g   g   m   c   m   g
              m   g   m   c   c   m
            m   m   m   m   c   m   m
            """),

        // Two lakes, and the fair between them.
        new("""
            ~   ~   ~   ~   b   g   m
              ~   ~   ~   b   g   g
            b   ~   ~   b   g   g   m
              b   ~   b   m   g   m
            m   b   b   m   m   m   c
              m   b   m   m   m   c
            m   m   m   m   m   c   c
              g   m   m   m   m   c
            g   g   m   m   m   m   c
              g   g   m   m   m   m
            g   g   m   m   m   m   u
              g   m   m   m   b   m
            m   m   m   m   b   b   m
              m   m   m   b   ~   b
            m   m   m   b   ~   ~   b
              m   m   b   ~   ~   ~
            m   m   b   ~   ~   ~   ~
            """),
    ];
}
