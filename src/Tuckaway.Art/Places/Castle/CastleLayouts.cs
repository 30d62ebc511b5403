using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Places.Castle;

/// <summary>
/// The castle fair's maps: ~ moat and river, g meadow, f tilting ground, t market, u hill, k the castle on its mound.
/// </summary>
internal static class CastleLayouts
{
    public static readonly IReadOnlyList<Layout> All =
    [
        // The castle over its moat, with the town on one hand and the lists on the other.
        new("""
            g   k   k   k   k   k   g
              ~   k   k   k   k   ~
            g   ~   k   k   k   ~   g
              g   ~   k   k   ~   g
            t   g   ~   k   ~   g   f
              t   g   ~   ~   g   f
            t   t   g   g   g   f   f
              t   t   g   g   f   f
            t   t   t   g   f   f   f
              t   t   g   f   f   f
            g   t   g   g   f   f   g
              g   g   u   g   f   g
            g   g   u   u   g   g   g
              g   u   u   u   g   g
            ~   g   u   u   g   g   ~
              ~   g   u   g   g   ~
            ~   ~   g   g   g   ~   ~
            """),

        // A castle in the corner, and the fair spread out below it.
        new("""
            k   k   k   k   g   u   u
              k   k   k   ~   u   u
            k   k   k   ~   g   u   u
              k   k   ~   g   g   u
            k   k   ~   f   f   g   g
              k   ~   f   f   f   g
            ~   ~   f   f   f   f   t
              g   f   f   f   f   t
            g   g   f   f   f   t   t
              g   g   f   f   t   t
            u   g   g   f   t   t   t
              u   g   g   t   t   t
            u   u   g   g   t   t   g
              u   g   ~   ~   t   g
            u   g   ~   ~   ~   g   g
              g   ~   ~   ~   g   g
            g   ~   ~   ~   ~   g   g
            """),

        // The castle on an island in the middle of its moat.
        new("""
            g   g   t   t   t   g   g
              g   t   t   t   t   g
            f   g   t   t   t   g   u
              f   ~   ~   ~   ~   u
            f   ~   ~   k   ~   ~   u
              f   ~   k   k   ~   g
            f   ~   k   k   k   ~   g
              ~   k   k   k   k   ~
            g   ~   k   k   k   ~   g
              g   ~   k   k   ~   g
            t   g   ~   k   ~   g   f
              t   g   ~   ~   g   f
            t   t   g   ~   g   f   f
              t   t   g   g   f   f
            t   t   g   g   f   f   f
              t   g   g   g   f   f
            g   g   g   g   g   g   g
            """),

        // The castle to one side of a river, the market on the other.
        new("""
            u   u   g   k   k   k   k
              u   g   k   k   k   k
            u   g   ~   k   k   k   k
              g   f   ~   k   k   k
            g   f   f   ~   k   k   k
              f   f   f   ~   k   k
            f   f   f   g   ~   k   k
              f   f   f   g   ~   g
            f   f   f   g   ~   ~   t
              g   f   g   t   ~   ~
            g   g   g   t   t   ~   ~
              g   g   t   t   t   ~
            u   g   t   t   t   t   ~
              u   g   t   t   t   ~
            u   u   g   t   t   ~   ~
              u   g   g   t   ~   ~
            u   u   g   g   ~   ~   ~
            """),

        // A castle on a hill, with orchards on its slopes and the lists at its foot.
        new("""
            u   u   u   k   k   k   u
              u   u   k   k   k   u
            u   u   u   k   k   k   u
              u   u   k   k   k   u
            g   u   u   k   k   u   u
              g   u   u   k   u   u
            f   g   u   u   u   u   g
              f   g   u   u   u   g
            f   f   g   g   u   g   t
              f   f   g   g   g   t
            f   f   f   g   g   t   t
              f   f   f   g   t   t
            g   f   f   g   t   t   t
              g   f   g   g   t   t
            ~   g   g   g   g   t   g
              ~   ~   g   g   g   g
            ~   ~   ~   ~   g   g   g
            """),

        // The great tournament field before a distant castle.
        new("""
            k   k   k   k   k   k   k
              k   k   k   k   k   k
            ~   k   k   k   k   k   ~
              ~   ~   k   k   ~   ~
            g   ~   ~   k   ~   ~   g
              g   g   ~   ~   g   g
            g   f   f   g   g   f   t
              f   f   f   f   f   t
            g   f   f   f   f   f   t
              f   f   f   f   f   t
            g   f   f   f   f   f   t
              g   f   f   f   f   t
            u   g   g   f   f   g   t
              u   g   g   g   g   t
            u   u   g   ~   g   g   g
              u   g   ~   ~   g   g
            u   g   ~   ~   ~   g   g
            """),

        // A walled town crowded under the castle.
        new("""
            g   k   k   k   k   k   g
              ~   k   k   k   k   ~
            t   ~   k   k   k   ~   t
              t   ~   k   k   ~   t
            t   t   ~   k   ~   t   t
              t   t   ~   ~   t   t
            t   t   t   t   t   t   t
              t   t   t   t   t   t
            g   t   t   t   t   t   g
              g   t   t   t   t   g
            f   g   t   t   t   g   u
              f   g   t   t   g   u
            f   f   g   t   g   u   u
              f   f   g   g   u   u
            f   f   f   g   g   u   u
              f   f   g   g   u   u
            g   f   g   g   g   u   u
            """),

        // Between two reaches of the river, with the castle on the far bank.
        new("""
            k   k   k   k   k   g   g
              k   k   k   k   ~   g
            k   k   k   k   ~   g   t
              k   k   k   ~   g   t
            ~   k   k   ~   g   t   t
              ~   k   ~   g   t   t
            g   ~   ~   g   g   t   t
              g   g   g   f   g   t
            u   g   f   f   f   g   g
              u   f   f   f   f   g
            u   g   f   f   f   f   ~
              u   g   f   f   f   ~
            g   g   g   f   f   ~   ~
              g   g   g   g   ~   ~
            ~   g   g   g   ~   ~   g
              ~   ~   g   ~   ~   g
            ~   ~   ~   ~   ~   g   g
            """),

        // The market square before the gate, and the lists down by the water.
        new("""
            u   g   k   k   k   k   k
              u   ~   k   k   k   k
            u   g   ~   k   k   k   k
              g   g   ~   k   k   k
            g   t   t   ~   k   k   k
              t   t   t   ~   k   k
            g   t   t   t   ~   k   ~
              t   t   t   t   ~   ~
            g   t   t   t   t   g   g
              g   t   t   t   g   f
            g   g   t   t   g   f   f
              g   g   g   g   f   f
            u   g   g   f   f   f   f
              u   g   f   f   f   f
            u   u   g   f   f   f   ~
              u   g   g   f   f   ~
            u   g   g   g   ~   ~   ~
            """),

        // A ring of towers on the high ground, and the fair in the valley.
        new("""
            g   u   u   u   u   g   g
              u   u   k   k   u   g
            t   u   k   k   k   u   g
              t   ~   k   k   ~   g
            t   t   ~   k   ~   f   f
              t   t   ~   ~   g   f
            t   t   t   g   g   f   f
              t   t   g   f   f   f
            g   t   g   f   f   f   f
              g   g   f   f   f   g
            g   g   g   f   f   g   g
              ~   g   g   f   g   u
            ~   ~   g   g   g   u   u
              ~   ~   g   g   u   u
            g   ~   ~   g   g   u   u
              g   ~   ~   ~   g   u
            g   g   ~   ~   ~   g   g
            """),
    ];
}
