/*
 * Keeps the number of the selected tab and paints the buttons to match. Clicks and SetHomeButton
 * go through Click, which tries the selection and then raises SelectionChanged; the SetSelected
 * overloads select without raising it. A tab that is coming soon answers with a bubble and leaves
 * the selection alone. The play pass event, fetched in Construct, affects whether its tab can be
 * selected and whether its badge shows.
 */
namespace Tuckaway.Game.Lobby.UI.BottomBar;

/// <summary>The lobby's bar of tabs. It only selects; <see cref="LobbyScreenStatesChecker"/> shows the screens.</summary>
public sealed class SelectorBottomBar : Component, IUiElement, IInjectable
{
    private StarsPlayPassEvent? playPassEvent;

    /// <summary>Raised after every click on a tab, also when the selection stayed as it was.</summary>
    public event Action? SelectionChanged;

    /// <summary>A button's place in the list is its tab number.</summary>
    public required IReadOnlyList<SelectorBottomBarButton> Buttons { get; init; }

    public required SceneObject PlayPassNotificator { get; init; }

    public required NotificationBubble CommingSoonBubble { get; init; }

    public HashSet<int> ComingSoonIndexes { get; } =
        [(int)BottomBarButtons.REWARDS_BUTTON_INDEX, (int)BottomBarButtons.STORY_BUTTON_INDEX];

    /// <summary>
    /// Starts at -1, which matches no tab, so the first valid selection counts as a change and
    /// paints every button.
    /// </summary>
    public int SelectedButton { get; private set; } = -1;

    public void Construct(UIInjector uiInjector, GameEventsManager eventsManager)
    {
        uiInjector.RegisterWhileAlive(this);
        playPassEvent = eventsManager.GetGameEvent<StarsPlayPassEvent>();
        UpdatePlayPassBadge();
    }

    public void SetSelected(BottomBarButtons tab) => SetSelected((int)tab);

    public void SetSelected(int index)
    {
        // Checked first, because the branches below use the index to read from Buttons.
        if (index < 0 || index >= Buttons.Count)
        {
            Log.Error($"Cant selecte botom bar index {index}");
        }
        else if (IsComingSoon(index))
        {
            CommingSoonBubble.Show(Buttons[index].Object);
        }
        else if (index != SelectedButton)
        {
            SelectedButton = index;
            foreach (var button in Buttons)
            {
                // One pass both clears the old tab and marks the new one.
                button.SetSelected(button == Buttons[index]);
            }
        }
    }

    public void SetHomeButton() => Click((int)BottomBarButtons.HOME_BUTTON_INDEX);

    protected override void OnCreated()
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.OnClicked += _ => Click(index);
        }

        // Uses the same path as a click, so whoever has subscribed by now hears of the first
        // selection.
        SetHomeButton();
    }

    protected override void OnFirstFrame() => playPassEvent?.OnStateChanged += UpdatePlayPassBadge;

    /// <summary>
    /// Without this the event would go on calling a destroyed bar.
    /// </summary>
    protected override void OnDestroyed() => playPassEvent?.OnStateChanged -= UpdatePlayPassBadge;

    private bool IsComingSoon(int index) =>
        ComingSoonIndexes.Contains(index)
        || (index == (int)BottomBarButtons.PLAY_PASS_BUTTON_INDEX && playPassEvent is { EventInProgress: false });

    private void Click(int index)
    {
        SetSelected(index);
        SelectionChanged?.Invoke();
    }

    private void UpdatePlayPassBadge() => PlayPassNotificator.Active = playPassEvent is { HasAnyUnclaimedReward: true };
}
