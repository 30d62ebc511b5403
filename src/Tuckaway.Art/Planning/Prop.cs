namespace Tuckaway.Art.Planning;

/// <summary>Anything that stands in a scene, from a hen to a lighthouse.</summary>
/// <param name="Draw">Draws it with the middle of its footprint on the origin, varied by the pen's dice.</param>
/// <param name="Width">Its footprint along the world's x.</param>
/// <param name="Depth">Its footprint along the world's y. Its front faces down-left, toward greater y.</param>
/// <param name="Height">Roughly how tall it is.</param>
/// <param name="Kind">Its shadow and its claim on the screen.</param>
public sealed record Prop(Action<Pen> Draw, double Width, double Depth, double Height, PropKind Kind = PropKind.Thing)
{
    /// <summary>How far it reaches to either side on the screen, where that is further than its footprint does.</summary>
    public double Reach { get; init; } = (Width + Depth) / 2;

    public Prop Scaled(double scale) =>
        new(pen => DrawAt(pen, default, scale), Width * scale, Depth * scale, Height * scale, Kind) { Reach = Reach * scale };

    /// <summary>Draws it as a part of another prop.</summary>
    public void DrawAt(Pen pen, SKPoint foot, double scale = 1, bool flip = false)
    {
        using (pen.At(foot, scale, flip: flip))
            Draw(pen);
    }
}
