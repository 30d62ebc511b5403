using Tuckaway.Engine.Platform;

namespace Tuckaway.Desktop.Services;

/// <summary>A review flow that completes without an error and shows nothing.</summary>
internal sealed class LocalStoreReview : IStoreReview
{
    public void RequestFlow(Action<ReviewError, ReviewInfo?> completed) => completed(ReviewError.NoError, new ReviewInfo());

    public void LaunchFlow(ReviewInfo info, Action<ReviewError> completed) => completed(ReviewError.NoError);
}
