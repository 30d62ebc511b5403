/*
 * Collects what is put on a landscape and then draws it in layers. Propose only makes a placement,
 * so a caller can test it with IsFree and Supports before Add keeps it. Add and Reserve both fill
 * takenGround, the list that IsFree searches. Draw comes last, as it paints only what has been
 * added by then.
 */
namespace Tuckaway.Art.Planning;

/// <summary>A level's ground with everything that has been put on it so far.</summary>
internal sealed class Stage(Landscape landscape, Dice dice)
{
    private readonly List<Placement> placements = [];
    private readonly List<SKRect> takenGround = [];
    private readonly List<Action<Pen>> groundPaintings = [];

    public Landscape Landscape => landscape;

    public Dice Dice => dice;

    public Clearance Clearance { get; } = new();

    public IReadOnlyList<Placement> Placements => placements;

    public Placement Propose(Prop prop, SKPoint position, double z, bool flip) => new(prop, position, z, flip, dice.NextSeed());

    public void Add(Placement placement)
    {
        // A placement that misses the picture, widened by 60 on each side, is dropped entirely: it
        // is not drawn and takes no ground either.
        if (!SKRect.Inflate(Frame.Picture, 60, 60).IntersectsWith(placement.OnScreen))
            return;

        placements.Add(placement);
        if (placement.Prop.Height > 0)
            Clearance.Take(placement);
        if (placement.Prop.Kind != PropKind.Overhead)
            Reserve(placement.Footprint);
    }

    public void Reserve(SKRect ground) => takenGround.Add(ground);

    public void PaintGround(Action<Pen> paint) => groundPaintings.Add(paint);

    public bool IsFree(SKRect ground)
    {
        foreach (var taken in takenGround)
        {
            // Rectangles that only share an edge do not intersect, so footprints may lie side by
            // side.
            if (taken.IntersectsWith(ground))
                return false;
        }

        return true;
    }

    /// <summary>Whether the ground under it is level at its height, and in sight.</summary>
    public bool Supports(Placement placement, float margin = 0)
    {
        var ground = SKRect.Inflate(placement.Footprint, margin, margin);
        SKPoint[] corners =
            [ground.Location, new(ground.Right, ground.Top), new(ground.Left, ground.Bottom), new(ground.Right, ground.Bottom)];
        return corners.All(corner => landscape.At(corner).Height == placement.Z && !landscape.IsHidden(corner, placement.Z));
    }

    public void Draw(Pen pen)
    {
        new GroundPainter(pen, landscape).Paint();
        foreach (var paint in groundPaintings)
            paint(pen);
        // Shadows get a pass of their own, so none falls over a prop drawn earlier.
        foreach (var placement in placements)
            placement.DrawShadow(pen);
        foreach (var placement in DepthSort.BackToFront(placements))
            placement.Draw(pen);
    }
}
