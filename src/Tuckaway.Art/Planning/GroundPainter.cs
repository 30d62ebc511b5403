/*
 * Paints the ground in layers: Paint floods the picture with the lowest terrain's colour, then
 * goes up through the landscape's surfaces, so that later ones cover what lies lower. A surface
 * gets its walls or banks first, then its flat top, its texture and, if its edge is masonry,
 * kerbstones over that. Brink supplies the sides, and only those that face the viewer get a wall
 * or bank. The methods share one pen, whose origin and plane last until the using that set them
 * ends.
 */
namespace Tuckaway.Art.Planning;

/// <summary>Draws a landscape from its lowest terrain up, each with its walls, banks or surf.</summary>
internal sealed class GroundPainter(Pen pen, Landscape landscape)
{
    private const double KerbWidth = 26;
    private const int KerbStonesPerCell = 6;

    public void Paint()
    {
        pen.Blank(Rect(-20, -20, Frame.Width + 40, Frame.Height + 40), landscape.Surfaces[0].Color);
        foreach (var surface in landscape.Surfaces.Where(surface => surface.Cells.Count > 0))
        {
            // With the origin here, the steps below can hand the pen world coordinates as they
            // are, and they come out at this terrain's height.
            using var origin = pen.At(Cell.InPicture(default, surface.Terrain.Height));
            if (surface != landscape.Surfaces[0])
                PaintBody(surface);
            surface.Terrain.Texture(pen, surface);
            if (surface.Terrain.Edge == Edge.Masonry)
                PaintKerbs(surface);
        }
    }

    private void PaintBody(Surface surface)
    {
        var terrain = surface.Terrain;
        if (terrain.Edge == Edge.Masonry)
        {
            foreach (var brink in Brink.Of(surface, landscape).Where(brink => brink.FacesViewer))
                PaintWall(terrain, brink);
        }
        else if (terrain.Edge == Edge.Bank)
        {
            PaintBanks(surface);
        }

        // This lays all later drawing flat, so the upright walls and banks have to be done before
        // it; the top then covers their upper edge.
        using var flat = pen.Top();
        var outline = surface.Outline;
        if (terrain.Edge == Edge.Shore)
        {
            // Strokes straddle the outline, so these reach 85, 42 and 15 out over the water. The
            // widest goes first or it would cover the others, and the land drawn last hides their
            // inner halves.
            var water = landscape.Surfaces[0].Color;
            pen.Stroke(outline, water.Lit(0.22), 170);
            pen.Stroke(outline, water.Lit(0.5), 84);
            pen.Stroke(outline, White, 30);
            using (pen.Inside(outline, terrain.Color))
                pen.Stroke(outline, terrain.Color.Shaded(0.2), 56);
        }
        else if (terrain.Edge == Edge.Soft)
        {
            pen.Blank(outline, terrain.Color);
            pen.Stroke(outline, terrain.Color.Shaded(0.25));
        }
        else
        {
            pen.Solid(outline, terrain.Color);
        }
    }

    private void PaintWall(Terrain terrain, Brink brink)
    {
        // On the wall's plane, y is 0 at the foot and -drop at the top, so positive y lies on the
        // ground or water in front.
        var (dice, drop, start) = (pen.Dice, brink.Drop, brink.Start);
        using var face = brink.RunsAlongX ? pen.Front(start.X, start.Y, -drop) : pen.Side(start.X, start.Y, -drop);
        if (brink.Below.IsWater)
            pen.Patch(Rect(0, 0, Cell.Size, 34), Navy.Faded(0.17));

        using (pen.Inside(Rect(0, -drop, Cell.Size, drop), terrain.WallColor))
        {
            pen.Bricks(Cell.Size, drop, terrain.WallColor.Shaded(0.15), 40, 18, 0.9);
            if (brink.Below.IsWater)
                pen.Patch(Rect(0, -11, Cell.Size, 12), terrain.WallColor.Mix(Pine, 0.5));
        }

        for (var x = 0; brink.Below.IsWater && x < Cell.Size; x += 32)
            pen.Stroke(Curve(Point(x, 4), Point(x + 14, 11), Point(x + 25, 4)), White, 3);

        terrain.WallDressing?.Invoke(pen, drop);
        // A wall with its own dressing, or one lower than 50, gets neither the pipe or ring below
        // nor room for a hidden object.
        if (drop < 50 || terrain.WallDressing is not null)
            return;

        using (pen.At(dice.Between(60, 260), 26 - drop))
        {
            if (dice.Chance(0.55))
            {
                pen.Ink(Line(0, -26, 0, -10), Pen.Fine);
                pen.Tube(Oval(0, 0, 10, 11), brink.Below.IsWater ? 5 : 1.5, Coal);
            }
            else
            {
                // The origin is 26 below the top, so drop - 26 is what remains to the foot. A drop
                // of 60 gives 34, right at the foot; a drop of 100 gives 44, which is 30 above it.
                pen.Offer(Perch.Wall, 0, Math.Min(44, drop - 26));
            }
        }
    }

    private void PaintKerbs(Surface surface)
    {
        const double Length = (double)Cell.Size / KerbStonesPerCell;
        var stone = surface.Terrain.WallColor;
        using var flat = pen.Top();
        foreach (var brink in Brink.Of(surface, landscape))
        {
            var start = brink.Start;
            // Sides that face the viewer lie at the greater x or y of their cell, so their stones
            // must extend backward to stay on the terrain.
            var inward = brink.FacesViewer ? -KerbWidth : 0;
            for (var i = 0; i < KerbStonesPerCell; i++)
            {
                var color = stone.Lit(pen.Dice.Between(0.15, 0.8));
                if (brink.RunsAlongX)
                    pen.Rect(start.X + i * Length, start.Y + inward, Length, KerbWidth, color, 3);
                else
                    pen.Rect(start.X + inward, start.Y + i * Length, KerbWidth, Length, color, 3);
            }
        }
    }

    private void PaintBanks(Surface surface)
    {
        var run = new List<Brink>();
        var runs = new List<List<Brink>>();
        foreach (var brink in Brink.InOrder(surface, landscape).Where(brink => brink.FacesViewer))
        {
            // A brink that doesn't start where the last one ended opens a new run, as happens
            // where sides facing away were filtered out. The new list is stored at once and filled
            // afterwards.
            if (run.Count == 0 || run[^1].To != brink.From)
                runs.Add(run = []);
            run.Add(brink);
        }

        // Greater x + y is nearer the viewer, so the farthest bank comes first and nearer ones may
        // overlap it.
        foreach (var bank in runs.OrderBy(bank => bank.Min(brink => brink.From.X + brink.From.Y)))
            PaintBank(surface.Terrain.WallColor, bank);
    }

    private void PaintBank(SKColor color, List<Brink> bank)
    {
        var dice = pen.Dice;
        // The bank's line at a share of the way down: 0 is the brink, 1 the foot. A bank of n
        // brinks gives n + 1 points, the first From and then each To.
        SKPoint[] Level(double share) =>
        [
            Iso(bank[0].From.X, bank[0].From.Y, -bank[0].Drop * share),
            .. bank.Select(brink => Iso(brink.To.X, brink.To.Y, -brink.Drop * share)),
        ];

        // The middle brink decides for the whole bank. The surf comes before the face, which then
        // covers its upper half.
        if (bank[bank.Count / 2].Below.IsWater)
            pen.Stroke(Line(Level(1)), White, 14);

        using var face = pen.Inside(Polygon([.. Level(0), .. Level(1).Reverse()]), color);
        foreach (var brink in bank)
        {
            var (left, right, down) = (Iso(brink.To.X, brink.To.Y), Iso(brink.From.X, brink.From.Y), Point(0, brink.Drop + 8));
            // The left end is lower on the screen where the face looks down-right, away from the
            // light, which throws shadows toward greater x.
            if (left.Y > right.Y)
                pen.Patch(Polygon(left, right, right + down, left + down), color.Shaded(0.4));
            if (dice.Chance(0.5))
                pen.Stroke(Line(left + Point(0, down.Y * dice.Between(0.2, 0.6)), left + down + Point(dice.Jitter(6), 0)),
                    color.Shaded(0.9));
        }

        pen.Stroke(Line(Level(0.55)), color.Shaded(0.65));
        pen.Shade(Polygon([.. Level(0), .. Level(0.2).Reverse()]));
    }
}
