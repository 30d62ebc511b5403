namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>Makes its object click when it is tapped.</summary>
public sealed class SoundUIPointerClickHandler : Component, IPointerClickListener
{
    public void OnPointerClick(PointerEvent pointer) => SoundUIHandler.Instance?.PlayClick();
}
