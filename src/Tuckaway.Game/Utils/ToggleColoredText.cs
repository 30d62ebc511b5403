namespace Tuckaway.Game.Utils;

/// <summary>Colours a label by the state of a toggle.</summary>
public sealed class ToggleColoredText : Component
{
    /// <summary>When left out, the nearest toggle on this object or above it.</summary>
    public Toggle? Toggle { get; init; }

    public required Label Text { get; init; }

    public required Color IsOnColor { get; init; }

    public required Color IsOffColor { get; init; }

    protected override void OnCreated()
    {
        if ((Toggle ?? Object.GetInParents<Toggle>()) is not { } toggle)
        {
            Log.Error("Can't find toggle");
            return;
        }

        toggle.ValueChanged += Recolor;
        AtDestruction(() => toggle.ValueChanged -= Recolor);
        Recolor(toggle.IsOn);
    }

    private void Recolor(bool isOn) => Text.Color = isOn ? IsOnColor : IsOffColor;
}
