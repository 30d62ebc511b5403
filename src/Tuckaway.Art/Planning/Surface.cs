namespace Tuckaway.Art.Planning;

/// <summary>
/// Where one terrain lies in a level. A texture gets it with a pen whose origin is the world's, at the terrain's height:
/// draw inside <c>pen.Top()</c> to lie flat, or at <c>Iso(point.X, point.Y)</c> to stand upright.
/// </summary>
public sealed class Surface
{
    private readonly Landscape landscape;

    internal Surface(Landscape landscape, Terrain terrain, IReadOnlyList<SKPoint[]> loops, IReadOnlyList<Cell> cells)
    {
        this.landscape = landscape;
        Terrain = terrain;
        Loops = loops;
        Cells = cells;
    }

    public Terrain Terrain { get; }

    public SKColor Color => Terrain.Color;

    /// <summary>Its cells that show in the picture.</summary>
    public IReadOnlyList<Cell> Cells { get; }

    /// <summary>Its edge in the world's x and y.</summary>
    public Shape Outline => Loops.Aggregate(new Shape(), (shape, loop) => shape.And(Polygon(loop)));

    internal IReadOnlyList<SKPoint[]> Loops { get; }

    /// <summary>Whether it lies on top at a point of the world, and for a margin around it.</summary>
    public bool Contains(SKPoint point, double margin = 0) =>
        Has(point)
        && Has(point + Point(margin, margin)) && Has(point + Point(margin, -margin))
        && Has(point + Point(-margin, margin)) && Has(point + Point(-margin, -margin));

    /// <summary>Random points of the world on it, about so many to a cell.</summary>
    public IEnumerable<SKPoint> Sprinkle(Dice dice, double perCell, double margin = 14)
    {
        for (var i = 0; i < Cells.Count * perCell; i++)
        {
            var point = dice.PickFrom(Cells).Corner + Point(dice.Between(0, Cell.Size), dice.Between(0, Cell.Size));
            if (Contains(point, margin))
                yield return point;
        }
    }

    private bool Has(SKPoint point) => ReferenceEquals(landscape.At(point), Terrain);
}
