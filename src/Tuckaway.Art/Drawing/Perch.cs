namespace Tuckaway.Art.Drawing;

/// <summary>The kinds of place where a small thing can rest.</summary>
[Flags]
public enum Perch
{
    None = 0,

    /// <summary>Standing on paving, grass, sand, snow or a deck.</summary>
    Ground = 1,

    /// <summary>Standing on a table, counter, crate, barrel, bench or ledge.</summary>
    Table = 2,

    /// <summary>Sitting on a ridge, tiles or an awning.</summary>
    Roof = 4,

    /// <summary>Hanging on a wall, fence or line.</summary>
    Wall = 8,

    /// <summary>Afloat.</summary>
    Water = 16,

    /// <summary>Sitting or caught in foliage.</summary>
    Tree = 32,
}
