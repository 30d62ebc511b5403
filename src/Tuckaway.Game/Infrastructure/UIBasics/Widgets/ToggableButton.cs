namespace Tuckaway.Game.Infrastructure.UIBasics.Widgets;

/// <summary>A button whose image shows a switch as on or off. Its owner decides which.</summary>
public sealed class ToggableButton : Button
{
    public required Sprite ToggleOnSprite { get; init; }

    public required Sprite ToggleOffSprite { get; init; }

    public bool IsOn { get; private set; }

    public void SetToggle(bool active)
    {
        IsOn = active;
        Image?.Sprite = active ? ToggleOnSprite : ToggleOffSprite;
    }

    public void Toggle() => SetToggle(!IsOn);
}
