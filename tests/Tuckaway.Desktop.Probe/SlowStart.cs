using System.Globalization;

namespace Tuckaway.Desktop.Probe;

/// <summary>Holds up the first frame for the seconds in <c>PROBE_FIRST_FRAME_SECONDS</c>, as a game with much to build does.</summary>
internal sealed class SlowStart : Component
{
    protected override void OnFirstFrame()
    {
        var setting = Environment.GetEnvironmentVariable("PROBE_FIRST_FRAME_SECONDS");
        if (double.TryParse(setting, CultureInfo.InvariantCulture, out var seconds))
        {
            Console.WriteLine("holding the first frame");
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        }
    }
}
