namespace Tuckaway.Game.MetaGameplay.PlayerMeta;

/// <summary>The current period of infinite lives. It runs on the wall clock, also while the game is closed.</summary>
public sealed class InfiniteLivesController
{
    public DateTime StartedTime { get; set; } = DateTime.SpecifyKind(default, DateTimeKind.Utc);

    public TimeSpan Duration { get; set; }

    public TimeSpan ElapsedTime => Clock.UtcNow - StartedTime;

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

        StartedTime = Clock.UtcNow;
        Duration = timer;
    }
}
