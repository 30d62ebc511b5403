namespace Tuckaway.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> for a tap on a hit area of its tree. It sinks while pressed and greys out when off.</summary>
public class Button : Component, IPointerDownListener, IPointerUpListener, IPointerClickListener, IDisplayModifier
{
    private bool pressed;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still keeps taps from what lies beneath it.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>The button's own picture, for those who restyle it.</summary>
    public Image? Image { get; init; }

    /// <summary>The part that moves down by <see cref="PressDepth"/> while the button is held.</summary>
    public SceneObject? Face { get; init; }

    public float PressDepth { get; init; }

    public void OnPointerDown(PointerEvent pointer) => SetPressed(Interactable);

    public void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    void IDisplayModifier.Modify(ref DisplayItem inherited) => inherited.Greyed |= !Interactable;

    protected override void OnDisabled() => SetPressed(false);

    private void SetPressed(bool value)
    {
        if (pressed != value)
        {
            pressed = value;
            Face?.AnchoredPosition += new Vector2(0, pressed ? -PressDepth : PressDepth);
        }
    }
}
