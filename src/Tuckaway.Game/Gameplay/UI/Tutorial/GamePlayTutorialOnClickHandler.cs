namespace Tuckaway.Game.Gameplay.UI.Tutorial;

/// <summary>The part of the tutorial pointer that takes the player's tap.</summary>
public sealed class GamePlayTutorialOnClickHandler : Component, IPointerClickListener
{
    public event Action<PointerEvent>? OnClicked;

    public void OnPointerClick(PointerEvent pointer) => OnClicked?.Invoke(pointer);
}
