namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>Makes its object click when it is tapped, unless it is a button that is switched off.</summary>
public sealed class SoundUIPointerClickHandler : Component, IPointerClickListener
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Object.Get<Button>() is not { Interactable: false })
        {
            SoundUIHandler.Instance?.PlayClick();
        }
    }
}
