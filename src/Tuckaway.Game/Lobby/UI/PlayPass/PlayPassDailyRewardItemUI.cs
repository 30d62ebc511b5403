/*
 * Shows one of three states, chosen by UpdateUI from whether the reward is claimed and whether its
 * day has come. SetReward must come first, as UpdateUI reads the reward and the event that it
 * stores.
 */
namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>One day of the daily rewards: its number until it is due, then its reward, then a check mark.</summary>
public sealed class PlayPassDailyRewardItemUI : Component
{
    private GameEventReward reward = null!;
    private StarsPlayPassEvent gameEvent = null!;
    private int dayIndex;

    public required SceneObject CheckMark { get; init; }

    public required Label AmountText { get; init; }

    public required Label DayNumber { get; init; }

    public required SceneObject Icon { get; init; }

    public void SetReward(GameEventReward reward, StarsPlayPassEvent gameEvent, int dayIndex)
    {
        this.reward = reward;
        this.gameEvent = gameEvent;
        this.dayIndex = dayIndex;
        reward.OnStateChanged += UpdateUI;
        // Keeps the reward from calling a destroyed cell.
        AtDestruction(() => reward.OnStateChanged -= UpdateUI);

        DayNumber.Text = $"{dayIndex + 1}";
        AmountText.Text = $"{reward.Data.ParamsData}";
        UpdateUI();
    }

    public void UpdateUI()
    {
        // The current day counts as due: with CurrentElapsedDay at 2, indexes 0 to 2 are due,
        // which are numbered 1 to 3. A claimed reward shows only its check mark, due or not.
        var due = dayIndex <= gameEvent.CurrentElapsedDay;
        CheckMark.Active = reward.RewardGot;
        DayNumber.Object.Active = !due && !reward.RewardGot;
        AmountText.Object.Active = Icon.Active = due && !reward.RewardGot;
    }
}
