/*
 * Links the bottom bar's tabs and the two lobby screens in both directions. A selection made on
 * the bar asks for the matching screen, while a shown screen selects its own tab and hides the
 * other screen, and closing the play pass leads back to the lobby. The message handlers are
 * subscribed from construction, but they do nothing until Init has been called and the bar has
 * been found.
 */
namespace Tuckaway.Game.Lobby.UI;

/// <summary>Keeps the bottom bar's selected tab and the shown screen in step.</summary>
public sealed class LobbyScreenStatesChecker : IDisposable
{
    private readonly UIInjector uiInjector;
    private readonly CommandRunner commandRunner;
    private readonly IDisposable closedSubscription;
    private readonly IDisposable shownSubscription;
    private readonly CancellationSlot search = new();
    private SelectorBottomBar? bottomBar;

    public LobbyScreenStatesChecker(
        UIInjector uiInjector,
        CommandRunner commandRunner,
        ISubscriber<UiClosedMessage> closed,
        ISubscriber<UiShownMessage> shown)
    {
        this.uiInjector = uiInjector;
        this.commandRunner = commandRunner;
        closedSubscription = closed.Subscribe(HandleClosed);
        shownSubscription = shown.Subscribe(HandleShown);
    }

    public void Init() => FindBottomBar(search.Restart()).Forget();

    /// <summary>
    /// Unsubscribes from both message streams and from the bar, if one was found.
    /// </summary>
    public void Dispose()
    {
        search.Dispose();
        closedSubscription.Dispose();
        shownSubscription.Dispose();
        bottomBar?.SelectionChanged -= ShowSelectedScreen;
    }

    private async Task FindBottomBar(CancellationToken token)
    {
        // The bar is created asynchronously and may not exist yet, so it is awaited before its
        // event is subscribed to.
        await Wait.Until(uiInjector.HasUI<SelectorBottomBar>, token);
        bottomBar = uiInjector.GetFirstUI<SelectorBottomBar>();
        bottomBar?.SelectionChanged += ShowSelectedScreen;
    }

    private void ShowSelectedScreen()
    {
        // Without a bar the value is null and matches no case, and a button other than these two
        // shows nothing.
        switch ((BottomBarButtons?)bottomBar?.SelectedButton)
        {
            case BottomBarButtons.PLAY_PASS_BUTTON_INDEX:
                commandRunner.ShowUi<PlayPassUI>(UiShowReason.pressed_open_button, UiGlobalRegion.lobby);
                break;
            case BottomBarButtons.HOME_BUTTON_INDEX:
                commandRunner.ShowUi<LobbyUI>(UiShowReason.pressed_open_button, UiGlobalRegion.unknown);
                break;
        }
    }

    private void HandleShown(UiShownMessage message)
    {
        // Fails for a bar not yet found as well as for a destroyed one. Such a message is dropped,
        // not kept for later.
        if (bottomBar is not { IsDestroyed: false })
        {
            return;
        }

        if (message.Type == typeof(PlayPassUI))
        {
            bottomBar.SetSelected(BottomBarButtons.PLAY_PASS_BUTTON_INDEX);
            commandRunner.HideUi<LobbyUI>();
        }
        else if (message.Type == typeof(LobbyUI))
        {
            bottomBar.SetSelected(BottomBarButtons.HOME_BUTTON_INDEX);
            commandRunner.HideUi<PlayPassUI>();
        }
    }

    /// <summary>
    /// Only the play pass is handled: when it goes away, for instance because its event has
    /// finished, the lobby takes its place. A closed lobby screen brings up nothing here.
    /// </summary>
    private void HandleClosed(UiClosedMessage message)
    {
        if (bottomBar is { IsDestroyed: false } && message.Type == typeof(PlayPassUI))
        {
            bottomBar.SetHomeButton();
            commandRunner.ShowUi<LobbyUI>(UiShowReason.unknown, UiGlobalRegion.unknown);
        }
    }
}
