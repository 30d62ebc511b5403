using static SDL.SDL3;

namespace Tuckaway.Desktop.Windowing;

/// <summary>Keeps frames a steady time apart by sleeping: vsync cannot be trusted, and a still frame has none.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong frameStart = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // A late frame moves the beat: hurrying after it would show as a jerk.
        due = Math.Max(due + Second / (ulong)framesPerSecond, now);
        if (due > now)
        {
            SDL_DelayNS(due - now);
        }

        var lastStart = frameStart;
        frameStart = SDL_GetTicksNS();
        return (float)(frameStart - lastStart) / Second;
    }
}
