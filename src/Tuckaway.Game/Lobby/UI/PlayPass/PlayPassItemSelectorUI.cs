namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>The marker of the track's current row, which comes and goes by filling and emptying its images.</summary>
public sealed class PlayPassItemSelectorUI : Component
{
    private readonly CancellationSlot breakCancellation = new();

    /// <summary>At least one.</summary>
    public required IReadOnlyList<Image> AnimatedImages { get; init; }

    public required float ShowAnimationTime { get; init; }

    public required float HideAnimationTime { get; init; }

    public void ShowAnimation() => DoAnimation(target: 1, ShowAnimationTime).Forget();

    public Task HideAnimation() => DoAnimation(target: 0, HideAnimationTime);

    private Task DoAnimation(float target, float time)
    {
        var start = AnimatedImages[0].FillAmount;
        return Tween.Over(time, breakCancellation.Restart(Lifetime), t =>
        {
            foreach (var image in AnimatedImages)
            {
                image.FillAmount = float.Lerp(start, target, t);
            }
        });
    }
}
