namespace Tuckaway.Art.Drawing;

/// <summary>Draws into a <see cref="Sketch"/>. It moves the shapes and never the paper, so ink keeps its weight.</summary>
/// <example>
/// <code>
/// using (pen.At(0, -20, turn: 15))
/// using (pen.Inside("M-20 0Q0-40 20 0Z", Red))
///     pen.Dot(0, -8, 4, White);
/// </code>
/// </example>
public sealed class Pen
{
    public const double Outline = 2.6;
    public const double Fine = 1.5;

    private const double WidestPencilledStroke = 2;
    private const double SunnyFaceShade = 0.06;
    private const double ShadyFaceShade = 0.55;
    private static readonly SKColor Pencil = new(0xFFB0A29C);

    private readonly Sketch sketch;
    private readonly Hand hand;
    private State state;

    internal Pen(Sketch sketch, Hand hand, PenStyle style, Dice dice)
    {
        this.sketch = sketch;
        this.hand = hand;
        Style = style;
        state = new State(SKMatrix.Identity, dice);
    }

    public PenStyle Style { get; }

    public Dice Dice => state.Dice;

    public bool IsDusk => Style.Dusk is not null;

    public bool IsMirrored => state.Transform.ScaleX < 0;

    /// <summary>1 while the side away from the sun is at positive x, -1 in a mirrored drawing.</summary>
    public int ShadeSide => IsMirrored ? -1 : 1;

    private double Scale =>
        Math.Sqrt(Math.Abs(state.Transform.ScaleX * state.Transform.ScaleY - state.Transform.SkewX * state.Transform.SkewY));

    /// <summary>A filled shape with an ink edge.</summary>
    public void Solid(Shape shape, SKColor color)
    {
        var path = Trace(shape);
        Add(MarkKind.Fill, path, Body(color));
        AddInk(path, Outline);
    }

    /// <summary>A solid whose edge is inked when the scope ends; until then, drawing stays inside it.</summary>
    public Scope Inside(Shape shape, SKColor color)
    {
        var path = Trace(shape);
        Add(MarkKind.Fill, path, Body(color));
        return Enter(state with { Clip = new Clip(path, SKClipOperation.Intersect, state.Clip) }, path);
    }

    /// <summary>Colour without an edge. Line art leaves it out, unless it is ink.</summary>
    public void Patch(Shape shape, SKColor color)
    {
        if (!Style.LineArt || color == Palette.Ink)
            Add(MarkKind.Fill, Trace(shape), Tone(color));
    }

    /// <summary>A patch of pattern that line art keeps as a pencilled outline.</summary>
    public void Inlay(Shape shape, SKColor color)
    {
        if (Style.LineArt)
            Stroke(shape, color);
        else
            Patch(shape, color);
    }

    /// <summary>A band of paint, which line art keeps as a fine ink line.</summary>
    public void Stripe(Shape band, SKColor color)
    {
        Patch(band, color);
        if (Style.LineArt)
            Ink(band, Fine);
    }

    /// <summary>Colour without an edge that hides what is behind it in line art too.</summary>
    public void Blank(Shape shape, SKColor color) => Add(MarkKind.Fill, Trace(shape), Body(color));

    /// <summary>An ink line, of the same width at any scale.</summary>
    public void Ink(Shape shape, double width = Outline) => AddInk(Trace(shape), width);

    /// <summary>A coloured line. Line art pencils in the thin ones and leaves out the rest.</summary>
    public void Stroke(Shape shape, SKColor color, double width = 2)
    {
        if (!Style.LineArt)
            Add(MarkKind.Stroke, Trace(shape), Tone(color), width * Scale);
        else if (width <= WidestPencilledStroke)
            Add(MarkKind.Stroke, Trace(shape), Pencil, 1.4);
    }

    /// <summary>A coloured line that line art pencils in however wide it is: a swirl of paint, a rut in the snow.</summary>
    public void Marking(Shape shape, SKColor color, double width) =>
        Stroke(shape, color, Style.LineArt ? WidestPencilledStroke : width);

    /// <summary>A coloured line with ink on both sides: a pole, a limb, a handle.</summary>
    public void Tube(Shape shape, double width, SKColor color)
    {
        var path = Trace(shape);
        Add(MarkKind.Stroke, path, Tone(Palette.Ink), width * Scale + (2 * Outline - 0.6) * Style.InkWeight);
        Add(MarkKind.Stroke, path, Body(color), width * Scale);
    }

    /// <summary>A crisp, see-through shadow.</summary>
    public void Shade(Shape shape, double opacity = 0.2) => Patch(shape, Shadow.Faded(opacity));

    /// <summary>A blurred, see-through shadow.</summary>
    public void SoftShade(Shape shape, double opacity = 0.2, double blur = 3)
    {
        if (!Style.LineArt)
            Add(MarkKind.Blur, Trace(shape), Shadow.Faded(opacity), blur);
    }

    /// <summary>Light that fades out toward the edge of an ellipse.</summary>
    public void Glow(double x, double y, double radiusX, double radiusY, SKColor color, double opacity = 0.6)
    {
        if (!Style.LineArt)
            Add(MarkKind.Glow, Trace(Shapes.Oval(x, y, radiusX, radiusY)), color.Faded(opacity));
    }

    /// <summary>A <see cref="Glow"/> that only the evening shows: lamplight, a fire, a lit window.</summary>
    public void GlowAtDusk(double x, double y, double radiusX, double radiusY, SKColor color, double opacity = 0.6)
    {
        if (IsDusk)
            Glow(x, y, radiusX, radiusY, color, opacity);
    }

    public void Oval(double x, double y, double radiusX, double radiusY, SKColor color) =>
        Solid(Shapes.Oval(x, y, radiusX, radiusY), color);

    public void Circle(double x, double y, double radius, SKColor color) => Oval(x, y, radius, radius, color);

    public void Rect(double left, double top, double width, double height, SKColor color, double corner = 0) =>
        Solid(Shapes.Rect(left, top, width, height, corner), color);

    /// <summary>A round patch.</summary>
    public void Dot(double x, double y, double radius, SKColor color) => Patch(Shapes.Circle(x, y, radius), color);

    /// <summary>Moves the origin, then turns (degrees, clockwise), scales and mirrors about it.</summary>
    public Scope At(double x, double y, double scale = 1, double turn = 0, bool flip = false)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(turn));
        var scaleX = flip ? -scale : scale;
        return Transformed(new SKMatrix(
            (float)(cos * scaleX), (float)(-sin * scale), (float)x, (float)(sin * scaleX), (float)(cos * scale), (float)y, 0, 0,
            1));
    }

    public Scope At(SKPoint origin, double scale = 1, double turn = 0, bool flip = false) =>
        At(origin.X, origin.Y, scale, turn, flip);

    public Scope Stretched(double scaleX, double scaleY) => Transformed(SKMatrix.CreateScale((float)scaleX, (float)scaleY));

    public Scope Transformed(SKMatrix matrix) => Enter(state with { Transform = state.Transform.PreConcat(matrix) });

    /// <summary>
    /// Draws on the upright plane that faces down-left, from a point of the world: x along the world's x, y down.
    /// </summary>
    public Scope Front(double x, double y, double z = 0) => Face(Iso(x, y, z), 1, sunny: !IsMirrored);

    /// <summary>Draws on the upright plane that faces down-right: x along the world's y, y down.</summary>
    public Scope Side(double x, double y, double z = 0) => Face(Iso(x, y, z), -1, sunny: IsMirrored);

    /// <summary>Draws on the level plane at a height, in the world's x and y.</summary>
    public Scope Top(double z = 0) => Transformed(new SKMatrix(1, -1, 0, 0.5f, 0.5f, (float)-z, 0, 0, 1));

    /// <summary>Darkens all colours by an amount, in place of the shade of the face being drawn on.</summary>
    public Scope InShade(double amount) => Enter(state with { Shade = amount });

    /// <summary>Colours give their own light: neither shade nor dusk dims them.</summary>
    public Scope Shining() => Enter(state with { Shines = true });

    /// <summary>Shining while <paramref name="lit"/>, and shaded like everything else when not: a lamp by day.</summary>
    public Scope Shining(bool lit) => lit ? Shining() : At(0, 0);

    public Scope Within(Shape shape) => Enter(state with { Clip = new Clip(Trace(shape), SKClipOperation.Intersect, state.Clip) });

    public Scope Outside(Shape shape) =>
        Enter(state with { Clip = new Clip(Trace(shape), SKClipOperation.Difference, state.Clip) });

    /// <summary>Rolls fresh dice, so that a thing looks the same whatever was drawn before it.</summary>
    public Scope Seeded(int seed) => Enter(state with { Dice = new Dice(seed) });

    /// <summary>
    /// Offers room for a hidden object with its foot here, and no wider than <paramref name="room"/> if that is given.
    /// Whatever is drawn next lies in front of it.
    /// </summary>
    public void Offer(Perch perch, double x = 0, double y = 0, double room = double.PositiveInfinity) =>
        sketch.Spots.Add(new Spot(
            state.Transform.MapPoint(Point(x, y)), perch, sketch.Depth, Math.Abs(state.Transform.MapVector(Point(room, 0)).X)));

    public void Offer(Perch perch, SKPoint foot) => Offer(perch, foot.X, foot.Y);

    /// <summary>
    /// Declares that the scenery is about to show a thing that could pass for the findable of this id, which then stays
    /// out of the level. False when the level is about that very thing, and the scenery must go without.
    /// </summary>
    public bool Shows(string motif)
    {
        if (Style.Forbidden.Contains(motif))
            return false;

        sketch.Motifs.Add(motif);
        return true;
    }

    private Scope Face(SKPoint origin, int direction, bool sunny) => Enter(state with
    {
        Transform = state.Transform.PreConcat(new SKMatrix(direction, 0, origin.X, 0.5f, 1, origin.Y, 0, 0, 1)),
        Shade = sunny ? SunnyFaceShade : ShadyFaceShade,
    });

    private Scope Enter(State next, SKPath? edge = null)
    {
        var scope = new Scope(this, state, edge);
        state = next;
        return scope;
    }

    private SKPath Trace(Shape shape) => sketch.Keep(hand.Trace(shape, state.Transform));

    private SKColor Body(SKColor color) => Style.LineArt ? SKColors.White : Tone(color);

    private SKColor Tone(SKColor color)
    {
        if (state.Shines)
            return color;
        if (state.Shade > 0 && color != Palette.Ink)
            color = color.Shaded(state.Shade);
        return Style.Dusk is { } dusk ? color.Times(dusk) : color;
    }

    private void AddInk(SKPath path, double width) => Add(MarkKind.Stroke, path, Tone(Palette.Ink), width * Style.InkWeight);

    private void Add(MarkKind kind, SKPath path, SKColor color, double size = 0) => sketch.Add(kind, path, color, size, state.Clip);

    /// <summary>Puts the pen back as it was when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Pen pen;
        private readonly State before;
        private readonly SKPath? edge;

        internal Scope(Pen pen, State before, SKPath? edge)
        {
            this.pen = pen;
            this.before = before;
            this.edge = edge;
        }

        public void Dispose()
        {
            pen.state = before;
            if (edge is not null)
                pen.AddInk(edge, Outline);
        }
    }

    internal readonly record struct State(SKMatrix Transform, Dice Dice, double Shade = 0, bool Shines = false, Clip? Clip = null);
}
