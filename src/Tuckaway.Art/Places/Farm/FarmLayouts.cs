/*
 * Holds the farm's maps as plain data: eleven layouts, each parsed from one block of text in which
 * a letter stands for one cell of ground. Each map has 17 rows that alternate between seven and
 * six cells, starting and ending with seven, so it holds 9 × 7 + 8 × 6 = 111 cells. The shorter
 * rows are indented by half a cell, which makes the text look like the staggered ground it
 * describes. The list is built once, when the type is first used, and nothing here changes it
 * afterwards.
 */
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Places.Farm;

/// <summary>
/// The farm's maps: ~ stream, g pasture, v the green, y yard, l lane, w corn, f plough, u the downs, r one straight railway.
/// </summary>
internal static class FarmLayouts
{
    /// <summary>
    /// The closing quotes set the left margin, so the compiler strips that much from each row and
    /// only the two-space indent of the six-cell rows remains in the text. A cell in a short row
    /// touches the cells with the same index and the next one in the rows above and below. A
    /// straight line down to the right therefore keeps its index going into a short row and gains
    /// one going into a long row: the orchard railway runs 2, 2, 3, 3, 4, 4, 5, 5, 6. Down to the
    /// left it loses one going into a short row, then keeps it: 6, 5, 5, 4, 4.
    /// </summary>
    public static readonly IReadOnlyList<Layout> All =
    [
        // The home farm at the crossroads, with the stream in front.
        new("""
            u   u   u   g   u   u   u
              u   u   g   g   u   u
            u   u   g   g   g   u   u
              u   g   g   g   w   u
            u   l   g   y   w   w   u
              w   l   y   y   w   w
            w   w   y   y   y   w   f
              w   w   y   y   y   f
            ~   w   g   y   y   f   f
              ~   g   g   y   f   f
            f   ~   g   l   l   f   f
              f   ~   l   v   l   f
            f   f   ~   v   v   l   f
              f   l   ~   v   v   l
            f   l   g   ~   v   v   l
              l   g   g   ~   v   g
            l   g   g   w   ~   g   g
            """),

        // A stream through orchards, and the railway behind.
        new("""
            f   f   r   g   w   w   w
              f   f   r   g   w   w
            f   f   f   r   g   w   w
              f   f   f   r   g   w
            ~   f   f   g   r   g   w
              ~   f   g   g   r   g
            u   ~   g   g   g   r   g
              w   ~   g   g   g   r
            w   w   ~   g   g   y   r
              w   w   ~   g   y   y
            w   w   l   ~   y   y   y
              w   l   v   ~   y   y
            g   l   v   v   ~   y   f
              l   v   v   v   ~   f
            l   g   v   v   v   ~   f
              g   g   v   v   g   ~
            g   g   g   v   g   g   ~
            """),

        // Wide cornfields between two lanes.
        new("""
            y   y   g   g   u   u   u
              y   y   g   l   u   u
            y   y   y   l   g   u   u
              y   y   y   g   g   u
            u   y   y   w   g   f   u
              g   y   w   w   f   f
            g   l   w   w   w   f   f
              l   w   w   w   w   f
            l   l   w   w   w   w   ~
              f   l   w   w   w   ~
            f   f   l   w   w   ~   v
              f   f   l   w   ~   v
            f   f   f   l   ~   v   v
              f   f   g   ~   v   v
            g   f   g   ~   y   v   v
              g   g   ~   y   y   v
            g   g   ~   y   y   y   v
            """),

        // The village green in a bend of the stream.
        new("""
            w   g   g   u   u   g   g
              w   g   g   u   g   g
            w   w   g   g   g   y   g
              w   w   g   g   y   y
            w   w   w   ~   y   y   y
              w   w   ~   ~   y   y
            g   w   ~   v   ~   y   y
              g   ~   v   v   ~   y
            f   ~   v   v   v   ~   w
              ~   v   v   v   v   ~
            ~   y   v   v   v   f   ~
              y   y   v   v   f   f
            y   y   y   v   f   f   f
              y   y   l   g   f   f
            g   y   g   l   g   f   f
              g   g   g   l   g   f
            g   g   g   g   l   g   f
            """),

        // Hayfields under the downs, and the railway in front.
        new("""
            u   u   ~   ~   u   g   g
              u   u   ~   u   g   g
            u   u   u   u   g   y   g
              u   u   u   g   y   y
            u   u   u   l   y   y   y
              u   u   w   y   y   y
            u   u   w   w   y   y   y
              u   w   w   w   y   y
            u   w   w   w   w   y   r
              f   w   w   w   g   r
            f   f   w   w   g   r   f
              f   f   w   g   r   g
            f   f   f   g   r   v   g
              f   f   g   r   v   v
            f   f   g   r   v   v   v
              f   g   r   v   v   v
            f   g   r   g   v   v   v
            """),

        // Pastures around a mere.
        new("""
            f   f   f   u   u   u   u
              f   f   f   u   u   u
            f   f   f   g   u   u   u
              f   f   g   g   u   u
            l   f   g   v   g   u   u
              y   g   v   v   g   u
            y   y   v   v   v   g   u
              y   y   v   v   v   w
            y   y   y   v   v   w   w
              y   y   l   v   w   w
            g   y   g   l   g   w   w
              f   g   g   ~   g   w
            f   f   g   ~   ~   g   w
              f   f   ~   ~   ~   g
            f   f   g   ~   ~   ~   g
              f   g   ~   ~   g   ~
            f   g   ~   g   g   g   ~
            """),

        // Market gardens on both banks.
        new("""
            u   ~   g   u   y   g   g
              u   ~   g   y   y   g
            u   u   ~   y   y   y   g
              u   g   ~   y   y   y
            u   g   g   ~   y   y   g
              g   g   f   ~   y   g
            l   g   f   f   ~   g   w
              l   f   f   f   ~   w
            g   l   f   f   f   ~   w
              v   l   f   f   f   ~
            v   v   l   f   f   g   ~
              v   v   l   f   y   g
            v   v   v   l   y   y   g
              v   v   g   y   y   y
            g   v   g   w   y   y   g
              g   g   w   w   y   g
            g   g   w   w   w   l   g
            """),

        // Two farms with the railway between them.
        new("""
            r   g   u   y   y   g   g
              r   g   y   y   y   g
            f   r   g   y   y   g   g
              f   r   g   y   g   g
            f   f   r   g   g   g   w
              f   f   r   g   g   w
            f   f   l   r   g   w   w
              f   l   g   r   g   w
            g   l   y   g   r   g   w
              l   y   y   g   r   g
            l   y   y   y   v   r   g
              g   y   y   v   v   r
            ~   g   y   v   v   v   r
              ~   g   g   v   v   f
            ~   ~   g   g   v   f   f
              ~   ~   g   g   f   f
            ~   ~   ~   g   f   f   f
            """),

        // A mill stream between two hills.
        new("""
            u   u   u   u   g   g   g
              u   u   u   v   g   g
            l   u   u   v   v   g   g
              l   u   g   v   v   g
            g   l   g   g   v   v   ~
              g   l   g   g   v   ~
            f   y   l   g   g   ~   w
              y   y   l   g   ~   w
            y   y   y   l   ~   w   w
              y   y   g   ~   w   w
            w   y   g   ~   l   w   w
              w   g   ~   f   l   w
            w   w   ~   f   f   l   w
              w   ~   f   f   u   l
            w   ~   f   f   u   u   l
              ~   g   f   u   u   u
            ~   g   g   u   u   u   u
            """),

        // A patchwork of fields around a knoll.
        new("""
            w   g   g   u   u   ~   ~
              w   g   u   u   u   ~
            w   w   g   u   u   g   ~
              w   w   g   u   g   v
            w   w   w   l   g   v   v
              w   w   l   g   v   v
            l   w   l   f   g   v   v
              l   l   f   f   g   v
            g   l   f   f   f   w   v
              l   y   f   f   w   w
            l   y   y   f   w   w   w
              y   y   y   w   w   w
            g   y   y   l   w   w   ~
              g   y   g   l   w   ~
            g   g   u   g   l   ~   g
              g   u   u   g   ~   g
            g   u   u   u   ~   l   g
            """),

        // The lane down from the hill farm to the water meadows.
        new("""
            g   u   u   u   u   u   g
              g   u   u   u   u   g
            w   g   u   u   u   g   g
              w   g   u   u   g   g
            w   w   g   u   g   y   g
              w   w   g   l   y   y
            w   w   g   g   y   y   y
              w   g   g   g   y   y
            w   f   g   g   g   y   f
              f   f   g   g   v   l
            f   f   f   g   v   v   l
              f   f   g   v   v   v
            g   f   g   ~   v   v   v
              g   g   ~   ~   v   v
            g   g   ~   g   ~   v   g
              g   ~   w   g   ~   g
            g   ~   w   w   g   ~   g
            """),
    ];
}
