namespace Tuckaway.Game.GameServiceSystems.GoogleReviewService;

/// <summary>Asks the store for its review prompt, once for each numbered occasion.</summary>
public sealed class GooglePlayService(IStoreReview reviewManager, Preferences preferences)
{
    public const string REVIEW_REQUESTED = "GooglePlayReviewRequestedAmount";

    private int reviewRequestedAmount = preferences.GetInt(REVIEW_REQUESTED);

    // The store's ticket of the flow that is running, if one is.
    private ReviewInfo? playReviewInfo;

    /// <summary>True when a review flow was started. An occasion is spent even when its flow fails.</summary>
    public bool TryToShowReviewRequest(int requestAmount)
    {
        if (reviewRequestedAmount >= requestAmount)
        {
            return false;
        }

        Log.Info($"invoke show rate us: request amount {requestAmount}");
        reviewRequestedAmount = requestAmount;
        preferences.SetInt(REVIEW_REQUESTED, requestAmount);
        reviewManager.RequestFlow(HandleFlowRequested);
        return true;
    }

    private void HandleFlowCompleted(ReviewError error)
    {
        playReviewInfo = null;
        Log.Info("Completed review");
        if (error != ReviewError.NoError)
        {
            LogFailure(error.ToString());
        }
    }

    private static void LogFailure(string reason) => Log.Error($"ERROR SHOW REVIEW REQUEST : {reason}");

    private void HandleFlowRequested(ReviewError error, ReviewInfo? info)
    {
        if (error != ReviewError.NoError)
        {
            LogFailure(error.ToString());
        }
        else if (info is null)
        {
            LogFailure("playReviewInfo IS NULL");
        }
        else
        {
            playReviewInfo = info;
            Log.Info("playReviewInfo NOT NULL");
            reviewManager.LaunchFlow(playReviewInfo, HandleFlowCompleted);
        }
    }
}
