namespace Tuckaway.Game.GameServiceSystems.Timer;

/// <summary>
/// The time that infinite lives, seasons and daily rewards start at and are measured against. It never runs back: it is the
/// later of the wall clock and every time it has been brought up to, and the stopwatch carries it on while the wall clock
/// stands behind it. So a clock set back gives nothing, and one set forward and back again counts once.
/// </summary>
public sealed class PeriodClock
{
    /// <summary>Far past any true date, and far enough from the last one that any period can still be added.</summary>
    public static readonly DateTime Latest = new(3000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private DateTime reached = DateTime.SpecifyKind(default, DateTimeKind.Utc);
    private long reachedAt = Clock.Timestamp;

    public DateTime Now
    {
        get
        {
            var carried = reached + Clock.Since(reachedAt);
            var wall = Clock.UtcNow;
            if (wall <= carried)
            {
                return carried;
            }

            (reached, reachedAt) = (wall < Latest ? wall : Latest, Clock.Timestamp);
            return reached;
        }
    }

    /// <summary>Brings the clock up to a time that it showed before, such as a saved start; an earlier one changes nothing.</summary>
    public void Reach(DateTime time)
    {
        if (time > Now)
        {
            (reached, reachedAt) = (time < Latest ? time : Latest, Clock.Timestamp);
        }
    }
}
