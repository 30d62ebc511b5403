/*
 * Holds the terrain maps that harbour plans are laid out on, one letter to a cell. Each map has 17
 * rows, alternating seven and six letters, and the short rows are indented by half a cell because
 * the cells are diamonds that interlock. A square block therefore reads as a diamond of letters:
 * the first map's paving for a three-by-three square shows as one, two, three, two and one p in
 * its fifth to ninth rows. The closing quotes set how much indentation is stripped, so they must
 * stay level with the long rows.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Places.Harbour;

/// <summary>The harbour's maps: ~ sea, s sand, p open paving, h paving for houses, g park, u the hill.</summary>
internal static class HarbourLayouts
{
    /// <summary>
    /// A map's index matters, because landmarks are paired with maps by plan number modulo eight.
    /// Index 4, the promenade, serves plans 4 and 12, the mill and the church, while index 0 serves
    /// the fountain square, which needs a three-by-three block of p. Inserting or reordering maps
    /// would move those sights to ground that may not hold them. When editing letters, keep each
    /// row's length and stagger, and check that every landmark sharing the map still finds its
    /// terrain, including any sea or paving it wants ahead or behind.
    /// </summary>
    public static readonly IReadOnlyList<Layout> All =
    [
        // A square on the quay, and a canal between it and the park.
        new("""
            g   h   h   h   u   u   u
              g   h   h   h   u   u
            g   h   h   h   h   u   u
              h   h   h   h   h   u
            h   h   h   p   h   h   u
              h   h   p   p   h   h
            p   h   p   p   p   h   ~
              p   p   p   p   p   ~
            p   ~   p   p   p   ~   g
              ~   ~   p   p   ~   g
            ~   ~   ~   p   ~   p   g
              ~   ~   ~   ~   p   p
            ~   ~   ~   ~   h   p   p
              ~   ~   ~   ~   s   p
            ~   ~   ~   ~   s   s   p
              ~   ~   ~   ~   s   s
            ~   ~   ~   ~   ~   s   s
            """),

        // A bay between two quays.
        new("""
            u   u   h   u   h   u   u
              u   h   h   h   h   u
            u   h   h   h   h   h   u
              h   h   p   p   h   h
            h   h   p   p   p   h   h
              h   p   p   p   p   h
            h   p   p   p   p   p   h
              p   p   p   p   p   p
            h   p   p   ~   p   p   p
              h   p   ~   ~   p   p
            h   p   ~   ~   ~   p   g
              p   ~   ~   ~   s   p
            h   ~   ~   ~   s   s   s
              ~   ~   ~   ~   s   s
            ~   ~   ~   ~   ~   s   s
              ~   ~   ~   ~   ~   s
            ~   ~   ~   ~   ~   ~   s
            """),

        // A river through the town, widening to the sea.
        new("""
            h   h   h   h   u   u   u
              h   h   p   h   u   u
            ~   h   p   p   h   u   u
              ~   p   p   p   h   u
            h   ~   p   p   p   h   h
              h   ~   p   p   p   h
            u   h   ~   p   p   p   p
              h   p   ~   p   p   p
            h   p   p   ~   p   ~   p
              p   p   p   ~   ~   ~
            h   p   p   p   ~   ~   ~
              h   p   p   ~   ~   ~
            h   g   p   p   ~   ~   ~
              g   g   p   s   ~   ~
            g   g   g   s   s   ~   ~
              g   g   s   s   ~   ~
            g   g   s   s   ~   ~   ~
            """),

        // A headland with the sea on both sides.
        new("""
            u   u   u   u   u   h   h
              u   u   h   u   h   h
            h   u   h   h   h   h   h
              h   h   h   h   h   h
            h   h   h   p   h   h   g
              h   h   p   p   h   g
            h   h   p   p   p   g   g
              h   p   p   p   p   g
            s   p   p   p   p   p   ~
              s   p   p   p   p   ~
            s   s   p   p   p   ~   ~
              s   s   p   p   ~   p
            ~   s   ~   p   ~   p   h
              ~   ~   ~   ~   p   h
            ~   ~   ~   ~   ~   h   h
              ~   ~   ~   ~   h   h
            ~   ~   ~   ~   ~   h   h
            """),

        // A promenade above a long beach.
        new("""
            h   h   h   u   u   u   u
              h   h   h   u   u   u
            h   h   h   h   u   u   u
              h   h   h   h   u   u
            p   h   h   h   h   u   u
              p   h   p   h   h   u
            s   p   p   p   h   g   u
              s   p   p   p   g   g
            s   s   p   p   p   g   g
              s   s   p   p   p   g
            ~   s   s   p   p   p   h
              ~   s   s   p   p   h
            ~   ~   s   ~   p   p   h
              ~   ~   ~   ~   ~   p
            ~   ~   ~   ~   ~   ~   p
              ~   ~   ~   ~   ~   ~
            ~   ~   ~   ~   ~   ~   ~
            """),

        // An inner dock, and a canal out to sea.
        new("""
            h   h   h   h   u   u   u
              h   h   h   h   u   u
            h   h   h   h   h   u   u
              h   p   h   h   h   u
            h   p   p   p   h   h   u
              p   p   p   p   h   h
            p   p   p   ~   p   h   h
              p   p   ~   ~   p   h
            g   p   ~   ~   ~   p   h
              g   p   ~   ~   p   p
            g   g   ~   ~   ~   p   ~
              g   ~   p   p   ~   ~
            g   ~   p   p   p   ~   ~
              ~   ~   p   p   ~   ~
            ~   ~   ~   p   ~   ~   ~
              ~   ~   ~   ~   ~   ~
            ~   ~   ~   ~   ~   ~   ~
            """),

        // The sea behind the town, and a hill in front.
        new("""
            ~   ~   ~   ~   ~   ~   ~
              ~   ~   ~   ~   ~   ~
            p   ~   ~   ~   ~   ~   ~
              p   ~   ~   ~   ~   ~
            p   p   ~   p   ~   ~   ~
              p   p   p   p   ~   ~
            ~   p   p   p   p   ~   s
              ~   p   p   p   p   s
            u   ~   p   p   p   p   s
              u   ~   p   p   p   g
            u   p   ~   p   p   g   g
              p   p   ~   p   h   g
            h   p   p   ~   h   h   g
              h   p   h   ~   h   h
            h   h   h   h   ~   h   h
              h   h   h   h   ~   h
            h   h   h   h   h   ~   h
            """),

        // Islands joined by bridges.
        new("""
            u   u   h   h   u   u   u
              u   h   h   h   u   u
            u   h   h   h   h   u   u
              h   p   h   p   h   u
            h   p   p   ~   p   h   u
              p   p   ~   ~   p   h
            h   p   ~   p   ~   p   h
              h   ~   p   p   ~   p
            g   ~   p   p   p   ~   p
              ~   p   p   p   p   ~
            ~   ~   p   p   p   ~   s
              ~   ~   p   p   ~   ~
            ~   ~   ~   p   ~   ~   ~
              ~   ~   ~   ~   p   ~
            ~   ~   ~   ~   p   h   ~
              ~   ~   ~   p   h   h
            ~   ~   ~   ~   h   h   h
            """),
    ];
}
