using Tuckaway.Engine.Platform;

namespace Tuckaway.Desktop.Services;

/// <summary>A desktop has nothing to vibrate.</summary>
internal sealed class NoHaptics : IHaptics
{
    public void PulseLight() { }

    public void PulseMedium() { }

    public void PulseHeavy() { }
}
