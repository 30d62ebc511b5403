/*
 * Draws a random object that is still to be found, leaving out the badge, and then refuses further
 * hints for ShowHintTimer seconds. TryToUseHint takes the object from DrawCandidate, remembers its
 * id for the next draw and starts CoolDown. OnStateChanged is raised when the pause begins and
 * when it ends.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tuckaway.Game.Gameplay.HiddenObjects.HintController;

/// <summary>Chooses the object that a hint points at, and keeps the pause between two hints.</summary>
public sealed class HintsManager(HiddenObjectGameplay gameplay) : IDisposable
{
    private readonly CancellationSlot cooldown = new();
    private string? previousHintedId;

    public event Action? OnStateChanged;

    public bool IsHintsCooldown { get; private set; }

    public bool CanUseHints => !IsHintsCooldown;

    /// <summary>On success the cooldown has started. The position is in pixels of the picture.</summary>
    public bool TryToUseHint([NotNullWhen(true)] out HiddenObjectState? hintedObject, out Vector2 hintPosition)
    {
        hintedObject = CanUseHints ? DrawCandidate() : null;
        if (hintedObject is null)
        {
            hintPosition = Vector2.Zero;
            return false;
        }

        previousHintedId = hintedObject.Id;
        hintPosition = gameplay.GetObjectTexturePosition(hintedObject.Id);
        CoolDown(cooldown.Restart()).Forget();
        return true;
    }

    public void Dispose() => cooldown.Dispose();

    private HiddenObjectState? DrawCandidate()
    {
        var candidates = gameplay.HiddenObjectStates.Values.Where(state => state is { Found: false, IsBadge: false }).ToList();
        if (candidates.Count > 1)
        {
            // The last hinted object is left out only while there is another: after A, a draw from
            // A and B gives B, but A alone is hinted again.
            candidates.RemoveAll(state => state.Id == previousHintedId);
        }

        return candidates.Count > 0 ? candidates[App.Random.Next(candidates.Count)] : null;
    }

    private async Task CoolDown(CancellationToken token)
    {
        // Runs before the first await, so CanUseHints is already false when TryToUseHint returns.
        SetCooldown(true);
        await Wait.Seconds(GameConstants.I.Hints.ShowHintTimer, token);
        SetCooldown(false);
    }

    private void SetCooldown(bool running)
    {
        IsHintsCooldown = running;
        OnStateChanged?.Invoke();
    }
}
