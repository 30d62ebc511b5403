namespace Tuckaway.Game.Data.Constants;

/// <summary>The numbers that tune hints and lives.</summary>
public sealed record ConstantsData
{
    public HintsConstants Hints { get; init; } = new();

    public LivesConstants Lives { get; init; } = new();

    /// <param name="ShowHintTimer">Seconds for which a hint is shown, and before the next can be used.</param>
    /// <param name="HintCoinsPrice">What a hint costs a player who has none.</param>
    public sealed record HintsConstants(float ShowHintTimer = 2, int HintCoinsPrice = 100);

    /// <param name="LivesRestoringByAds">The lives that a video gives to a lost level.</param>
    public sealed record LivesConstants(int LivesRestoringByAds = 5);
}
