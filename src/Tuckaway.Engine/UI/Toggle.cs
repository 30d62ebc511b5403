namespace Tuckaway.Engine.UI;

/// <summary>A switch that a tap flips. In a group a tap can only switch it on.</summary>
public sealed class Toggle : Component, IPointerClickListener
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnMark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            OnMark?.Active = value;
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }

            ValueChanged?.Invoke(value);
        }
    }

    internal ToggleGroup? Group { get; set; }

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn || Group is not null;

    protected override void OnCreated() => OnMark?.Active = IsOn;
}
