namespace Tuckaway.Engine;

/// <summary>Game time, which advances with the frames, and the host's wall clock.</summary>
public static class Clock
{
    /// <summary>Seconds since the previous frame, capped after a stall.</summary>
    public static float Delta => App.Current.Delta;

    public static double GameTime => App.Current.GameTime;

    public static long Frame => App.Current.Frame;

    public static DateTime UtcNow => App.Current.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTimeOffset LocalNow => App.Current.Host.Time.GetLocalNow();
}
