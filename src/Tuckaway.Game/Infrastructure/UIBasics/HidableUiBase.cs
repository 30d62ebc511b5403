/*
 * Gives screens and popups their active state, their dimming and their bus messages. Construct
 * supplies the publishers and has to run before Show or Close, which publish through them. Show
 * stores the reason and region, and Close repeats them in its own message, so both ends of one
 * showing carry the same data. Close ends in Hide, which by itself only deactivates the object.
 */
namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>What screens and popups share. Showing and closing are announced on the bus; hiding is not.</summary>
public abstract class HidableUiBase : Component, IShowHideUi, IInjectable
{
    public const float FADE_ALPHA = 0.98f;

    private const string ShowResultDescription = "show";
    private const string DefaultCloseResult = "close";

    private IPublisher<UiClosedMessage> closedPublisher = null!;
    private IPublisher<UiShownMessage> shownPublisher = null!;

    /// <summary>The image that dims whatever lies behind the element.</summary>
    public Image? Fade { get; init; }

    public abstract string UiId { get; }

    public abstract UiType UiType { get; }

    protected virtual bool IgnoreAnalytics => false;

    /// <summary>
    /// Show does not reset this, so it keeps the result of the latest Close.
    /// </summary>
    protected string CloseResultDescription { get; private set; } = DefaultCloseResult;

    protected UiShowReason ShowReason { get; private set; }

    protected UiGlobalRegion Region { get; private set; }

    public void Construct(IPublisher<UiClosedMessage> closedPublisher, IPublisher<UiShownMessage> shownPublisher)
    {
        this.closedPublisher = closedPublisher;
        this.shownPublisher = shownPublisher;
    }

    /// <summary>
    /// Only the alpha changes and the image keeps its color; without a Fade image nothing happens.
    /// </summary>
    public void SetFadeEnabled(bool active) => Fade?.Color = Fade.Color.WithAlpha(active ? FADE_ALPHA : 0);

    public virtual void Show(UiShowReason showReason, UiGlobalRegion region)
    {
        ShowReason = showReason;
        Region = region;
        // Activated before publishing, so a subscriber that runs during the call finds the element
        // active.
        Object.Active = true;
        shownPublisher.Publish(
            new UiShownMessage(UiId, GetType(), UiType, IgnoreAnalytics, ShowResultDescription, showReason, region));
    }

    public virtual void Hide() => Object.Active = false;

    protected virtual void Close(string closeResult)
    {
        CloseResultDescription = closeResult;
        closedPublisher.Publish(new UiClosedMessage(UiId, GetType(), UiType, closeResult, IgnoreAnalytics, ShowReason, Region));
        Hide();
    }

    /// <summary>
    /// Goes through the virtual Close, so an override also handles the closes that come from
    /// buttons.
    /// </summary>
    protected void DefaultClose() => Close(DefaultCloseResult);

    /// <summary>Makes each of the buttons close the element as <see cref="DefaultClose"/> does.</summary>
    protected void CloseOnClick(IEnumerable<Button> buttons)
    {
        foreach (var button in buttons)
        {
            // Adds a handler on every call, so pass each button once.
            button.Clicked += DefaultClose;
        }
    }
}
