namespace Tuckaway.Engine.UI;

/// <summary>Lets only one of its toggles be on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    public void Register(Toggle toggle)
    {
        toggle.Group = this;
        toggles.Add(toggle);
    }

    /// <summary>Switches on the toggle that was registered at that place, if there is one.</summary>
    public void Select(int index) => toggles.ElementAtOrDefault(index)?.IsOn = true;

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in toggles.Where(toggle => toggle != chosen))
        {
            toggle.IsOn = false;
        }
    }
}
