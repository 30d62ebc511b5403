namespace Tuckaway.Game.MetaGameplay.PlayerMeta;

/// <summary>The current period of infinite lives. It runs on the periods' clock, also while the game is closed.</summary>
public sealed class InfiniteLivesController(PeriodClock clock)
{
    public DateTime StartedTime { get; set; } = DateTime.SpecifyKind(default, DateTimeKind.Utc);

    public TimeSpan Duration { get; set; }

    public TimeSpan ElapsedTime => clock.Now - StartedTime;

    public TimeSpan TimeLeft => Duration - ElapsedTime;

    public bool HasInfiniteLives => TimeLeft > TimeSpan.Zero;

    /// <summary>Makes a running period longer, or starts a new one.</summary>
    public void AddTimer(TimeSpan timer)
    {
        if (HasInfiniteLives)
        {
            Duration += timer;
            return;
        }

        StartedTime = clock.Now;
        Duration = timer;
    }
}
