namespace Tuckaway.Game.Lobby.UI.Puzzle;

/// <summary>The place of one cup of the badge hunt.</summary>
public sealed class CupUI : Component
{
    private SceneObject? animationInitialTransform;

    public required SceneObject InProgressIcon { get; init; }

    /// <summary>Rests at its parent's pivot.</summary>
    public required Image FoundIcon { get; init; }

    public required SceneObject NotFoundIcon { get; init; }

    public required float AnimationTime { get; init; }

    public required float AnimationDelay { get; init; }

    /// <summary>The size of the won cup where its flight starts.</summary>
    public required Vector2 AnimationInitialScale { get; init; }

    /// <summary>The size of the won cup in its place.</summary>
    public required Vector2 AnimationTargetScale { get; init; }

    public void SetupAnimationTransform(SceneObject flightStart) => animationInitialTransform = flightStart;

    public void SetState(CupUIState state)
    {
        InProgressIcon.Active = state == CupUIState.InProgress;
        FoundIcon.Object.Active = state == CupUIState.Found;
        NotFoundIcon.Active = state == CupUIState.NotFound;
    }

    public async Task SetFoundAnimated()
    {
        SetState(CupUIState.Found);
        var cup = FoundIcon.Object;
        cup.WorldPosition = (animationInitialTransform ?? cup).WorldPosition;
        cup.Resize(AnimationInitialScale);

        await Wait.Seconds(AnimationDelay, Lifetime);

        // Each step starts from where the last one ended, so the cup darts off and then settles.
        await Tween.Over(AnimationTime, Lifetime, t =>
        {
            cup.LocalPosition = Vector2.Lerp(cup.LocalPosition, Vector2.Zero, t);
            cup.Resize(Vector2.Lerp(cup.Size, AnimationTargetScale, t));
        });
    }
}
