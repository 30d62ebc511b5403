namespace Tuckaway.Game.Utils;

/// <summary>
/// The start of a period on the wall clock. When the device's clock is set back, the start goes back with it, so the
/// time since the start never shrinks and a period gains nothing it was not granted.
/// </summary>
public sealed class WallClockStart
{
    private DateTime time = DateTime.SpecifyKind(default, DateTimeKind.Utc);
    private DateTime lastSeen = DateTime.SpecifyKind(default, DateTimeKind.Utc);

    /// <summary>A start in the future, as a clock set back while the game was closed leaves one, counts from now.</summary>
    public DateTime Time
    {
        get
        {
            Follow();
            return time;
        }

        set => (time, lastSeen) = (value, value);
    }

    public TimeSpan Elapsed => Clock.UtcNow - Time;

    private void Follow()
    {
        var now = Clock.UtcNow;
        if (now < lastSeen)
        {
            // The zero start of a period never begun has nothing to go back to.
            time = new DateTime(Math.Max(0, time.Ticks - (lastSeen - now).Ticks), DateTimeKind.Utc);
        }

        lastSeen = now;
    }
}
