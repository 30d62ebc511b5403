namespace Tuckaway.Game.Tests.Support;

/// <summary>A store that answers at once, and counts its prompts.</summary>
public sealed class FakeStoreReview : IStoreReview
{
    public ReviewError RequestError { get; set; }

    public ReviewError LaunchError { get; set; }

    /// <summary>Answers a request with neither an error nor a ticket.</summary>
    public bool WithholdsInfo { get; set; }

    public int Requests { get; private set; }

    public int Launches { get; private set; }

    public void RequestFlow(Action<ReviewError, ReviewInfo?> completed)
    {
        Requests++;
        completed(RequestError, RequestError == ReviewError.NoError && !WithholdsInfo ? new ReviewInfo() : null);
    }

    public void LaunchFlow(ReviewInfo info, Action<ReviewError> completed)
    {
        Launches++;
        completed(LaunchError);
    }
}
