/*
 * Turns placements into a drawing order by walking depth first: before a prop is added, whatever
 * lies behind it and may touch it on screen is added. Starting from a rough far-to-near order
 * settles the pairs that have no bearing on each other.
 */
namespace Tuckaway.Art.Planning;

/// <summary>
/// Orders props so that each is drawn after all that it hides. No single number can: footprints are of any length.
/// </summary>
internal static class DepthSort
{
    private const float Overhang = 40;

    public static List<Placement> BackToFront(IEnumerable<Placement> placements)
    {
        var all = placements.OrderBy(Nearness).ToArray();
        var outlines = Array.ConvertAll(all, placement => SKRect.Inflate(placement.OnScreen, Overhang, 2 * Overhang));
        var visited = new bool[all.Length];
        var sorted = new List<Placement>(all.Length);
        for (var index = 0; index < all.Length; index++)
            Visit(index);
        return sorted;

        void Visit(int index)
        {
            if (visited[index])
                return;

            // Marked before the recursion, so props that lie behind one another in a ring end the
            // walk instead of looping forever.
            visited[index] = true;
            for (var other = 0; other < all.Length; other++)
            {
                if (!visited[other] && outlines[other].IntersectsWith(outlines[index]) && IsBehind(all[other], all[index]))
                    Visit(other);
            }

            sorted.Add(all[index]);
        }
    }

    private static float Nearness(Placement placement) => placement.Position.X + placement.Position.Y;

    private static bool IsBehind(Placement one, Placement other)
    {
        var (before, after) = (EndsBefore(one.Footprint, other.Footprint), EndsBefore(other.Footprint, one.Footprint));
        // If one test alone holds, it decides. If neither does, the footprints overlap and the
        // nearer position goes later; if both do, the pair is left unordered.
        return before != after ? before : !before && Nearness(one) < Nearness(other);
    }

    private static bool EndsBefore(SKRect one, SKRect other) => one.Right <= other.Left + 1 || one.Bottom <= other.Top + 1;
}
