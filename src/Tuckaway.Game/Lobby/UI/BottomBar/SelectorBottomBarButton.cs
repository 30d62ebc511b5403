/*
 * Turns the click of its inner button into an event that carries the tab itself, and applies one
 * of two looks. A click alone changes nothing here: SelectorBottomBar decides, and calls
 * SetSelected when the selection changes.
 */
namespace Tuckaway.Game.Lobby.UI.BottomBar;

/// <summary>One tab of the bottom bar.</summary>
public sealed class SelectorBottomBarButton : Component
{
    public event Action<SelectorBottomBarButton>? OnClicked;

    public required Button Button { get; init; }

    public required Image IconImage { get; init; }

    public required Image ShadowImage { get; init; }

    public required Label DescriptionText { get; init; }

    public required SelectorBottomBarButtonData SelectedData { get; init; }

    public required SelectorBottomBarButtonData BaseData { get; init; }

    public bool Selected { get; private set; }

    public void SetSelected(bool selected)
    {
        Selected = selected;
        var look = selected ? SelectedData : BaseData;
        IconImage.Sprite = look.IconSprite;
        DescriptionText.Color = look.TextColor;
        ShadowImage.Sprite = look.ShadowSprite;
        // A button without an image still gets its icon, text and shadow.
        if (Button.Image is { } background)
        {
            background.Sprite = look.BackgroundSprite;
            // The look supplies only the alpha; the background keeps its own color.
            background.Color = background.Color.WithAlpha(look.BackgroundAlpha);
        }
    }

    protected override void OnCreated() => Button.Clicked += () => OnClicked?.Invoke(this);
}
