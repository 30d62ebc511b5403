/*
 * Chooses one way to pay, tries to point at an object, and settles the payment by whether that
 * worked. Owned hints and coins are taken only after UseHint returns true, so a failed attempt
 * costs nothing. A video is the other way round: it is watched first, and its worth is banked if
 * no hint can be given. UseHint does the pointing and tells the subscribers.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Level;

/// <summary>Gives a hint, paid with an owned hint, else with coins, else with a rewarded video.</summary>
public sealed class UseHintCommand : ISimpleCommandAsync
{
    private HintsManager hintsManager = null!;
    private PlayerMetaController playerMetaController = null!;
    private HiddenObjectGameplay gameplay = null!;
    private AdsManager adsManager = null!;
    private IPublisher<string, HiddenObjectHintedMessage> hintedPublisher = null!;
    private IPublisher<HintUsedMessage> usedPublisher = null!;

    public CommandType Type => CommandType.UseHint;

    public void Construct(
        HintsManager hintsManager,
        PlayerMetaController playerMetaController,
        HiddenObjectGameplay gameplay,
        AdsManager adsManager,
        IPublisher<string, HiddenObjectHintedMessage> hintedPublisher,
        IPublisher<HintUsedMessage> usedPublisher)
    {
        this.hintsManager = hintsManager;
        this.playerMetaController = playerMetaController;
        this.gameplay = gameplay;
        this.adsManager = adsManager;
        this.hintedPublisher = hintedPublisher;
        this.usedPublisher = usedPublisher;
    }

    public async Task ExecuteAsync()
    {
        if (!hintsManager.CanUseHints)
        {
            return;
        }

        var price = GameConstants.I.Hints.HintCoinsPrice;
        // Owned hints go before coins: a player with 1 hint and plenty of coins ends with 0 hints
        // and the same coins.
        if (playerMetaController.Hints > 0)
        {
            if (UseHint(HintUsedMessage.UsedTypeEnum.free, 0))
            {
                playerMetaController.ChangeHints(-1, HintsChangedMessage.HintsChangedCategory.used_on_level);
            }
        }
        else if (playerMetaController.Coins >= price)
        {
            // The test above lets an exact match through, so coins equal to the price pay for the
            // hint and leave 0.
            if (UseHint(HintUsedMessage.UsedTypeEnum.soft, price))
            {
                playerMetaController.ChangeCoins(
                    -price, CoinsChangedMessage.CoinsChangedCategory.use_hint, CoinsChangedMessage.SoftCurrencyChangeScreen.gameplay);
            }
        }
        else if (await adsManager.ShowRewardedAds(AdsAnalytics.AdPlacement.ad_on_use_hint, gameplay.UntilFinished))
        {
            // A video that was watched is never wasted: a hint that cannot be used now is kept for later.
            if (gameplay.UntilFinished.IsCancellationRequested || !UseHint(HintUsedMessage.UsedTypeEnum.ads, 0))
            {
                // The level may have finished during the video. The token is tested first, so
                // UseHint is then not called at all and the balance grows by one instead.
                playerMetaController.ChangeHints(1, HintsChangedMessage.HintsChangedCategory.watch_ad);
            }
        }
    }

    /// <summary>Points at an object without charging for it; false when there is none to point at.</summary>
    public bool UseHint(HintUsedMessage.UsedTypeEnum usedType, int usedTypeAmount)
    {
        // On false nothing has been published and no last hinted object is set, which is what lets
        // callers skip the charge.
        if (!hintsManager.TryToUseHint(out var hinted, out var position))
        {
            return false;
        }

        // The object's id is the message key, so only subscribers to that id receive it.
        hintedPublisher.Publish(hinted.Id, default);
        var remaining = gameplay.RemainingItemsIds;
        // The amount is only reported here, not taken: coins report the price, owned hints and
        // videos report 0.
        usedPublisher.Publish(new HintUsedMessage(
            usedType, usedTypeAmount, gameplay.LastFindTime, hinted.Id, gameplay.MissclickAmount, remaining, position));
        gameplay.SetLastHintedObject(hinted.Id);
        return true;
    }
}
