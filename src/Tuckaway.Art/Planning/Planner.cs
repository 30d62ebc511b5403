namespace Tuckaway.Art.Planning;

/// <summary>Chooses districts and fits them into a layout.</summary>
internal sealed class Planner(Layout layout, Dice dice, int mostLandmarks)
{
    private const double PassageSpacing = 760;
    private const double TwinSpacing = 620;
    private static readonly SKPoint Heart = new(Frame.Width / 2f, Frame.Height * 0.52f);
    private static readonly SKRect InFullView = new(300, 470, Frame.Width - 300, 2150);

    private readonly HashSet<Cell> taken = [];
    private readonly List<Plot> plots = [];

    /// <summary>
    /// The first plot is the level's landmark: the first of <paramref name="landmarks"/> that fits, near the middle.
    /// More landmarks follow, then the districts that need certain neighbours, then the rest from large to small.
    /// </summary>
    public IReadOnlyList<Plot> Plan(IReadOnlyList<District> landmarks, IReadOnlyList<District> districts)
    {
        double Remoteness(Plot plot) => (plot.Middle - Heart).Length + dice.Between(0, 300);
        var main = landmarks.FirstOrDefault(landmark => TryPlace(landmark, Remoteness, within: InFullView))
            ?? throw new InvalidOperationException("No landmark fits the layout.");

        PlaceInTurns(districts.Where(district => district.IsPassage));
        foreach (var landmark in dice.Shuffled(landmarks.Where(landmark => landmark != main)))
        {
            if (plots.Count(plot => landmarks.Contains(plot.District)) < mostLandmarks)
                TryPlace(landmark, plot => dice.Between(0, 1), within: InFullView);
        }

        foreach (var group in districts.Where(district => !district.IsPassage).GroupBy(Urgency).OrderByDescending(group => group.Key))
            PlaceInTurns(group);
        return plots;
    }

    private static int Urgency(District district) =>
        (district.Behind ?? district.Ahead) is not null ? 5 : Math.Min(district.Width * district.Depth, 4);

    // Each gets a plot before any gets a second one.
    private void PlaceInTurns(IEnumerable<District> districts)
    {
        var waiting = dice.Shuffled(districts);
        while (waiting.Count > 0)
            waiting = waiting.FindAll(district => TryPlace(district, Looseness));
    }

    // Plots that nestle against the edge of their zone or against other districts leave the fewest scraps.
    private double Looseness(Plot plot) =>
        plot.Cells.Sum(cell => Around(cell).Count(other => !taken.Contains(other) && layout[other] == layout[cell])) * 0.4
        + 2 * plot.Cells.Count(cell => !Layout.IsInView(cell))
        + dice.Between(0, 3);

    private static Cell[] Around(Cell cell) => [cell.Step(1, 0), cell.Step(-1, 0), cell.Step(0, 1), cell.Step(0, -1)];

    private bool TryPlace(District district, Func<Plot, double> cost, SKRect? within = null)
    {
        // Counted here, because a sight that most levels should have is listed both as a landmark and as a district.
        if (plots.Count(plot => ReferenceEquals(plot.District, district)) >= district.Limit)
            return false;

        var area =
            within ?? (district.IsPassage ? SKRect.Inflate(Frame.Picture, -200, -200) : SKRect.Inflate(Frame.Picture, 170, 200));
        var fitting = (
            from corner in Layout.Cells
            where district.Zones.Contains(layout[corner]) && !taken.Contains(corner)
            from flip in (bool[])[false, true]
            let plot = new Plot(district, corner, flip)
            where area.Contains(plot.Middle) && plot.Suits(layout) && !Claims(plot).Any(taken.Contains) && IsFarFromTwins(plot)
            select plot).ToList();
        if (fitting.Count == 0)
            return false;

        var best = fitting.MinBy(cost);
        plots.Add(best);
        taken.UnionWith(Claims(best));
        return true;
    }

    private static IEnumerable<Cell> Claims(Plot plot) => plot.District.IsPassage ? plot.Cells.Concat(plot.Approaches) : plot.Cells;

    // Only districts that a level has few of are striking enough for a twin next door to be noticed.
    private bool IsFarFromTwins(Plot plot) =>
        plot.District.Limit > 4
        || plots.All(other => !ReferenceEquals(other.District, plot.District)
            || (other.Middle - plot.Middle).Length > (plot.District.IsPassage ? PassageSpacing : TwinSpacing));
}
