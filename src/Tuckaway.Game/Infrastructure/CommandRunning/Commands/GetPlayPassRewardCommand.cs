/*
 * Pays a reward according to the type of its parameters, multiplied by the payload's multiplier,
 * and then passes both to the notification. PlayerMetaController makes the change to coins, hints
 * or infinite lives.
 */
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.CoinsChangedMessage;
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.HintsChangedMessage;

namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Pays a claimed reward of any event, and has the toast announce it.</summary>
public sealed class GetPlayPassRewardCommand : IPayloadCommand<GameEventRewardPayload>
{
    private PlayerMetaController playerMeta = null!;
    private UIInjector injector = null!;

    public CommandType Type => CommandType.GetPlayPassReward;

    public void Construct(PlayerMetaController playerMeta, UIInjector injector)
    {
        this.playerMeta = playerMeta;
        this.injector = injector;
    }

    public void Execute(GameEventRewardPayload payload)
    {
        var (reward, multiplier) = payload;
        Log.Warning($"Getting reward {reward.Data.ParamsData}");
        // Parameters of a type not listed here change nothing for the player, yet the notification
        // is still called. A new kind of reward needs its own case.
        switch (reward.Data.ParamsData)
        {
            case CoinsRewardParamsData { Coins: var coins }:
                // 50 coins with a multiplier of 2 pay 100. The category and screen are the play
                // pass ones, whichever event the reward came from.
                playerMeta.ChangeCoins(
                    coins * multiplier, CoinsChangedCategory.play_pass_reward, SoftCurrencyChangeScreen.play_pass);
                break;
            case HintsRewardParamsData { HintsAmount: var hints }:
                playerMeta.ChangeHints(hints * multiplier, HintsChangedCategory.play_pass_reward);
                break;
            case InfiniteLivesRewardParamsData { DurationTime.Value: var duration }:
                playerMeta.AddInfiniteLivesDurationTimer(duration * multiplier);
                break;
        }

        // Comes after the payment, so when there is no such notification only the announcement is
        // skipped.
        injector.GetFirstUI<PlayPassRewardGotNotificationUI>()?.AddRewardToDisplay(reward, multiplier);
    }
}
