/*
 * Draws one eye to suit a mood, leaving the open one to the pen's own Eye.
 */
using Tuckaway.Art.Findables;

namespace Tuckaway.Art.Coloring;

/// <summary>The eyes that all coloring kinds share.</summary>
internal static class Eyes
{
    private const double LidWidth = 1.9;

    public static void Eye(this Pen pen, double x, double y, Mood mood)
    {
        if (mood == Mood.Awake)
        {
            pen.Eye(x, y);
            return;
        }

        // Happy puts the middle at y - 3.12 and the ends at y + 1.3, an arch; Asleep sags instead,
        // to y + 2.64.
        var bend = mood == Mood.Happy ? -2.6 : 2.2;
        pen.Ink(Curve(Point(x - 3, y - bend / 2), Point(x, y + bend * 1.2), Point(x + 3, y - bend / 2)), LidWidth);
    }
}
