namespace Tuckaway.Engine.Platform;

/// <summary>The store's review prompt. The store decides whether a dialog appears; completions come on the main thread.</summary>
public interface IStoreReview
{
    void RequestFlow(Action<ReviewError, ReviewInfo?> completed);

    void LaunchFlow(ReviewInfo info, Action<ReviewError> completed);
}
