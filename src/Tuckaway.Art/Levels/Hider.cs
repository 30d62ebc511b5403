using Tuckaway.Art.Findables;

namespace Tuckaway.Art.Levels;

/// <summary>
/// Tries findables in the scenery's spots, measures how well each would be hidden, and keeps what is fair and fits the
/// difficulty.
/// </summary>
internal sealed class Hider(Sketch scenery, PenStyle style, double difficulty, Dice dice)
{
    // Above the 60% that players are promised, since these measurements are coarse.
    private const double LeastVisibility = 0.66;
    private const double TellRadius = 11;
    private const double LeastTellVisibility = 0.9;

    // Players know an object by its outline, of which a quarter at most may be covered; less here, as above.
    private const double LeastOutlineVisibility = 0.8;
    private const float Spacing = 210;
    private const int MostTrials = 9;
    private const int MostRounds = 4;
    private const double CloseEnough = 0.05;

    // The difficulty up to which objects are chosen to stand out from what is around them.
    private const double PlainUpTo = 0.2;

    private readonly List<Hiding> hidden = [];

    private readonly List<Spot> spots =
        dice.Shuffled(scenery.Spots.Where(spot => SKRect.Inflate(Frame.Playable, -50, -50).Contains(spot.Position - Point(0, 30))));

    public IReadOnlyList<Hiding> Hidden => hidden;

    /// <summary>From 1 on the easiest level down to 0 at <see cref="PlainUpTo"/> and beyond.</summary>
    private double Plainness => Math.Max(0, PlainUpTo - difficulty) / PlainUpTo;

    /// <summary>Null when none of the spots tried was fair to it.</summary>
    public Hiding? Hide(Findable findable)
    {
        var wanted = 1.01 - difficulty * dice.Between(0.24, 0.38);
        var scale = findable.Size * (style.LineArt ? 1.05 - 0.2 * difficulty : 1 - 0.22 * difficulty);
        var trials = 2 + (int)(difficulty * 9 + Plainness * 4);

        // Few spots cover much of a thing and little of its outline, so a hard level goes on looking for one a while.
        var best = Try(findable, Candidates(findable, _ => true).Take(trials), scale, Cost);
        for (var round = 1; round < MostRounds && (best.Hiding is null || best.Hiding.Visibility > wanted + CloseEnough); round++)
        {
            var next = Try(findable, Candidates(findable, _ => true).Take(Math.Max(trials, MostTrials)), scale, Cost);
            (best, var worse) = next.Cost < best.Cost ? (next, best) : (best, next);
            worse.Hiding?.Dispose();
        }

        return Keep(best.Hiding);

        // Easy levels want objects that stand out from what is behind them, hard ones the opposite. A red telephone on a
        // red barn is no way to open the game, so the first levels care most of all, and look at more spots for it.
        double Cost(double visibility, double contrast) =>
            Math.Abs(visibility - wanted) + contrast * (difficulty - PlainUpTo - 0.6 * Plainness);
    }

    /// <summary>Puts it out large and uncovered, somewhere inside an area.</summary>
    public Hiding? Display(Findable findable, SKRect area, double scale, int trials = 2 * MostTrials) => Keep(Try(
        findable,
        Candidates(findable, spot => area.Contains(spot.Position)).Take(trials),
        scale * findable.Size,
        (visibility, contrast) => -3 * visibility - contrast).Hiding);

    // The perch is drawn first, or nearly everything would lie on the ground, which has by far the most spots.
    private IEnumerable<Spot> Candidates(Findable findable, Func<Spot, bool> isAllowed)
    {
        var open = spots.FindAll(spot =>
            findable.Perches.HasFlag(spot.Perch) && isAllowed(spot)
                && hidden.TrueForAll(other => (other.Spot.Position - spot.Position).Length > Spacing));
        var byPerch = open.GroupBy(spot => spot.Perch).Select(perch => new Queue<Spot>(perch)).ToList();
        while (byPerch.Count > 0)
        {
            var queue = byPerch.MaxBy(perch => Math.Pow(perch.Count, 0.2) * dice.Between(0, 1))!;
            var spot = queue.Dequeue();
            if (queue.Count == 0)
                byPerch.Remove(queue);

            // To the back of the line, so that the next object looks elsewhere first.
            spots.Remove(spot);
            spots.Add(spot);
            yield return spot;
        }
    }

    private (Hiding? Hiding, double Cost) Try(
        Findable findable, IEnumerable<Spot> candidates, double scale, Func<double, double, double> cost)
    {
        var tilt = style.LineArt ? 4 : 5 + 17 * difficulty;
        var trials = candidates.Select(
            spot => new Hiding(findable, spot, new Posture(scale, dice.Jitter(tilt), IsFlipped()), style)).ToArray();
        var costs = new double[trials.Length];
        Parallel.For(0, trials.Length, trial => costs[trial] = Judge(trials[trial], cost));

        var (best, lowest) = ((Hiding?)null, double.PositiveInfinity);
        for (var trial = 0; trial < trials.Length; trial++)
        {
            if (costs[trial] < lowest)
                (best, lowest) = (trials[trial], costs[trial]);
        }

        foreach (var trial in trials.Where(trial => trial != best))
            trial.Dispose();
        return (best, lowest);
    }

    private bool IsFlipped() => dice.Chance(style.LineArt ? 0.5 : difficulty / 2);

    private double Judge(Hiding trial, Func<double, double, double> cost)
    {
        if (!Frame.Playable.Contains(trial.TapArea) || hidden.Exists(other => other.TapArea.IntersectsWith(trial.TapArea))
            || trial.Sketch.Bounds.Width > trial.Spot.Room)
            return double.PositiveInfinity;

        var body = new Swatch(trial.Spot, trial.Sketch.Paint);
        var cover = new Swatch(trial.Spot, canvas => PaintScenery(canvas, trial, trial.Spot.Depth));
        trial.Visibility = body.ShareFreeOf(cover);
        if (trial.Visibility < LeastVisibility || body.ShareFreeOf(cover, trial.Tell, TellRadius) < LeastTellVisibility
            || body.OutlineFreeOf(cover) < LeastOutlineVisibility)
            return double.PositiveInfinity;

        var contrast = style.LineArt ? 0 : body.ContrastWith(new Swatch(trial.Spot, canvas => PaintScenery(canvas, trial, 0)));
        return cost(trial.Visibility, contrast);
    }

    private void PaintScenery(SKCanvas canvas, Hiding trial, int fromDepth)
    {
        // A clip keeps only the pixels whose middles it holds, and the ink at the object's edges reaches into the rest.
        canvas.ClipRect(SKRect.Inflate(trial.Sketch.Bounds, Swatch.Step, Swatch.Step));
        scenery.Paint(canvas, fromDepth, opaqueOnly: true);
    }

    private Hiding? Keep(Hiding? hiding)
    {
        if (hiding is not null)
            hidden.Add(hiding);
        return hiding;
    }
}
