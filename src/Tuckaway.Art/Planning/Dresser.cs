/*
 * Runs three passes over the stage: turrets, then trim, then fillers. Each pass proposes a
 * placement, tests it against what already stands and adds it if it fits, so earlier passes get
 * first choice of the ground. The fixed edges therefore go before the loose crowd, and the fillers
 * of a terrain keep their listed order.
 */
namespace Tuckaway.Art.Planning;

/// <summary>Fills what the districts have left of a stage: trim along the walls, then each terrain's crowd and clutter.</summary>
internal static class Dresser
{
    private const int TriesPerProp = 60;
    private const int CellsBetweenTurrets = 2;
    private const float TrimInset = 14;

    public static void Dress(Stage stage)
    {
        foreach (var surface in stage.Landscape.Surfaces)
        {
            if (surface.Terrain.Turret is { } turret)
                AddTurrets(stage, surface, turret);
        }

        foreach (var surface in stage.Landscape.Surfaces.Where(surface => surface.Terrain.Trim.Count > 0))
            AddTrim(stage, surface);

        foreach (var surface in stage.Landscape.Surfaces)
        {
            foreach (var filler in surface.Terrain.Fillers)
                Fill(stage, surface, filler);
        }
    }

    private static void AddTurrets(Stage stage, Surface surface, Func<double, Prop> turret)
    {
        var brinks = Brink.Of(surface, stage.Landscape).ToList();
        // Pairs each brink with the one that starts exactly where it ends, which finds the corners
        // and the joints along straight walls.
        foreach (var (before, after) in brinks.Join(brinks, brink => brink.To, brink => brink.From, (one, next) => (one, next)))
        {
            var (ahead, onward) = (before.To - before.From, after.To - after.From);
            // Positive at an outward corner of a clockwise outline, negative at an inward one,
            // zero on a straight run. Outward corners always qualify; straight joints do at every
            // second cell, so x = 640 is due and 320 is not.
            var turn = ahead.X * onward.Y - ahead.Y * onward.X;
            var isDue = (int)((before.RunsAlongX ? before.To.X : before.To.Y) / Cell.Size) % CellsBetweenTurrets == 0;
            if (turn < 0 || (turn == 0 && !isDue))
                continue;

            // The drop comes from a side that the viewer sees, and the turret's foot is lowered by
            // it to the ground below. With neither side in view it stands at the terrain's own
            // height.
            var drop = before.FacesViewer ? before.Drop : after.FacesViewer ? after.Drop : 0;
            var placement = stage.Propose(turret(drop), before.To, surface.Terrain.Height - drop, flip: false);
            if (stage.IsFree(SKRect.Inflate(placement.Footprint, -TrimInset, -TrimInset)))
                stage.Add(placement);
        }
    }

    private static void AddTrim(Stage stage, Surface surface)
    {
        var terrain = surface.Terrain;
        // A spacing of 100 gives three pieces, at 1/6, 1/2 and 5/6 of the brink.
        var count = (int)Math.Round(Cell.Size / terrain.TrimSpacing);
        foreach (var brink in Brink.Of(surface, stage.Landscape))
        {
            for (var i = 0; i < count; i++)
            {
                var position = Lerp(brink.From, brink.To, (i + 0.5) / count) + Outlines.Outward(brink.From, brink.To, -TrimInset);
                var placement = stage.Propose(stage.Dice.PickFrom(terrain.Trim), position, terrain.Height, !brink.RunsAlongX);
                if (surface.Contains(position) && stage.IsFree(SKRect.Inflate(placement.Footprint, -3, -3)))
                    stage.Add(placement);
            }
        }
    }

    private static void Fill(Stage stage, Surface surface, Filler filler)
    {
        var dice = stage.Dice;
        var deck = dice.Shuffled(filler.Props);
        // Rounded for the whole surface: 0.12 per cell over 10 cells wants one prop.
        var wanted = (int)Math.Round(filler.PerCell * surface.Cells.Count);
        // Misses add up over the whole filler and are not reset by a success, so a prop may be
        // passed over after fewer than 60 failures of its own.
        var (placed, dealt, misses) = (0, 0, 0);
        foreach (var position in surface.Sprinkle(dice, filler.PerCell * TriesPerProp, margin: 24))
        {
            if (placed == wanted)
                break;

            var placement = stage.Propose(deck[dealt % deck.Count], position, surface.Terrain.Height, dice.Toss());
            // All three must hold: little enough hidden on screen, a gap of 6 units around the
            // footprint, and ground beneath it with a margin of 18.
            var fits = stage.Clearance.Taken(placement.OnScreen) <= filler.Overlap
                && stage.IsFree(SKRect.Inflate(placement.Footprint, 6, 6))
                && stage.Supports(placement, margin: 18);
            if (fits)
            {
                stage.Add(placement);
                placed++;
            }

            // A prop too large for what is left must not hold up the rest of the deck.
            if (fits || ++misses % TriesPerProp == 0)
                dealt++;
        }
    }
}
