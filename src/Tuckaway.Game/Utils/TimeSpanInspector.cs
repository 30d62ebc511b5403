namespace Tuckaway.Game.Utils;

/// <summary>A length of time as the content files spell it.</summary>
public sealed record TimeSpanInspector(int Days = 0, int Hours = 0, int Minutes = 0, int Seconds = 0)
{
    public TimeSpan Value => new(Days, Hours, Minutes, Seconds);
}
