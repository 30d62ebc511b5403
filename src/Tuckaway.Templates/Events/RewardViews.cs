namespace Tuckaway.Templates.Events;

/// <summary>What a cell of the reward track shows of each kind of reward.</summary>
internal static class RewardViews
{
    private static readonly Color Free = Colors.White;
    private static readonly Color Premium = Colors.Butter;

    public static SceneObject Coins() => View(Icon.CoinPile, out var amount)
        .With(new CoinsRewardContentUI { AmountText = amount, CommonRewardColor = Free, PremiumRewardColor = Premium });

    public static SceneObject Hints() => View(Icon.Magnifier, out var amount)
        .With(new HintsRewardContentUI { HintsAmount = amount, CommonRewardColor = Free, PremiumRewardColor = Premium });

    public static SceneObject InfiniteLives() => View(Icon.InfiniteHeart, out var time)
        .With(new InfiniteLivesRewardContentUI { TimeAmount = time, CommonRewardColor = Free, PremiumRewardColor = Premium });

    // The factory knows a view by its content component; the daily one has nothing to be told.
    public static SceneObject Daily() => View(Icon.Calendar, out var text)
        .With(new PlayPassRewardContentUI { CommonRewardColor = Free, PremiumRewardColor = Premium })
        .With(new DailyRewardContentUI { DailyRewards = text });

    private static SceneObject View(Icon icon, out Label label) =>
        Node("Reward", Picture(icon, 128).At(Anchor.Top), BoxedText("", TextStyles.Chunky(54), out label).AlongBottom(60)).Filling();
}
