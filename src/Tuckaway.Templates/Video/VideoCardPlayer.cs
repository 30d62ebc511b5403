namespace Tuckaway.Templates.Video;

/// <summary>Counts the video card down, and takes it away at the end or when the player closes it.</summary>
public sealed class VideoCardPlayer : Component
{
    public const float Seconds = 5;

    /// <summary>Tells whether the player stayed to the end.</summary>
    public event Action<bool>? Ended;

    public required Label Countdown { get; init; }

    public required Image ProgressFill { get; init; }

    public required Button CloseButton { get; init; }

    protected override void OnCreated()
    {
        CloseButton.Clicked += () => Finish(watchedToTheEnd: false);
        Play().Forget();
    }

    private async Task Play()
    {
        ShowProgress(0);
        await Tween.Over(Seconds, Lifetime, ShowProgress);
        Finish(watchedToTheEnd: true);
    }

    private void ShowProgress(float share)
    {
        Countdown.Text = $"{(int)MathF.Ceiling(Seconds * (1 - share))}";
        ProgressFill.FillAmount = share;
    }

    // Destroyed at once, so that a close and the countdown's end cannot both be reported.
    private void Finish(bool watchedToTheEnd)
    {
        Object.DestroyNow();
        Ended?.Invoke(watchedToTheEnd);
    }
}
