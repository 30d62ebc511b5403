namespace Tuckaway.Art.Planning;

/// <summary>A kind of ground at one height.</summary>
/// <param name="Zones">The letters that stand for it in layouts. Districts choose by letter, so one ground can have several
/// uses.</param>
/// <param name="Color">The colour of its surface.</param>
/// <param name="Texture">What is drawn on the surface; see <see cref="Textures"/>.</param>
public sealed record Terrain(string Zones, SKColor Color, Action<Pen, Surface> Texture)
{
    public double Height { get; init; }

    public bool IsWater { get; init; }

    public Edge Edge { get; init; } = Edge.Bank;

    public SKColor WallColor { get; init; } = Stone;

    /// <summary>
    /// How far a winding edge stays inside its cells: 90 makes a lane of a row of cells, and less than 0 spills over.
    /// </summary>
    public double Inset { get; init; }

    /// <summary>The terrain that lies beneath all of this one and shows around it.</summary>
    public Terrain? Over { get; init; }

    /// <summary>What stands along the top of its masonry, one every <see cref="TrimSpacing"/> where there is room.</summary>
    public IReadOnlyList<Prop> Trim { get; init; } = [];

    public double TrimSpacing { get; init; } = 160;

    /// <summary>What stands at the corners of its masonry and now and then between, given how much of the wall shows there.</summary>
    public Func<double, Prop>? Turret { get; init; }

    /// <summary>Draws on a cell's length of its wall, given the wall's height, in place of the mooring rings.</summary>
    public Action<Pen, double>? WallDressing { get; init; }

    /// <summary>What fills the room that districts leave, in order: the largest first.</summary>
    public IReadOnlyList<Filler> Fillers { get; init; } = [];
}
