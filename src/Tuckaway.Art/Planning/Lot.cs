namespace Tuckaway.Art.Planning;

/// <summary>The ground of one district, measured from its far corner: x runs down to the right and y down to the left.</summary>
public sealed class Lot
{
    private readonly Stage stage;
    private readonly Plot plot;

    internal Lot(Stage stage, Plot plot)
    {
        this.stage = stage;
        this.plot = plot;
        Terrain = stage.Landscape.Of(plot.Corner);
    }

    public Dice Dice => stage.Dice;

    public Terrain Terrain { get; }

    public double Width => plot.District.Width * Cell.Size;

    public double Depth => plot.District.Depth * Cell.Size;

    /// <summary>How much higher the ground behind the lot is.</summary>
    public double RiseBehind => stage.Landscape.At(InWorld(Width / 2, -Cell.Size / 2.0)).Height - Terrain.Height;

    /// <summary>
    /// Puts the middle of a prop's footprint at a point. Mirrored, it faces down-right and its width runs along y.
    /// It is left out where a winding edge has taken its ground away, unless it is lifted, onto a deck for instance.
    /// </summary>
    public void Put(double x, double y, Prop prop, bool flip = false, double lift = 0)
    {
        var placement = stage.Propose(prop, InWorld(x, y), Terrain.Height + lift, flip != plot.Flip);
        if (lift != 0 || prop.Kind == PropKind.Overhead || stage.Supports(placement, margin: -12))
            stage.Add(placement);
    }

    /// <summary>Puts one of the props, facing either way, at each of the points.</summary>
    public void PutAny(IReadOnlyList<Prop> props, params ReadOnlySpan<(double X, double Y)> points)
    {
        foreach (var (x, y) in points)
            Put(x, y, Dice.PickFrom(props), Dice.Toss());
    }

    /// <summary>Puts a prop so many times, evenly from one point to another.</summary>
    public void Row(Prop prop, int count, (double X, double Y) from, (double X, double Y) to, bool flip = false, double lift = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var point = Lerp(Point(from.X, from.Y), Point(to.X, to.Y), count > 1 ? i / (count - 1.0) : 0.5);
            Put(point.X, point.Y, prop, flip, lift);
        }
    }

    /// <summary>Puts up to so many of the props at random free points of an area.</summary>
    public void Scatter(int count, double x, double y, double width, double depth, params IReadOnlyList<Prop> props)
    {
        for (var tries = count * 12; tries > 0 && count > 0; tries--)
        {
            var position = InWorld(x + Dice.Between(0, width), y + Dice.Between(0, depth));
            var placement = stage.Propose(Dice.PickFrom(props), position, Terrain.Height, Dice.Toss());
            if (stage.IsFree(SKRect.Inflate(placement.Footprint, 10, 10)) && stage.Supports(placement))
            {
                stage.Add(placement);
                count--;
            }
        }
    }

    /// <summary>
    /// Draws under all props and shadows, with the origin at the lot's far corner. Use <c>pen.Top()</c> to lie flat.
    /// </summary>
    public void Paint(Action<Pen> paint)
    {
        var seed = Dice.NextSeed();
        stage.PaintGround(pen =>
        {
            using (pen.Seeded(seed))
            using (pen.At(Cell.InPicture(plot.Corner.Corner, Terrain.Height), flip: plot.Flip))
                paint(pen);
        });
    }

    /// <summary>Keeps the crowd and the clutter off an area.</summary>
    public void Reserve(double x, double y, double width, double depth)
    {
        var (from, to) = (InWorld(x, y), InWorld(x + width, y + depth));
        stage.Reserve(new SKRect(from.X, from.Y, to.X, to.Y));
    }

    /// <summary>
    /// Offers room for a hidden object. Level ground beside props is offered anyway; this is for decks and ponds.
    /// </summary>
    public void Offer(Perch perch, double x, double y, double lift = 0) => Put(x, y, Nooks.Of(perch), lift: lift);

    /// <summary>
    /// Strings a sagging line between two points at a height, with an ornament drawn under each short piece of it.
    /// </summary>
    public void Garland((double X, double Y) from, (double X, double Y) to, double height, Action<Pen, SKPoint, int> ornament)
    {
        var (start, end) = (Point(from.X, from.Y), Point(to.X, to.Y));
        var pieces = (int)(Iso(end.X - start.X, end.Y - start.Y).Length / 27);
        var sag = (end - start).Length * 0.38;
        double HeightAt(double along) => height - sag * along * (1 - along);

        // Piece by piece, so that people can stand both before and behind the line.
        foreach (var index in Enumerable.Range(0, pieces))
        {
            var (here, next) = ((double)index / pieces, (index + 1.0) / pieces);
            var (point, step) = (Lerp(start, end, here), Lerp(start, end, next) - Lerp(start, end, here));
            var span = Iso(step.X, step.Y, HeightAt(next) - HeightAt(here));
            Put(point.X, point.Y, new Prop(DrawPiece, 2, 2, HeightAt(here), PropKind.Overhead) { Reach = 20 });

            void DrawPiece(Pen pen)
            {
                using var raised = pen.At(0, -HeightAt(here));
                pen.Ink(Line(default, span), 1.8);
                ornament(pen, span, index);
            }
        }
    }

    private SKPoint InWorld(double x, double y) => plot.Corner.Corner + (plot.Flip ? Point(y, x) : Point(x, y));
}
