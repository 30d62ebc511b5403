/*
 * Writes day 0's reward as the promise for every day. Without a play-pass event or any daily
 * rewards, the label keeps its text.
 */
namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>Tells what the play pass gives each day.</summary>
public sealed class DailyRewardContentUI : Component, IInjectable
{
    public required Label DailyRewards { get; init; }

    public void Construct(GameEventsManager eventsManager)
    {
        if (eventsManager.GetGameEvent<StarsPlayPassEvent>() is { DailyRewardsAmount: > 0 } playPass)
        {
            DailyRewards.Text = $"{playPass.GetDailyReward(0).Data.ParamsData} every day!";
        }
    }
}
