/*
 * Settles once which terrain covers which ground, then answers questions about it. The constructor
 * traces each terrain's outline from the layout's letters into Surfaces and draws those outlines
 * into a byte map of terrain indexes. Of goes by a cell's letter, while At and IsHidden read the
 * map and so follow the winding edges.
 */
namespace Tuckaway.Art.Planning;

/// <summary>The ground of one level: the outline of each terrain, and which one lies on top at any point.</summary>
internal sealed class Landscape
{
    private const int MapStep = 10;
    private const int MapStart = -2000;
    private const int MapSize = 700;

    private readonly IReadOnlyList<Terrain> terrains;
    private readonly Layout layout;
    private readonly byte[] map;

    public Landscape(IReadOnlyList<Terrain> terrains, Layout layout, Dice dice)
    {
        this.terrains = terrains;
        this.layout = layout;
        // Trace reads the two fields above, and DrawMap reads Surfaces, so the order matters. Each
        // Surface receives this landscape while the map is still null and must not call At or
        // IsHidden during its construction.
        Surfaces = [.. terrains.Select((terrain, index) => new Surface(
            this,
            terrain,
            Trace(index, dice.Between(0, Math.Tau)),
            [.. Layout.Cells.Where(cell => Layout.IsInView(cell) && Covers(terrain, cell))]))];
        map = DrawMap();
    }

    /// <summary>From the lowest up.</summary>
    public IReadOnlyList<Surface> Surfaces { get; }

    public Terrain Of(Cell cell) => terrains[IndexOf(cell)];

    public Terrain At(SKPoint world)
    {
        // An x of -1985 gives 15 / 10 = 1, and 6000 gives 800, held to 699: points off the map
        // take the terrain at its border.
        var x = Math.Clamp((int)(world.X - MapStart) / MapStep, 0, MapSize - 1);
        var y = Math.Clamp((int)(world.Y - MapStart) / MapStep, 0, MapSize - 1);
        return terrains[map[y * MapSize + x]];
    }

    /// <summary>Whether higher ground in front hides this point of the ground.</summary>
    public bool IsHidden(SKPoint world, double z)
    {
        foreach (var terrain in terrains)
        {
            var rise = terrain.Height - z;
            // Going (rise, rise) toward the viewer and up by rise ends at the same spot in the
            // picture. Ground at (100, 100, 0) is hidden if the terrain at (160, 160) is at least
            // 60 high.
            if (rise > 0 && At(world + Point(rise, rise)).Height >= terrain.Height)
                return true;
        }

        return false;
    }

    private int IndexOf(Cell cell)
    {
        for (var index = 0; index < terrains.Count; index++)
        {
            if (terrains[index].Zones.Contains(layout[cell]))
                return index;
        }

        throw new InvalidOperationException($"No terrain has the zone '{layout[cell]}'.");
    }

    private bool Covers(Terrain terrain, Cell cell) =>
        ReferenceEquals(Of(cell), terrain) || ReferenceEquals(Of(cell).Over, terrain);

    // A terrain goes on beneath its higher neighbours, so that no gap opens where either of them is rounded.
    private List<SKPoint[]> Trace(int index, double phase)
    {
        var terrain = terrains[index];
        var loops = Outlines.Around([.. Layout.Cells.Where(cell => index == 0 || Covers(terrain, cell) || IsBeneath(cell))]);
        return terrain.Edge == Edge.Masonry ? loops : [.. loops.Select(loop => Outlines.Winding(loop, terrain.Inset, phase))];

        // Takes in cells of later terrains that touch a covered cell; around runs from (-1, -1)
        // through the cell itself at 4 to (1, 1). Two terrains that both lie over the same ground
        // don't run beneath each other.
        bool IsBeneath(Cell cell) =>
            IndexOf(cell) > index
            && !(Of(cell).Over is { } under && under.Height <= terrain.Height && terrain.Over is not null)
            && Enumerable.Range(0, 9).Any(around => Covers(terrain, cell.Step(around % 3 - 1, around / 3 - 1)));
    }

    private byte[] DrawMap()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(MapSize, MapSize, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        // Src replaces the stored index instead of blending with it, and without antialiasing no
        // edge gets an in-between value that would read as another terrain. Uncovered ground stays
        // 0, the lowest terrain.
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        using var builder = new SKPathBuilder();
        canvas.Clear();
        canvas.Scale(1f / MapStep);
        canvas.Translate(-MapStart, -MapStart);
        for (var index = 1; index < Surfaces.Count; index++)
        {
            foreach (var loop in Surfaces[index].Loops)
                builder.AddPoly(loop, true);
            using var path = builder.Detach();
            paint.Color = SKColors.Black.WithAlpha((byte)index);
            canvas.DrawPath(path, paint);
        }

        return bitmap.Bytes;
    }
}
