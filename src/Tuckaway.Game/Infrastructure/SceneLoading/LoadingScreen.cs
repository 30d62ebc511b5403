namespace Tuckaway.Game.Infrastructure.SceneLoading;

/// <summary>The curtain that hides a scene load. It starts up, and a newer request takes over from a running one.</summary>
public sealed class LoadingScreen : Component
{
    private readonly CancellationSlot transition = new();
    private bool shown = true;

    public event Action? OnFadeOutComplete;

    public event Action? OnFadeInComplete;

    public static float FadeInTime { get; private set; }

    public required CanvasGroup Group { get; init; }

    /// <summary>Seconds to cover the screen.</summary>
    public float FadeOutTime { get; init; } = 0.2f;

    /// <summary>Seconds to wait before uncovering it.</summary>
    public float FadeInDelay { get; init; } = 1;

    /// <summary>Seconds to uncover it.</summary>
    public float FadeInDuration { get; init; } = 0.3f;

    public required SceneObject RotationRoot { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float RotationSpeed { get; init; }

    /// <summary>True from the start of covering until the screen is clear again.</summary>
    public bool LoadingInProgress { get; private set; } = true;

    /// <summary>Ends when the curtain has moved, or when a newer request has taken over.</summary>
    public async Task SetEnable(bool enable)
    {
        if (enable == shown)
        {
            return;
        }

        shown = enable;
        var token = transition.Restart(Lifetime);
        try
        {
            await (enable ? Cover(token) : Uncover(token));
        }
        catch (OperationCanceledException)
        {
            // The curtain's state now belongs to the newer request.
        }
    }

    public void InvokeDestroy() => Object.Destroy();

    protected override void OnCreated()
    {
        FadeInTime = FadeInDuration;
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (LoadingInProgress)
        {
            RotationRoot.Rotation += RotationSpeed * Clock.Delta;
        }
    }

    private async Task Cover(CancellationToken token)
    {
        LoadingInProgress = true;
        try
        {
            await PlayAnimation(1, FadeOutTime, token);
        }
        finally
        {
            OnFadeOutComplete?.Invoke();
        }
    }

    private async Task Uncover(CancellationToken token)
    {
        await Wait.Seconds(FadeInDelay, token);
        try
        {
            await PlayAnimation(0, FadeInDuration, token);
            LoadingInProgress = false;
        }
        finally
        {
            OnFadeInComplete?.Invoke();
        }
    }

    private Task PlayAnimation(float target, float time, CancellationToken token)
    {
        var start = Group.Alpha;
        return Tween.Over(time, token, t => Group.Alpha = float.Lerp(start, target, t));
    }
}
