namespace Tuckaway.Art.Planning;

/// <summary>A side of a terrain's outline beyond which the ground is lower.</summary>
internal readonly record struct Brink(SKPoint From, SKPoint To, Terrain Below, double Drop)
{
    public bool FacesViewer => To.Y - From.Y > To.X - From.X;

    public bool RunsAlongX => Math.Abs(To.X - From.X) > Math.Abs(To.Y - From.Y);

    /// <summary>The far end of a straight side.</summary>
    public SKPoint Start => new(Math.Min(From.X, To.X), Math.Min(From.Y, To.Y));

    /// <summary>The brinks of a surface from far to near.</summary>
    public static IEnumerable<Brink> Of(Surface surface, Landscape landscape) =>
        InOrder(surface, landscape).OrderBy(brink => brink.Start.X + brink.Start.Y);

    /// <summary>The brinks of a surface as they follow each other around its outline.</summary>
    public static IEnumerable<Brink> InOrder(Surface surface, Landscape landscape) =>
        from side in surface.Loops.SelectMany(Outlines.Sides)
        let middle = Lerp(side.From, side.To, 0.5)
        let below = landscape.At(middle + Outlines.Outward(side.From, side.To, 24))
        where below.Height < surface.Terrain.Height && IsNearPicture(Cell.InPicture(middle, 0))
        select new Brink(side.From, side.To, below, surface.Terrain.Height - below.Height);

    private static bool IsNearPicture(SKPoint point) => SKRect.Inflate(Frame.Picture, 300, 300).Contains(point);
}
