/*
 * Keeps one static step index for all objects, read for the find sound before IncreasePitch moves
 * it on, until a two-second pause or a new level sets it back to 0.
 */
namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>Raises the pitch of the find sound step by step while finds follow each other quickly.</summary>
public static class HiddenObjectsSoundPitchController
{
    public const float PITCH_TIMEOUT = 2;
    public const float PITCH_INCREASE_DELTA = 0.25f;
    public const float MAX_PITCH_DELTA = 1;

    private static readonly float[] PitchIncreases = [0, 0.25f, 0.5f, 1, 1.5f];
    private static readonly CancellationSlot PendingReset = new();
    private static int currentPitchIndex;

    /// <summary>
    /// The index may run past the table, so it is clamped: quick finds get 0, 0.25, 0.5, 1, then
    /// 1.5 from the fifth on.
    /// </summary>
    public static float PitchDelta => PitchIncreases[Math.Min(currentPitchIndex, PitchIncreases.Length - 1)];

    public static void IncreasePitch()
    {
        currentPitchIndex++;
        ResetAfterPause(PendingReset.Restart()).Forget();
    }

    public static void ResetPitch() => currentPitchIndex = 0;

    private static async Task ResetAfterPause(CancellationToken token)
    {
        await Wait.Seconds(PITCH_TIMEOUT, token);
        ResetPitch();
    }
}
