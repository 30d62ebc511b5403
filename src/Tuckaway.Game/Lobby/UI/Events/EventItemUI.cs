/*
 * Binds a card to one GameEvent and redraws it from that event's state. Setup stores the event,
 * follows OnStateChanged and draws once; each later change runs UpdateUI again. Between those
 * changes TimerUi asks for the remaining time by itself. The open button passes the click on to
 * the stored event.
 */
namespace Tuckaway.Game.Lobby.UI.Events;

/// <summary>The card of one game event: its next prize, its progress and its time, or what unlocks it.</summary>
public sealed class EventItemUI : Component
{
    private readonly Following following = new();
    private GameEvent? state;

    public required Image Icon { get; init; }

    public required Image PrizeIcon { get; init; }

    public required Image Background { get; init; }

    public required SceneObject LockedIcon { get; init; }

    public required SceneObject LockeCover { get; init; }

    public required Button OpenEventButton { get; init; }

    public required Label Title { get; init; }

    public required Label DescriptionToUnlock { get; init; }

    public required TimerDisplayerUI TimerUi { get; init; }

    public required RectSizeProgressBar ProgressBar { get; init; }

    public required Label ProgressText { get; init; }

    public required SceneObject Shine { get; init; }

    public required SceneObject RewardsNotification { get; init; }

    public SceneObject BackgroundRectTransform => Background.Object;

    public void Setup(GameEvent gameEvent)
    {
        state = gameEvent;
        // The subscription is handed over with its undo, so the card can move to another event and
        // let go of the earlier one.
        following.Replace(() => gameEvent.OnStateChanged += UpdateUI, () => gameEvent.OnStateChanged -= UpdateUI);
        UpdateUI();
    }

    protected override void OnCreated()
    {
        Own(following);
        // Reads the field at the moment of the click, so this can be attached before Setup; until
        // then a click does nothing.
        OpenEventButton.Clicked += () => state?.InvokeOpenUI();
    }

    private void UpdateUI()
    {
        var gameEvent = state!;
        var inProgress = gameEvent.EventInProgress;
        var goal = gameEvent.CurrentGoal;
        var prize = gameEvent.GetRewardInfo(goal).ContentData;

        Title.Text = gameEvent.Data.Title;
        PrizeIcon.Sprite = prize.LobbyIcon;
        Shine.Active = prize.LobbyIconIsShining;
        RewardsNotification.Active = gameEvent.HasAnyUnclaimedReward;

        LockedIcon.Active = LockeCover.Active = !inProgress;
        // An event that is not running is covered and locked, but the unlock text shows only while
        // it is not finished either.
        DescriptionToUnlock.Object.Active = !inProgress && !gameEvent.EventFinished;
        // Only the first condition is described; with an empty list the label keeps its text.
        if (gameEvent.Data.ConditionsData is [var condition, ..])
        {
            DescriptionToUnlock.Text = condition.Description;
        }

        // Set before Setup, because the timer starts its loop only if it is active at that point.
        TimerUi.Object.Active = inProgress && !gameEvent.Data.Infinite && !gameEvent.IsEventTimeOver;
        TimerUi.Setup(() => gameEvent.EventTimeLeft);

        ProgressBar.Object.Active = inProgress;
        ProgressBar.Set(goal.CurrentPercentComplete);
        ProgressText.Text = $"{goal.DisplayCurrentAmount}/{goal.TargetAmount}";
    }
}
