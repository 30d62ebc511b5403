namespace Tuckaway.Engine.Animation;

/// <summary>Plays a clip on its own object while that is active.</summary>
public sealed class AnimationPlayer : Component
{
    private float? elapsed;

    public required AnimationClip Clip { get; init; }

    /// <summary>Starts the clip again each time the object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public void Play(string clipName)
    {
        if (clipName == Clip.Name)
        {
            Show(0);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
        {
            Show(0);
        }
    }

    protected override void OnDisabled()
    {
        // Left halfway, the object would come back in a pose from the middle of the clip.
        if (elapsed is not null && !Clip.Loops)
        {
            Show(Clip.Duration);
        }
    }

    protected override void OnFrame()
    {
        if (elapsed + Clock.Delta is { } time)
        {
            Show(Clip.Loops ? time % Clip.Duration : time);
        }
    }

    private void Show(float time)
    {
        elapsed = time < Clip.Duration ? time : null;
        Clip.Pose(Object, Mathx.Clamp01(time / Clip.Duration));
    }
}
