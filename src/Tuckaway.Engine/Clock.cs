namespace Tuckaway.Engine;

/// <summary>Game time, which advances with the frames, the host's wall clock and its stopwatch.</summary>
public static class Clock
{
    /// <summary>Seconds since the previous frame, capped after a stall.</summary>
    public static float Delta => App.Current.Delta;

    public static double GameTime => App.Current.GameTime;

    public static long Frame => App.Current.Frame;

    public static DateTime UtcNow => App.Current.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTimeOffset LocalNow => App.Current.Host.Time.GetLocalNow();

    /// <summary>The stopwatch's reading, for an interval that a change of the wall clock must not stretch or cut short.</summary>
    public static long Timestamp => App.Current.Host.Stopwatch.GetTimestamp();

    public static TimeSpan Since(long timestamp) => App.Current.Host.Stopwatch.GetElapsedTime(timestamp);
}
