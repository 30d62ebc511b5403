namespace Tuckaway.Game.MetaGameplay.PlayerMeta;

/// <summary>The current period of infinite lives. It runs on the wall clock, also while the game is closed.</summary>
public sealed class InfiniteLivesController
{
    private readonly WallClockStart started = new();

    public DateTime StartedTime
    {
        get => started.Time;
        set => started.Time = value;
    }

    public TimeSpan Duration { get; set; }

    public TimeSpan ElapsedTime => started.Elapsed;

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
